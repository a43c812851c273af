using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Platform;

/// <summary>Finds what is visible and orders it: by camera depth, sorting layer, order, z, and then place in the tree.</summary>
internal sealed class DrawOrder
{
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(Node node, Context context)
    {
        if (node.Layer is { } layer && layer.Camera != context.Camera)
            context = Enter(layer, context.Tint);
        context.Tint *= node.Tint;
        if (node is UIRect && context.Camera is { ClipToScreen: true } && node.Get<Bleed>() is not null)
            context.Clip = Screen.Window;

        Mask? mask = null;
        foreach (var component in node.Drawn)
        {
            if (component is Graphic { IsLive: true, Alpha: > 0 } graphic && context.Camera is not null)
                Add(graphic, context);
            else if (component is Mask { IsLive: true } found)
                mask = found;
        }

        if (mask is null || context.Camera is null)
        {
            VisitChildren(node, context);
            return;
        }

        for (int i = 0; i < mask.OpeningCount; i++)
            VisitChildren(node, context with { Clip = context.Clip.Intersect(mask.Opening(i, context.Camera)) });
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
        key = key << 16 | (ushort)(graphic.Order + 0x8000);
        key = key << 20 | (uint)Math.Clamp(0x80000 - (int)MathF.Round(graphic.Node.Position.Z * 100), 0, 0xfffff);
        keys.Add(key << IndexBits | (uint)visible.Count);
        visible.Add((graphic, context));
    }

    private record struct Context(Camera? Camera, Color Tint, Box Clip);
}
