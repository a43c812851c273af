/*
 * Builds the short-lived effects of the display in code and hands them to a pool. Register pairs
 * effect types with builder functions, so nodes are made when a builder is called and not at
 * registration. PlayOn later takes an effect by its type, hangs it on a display part and despawns
 * it after a time.
 */
namespace Glintwick.Game;

/// <summary>The effects of the display: rewards in flight, and what they and goal pieces do as they land.</summary>
public static class DisplayEffects
{
    public static void Register(Pool effects)
    {
        void Add(SpawnStringEffectType type, Func<Node> build) => effects.Register(SpawnStringEffect.Get(type), build);

        // Right of and below the middle, so that the count leaves the icon visible; bought moves
        // keep theirs in the centre of the disc.
        var corner = new Vector2(50, -50);
        Add(SpawnStringEffectType.SuccessBuyMove, () => Reward("widgets/hud-moves", Vector2.Zero));
        Add(SpawnStringEffectType.SuccessBuyMagicHammer, () => Reward("icons/hammer", corner));
        Add(SpawnStringEffectType.SuccessBuyCandyPack, () => Reward("icons/candy-bomb", corner));
        Add(SpawnStringEffectType.SuccessBuyBoosterHBomb, () => Reward("icons/rocket-h", corner));
        Add(SpawnStringEffectType.SuccessBuyBoosterVBomb, () => Reward("icons/rocket-v", corner));
        Add(SpawnStringEffectType.UIEffectAddMove, () => Landing(210, 14));
        Add(SpawnStringEffectType.BringDownUIEffectDecrease, () => Landing(100, 5));
        Add(SpawnStringEffectType.TextEffectAddStuffs, Gain);
    }

    /// <summary>Plays a pooled effect in front of a part of the display.</summary>
    public static Node PlayOn(Node target, SpawnStringEffectType type, float seconds)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(type);
        // With keepWorld false the effect follows its new parent's space, and the offset set next
        // is relative to the target.
        effect.SetParent(target, keepWorld: false);
        effect.LocalPosition = new Vector3(0, 0, -10);
        return effect.DespawnAfter(seconds);
    }

    private static Node Reward(string icon, Vector2 countPlace)
    {
        var effect = new Node();
        effect.Trail(Theme.Gold, 70, 0.3f);
        effect.Light("fx/glow", Theme.Gold.WithAlpha(0.7f), 260);
        var rays = effect.Light("widgets/rays", Theme.Gold, 320).Node;
        effect.Icon(icon, 0, 0, 132);
        effect.Title("", 56, countPlace.X, countPlace.Y, 100, Flavor.Pink);
        effect.Sparks(Theme.Gold, 14, 130, 0.2f);
        // One turn takes four seconds and ends at the angle where it began, so the loop shows no
        // jump.
        effect.Add(Animator.Loop(4, t => rays.LocalRotation = -360 * t));
        return effect;
    }

    private static Node Landing(float size, int sparks)
    {
        var effect = new Node();
        effect.Flash(Theme.Gold.WithAlpha(0.6f), size);
        effect.Ring(Theme.Gold, size, sprite: "fx/ring");
        effect.Burst(Fx.Sprites("fx/star"), [Theme.Gold, Theme.Hues[1].Main], sparks, size * 1.8f);
        return effect;
    }

    private static Node Gain()
    {
        var effect = new Node();
        var label = effect.Title("", 56, 0, 36, 160, Flavor.Green);
        label.Color = Theme.Hues[3].Light;
        // The label stays opaque for 0.9 of its 1.2 seconds, then fades; at 1.05 seconds, t is
        // 0.875 and alpha 0.5.
        effect.Add(Animator.Once(1.2f, t => label.Node.Alpha = 1 - Curve.Between(t, 0.75f, 1)));
        return effect;
    }
}
