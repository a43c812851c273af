namespace Glintwick.Game;

// Keeps the whole board on the screen.
public sealed partial class BoardManager
{
    /// <summary>How far a cell reaches from its middle, with the outline round it.</summary>
    private const float CellReach = 46;

    /// <summary>How far a gate reaches from its middle.</summary>
    private const float GateReach = 40;

    private float? unzoomedCameraSize;

    /// <summary>
    /// Half a cell to the right when the empty columns at the two edges differ by an odd number, whichever is the wider:
    /// a board with the wider margin on its left sits a cell right of the middle, and the camera widens to keep it in view.
    /// </summary>
    private float HalfCellShift()
    {
        var columns = Places.Where(place => boardData.slots[place.x, place.y]).Select(place => place.x).ToList();
        int surplus = columns.Count == 0 ? 0 : width - 1 - columns.Max() - columns.Min();
        return int.IsOddInteger(surplus) ? slotoffset / 2 : 0;
    }

    /// <summary>The camera size that shows the board, what stands out at its sides, and wherever its parts can go.</summary>
    private float FittingCameraSize()
    {
        var travels = movingParts.Select(part => BoardArea.Of(part, atTarget: true)).Concat(rotatingParts.Select(BoardArea.Of));
        var gates = Goal == GoalTarget.Creamway ? new[] { EntryGate, ExitGate }.Select(GetSlot).OfType<Slot>() : [];
        float shift = HalfCellShift();

        // Where chips fall sideways, their generators and exits stand out beside the cells.
        float reach = Cells.Select(slot => Reach(slot.Place, slot.Fall.Down is Side.Left or Side.Right ? slotoffset : CellReach))
            .Concat(travels.SelectMany(area => area.Places).Select(place => Reach(place, CellReach)))
            .Concat(gates.Select(gate => Reach(gate.Place.Step(EdgeOf(gate.Place)), GateReach)))
            .DefaultIfEmpty().Max();
        unzoomedCameraSize ??= Camera.Main!.OrthographicSize;
        return Math.Max(unzoomedCameraSize.Value, reach * Screen.Height / Screen.Width);

        float Reach(BoardPosition place, float beyond) => Math.Abs(GetLocalPosition(place.x, place.y).X + shift) + beyond;
    }

    private static void SetCameraSize(float size) =>
        Camera.Main!.OrthographicSize = GameMain.main.GameEffectCamera.OrthographicSize = size;
}
