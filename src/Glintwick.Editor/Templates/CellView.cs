/*
 * Redraws one cell of the editor's board from the arrays of the board record. Draw is the way in:
 * it empties the three layers handed to the constructor and fills them again, so nothing drawn
 * earlier has to be tracked or patched. The private methods each add one kind of content, mostly
 * through CreateChildObject, which turns a palette key into a picture. The only state kept between
 * draws is ShowsDirection and the node of the latest arrow.
 */
namespace Glintwick.Editor;

/// <summary>Draws one cell from a board record, in three layers so that no cell's floor covers its neighbour's marks.</summary>
public sealed class CellView(Node floor, Node pieces, Node figures)
{
    /// <summary>
    /// Positions are measured from the cell's centre with y growing upwards, so Edge is the
    /// distance to the cell's border and Corner the offset of the small marks within it.
    /// </summary>
    private const float Pitch = GridTemplate.Pitch, Edge = Pitch / 2, Corner = 21, LabelSize = 17;

    private static readonly Color LockedTint = Color.Hex(0xFF3B4E);

    /// <summary>
    /// The arrow's group from the latest draw. A redraw that ends at an empty slot destroys the
    /// node but leaves this field as it was, which is why the setter below goes through OrNull.
    /// </summary>
    private Node? objDropDirection;

    /// <summary>
    /// The value is stored as well as applied, since DrawDirection reads it again for the arrow of
    /// the next draw.
    /// </summary>
    public bool ShowsDirection
    {
        get;
        set
        {
            field = value;
            objDropDirection.OrNull()?.Active = value;
        }
    } = true;

    /// <summary>
    /// A position without a slot gets a faint frame and nothing else, whatever the other arrays
    /// hold for it.
    /// </summary>
    public void Draw(MapBoardData board, BoardPosition cell, GeneratorLabel? generator)
    {
        var (x, y) = cell;
        RemoveAllObject();
        if (!board.slots[x, y])
        {
            floor.Frame(Color.White.WithAlpha(0.07f), 0, 0, Pitch - 8, Pitch - 8);
            return;
        }

        // Pieces, arrow, flow, marks and labels share one layer, so the order of these calls
        // decides which covers which.
        DrawFloor(board, x, y);
        DrawPieces(board, x, y);
        // The drop direction is used as an index, so PathCatalog.Directions must keep the order of
        // the enum. Adding 90 makes a direction with a Turn of -90 come out as 0, the usual fall.
        float fall = PathCatalog.Directions[(int)board.dropDirection[x, y]].Turn + 90;
        DrawDirection(fall, board.dropLock[x, y]);
        DrawFlow(board, cell, fall, generator);
        DrawMarks(board, x, y);
        DrawLabels(board, cell);
        DrawFigure(board.rescueGinerManSize[x, y]);
    }

    /// <summary>Adds the picture of a palette item, if the key is one.</summary>
    private static void CreateChildObject(Node layer, bool isPresent, string key, float x = 0, float y = 0, float size = Pitch)
    {
        // The sprite is looked up only for something present, so a key such as RI0, built for an
        // absent item, is never asked for.
        if (isPresent)
            layer.Icon(null, x, y, size).Sprite = MapToolManager.Instance.GetBlockSprite(key);
    }

    private void RemoveAllObject()
    {
        floor.DestroyChildren();
        pieces.DestroyChildren();
        figures.DestroyChildren();
    }

    private void DrawFloor(MapBoardData board, int x, int y)
    {
        // The parity of x + y gives a chequered floor: (0,0) takes cell-0, while (1,0) and (0,1)
        // take cell-1.
        floor.Picture($"board/cell-{(x + y) % 2}");
        if (board.rail[x, y] && board.railImage[x, y] == 0)
            floor.Picture("board/rail-0");
        // An image number above 0 is drawn whether or not the rail flag is set, so 3 gives RI3.
        // Number 0 means the plain rail above, which does need the flag.
        CreateChildObject(floor, board.railImage[x, y] > 0, $"RI{board.railImage[x, y]}");
        CreateChildObject(floor, board.jellyTile[x, y], "J");
        CreateChildObject(floor, board.milkTile[x, y], "MK");
        CreateChildObject(floor, board.rockCandyTile[x, y] > 0, $"B{board.rockCandyTile[x, y]}");
    }

    private void DrawPieces(MapBoardData board, int x, int y)
    {
        var (blocker, chip) = (board.blocks[x, y], board.chips[x, y]);
        var type = MapData.GetChipTypeFromPower((Powerup)board.powerUps[x, y]);
        // The marker for a cell without a chip is small and gives way to a blocker. A chip of 0
        // draws nothing unless the cell has a power-up, which is enough by itself to call for a
        // picture.
        if (chip == MapBoardData.NoChip)
            CreateChildObject(pieces, blocker == IBlockType.None, PieceCatalog.NoChip.Key, size: 30);
        else if (chip > 0 || board.powerUps[x, y] != 0)
            CreateChildObject(pieces, true, MapData.GetChipJsonFormat(type, chip));
        // The blocker comes after the chip and so lies over it.
        CreateChildObject(pieces, blocker != IBlockType.None, MapData.GetBlockJsonFormat(blocker));
        CreateChildObject(pieces, board.tunnel[x, y] > 0, $"TN{board.tunnel[x, y]}");
        // Ribbon keys have two digits, so 3 becomes RBN03; the other numbered keys here aren't
        // padded.
        CreateChildObject(pieces, board.ribbon[x, y] > 0, $"RBN{board.ribbon[x, y]:00}");
        CreateChildObject(pieces, board.knot[x, y] > 0, $"KNOT.{board.knot[x, y]}");
        CreateChildObject(pieces, board.yarn[x, y], "YARN");
        CreateChildObject(pieces, board.clothButton[x, y] > 0, $"CBTN.{board.clothButton[x, y]}");
    }

