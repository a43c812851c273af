/*
 * Translates blocker codes to IBlockType values and back. Reading splits a code at its dots and
 * picks an arm by the first part; for families with hits or colours, Member then counts up from
 * the family's first enum value. Writing has no rules of its own: ListBlockCodes parses its list
 * of codes once, and BlockCodes keeps each code under the type it gave. A new code therefore needs
 * both an arm in GetBlockTypeFromString and an entry in ListBlockCodes.
 */
namespace Glintwick.Game;

/// <summary>Blocker codes: "O", a family number, and after dots the colour, hits or contents.</summary>
public sealed partial class MapData
{
    /// <summary>
    /// Also the distance in IBlockType from one colour's sprite drinks to the next, so it can't
    /// change without the enum and the O11 codes in ListBlockCodes.
    /// </summary>
    private const int MostHits = 3;

    private static readonly Dictionary<IBlockType, string> BlockCodes = ListBlockCodes();

    /// <summary>The code of a blocker; empty for a kind that levels can't hold.</summary>
    public static string GetBlockJsonFormat(IBlockType type) => BlockCodes.GetValueOrDefault(type, "");

    /// <summary>
    /// O11.2.H3 skips the three values of colour 1 and adds 2 for the hits, which gives
    /// SpriteDrink_1_HP1 + 5. An O8 code of exactly three parts goes through DiggingFamily first;
    /// O8.H2 has two and takes the plain arm.
    /// </summary>
    public static IBlockType GetBlockTypeFromString(string code) => code.Split('.') switch
    {
        ["O1", ..] => IBlockType.ChocolateJail,
        ["O4", ..] => IBlockType.Crow,
        ["O5", ..] => IBlockType.RescueFriend,
        ["O6", ..] => IBlockType.PastryBag,
        ["O7", ..] => IBlockType.MagicalCrow,
        ["O9", ..] => IBlockType.GreenSlime,
        ["O10", ..] => IBlockType.MilkCarton,
        ["O12", ..] => IBlockType.Pocket,
        ["O2", var hits, ..] => Member(IBlockType.Crunky_HP1, hits, 1, MostHits),
        ["O3", var color, ..] => Member(IBlockType.CandyFactory_1, color, 1, MaxBlockColor),
        ["O13", var color, ..] => Member(IBlockType.NumberChocolate, color, 0, MaxBlockColor),
        ["O11", var color, [_, .. var hits], ..] when LevelText.Number(color) is >= 1 and <= MaxBlockColor and var k =>
            Member(IBlockType.SpriteDrink_1_HP1 + MostHits * (k - 1), hits, 1, MostHits),
        ["O8", [var grade, .. var hits], var contents] => Member(DiggingFamily(grade, contents), hits, 1, MostHits),
        ["O8", [_, .. var hits], ..] => Member(IBlockType.Digging_HP1, hits, 1, MostHits),
        _ => IBlockType.None,
    };

    /// <summary>2 for a blocker that lies over its cell's chip, 1 for one that takes the chip's place.</summary>
    public static int GetBlockLayerNo(IBlockType type) => IsBlockTypeIncludingChip(type) ? 2 : 1;

    public static bool IsBlockTypeIncludingChip(IBlockType type) =>
        type is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    public static bool IsNumberChocolate(IBlockType type) =>
        type is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;

    /// <summary>
    /// Needs the family's enum values to be consecutive. O2.3 gives Crunky_HP1 + 2, while O2.4 or a
    /// part that is no number gives None.
    /// </summary>
    private static IBlockType Member(IBlockType first, string number, int lowest, int highest) =>
        LevelText.TryNumber(number, out int value) && value >= lowest && value <= highest
            ? first + (value - lowest)
            : IBlockType.None;

    /// <summary>
    /// Only treasures depend on the grade letter: O8.S2.T1 starts from Digging_HP1_Treasure_G2, and
    /// Member then adds 1 for two hits.
    /// </summary>
    private static IBlockType DiggingFamily(char grade, string contents) => (contents, grade) switch
    {
        ("C1", _) => IBlockType.Digging_HP1_Collect,
        ("B1", _) => IBlockType.Digging_HP1_Bomb1,
        ("B2", _) => IBlockType.Digging_HP1_Bomb2,
        ("B3", _) => IBlockType.Digging_HP1_Bomb3,
        (['T', '1', ..], 'G') => IBlockType.Digging_HP1_Treasure_G1,
        (['T', '1', ..], 'S') => IBlockType.Digging_HP1_Treasure_G2,
        (['T', '1', ..], _) => IBlockType.Digging_HP1_Treasure_G3,
        _ => IBlockType.Digging_HP1,
    };

    private static Dictionary<IBlockType, string> ListBlockCodes()
    {
        List<string> codes = ["O1", "O4", "O5", "O6", "O7", "O9", "O10", "O12", "O13.0"];
        for (int color = 1; color <= MaxBlockColor; color++)
            codes.AddRange($"O3.{color}", $"O13.{color}", $"O11.{color}.H1", $"O11.{color}.H2", $"O11.{color}.H3");
        for (int hits = 1; hits <= MostHits; hits++)
        {
            codes.AddRange($"O2.{hits}", $"O8.H{hits}", $"O8.H{hits}.C1", $"O8.H{hits}.B1", $"O8.H{hits}.B2", $"O8.H{hits}.B3");
            codes.AddRange($"O8.G{hits}.T1", $"O8.S{hits}.T1", $"O8.B{hits}.T1");
        }

        // Throws if two codes parse to the same type, so two listed codes that both fall to None
        // stop the class from initialising.
        return codes.ToDictionary(GetBlockTypeFromString);
    }
}
