/*
 * Restores the display after a turn of the screen: it waits for the portrait layout to start,
 * refreshes the counts, clears leftover goal effects, and a frame later moves the board and
 * rescales the backdrop.
 */
namespace Glintwick.Game;

public sealed partial class CPanelGameUI
{
    /// <summary>Brings the display and the board back into place after the screen has turned.</summary>
    public IEnumerator<Wait> waitChangedOrientation(bool isPortrait)
    {
        // Read before activation, because IsInit turns true once the layout starts.
        bool isNew = !varPortrait.IsInit;
        varPortrait.Node.Active = true;
        while (!varPortrait.IsInit)
            yield return Wait.Frame;

        if (isNew)
            ShowUITween();
        IsOrientationPortrait = isPortrait;
        UpdateTextBoosterCount();
        StartRoutine(delayedSetBoardPositionAndBGScalar());
        foreach (var node in varPortrait.ObjCollectParent.Subtree().Where(node => node.IsSpawned()))
            node.Despawn();
    }

    /// <summary>
    /// A 1080 by 1920 screen gives 1.19, clamped to 1; 1920 by 1080 gives 0.375.
    /// </summary>
    public void SetBGCanvasScalar() => BGCanvasScaler.Match = Math.Clamp(Screen.Height / (float)Screen.Width / 1.5f, 0, 1);

    private IEnumerator<Wait> delayedSetBoardPositionAndBGScalar()
    {
        yield return Wait.Frame;
        BoardManager.main.slotGroup.OrNull()?.Position = GetBoardPosition();
        SetBGCanvasScalar();
    }
}
