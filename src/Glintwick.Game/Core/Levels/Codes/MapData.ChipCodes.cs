/*
 * Translates chip codes to a chip type and colour and back, and chip types to powerups and back.
 * The ChipKinds table drives these conversions through the KindOf lookups, so a new special is
 * mainly a new row there. Empty and None have no row and are handled apart, as "E" and "0".
 */
namespace Glintwick.Game;

/// <summary>Chip codes: "N", the colour from 1 to 6 (0 for none), and a letter for a special.</summary>
public sealed partial class MapData
{
    /// <summary>The codes of a special generator's entries, in their order.</summary>
    public static readonly IReadOnlyList<string> blockListNames =
    [
        .. new[] { "", "H", "V", "B" }
            .SelectMany(letter => Enumerable.Range(1, MaxBlockColor).Select(color => $"N{color}{letter}")),
        "N0W", "N0L", "N0R",
    ];

    /// <summary>
    /// Lookups take the first matching row, so types, powerups and letters must stay unique. The
    /// empty letter marks the plain chip.
    /// </summary>
    private static readonly ChipKind[] ChipKinds =
    [
        new(ChipType.SimpleChip, Powerup.None, "", HasColor: true),
        new(ChipType.SimpleBomb, Powerup.SimpleBomb, "B", HasColor: true),
        new(ChipType.HBomb, Powerup.ColorHBomb, "H", HasColor: true),
        new(ChipType.VBomb, Powerup.ColorVBomb, "V", HasColor: true),
        new(ChipType.RainbowBomb, Powerup.RainbowBomb, "W", HasColor: false),
        new(ChipType.BringDown, Powerup.BringDownObject, "D", HasColor: false),
        new(ChipType.CandyChip, Powerup.CandyChip, "L", HasColor: false),
        new(ChipType.ChamelonChip, Powerup.Chameleon, "R", HasColor: false),
        new(ChipType.OreoCracker, Powerup.OreoCracker, "O", HasColor: false),
    ];

    /// <summary>
    /// The colour digit must agree with HasColor: N3H is an HBomb and N0W a RainbowBomb, but N0H,
    /// N3W and N0 give None.
    /// </summary>
    public static ChipType GetChipTypeFromString(string code) => code switch
    {
        "E" => ChipType.Empty,
        ['N', >= '0' and <= '6' and var color, .. var letter]
            when KindOf(letter) is { } kind && kind.HasColor == (color != '0') => kind.Type,
        _ => ChipType.None,
    };

    /// <summary>
    /// Looks at the second character alone, so N3W yields 3 although its type is None; check the
    /// type first.
    /// </summary>
    public static int GetChipColorFromString(string code) => code is ['N', var color, ..] ? LevelText.Digit(color) : 0;

    /// <summary>
    /// A colourless kind ignores the colour passed in: RainbowBomb with colour 4 still gives N0W.
    /// </summary>
    public static string GetChipJsonFormat(ChipType type, int color) => type switch
    {
        ChipType.Empty => "E",
        ChipType.None => "0",
        _ => LevelText.Join("", "N", KindOf(type) is { HasColor: false } ? 0 : color, KindOf(type)?.Letter),
    };

    /// <summary>
    /// Powerup.None finds the plain chip's row and gives SimpleChip; a powerup without a row gives
    /// None.
    /// </summary>
    public static ChipType GetChipTypeFromPower(Powerup power) =>
        Array.Find(ChipKinds, kind => kind.Power == power)?.Type ?? ChipType.None;

    public static Powerup ChipTypeToPowerup(ChipType type) => KindOf(type)?.Power ?? Powerup.None;

    /// <summary>The entry of a special generator that belongs to a code, or -1.</summary>
    public static int GetGeneratorSpecialBlockIndex(string name) => blockListNames.ToList().IndexOf(name);

    /// <summary>
    /// Null for Empty and None, which SetChip relies on to treat them separately.
    /// </summary>
    internal static ChipKind? KindOf(ChipType type)
    {
        foreach (var kind in ChipKinds)
        {
            if (kind.Type == type)
                return kind;
        }

        return null;
    }

    internal static ChipKind? KindOf(string letter) => Array.Find(ChipKinds, kind => kind.Letter == letter);

    internal sealed record ChipKind(ChipType Type, Powerup Power, string Letter, bool HasColor);
}
