namespace Glintwick.Game;

/// <summary>Owns the live board: builds it from the board record, finds its cells, crushes them and makes their chips.</summary>
public sealed partial class BoardManager : Component
{
    public const float MOVING_SLOT_TIME = 1;

    /// <summary>The distance between the centres of two cells.</summary>
    public const float slotoffset = 68;

    public static BoardManager main = null!;

    public readonly string[] chipTypes = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public readonly string[] chipTypesSimple = ["R", "O", "Y", "G", "B", "P"];
    public MapBoardData boardData = null!;

    /// <summary>Which of the level's boards is being played.</summary>
    public int CurrentMapIndex;

    // The generators are copied from the record, because moving parts carry them to other places.
    public bool[,] bringDownGenerator = new bool[width, height];
    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop = [];

    // Pieces that have been destroyed stay in these lists, and read as absent.
    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];
    public readonly List<Node> listCowBell = [];
    public int remainRescueFriendInBoard;

    /// <summary>The parent of all cells; absent while there is no board.</summary>
    public Node? slotGroup;

    /// <summary>The live cells by <see cref="Key"/>; null where there is none.</summary>
    public readonly Slot?[] slots = new Slot?[width * height];

    internal readonly FallTrails fallTrails = new();

    public static int width => MapData.MaxWidth;

    public static int height => MapData.MaxHeight;

    /// <summary>The two shades of the checkerboard.</summary>
    public required Sprite[] SpritesSlotBackground { get; init; }

    /// <summary>The live cells, column by column from the bottom left. Per-frame code reads <see cref="slots"/>.</summary>
    public IEnumerable<Slot> Cells => slots.OfType<Slot>();

    private static IEnumerable<BoardPosition> Places => new BoardArea(0, 0, width, height).Places;

    private static ContentAssistant Content => ContentAssistant.main;

    public static int Key(int x, int y) => y + x * height;

    /// <summary>Where a cell lies in the board group; this also answers for places off the board.</summary>
    public static Vector3 GetLocalPosition(float x, float y) =>
        new(slotoffset * (x - (width - 1) / 2f), slotoffset * (y - (height - 1) / 2f), 0);

    /// <summary>An offset toward a side.</summary>
    public static Vector3 Toward(Side side, float distance) =>
        new(Utils.SideOffsetX(side) * distance, Utils.SideOffsetY(side) * distance, 0);

    public Slot? GetSlot(int x, int y) => (uint)x < width && (uint)y < height ? slots[Key(x, y)] : null;

    public Slot? GetSlot(BoardPosition place) => GetSlot(place.x, place.y);

    /// <summary>The cell on one side of a place, whether or not a wall stands between.</summary>
    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(new BoardPosition(x, y).Step(side));

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.block;

    /// <summary>The world position of a place on or off the board.</summary>
    public Vector3 GetSlotPosition(int x, int y) => (slotGroup?.Position ?? Vector3.Zero) + GetLocalPosition(x, y);

    /// <summary>The live cell that takes itself to be at a place.</summary>
    public Slot? GetSlotFromSlotPosition(int x, int y) => Cells.FirstOrDefault(slot => slot.x == x && slot.y == y);

    /// <summary>Links the cells anew, after some have moved, turned or scrolled.</summary>
    public void RefreshNearSlots()
    {
        foreach (var slot in Cells)
            slot.LinkNeighbours();
        RefreshTunnelWall();
        RefreshWall();
        WallInBlanks();
        DrawCellMarks();
        SlotGravity.Reshading();
        fallTrails.Clear();
    }

    protected override void OnCreate() => main = this;
}
