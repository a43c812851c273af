/*
 * Draws the board's outline from pieces, one for each grid corner where cells and empty places
 * meet, and fades it. GetOutlineType reads the four cells round a corner, OpenAtGate may
 * straighten the result at a gate, and OutlinePosition turns it into a place. The pieces hang
 * under BoardOutlineGroup, so the fade and OffBoardOutline need to change only that node's alpha.
 */
using static Glintwick.Game.BoardOutlineType;

namespace Glintwick.Game;

public sealed partial class BoardManager
{
    public Node? BoardOutlineGroup;

    // How far the inner corners, the outer corners and the straight pieces lie from the middle of their cell.
    private const float outlineRectObjectOffset = 18;
    private const float outlineRoundObjectOffset = 21;
    private const float outlineStraightHOffsetX = 34, outlineStraightHOffsetY = 35;
    private const float outlineStraightVOffsetX = 35, outlineStraightVOffsetY = 34;

    private const float OutlineFadeTime = 0.42f;

    /// <summary>By the cells around a corner: 1 upper left, 2 upper right, 4 lower left, 8 lower right.</summary>
    private static readonly BoardOutlineType[] OutlineByCells =
        [Null, RoundRB, RoundLB, HB, RoundRT, VR, LT_RB, LT, RoundLT, RT_LB, VL, RT, HT, LB, RB, Null];

    /// <summary>
    /// The running fade, kept so that a new fade or a sudden hiding can stop it first.
    /// </summary>
    private Routine? outlineFade;

    /// <summary>The piece at the lower left corner of a place.</summary>
    public BoardOutlineType GetOutlineType(int x, int y)
    {
        // The bits add up to an index. Cells at the upper left and upper right alone give 1 + 2 =
        // 3, which is HB, a lower edge. None (0) and all four (15) give Null. Corners on the rim
        // ask for cells outside the grid, which have to count as missing.
        return OutlineByCells[Bit(x - 1, y, 1) | Bit(x, y, 2) | Bit(x - 1, y - 1, 4) | Bit(x, y - 1, 8)];

        int Bit(int cellX, int cellY, int bit) => boardData.GetSlot(cellX, cellY) ? bit : 0;
    }

    public void DrawBoardOutline()
    {
        BoardOutlineGroup?.Destroy();
        BoardOutlineGroup = slotGroup!.AddChild("outline");
        // A grid has one more corner than cells in each direction: 9 cells in a row have corners 0
        // to 9.
        foreach (var corner in new BoardArea(0, 0, width + 1, height + 1).Places)
        {
            var type = GetOutlineType(corner.x, corner.y);
            if (Goal == GoalTarget.Creamway)
                type = OpenAtGate(type, corner, EntryGate);
            if (Goal == GoalTarget.Creamway && !IsLastBoard)
                type = OpenAtGate(type, corner, ExitGate);
            if (type != Null)
                Content.GetItem($"Outline{type}", BoardOutlineGroup, OutlinePosition(type, corner.x, corner.y));
        }

        // Cells scroll in and out underneath it.
        if (Goal == GoalTarget.Digging)
            BoardOutlineGroup.InOrder(BoardOrder.Chip);
    }

    public void OffBoardOutline()
    {
        // A fade still running would set the alpha again in the next frame.
        outlineFade?.Stop();
        BoardOutlineGroup?.Alpha = 0;
    }

    public void FadeBoardOutline(bool isFadeIn)
    {
        outlineFade?.Stop();
        outlineFade = StartRoutine(ProcessFadeBoardOutline(isFadeIn));
    }

    private IEnumerator<Wait> ProcessFadeBoardOutline(bool isFadeIn)
    {
        for (float time = 0; time < OutlineFadeTime; time += Time.Delta)
        {
            // The group is read anew in each frame, so a fade goes on with the new outline if the
            // board is redrawn meanwhile.
            BoardOutlineGroup?.Alpha = (isFadeIn ? time : OutlineFadeTime - time) / OutlineFadeTime;
            yield return Wait.Frame;
        }

        // The loop stops short of the full time, so the final value is set exactly here.
        BoardOutlineGroup?.Alpha = isFadeIn ? 1 : 0;
    }

    private static Vector3 OutlinePosition(BoardOutlineType type, int x, int y)
    {
        const float Inner = outlineRectObjectOffset, Outer = outlineRoundObjectOffset;
        // Picks the cell that the offset counts from. A round piece lies in the one cell that
        // exists, an inner corner in an empty one: LT means that only the lower right is missing,
        // and so uses (x, y - 1). Of the types in OutlineByCells, only VR reaches the last arm.
        var (cellX, cellY, dx, dy) = type switch
        {
            RoundLB => (x, y, -Outer, -Outer),
            RoundRB => (x - 1, y, Outer, -Outer),
            RoundLT => (x, y - 1, -Outer, Outer),
            RoundRT => (x - 1, y - 1, Outer, Outer),
            LB or RT_LB => (x, y, -Inner, -Inner),
            RB or LT_RB => (x - 1, y, Inner, -Inner),
            LT => (x, y - 1, -Inner, Inner),
            RT => (x - 1, y - 1, Inner, Inner),
            HB => (x, y, -outlineStraightHOffsetX, -outlineStraightHOffsetY),
            HT => (x, y - 1, -outlineStraightHOffsetX, outlineStraightHOffsetY),
            VL => (x, y, -outlineStraightVOffsetX, -outlineStraightVOffsetY),
            _ => (x - 1, y, outlineStraightVOffsetX, -outlineStraightVOffsetY),
        };
        return GetLocalPosition(cellX, cellY) + new Vector3(dx, dy, 0);
    }

    /// <summary>Straightens the outer corners on either side of a gate, so that the outline runs on along it.</summary>
    private BoardOutlineType OpenAtGate(BoardOutlineType type, BoardPosition corner, BoardPosition gate)
    {
        // A gate without a cell gets no edge, and so leaves the type as it is.
        var edge = GetSlot(gate) is null ? Side.Null : EdgeOf(gate);
        // For a gate at (3, 8) on the top edge, corner (4, 9) lies at (1, 1) from it, and its
        // RoundRT becomes VR. Pieces that are already straight, because a neighbour adjoins the
        // gate, pass through unchanged.
        return (edge, corner.x - gate.x, corner.y - gate.y, type) switch
        {
            (Side.Top, 1, 1, RoundRT) or (Side.Bottom, 1, 0, RoundRB) => VR,
            (Side.Top, 0, 1, RoundLT) or (Side.Bottom, 0, 0, RoundLB) => VL,
            (Side.Left, 0, 1, RoundLT) or (Side.Right, 1, 1, RoundRT) => HT,
            (Side.Left, 0, 0, RoundLB) or (Side.Right, 1, 0, RoundRB) => HB,
            _ => type,
        };
    }
}
