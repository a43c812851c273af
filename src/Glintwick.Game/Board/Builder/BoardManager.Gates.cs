/*
 * Places the entry and exit gates of the milk path at the edge of the board. GenerateCreamwayGate
 * removes the gates of an earlier call, lets AddGate build both and starts the milk at the entry.
 * A call of StartEffectCreamwayGateFillMilk for the exit then swaps its arrow for milk.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>How far a gate of the milk path sits outside its cell.</summary>
    public const float arrowOffset = 68;

    public Node? objCreamwayGateEnter, objCreamwayGateExit, objCreamwayGateExitArrow;

    /// <summary>
    /// The index counts from 0, so with three boards index 2 is the last.
    /// </summary>
    private bool IsLastBoard => CurrentMapIndex + 1 == MapData.main.SubMapCount;

    private BoardPosition EntryGate => new(boardData.gateEnterX, boardData.gateEnterY);

    private BoardPosition ExitGate => new(boardData.gateExitX, boardData.gateExitY);

    /// <summary>The edge of the board that a gate's cell lies on.</summary>
    public Side GetGateDirection(int gateX, int gateY) =>
        gateY == 0 ? Side.Bottom : gateY == height - 1 ? Side.Top : gateX == 0 ? Side.Left : Side.Right;

    /// <summary>Shows milk running through one of the two gates.</summary>
    public void StartEffectCreamwayGateFillMilk(bool isEnterGate)
    {
        if (!isEnterGate)
            objCreamwayGateExitArrow?.Destroy();
        var gate = isEnterGate ? objCreamwayGateEnter : objCreamwayGateExit;
        // The search by name keeps a second call from adding the effect twice.
        if (gate.Exists() && gate.Find("Eff_CWmode_fillmilk") is null)
            Content.GetItem("Eff_CWmode_fillmilk", gate, rotation: isEnterGate ? 0 : 180);
    }

    private void GenerateCreamwayGate()
    {
        // The last board has no exit. This must come before the comparison below, which builds
        // nothing when both places are equal, as when both are unset.
        if (IsLastBoard)
            boardData.gateExitX = boardData.gateExitY = -1;
        objCreamwayGateEnter?.Destroy();
        objCreamwayGateExit?.Destroy();
        if (EntryGate == ExitGate)
            return;

        objCreamwayGateEnter = AddGate(EntryGate);
        objCreamwayGateExit = AddGate(ExitGate);
        if (objCreamwayGateExit is not null)
            objCreamwayGateExitArrow = Content.GetItem("Eff_straw_arrow2", objCreamwayGateExit, rotation: 180);
        StartEffectCreamwayGateFillMilk(isEnterGate: true);
    }

    private Node? AddGate(BoardPosition place)
    {
        if (GetSlot(place) is null)
        {
            // A -1 in either coordinate means that no gate is wanted, so only a real place without
            // a cell is reported.
            if (place is { x: not -1, y: not -1 })
                LeaveOut($"the gate at {place}", "has no cell");
            return null;
        }

        var edge = EdgeOf(place);
        float turn = edge switch { Side.Bottom => 180, Side.Left => 90, Side.Right => -90, _ => 0 };
        return Content.GetItem("CreamwayGate", slotGroup!, GetLocalPosition(place.x, place.y) + Toward(edge, arrowOffset), turn);
    }

    /// <summary>The edge that a place lies on, or <see cref="Side.Null"/> inside the board.</summary>
    private Side EdgeOf(BoardPosition place)
    {
        // GetGateDirection answers Right for inner places too, so a step that way tests the
        // result: on a 9 by 9 board (4, 4) steps to (5, 4) and gives Null, while (8, 4) leaves the
        // board and gives Right.
        var side = GetGateDirection(place.x, place.y);
        return place.Step(side).IsOnBoard() ? Side.Null : side;
    }
}
