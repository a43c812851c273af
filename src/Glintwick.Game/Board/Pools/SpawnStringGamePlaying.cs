/*
 * Numbers the kinds of the pool "GamePlaying", maps them to template names and spawns by them. The
 * enum's numbers are the table's keys, so Get finds the right name only while the two are in step,
 * and GetSpawnObject passes that name to the pool.
 */
using Kind = Glintwick.Game.SpawnStringGamePlayingType;

namespace Glintwick.Game;

/// <summary>The kinds in the pool "GamePlaying".</summary>
public enum SpawnStringGamePlayingType
{
    /// <summary>
    /// A member put inside a run shifts the names of those after it, so a new one needs its name at
    /// the same place in the table.
    /// </summary>
    MovableBoardEffect,
    BossCursorAppear,
    BossCursor,
    BossAttack,
    CrowMove,
    CrowBeAttacked,
    CrowRemove,
    MagicalCrowMove,
    MagicalCrowBeAttacked,
    MagicalCrowRemove,
    MagicalCrowAttack,
    MagicalCrowAttackedBlock,
    EffectDiggingCollect,
    EffectDiggingCollectTreasureG1,
    EffectDiggingCollectTreasureG2,
    EffectDiggingCollectTreasureG3,
    PocketCollect,
}

/// <summary>Names and spawns the objects of the pool "GamePlaying". The caller places and despawns what it gets.</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Names follow the enum's order and not its wording: MagicalCrowAttack is fourth from
    /// MagicalCrowMove and so gets Eff_MC_hit, and CrowBeAttacked gets Eff_Crow_attack.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = TemplateNames.Table(
        (Kind.MovableBoardEffect, ["Eff_board_light_04"]),
        (Kind.BossCursorAppear, ["Eff_Boss_stick_appear", "Eff_Boss_stick", "Eff_witch_hit"]),
        (Kind.CrowMove, ["Eff_Crow_move", "Eff_Crow_attack", "Eff_Crow_remove"]),
        (Kind.MagicalCrowMove, ["Eff_MC_move", "Eff_MC_attack", "Eff_MC_remove", "Eff_MC_hit", "Eff_MC_magic"]),
        (Kind.EffectDiggingCollect, ["Effect_Digging_Collect", "Effect_Digging_Collect_Treasure_G1"]),
        (Kind.EffectDiggingCollectTreasureG2, ["Effect_Digging_Collect_Treasure_G2", "Effect_Digging_Collect_Treasure_G3"]),
        (Kind.PocketCollect, ["Obstacle_Pocket_collect_02"]));

    /// <summary>The template's name; empty for a kind that has none.</summary>
    public static string Get(Kind type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    public static Node GetSpawnObject(Kind type, Vector3? position = null, Node? parent = null) =>
        GamePools.PoolGamePlaying.Spawn(Get(type), position, parent);
}
