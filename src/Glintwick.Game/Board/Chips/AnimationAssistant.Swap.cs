namespace Glintwick.Game;

// The player's swap: it starts a combination, stands because it makes a line, or is taken back.
public sealed partial class AnimationAssistant
{
    /// <summary>How far the two chips bend apart as they pass.</summary>
    private const float ArcHeight = 0.2f;

    /// <summary>The arc is half a sine wave over this, a hair short of pi; the chips are set on their cells at its end.</summary>
    private const float ArcHalfTurn = 3.14f;

    /// <summary>Lets a swap stand even if it makes no line.</summary>
    public bool forceSwap;

    public float swapDuration = 0.2f;

    /// <summary>The side of the last swap that joined two rainbow bombs, or two bombs or rockets.</summary>
    public Side mySwapDirection;

    public bool Swaping
    {
        get;
        private set
        {
            if (field != value && GameMain.main.Exists())
                GameMain.main.animate += value ? 1 : -1;
            field = value;
        }
    }

    /// <summary>Whether both are bombs or rockets; then only the dragged one moves.</summary>
    public static bool MyBombPair(ChipType pa, ChipType pb) => IsBomb(pa) && IsBomb(pb);

    /// <summary>Swaps the chip that the player moved, <paramref name="a"/>, with its neighbour, if the board allows it.</summary>
    public void SwapTwoItem(Chip? a, Chip? b, Side swapDirection)
    {
        var game = GameMain.main;
        if (Swaping || !game.Exists() || !game.isPlaying || !game.CanIAnimate() || game.MoveCount < 1)
            return;
        if (IsFree(a) && IsFree(b) && !IsLocked(a) && !IsLocked(b) && !PopupManager.Instance.IsOpenPopupNow())
            StartRoutine(SwapTwoItemRoutine(new SwapPair(a, b, a.parentSlot!, b.parentSlot!), swapDirection));
    }

    private static bool IsBomb(ChipType type) => type is ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb;

    private static bool IsLocked(Chip chip) => chip.chipType == ChipType.MouseChip || chip.Slot!.IsControlLock;

    private static bool MakesLine(SlotForChip holder) =>
        holder.MatchAnaliz(false) is { } line && line.count + line.boxCombinationCount > 0;

    /// <summary>Notes whether the level's first move is the one that its tutorial shows.</summary>
    private static void ReportFirstMove(Slot from, Slot to)
    {
        var board = BoardManager.main.boardData;
        bool followed = board.IsTutorialSwap((from.x, from.y), (to.x, to.y));
        AppEventManager.m_TempBox.didAreaTutorialPlay = !board.HasTutorial ? 0 : followed ? 1 : -1;
    }

    private IEnumerator<Wait> SwapTwoItemRoutine(SwapPair pair, Side side)
    {
        var (game, (a, b, slotA, slotB)) = (GameMain.main, pair);
        if (game.MoveCount == MapData.main.moveCount)
            ReportFirstMove(slotA.slot, slotB.slot);
        game.EventCounter();
        game.TurnStart();
        try
        {
            Swaping = true;
            SoundSFX.Play(SFXIndex.BlockSwap);
            yield return StartRoutine(Slide(pair));
            if (!pair.IsIntact)
                yield break;

            if (BombMixEffect.ContainsPair(a.chipType, b.chipType))
            {
                Swaping = false;
                Combine(pair, side);
                game.TurnEnd();
                yield break;
            }

            Exchange(a, b);
            if (!forceSwap && !MakesLine(slotA) && !MakesLine(slotB))
                yield return StartRoutine(TakeBack(new SwapPair(a, b, slotB, slotA)));
            else if (game.CurrentTurn == VSTurn.Player)
                game.TurnEnd();
        }
        finally
        {
            Swaping = false;
        }
    }

    private IEnumerator<Wait> TakeBack(SwapPair pair)
    {
        SoundSFX.Play(SFXIndex.BlockMismatch);
        AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount++;
        yield return StartRoutine(Slide(pair, -ArcHeight));
        if (pair.IsIntact)
            Exchange(pair.A, pair.B);
    }

    /// <summary>Carries each chip to the other's cell.</summary>
    private IEnumerator<Wait> Slide(SwapPair pair, float arcHeight = ArcHeight)
    {
        var (posA, posB) = (pair.SlotA.Node.Position, pair.SlotB.Node.Position);
        var normal = pair.SlotA.slot.x == pair.SlotB.slot.x ? Vector3.UnitX : Vector3.UnitY;
        bool bothMove = !MyBombPair(pair.A.chipType, pair.B.chipType);
        void Place(Vector3 first, Vector3 second) =>
            (pair.A.Node.Position, pair.B.Node.Position) = (first, bothMove ? second : posB);

        for (float progress = 0; progress < swapDuration && pair.IsIntact; progress += Time.Delta)
        {
            var bend = normal * MathF.Sin(progress * ArcHalfTurn / swapDuration);
            var way = (posB - posA) * (progress / swapDuration) + bend * arcHeight;
            Place(posA + way, posB - way);
            yield return Wait.Frame;
        }

        if (!pair.IsIntact)
            yield break;
        Place(posB, posA);
        Stamp(pair.A, pair.B);
    }

    /// <summary>Two chips, and the holders from which they set out.</summary>
    private sealed record SwapPair(Chip A, Chip B, SlotForChip SlotA, SlotForChip SlotB)
    {
        public bool IsIntact => A.parentSlot == SlotA && B.parentSlot == SlotB;
    }
}
