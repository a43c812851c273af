namespace Glintwick.Editor;

// Where chips come from and go to, the threads, and the marks. A setter toggles its layer unless it says otherwise.
public sealed partial class MapToolSlot
{
    private static readonly (int, int) Unset = (-1, -1);

    public bool isGenerator => Board.dicGeneratorDropBlock.ContainsKey(boardPosition) && !isGeneratorSpecial;

    public bool isGeneratorSpecial => Board.dicGeneratorSpecialDropBlock.ContainsKey(boardPosition);

    public bool isRail => Board.rail[x, y];

    private bool isBringDownStart => Board.bringDownGenerator[x, y];

    private bool isBringDownEnd => Board.bringDownGoal[x, y];

    /// <summary>Only places.</summary>
    public void SetDirection(DropDirection direction, bool isLocked) =>
        (Board.dropDirection[x, y], Board.dropLock[x, y]) = (direction, isLocked);

    /// <summary>A cell with a generator of either kind only loses it.</summary>
    public void SetGenerator()
    {
        if (!RemoveGenerators())
            Board.AddGeneratorDropList(boardPosition);
    }

    public void SetGeneratorSpecial()
    {
        if (!RemoveGenerators())
            Board.AddGeneratorSpecialDropList(boardPosition);
    }

    /// <summary>A cell is an entry or an exit, never both.</summary>
    public void SetBringDown(bool start) => (Board.bringDownGenerator[x, y], Board.bringDownGoal[x, y]) =
        (start && !isBringDownStart, !start && !isBringDownEnd);

    /// <summary>Moves the board's gate here, or takes it away from here.</summary>
    public void SetWayGate(bool entry)
    {
        if (entry && !Release(ref Board.gateEnterX, ref Board.gateEnterY))
            (Board.gateEnterX, Board.gateEnterY) = (x, y);
        else if (!entry && !Release(ref Board.gateExitX, ref Board.gateExitY))
            (Board.gateExitX, Board.gateExitY) = (x, y);
    }

    /// <summary>True when the cell is a rail afterwards.</summary>
    public bool SetRailInfo()
    {
        if (isRail)
            Board.RemoveRail(x, y);
        else
            Board.rail[x, y] = true;
        return isRail;
    }

    public void SetNextRail(BoardPosition next) => Board.SetRailNextPosition(x, y, next.x, next.y);

    public void SetRailImage(int image) => Toggle(Board.railImage, image);

    public void SetTunnel(int shape) => Toggle(Board.tunnel, shape);

    public void SetSafeObs() => Board.safeObsSlot[x, y] ^= true;

    public void SetRibbon(int shape)
    {
        Board.knot[x, y] = 0;
        if (Toggle(Board.ribbon, shape))
            RemoveObs();
    }

    /// <summary>False on a cell without a straight ribbon.</summary>
    public bool SetKnot(int hits)
    {
        bool holds = GetRibbonName() is "H" or "V";
        Toggle(Board.knot, holds ? hits : 0);
        return holds;
    }

    public void SetYarn()
    {
        Board.clothButton[x, y] = 0;
        if (Board.yarn[x, y] ^= true)
            RemoveObs();
    }

    /// <summary>False on a cell without yarn.</summary>
    public bool SetClothButton(int hits)
    {
        Toggle(Board.clothButton, Board.yarn[x, y] ? hits : 0);
        return Board.yarn[x, y];
    }

    public void RemoveThreads() =>
        (Board.ribbon[x, y], Board.knot[x, y], Board.yarn[x, y], Board.clothButton[x, y]) = (0, 0, false, 0);

    /// <summary>A board has two tutorial cells; a third is refused.</summary>
    public void SetTutorial()
    {
        if (RemoveTutorial())
            return;
        if (Board.tutorial1X == -1)
            (Board.tutorial1X, Board.tutorial1Y) = (x, y);
        else if (Board.tutorial2X == -1)
            (Board.tutorial2X, Board.tutorial2Y) = (x, y);
    }

    private string GetRibbonName() => PathCatalog.RibbonName(Board.ribbon[x, y]);

    private bool RemoveTutorial() =>
        Release(ref Board.tutorial1X, ref Board.tutorial1Y) | Release(ref Board.tutorial2X, ref Board.tutorial2Y);

    private void RemoveWayGate()
    {
        Release(ref Board.gateEnterX, ref Board.gateEnterY);
        Release(ref Board.gateExitX, ref Board.gateExitY);
    }

    private void RemoveMarks()
    {
        RemoveTutorial();
        RemoveWayGate();
        Board.safeObsSlot[x, y] = false;
    }

    private bool RemoveGenerators()
    {
        bool hadOne = isGenerator || isGeneratorSpecial;
        Board.RemoveGeneratorDropList(boardPosition);
        Board.RemoveGeneratorSpecialDropList(boardPosition);
        return hadOne;
    }

    /// <summary>Unsets one of the board's marked positions if it is this cell.</summary>
    private bool Release(ref int markX, ref int markY)
    {
        bool isHere = (markX, markY) == (x, y);
        if (isHere)
            (markX, markY) = Unset;
        return isHere;
    }

    private bool Toggle(int[,] layer, int value) => (layer[x, y] = layer[x, y] == 0 ? value : 0) != 0;
}
