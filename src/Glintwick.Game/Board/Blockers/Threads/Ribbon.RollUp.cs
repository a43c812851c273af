/*
 * Rolls a ribbon up one piece after another. RollUp swaps the piece's picture for effects chosen
 * by its name and startDir, waits, and then either plays the closing effect at an end or calls
 * PassOn. PassOn prepares the linked neighbours and crushes them, which starts their own RollUp. A
 * piece's startDir must therefore be set before its BlockCrush, as the angles, the effect and the
 * exit all derive from it.
 */
using static Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

public sealed partial class Ribbon
{
    /// <summary>The seconds in which the roll crosses a cell.</summary>
    public const float RollTime = 0.233f;

    /// <summary>The seconds in which the last of the ribbon goes.</summary>
    public const float EndTime = 0.5f;

    /// <summary>The side through which the roll comes in.</summary>
    public Side startDir;

    /// <summary>The roll has reached this piece.</summary>
    private bool checkRemove;

    private bool IsStraight => curRibbonName is "H" or "V";

    private bool IsEnd => curRibbonName[0] == 'S';

    private bool HasLink => prevRibbon.Exists() || nextRibbon.Exists();

    /// <summary>The turn of an effect drawn for a roll that comes in from the left.</summary>
    private Vector3 RollAngles => startDir switch
    {
        Side.Right => new(0, 180, 0),
        Side.Top => new(0, 180, 270),
        Side.Bottom => new(0, 0, 90),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// A corner or an end is turned by its name alone; PieceEffect tells a corner's two directions
    /// apart. Only straight pieces need startDir here.
    /// </summary>
    private Vector3 PieceAngles => (curRibbonName, startDir) switch
    {
        ("H", Side.Right) => new(0, 180, 0),
        ("V", Side.Top) or ("TL" or "SR", _) => new(0, 0, 270),
        ("V", Side.Bottom) or ("BR" or "SL", _) => new(0, 0, 90),
        ("TR" or "SB", _) => new(0, 0, 180),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The two guards come first, so the named pairs below them only ever meet corners.
    /// </summary>
    private SpawnStringEffectType PieceEffect => (curRibbonName, startDir) switch
    {
        _ when IsStraight => HasLink ? RemoveRibbonHV : RemoveRibbonEnd,
        _ when IsEnd => RemoveRibbonEdge,
        ("BL", Side.Bottom) or ("TL", Side.Left) or ("TR", Side.Top) or ("BR", Side.Right) => RemoveRibbonCornerReverse,
        _ => RemoveRibbonCorner,
    };

    /// <summary>
    /// A corner's name holds the initials of its two open sides, so "BL" entered from the bottom
    /// leaves by the left.
    /// </summary>
    private Side ExitSide => IsStraight || IsEnd
        ? Utils.MirrorSide(startDir)
        : Array.Find(Utils.straightSides, side => side != startDir && curRibbonName.Contains(side.ToString()[0]));

    private static Vector3 EdgeOf(Side side) => BoardManager.Toward(side, BoardManager.slotoffset / 2);

    private IEnumerator<Wait> RollUp()
    {
        float time = PieceEffect == RemoveRibbonEnd ? EndTime : RollTime;
        var (entry, exit) = (EdgeOf(startDir), EdgeOf(ExitSide));
        Body.Active = false;
        CellEffect(PieceEffect, time).LocalEulerAngles = PieceAngles;
        if (HasLink)
        {
            var roll = CellEffect(RemoveRibbonRolling, time);
            (roll.LocalPosition, roll.LocalEulerAngles) = (entry, RollAngles);
            // With the cell's middle as control point, a straight path keeps an even speed and a
            // corner is rounded off.
            Tween.Progress(roll, time, t => roll.LocalPosition = Utils.Bezier(t, entry, Vector3.Zero, exit)).SetEase(Ease.Linear);
        }

        var loopSound = SoundSFX.Play(SFXIndex.RibbonRoll, loop: true);
        // The sound loops, so the finally block stops it even if the routine is disposed of during
        // the wait.
        try
        {
            yield return Wait.Seconds(time);
        }
        finally
        {
            loopSound?.Stop();
        }

        if (IsEnd)
        {
            var last = CellEffect(RemoveRibbonRollingEnd, EndTime);
            (last.LocalPosition, last.LocalEulerAngles) = (exit, RollAngles);
        }
        else
        {
            PassOn();
        }

        Remove();
    }

    private void PassOn()
    {
        // The roll may travel along the links either way, so both are tried, and checkRemove keeps
        // it from turning back.
        foreach (var next in new[] { prevRibbon, nextRibbon })
        {
            if (!next.Exists() || next.checkRemove)
                continue;

            // The offset points from the neighbour back to this piece, which is where its roll
            // comes in.
            next.startDir = Blast.FindRollingDirection(slot.x - next.slot.x, slot.y - next.slot.y);
            next.CanRemoveRibbon |= IsChainFree;
            next.BlockCrush();
            next.checkRemove = true;
        }
    }
}
