/*
 * Makes the pieces that a level's goals are about play idle animations in turn. The constructor
 * registers the looping kinds, which board objects look up on start to learn whether to hold
 * still. RegistGoalAnimation fills the goal queue, and ProcessAnimation starts the routine that
 * walks it, playing each entry on randomly picked pieces and then waiting out its time. The pieces
 * picked for an entry share its AnimationProperty, whose aniCount staggers them and is set back to
 * 0 after the wait.
 */
using Entry = (Glintwick.Game.AnimationController.IdleAnimationType Type, Glintwick.Game.AnimationProperty Property);

namespace Glintwick.Game;

/// <summary>Draws the eye to a level's goals, by having their pieces stir one kind after another.</summary>
public sealed partial class AnimationController : ComponentSingleton<AnimationController>
{
    /// <summary>
    /// An upper limit: a board with fewer matching pieces plays them all.
    /// </summary>
    private const int PiecesPerGoal = 5;

    private static readonly IdleAnimationType[] LoopingKinds =
    [
        IdleAnimationType.ColorHVBomb, IdleAnimationType.SimpleBomb, IdleAnimationType.SmallCandy,
        IdleAnimationType.Rainbow, IdleAnimationType.Chameleon, IdleAnimationType.BoardLine,
    ];

    /// <summary>
    /// Count is how often each picked piece plays. A goal that isn't listed gets no animation, just
    /// its pauses.
    /// </summary>
    private static readonly Dictionary<CollectBlockType, (IdleAnimationType Type, int Count)> GoalAnimations = new()
    {
        [CollectBlockType.RescueGingerMan] = (IdleAnimationType.GingermanUnderTile, 2),
        [CollectBlockType.Crow] = (IdleAnimationType.Crow, 1),
        [CollectBlockType.RescueFriend] = (IdleAnimationType.RescueFriend, 2),
        [CollectBlockType.ChocolateJail] = (IdleAnimationType.ChocolateJail, 2),
        [CollectBlockType.MagicalCrow] = (IdleAnimationType.MagicalCrow, 1),
    };

    private readonly List<Entry> animationQueueGoal = [];
    private readonly List<Entry> animationQueueLoop = [];
    private readonly List<IdleAnimationType> listLoopAnimation = [];
    private readonly List<AnimationObject> pieces = [];
    /// <summary>
    /// Kept so that a restart can stop the routine before it; otherwise two would walk the same
    /// queue and upset each other's aniCount.
    /// </summary>
    private Routine? player;

    public AnimationController()
    {
        foreach (var kind in LoopingKinds)
            RegistAnimation(kind, QueueType.Loop);
    }

    /// <summary>
    /// Hands out the queue itself, so what a caller adds or clears changes what is played.
    /// </summary>
    public List<Entry> GetQueueByOrder(QueueType type) => type == QueueType.Loop ? animationQueueLoop : animationQueueGoal;

    /// <summary>Whether objects of the kind animate by themselves, without being asked.</summary>
    public bool IsRegistedLoopAnimation(IdleAnimationType type) => listLoopAnimation.Contains(type);

    public void RegistAnimation(
        IdleAnimationType aniType, QueueType queuetype, int count = 1, float pauseTIme = 0,
        int numOfAniObj = AnimationProperty.EveryObject)
    {
        if (queuetype == QueueType.Loop)
            listLoopAnimation.Add(aniType);
        // The time covers all plays of one piece: RescueFriend lasts 2 seconds, so a count of 2
        // gives 4. A Pause takes its time from pauseTIme, whatever the count.
        GetQueueByOrder(queuetype).Add((aniType, new AnimationProperty
        {
            isLoop = queuetype == QueueType.Loop,
            time = aniType == IdleAnimationType.Pause ? pauseTIme : dicAnimationTimeOfType.GetValueOrDefault(aniType) * count,
            numOfAni = count,
            numOfAniObj = numOfAniObj,
        }));
    }

    /// <summary>Builds the goal queue from the goals that the display shows, in its order.</summary>
    public void RegistGoalAnimation(IEnumerable<CollectBlockType> goals)
    {
        animationQueueGoal.Clear();
        foreach (var goal in goals)
        {
            if (GoalAnimations.TryGetValue(goal, out var animation))
                RegistAnimation(animation.Type, QueueType.Goal, animation.Count, numOfAniObj: PiecesPerGoal);
            // The pauses are added for goals without an animation too; a Crow goal takes 10.767
            // seconds and then 6 of rest.
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
        }
    }

    /// <summary>Plays the goal queue over and over, from the first time that the board has been idle for a second.</summary>
    public void ProcessAnimation()
    {
        player?.Stop();
        player = StartRoutine(PlayGoalQueue());
    }

    public void PlayAnimation(Entry entry)
    {
        var (type, property) = entry;
        // Once the game has its result, or while there is no slot group, the entry plays nothing,
        // though the routine still waits its time.
        if (GameMain.main.isGameResult || !BoardManager.main.slotGroup.Exists())
            return;

        pieces.Clear();
        // The callback is static and can't capture, so the list and the kind are passed in as its
        // state.
        BoardManager.main.slotGroup.ForEachInChildren<AnimationObject, (List<AnimationObject> Found, IdleAnimationType Type)>(
            (pieces, type),
            static (piece, search) =>
            {
                if (Answers(piece, search.Type))
                    search.Found.Add(piece);
            });

        bool isForAll = property.numOfAniObj == AnimationProperty.EveryObject;
        // Each pick is removed from the list, so no piece is asked twice: of 8 pieces with a limit
        // of 5, five different ones play, and of 3 all three do.
        for (int left = isForAll ? pieces.Count : Math.Min(property.numOfAniObj, pieces.Count); left > 0; left--)
        {
            int index = Rng.Decor.Range(0, pieces.Count);
            pieces[index].PlayIdleAnimation(type, property);
            pieces.RemoveAt(index);
        }
    }

    /// <summary>
    /// Needs a line for each kind in GoalAnimations; a kind that falls through to false finds no
    /// pieces, and its turn passes in stillness.
    /// </summary>
    private static bool Answers(AnimationObject piece, IdleAnimationType type) => type switch
    {
        IdleAnimationType.Crow => piece is Crow,
        IdleAnimationType.MagicalCrow => piece is MagicalCrow,
        IdleAnimationType.ChocolateJail => piece is ChocolateJail,
        IdleAnimationType.RescueFriend => piece is RescueFriend,
        IdleAnimationType.GingermanUnderTile => piece is AnimationGingermanUnderTile,
        _ => false,
    };

    private IEnumerator<Wait> PlayGoalQueue()
    {
        yield return StartRoutine(Utils.WaitFor(GameMain.main.CanIWait, 1));
        while (true)
        {
            // The count and the entry are read afresh at each step, so a queue rebuilt during a
            // wait doesn't break the walk as it would a foreach.
            for (int i = 0; i < animationQueueGoal.Count; i++)
            {
                var entry = animationQueueGoal[i];
                if (entry.Type != IdleAnimationType.Pause)
                    PlayAnimation(entry);
                yield return Wait.Seconds(entry.Property.time);
                // Pieces raise this count with each play and wait 0.1 seconds times it. Five
                // pieces playing twice leave it at 10, so without the reset the first piece of the
                // next round would wait 1.1 seconds instead of 0.1.
                entry.Property.aniCount = 0;
            }

            // Also gives the endless loop a wait when the queue is empty; without it the routine
            // would spin and never yield.
            yield return Wait.Seconds(AnimationTerm);
        }
    }
}
