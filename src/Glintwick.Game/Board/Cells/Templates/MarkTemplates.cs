/*
 * Registers builders for the signs on and around cells: fall arrows and locks, generators,
 * teleports, entry and exit markers, the bell and tunnels. Most are a single picture from
 * BoardLook.Picture, moved towards the edge that it concerns. Animated signs move a child node and
 * leave the root where it was placed.
 */
namespace Glintwick.Game;

/// <summary>The signs that show how chips enter, cross and leave the board. All are drawn for chips that fall down.</summary>
public static class MarkTemplates
{
    private const int TunnelShapes = 6;

    public static void Register(ContentAssistant content)
    {
        content.Register("FallArrow", FallArrow);
        content.Register("FallLock", FallLock);
        content.Register("Generator", () => Dispenser("board/generator"));
        // Even a generator without a picture needs this node, because GeneratorMouth fades its new
        // chips in.
        content.Register("GeneratorUnmarked", () => new Node().Add<GeneratorMouth>().Node);
        content.Register("GeneratorSpecial", () => Dispenser("board/generator-special"));
        content.Register("TeleportIn", () => BoardLook.Picture("board/teleport-in", BoardOrder.Mark, y: -32));
        content.Register("TeleportOut", () => BoardLook.Picture("board/teleport-out", BoardOrder.Mark, y: 32));
        // Bobbing is called once here and returns the builder; the node itself is made each time
        // that builder runs.
        content.Register("BringDownStartInfo", Bobbing<AnimationBringdownEntry>("board/entry-marker"));
        content.Register("BringDownEndInfo", Bobbing<AnimationBringdownExit>("board/exit-arrow"));
        content.Register("CowBell", CowBell);
        content.Register("DragLine", () => BoardLook.Picture("board/tutorial-edge", BoardOrder.Mark));
        // Each pass has its own shape variable, so every stored function keeps its own number,
        // from Tunnel1 to Tunnel6.
        foreach (int shape in Enumerable.Range(1, TunnelShapes))
            content.Register($"Tunnel{shape}", () => BoardLook.Picture($"board/tunnel-{shape}", BoardOrder.Wall));
    }

    /// <summary>On the edge over which the chip leaves, since a chip hides the middle of its cell.</summary>
    private static Node FallArrow() => BoardLook.Picture("board/fall-arrow", BoardOrder.Chip + 2, y: -33);

    private static Node FallLock()
    {
        var node = BoardLook.Picture("board/fall-lock", BoardOrder.Floor + 5, 24, -23);
        // Shrinks the picture alone; the root keeps its scale.
        node.Children[0].SetScale(0.65f);
        return node;
    }

    private static Node Dispenser(string sprite)
    {
        var node = BoardLook.Picture(sprite, BoardOrder.Wall, y: 40);
        // GeneratorMouth looks for a SlotGenerator among its parents when created, so this node
        // belongs beneath the generator's.
        node.Add<GeneratorMouth>();
        return node;
    }

    private static Func<Node> Bobbing<T>(string sprite)
        where T : BringdownMarker, new() => () =>
    {
        var node = BoardLook.Picture(sprite, BoardOrder.Mark);
        var sign = node.Children[0];
        // The easing is linear because the wave already shapes the motion.
        node.Add(new TweenAnimation(() =>
            Tween.Progress(sign, 1.4f, t => sign.MoveTo(0, -6 * Math.Abs(Curve.Wave(t)))).SetEase(Ease.Linear)));
        node.Add<T>();
        return node;
    };

    private static Node CowBell()
    {
        var node = new Node();
        // The hook is the pivot. The bell hangs 14 below it, so turning the hook swings the bell
        // instead of spinning it about its middle.
        var hook = node.AddChild("Hook", 0, 19);
        hook.SetScale(0.72f);
        hook.Sprite("board/cow-bell", 0, -14, BoardOrder.Mark);
        // The swing fills the first 45 percent of the loop, 1.35 of 3 seconds; the bell then
        // rests.
        node.Add(Animator.Loop(3, t => hook.LocalRotation = 18 * Curve.Wobble(Curve.Between(t, 0, 0.45f), 3)));
        return node;
    }
}
