/*
 * Keeps a collect goal as the code and count that a level's row carries, and maps the code to the
 * kind of thing that play counts. MapData checks codes with this mapping while it reads a row, and
 * writes its goals back through GetJsonFormat. The code is stored unchecked, so an unknown one
 * stays in the goal and maps to Null.
 */
namespace Glintwick.Game;

/// <summary>One collect goal: a code and how many. An empty code is no goal.</summary>
public sealed class MapDataCollectBlock(string blockType = "", int count = 0)
{
    public string blockType = blockType;
    public int count = count;

    /// <summary>
    /// Colour codes count on from NormalRed: "N3" gives NormalRed + 2, so the six colour members
    /// must stay consecutive in the enum. "N0" alone matches no case and gives Null.
    /// </summary>
    public static CollectBlockType GetCollectBlockTypeFromString(string code) => code switch
    {
        ['N', >= '1' and <= '6' and var color] => CollectBlockType.NormalRed + (color - '1'),
        "RB" => CollectBlockType.RescueGingerMan,
        "N0D" => CollectBlockType.BringDown,
        "B" or "B1" or "B2" => CollectBlockType.RockCandy,
        "O4" => CollectBlockType.Crow,
        "O5" => CollectBlockType.RescueFriend,
        "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
        "O1" => CollectBlockType.ChocolateJail,
        "J" => CollectBlockType.Jelly,
        "N0R" => CollectBlockType.Chameleon,
        "O6" => CollectBlockType.PastryBag,
        "O7" => CollectBlockType.MagicalCrow,
        "N0B" => CollectBlockType.MakeSimpleBomb,
        "N0H" => CollectBlockType.MakeHBomb,
        "N0V" => CollectBlockType.MakeVBomb,
        "N0L" => CollectBlockType.MakeCandyChip,
        "N0W" => CollectBlockType.MakeRainbowChip,
        "O8" => CollectBlockType.DiggingCandy,
        "O8.3" => CollectBlockType.DiggingTreasure_G3,
        "O8.2" => CollectBlockType.DiggingTreasure_G2,
        "O8.1" => CollectBlockType.DiggingTreasure_G1,
        "N0O" => CollectBlockType.OreoCracker,
        "O11" or ['O', '1', '1', '.', >= '1' and <= '6'] => CollectBlockType.CarbonatedDrink,
        "N0P" => CollectBlockType.PocketCandy,
        "O13" or ['O', '1', '3', '.', >= '0' and <= '6'] => CollectBlockType.NumberChocolate,
        _ => CollectBlockType.Null,
    };

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>
    /// Gives text such as "N1:20"; MapData.ReadGoals accepts a goal only if the colon splits it
    /// into exactly two pieces.
    /// </summary>
    public string GetJsonFormat() => LevelText.Join(":", blockType, count);
}
