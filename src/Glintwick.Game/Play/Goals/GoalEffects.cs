namespace Glintwick.Game;

/// <summary>The effects of collected blockers. The name table keeps them under keys whose names say something else.</summary>
internal static class GoalEffects
{
    public const SpawnStringEffectType Crunky = (SpawnStringEffectType)145;
    public const SpawnStringEffectType RockCandy = (SpawnStringEffectType)146;
    public const SpawnStringEffectType Jail = (SpawnStringEffectType)147;

    /// <summary>A jail that no goal needs falls to pieces.</summary>
    public const SpawnStringEffectType JailBroken = (SpawnStringEffectType)148;

    /// <summary>A jail comes loose to fly to its icon.</summary>
    public const SpawnStringEffectType JailLifted = (SpawnStringEffectType)149;
}
