namespace Glintwick.Desktop;

/// <summary>Turns the mix down for as long as it would be too loud, as when a whole board bursts.</summary>
internal sealed class Limiter
{
    /// <summary>-2 dBFS, which leaves the device's own resampling room below -1.</summary>
    public const float Ceiling = 0.79f;

    private const float RecoveryPerFrame = 1 / (0.25f * Mixer.SampleRate);

    private float gain = 1;

    /// <summary>1 while the limiter leaves the mix alone.</summary>
    public float Gain => gain;

    /// <summary>The highest sample of the last block, as it came in: the limiter acts only where this passes its ceiling.</summary>
    public float Peak { get; private set; }

    public void Apply(Span<Vector2> block)
    {
        // The whole block is known, so the gain glides down ahead of each peak rather than snapping at it.
        var (safe, fall, peak) = (1f, 0f, 0f);
        for (var i = 0; i < block.Length; i++)
        {
            float level = Math.Max(Math.Abs(block[i].X), Math.Abs(block[i].Y));
            float allowed = Ceiling / Math.Max(Ceiling, level);
            safe = Math.Min(safe, allowed);
            fall = Math.Max(fall, (gain - allowed) / (i + 1));
            peak = Math.Max(peak, level);
        }

        Peak = peak;

        foreach (ref var frame in block)
        {
            gain = gain > safe ? Math.Max(safe, gain - fall) : gain + (safe - gain) * RecoveryPerFrame;
            frame *= gain;
        }
    }
}
