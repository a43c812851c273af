namespace Glintwick.Game;

// Another way to introduce the board's parts: they swell in place instead of making their first move.
public sealed partial class GameMain
{
    /// <summary>Chooses the swelling. Off in every level.</summary>
    public bool onFirstAction;

    public IEnumerator<Wait> DoScaleMovingBoard(MapDataMovingSlot movingSlot) => Swell(BoardArea.Of(movingSlot));

    private IEnumerator<Wait> ScaleMovingParts()
    {
        yield return Idle();
        foreach (var swelling in Board.movingParts.ConvertAll(part => StartRoutine(DoScaleMovingBoard(part))))
            yield return swelling;
    }

    private IEnumerator<Wait> Swell(BoardArea area)
    {
        using var motion = new PartMotion(this, locksDrop: false);
        var (pivot, cells) = GatherUnderPivot(area);
        yield return pivot.TweenScale(PartLiftScale, PartLiftTime);
        yield return pivot.TweenScale(1, PartLiftTime);
        ReleaseFromPivot(pivot, cells);
    }
}
