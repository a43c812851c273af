/*
 * Shows one level as locked, open, current or cleared, and starts it when pressed. SetLevel must
 * come first, because it stores the number in the node's name, which the press handler reads back;
 * ShowCleared then adds the cleared look.
 */
using System.Globalization;

namespace Glintwick.Game;

/// <summary>The button of one level. Its node is named after the level's number.</summary>
public sealed class UILevelBallButtonEvent : Component
{
    public required Image Face;
    public required Text TextLevel;
    public required Node Current, Disabled;
    public required Image[] Stars;
    public required Sprite SpriteLevelBallCleared, SpriteStar;

    private static int CurrentLevel => PlayerDataManager.Instance.CurrentLevelNo;

    public void SetLevel(int level)
    {
        int current = CurrentLevel;
        Node.Name = TextLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        bool isOpen = IsOpen(level);
        (Current.Active, Disabled.Active, TextLevel.Node.Active) = (level == current, !isOpen, isOpen);
    }

    public void ShowCleared(int stars)
    {
        (Face.Sprite, TextLevel.OutlineColor) = (SpriteLevelBallCleared, Flavor.Pink.Outline());
        // Shows every star but lights only those earned: 2 lights the first two. A count above the
        // number of stars lights none.
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].Node.Active = true;
            if (i < stars && stars <= Stars.Length)
                Stars[i].Sprite = SpriteStar;
        }
    }

    public void OnPressLevelBallButton()
    {
        // The level is checked again on the press, so a locked button does nothing.
        if (int.TryParse(Node.Name, CultureInfo.InvariantCulture, out int level) && IsOpen(level))
            LobbyManager.StartLevel(level);
    }

    /// <summary>A player's levels open one by one; a designer's all at once.</summary>
    private static bool IsOpen(int level) => DesignerTables.IsOn ? DesignerTables.IsHeld(level) : level <= CurrentLevel;
}
