/*
 * Builds the short effects shown when jelly is laid or milk fills a cell, and registers them with
 * the pools. Register pairs each effect's key with a function that builds its node, and
 * RegisterPlaying does the same for the movable board edge. The jelly effects share one colour.
 * The milk effects share the MilkBubbles style, which the lasting milk layers of CellTemplates
 * also start from.
 */
namespace Glintwick.Game;

/// <summary>The pooled effects of jelly, milk and board parts.</summary>
public static class BoardEffects
{
    private static readonly Color Jelly = Color.Hex(0xFFB82E);

    /// <summary>
    /// Rate and Duration are left open here; users set what they need through a with expression.
    /// </summary>
    internal static ParticleStyle MilkBubbles => new()
    {
        Sprites = Fx.Sprites("fx/bubble"),
        Colors = [Theme.Lilac, Color.White],
        Area = new Vector2(54, 54),
        Life = (0.4f, 0.7f),
        Size = (8, 15),
        SizeOverLife = [0.2f, 0.9f, 1, 1.2f],
    };

    public static void Register(Pool effects)
    {
        Add(SpawnStringEffectType.JellyLayerMake, JellySetting);
        Add(SpawnStringEffectType.JamShootPurple, JellyDrop);
        Add(SpawnStringEffectType.JamSpreadPurple, JellySplash);
        // Both flows share one builder; the vector names the edge or corner where the milk enters,
        // so (0, -1) is the middle of the lower edge.
        Add(SpawnStringEffectType.FillingSweetMilk, () => MilkFlow("board/milk-flow", new Vector2(0, -1)));
        Add(SpawnStringEffectType.FillingSweetMilkDiagonal, () => MilkFlow("board/milk-flow-diagonal", new Vector2(1, -1)));

        void Add(SpawnStringEffectType kind, Func<Node> template) => effects.Register(SpawnStringEffect.Get(kind), template);
    }

    public static void RegisterPlaying(Pool playing) =>
        playing.Register(SpawnStringGamePlaying.Get(SpawnStringGamePlayingType.MovableBoardEffect), PartTemplates.Edge);

    private static Node JellySetting()
    {
        var node = BoardLook.Picture("board/jelly", BoardOrder.Floor);
        var jelly = node.GetInChildren<SpriteRenderer>()!;
        node.Add(Animator.Once(Slot.delayPaintJellyTime, t =>
        {
            // The jelly spreads during the first quarter of the time. The quiver is added to the
            // width and taken from the height: a spread of 1 and a quiver of 0.05 give 1.05 by
            // 0.95.
            float spread = Ease.OutBack.At(Curve.Between(t, 0, 0.25f)), quiver = 0.07f * Curve.Wobble(t, 5);
            jelly.Node.SetScale(spread + quiver, spread - quiver);
            jelly.Glow = 0.4f * (1 - t);
        }));
        node.Burst(Fx.Sprites("fx/droplet"), [Jelly, Theme.Gold], 4, 170, 14).Order = BoardOrder.Effect;
        return node;
    }

    private static Node JellyDrop()
    {
        var node = new Node();
        node.Trail(Jelly, 22);
        node.Sprite("board/jelly-drop").Node.SetScale(0.7f);
        return node.InOrder(BoardOrder.Effect);
    }

    private static Node JellySplash()
    {
        var node = new Node();
        node.Flash(Jelly, 104, 0.35f, sprite: "fx/splash");
        node.Burst(Fx.Sprites("fx/droplet"), [Jelly, Theme.Gold], 9);
        node.Sparks(Theme.Gold, 4, 40);
        return node.InOrder(BoardOrder.Effect);
    }

    /// <summary>A tongue of milk that grows out of an edge or a corner of the cell, and bubbles once the cell is full.</summary>
    private static Node MilkFlow(string sprite, Vector2 inlet)
    {
        var node = new Node();
        // The tongue's node sits at the inlet and its picture is shifted back by the same amount.
        // The picture thus stays centred on the cell, while scaling makes it grow from the inlet.
        var root = inlet * BoardManager.slotoffset / 2;
        var tongue = node.AddChild("Tongue", root.X, root.Y);
        tongue.Sprite(sprite, -root.X, -root.Y, BoardOrder.Floor - 8);
        node.Add(Animator.Once(Slot.fillingMilkEffectTime, t =>
        {
            float reach = Curve.Between(t, 0, 0.22f);
            // A straight tongue keeps its full width and only lengthens; a diagonal one grows both
            // ways. It is at full size by 0.22 and starts to fade at 0.3.
            tongue.SetScale(inlet.X == 0 ? 1 : reach, reach);
            tongue.Alpha = 1 - Curve.Between(t, 0.3f, 0.7f);
        }));
        node.Particles(MilkBubbles with { Rate = 18, Duration = 0.35f }).Order = BoardOrder.Effect;
        return node;
    }
}
