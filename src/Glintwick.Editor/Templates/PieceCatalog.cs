/*
 * Holds the tools for chips and blockers, and the helpers with which the other catalogs build
 * theirs. Colors and Hits run a template once for each colour or strength, so the key, label,
 * sprite and hint of a variant are made together and agree. Colour numbers follow the order of
 * Theme.Hues, and reordering it would give the same keys to other colours. The arrays are filled
 * once, when the class is initialised.
 */
namespace Glintwick.Editor;

/// <summary>The chips and blockers of the palettes.</summary>
public static class PieceCatalog
{
    /// <summary>The caption and the six chips of each kind that has a colour.</summary>
    public static readonly (string Caption, Tool[] Tools)[] ColoredChips =
    [
        ("Plain chips", Chips("", "chip", "chip")),
        ("Row rockets", Chips("H", "rocket-h", "rocket that clears its row")),
        ("Column rockets", Chips("V", "rocket-v", "rocket that clears its column")),
        ("Bombs", Chips("B", "bomb", "bomb")),
    ];

    /// <summary>
    /// These chips have 0 in the place where the coloured ones carry their number from 1 to 6.
    /// </summary>
    public static readonly Tool[] OtherChips =
    [
        new("N0W", "Rainbow", "chips/rainbow", "Rainbow bomb: clears every chip of the colour that it is swapped with."),
        new("N0L", "Candy", "chips/candy", "Rolling candy: rolls across the board, crushing what is in its way."),
        new("N0R", "Chameleon", "chips/chameleon-green", "Chameleon: a chip of a random colour in disguise; its colour stays."),
        new("N0D", "Item", "chips/item-hat", "An item to bring down to an exit, in the BringDown mode."),
        new("N0O", "Cracker", "chips/cracker", "A cracker to collect, in the CollectCracker mode."),
    ];

    public static readonly Tool NoChip =
        new("E", "No chip", "icons/miss", "The cell starts empty, and stays so until a chip falls into it.");

    /// <summary>
    /// ModePage looks up the boss's blockers here by key and throws if one is missing, so a key
    /// can't be changed on its own. O8, O11 and O13 stand for whole families, whose variants are in
    /// DiggingBlocks, Drinks and NumberChocolates. The wall above uses the same picture as the wall
    /// on the right, turned by 90.
    /// </summary>
    public static readonly Tool[] Blockers =
    [
        new("O1", "Jail", "blockers/jail", "Chocolate jail: holds the chip under it until that chip is matched."),
        .. Hits(hits => new Tool($"O2.{hits}", $"Crunchy {hits}", $"blockers/crunky-{hits}", $"Crunchy block: {Takes(hits)}")),
        new("O4", "Crow", "creatures/crow-idle", "Crow: hops to another cell between turns."),
        new("O7", "Magic crow", "creatures/magic-crow-idle", "Magic crow: attacks a special chip beside it, or else hops."),
        new("O5", "Friend", "creatures/gingerbread-idle", "Gingerbread friend: is rescued when the milk reaches him."),
        new("O9", "Slime", "creatures/slime-idle", "Slime: spreads over the chips around it unless it is hit."),
        new("O10", "Carton", "blockers/milk-carton", "Milk carton: each hit raises the milk, in the CollectCracker mode."),
        new("O12", "Pocket", "blockers/pocket", "Pocket: swallows the rolling candies that reach it."),
        new("WH", "Wall above", "board/wall", "Puts a wall along the top of a cell. Click again to remove it.", Turn: 90),
        new("WV", "Wall right", "board/wall", "Puts a wall along the right of a cell. Click again to remove it."),
        .. Colors((color, name, hue) => new Tool(
            $"O3.{color}", $"{name} jar", $"blockers/factory-{hue}-0", $"Jam jar: fills with hits, then paints chips {hue}.")),
        new(
            "O6", "Pastry bag", "creatures/pastry-bag-idle",
            "Pastry bag: shoots jails. Set its two counts below, then click a cell."),
        new("O8", "Digging...", "blockers/dig-1", "Pick a digging block from the list below."),
        new("O11", "Sodas...", "blockers/drink-red-3", "Pick a soda from the list below."),
        new("O13", "Numbers...", "blockers/number-block", "Pick a numbered chocolate from the list below."),
        Eraser("Removes a cell's blocker, ribbon and yarn."),
    ];

