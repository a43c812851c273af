namespace Glintwick.Game;

public sealed partial class BoardManager
{
    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot part)
    {
        BoardArea area = BoardArea.Of(part), next = BoardArea.Of(part, atTarget: !part.isMoveReverse);
        DrawPartFrame(part, area, "MovingPartBadge", (next.Center - area.Center).Flat().Degrees());
    }

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot part) =>
        DrawPartFrame(part, BoardArea.Of(part), part.isClockwork ? "ClockwiseBadge" : "CounterClockwiseBadge", badgeTurn: 0);

    /// <summary>Lines the open sides of a part's cells with light, and pins on a badge that says what the part will do.</summary>
    private void DrawPartFrame(MapDataBoardPart part, BoardArea area, string badge, float badgeTurn)
    {
        part.ClearEffects();
        var cells = area.Places.Select(GetSlot).OfType<Slot>().ToList();
        foreach (var slot in cells)
        {
            foreach (var side in Utils.straightSides.Where(side => !cells.Contains(GetNearSlot(slot.x, slot.y, side)!)))
            {
                var edge = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect, null, slot.Node);
                edge.LocalPosition = Toward(side, slotoffset / 2);
                edge.LocalRotation = side switch { Side.Right => 180, Side.Top => 270, Side.Bottom => 90, _ => 0 };
                part.listEffects.Add(edge);
            }
        }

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
