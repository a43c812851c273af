namespace Glintwick.Game;

// Rearranges the plain chips until the board has a move and no ready-made line.
public sealed partial class GameMain
{
    private const int ShufflePassLimit = 1001;
    private const float ShuffleDelay = 0.2f;
    private const float HeapScale = 0.25f;

    /// <summary>Automatic shuffles in this level.</summary>
    public int shuffleOccurredCount;

    private bool MayShuffle => isPlaying && CanIShuffle() && !IsBoardFinished && HasBoard;

    /// <summary>Shuffles a board without a move, or with <paramref name="f"/> any board.</summary>
    public IEnumerator<Wait> Shuffle(bool f)
    {
        bool wasReady = MayShuffle;
        if (wasReady)
            yield return Wait.Seconds(ShuffleDelay);

        if (!wasReady || !MayShuffle)
        {
            // The board went unchecked, so the play loop must ask again.
            shuffleOrder = Math.Min(shuffleOrder, eventCount - 1);
            yield break;
        }

        // The winning move may leave a board without another.
        if (IsLastTurn || (!f && FindMoves().Count > 0) || IsCanMixMoves())
            yield break;

        isPlaying = false;
        yield return StartRoutine(ShowTextEffect(SpawnStringEffectType.TextEffectShuffle));
        var middle = Board.slotGroup!.Position;
        ShowWhirl(middle, gatherTime: 1 / 3f, dealTime: 1 / 3f);
        yield return StartRoutine(MoveLooseChips(speed: 3, gathers: true, (_, home, t) => Vector3.Lerp(home, middle, t)));
        if (!Rearrange())
        {
            ResultGameLose(GameFailResultReason.ShuffleLimit);
            yield break;
        }

        yield return StartRoutine(MoveLooseChips(speed: 3, gathers: false, (_, home, t) => Vector3.Lerp(middle, home, t)));
        isPlaying = true;
        shuffleOccurredCount++;
    }

    /// <summary>The shuffle that the player pays for. If no arrangement is playable, play simply goes on.</summary>
    public IEnumerator<Wait> ShuffleBooster()
    {
        if (!MayShuffle)
            yield break;

        yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle)
            yield break;

        isPlaying = false;
        Rearrange();
        yield return Wait.Frame;
        var middle = Board.slotGroup!.Position;
        ShowWhirl(middle, gatherTime: 1, dealTime: 0.5f);
        yield return StartRoutine(MoveLooseChips(speed: 1, gathers: true, (start, _, t) => Swing(start, middle, t)));
        yield return StartRoutine(MoveLooseChips(speed: 2, gathers: false, Vector3.Lerp));
        isPlaying = true;
    }

    private static bool HasLooseChip(Slot cell) => cell.GetChip() is SimpleChip && !cell.block.Exists() && !IsInTunnel(cell);

    /// <summary>A point on the clockwise half circle from one point to another.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var spoke = (from - to).Flat() / 2;
        return (to.Flat() + spoke + Vectors.Direction(spoke.Degrees() - 180 * t) * spoke.Length()).WithZ(from.Z);
    }

    private void ShowWhirl(Vector3 middle, float gatherTime, float dealTime)
    {
        var whirl = Node.Instantiate(() => LevelEffects.Whirl(gatherTime, gatherTime + dealTime), Node);
        whirl.Position = middle;
        whirl.Destroy(gatherTime + dealTime);
    }

    private bool Rearrange()
    {
        SetBestMovesNull();
        var cells = Board.Cells.ToList();
        for (int pass = 0; pass < ShufflePassLimit; pass++)
        {
            EventCounter();
            for (int i = 0; i < cells.Count; i++)
            {
                var partner = cells[Rng.Rules.Range(0, i - 1)];
                if (HasLooseChip(cells[i]) && HasLooseChip(partner))
                    AnimationAssistant.main.SwapTwoItemNow(cells[i].GetChip()!, partner.GetChip()!);
            }

            if (FindBestSolution() is null && FindMoves().Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Leads every loose chip along a path, given where it is now, where its cell is, and the progress. Chips shrink as
    /// they are gathered, and grow again as they are dealt.
    /// </summary>
    private IEnumerator<Wait> MoveLooseChips(float speed, bool gathers, Func<Vector3, Vector3, float, Vector3> path)
    {
        var chips = Board.Cells.Where(HasLooseChip)
            .Select(cell => (cell.GetChip()!.Node, Start: cell.GetChip()!.Node.Position, Home: cell.Node.Position))
            .ToList();
        animate++;
        try
        {
            for (float t = 0; t < 1;)
            {
                t = Math.Min(t + speed * Time.UnscaledDelta, 1);
                var scale = Chip.baseScale * float.Lerp(HeapScale, 1, Ease.OutQuad.At(gathers ? 1 - t : t));
                foreach (var (chip, start, home) in chips)
                    (chip.Position, chip.LocalScale) = (path(start, home, t), scale);
                yield return Wait.Frame;
            }
        }
        finally
        {
            animate--;
        }
    }
}
