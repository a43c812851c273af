using System.Runtime.CompilerServices;

namespace Glintwick.Platform;

/// <summary>What a graphic draws with: the list, its place on the screen, its colour and its clip.</summary>
internal readonly record struct Brush(DrawList List, Matrix3x2 View, Matrix3x2 ToScreen, Color Color, Box Clip)
{
    /// <summary>Draws a part of a sprite, given in fractions of it, into a local rectangle.</summary>
    public void Draw(Sprite sprite, Box area, Box part, uint color) => Draw(sprite, area, part, color, ToScreen);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Sprite sprite, Box area, Box part, uint color, in Matrix3x2 toScreen)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var right = new Vector2(toScreen.M11, toScreen.M12) * area.Size.X;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Size.Y;
        var source = new Box(sprite.Source.At(part.Min), sprite.Source.At(part.Max));
        List.Add(new Quad(corner, corner + right, corner + right + up, corner + up, source, color, color), sprite.Page, Clip);
    }

    /// <summary>
    /// Stretches a sprite, left to right, along a path in the world, with the width and colour changing on the way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawRibbon(Sprite sprite, ReadOnlySpan<Vector2> path, Ribbon look)
    {
        for (int i = 0; i < path.Length - 1; i++)
        {
            float from = (float)i / (path.Length - 1);
            float to = (i + 1f) / (path.Length - 1);
            var near = HalfWidth(path, i, float.Lerp(look.StartWidth, look.EndWidth, from));
            var far = HalfWidth(path, i + 1, float.Lerp(look.StartWidth, look.EndWidth, to));
            var quad = new Quad(
                Vector2.Transform(path[i] - near, View),
                Vector2.Transform(path[i + 1] - far, View),
                Vector2.Transform(path[i + 1] + far, View),
                Vector2.Transform(path[i] + near, View),
                new Box(sprite.Source.At(new Vector2(from, 0)), sprite.Source.At(new Vector2(to, 1))),
                (Color * Color.Lerp(look.StartColor, look.EndColor, from)).Pack(look.Additive),
                (Color * Color.Lerp(look.StartColor, look.EndColor, to)).Pack(look.Additive));
            List.Add(quad, sprite.Page, Clip);
        }
    }

    private static Vector2 HalfWidth(ReadOnlySpan<Vector2> path, int index, float width)
    {
        var along = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(-along.Y, along.X)) * width / 2;
    }
}

internal readonly record struct Ribbon(float StartWidth, float EndWidth, Color StartColor, Color EndColor, bool Additive);
