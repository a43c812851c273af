/*
 * Supplies the upright layout's board anchor, midway between two nodes, and the start positions of
 * its information panels. InitUITween puts those panels out of sight, and the base ShowUITween
 * slides them home.
 */
namespace Glintwick.Game;

/// <summary>The layout of an upright screen: information above the board, controls below it.</summary>
public sealed class InGameUIOrientationPortrait : InGameUIOrientationVariable
{
    public const float TabletTopInfoY = 253;

    public required Node AnchorBoardPositionTop { get; init; }

    public required Node AnchorBoardPositionBottom { get; init; }

    public required Node PositionTopInfo { get; init; }

    public required UIRect TweenValueScoreInfo { get; init; }

    public required UIRect TweenValueCollectInfo { get; init; }

    public required UIRect TweenValueLevelInfo { get; init; }

    public required UIRect TweenValueMoveInfo { get; init; }

    public override OrientationType orientationType => OrientationType.Portrait;

    protected override Vector3 BoardAnchor => (AnchorBoardPositionTop.Position + AnchorBoardPositionBottom.Position) / 2;

    public override void ShowUITween()
    {
        GameMain.main.UIGameCamera.Node.Active = true;
        base.ShowUITween();
        // The base slides the parts in only once, but this zoom from 1.3 to 1 replays on each
        // call, so an unfinished one must be stopped first.
        Node.KillTweens();
        Node.SetScale(1.3f);
        Node.TweenScale(1, 0.8f).SetDelay(0.1f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Whole-number test for an exact 3:4 screen: 1536 by 2048 gives 6144 on both sides.
        if (Screen.Width * 4 == Screen.Height * 3 || PlayerDataManager.Instance.IsIPad)
            PositionTopInfo.MoveTo(0, TabletTopInfoY);
    }

    protected override void InitUITween()
    {
        base.InitUITween();
        PutAside(TweenValueScoreInfo, -600, Ease.OutQuart);
        PutAside(TweenValueCollectInfo, 600, Ease.OutQuart);
        PutAside(TweenValueLevelInfo, -500, Ease.OutQuart);
        // Starts 0.1 s after the other parts, which wait 0.8 s.
        PutAbove(TweenValueMoveInfo, 510, Ease.OutBack, delay: 0.9f);
    }
}
