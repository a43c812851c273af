using System.Runtime.InteropServices;

namespace Glintwick.Platform;

/// <summary>A sprite stretched, left to right, along points in the world.</summary>
public sealed class LineRenderer(Sprite sprite, float width) : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = width;

    internal override void Draw(in Brush brush) =>
        brush.DrawRibbon(sprite, CollectionsMarshal.AsSpan(Points), new Ribbon(Width, Width, Color.White, Color.White, Additive));
}
