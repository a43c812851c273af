/*
 * Marks the moving and rotating parts of the board with a frame of light and a badge. Both public
 * methods end in DrawPartFrame, which finds the open sides of each cell and puts a light on each
 * of them. What it creates is listed in the part's listEffects, and ClearEffects relies on that
 * list to remove it.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>
    /// The light is made for a left side; the turns carry it counterclockwise to bottom, right and
    /// top.
    /// </summary>
    private static readonly (SideCheckFill Flag, Side Side, float Turn)[] FrameSides =
    [
        (SideCheckFill.Left, Side.Left, 0), (SideCheckFill.Right, Side.Right, 180),
        (SideCheckFill.Top, Side.Top, 270), (SideCheckFill.Bottom, Side.Bottom, 90),
    ];

    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot part)
    {
        // isMoveReverse decides which end comes next, and the badge is turned along the line from
        // this centre to that one.
        BoardArea area = BoardArea.Of(part), next = BoardArea.Of(part, atTarget: !part.isMoveReverse);
        DrawPartFrame(part, area, "MovingPartBadge", (next.Center - area.Center).Flat().Degrees());
    }

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot part) =>
        DrawPartFrame(part, BoardArea.Of(part), part.isClockwork ? "ClockwiseBadge" : "CounterClockwiseBadge", badgeTurn: 0);

    private static Node CreateMovableBoardEffect(Node parent) =>
        SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect, parent: parent);

    private static void DrawOutlineEffect(List<Node> effects, Node cell, SideCheckFill open)
    {
        foreach (var (_, side, turn) in FrameSides.Where(edge => open.HasFlag(edge.Flag)))
        {
            var light = CreateMovableBoardEffect(cell);
            (light.LocalPosition, light.LocalRotation) = (Toward(side, slotoffset / 2), turn);
            effects.Add(light);
        }
    }

    /// <summary>
    /// A side is open when it has no neighbour or one outside the area. The upper left cell of a 2
    /// by 2 part gives Left | Top, which is 5.
    /// </summary>
    private SideCheckFill GetOutlineSideType(BoardArea area, int x, int y) => FrameSides
        .Where(edge => GetNearSlot(x, y, edge.Side) is not { } near || !area.Contains(near.Place))
        .Aggregate(SideCheckFill.None, (open, edge) => open | edge.Flag);

    /// <summary>Lines the open sides of a part's cells with light, and pins on a badge that says what the part will do.</summary>
    private void DrawPartFrame(MapDataBoardPart part, BoardArea area, string badge, float badgeTurn)
    {
        // Drawing again must replace the old frame and not add a second one.
        part.ClearEffects();
        // Places without a cell yield null, which OfType drops, so a part may have holes.
        var cells = area.Places.Select(GetSlot).OfType<Slot>().ToList();
        foreach (var slot in cells)
            DrawOutlineEffect(part.listEffects, slot.Node, GetOutlineSideType(area, slot.x, slot.y));
        // The badge hangs on the first cell that exists; a part without cells gets none.
        if (cells.Count > 0)
            part.listEffects.Add(Content.GetItem(badge, cells[0].Node, Toward(Side.BottomLeft, slotoffset / 2 - 4), badgeTurn));
    }

    // The record must not keep hold of pooled objects that the next board may be given.
    private void ClearPartFrames()
    {
        foreach (var part in movingParts.Concat<MapDataBoardPart>(rotatingParts))
            part.ClearEffects();
    }
}
