namespace Glintwick.Bake;

/// <summary>One sprite as an SVG document of its own. Sizes and slice borders are in design units.</summary>
internal sealed record SpriteSource(string Name, string File, float Width, float Height, float Scale, float[]? Slice, string Svg);
