/*
 * Fills the rows that present goals: a plain icon, and for game over an icon with either a count
 * or a check mark.
 */
namespace Glintwick.Game;

/// <summary>A goal's icon in the start message.</summary>
public class CollectBlockOnlyIcon : Component
{
    public required Image ImageTarget;

    public void SetData(CollectBlockType collectType, Sprite sprite)
    {
        Node.Name = collectType.ToString();
        ImageTarget.Sprite = sprite;
        // Comes after the sprite is set, because the native size is that of the current sprite.
        ImageTarget.SetNativeSize();
    }
}

/// <summary>A goal's row in the game-over popup: its icon, with what is missing or else a check mark.</summary>
public sealed class CollectBlockByGameOver : CollectBlockOnlyIcon
{
    public Node? ObjCheck;
    public Text? TextTargetCount;
    public Text? TextTreasureHeader;

    public void SetData(CollectBlockType collectType, int remainCount, int targetCount, Sprite sprite)
    {
        // Hidden first, since UpdateTargetCount returns early without a count text and would leave
        // an old mark showing.
        ObjCheck?.Active = false;
        SetData(collectType, sprite);
        UpdateTargetCount(remainCount, targetCount);
    }

    public void UpdateTargetCount(int remainCount, int targetCount)
    {
        if (TextTargetCount is null)
            return;

        // targetCount decides, not remainCount. A row without a check mark keeps its count in view
        // even at 0, and a negative target is written as 0.
        bool isChecked = targetCount <= 0 && ObjCheck is not null;
        ObjCheck?.Active = isChecked;
        TextTargetCount.Node.Active = !isChecked;
        TextTargetCount.Value = FormattableString.Invariant($"<color=#ff0000ff>{remainCount}</color>/{Math.Max(targetCount, 0)}");
    }

    public void SetDataForTreasure(int remainCount) =>
        TextTreasureHeader?.Value = FormattableString.Invariant($"{remainCount}  more");
}
