/*
 * Visits the pressed cell at once in Begin, then on each update walks from the last pointer
 * position to the present one and hands the cells on the way to MapToolManager.OnSelectSlot until
 * the button is released.
 */
namespace Glintwick.Editor;

/// <summary>
/// Turns presses and drags of either button on the grid into cells, missing none however fast the pointer moves.
/// </summary>
public sealed class GridPointer : Widget
{
    /// <summary>
    /// A quarter of a cell, so that no step can jump over a cell whose middle the stroke crosses.
    /// </summary>
    private const float Stride = GridTemplate.Pitch / 4;

    /// <summary>The frame around the cell under the pointer.</summary>
    public required Node HoverFrame;

    private PointerButton? held;
    private Vector2 last;

    protected override void OnPointerDown() => Begin(PointerButton.Left);

    protected override void OnRightButtonDown() => Begin(PointerButton.Right);

    protected override void OnUpdate()
    {
        HoverFrame.Active = IsHovered && CellAt(LocalPointer).IsOnBoard();
        if (HoverFrame.Active)
            HoverFrame.LocalPosition = GridTemplate.CenterOf(CellAt(LocalPointer)).WithZ();

        if (held is not { } button || !Input.IsHeld(button))
        {
            held = null;
            return;
        }

        // A resting pointer gives 0 steps and visits nothing. A move of 2.4 cells gives 9.6,
        // rounded up to 10.
        int steps = (int)MathF.Ceiling(Vector2.Distance(last, LocalPointer) / Stride);
        for (int step = 1; step <= steps; step++)
            Visit(Vector2.Lerp(last, LocalPointer, step / (float)steps), button);
        last = LocalPointer;
    }

    private static void Visit(Vector2 point, PointerButton button)
    {
        var manager = MapToolManager.Instance;
        if (CellAt(point).IsOnBoard())
            manager.OnSelectSlot(manager.GetSlot(CellAt(point)), button);
    }

    private static BoardPosition CellAt(Vector2 point)
    {
        // Rounds to the nearest cell centre, and may give a cell off the board.
        var cell = (point - GridTemplate.CenterOf(default)) / GridTemplate.Pitch;
        return new BoardPosition((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y));
    }

    private void Begin(PointerButton button)
    {
        (held, last) = (button, LocalPointer);
        Visit(last, button);
    }
}
