/*
 * Turns a press or a drag over a cell into a change of that cell. OnSelectSlot skips a repeated
 * cell, then goes by the button and the selected key: the right button resets, "SLOT" calls
 * ChangeNull, and other keys go to ApplyTool, which picks a method by the open menu. Many keys
 * carry their parameters as characters, which the patterns in the switches unpack. The cell
 * visited before is passed on as draggedFrom, so that rails can join the two and figures can
 * ignore drags.
 */
namespace Glintwick.Editor;

// What each tool does to a cell.
public sealed partial class MapToolManager
{
    private const int ThickTile = 2;

    /// <summary>Keeps a press from applying its tool twice to one cell.</summary>
    private MapToolSlot? prevInputDownSlot;

    /// <summary>The pointer was pressed on a cell, or dragged onto it.</summary>
    public void OnSelectSlot(MapToolSlot slot, PointerButton button)
    {
        if (slot == prevInputDownSlot)
            return;
        (var draggedFrom, prevInputDownSlot) = (prevInputDownSlot, slot);

        // The right button clears whatever tool is selected, and first drops a rail link still
        // waiting for its second cell.
        if (button == PointerButton.Right)
        {
            if (isReadyNextRail)
                EndRailLink();
            slot.Reset();
        }
        else if (SelectedSpriteKey == "SLOT")
        {
            // Tested ahead of the other tools because it also acts on null cells, which they leave
            // alone.
            slot.ChangeNull();
        }
        else if (SelectedSpriteKey.Length > 0 && !slot.IsNull)
        {
            ApplyTool(slot, SelectedSpriteKey, draggedFrom);
        }
        else if (IsListOpen)
        {
            SetMessageLog("Pick one from the list first");
        }

        ShowRecord();
    }

    public void OnPressOptionAllBackTile()
    {
        // Sets the level outright, where painting with "B2" would clear cells that already have
        // it.
        foreach (var slot in SlotsInfo.Where(slot => !slot.IsNull))
            slot.SetRockCandyTile(ThickTile);
        ShowRecord();
    }

    private static void ApplyFloorTool(MapToolSlot slot, string key)
    {
        switch (key)
        {
            // The digit is the level, and painting a level that the cell already has removes it:
            // "B2" turns level 1 into 2, and level 2 into 0.
            case "B1" or "B2": slot.SetRockCandyTile(slot.RockCandyLevel == key[1] - '0' ? 0 : key[1] - '0'); break;
            case "J" when slot.HasJelly: slot.RemoveJellyTile(); break;
            case "J": slot.SetJellyTile(); break;
            case "MK" when slot.HasMilk: slot.RemoveMilkTile(); break;
            case "MK": slot.SetMilkTile(); break;
        }
    }

    private void ApplyTool(MapToolSlot slot, string key, MapToolSlot? draggedFrom)
    {
        switch (SelectedMenuType)
        {
            case MenuType.Slot: ApplyFloorTool(slot, key); break;
            // Stands before the general case because linking needs draggedFrom, which
            // ApplyPathTool doesn't get.
            case MenuType.Direction when key == "Rail": LinkRail(slot, draggedFrom); break;
            case MenuType.Direction: ApplyPathTool(slot, key); break;
            case MenuType.Block: slot.SetChip(MapData.GetChipTypeFromString(key), MapData.GetChipColorFromString(key)); break;
            case MenuType.Obstacle: ApplyBlockerTool(slot, key); break;
            case MenuType.Mode or MenuType.Collect when key == "Eraser": slot.RemoveRescueGingerMan(); break;
            // A drag would pile figures on one another.
            case MenuType.Mode or MenuType.Collect when draggedFrom is null && key is ['R', 'B', var width, var height]:
                // "RB23" asks for a figure 2 wide and 3 high.
                if (!slot.SetRescueGingerMan(width - '0', height - '0'))
                    SetMessageLog("The figure doesn't fit there");
                break;
        }
    }

    /// <summary>
    /// Fixed keys are matched whole, the others by their leading letters with the parameters
    /// behind. A key that matches nothing changes nothing.
    /// </summary>
    private void ApplyPathTool(MapToolSlot slot, string key)
    {
        switch (key)
        {
            case "Eraser": slot.RemoveThreads(); break;
            case "G": slot.SetGenerator(); break;
            case "GS": slot.SetGeneratorSpecial(); break;
            case "GateEnter" or "GateExit": slot.SetWayGate(entry: key == "GateEnter"); break;
            case "YARN": slot.SetYarn(); break;
            case "Tutorial": slot.SetTutorial(); break;
            case "Safe": slot.SetSafeObs(); break;
            // The letter's index is cast, so "DRLU" must keep the order of DropDirection's values.
            // "DLL" gives index 2, locked by the last L.
            case ['D', var way, .. var rest]: slot.SetDirection((DropDirection)"DRLU".IndexOf(way), isLocked: rest == "L"); break;
            case ['R', 'B', 'N', .. var shape]: slot.SetRibbon(Utils.ParseIntOrZero(shape)); break;
            case ['T', 'N', var shape]: slot.SetTunnel(shape - '0'); break;
            case "BDS" or "BDE":
                // The mark is set in any goal mode; the message only warns that it won't be saved.
                slot.SetBringDown(start: key == "BDS");
                if (!MapData.HasBringDownCells(MapData.main.target))
                    SetMessageLog("Not saved in this goal mode");
                break;
            case ['R', 'I', .. var image]:
                slot.SetRailImage(Utils.ParseIntOrZero(image));
                if (!slot.isRail)
                    SetMessageLog("Not saved without a rail link");
                break;
            // The fifth character is ignored and the sixth is the number of hits, so "KNOT_3"
            // gives 3.
            case ['K', 'N', 'O', 'T', _, var hits]:
                if (!slot.SetKnot(hits - '0'))
                    SetMessageLog("A knot needs a straight ribbon");
                break;
            case ['C', 'B', 'T', 'N', _, var hits]:
                if (!slot.SetClothButton(hits - '0'))
                    SetMessageLog("A button needs yarn");
                break;
        }
    }

    private void ApplyBlockerTool(MapToolSlot slot, string key)
    {
        // Looked up before anything is changed, so that a key which only opens a list leaves the
        // cell's threads in place.
        var blocker = MapData.GetBlockTypeFromString(key);
        // A key such as "O8" only opens a list.
        if (blocker == IBlockType.None && key.StartsWith('O'))
            return;

        slot.RemoveThreads();
        if (key is "WH" or "WV")
            slot.SetWall(horizontal: key == "WH");
        else if (blocker == IBlockType.PastryBag)
            slot.SetPastryBag(obsMenu.TurnCount, obsMenu.NumCount);
        else
            slot.SetObs(blocker);
    }
}
