/*
 * Registers builders for the board's cells, the jelly and milk layers on them, and the gate of the
 * milk path with its arrow and flow. Each name is tied to a function that builds a fresh node when
 * called. Drawing order is set relative to the BoardOrder steps, so the layers of a cell stack
 * correctly only while these offsets keep their sequence.
 */
namespace Glintwick.Game;

/// <summary>The cells, their floors, and the straws of the milk path.</summary>
public static class CellTemplates
{
    public static void Register(ContentAssistant content)
    {
        content.Register("SlotEmpty", () => Cell("board/cell-0"));
        content.Register("SlotEmptyRail", () => Cell("board/rail-0"));
        content.Register("JellyLayer", () => BoardLook.Picture("board/jelly", BoardOrder.Floor));
        content.Register("MilkLayer", Milk);
        content.Register("CreamwayGate", () => BoardLook.Picture("board/gate", BoardOrder.Wall));
        content.Register("Eff_straw_arrow2", GateArrow);
        content.Register("Eff_CWmode_fillmilk", GateMilk);
    }

    private static Node Cell(string background)
    {
        // SlotForChip requires the Slot on its node, and SlotGravity requires both, so the
        // components are added in that order. The collider is as wide as the cell spacing, which
        // leaves no gap between neighbours.
        var cell = new Node();
        cell.Add(new SpriteRenderer(background) { Order = BoardOrder.Tile });
        cell.Add(new Collider(BoardManager.slotoffset, BoardManager.slotoffset));
        cell.Add<Slot>();
        cell.Add<SlotForChip>();
        cell.Add<SlotGravity>();
        return cell;
    }

    private static Node Milk()
    {
        var layer = new Node();
        // Under the tiles that may cover the cell.
        layer.Add(new SpriteRenderer("board/milk") { Order = BoardOrder.Floor - 10 });
        // Drawn one step above the milk and one below the tongue of BoardEffects.MilkFlow, which
        // uses Floor - 8.
        var bubbles = layer.Particles(BoardEffects.MilkBubbles with { Rate = 0.8f, Duration = 2 }, loops: true);
        bubbles.Order = BoardOrder.Floor - 9;
        layer.Add(new AnimationMilk { milk = bubbles.Node });
        return layer;
    }

    private static Node GateArrow()
    {
        var node = new Node();
        var arrow = node.Sprite("board/gate-arrow", order: BoardOrder.Mark).Node;
        // Abs drops the sign of the wave, so the arrow only dips below its resting place and never
        // rises above it.
        var beckon = new Clip("Beckon", 1.2f, t => arrow.MoveTo(0, -10 * Math.Abs(Curve.Wave(t))))
        {
            Trigger = AnimationController.IdleAnimationName,
        };
        node.Add(new Animator(beckon) { Rest = () => arrow.MoveTo(0, 0) });
        node.Add<AnimationCreamwayExit>();
        return node;
    }

    private static Node GateMilk()
    {
        var node = new Node();
        var milk = node.Sprite("board/gate-milk", order: BoardOrder.Wall + 1).Node;
        // Only the width pulses. The milk lies one step above the gate picture, and its bubbles
        // one step above that.
        node.Add(Animator.Loop(0.9f, t => milk.SetScale(1 + 0.1f * Curve.Wave(t), 1)));
        var stream = BoardEffects.MilkBubbles with { Rate = 5, Area = new Vector2(14, 40), Angle = -90, Speed = (30, 50) };
        node.Particles(stream, loops: true).Order = BoardOrder.Wall + 2;
        return node;
    }
}
