namespace Glintwick.Game;

/// <summary>Moves its rectangle clear of a notch in the screen.</summary>
public sealed class SupportNotchScreenAnchoredPosition : Component
{
    public float yPosition;

    public Vector2 orgAnchoredPosition { get; private set; }

    protected override void OnStart()
    {
        orgAnchoredPosition = Rect.AnchoredPosition;
        if (UIManager.IsNotchScreen())
            Rect.AnchoredY = yPosition;
    }
}

/// <summary>Fits its canvas differently to a screen with a notch.</summary>
public sealed class SupportNotchScreenCanvasScaler : Component
{
    public float matchWidthOrHeight;

    public float orgMathWidthOrHeight { get; private set; }

    protected override void OnStart()
    {
        var scaler = Node.Require<CanvasScaler>();
        orgMathWidthOrHeight = scaler.Match;
        if (UIManager.IsNotchScreen())
            scaler.Match = matchWidthOrHeight;
    }
}

/// <summary>Shrinks the particle systems below it on a screen that is narrower than 2:3.</summary>
public sealed class UIEffectScaler : Component
{
    private const float DesignAspect = 640f / 960;

    protected override void OnEnable()
    {
        float aspect = (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);
        foreach (var particles in Node.GetAllInChildren<ParticleSystem>())
            particles.Node.LocalScale = new Vector3(aspect / DesignAspect);
    }
}
