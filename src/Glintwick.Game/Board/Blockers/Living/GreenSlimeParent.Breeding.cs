/*
 * Runs the slime's turn in the obstacle phase. DoBreeding either gives up a lost turn or runs
 * Breed, which searches the connected goo for chips, draws one, plays the heave and the creep, and
 * then puts a GreenSlimeChild there. CanBreeding links the turns: a stun or a popped child clears
 * it, and the turn it costs sets it again.
 */
using static Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

public sealed partial class GreenSlimeParent
{
    public const float BreedShowTime = 1.217f;

    /// <summary>The seconds in which goo creeps from one cell to the next.</summary>
    public const float CreepTime = 0.667f;

    public const float CreepEffectTime = 0.833f;

    public void Breeding() => StartRoutine(DoBreeding());

    /// <summary>The slime's part in the obstacle phase.</summary>
    public IEnumerator<Wait> DoBreeding()
    {
        if (isCrushed)
            yield break;

        if (CanBreeding)
            yield return StartRoutine(GameMain.main.WhileBlockerActs(Breed()));
        else
            CanBreeding = true;
    }

    /// <summary>Lists a chip's cell once for each slime that it touches, which weights the draw.</summary>
    private static void FindAvailableSlot(Slot from, List<Slot> availableSlot, HashSet<Slot> searchedSlot)
    {
        foreach (var side in Utils.straightSides)
        {
            if (from[side] is not { } near)
                continue;

            // A chip between two goo cells is added twice, so it is drawn twice as often as one
            // that touches a single cell. Only goo goes into searchedSlot, which keeps the
            // recursion from circling between neighbouring children.
            if (near.block is null && near.GetChip() is not null)
                availableSlot.Add(near);
            else if (near.block is GreenSlimeChild && searchedSlot.Add(near))
                FindAvailableSlot(near, availableSlot, searchedSlot);
        }
    }

    private static BlockInterface? SlimeBehind(Slot target, Side toward) =>
        target[Utils.MirrorSide(toward)]?.block is (GreenSlimeParent or GreenSlimeChild) and var slime ? slime : null;

    private IEnumerator<Wait> Breed()
    {
        // CanBreeding comes back a turn before the stun ends, so a slime hit once sits out one
        // turn and wakes here on the next.
        if (isStunned)
            yield return StartRoutine(Wake());

        List<Slot> availableSlot = [];
        FindAvailableSlot(slot, availableSlot, []);
        if (availableSlot.Count == 0)
            yield break;

        var target = Rng.Rules.Pick(availableSlot);
        // Nothing waits for the heave. It lasts 1.217 seconds, while the child is due after 0.5 +
        // 0.667 = 1.167.
        Show(Heave());
        yield return Wait.Seconds(0.5f);

        SoundSFX.Play(SFXIndex.GreenSlimeMake, delay: 0.3f);
        yield return StartRoutine(CreepTo(target));
        if (target.block is null)
            BoardManager.PutBlock<GreenSlimeChild>(target, "Obstacle_Slime_idle", "GreenSlimeChild_").Initialize(this);
    }

    private IEnumerator<Wait> Heave()
    {
        SoundSFX.Play(SFXIndex.GreenSlimeParentBreed);
        StandIn(GreenSlimeParentBreed).DespawnAfter(BreedShowTime);
        yield return Wait.Seconds(BreedShowTime);
        Body.Active = true;
        Node.Require<Animator>().Play(IdleAnimationName);
    }

    private IEnumerator<Wait> CreepTo(Slot target)
    {
        var ways = Array.FindAll(Utils.straightSides, side => SlimeBehind(target, side) is not null);
        // The goo behind the target may have gone during the half second before. The creep is then
        // skipped, but Breed still places the child.
        if (ways.Length == 0)
            yield break;

        var toward = Rng.Decor.Pick(ways);
        var source = SlimeBehind(target, toward)!;
        // The index is added to the first effect of each set, so those enum members must follow
        // the order of Utils.straightSides.
        int way = Array.IndexOf(Utils.straightSides, toward);
        (source as GreenSlimeChild)?.Stretch(GreenSlimeBreedingStartT + way);
        EffectOn(source.slot.Node, GreenSlimeBreedingEndT + way).DespawnAfter(CreepEffectTime);
        yield return Wait.Seconds(CreepTime);
    }
}
