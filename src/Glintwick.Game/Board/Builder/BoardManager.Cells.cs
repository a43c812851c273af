/*
 * Builds the grid of cells for a board from boardData. GenerateSlots makes the group node, fills
 * the two generator tables and then creates a slot for each marked place, with its floor,
 * generator, teleport and exit. The outline, the parts and the slots' own initialisation come
 * after that loop, and the marks are drawn at the end. FitGenerator looks the tables up by the
 * slot's place, so they must be filled before it runs.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    private const float MarkerDistance = 48;

    private void GenerateSlots()
    {
        slotGroup = Node.AddChild("Slots", HalfCellShift(), GroupLift);
        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        bringDownGenerator = new bool[width, height];
        foreach (var (x, y) in Places)
        {
            // With the digging goal each gap in the record becomes a cell holding a DiggingBlank
            // block, so the grid has no holes.
            if (Goal == GoalTarget.Digging && !boardData.slots[x, y])
                (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
            if (boardData.slots[x, y])
                GenerateSlot(x, y);
        }

        DrawBoardOutline();
        GenerateParts();
        // A second pass, so that each slot and teleport is initialised when all cells and parts
        // exist.
        foreach (var slot in Cells)
        {
            slot.Initialize();
            slot.Node.Get<SlotTeleport>()?.Initialize();
        }

        DrawCellMarks();
    }

    private void GenerateSlot(int x, int y)
    {
        bool onRail = boardData.rail[x, y];
        var slot = AddSlot(x, y, onRail);
        if (onRail)
        {
            slot.SetRailImage(boardData.railImage[x, y]);
        }
        else
        {
            // Gives a chequerboard: (0, 0) gets 0, (1, 0) gets 1 and (1, 1) gets 0 again.
            slot.SetSlotBackground((x + y) % 2);
            slot.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        }

        // The total is the sum of the entries' weights, so weights of 30 and 10 give 40.
        if (dicGeneratorSpecialDrop.TryGetValue(slot.Place, out var special))
            special.totalProb = special.dropBlocks.Sum(entry => entry.prob);
        FitGenerator(slot);
        bringDownGenerator[x, y] = boardData.bringDownGenerator[x, y];
        if (boardData.teleport[x, y] > 0)
            slot.Node.Add(new SlotTeleport { targetID = boardData.teleport[x, y] });
        if (boardData.bringDownGoal[x, y])
            MakeExit(slot);
        slot.isSafeObs = boardData.safeObsSlot[x, y];
    }

    private Slot AddSlot(int x, int y, bool onRail)
    {
        var slot = Content.GetItem(onRail ? "SlotEmptyRail" : "SlotEmpty", slotGroup!, GetLocalPosition(x, y)).Require<Slot>();
        (slot.x, slot.y) = (x, y);
        slot.Node.Name = $"Slot_{slot.Place}";
        slot.SetDropDirection(boardData.dropDirection[x, y]);
        slot.SetDropLock(boardData.dropLock[x, y]);
        return slots[Key(x, y)] = slot;
    }

    /// <summary>Gives a cell a working generator if its place has one, and switches it off if not.</summary>
    internal void FitGenerator(Slot slot)
    {
        // An entry in either table is enough. An existing generator is only switched on or off,
        // and a new one is added only when needed.
        bool generates = dicGeneratorDrop.ContainsKey(slot.Place) || dicGeneratorSpecialDrop.ContainsKey(slot.Place);
        if (slot.Node.Get<SlotGenerator>() is { } generator)
            generator.Enabled = generates;
        else if (generates)
            slot.Node.Add<SlotGenerator>();
    }

    private void MakeExit(Slot slot)
    {
        if (Goal == GoalTarget.BringDown)
        {
            slot.bringDownEndSlot = true;
            // The negative distance puts the marker 48 units downstream of the cell's middle, on
            // the side where chips leave.
            Content.GetItem("BringDownEndInfo", slot.Node, slot.Fall.Upstream(-MarkerDistance), slot.Fall.Turn);
        }
        else if (Goal == GoalTarget.CollectCracker)
        {
            slot.bringDownEndSlot = true;
            // Keeps the highest exit row: exits in rows 2 and 5 raise a target of 0 to 5, and a
            // higher value stays.
            GameMain.main.targetOreoMilkHeight = Math.Max(GameMain.main.targetOreoMilkHeight, slot.y);
            listCowBell.Add(Content.GetItem("CowBell", slot.Node, new Vector3(0, 23, 0)));
        }
    }
}
