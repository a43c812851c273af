namespace Glintwick.Game;

/// <summary>One board of a level: grids indexed [x, y], with x from the left and y from the bottom.</summary>
public sealed partial class MapBoardData()
{
    /// <summary>In <see cref="chips"/>: the cell starts without a chip.</summary>
    public const int NoChip = -1;

    /// <summary>A pastry bag shoots one jail a turn unless its level says otherwise.</summary>
    private const int DefaultParam = 1;

    public readonly int width = MapData.MaxWidth;
    public readonly int height = MapData.MaxHeight;

    /// <summary>The cell exists.</summary>
    public bool[,] slots = Grid(true);

    /// <summary>In a level's text 1 to 6, with 0 for random; once the board is filled for play, the colour ids 0 to 5.</summary>
    public int[,] chips = Grid(0);

    /// <summary>The <see cref="Powerup"/> that each cell's chip starts with.</summary>
    public int[,] powerUps = Grid(0);
    public IBlockType[,] blocks = Grid(IBlockType.None);

    /// <summary>A numbered chocolate's number.</summary>
    public int[,] inOrder = Grid(0);

    /// <summary>A pastry bag's turns between shots, and its jails a shot.</summary>
    public int[,] param1 = Grid(DefaultParam), param2 = Grid(DefaultParam);

    public int[,] rockCandyTile = Grid(0);
    public bool[,] jellyTile = Grid(false);
    public bool[,] milkTile = Grid(false);
    public bool[,] safeObsSlot = Grid(false);
    public bool[,] bringDownGenerator = Grid(false), bringDownGoal = Grid(false);

    /// <summary>A wall toward the cell above (H) or to the right (V).</summary>
    public bool[,] wallsH = Grid(false), wallsV = Grid(false);

    /// <summary>Walls that only stop falling. No level text carries them.</summary>
    public bool[,] dropWallsH = Grid(false), dropWallsV = Grid(false);
    public DropDirection[,] dropDirection = Grid(DropDirection.Down);

    /// <summary>Chips don't slide diagonally out of the cell.</summary>
    public bool[,] dropLock = Grid(false);
    public int[,] tunnel = Grid(0);

    /// <summary>The id of the cell that chips are sent to. No level text carries it.</summary>
    public int[,] teleport = Grid(0);
    public bool[,] rail = Grid(false);
    public int[,] railImage = Grid(0);
    public int[,] ribbon = Grid(0), knot = Grid(0);
    public bool[,] yarn = Grid(false);
    public int[,] clothButton = Grid(0);

    /// <summary>The hidden figure anchored at the cell; building the board spreads it over the cells it covers.</summary>
    public RescueGingerManSize[,] rescueGinerManSize = Grid(RescueGingerManSize.Null);

    /// <summary>A covered cell's offset from its figure's anchor.</summary>
    public int[,] rescueGingerManSubPosX = Grid(0), rescueGingerManSubPosY = Grid(0);

    public readonly Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public readonly Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];
    public readonly Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];
    public readonly List<MapDataMovingSlot> listMovingSlot = [];
    public readonly List<MapDataRotationSlot> listRotationSlot = [];

    /// <summary>The weight of each colour.</summary>
    public readonly int[] dropBlockProb = [25, 25, 25, 25, 0, 0];
    public int gateEnterX = -1, gateEnterY = -1, gateExitX = -1, gateExitY = -1;
    public int tutorial1X = -1, tutorial1Y = -1, tutorial2X = -1, tutorial2Y = -1;

    /// <summary>The board has no row in the tables yet.</summary>
    public bool isNewMap;

    /// <summary>Every cell, column by column.</summary>
    public static IReadOnlyList<(int X, int Y)> Cells { get; } =
        [.. from x in Enumerable.Range(0, MapData.MaxWidth) from y in Enumerable.Range(0, MapData.MaxHeight) select (x, y)];

    public bool HasTutorial => tutorial1X != -1 && tutorial1Y != -1 && tutorial2X != -1 && tutorial2Y != -1;

    /// <summary>Whether two cells are the ones that the tutorial swaps, either way round.</summary>
    public bool IsTutorialSwap((int X, int Y) a, (int X, int Y) b)
    {
        var shown = ((tutorial1X, tutorial1Y), (tutorial2X, tutorial2Y));
        return shown == (a, b) || shown == (b, a);
    }

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public bool GetSlot(int x, int y) => Contains(x, y) && slots[x, y];

    public int GetChip(int x, int y) => Contains(x, y) ? chips[x, y] : 0;

    public int GetChipDig(int digGridX, int digGridY) =>
        digGridX >= 0 && digGridX < MapData.main.widthDig && digGridY >= 0 && digGridY < MapData.main.heightDig
            ? MapData.main.chipsDig[digGridX, digGridY]
            : 0;

    public bool IsExitPosition(int x, int y) => x == gateExitX && y == gateExitY;

    private static T[,] Grid<T>(T value)
    {
        var grid = new T[MapData.MaxWidth, MapData.MaxHeight];
        foreach (var (x, y) in Cells)
            grid[x, y] = value;
        return grid;
    }
}
