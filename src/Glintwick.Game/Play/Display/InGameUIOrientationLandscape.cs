namespace Glintwick.Game;

/// <summary>The layout of a screen on its side: all information in one block beside the board.</summary>
public sealed class InGameUIOrientationLandscape : InGameUIOrientationVariable
{
    public required Node AnchorBoardPosition { get; init; }

    public required UIRect TweenValueMainInfo { get; init; }

    public override OrientationType orientationType => OrientationType.Landscape;

    protected override Vector3 BoardAnchor => AnchorBoardPosition.Position;

    protected override void InitUITween()
    {
        base.InitUITween();
        PutAside(TweenValueMainInfo, -400, Ease.OutBack);
    }
}