    /// <summary>In a corner, where it leaves the piece in sight, and larger unless it is the usual one.</summary>
    private void DrawDirection(float fall, bool isLocked)
    {
        // The arrow and the lock hang from one node, so that ShowsDirection hides or shows both
        // together.
        objDropDirection = pieces.AddChild("Direction");
        objDropDirection.Active = ShowsDirection;
        // The usual case is a fall of 0 without a lock, drawn at 18 instead of 28. The rotation
        // takes off the 90 that Draw added: a Turn of -90 arrives as 0 and is drawn at -90 again.
        var arrow = objDropDirection.Icon("icons/arrow", Corner, -Corner, fall == 0 && !isLocked ? 18 : 28);
        (arrow.Color, arrow.Node.LocalRotation) = ((isLocked ? LockedTint : Color.White).WithAlpha(0.5f), fall - 90);
        if (isLocked)
            objDropDirection.Icon("board/fall-lock", Corner, 1, 18);
    }

    /// <summary>The numbers go over every mark, which would hide them.</summary>
    private void DrawLabels(MapBoardData board, BoardPosition cell)
    {
        var (x, y) = cell;
        if (MapData.IsNumberChocolate(board.blocks[x, y]))
            pieces.Title($"{board.inOrder[x, y]}", 30, 0, 0, Pitch);
        else if (board.blocks[x, y] == IBlockType.PastryBag)
            pieces.Title($"{board.param1[x, y]} / {board.param2[x, y]}", LabelSize, 0, -Corner, Pitch);

        if (board.rail[x, y])
        {
            // A rail cell with no entry for its next position shows (?), so a broken path can be
            // seen on the board.
            string next = board.dicRailNextPosition.TryGetValue(cell, out var to) ? $"({to.x},{to.y})" : "(?)";
            pieces.Title(next, LabelSize, -11, -Corner - 1, 46).Color = Theme.Gold;
        }
    }

    private void DrawFlow(MapBoardData board, BoardPosition cell, float fall, GeneratorLabel? generator)
    {
        // Everything in this node is placed as if chips fell straight down, and the node is then
        // turned. A generator sits at the top edge for a fall of 0 and at the bottom edge for 180.
        var turned = pieces.AddChild("Flow");
        turned.LocalRotation = fall;
        if (generator is { } label)
        {
            bool isSpecial = board.dicGeneratorSpecialDropBlock.ContainsKey(cell);
            CreateChildObject(turned, true, isSpecial ? "GS" : "G", 0, Edge - 8, 56);
            // Turning the number back by the same angle keeps it upright.
            turned.Title($"{label.Number}", LabelSize, 0, Edge - 8, Pitch).Node.LocalRotation = -fall;
            if (label.IsHighlighted)
                pieces.Picture("board/selection");
        }

        CreateChildObject(turned, board.bringDownGenerator[cell.x, cell.y], "BDS", 0, 8, 38);
        CreateChildObject(turned, board.bringDownGoal[cell.x, cell.y], "BDE", 0, -Corner, 38);
    }

    private void DrawMarks(MapBoardData board, int x, int y)
    {
        CreateChildObject(pieces, (board.gateEnterX, board.gateEnterY) == (x, y), "GateEnter", -13, -2, 38);
        CreateChildObject(pieces, board.IsExitPosition(x, y), "GateExit", 13, -2, 38);
        // The record holds two tutorial positions, and a cell that matches either gets the same
        // mark.
        bool isTaught = (board.tutorial1X, board.tutorial1Y) == (x, y) || (board.tutorial2X, board.tutorial2Y) == (x, y);
        CreateChildObject(pieces, isTaught, "Tutorial", 4, -8, 44);
        CreateChildObject(pieces, board.safeObsSlot[x, y], "Safe", -Corner, Corner, 24);
        // A horizontal wall stands on the cell's upper edge and a vertical one on its right edge;
        // one picture serves both, turned by 90 for the horizontal.
        if (board.wallsH[x, y])
            pieces.Picture("board/wall", 0, Edge).Node.LocalRotation = 90;
        if (board.wallsV[x, y])
            pieces.Picture("board/wall", Edge, 0);
    }

    private void DrawFigure(RescueGingerManSize size)
    {
        if (size == RescueGingerManSize.Null)
            return;

        var cells = new Vector2(Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        // The figure's area reaches right and down from this cell, and its middle is measured from
        // this cell's centre. An area 2 wide and 3 high gives (Edge, 2 * Edge), half a cell right
        // and one cell down; y is negated below because the layer's y grows upwards.
        var (middle, look) = ((cells - Vector2.One) * Edge, GoalCatalog.Figure(size));
        figures.Frame(Theme.Gold, middle.X, -middle.Y, cells.X * Pitch - 4, cells.Y * Pitch - 4);
        // An icon has a single size, so it takes the longer side and still spans the area once it
        // is turned.
        var figure = figures.Icon(look.Sprite, middle.X, -middle.Y, Math.Max(cells.X, cells.Y) * Pitch);
        (figure.Alpha, figure.Node.LocalRotation) = (0.8f, look.Turn);
    }
}
