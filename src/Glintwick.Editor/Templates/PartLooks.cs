namespace Glintwick.Editor;

/// <summary>How moving and rotating parts are marked on the grid, around the place of their button.</summary>
public static class PartLooks
{
    private const float Pitch = GridTemplate.Pitch;

    private static readonly Color Moving = Color.Hex(0x5FE0FF), Rotating = Color.Hex(0xFF8AD0);

    /// <summary>The part, an outline at its target, and an arrow from the one to the other.</summary>
    public static void Draw(Node at, MapDataMovingSlot part)
    {
        var size = new Vector2(part.width, part.height) * Pitch;
        var start = (size - new Vector2(Pitch)) * new Vector2(0.5f, -0.5f);
        var travel = new Vector2(part.targetX - part.startX, part.targetY - part.startY) * Pitch;
        Area(at, Moving, start, size);
        at.Frame(Moving.WithAlpha(0.5f), start.X + travel.X, start.Y + travel.Y, size.X - 10, size.Y - 10);

        var arrow = at.AddChild("Arrow", start.X, start.Y);
        arrow.LocalRotation = float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X));
        arrow.Plate(Moving, travel.Length() / 2, 0, travel.Length(), 7);
        arrow.Picture("board/part-move", travel.Length(), 0);
    }

    public static void Draw(Node at, MapDataRotationSlot part)
    {
        Area(at, Rotating, Vector2.Zero, new Vector2(part.size * Pitch));
        // On a corner, where it hides no piece.
        float corner = part.size * Pitch / 2;
        at.Icon("board/part-rotate", -corner, corner, 44).Node.SetScale(part.isClockwork ? 1 : -1, 1);
    }

    /// <summary>A button's dot: green where a part can go, red where one can be removed.</summary>
    public static T Dot<T>(Node selections, Node buttons, T button, string name, BoardPosition place, Vector2 position)
        where T : MapToolPartButton
    {
        var rect = buttons.Group(name, position.X, position.Y, 52, 52);
        var (add, remove) = (rect.Icon("widgets/round-green", 0, 0, 30).Node, rect.Icon("widgets/close", 0, 0, 30).Node);
        add.Icon("icons/plus", 0, 1, 16);
        rect.Add(Animator.Loop(1, _ => (add.Active, remove.Active) = (!button.IsSelected, button.IsSelected)));
        (button.posX, button.posY, button.Face, rect.Active) = (place.x, place.y, add, false);
        button.Selection = selections.AddChild("Part", position.X, position.Y);
        return rect.Add(button);
    }

    private static void Area(Node at, Color color, Vector2 middle, Vector2 size)
    {
        at.Plate(color.WithAlpha(0.14f), middle.X, middle.Y, size.X - 4, size.Y - 4);
        at.Frame(color, middle.X, middle.Y, size.X, size.Y).BorderScale = 1.2f;
    }
}
