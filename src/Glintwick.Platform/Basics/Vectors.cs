namespace Glintwick.Platform;

/// <summary>Small conveniences for a flat world in which z only says what is in front.</summary>
public static class Vectors
{
    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector at an angle, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        // Most particles and nodes never turn, and the sine is the dearest part of placing them.
        if (degrees == 0)
            return Vector2.UnitX;

        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle, counter-clockwise from the right.</summary>
    public static float Degrees(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
