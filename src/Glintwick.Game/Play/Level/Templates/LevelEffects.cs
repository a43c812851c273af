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

    /// <summary>The whirl into which a shuffle draws the chips, and the flash in which they come out again.</summary>
    public static Node Whirl(float gatherTime, float length)
    {
        var effect = new Node();
        var swirl = effect.Light("fx/swirl", Theme.Lilac, 560);
        swirl.Order = BoardOrder.Chip - 1;
        effect.Gather(ChipLook.Rainbow, 260, gatherTime);
        effect.Flash(Theme.Gold, 300, 0.35f, gatherTime - 0.12f);
        effect.Flash(Color.White, 280, 0.3f, gatherTime - 0.12f, "fx/flare");
        effect.Ring(Theme.Lilac, 640, length - gatherTime, gatherTime, "fx/ring");
        effect.Add(Animator.Once(length, t =>
            (swirl.Node.LocalRotation, swirl.Alpha) = (-420 * length * t, 0.7f * Curve.Arch(t))));
        return effect.ParticlesInFront();
    }

    /// <summary>A move that was left over shoots from the counter to the cell in which it becomes a special.</summary>
    public static Node SpentMove(Vector3 from, Vector3 to)
    {
        const float FlightTime = 0.16f;
        var effect = new Node { Layer = Layer.Named(GamePools.EffectName), Position = from };
        effect.Ring(Theme.Gold, 190, 0.3f, sprite: "fx/ring");
        var spark = effect.AddChild("Spark");
        spark.Beam(Theme.Gold, 60, 0.25f);
        spark.Beam(Color.White, 22, 0.2f);
        var head = spark.Light("fx/flare", Color.White, 130);
        effect.Add(Animator.Once(FlightTime, t => (spark.LocalPosition, head.Alpha) = ((to - from) * t, t < 1 ? 1 : 0)));
        return effect;
    }

    /// <summary>
    /// A piece with a tail, which grows out of the burst that frees it. One that turns over in flight starts upside down,
    /// so as to arrive upright.
    /// </summary>
    private static Node Flyer(string sprite, Color tail, float turn = 0)
    {
        var effect = new Node();
        effect.Trail(tail.WithAlpha(0.6f), 34, 0.12f);
        var picture = effect.Sprite(sprite, order: 1).Node;
        picture.LocalRotation = turn;
        effect.Add(Animator.Once(0.5f, t => picture.SetScale(0.68f * Ease.OutBack.At(Curve.Between(t, 0.35f, 1)))));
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
