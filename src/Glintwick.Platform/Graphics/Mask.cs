namespace Glintwick.Platform;

/// <summary>Shows the node's children only inside its UI rectangle, or only where a mask sprite is opaque.</summary>
public sealed class Mask : Component
{
    public MaskSprite? Sprite { get; set; }

    internal int OpeningCount => Sprite?.Opaque.Count ?? 1;

    /// <summary>One of the rectangles, in screen pixels, through which the children are seen.</summary>
    internal Box Opening(int index, Camera camera) => Sprite?.Opaque[index] ?? Rect.Bounds.Transform(Node.Matrix * camera.View);
}

/// <summary>
/// A screen-sized picture of on and off pixels, kept as the rectangles that are on. Its edges go on past the screen.
/// </summary>
public sealed class MaskSprite
{
    private const float Beyond = 100_000;

    /// <summary>Takes one alpha byte a pixel, row by row from the bottom; 0 is off.</summary>
    public MaskSprite(ReadOnlySpan<byte> alpha, int width, int height)
    {
        for (int bottom = 0, top; bottom < height; bottom = top)
        {
            var row = alpha.Slice(bottom * width, width);
            for (top = bottom + 1; top < height && row.SequenceEqual(alpha.Slice(top * width, width));)
                top++;

            for (int left, right = 0; (left = Next(row, right, on: true)) < width;)
            {
                right = Next(row, left, on: false);
                Opaque.Add(new Box(Edge(left, width), Edge(bottom, height), Edge(right, width), Edge(top, height)));
            }
        }
    }

    internal List<Box> Opaque { get; } = [];

    public bool IsOpaque(Vector2 pixel) => Opaque.Exists(box => box.Contains(pixel));

    private static int Next(ReadOnlySpan<byte> row, int from, bool on)
    {
        int found = on ? row[from..].IndexOfAnyExcept((byte)0) : row[from..].IndexOf((byte)0);
        return found < 0 ? row.Length : from + found;
    }

    private static float Edge(int pixel, int size) => pixel == 0 ? -Beyond : pixel == size ? Beyond : pixel;
}
