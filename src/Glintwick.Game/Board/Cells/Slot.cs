namespace Glintwick.Game;

/// <summary>One cell of the board. Whatever is put into it is written to the board record at once.</summary>
public sealed partial class Slot : Component
{
    /// <summary>Chips may fall into the cell. A blocker that fills the cell clears it.</summary>
    public bool gravity = true;
    public bool canBeCrush = true;
    public bool canBeControl = true;
    public bool generator;
    public bool teleportTarget;
    public bool isRailRoad;
    public bool isSafeObs;
    public Slot? railNextSlot;

    /// <summary>A swap that involves the cell is refused.</summary>
    public bool IsControlLock;
    public BlockInterface? block;
    public bool initialized;

    /// <summary>The cell's present place; it changes when the cell moves, turns or scrolls.</summary>
    public int x, y;
    public RockCandy? rockCandy;
    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;

    /// <summary>Bring-down items and crackers leave the board here.</summary>
    public bool bringDownEndSlot;
    public SpriteRenderer SlotSpriteRenderer = null!;

    public BoardPosition Place => new(x, y);

    public RailPiece Rail { get; private set; } = RailPiece.Of(0);

    private static BoardManager Board => BoardManager.main;

    public void Initialize()
    {
        if (initialized)
            return;

        LinkNeighbours();
        if (MapData.main.target is GoalTarget.Creamway or GoalTarget.CollectCracker)
            GenerateMilkLayer();
        isPausingGravity = false;
        initialized = true;
    }

    public Chip? GetChip() => slotForChip.chip;

    public BlockInterface? GetBlock() => block;

    public void SetChip(Chip? chip)
    {
        if (chip is null)
            slotForChip.Clear();
        else
            slotForChip.SetChip(chip);
    }

    public void SetBlock(BlockInterface? block)
    {
        if (block is not null)
            Adopt(block.Node);
        Board.boardData.blocks[x, y] = block?.blockType ?? IBlockType.None;
        this.block = block;
    }

    public void SetSlotBackground(int index) => SlotSpriteRenderer.Sprite = Board.SpritesSlotBackground[index];

    public void SetRailImage(int index)
    {
        Rail = RailPiece.Of(index);
        SlotSpriteRenderer.Sprite = Resources.Sprite(Rail.SpriteName);
    }

    /// <summary>Puts the cell exactly on its place, ending any slide that it is in.</summary>
    public void SetPositionByGrid()
    {
        Node.KillTweens();
        Node.LocalPosition = BoardManager.GetLocalPosition(x, y);
    }

    public void GenerateRockCandy(int level)
    {
        rockCandy = ContentAssistant.main.GetItem("RockCandy", Node).Require<RockCandy>();
        rockCandy.Level = level;
    }

    public bool IsExistRockCandy() => rockCandy.Exists() && rockCandy.Level > 0;

    public void RockCandyCrush()
    {
        if (rockCandy.Exists() && rockCandy.Crush())
            GameMain.main.CheckRescueGingerMan(x, y);
    }

    public void RockCandyRemove() => rockCandy.OrNull()?.Remove();

    /// <summary>What a crush by the opponent does to rock candy: nothing.</summary>
    public void RockCandyFill() { }

    /// <summary>Takes a piece over where it stands. It keeps its local scale, to grow and shrink with the board.</summary>
    internal void Adopt(Node piece)
    {
        var position = piece.Position;
        piece.SetParent(Node, keepWorld: false);
        piece.Position = position;
    }

    /// <summary>For a cell that leaves the board: whatever still ran on it would act on the cell that takes its place.</summary>
    internal void Retire()
    {
        slotGravity.Destroy();
        Node.Get<SlotGenerator>()?.Destroy();
        Node.Get<SlotTeleport>()?.Destroy();
    }

    protected override void OnCreate()
    {
        slotForChip = Node.Require<SlotForChip>();
        slotGravity = Node.Require<SlotGravity>();
        SlotSpriteRenderer = Node.Require<SpriteRenderer>();
    }
}
