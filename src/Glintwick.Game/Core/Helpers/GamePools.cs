namespace Glintwick.Game;

/// <summary>The three object pools. They exist from the first level on, for the rest of the run.</summary>
public static class GamePools
{
    public const string BlocksName = "Blocks";
    public const string EffectName = "GameEffect";
    public const string PlayingName = "GamePlaying";

    /// <summary>Chips, specials and the pooled parts of blockers.</summary>
    public static Pool PoolGameBlocks => Pool.Named(BlocksName);

    /// <summary>The effects of crushes, combinations, boosters and goal flights.</summary>
    public static Pool PoolGameEffect => Pool.Named(EffectName);

    /// <summary>Objects of the running level, such as debris and the outlines of moving parts.</summary>
    public static Pool PoolGamePlaying => Pool.Named(PlayingName);

    public static bool IsEnablePoolGameBlocks => Pool.IsRegistered(BlocksName);

    public static bool IsEnablePoolGameEffect => Pool.IsRegistered(EffectName);
}
