/*
 * Builds particle-only effects through Matter.Scatter, which hands each method a new node to fill
 * and then sets the draw order of its particles.
 */
namespace Glintwick.Game;

/// <summary>What flies off the blockers that leave at once.</summary>
internal static class DebrisTemplates
{
    public static Node ChocolateCrumbs() => Matter.Scatter(effect =>
    {
        effect.Ring(Theme.Gold, 130);
        effect.Crumbs(Matter.Chocolate, 14);
    });

    public static Node MilkSplash() => Matter.Scatter(effect =>
    {
        effect.Splat(Color.White, 70, 0.35f).Node.MoveTo(-14, 16);
        effect.Droplets(Matter.Milk, 12, 280);
    });

    public static Node SugarShards() =>
        Matter.Scatter(effect => effect.Burst(Fx.Sprites("fx/ice-1", "fx/ice-2"), [Color.White], 6, size: 22));

    public static Node Fizz(Hue hue) => Matter.Scatter(effect =>
    {
        var spray = effect.Droplets([hue.Main, hue.Light], 12, 440);
        // Replaces the style with a copy that differs only in its angle, so what Droplets set,
        // such as FacesMotion, stays.
        spray.Style = spray.Style with { Angle = (60, 120) };
        effect.Flash(hue.Light, 100, sprite: "fx/burst");
        effect.Drift("fx/bubble", hue.Light, 9, 26, sink: -320);
    });
}
