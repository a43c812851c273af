namespace Glintwick.Game;

/// <summary>The animations that every chip knows.</summary>
internal static class ChipGestures
{
    /// <summary>From a chip's middle down to where it touches the chip below.</summary>
    private const float Foot = 28;

    public static Animator For(Node body, SpriteRenderer sprite)
    {
        // A squashed chip keeps its volume and stays on its foot.
        void Squash(float amount, float hop = 0)
        {
            body.SetScale(1 + amount * 0.8f, 1 - amount);
            body.MoveTo(0, hop - Foot * amount);
        }

        void Light(float glow, float scale)
        {
            sprite.Glow = glow;
            body.SetScale(scale);
        }

        void Bounce(float t) => Squash(Curve.Keys(t, 0.06f, 0.2f, 0, -0.07f, 0.04f, 0), Curve.Keys(t, 0, 0, 2, 3, 0, 0));
        // Brighter than this, a pulsing orange hexagon reads as a yellow star.
        void Pulse(float t) => Light(0.3f * Curve.Arch(t), 1 + 0.05f * Curve.Arch(t));
        void Melt(float t) => Light(t, 1 - 0.45f * t);
        void Sway(float t) => body.LocalRotation = 8 * Curve.Wave(t);
        void Jiggle(float t)
        {
            Squash(0.16f * Curve.Wobble(t, 2));
            sprite.Glow = 0.18f * Curve.Arch(t);
        }

        return new Animator(
            new Clip("Bounce", GameMain.BounceTweenTime, Bounce) { Trigger = Chip.BounceTrigger },
            new Clip("Click", Chip.ClickTime, Jiggle) { Trigger = Chip.ClickTrigger },
            new Clip("Hint", 1, Pulse) { While = Chip.HintFlag },
            new Clip("Merge", GameMain.BlockDropDelayTime, Melt) { Trigger = Chip.MergeTrigger, Holds = true },
            new Clip("Idle", 1, Sway) { Trigger = AnimationController.IdleAnimationName, Loops = true })
        {
            StopTrigger = AnimationController.IdleStopAnimationName,
            Rest = () =>
            {
                Squash(0);
                (body.LocalRotation, sprite.Glow) = (0, 0);
            },
        };
    }
}
