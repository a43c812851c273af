/*
 * Fills two pools with named effect templates. Register takes the debris, jam, goal piece, pest
 * and thread effects, and RegisterPlaying those of crows and of collected loot. Each entry pairs a
 * name with a function that builds a node, so no node is built while registering. Names that
 * depend on a colour come from Fizz, JamDrop and JamSplash, which Register calls too, so whoever
 * asks by colour gets the very name that was registered. The private dictionaries are keyed by
 * effect kind, and Register turns each kind into its name through SpawnStringEffect.Get.
 */
using static Glintwick.Game.SpawnStringEffectType;
using Playing = Glintwick.Game.SpawnStringGamePlayingType;

namespace Glintwick.Game;

/// <summary>Registers the pooled effects of blockers, and names the few that have no kind in the effect table.</summary>
public static class BlockerEffects
{
    public const string ChocolateCrumbs = "Eff_chocolate_crumbs";
    public const string MilkSplash = "Eff_milk_splash";
    public const string SugarShards = "Eff_sugar_shards";

    /// <summary>
    /// Position of purple in the colour order, the same place that P has in
    /// BlockerTemplates.ColorLetters.
    /// </summary>
    private const int Purple = 5;

    /// <summary>
    /// The number is looked up in Theme.Hues, so it must be a valid index there; the name carries
    /// the hue's word and not the number.
    /// </summary>
    public static string Fizz(int color) => $"Eff_fizz_{Theme.Hues[color].Name}";

    // The table's purple jam is the gold jelly of the jelly mode, so the purple jar has templates of its own.
    public static string JamDrop(int color) => color == Purple ? "Eff_jam_attack_P" : SpawnStringEffect.Get(JamShootRed + color);

    /// <summary>
    /// Adding the colour to JamSpreadRed works only while the kinds after red stand in colour
    /// order: colour 2 gives JamSpreadRed + 2. Colour 5 never reaches the sum.
    /// </summary>
    public static string JamSplash(int color) =>
        color == Purple ? "Eff_jam_damage_P" : SpawnStringEffect.Get(JamSpreadRed + color);

    public static void Register(Pool effects)
    {
        effects.Register(ChocolateCrumbs, DebrisTemplates.ChocolateCrumbs);
        effects.Register(MilkSplash, DebrisTemplates.MilkSplash);
        effects.Register(SugarShards, DebrisTemplates.SugarShards);
        // Index() pairs each hue with its position, which is the colour number. A foreach variable
        // is new on each pass, so every lambda keeps its own hue.
        foreach (var (color, hue) in Theme.Hues.Index())
        {
            effects.Register(Fizz(color), () => DebrisTemplates.Fizz(hue));
            effects.Register(JamDrop(color), () => JamTemplates.Drop(hue));
            effects.Register(JamSplash(color), () => JamTemplates.Splash(hue));
        }

        // Concat only strings the pairs together and does not merge keys, so a kind listed in two
        // of the dictionaries would be registered twice.
        foreach (var (kind, template) in GoalPieces().Concat(Pests()).Concat(Threads()))
            effects.Register(SpawnStringEffect.Get(kind), template);
        effects.Register(SpawnStringEffect.Get(SpawnStringEffectType.ScoreEffect), AnimationTemplates.Score);
    }

    /// <summary>
    /// These names come from the SpawnStringGamePlaying table, not the effect table. The crow
    /// entries are methods bound to either the Plain or the Magical instance, so the same method
    /// draws different pictures for each kind.
    /// </summary>
    public static void RegisterPlaying(Pool playing)
    {
        Add(Playing.CrowMove, CrowTemplates.Plain.Hopping);
        Add(Playing.CrowBeAttacked, CrowTemplates.Plain.Struck);
        Add(Playing.CrowRemove, CrowTemplates.Plain.Fleeing);
        Add(Playing.MagicalCrowMove, CrowTemplates.Magical.Hopping);
        Add(Playing.MagicalCrowBeAttacked, CrowTemplates.Magical.Struck);
        Add(Playing.MagicalCrowRemove, CrowTemplates.Magical.Fleeing);
        Add(Playing.MagicalCrowAttack, CrowTemplates.Magical.Casting);
        Add(Playing.MagicalCrowAttackedBlock, CrowTemplates.SpellOnChip);
        Add(Playing.EffectDiggingCollect, () => GoalPieceTemplates.Loot("candy"));
        Add(Playing.EffectDiggingCollectTreasureG1, () => GoalPieceTemplates.Loot("treasure1"));
        Add(Playing.EffectDiggingCollectTreasureG2, () => GoalPieceTemplates.Loot("treasure2"));
        Add(Playing.EffectDiggingCollectTreasureG3, () => GoalPieceTemplates.Loot("treasure3"));
        Add(Playing.PocketCollect, GoalPieceTemplates.PocketCandy);

        // Looks the kind's name up once, at registration; the template itself is passed on
        // uncalled.
        void Add(Playing kind, Func<Node> template) => playing.Register(SpawnStringGamePlaying.Get(kind), template);
    }

