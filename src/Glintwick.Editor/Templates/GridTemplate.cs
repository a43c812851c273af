/*
 * Builds the board's grid and fills the manager's slots and its tables of part buttons. AddTo
 * makes the layers for floors, figures and pieces, gives each cell a node in all three, and then
 * adds the dots for moving and rotating parts. CenterOf places cells and dots alike, measured from
 * the middle of the grid in unscaled units, and the grid's own scale shrinks everything together.
 */
namespace Glintwick.Editor;

/// <summary>The grid on its panel. Inside it a cell is as large as in the game, and the whole is scaled to fit.</summary>
public static class GridTemplate
{
    public const float Pitch = 68;

    private const int Cells = MapData.MaxWidth, Last = Cells - 1;
    /// <summary>
    /// Shows a cell of 68 units at a size of 60, a scale of about 0.88.
    /// </summary>
    private const float Scale = 60 / Pitch;

    /// <summary>
    /// With nine cells a side, cell 4 would lie at 0 and cell 0 at -4 * 68 = -272.
    /// </summary>
    public static Vector2 CenterOf(BoardPosition cell) => (new Vector2(cell.x, cell.y) - new Vector2(Last / 2f)) * Pitch;

    public static void AddTo(Node panel, MapToolManager manager)
    {
        var grid = panel.Group("Grid", 7, 9, Cells * Pitch, Cells * Pitch);
        grid.SetScale(Scale);
        grid.Plate(EditorUi.Well, 0, 0, Cells * Pitch + 8, Cells * Pitch + 8);
        // The grid is square, so the X of a diagonal cell serves as the position along both edges.
        for (int i = 0; i < Cells; i++)
        {
            float along = CenterOf(new BoardPosition(i, i)).X, outside = -Cells * Pitch / 2 - 14;
            grid.Label($"{i}", along, outside, 20, 16, Theme.Lilac);
            grid.Label($"{i}", outside, along, 20, 16, Theme.Lilac);
        }

        var (floors, figures, pieces) = (grid.AddChild("Floors"), grid.AddChild("Figures"), grid.AddChild("Pieces"));
        // Runs row by row, so a slot's index in SlotsInfo is y * Cells + x.
        var places = Enumerable.Range(0, Cells * Cells).Select(index => new BoardPosition(index % Cells, index / Cells)).ToList();
        // Names put the row first: x 3, y 5 is "5x3".
        Node Cell(Node layer, BoardPosition place) =>
            layer.AddChild($"{place.y}x{place.x}", CenterOf(place).X, CenterOf(place).Y);
        // The order here is floor, piece, figure, which isn't the order in which the layers are
        // made.
        CellView View(BoardPosition place) => new(Cell(floors, place), Cell(pieces, place), Cell(figures, place));
        manager.SlotsInfo = [.. places.Select(place => new MapToolSlot(place, View(place)))];
        manager.ObjParentRescueGingerMan = figures;

        grid.Add(new GridPointer { HoverFrame = grid.Frame(Color.White.WithAlpha(0.8f), 0, 0, Pitch, Pitch).Node });
        InitMovingButton(manager, manager.GroupMovingPoint = grid.AddChild("MovingParts"), places);
        InitRotationButton(manager, manager.GroupRotationPoint = grid.AddChild("RotatingParts"), places);
    }

    private static void InitMovingButton(MapToolManager manager, Node layer, List<BoardPosition> places)
    {
        // The selections have a parent of their own beside the dots, so hiding a dot doesn't hide
        // the part drawn for it.
        var selections = layer.AddChild("Parts");
        foreach (var place in places)
            manager.dicCellMovingButton[place] =
                PartLooks.Dot(selections, layer, new MapToolMovingButton(), $"Move {place}", place, CenterOf(place));
    }

    /// <summary>No square has its middle on the rim of the board.</summary>
    private static void InitRotationButton(MapToolManager manager, Node layer, List<BoardPosition> places)
    {
        var selections = layer.AddChild("Parts");
        // A place stands here for the corner half a pitch before its middle on both axes. At x or
        // y 0 that corner would be on the rim, so those places are skipped.
        foreach (var place in places.Where(place => place is { x: > 0, y: > 0 }))
        {
            var corner = new MapToolRotationButton { positionType = MapToolRotationButton.ButtonPositionType.Grid };
            manager.dicGridRotationButton[place] =
                PartLooks.Dot(selections, layer, corner, $"Turn corner {place}", place, CenterOf(place) - new Vector2(Pitch / 2));
            // Middles of cells must also keep clear of the last row and column. With nine cells a
            // side this gives 49 cell dots beside 64 corner dots.
            if (place is { x: < Last, y: < Last })
                manager.dicCellRotationButton[place] =
                    PartLooks.Dot(selections, layer, new MapToolRotationButton(), $"Turn {place}", place, CenterOf(place));
        }
    }
}
