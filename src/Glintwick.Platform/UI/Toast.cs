namespace Glintwick.Platform;

/// <summary>A short message over everything else. A new one replaces the one that is showing.</summary>
public static class Toast
{
    private const int CameraDepth = 100;
    private const float FadeTime = 0.2f;

    private static UIRect? canvas;

    /// <summary>Builds the look of a message of some colour.</summary>
    public static Func<string, Color, UIRect>? Template { get; set; }

    /// <summary>The message that is showing, or null.</summary>
    public static string? Current => canvas.OrNull()?.GetInChildren<Text>()?.Value;

    public static void Show(string text, float seconds, Color color)
    {
        var build = Template ?? throw new MissingResourceException("template", nameof(Toast));
        canvas = canvas.OrNull() ?? Node.Instantiate(() => Canvas.Create(nameof(Toast), CameraDepth));
        canvas.DestroyChildren();

        var message = canvas.AddChild(build(text, color));
        message.Alpha = 0;
        new Sequence(message)
            .Append(message.TweenAlpha(1, FadeTime))
            .AppendInterval(seconds)
            .Append(message.TweenAlpha(0, FadeTime))
            .SetUnscaled()
            .OnComplete(message.Destroy);
    }

    internal static void Reset() => Template = null;
}
