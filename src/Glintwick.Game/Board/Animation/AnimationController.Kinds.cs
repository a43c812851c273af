/*
 * Holds the vocabulary of the idle animations: the kinds, the animator names that board objects
 * play or trigger, and the timings from which the controller works out how long a queue entry
 * lasts.
 */
namespace Glintwick.Game;

public sealed partial class AnimationController
{
    public const string IdleAnimationName = "SetIdle";
    public const string IdleStopAnimationName = "StopIdle";
    /// <summary>
    /// Objects whose kind isn't registered as looping play this on start, if their animator has it,
    /// and so hold still until asked.
    /// </summary>
    public const string NoAnimationName = "NoMotion";

    /// <summary>The seconds between two objects that play one after another.</summary>
    public const float AnimationTerm = 0.1f;

    /// <summary>
    /// The goal queue puts two such pauses after each goal, which makes 6 seconds.
    /// </summary>
    public const float waitingNextAnimationTime = 3;

    /// <summary>The seconds that one play of each kind lasts.</summary>
    public static readonly IReadOnlyDictionary<IdleAnimationType, float> dicAnimationTimeOfType =
        new Dictionary<IdleAnimationType, float>
        {
            [IdleAnimationType.Pause] = 0,
            [IdleAnimationType.Crow] = 10.767f,
            [IdleAnimationType.MagicalCrow] = 11.15f,
            [IdleAnimationType.ChocolateJail] = 1.5f,
            [IdleAnimationType.PastryBag] = 1,
            [IdleAnimationType.RescueFriend] = 2,
            [IdleAnimationType.Chameleon] = 1,
            [IdleAnimationType.ColorHVBomb] = 1.5f,
            [IdleAnimationType.SimpleBomb] = 1.5f,
            [IdleAnimationType.Rainbow] = 3,
            [IdleAnimationType.SmallCandy] = 5,
            [IdleAnimationType.GingermanUnderTile] = 2,
            [IdleAnimationType.MIlk] = 2,
            [IdleAnimationType.CreamwayExit] = 2.483f,
            [IdleAnimationType.BringdownEntryExit] = 1,
            [IdleAnimationType.RailPortal] = 1,
            [IdleAnimationType.BoardLine] = 2,
        };

    /// <summary>
    /// None and Hint have no time in dicAnimationTimeOfType, so an entry of either would last 0
    /// seconds. A new kind needs a time there if the queue is to wait for it.
    /// </summary>
    public enum IdleAnimationType
    {
        None,
        Pause,
        Crow,
        MagicalCrow,
        ChocolateJail,
        PastryBag,
        RescueFriend,
        Chameleon,
        ColorHVBomb,
        SimpleBomb,
        Rainbow,
        SmallCandy,
        GingermanUnderTile,
        MIlk,
        CreamwayExit,
        BringdownEntryExit,
        RailPortal,
        BoardLine,
        Hint,
    }

    /// <summary>
    /// Registering under Loop also marks the kind as one that animates by itself; Goal entries are
    /// the ones that PlayGoalQueue steps through.
    /// </summary>
    public enum QueueType
    {
        Loop,
        Goal,
    }
}
