namespace Glintwick.Game;

/// <summary>The effects of the level controller: goal items in flight, and the texts in the middle of the screen.</summary>
public static class LevelEffects
{
    public const string GiftKey = "Eff_DB_booster";

    private static readonly Color Chocolate = Color.Hex(0x8A4A2B);

    public static void Register(Pool effects)
    {
        void Add(SpawnStringEffectType type, Func<Node> build) => effects.Register(SpawnStringEffect.Get(type), build);

        foreach (var (id, hue) in Theme.Hues.Index())
        {
            Add(SpawnStringEffectType.CandyCollectTailRed + id, () => Comet(hue));
            Add(SpawnStringEffectType.CandyCollectTailBlockRed + id, () => Flyer($"chips/chip-{hue.Name}", hue.Light));
        }

        Add(SpawnStringEffectType.CollectMakeCandyBlock, () => Flyer("chips/candy", Theme.Hues[0].Light));
        Add(SpawnStringEffectType.CollectMakeRainbowBlock, () => Flyer("chips/rainbow", Theme.Lilac));
        Add(GoalEffects.Crunky, () => Flyer("blockers/crunky-1", Theme.Gold, turn: 180));
        Add(GoalEffects.RockCandy, () => Flyer("blockers/rock-candy-2", Theme.Hues[4].Light, turn: 180));
        Add(GoalEffects.Jail, () => Flyer("blockers/jail", Theme.Hues[1].Light));
        Add(GoalEffects.JailBroken, () => BrokenJail(bars: 8));
        Add(GoalEffects.JailLifted, () => BrokenJail(bars: 0));

        Add(SpawnStringEffectType.TextEffect5Move, CentreTexts.FiveMoves);
        Add(SpawnStringEffectType.TextEffectShuffle, CentreTexts.Shuffle);
        Add(SpawnStringEffectType.TextEffectSweetParty, CentreTexts.SweetParty);
    }

    /// <summary>The halo around a special that the player is given.</summary>
    public static Node Gift()
    {
        var effect = new Node { Layer = Layer.Named(GamePools.EffectName) };
        var rays = effect.Light("widgets/rays", Theme.Gold, 280).Node;
        effect.Ring(Theme.Gold, 220);
        effect.Sparks(Theme.Gold, 18, 110);
        effect.Add(Animator.Once(1, t =>
        {
            (rays.LocalRotation, rays.Alpha) = (-70 * t, 0.8f * Curve.Arch(t));
            rays.SetScale(0.5f + t / 2);
        }));
        return effect;
    }

    /// <summary>A piece with a tail. One that turns over in flight starts upside down, so as to arrive upright.</summary>
    private static Node Flyer(string sprite, Color tail, float turn = 0)
    {
        var effect = new Node();
        effect.Trail(tail.WithAlpha(0.6f), 34, 0.12f);
        var picture = effect.Sprite(sprite, order: 1).Node;
        picture.SetScale(0.8f);
        picture.LocalRotation = turn;
        return effect;
    }

    /// <summary>Stands for a special that stays on the board.</summary>
    private static Node Comet(Hue hue)
    {
        var effect = new Node();
        effect.Trail(hue.Main, 38);
        effect.Light("fx/glow", hue.Main, 110);
        var star = effect.Sprite("fx/star", order: 1);
        (star.Color, star.Size) = (hue.Light, new Vector2(44));
        effect.Add(Animator.Loop(0.8f, t => star.Node.LocalRotation = -360 * t));
        return effect;
    }

    private static Node BrokenJail(int bars)
    {
        var effect = new Node();
        effect.Flash(Theme.Hues[1].Light.WithAlpha(0.6f), 110);
        effect.Burst(Fx.Sprites("fx/crumb-1", "fx/crumb-2", "fx/crumb-3"), [Chocolate, Color.Hex(0xC98A55)], 10, size: 14);
        if (bars > 0)
            effect.Burst(Fx.Sprites("fx/splinter"), [Chocolate], bars, speed: 300, size: 42);
        return effect;
    }
}
