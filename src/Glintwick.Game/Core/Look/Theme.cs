namespace Glintwick.Game;

/// <summary>The colours of a button or disc; each has its own sprite and its own outline for text on it.</summary>
public enum Flavor
{
    Green,
    Gold,
    Pink,
    Blue,
    Plum,
    Grey,
}

/// <summary>The fonts and colours that every screen shares.</summary>
public static class Theme
{
    public static readonly Color Heading = Color.Hex(0x7A2A5E);
    public static readonly Color Sentence = Color.Hex(0x6B3A5A);
    public static readonly Color Quiet = Color.Hex(0xA9808F);
    public static readonly Color Good = Color.Hex(0x128A5C);
    public static readonly Color Bad = Color.Hex(0xD1264B);
    public static readonly Color Lilac = Color.Hex(0xCDB6F0);
    public static readonly Color Gold = Color.Hex(0xFFE27A);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Night = Color.Hex(0x12052B);

    /// <summary>Orange, since the plum behind such light adds enough blue to turn gold grey.</summary>
    public static readonly Color RayLight = Color.Hex(0xFFA83C, 0.75f);

    /// <summary>The six chip colours, by colour id.</summary>
    public static readonly Hue[] Hues =
    [
        new("red", Color.Hex(0xFF9D9D), Color.Hex(0xF5304F), Color.Hex(0x6E0A2B)),
        new("orange", Color.Hex(0xFFD08A), Color.Hex(0xFF8F1F), Color.Hex(0x823006)),
        new("yellow", Color.Hex(0xFFFBB8), Color.Hex(0xFFDB2E), Color.Hex(0x8F5A05)),
        new("green", Color.Hex(0xC4FB8F), Color.Hex(0x4FCB32), Color.Hex(0x0E5222)),
        new("blue", Color.Hex(0xA8ECFF), Color.Hex(0x27A9F7), Color.Hex(0x0C3482)),
        new("purple", Color.Hex(0xE6B8FF), Color.Hex(0xAE4FF0), Color.Hex(0x47128A)),
    ];

    /// <summary>For titles and numbers.</summary>
    public static Font TitleFont => Resources.Font("LilitaOne");

    /// <summary>For sentences.</summary>
    public static Font BodyFont => Resources.Font("Fredoka");

    /// <summary>The outline of light text on that colour.</summary>
    public static Color Outline(this Flavor flavor) => Color.Hex(flavor switch
    {
        Flavor.Green => 0x0B5A38,
        Flavor.Gold => 0x8A4306,
        Flavor.Pink => 0x7D1447,
        Flavor.Blue => 0x0C3482,
        Flavor.Grey => 0x514A66,
        _ => 0x3A1470,
    });
}

/// <summary>A chip colour: the word in its sprites' names, and its shades.</summary>
public sealed record Hue(string Name, Color Light, Color Main, Color Line);
