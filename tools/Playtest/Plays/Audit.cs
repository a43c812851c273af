/*
 * Looks for leftovers of a turn on a board that should be at rest, and reports the first as text.
 * The level's counters and lock are checked before the cells, then each cell against its record
 * and its chip, and last the scene tree. It changes nothing itself, so Play can ask again while it
 * waits for a fault to pass.
 */
namespace Glintwick.Playtest;

/// <summary>What must hold of a board between two turns.</summary>
public static class Audit
{
    /// <summary>The first thing that is wrong, or null.</summary>
    public static string? FindFault(GameMain level, BoardManager board)
    {
        int[] counters =
        [
            level.animate, level.matching, level.gravity, level.rolling, level.fillingMilkEffectCount,
            level.throwingMoveEffectCount,
            level.SpewingCandyFactoryCount,
        ];
        // A counter below zero is a fault too.
        if (Array.Exists(counters, counter => counter != 0))
            return $"busy counters read {string.Join(' ', counters)}";
        if (level.isLockDrop)
            return "falling is locked";
        if (PlayerDataManager.Instance.Coin < 0)
            return $"the purse holds {PlayerDataManager.Instance.Coin} coins";

        foreach (var cell in board.Cells)
        {
            if (FindFault(cell, board.boardData) is { } fault)
                return $"cell ({cell.x}, {cell.y}) {fault}";
        }

        // Catches chips that the cell loop can't reach: those with no slot, or whose slot holds
        // another chip.
        return Scenes.Root.GetAllInChildren<Chip>().Find(chip => chip.parentSlot?.chip != chip) is { } stray
            ? $"'{stray.Node}' is in no cell"
            : null;
    }

    private static string? FindFault(Slot cell, MapBoardData record)
    {
        // A missing blocker reads as None, so a record that still names one is caught below.
        var blocker = cell.block.OrNull()?.blockType ?? IBlockType.None;
        var chip = cell.GetChip();
        // The order matters: the arms after the null check use the chip.
        return cell switch
        {
            { isPausingGravity: true } => "is left paused",
            _ when blocker != record.blocks[cell.x, cell.y] =>
                $"holds {blocker}, but its record says {record.blocks[cell.x, cell.y]}",
            _ when chip is null => null,
            _ when !chip.Node.IsSpawned() || chip.parentSlot != cell.slotForChip =>
                $"holds '{chip.Node.Name}', which isn't its own",
            _ when blocker != IBlockType.None && !MapData.IsBlockTypeIncludingChip(blocker) => $"holds a chip under {blocker}",
            _ when chip.move || chip.Node.Position != cell.Node.Position =>
                $"holds '{chip.Node.Name}', which isn't at rest on it",
            _ => null,
        };
    }
}
