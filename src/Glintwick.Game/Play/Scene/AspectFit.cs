namespace Glintwick.Game;

/// <summary>How the level is fitted to a screen of unusual shape. Null keeps what the scene has.</summary>
public readonly record struct AspectFit(float? CanvasMatch, float? OrthographicSize = null)
{
    /// <summary>The fit for a screen whose height is <paramref name="ratio"/> times its width.</summary>
    public static AspectFit For(float ratio) => ratio switch
    {
        >= 2.7f => new(0.35f),
        >= 2.5f => new(0.37f),
        >= 2.4f => new(0.39f),
        >= 2.3f => new(0.40f),
        >= 2.2f => new(0.41f),
        >= 2.1f => new(0.42f),
        > 1.67f => default,
        > 1.6f => new(0.35f, 430 / ratio),
        > 1.5f => new(0.30f, 440 / ratio),
        > 1.3f => new(0.10f, 440 / ratio),
        >= 1.15f => new(0, 380),
        _ => new(0, 500 / ratio),
    };
}