    /// <summary>
    /// A kind whose builder takes no argument is listed as a bare method; the pocket entries need a
    /// lambda to bind their side.
    /// </summary>
    private static Dictionary<SpawnStringEffectType, Func<Node>> GoalPieces() => new()
    {
        [RescueFriendCrush] = GoalPieceTemplates.FriendSplash,
        [RescueFriendCollect] = GoalPieceTemplates.FriendCheering,
        [PocketCollectFinish] = GoalPieceTemplates.PocketArrival,
        [PocketGoalInTop] = () => GoalPieceTemplates.PocketEntry(Side.Top),
        [PocketGoalInBottom] = () => GoalPieceTemplates.PocketEntry(Side.Bottom),
        [PocketGoalInRight] = () => GoalPieceTemplates.PocketEntry(Side.Right),
        [PocketGoalInLeft] = () => GoalPieceTemplates.PocketEntry(Side.Left),
    };

    /// <summary>
    /// Most entries are fixed pairs, but the slime's breeding kinds are worked out from the order
    /// of the sides.
    /// </summary>
    private static Dictionary<SpawnStringEffectType, Func<Node>> Pests()
    {
        Dictionary<SpawnStringEffectType, Func<Node>> templates = new()
        {
            [PastryBagAction] = PastryBagTemplates.Shooting,
            [PastryBagDamaged] = PastryBagTemplates.Bursting,
            [PastryBagCrushed] = PastryBagTemplates.Dead,
            [ThrowingChocolateDrop] = PastryBagTemplates.Drop,
            [ChocolateJailMake] = PastryBagTemplates.JailRising,
            [GreenSlimeParentBreed] = SlimeTemplates.Breeding,
            [GreenSlimePop] = SlimeTemplates.Pop,
            [GreenSlimeParentDeathStart] = SlimeTemplates.Dying,
            [GreenSlimeParentDeathLoop] = SlimeTemplates.Dead,
            [GreenSlimeParentStunStart] = SlimeTemplates.StunStart,
            [GreenSlimeParentStunLoop] = SlimeTemplates.StunLoop,
            [GreenSlimeParentStunEnd] = SlimeTemplates.StunEnd,
        };
        // The position of a side in Utils.straightSides is added to the T kinds, so that array and
        // the enum members after GreenSlimeBreedingStartT and GreenSlimeBreedingEndT must keep the
        // same order. Position 0 gives the T kinds themselves. Reordering one of them alone would
        // make a slime reach to the wrong side.
        foreach (var (way, side) in Utils.straightSides.Index())
        {
            templates[GreenSlimeBreedingStartT + way] = () => SlimeTemplates.Reaching(side);
            templates[GreenSlimeBreedingEndT + way] = () => SlimeTemplates.Creeping(side);
        }

        return templates;
    }

    /// <summary>
    /// Buttons with 2 or 3 hits have two kinds each: the plain one passes isLast as false and the
    /// Finish one as true. With 1 hit there is a single kind, which passes true.
    /// </summary>
    private static Dictionary<SpawnStringEffectType, Func<Node>> Threads() => new()
    {
        [RemoveRibbonHV] = () => ThreadTemplates.RollingUp("h", 180),
        [RemoveRibbonCorner] = () => ThreadTemplates.RollingRound(("tr", 180), ("tl", 90)),
        [RemoveRibbonCornerReverse] = () => ThreadTemplates.RollingRound(("br", -90), ("bl", 0)),
        [RemoveRibbonEdge] = () => ThreadTemplates.RollingUp("sr", 90),
        [RemoveRibbonStart] = ThreadTemplates.Cut,
        [RemoveRibbonEnd] = ThreadTemplates.LastPiece,
        [RemoveRibbonRolling] = ThreadTemplates.Roll,
        [RemoveRibbonRollingEnd] = ThreadTemplates.RollLeaving,
        [RemoveKnotHP1] = () => ThreadTemplates.Knot(1),
        [RemoveKnotHP2] = () => ThreadTemplates.Knot(2),
        [RemoveKnotHP3] = () => ThreadTemplates.Knot(3),
        [RemoveClothButtonHP1] = () => ThreadTemplates.Button(1, isLast: true),
        [RemoveClothButtonHP2] = () => ThreadTemplates.Button(2, isLast: false),
        [RemoveClothButtonHP3] = () => ThreadTemplates.Button(3, isLast: false),
        [RemoveClothButtonHP2Finish] = () => ThreadTemplates.Button(2, isLast: true),
        [RemoveClothButtonHP3Finish] = () => ThreadTemplates.Button(3, isLast: true),
        [RemoveYarn] = ThreadTemplates.Snap,
    };
}
