namespace Glintwick.Game;

public sealed partial class Slot
{
    public DropDirection dropDirection;

    /// <summary>The cell takes no chips for the moment.</summary>
    public bool isPausingGravity;

    private Routine? pause;

    public DropDirection DropDir
    {
        get => dropDirection;
        set => dropDirection = value;
    }

    /// <summary>Chips may not slide diagonally out of the cell.</summary>
    public bool DropLock { get; set; }

    /// <summary>The directions as a chip in this cell sees them.</summary>
    public Fall Fall => Fall.Of(dropDirection);

    /// <summary>True while a chip may fall or slide into the cell.</summary>
    public bool IsVacant => slotForChip.chip is null && gravity && !isPausingGravity;

    public void SetDropDirection(DropDirection direction) => dropDirection = direction;

    public void SetDropLock(bool locked) => DropLock = locked;

    public Slot? GetNearSlotDropUp() => nearSlot[Fall.Up];

    public Slot? GetNearSlotDropDown() => nearSlot[Fall.Down];

    public Slot? GetNearSlotDropDownLeft() => nearSlot[Fall.DownLeft];

    public Slot? GetNearSlotDropDownRight() => nearSlot[Fall.DownRight];

    /// <summary>The cell that feeds this one.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
        {
            if (nearSlot[side] is { } neighbour && neighbour.Fall.Up == side)
                return neighbour;
        }

        return null;
    }

    public bool GetShadow() => slotGravity.Exists() && slotGravity.shadow;

    /// <summary>True when a chip is still to come down the chain of cells that feed this one.</summary>
    public bool GetChipShadow()
    {
        var first = GetNearSlotDropHead();
        for (var feeder = first; feeder is { gravity: true, isPausingGravity: false };)
        {
            if (feeder.GetChip() is not null)
                return true;
            feeder = feeder.GetNearSlotDropHead();
            if (feeder == first)
                return true;
        }

        return false;
    }

    /// <summary>Pauses the cell for some seconds; with 0, until <see cref="ResumeGravity"/>.</summary>
    public void PauseGravity(float time = 0)
    {
        pause?.Stop();
        isPausingGravity = true;
        pause = time > 0 ? StartRoutine(WaitPauseGravity(time)) : null;
    }

    public void ResumeGravity()
    {
        pause?.Stop();
        pause = null;
        isPausingGravity = false;
    }

    private IEnumerator<Wait> WaitPauseGravity(float time)
    {
        yield return Wait.Seconds(time);
        isPausingGravity = false;
    }
}
