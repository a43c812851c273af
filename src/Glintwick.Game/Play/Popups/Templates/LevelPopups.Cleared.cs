namespace Glintwick.Game;

public static partial class LevelPopups
{
    private static Popup Cleared()
    {
        var popup = new PopupGameStart { PrefabGetStarEffect = StarStamp, PrefabStarIdleEffect = StarTwinkle };
        var frame = new PopupFrame(popup, "", 570, 690);
        var root = frame.Root;
        var halo = root.Spotlight(0, 170, 1100);
        halo.SiblingIndex = 0;
        Confetti(halo);

        var stage = root.Picture("widgets/well-dark", 0, 144, 502, 284).Node;
        var stars = popup.starRoot = stage.Group("Stars");
        stars.Spotlight(0, 30, 300);
        popup.ObjsStar = [Star(stars, -152, 14, 0.86f, 14), Star(stars, 0, 40, 1.1f, 0), Star(stars, 152, 14, 0.86f, -14)];
        stars.Title("Level cleared!", 40, 0, -98, 440).Color = Theme.Gold;
        popup.TextLevel = frame.Title;
        popup.TextGoal = stage.Sentence("", 30, 0, 0, 440, 220, Color.White).Localizing();

        var result = popup.groupNext = root.Group("Result");
        var score = frame.PopIn(result.Picture("widgets/well", 0, -68, 502, 112).Node);
        score.Heading("SCORE", 22, 0, 32, 200).Color = Theme.Sentence;
        popup.TextScore = score.Heading("", 56, 0, -14, 440);
        popup.DefaultTweeningButtons.Add(result.Button("Next", 0, -184, 340, popup.OnEventOK, icon: "icons/play").Node);
        var bonus = result.Button("Next with +3 moves", 0, -268, 440, popup.OnPressNextByAD, Flavor.Blue, "icons/gift").Node;
        frame.PopIn(bonus, 0.2f).SetScale(0.77f);
        popup.buttonPlay = frame.Button("Play", 0, -160, 340, popup.OnEventButtonGamePlay).Node;
        return popup;
    }

    private static void Confetti(Node parent) => parent.Group("Confetti", 0, 480).Particles(new ParticleStyle
    {
        Sprites = Fx.Sprites("fx/confetti-1", "fx/confetti-2", "fx/confetti-3"),
        Colors = [.. Theme.Hues.Select(hue => hue.Main)],
        Rate = 60,
        Duration = 3,
        Life = (3, 4.5f),
        Area = new Vector2(900, 40),
        Angle = (245, 295),
        Speed = (160, 300),
        Gravity = 40,
        Size = (14, 22),
        Rotation = (0, 360),
        Spin = (-320, 320),
    });

    private static Image Star(Node parent, float x, float y, float scale, float lean)
    {
        var socket = parent.Picture("widgets/star-big-off", x, y).Node;
        socket.SetScale(scale);
        socket.LocalRotation = lean;
        var star = socket.Picture("widgets/star-big");
        star.Enabled = false;
        return star;
    }

    /// <summary>A star that drops into its socket, in time with its chime.</summary>
    private static Node StarStamp()
    {
        const float Length = 0.7f, Impact = 0.25f;
        var effect = new Node("GetStar");
        effect.Ring(Theme.Gold, 330, delay: Impact);
        var star = effect.Sprite("widgets/star-big", order: 1);
        effect.Burst(Fx.Sprites("fx/star"), [Theme.Gold, Theme.Cream], 14, 520, 26, Impact).Order = 1;
        effect.Sparks(Theme.Gold, 10, 130, Impact).Order = 1;
        effect.Add(Animator.Once(Length, t =>
        {
            float fall = Ease.InQuad.At(t * Length / Impact), settle = Curve.Between(t * Length, Impact, Length);
            star.Node.SetScale(float.Lerp(2.8f, 1, fall) - 0.2f * Curve.Wobble(settle, 1.5f));
            star.Node.LocalRotation = 50 * (1 - fall);
            star.Alpha = Math.Min(3 * fall, 1);
            star.Glow = fall < 1 ? 0 : 0.6f * (1 - settle);
        }));
        return effect;
    }

    private static Node StarTwinkle()
    {
        var effect = new Node("StarIdle");
        effect.Particles(Fx.Glints(Theme.Gold) with { Rate = 4, Radius = (30, 72), Life = 0.8f, Size = (22, 38) }, loops: true);
        return effect;
    }
}
