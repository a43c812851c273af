namespace Glintwick.Game;

/// <summary>The digging strip: every board after the first, laid end to end, from which a scroll takes its new lines.</summary>
public sealed partial class MapData
{
    /// <summary>Where the strip lies: 1 below the board, 2 above it, 3 to its left, 4 to its right.</summary>
    public int diggingScrollDirection = 1;

    /// <summary>How many lines of the strip have scrolled in.</summary>
    public int currentLineDataIndex;
    public int widthDig;
    public int heightDig;
    public IBlockType[,] blocksDig = new IBlockType[0, 0];
    public DropDirection[,] dropDirectionDig = new DropDirection[0, 0];
    public bool[,] dropLockDig = new bool[0, 0];
    public int[,] chipsDig = new int[0, 0];
    public int[,] tunnelDig = new int[0, 0];
    public int[,] rockCandyTileDig = new int[0, 0];
    public int[,] powerUpsDig = new int[0, 0];
    public int[,] param1Dig = new int[0, 0];
    public int[,] param2Dig = new int[0, 0];

    public void SetWidthDigAndHeightDig() => (widthDig, heightDig) = diggingScrollDirection switch
    {
        1 or 2 => (MaxWidth, MaxHeight * (SubMapCount - 1)),
        3 or 4 => (MaxWidth * (SubMapCount - 1), MaxHeight),
        _ => (widthDig, heightDig),
    };

    public void InitForDiggingMode()
    {
        SetWidthDigAndHeightDig();
        blocksDig = Strip((board, x, y) => board.slots[x, y] ? board.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = Strip((board, x, y) => board.chips[x, y]);
        tunnelDig = Strip((board, x, y) => board.tunnel[x, y]);
        dropDirectionDig = Strip((board, x, y) => board.dropDirection[x, y]);
        dropLockDig = Strip((board, x, y) => board.dropLock[x, y]);
        rockCandyTileDig = Strip((board, x, y) => board.rockCandyTile[x, y]);
        powerUpsDig = Strip((board, x, y) => board.powerUps[x, y]);
        param1Dig = Strip((board, x, y) => board.param1[x, y]);
        param2Dig = Strip((board, x, y) => board.param2[x, y]);
    }

    /// <summary>The cell lies on the edge at which new lines enter.</summary>
    public bool DigCheckLastLine(int x, int y) =>
        (diggingScrollDirection, x, y) is (1, _, 0) or (2, _, MaxHeight - 1) or (3, 0, _) or (4, MaxWidth - 1, _);

    public int2 GetDiggingDirectionXYDelta() => diggingScrollDirection switch
    {
        1 => new(0, 1),
        2 => new(0, -1),
        3 => new(1, 0),
        4 => new(-1, 0),
        _ => new(0, 0),
    };

    /// <summary>The strip cell that enters the board's column or row next.</summary>
    public int2 TransformXYConsiderCurrentLineDataIndex(int x, int y) => diggingScrollDirection switch
    {
        1 => new(x, heightDig - currentLineDataIndex),
        2 => new(x, currentLineDataIndex - 1),
        3 => new(widthDig - currentLineDataIndex, y),
        4 => new(currentLineDataIndex - 1, y),
        _ => new(x, y),
    };

    private T[,] Strip<T>(Func<MapBoardData, int, int, T> read)
    {
        var strip = new T[widthDig, heightDig];
        for (int x = 0; x < widthDig; x++)
        {
            for (int y = 0; y < heightDig; y++)
            {
                int place = x / MaxWidth + y / MaxHeight;
                var board = listBoardData[diggingScrollDirection is 1 or 3 ? SubMapCount - 1 - place : place + 1];
                strip[x, y] = read(board, x % MaxWidth, y % MaxHeight);
            }
        }

        return strip;
    }
}
