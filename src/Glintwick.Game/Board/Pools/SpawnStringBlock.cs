/*
 * Translates a kind of piece into its template name and spawns that template from the block pool.
 * The helpers for single families add an id to the family's first kind and go through
 * GetSpawnBlockObject, which looks the name up with Get. They therefore rely on the numbering of
 * SpawnStringBlockType, and none of them checks the id's range.
 */
using static Glintwick.Game.TemplateNames;
using Kind = Glintwick.Game.SpawnStringBlockType;

namespace Glintwick.Game;

/// <summary>Names and spawns the pieces of the pool "Blocks". The caller places and despawns what it gets.</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// A row names its first kind, and its names belong to that kind and the ones numbered after
    /// it, so their order must follow the enum. SmallCandyMake is 70, which makes the third name,
    /// EffLargeCandyMake, that of kind 72, LargeCandyMake. The kinds 76 to 81, CandyBombRed to
    /// CandyBombPurple, have no row.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = Table(
        (Kind.SimpleBlockRed, ByInitial("EffSimple")),
        (Kind.BombRed, ByInitial("EffBomb")),
        (Kind.HBombRed, ByInitial("EffHBomb")),
        (Kind.VBombRed, ByInitial("EffVBomb")),
        (Kind.RainbowBomb, ["EffRainbow", "EffRainbowUse", "EffSmallCandy"]),
        (Kind.BringDownObjectHat, ["BringDownObjectHat", "BringDownObjectBag", "BringDownObjectShoes"]),
        (Kind.SimpleSimpleMixEffect, ["SimpleSimpleMixEffect", "HVBombMixEffect"]),
        (Kind.SimpleHBombMixEffect, ["SimpleHBombMixEffect", "SimpleVBombMixEffect"]),
        (Kind.RainbowChipMixEffect, ["RainbowChipMixEffect", "RainbowRainbowMixEffect", "RainbowSimpleMixEffect"]),
        (Kind.RainbowHBombMixEffect, ["RainbowHBombMixEffect", "RainbowVBombMixEffect"]),
        (Kind.LargeCandyMixEffect, ["LargeCandyMixEffect", "SmallCandyMixEffect", "SmallCandyHVBombMixEffect"]),
        (Kind.SmallCandySimpleBombMixEffect, ["SmallCandySimpleBombMixEffect", "SmallCandyRainbowBombMixEffect"]),
        (Kind.CandyAfterMixEffectBomb, ["CandyAfterMixEffectBomb", "CandyAfterMixEffectHVBomb"]),
        (Kind.PlusMoveChipRed, ByInitial("EffPlusMove")),
        (Kind.BombMakeRed, ByInitial("EffBombMake")),
        (Kind.HBombMakeRed, ByInitial("EffHBombMake")),
        (Kind.VBombMakeRed, ByInitial("EffVBombMake")),
        (Kind.SmallCandyMake, ["EffSmallCandyMake", "EffRainbowMake", "EffLargeCandyMake", "EffRainbowRainbowMixMake"]),
        (Kind.SmallCandyRolling, ["EffHBombBooster", "EffLargeCandyRolling"]),
        (Kind.OreoCracker, ["Cracker", "NumberChocolate"]));

    /// <summary>The template's name; empty for a kind that has none.</summary>
    public static string Get(Kind type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    public static Node GetSpawnBlockObject(Kind type, Vector3? position = null, Node? parent = null) =>
        GamePools.PoolGameBlocks.Spawn(Get(type), position, parent);

    /// <summary>
    /// Colour ids run from 0 to 5. An id of 6 would already be BombRed, a piece of another family.
    /// </summary>
    public static Node GetSpawnBlockObjectSimpleChip(int id) => GetSpawnBlockObject(Kind.SimpleBlockRed + id);

    /// <summary>
    /// For example, id 2 gives 6 + 2 = 8, BombYellow.
    /// </summary>
    public static Node GetSpawnBlockObjectSimpleBomb(int id) => GetSpawnBlockObject(Kind.BombRed + id);

    public static Node GetSpawnBlockObjectHBomb(int id) => GetSpawnBlockObject(Kind.HBombRed + id);

    /// <summary>
    /// The last colour, 5, gives 23; one more would be RainbowBomb.
    /// </summary>
    public static Node GetSpawnBlockObjectVBomb(int id) => GetSpawnBlockObject(Kind.VBombRed + id);

    public static Node GetSpawnBlockObjectPlusMoveChip(int id) => GetSpawnBlockObject(Kind.PlusMoveChipRed + id);

    public static Node GetSpawnBlockObjectBombMake(int id) => GetSpawnBlockObject(Kind.BombMakeRed + id);

    public static Node GetSpawnBlockObjectHBombMake(int id) => GetSpawnBlockObject(Kind.HBombMakeRed + id);

    /// <summary>
    /// Id 5 gives 69, VBombMakePurple; 70 starts the unrelated SmallCandyMake row.
    /// </summary>
    public static Node GetSpawnBlockObjectVBombMake(int id) => GetSpawnBlockObject(Kind.VBombMakeRed + id);

    /// <summary>
    /// Takes 0 for the hat, 1 for the bag and 2 for the shoes, not a colour id; 3 would run on into
    /// SimpleSimpleMixEffect.
    /// </summary>
    public static Node GetSpawnBlockObjectBringDown(int blockID) => GetSpawnBlockObject(Kind.BringDownObjectHat + blockID);
}
