namespace Glintwick.Game;

public sealed partial class GameMain
{
    public const float MoveRailAnimationDuration = 0.4f;

    /// <summary>Carries whatever lies on the rails one cell on.</summary>
    public IEnumerator<Wait> DoMoveRailBoard()
    {
        yield return Idle();
        using (new PartMotion(this, locksDrop: true))
        {
            foreach (var start in Board.listRailStartSlot)
                StepRail(start);
            yield return Wait.Seconds(MoveRailAnimationDuration);
            SlotGravity.Reshading();
        }

        yield return Idle();
    }

    private static void StepRail(Slot start)
    {
        var loop = BoardManager.FollowRail(start);
        // The digging scroll may have taken a cell of the loop off the board.
        if (loop is not [.., var last] || last.railNextSlot != start)
            return;

        var loads = loop.ConvertAll(slot => (Chip: slot.GetChip(), slot.block, slot.gravity, Falls: slot.slotGravity.Enabled));
        foreach (var slot in loop)
            slot.SetChip(null);
        foreach (var (from, load) in loop.Zip(loads))
        {
            var to = from.railNextSlot!;
            load.block?.slot = to;
            to.SetChip(load.Chip);
            to.SetBlock(load.block);
            // A jail or slime holds its chip by switching the cell's gravity off, so the switch has to ride along.
            (to.gravity, to.slotGravity.Enabled) = (load.gravity, load.Falls);
            Convey(load.Chip?.Node, Vector3.Zero, from, to);
            Convey(load.block?.Node, load.block is PastryBag ? PastryBag.PosOffset : Vector3.Zero, from, to);
        }
    }

    /// <summary>Slides a piece to its seat in the next cell; after a jump, from just outside that cell.</summary>
    private static void Convey(Node? piece, Vector3 seat, Slot from, Slot to)
    {
        if (piece is null)
            return;

        if (!from.Place.IsBeside(to.Place))
            piece.LocalPosition = seat + BoardManager.Toward(to.Rail.Arrival, BoardManager.slotoffset);
        piece.TweenLocalMove(seat, MoveRailAnimationDuration);
    }

    /// <summary>Holds the player and the board still for as long as a part or a crow is on its way.</summary>
    private sealed class PartMotion : IDisposable
    {
        private readonly GameMain game;
        private readonly bool locksDrop;

        public PartMotion(GameMain game, bool locksDrop)
        {
            (this.game, this.locksDrop) = (game, locksDrop);
            game.isPlaying = false;
            game.isLockDrop |= locksDrop;
            game.animate++;
        }

        public void Dispose()
        {
            game.isPlaying = !game.isGameResult;
            game.isLockDrop &= !locksDrop;
            game.animate--;
        }
    }
}
