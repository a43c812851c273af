/*
 * Walks the scene tree from its root whenever Paint runs, handing camera, tint and clip down in a
 * Context, and gives each graphic it lists a 64-bit sort key. Paint then sorts the keys alone; the
 * low bits of a key lead back to the graphic's entry in visible, which must therefore stay in
 * visiting order. The graphics finally draw themselves into the list, back to front.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Platform;

/// <summary>Finds what is visible and orders it: by camera depth, sorting layer, order, z, and then place in the tree.</summary>
internal sealed class DrawOrder
{
    /// <summary>
    /// With 8 bits of depth, 2 of sorting layer, 16 of order and 20 of z above it, the index fills
    /// the ulong exactly and has room for 262,144 entries.
    /// </summary>
    private const int IndexBits = 18;

    private readonly List<(Graphic Graphic, Context Context)> visible = [];
    private readonly List<ulong> keys = [];

    // Drawing runs in every frame from the first: compiled in full at once, a new effect doesn't draw slowly at first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(DrawList list)
    {
        visible.Clear();
        keys.Clear();
        Visit(Scenes.Root, Enter(Layer.Default, Color.White));
        var sorted = CollectionsMarshal.AsSpan(keys);
        sorted.Sort();

        Camera? camera = null;
        var view = Matrix3x2.Identity;
        foreach (ulong key in sorted)
        {
            var (graphic, context) = visible[(int)(key & (1 << IndexBits) - 1)];
            if (context.Camera != camera)
                (camera, view) = (context.Camera, context.Camera!.View);
            graphic.Draw(new Brush(list, view, graphic.Node.Matrix * view, context.Tint * graphic.Color, context.Clip));
        }
    }

    private static Context Enter(Layer layer, Color tint) =>
        new(layer.Camera, tint, layer.Camera is { ClipToScreen: true } ? new Box(Vector2.Zero, Screen.Size) : Screen.Window);

    // The context comes by reference and masks are dealt with apart: a small frame and no block copy at each node.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(Node node, in Context outer)
    {
        var context = outer;
        // Another camera starts with a fresh clip, so the masks further out no longer apply, while
        // the tint carries on.
        if (node.Layer is { } layer && layer.Camera != context.Camera)
            context = Enter(layer, context.Tint);
        context.Tint *= node.Tint;
        if (node is UIRect && context.Camera is { ClipToScreen: true } && node.Get<Bleed>() is not null)
            context.Clip = Screen.Window;

        if (context.Camera is null)
        {
            // A descendant may be on a layer that does have a camera, so the walk goes on.
            VisitChildren(node, context);
            return;
        }

        foreach (var graphic in node.Graphics)
        {
            if (graphic is { IsLive: true, Alpha: > 0 })
                Add(graphic, context);
        }

        if (node.Masks.Length == 0)
            VisitChildren(node, context);
        else
            VisitMasked(node, context);
    }

    private void VisitMasked(Node node, in Context context)
    {
        Mask? mask = null;
        foreach (var found in node.Masks)
        {
            if (found.IsLive)
                mask = found;
        }

        if (mask is null)
        {
            VisitChildren(node, context);
            return;
        }

        // The children are visited once per opening, each time with that opening's clip; with no
        // openings they stay hidden.
        for (int i = 0; i < mask.OpeningCount; i++)
            VisitChildren(node, context with { Clip = context.Clip.Intersect(mask.Opening(i, context.Camera!)) });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void VisitChildren(Node node, in Context context)
    {
        if (context.Clip.IsEmpty)
            return;
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child is { Active: true, Alpha: > 0 })
                Visit(child, context);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Graphic graphic, in Context context)
    {
        ulong key = (byte)(context.Camera!.Depth + 128);
        key = key << 2 | (byte)graphic.SortingLayer;
        // The offset makes negative orders sort first: -1 becomes 0x7fff and 0 becomes 0x8000.
        key = key << 16 | (ushort)(graphic.Order + 0x8000);
        // A greater z gives a smaller key and so lies further back, in steps of 0.01: z 1.5
        // becomes 524,288 - 150 = 524,138.
        key = key << 20 | (uint)Math.Clamp(0x80000 - (int)MathF.Round(graphic.Node.Position.Z * 100), 0, 0xfffff);
        keys.Add(key << IndexBits | (uint)visible.Count);
        visible.Add((graphic, context));
    }

    private record struct Context(Camera? Camera, Color Tint, Box Clip);
}