    /// <summary>
    /// Each family comes in three strengths, which makes 24 tools. A key joins grade, hits and
    /// contents: gold with 2 hits is O8.G2.T1 with the picture blockers/dig-treasure1-2. Several
    /// families share the grade H and are told apart by the contents alone.
    /// </summary>
    public static readonly Tool[] DiggingBlocks =
    [
        .. Dig("H", "", "Plain", "dig", "nothing"), .. Dig("H", ".C1", "Candy", "dig-candy", "a candy"),
        .. Dig("G", ".T1", "Gold", "dig-treasure1", "a gold treasure"),
        .. Dig("S", ".T1", "Silver", "dig-treasure2", "a silver treasure"),
        .. Dig("B", ".T1", "Bronze", "dig-treasure3", "a bronze treasure"), .. Dig("H", ".B1", "Bomb", "dig-bomb", "a bomb"),
        .. Dig("H", ".B2", "Moves", "dig-moves", "extra moves"), .. Dig("H", ".B3", "Rocket", "dig-rocket", "a rocket"),
    ];

    /// <summary>
    /// Hits gives one row of colours for each strength, and SelectMany joins the rows: first every
    /// colour with 1 hit, then with 2, then with 3. Colour 4 with 2 hits has the key O11.4.H2.
    /// </summary>
    public static readonly Tool[] Drinks =
    [
        .. Hits(hits => Colors((color, name, hue) =>
            new Tool(
                $"O11.{color}.H{hits}", $"{name} {hits}", $"blockers/drink-{hue}-{hits}",
                $"{name} soda, which only {hue} chips wear down: {Takes(hits)}"))).SelectMany(row => row),
    ];

    /// <summary>
    /// The random one takes the number 0, which Colors never gives out, since it counts from 1.
    /// </summary>
    public static readonly Tool[] NumberChocolates =
    [
        .. Colors((color, name, hue) => new Tool(
            $"O13.{color}", name, $"chips/number-{hue}", $"Numbered chocolate, {hue}. {NumberingHint}")),
        new("O13.0", "Random", "blockers/number-block", $"Numbered chocolate of a random colour. {NumberingHint}"),
    ];

    /// <summary>
    /// Must stay a constant: static fields are initialised from top to bottom, so a readonly field
    /// in this place would still be null while the array above is built.
    /// </summary>
    private const string NumberingHint = "They are numbered in the order in which you place them.";

    /// <summary>
    /// The key is the same for all erasers, and callers choose only the hint, which should say what
    /// is removed in their palette.
    /// </summary>
    public static Tool Eraser(string hint) => new("Eraser", "Eraser", "editor/eraser", hint);

    /// <summary>One thing for each colour, from its number 1 to 6, its name and the word in its sprites' names.</summary>
    public static T[] Colors<T>(Func<int, string, string, T> make) =>
        [.. Theme.Hues.Select((hue, id) => make(id + 1, char.ToUpperInvariant(hue.Name[0]) + hue.Name[1..], hue.Name))];

    /// <summary>One thing for each number of hits that a blocker of the family can take, from 1 up.</summary>
    public static T[] Hits<T>(Func<int, T> make, int most = 3) => [.. Enumerable.Range(1, most).Select(make)];

    /// <summary>
    /// Ends a sentence, full stop included, so callers put it last and add no stop of their own.
    /// </summary>
    public static string Takes(int hits) => hits == 1 ? "takes one hit." : $"takes {hits} hits.";

    /// <summary>
    /// The letter of the kind follows the colour's number: colour 3 gives N3 for a plain chip,
    /// where the letter is empty, and N3H for a row rocket. The stem names the sprite and the last
    /// argument finishes the hint.
    /// </summary>
    private static Tool[] Chips(string letter, string stem, string what) =>
        Colors((color, name, hue) => new Tool($"N{color}{letter}", name, $"chips/{stem}-{hue}", $"{name} {what}."));

    /// <summary>
    /// The hits appear both in the key and at the end of the sprite path, so each stem needs
    /// pictures numbered 1 to 3.
    /// </summary>
    private static Tool[] Dig(string grade, string contents, string label, string stem, string loot) => Hits(hits =>
        new Tool(
            $"O8.{grade}{hits}{contents}", $"{label} {hits}", $"blockers/{stem}-{hits}",
            $"Digging block with {loot} inside: {Takes(hits)}"));
}
