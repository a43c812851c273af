using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>After each move, a crow changes places with a chip beside it. One hit on its own cell sends it off.</summary>
public class Crow : BlockInterface
{
    public const float HitTime = 0.583f;

    /// <summary>The way it faces: left or right.</summary>
    public Side dir = Side.Left;

    private readonly Breed breed;

    public Crow()
        : this(new Breed(CollectBlockType.Crow, SpawnStringGamePlayingType.CrowMove, Scale: 0.9f, TakeOffTime: 0.0833f)) =>
        (blockType, aniType) = (IBlockType.Crow, IdleAnimationType.Crow);

    /// <summary>
    /// Leaves blockType and aniType unset, so a subclass that comes through here has to set them
    /// itself.
    /// </summary>
    protected Crow(Breed breed) => this.breed = breed;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public float BodyScale => breed.Scale;

    protected float Mirror => dir == Side.Left ? 1 : -1;

    public override bool CanBeCrushedByNearSlot() => false;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        if (type == aniType)
            TriggerIdleInTurn(prop);
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeHit())
            return;

        // Set before the routine starts, so that a hop still under way doesn't show the body again
        // when it ends.
        destroying = true;
        StartLeaving(RemoveCrow());
    }

    public void MoveCrow() => StartRoutine(DoMoveCrow());

    protected virtual IEnumerator<Wait> DoMoveCrow() => Hop(chip => !chip.isLockOnCrowMove);

    protected virtual void CryOut() => SoundSFX.Play(SFXIndex.CrowHit);

    /// <summary>Picks one of the free neighbours whose chip will do, and turns to it.</summary>
    protected Slot? Aim(Predicate<Chip> willDo)
    {
        // A side with no cell, a blocked cell or no chip drops out here, so the caller can count
        // on a chip in the slot it gets.
        var sides = Array.FindAll(
            Utils.straightSides, side => slot[side] is { block: null } near && near.GetChip() is { } chip && willDo(chip));
        if (sides.Length == 0)
            return null;

        var picked = Rng.Rules.Pick(sides);
        // A hop up or down keeps the old facing. The scale is applied either way: at 0.9, left
        // gives 0.9 on x and right gives -0.9.
        if (picked is Side.Left or Side.Right)
            dir = picked;
        Body.SetScale(Mirror * BodyScale, BodyScale);
        return slot[picked];
    }

    /// <summary>Hides the crow and shows a play object in its place, facing its way.</summary>
    protected Node StandIn(SpawnStringGamePlayingType type, float seconds, float scale = 1)
    {
        Body.Active = false;
        var standIn = SpawnStringGamePlaying.GetSpawnObject(type, Node.Position).DespawnAfter(seconds);
        standIn.SetScale(Mirror * scale, scale);
        return standIn;
    }

    protected IEnumerator<Wait> Hop(Predicate<Chip> willDo)
    {
        if (Aim(willDo) is not { } target)
            yield break;

        const float HopTime = GameMain.CrowMovingTime;
        var chip = target.GetChip()!;
        // The lock makes DoMoveCrow's test refuse this chip, so a second crow can't pick it while
        // it slides.
        chip.isLockOnCrowMove = true;
        SoundSFX.Play(SFXIndex.CrowMove);
        StandIn(breed.Hopping, HopTime)
            .TweenMove(target.Node.Position, HopTime - breed.TakeOffTime).SetDelay(breed.TakeOffTime).SetEase(Ease.Linear);
        var slide = chip.Node.TweenMove(slot.Node.Position, HopTime).SetEase(Ease.Linear);
        yield return Wait.Seconds(HopTime);

        // Stopped before ChangePlaces sets the chip's position, so that the tween can't move it
        // afterwards.
        slide.Kill();
        chip.isLockOnCrowMove = false;
        ChangePlaces(target);
        Body.Active = !destroying;
    }

    /// <summary>
    /// The order matters. The old cell must lose its block and take over the target's gravity
    /// before slot moves on, because the target's own gravity is then switched off.
    /// </summary>
    private void ChangePlaces(Slot target)
    {
        slot.SetBlock(null);
        slot.gravity = target.gravity;
        // Asked again, as the chip that was there at the start may have gone during the hop. The
        // crow moves in either way.
        if (target.GetChip() is { } chip)
        {
            slot.SetChip(chip);
            chip.Node.Position = slot.Node.Position;
        }

        slot = target;
        slot.SetBlock(this);
        slot.gravity = false;
        Node.Position = slot.Node.Position;
    }

    private IEnumerator<Wait> RemoveCrow()
    {
        // Taken off the list at the first step, though the crow keeps its cell until Remove, after
        // the hit has played.
        BoardManager.main.listCrowBlock.Remove(this);
        CryOut();
        GameMain.main.PrevThrowCollectItem(breed.Goal);
        StandIn(breed.Struck, HitTime);
        yield return Wait.Seconds(HitTime);

        var flyer = SpawnStringGamePlaying.GetSpawnObject(breed.Fleeing, Node.Position);
        bool isWanted = IsWanted(breed.Goal);
        // A crow that no goal wants drifts off to the top left while SendToGoal fades it.
        if (!isWanted)
            FlutterAway(flyer);
        SoundSFX.Play(isWanted ? SFXIndex.CrowFly : SFXIndex.CrowFlyShort);
        SendToGoal(flyer, breed.Goal, 0.1f);
        Remove();
    }

    private static void FlutterAway(Node flyer)
    {
        flyer.TweenLocalMove(flyer.LocalPosition + BoardManager.Toward(Side.TopLeft, BoardManager.slotoffset), HitTime)
            .SetEase(Ease.Linear);
        GameMain.main.StartRoutine(Utils.LookAtTarget(flyer, HitTime));
    }

    /// <summary>What sets one kind of crow apart. Its three play objects follow one another in their table.</summary>
    protected sealed record Breed(CollectBlockType Goal, SpawnStringGamePlayingType Hopping, float Scale, float TakeOffTime)
    {
        /// <summary>
        /// Adding 1 and 2 to the hopping member works only while the struck and fleeing members
        /// come right after it in SpawnStringGamePlayingType. Keep the three together when adding
        /// to that enum.
        /// </summary>
        public SpawnStringGamePlayingType Struck => Hopping + 1;

        public SpawnStringGamePlayingType Fleeing => Hopping + 2;
    }
}
