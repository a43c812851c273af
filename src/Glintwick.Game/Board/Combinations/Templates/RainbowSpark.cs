namespace Glintwick.Game;

/// <summary>A rainbow bomb's spark: it takes its target's colour, and bends its straight flight into an arc.</summary>
internal sealed class RainbowSpark(Node body, Graphic[] tinted) : Component
{
    /// <summary>The height of the arc, as a part of the distance.</summary>
    private const float Bend = 0.3f;

    private const float LeastBend = 46;

    public static Node Build() => ChipLook.Effect(root =>
    {
        var body = root.AddChild("Body");
        var band = body.Beam(Color.White, 64, 0.34f);
        body.Trail(Theme.Cream, 18, 0.2f);
        var glow = body.Light("fx/glow", Color.White, 120);
        body.Light("fx/flare", Color.White, 84).Spinning(1.4f);
        var star = body.Sprite("fx/star").Spinning(0.6f);
        root.Add(new RainbowSpark(body, [band, glow, star]));
    });

    public void Aim(Chip target, float time)
    {
        var hue = target.id >= 0 ? Theme.Hues[target.id] : Rng.Decor.Pick(Theme.Hues);
        foreach (var graphic in tinted)
            graphic.Color = Color.Lerp(hue.Main, hue.Light, 0.25f);

        var way = (target.Node.Position - Node.Position).Flat();
        var aside = Vectors.Direction(way.Degrees() + (way.X < 0 ? -90 : 90)) * Math.Max(LeastBend, way.Length() * Bend);

        // Sparks are slow to leave, and at full strength a handful of them would white out the bomb.
        body.Alpha = 0;
        Tween.Progress(body, time, t =>
            (body.LocalPosition, body.Alpha) = ((aside * Curve.Arch(t)).WithZ(), Curve.Between(t, 0.06f, 0.3f)))
            .SetEase(Ease.InOutSine);
    }
}
