namespace Glintwick.Platform;

/// <summary>A value that each particle draws for itself. Write it as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How a particle system's particles are born, move and look. Lengths are in units, angles in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles born together when the system starts, and again in each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born a second, during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public Between Life { get; init; } = 0.6f;

    /// <summary>The direction of flight, counter-clockwise from the right.</summary>
    public Between Angle { get; init; } = (0, 360);

    /// <summary>How far along that direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The rectangle over which births are scattered.</summary>
    public Vector2 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>How quickly the speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 16;

    /// <summary>Evenly spaced factors of the size over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Evenly spaced opacities over a particle's life.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 1, 0];

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each sprite's right end toward where it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesBehind { get; init; }

    public bool Additive { get; init; }
}
