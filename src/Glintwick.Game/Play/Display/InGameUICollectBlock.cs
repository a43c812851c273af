/*
 * Shows one goal's picture with either the number left or a check mark. SetData fixes the type and
 * full count; UpdateTargetCount then changes only what is shown, so Reset can bring the full count
 * back.
 */
namespace Glintwick.Game;

/// <summary>The icon of one goal, with what is left to collect.</summary>
public sealed class InGameUICollectBlock : Component
{
    public required Image ImageTarget { get; init; }

    public required Node ObjCheck { get; init; }

    public required Text TextTargetCount { get; init; }

    public CollectBlockType collectType { get; private set; }

    public int targetCount { get; private set; }

    public void SetData(CollectBlockType type, int count, Sprite sprite)
    {
        (collectType, targetCount, ImageTarget.Sprite) = (type, count, sprite);
        ImageTarget.SetNativeSize();
        UpdateTargetCount(count);
    }

    public void UpdateTargetCount(int count)
    {
        bool isPath = collectType == CollectBlockType.CreamwayConnect;
        // A creamway goal has no number: its check follows the connection, not the count.
        ObjCheck.Active = isPath ? GameMain.main.isConnectedOnlyCreamway : count <= 0;
        TextTargetCount.Node.Active = !isPath && count > 0;
        ShowCount(count);
    }

    public void Reset()
    {
        (ObjCheck.Active, TextTargetCount.Node.Active) = (false, true);
        ShowCount(targetCount);
    }

    private void ShowCount(int count)
    {
        // Outside the map tool, a rescue goal shows the friends left on this board, whatever count
        // was passed; other goals show the count, never below 0.
        bool countsThisBoard =
            collectType == CollectBlockType.RescueFriend && SceneControlManager.Instance.OldSceneType != SceneType.MapTool;
        TextTargetCount.Value = $"{(countsThisBoard ? BoardManager.main.remainRescueFriendInBoard : Math.Max(count, 0))}";
    }
}
