namespace Glintwick.Platform;

/// <summary>One texture of baked art; <paramref name="File"/> is its full path.</summary>
public sealed record AtlasPage(int Index, string File, int Width, int Height);

/// <summary>The widths of a nine-slice's borders, in units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A picture in the atlas, <paramref name="Size"/> units large. <paramref name="Source"/> holds the texture coordinates
/// of its bottom-left (Min) and top-right (Max) corner; as v grows downward, its height is negative.
/// </summary>
public sealed record Sprite(string Name, AtlasPage Page, Box Source, Vector2 Size, Borders? Slice);
