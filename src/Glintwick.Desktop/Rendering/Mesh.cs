using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>A corner in screen pixels, with its premultiplied RGBA colour and its place in the atlas.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Source)
{
    internal static Vertex Lerp(in Vertex from, in Vertex to, float t)
    {
        uint color = 0;
        for (int shift = 0; shift < 32; shift += 8)
            color |= (uint)(float.Lerp(from.Color >> shift & 255, to.Color >> shift & 255, t) + 0.5f) << shift;
        return new Vertex(Vector2.Lerp(from.Position, to.Position, t), color, Vector2.Lerp(from.Source, to.Source, t));
    }
}

/// <summary>A frame's quads. They are cut to their clip here rather than by the GPU, so that one call draws them all.</summary>
public sealed class Mesh
{
    /// <summary>As many quads as 16-bit indices reach.</summary>
    public const int QuadsPerCall = 0x10000 / 4;

    /// <summary>Each of the four cuts adds one corner to a convex quad, and at most doubles those of a twisted one.</summary>
    private const int MostCorners = 64;

    private readonly Vertex[] polygon = new Vertex[MostCorners];
    private readonly Vertex[] halfCut = new Vertex[MostCorners];
    private Vertex[] vertices = new Vertex[4096];

    public int QuadCount { get; private set; }

    public int DrawCalls => (QuadCount + QuadsPerCall - 1) / QuadsPerCall;

    /// <summary>Four to a quad, going round it. The array is longer than what is in use.</summary>
    internal Vertex[] Vertices => vertices;

    internal void Clear() => QuadCount = 0;

    /// <summary>The screen pixels that the quads fill together, counting each time a pixel is filled.</summary>
    public double Area() => Area(0, QuadCount);

    /// <summary>The same, of the quads from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public double Area(int first, int end)
    {
        double sum = 0;
        for (int at = 4 * first; at < 4 * end; at += 4)
        {
            var (diagonal, other) = (vertices[at + 2].Position - vertices[at].Position, vertices[at + 3].Position - vertices[at + 1].Position);
            sum += Math.Abs(diagonal.X * other.Y - diagonal.Y * other.X) / 2;
        }

        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Box clip)
    {
        if (clip.Contains(a.Position) && clip.Contains(b.Position) && clip.Contains(c.Position) && clip.Contains(d.Position))
        {
            Append(a, b, c, d);
            return;
        }

        (polygon[0], polygon[1], polygon[2], polygon[3]) = (a, b, c, d);
        int count = 4;
        for (int axis = 0; axis < 2; axis++)
        {
            count = Cut(polygon.AsSpan(0, count), halfCut, axis, clip.Min[axis], keptSide: 1);
            count = Cut(halfCut.AsSpan(0, count), polygon, axis, clip.Max[axis], keptSide: -1);
        }

        for (int i = 1; i < count - 1; i += 2)
            Append(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, int axis, float edge, int keptSide)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            float near = (from.Position[axis] - edge) * keptSide;
            float far = (to.Position[axis] - edge) * keptSide;
            if (near >= 0)
                kept[count++] = from;
            if (near * far < 0)
                kept[count++] = Vertex.Lerp(from, to, near / (near - far));
        }

        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Append(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int at = 4 * QuadCount++;
        if (at == vertices.Length)
            Array.Resize(ref vertices, 2 * at);
        (vertices[at], vertices[at + 1], vertices[at + 2], vertices[at + 3]) = (a, b, c, d);
    }
}
