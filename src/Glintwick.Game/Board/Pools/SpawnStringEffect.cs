/*
 * Links effect kinds to template names and spawns by name from the pool "GameEffect". The table is
 * filled once, from runs of consecutive enum numbers. GetSpawnEffectObject turns a kind into its
 * name through Get and passes it to the pool; the coloured methods only work out the kind, by
 * adding an id to the red one. PieceEffects registers its templates under names from the same Get,
 * so a name changed here reaches both registering and spawning.
 */
using static Glintwick.Game.TemplateNames;
using Kind = Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

/// <summary>Names and spawns the effects of the pool "GameEffect". The caller places and despawns what it gets.</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// Each row names its first kind, and the further names go to the next enum numbers, so the
    /// order of the enum's members and of the names must agree. ByInitial gives R, O, Y, G, B, P:
    /// SimpleChipCrushRed + 3 becomes EffSimpleRemoveG. The two jam rows keep the first five of
    /// these and put a yellow name at offset 5. Table uses Dictionary.Add, so a row with a name too
    /// many that runs into another row's kinds throws while the class initialises.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = Table(
        (Kind.SimpleChipCrushRed, ByInitial("EffSimpleRemove")),
        (Kind.BombCrushRed, ByInitial("EffBombRemove")),
        (Kind.HBombCrushRed, ByInitial("EffHBombRemove")),
        (Kind.VBombCrushRed, ByInitial("EffVBombRemove")),
        (Kind.RainbowThrow, ["EffRainbowThrow", "EffBombBombMix", "EffHBombBombMix", "EffVBombBombMix", "EffHVBombMix"]),
        (Kind.RainbowRainbowMixRemove, ["EffRainbowRainbowMixRemove", "EffCandyRemove", "EffLargeCandyRemove"]),
        (Kind.JamShootRed, [.. ByInitial("Eff_jam_attack_")[..5], "Eff_jam_yellow_attack"]),
        (Kind.JamSpreadRed, [.. ByInitial("Eff_jam_damage_")[..5], "Eff_jam_yellow_damage"]),
        (Kind.SmallCandyHVMixMakeRed, ByInitial("EffCandyHVMake")),
        (Kind.SmallCandyHVMixRemoveRed, ByInitial("EffCandyHVRemove")),
        (Kind.SmallCandyHVMixLineRed, ByInitial("EffCandyHVLine")),
        (Kind.SmallCandyBombMixMakeRed, ByInitial("EffCandyBombMake")),
        (Kind.SmallCandyBombMixRemoveRed, ByInitial("EffCandyBombRemove")),
        (Kind.SmallCandyBombMixLineRed, ByInitial("EffCandyBombLine")),
        (Kind.ScoreEffect, ["ScoreEffect", "Eff_bd_light", "Obstacle_bd_cap", "Obstacle_bd_bag", "Obstacle_bd_shoes"]),
        (Kind.BringDownEffectTrail, ["Eff_bd_taillight", "Eff_Collect_Obastacle", "Eff_friend_crush", "Eff_friend_collect"]),
        (Kind.FillingSweetMilk, ["Eff_milk_fill", "Eff_milk_fill_diagonal"]),
        (Kind.CandyCollectTailRed, ByColor("Eff_Collect_")),
        (Kind.CandyCollectTailBlockRed, ByColor("Eff_Collect_block_")),
        (Kind.CollectMakeCandyBlock, ["CollectMakeSpecialCandyBlock", "CollectMakeSpecialRainbowBlock"]),
        (Kind.TextEffect5Move, ["Eff_txt_5move", "Eff_txt_shuffle", "Eff_txt_sweet_party", "Eff_Jam_make"]),
        (Kind.PastryBagAction, ["Eff_pastrybag_action", "Eff_pastrybag_damaged", "Eff_pastrybag_crushed", "Eff_chocolate_drop"]),
        (Kind.ChocolateJailMake, ["Obstacle_chocolatejail_make", "Eff_chameleon_idle", "Eff_chameleon_action", "Eff_gauge_item"]),
        (Kind.RemoveRibbonHV, ["Eff_ribbon_hv", "Eff_ribbon_corner", "Eff_ribbon_corner_reverse", "Eff_ribbon_edge"]),
        (Kind.RemoveRibbonStart, ["Eff_ribbon_start", "Eff_ribbon_end", "Eff_ribbon_rolling", "Eff_ribbon_rolling_end"]),
        (Kind.RemoveKnotHP1, ["Eff_knot_1", "Eff_knot_2", "Eff_knot_3", "Eff_button_1", "Eff_button_2", "Eff_button_3"]),
        (Kind.RemoveClothButtonHP2Finish, ["Eff_button_2_finish", "Eff_button_3_finish", "Eff_yarn"]),
        (Kind.SuccessBuyMove, ["Eff_Success_Buy_Move", "Eff_Success_Buy_magic_hammer"]),
        (Kind.SuccessBuyCandyPack, ["Eff_Success_Buy_candy_pack"]),
        (Kind.SuccessBuyBoosterHBomb, ["Eff_Success_Buy_H_Bomb", "Eff_Success_Buy_V_Bomb"]),
        (Kind.TextEffectAddStuffs, ["Eff_text_add_stuffs", "Eff_move_booster"]),
        (Kind.RainbowIdleAnimation, ["Eff_Rainbow_idle"]),

        // These five kinds serve the goal counting of blockers, whatever their names say.
        (Kind.PastryBagStunStart, ["Eff_Collect_block_Crunky", "Eff_Collect_block_Rock_Candy", "Eff_Collect_block_Jail"]),
        (Kind.TextEffectItemShuffle, ["Eff_Broke_Jail", "Eff_Broke_Jail_1"]),

        (Kind.GreenSlimeParentBreed, ["Eff_slime_breed", "Eff_slime_pop"]),
        (Kind.GreenSlimeBreedingStartT, ["Eff_slime_start_T", "Eff_slime_start_B", "Eff_slime_start_R", "Eff_slime_start_L"]),
        (Kind.GreenSlimeBreedingEndT, ["Eff_slime_end_T", "Eff_slime_end_B", "Eff_slime_end_R", "Eff_slime_end_L"]),
        (Kind.GreenSlimeParentDeathStart, ["Eff_slime_death_start", "Eff_slime_death_loop"]),
        (Kind.GreenSlimeParentStunStart, ["Eff_slime_stun_start", "Eff_slime_stun_loop", "Eff_slime_stun_end"]),
        (Kind.PocketCollectFinish, ["Eff_pocket_finish", "Eff_pocket_T", "Eff_pocket_B", "Eff_pocket_R", "Eff_pocket_L"]));

    /// <summary>The template's name; empty for a kind that has none.</summary>
    public static string Get(Kind type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    /// <summary>
    /// A kind without a row reaches Spawn as an empty name, since Get doesn't throw for it.
    /// Position and parent go on as given, null included.
    /// </summary>
    public static Node GetSpawnEffectObject(Kind type, Vector3? position = null, Node? parent = null) =>
        GamePools.PoolGameEffect.Spawn(Get(type), position, parent);

    /// <summary>
    /// The sum is plain enum arithmetic with no range check. Ids 0 to 5 stay within the six names
    /// of the row, red to purple; 6 would give whichever kind has the next number, or an empty
    /// name.
    /// </summary>
    public static Node GetSpawnEffectObjectSimpleChipCrush(int id) => GetSpawnEffectObject(Kind.SimpleChipCrushRed + id);

    public static Node GetSpawnEffectObjectSimpleBombCrush(int id) => GetSpawnEffectObject(Kind.BombCrushRed + id);

    public static Node GetSpawnEffectObjectHBombCrush(int id) => GetSpawnEffectObject(Kind.HBombCrushRed + id);

    public static Node GetSpawnEffectObjectVBombCrush(int id) => GetSpawnEffectObject(Kind.VBombCrushRed + id);

    /// <summary>
    /// Id 5 spawns Eff_jam_yellow_attack here, while id 2 spawns Eff_jam_attack_Y.
    /// </summary>
    public static Node GetSpawnEffectObjectJamShoot(int id) => GetSpawnEffectObject(Kind.JamShootRed + id);

    public static Node GetSpawnEffectObjectJamSpread(int id) => GetSpawnEffectObject(Kind.JamSpreadRed + id);

    /// <summary>
    /// The make, line and remove methods of this mix each count from their own red kind, so one id
    /// keeps one colour through all three: id 4 gives EffCandyHVMakeB, EffCandyHVLineB and
    /// EffCandyHVRemoveB.
    /// </summary>
    public static Node GetSpawnEffectObjectSmallCandyHVMixMake(int id) => GetSpawnEffectObject(Kind.SmallCandyHVMixMakeRed + id);

    public static Node GetSpawnEffectObjectSmallCandyHVMixRemove(int id) =>
        GetSpawnEffectObject(Kind.SmallCandyHVMixRemoveRed + id);

    public static Node GetSpawnEffectObjectSmallCandyHVMixLine(int id) => GetSpawnEffectObject(Kind.SmallCandyHVMixLineRed + id);

    public static Node GetSpawnEffectObjectSmallCandyBombMixMake(int id) =>
        GetSpawnEffectObject(Kind.SmallCandyBombMixMakeRed + id);

    public static Node GetSpawnEffectObjectSmallCandyBombMixRemove(int id) =>
        GetSpawnEffectObject(Kind.SmallCandyBombMixRemoveRed + id);

    public static Node GetSpawnEffectObjectSmallCandyBombMixLine(int id) =>
        GetSpawnEffectObject(Kind.SmallCandyBombMixLineRed + id);

    /// <summary>
    /// blockID counts from the hat, 0 being the hat itself, and must match the item number that
    /// PieceEffects adds to the same kind when it registers.
    /// </summary>
    public static Node GetSpawnEffectObjectBringDownSwallow(int blockID) =>
        GetSpawnEffectObject(Kind.BringDownEffectSwallowHat + blockID);

    // These four look the same in every colour.
    public static Node GetSpawnEffectObjectRainbowThrow(int id) => GetSpawnEffectObject(Kind.RainbowThrow);

    /// <summary>
    /// The id isn't read, so it has no effect on the name.
    /// </summary>
    public static Node GetSpawnEffectObjectHBombBombMixCrush(int id) => GetSpawnEffectObject(Kind.HBombBombMixCrush);

    public static Node GetSpawnEffectObjectVBombBombMixCrush(int id) => GetSpawnEffectObject(Kind.VBombBombMixCrush);

    public static Node GetSpawnEffectObjectHVBombMixCrush(int id) => GetSpawnEffectObject(Kind.HVBombMixCrush);
}
