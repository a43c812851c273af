namespace Glintwick.Editor;

// Operations that no tool needs.
public sealed partial class MapToolSlot
{
    private static readonly string[] chipColors = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];

    /// <summary>1 to 6, or 0 for what is no colour's name.</summary>
    public static int GetChipIdByColorName(string name) => Array.IndexOf(chipColors, name) + 1;

    /// <summary>Puts a plain chip of the named colour on the cell.</summary>
    public void NewSetChip(string colorName) => SetChip(ChipType.SimpleChip, GetChipIdByColorName(colorName));
}
