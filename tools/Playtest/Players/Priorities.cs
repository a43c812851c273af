/*
 * Puts a number on what a move can do, for Forecast to add up. The constructor reads the sketch
 * once: routes first, then the targets worth a goal, then how near each cell is to one. Later
 * drags are weighed against that picture, while OfPosition reads the chips from the sketch passed
 * to it and so sees what a drag has changed. There cargo costs 12 per step from its exit, and 360
 * when no way leads out.
 */
namespace Glintwick.Playtest;

/// <summary>
/// What things are worth to a player who goes for the open goals. Crushing one chip that nobody wants is worth 1.
/// </summary>
internal sealed class Priorities
{
    private const float Goal = 12;
    private const float Nuisance = 3;
    private const float Prize = 70;

    /// <summary>
    /// Indexed by CollectBlockType; a goal is open while its entry is above zero.
    /// </summary>
    private readonly int[] wanted = GameMain.main.countOfEachTargetCountPreValue;
    private readonly Routes routes;
    private readonly Dictionary<Slot, float> nearness = [];

    public Priorities(Sketch sketch)
    {
        // Must come first, since OfBlocker and OfFloor ask it about cells while the targets are
        // gathered.
        routes = new Routes(sketch);
        var targets = Array.FindAll(sketch.Cells, cell =>
            cell.block is not null
                ? OfBlocker(cell) >= Goal
                : OfFloor(cell, paints: true) >= Goal || sketch[cell].Type == ChipType.NumberChocolate);

        // Stirring the chips around what is left to do, and under them, brings new chances there.
        foreach (var cell in sketch.Cells)
        {
            // The 99 covers a board without targets, where Min would throw on an empty sequence.
            int distance = targets.Select(target => Math.Abs(target.x - cell.x) + Math.Abs(target.y - cell.y)).Append(99).Min();
            // This gives 2 on a target, 1 beside it and 0.67 two cells off. Where no way leads to
            // an exit, a lower y adds a little: y 0 gets 0.15 more than y 5.
            nearness[cell] = 2f / (1 + distance) + (routes.StepsToExit(cell) is null ? 0.03f * (MapData.MaxHeight - cell.y) : 0);
        }
    }

    public float OfPocketing => Wants(CollectBlockType.PocketCandy) ? 2 * Prize : 0;

    /// <summary>
    /// A chip's colour is cast straight to a goal, so the check for 0 or more keeps -1 from
    /// indexing the array. A wanted colour adds 6.
    /// </summary>
    public float OfCrushing(Slot cell, Piece piece, bool paints) => 1 + nearness[cell] + OfFloor(cell, paints) + piece switch
    {
        { Type: ChipType.NumberChocolate } => Prize,
        { Type: not ChipType.None, Color: >= 0 } when Wants((CollectBlockType)piece.Color) => Goal / 2,
        _ => 0,
    };

    public float OfHitting(Slot cell, int color) =>
        cell.block is SpriteDrink drink && drink.DrinkID != color ? 0 : OfBlocker(cell);

    public float OfMaking(ChipType special) => Wants(special switch
    {
        ChipType.HBomb => CollectBlockType.MakeHBomb,
        ChipType.VBomb => CollectBlockType.MakeVBomb,
        ChipType.SimpleBomb => CollectBlockType.MakeSimpleBomb,
        _ => CollectBlockType.MakeRainbowChip,
    }) ? Prize : 0;

    /// <summary>What lies on the board for later: specials in hand, cargo near an exit, candies in line with a pocket.</summary>
    public float OfPosition(Sketch sketch) => sketch.Cells.Sum(cell => sketch[cell].Type switch
    {
        ChipType.HBomb or ChipType.VBomb => 14,
        ChipType.SimpleBomb => 18,
        ChipType.RainbowBomb => 30,
        ChipType.CandyChip => 8 + OfPocketing * (FacesPocket(sketch, cell) ? 0.5f : 0.25f),
        ChipType.BringDown or ChipType.OreoCracker => -Goal * (routes.StepsToExit(cell) ?? 30),
        _ => 0,
    });

    /// <summary>
    /// Follows the same ray as a roll: chips in between don't block the view, but a cell that can't
    /// be crushed does.
    /// </summary>
    private static bool FacesPocket(Sketch sketch, Slot cell) =>
        Array.Exists(Utils.straightSides, side => sketch.Ray(cell, side).Any(other => other.block is Pocket));

    private bool Wants(CollectBlockType goal) => wanted[(int)goal] > 0;

    private bool HidesFigure(Slot cell) =>
        Wants(CollectBlockType.RescueGingerMan)
        && BoardManager.main.boardData.rescueGinerManSize[cell.x, cell.y] != RescueGingerManSize.Null;

    /// <summary>
    /// Rock candy is looked at first, so a cell that also lacks jelly paint scores for the rock
    /// candy alone.
    /// </summary>
    private float OfFloor(Slot cell, bool paints)
    {
        if (cell.IsExistRockCandy())
            return Wants(CollectBlockType.RockCandy) || HidesFigure(cell) || routes.IsOnMilkWay(cell) ? Goal : 1;
        return paints && Wants(CollectBlockType.Jelly) && cell is { IsPaintedJelly: false, isRailRoad: false } ? Goal : 0;
    }

    /// <summary>
    /// Expects a cell with a blocker. Special cases come before general ones: a blocker that is
    /// itself an open goal gives 15.6, or 24 for a crow or drink; one that covers or bars something
    /// wanted gives 12, just enough to be a target; the rest give 6.
    /// </summary>
    private float OfBlocker(Slot cell) => cell.block switch
    {
        MilkCarton => 3 * Goal,
        Pocket or RescueFriend or NumberChocolateBlock or DigBlank => 0,
        PastryBag or GreenSlimeParent or CandyFactory => Nuisance,
        { } blocker when GoalOf(blocker.blockType) is { } goal && Wants(goal) => blocker is Crow or SpriteDrink ? 2 * Goal : 1.3f * Goal,
        _ when OfFloor(cell, paints: true) >= Goal || HidesFigure(cell) || routes.IsOnCargoWay(cell) => Goal,
        _ => 2 * Nuisance,
    };

    /// <summary>The goal that a blocker of the kind counts for when it goes, if any.</summary>
    internal static CollectBlockType? GoalOf(IBlockType kind) => kind switch
    {
        IBlockType.ChocolateJail => CollectBlockType.ChocolateJail,
        IBlockType.Crow => CollectBlockType.Crow,
        IBlockType.MagicalCrow => CollectBlockType.MagicalCrow,
        >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 => CollectBlockType.Crunky,
        >= IBlockType.Digging_HP1_Collect and <= IBlockType.Digging_HP3_Collect => CollectBlockType.DiggingCandy,
        >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G1 => CollectBlockType.DiggingTreasure_G1,
        >= IBlockType.Digging_HP1_Treasure_G2 and <= IBlockType.Digging_HP3_Treasure_G2 => CollectBlockType.DiggingTreasure_G2,
        >= IBlockType.Digging_HP1_Treasure_G3 and <= IBlockType.Digging_HP3_Treasure_G3 => CollectBlockType.DiggingTreasure_G3,
        >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3 => CollectBlockType.CarbonatedDrink,
        _ => null,
    };
}
