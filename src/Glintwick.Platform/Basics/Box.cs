namespace Glintwick.Platform;

/// <summary>An upright rectangle; y grows upward.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
