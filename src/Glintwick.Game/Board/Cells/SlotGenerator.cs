/*
 * Drops a new chip into its cell whenever the cell stands empty and gravity may run. OnUpdate
 * first asks MakeGoalItem and, only if that gives nothing, MakeNextChip, which prefers the cell's
 * weighted specials to its script. Chips are created on the board for this cell but placed at
 * Mouth, one cell upstream. The newest chip is remembered so that Emerging can report it until it
 * has arrived.
 */
namespace Glintwick.Game;

/// <summary>Makes a chip whenever its cell is empty: goal items, weighted specials, a scripted list, or random ones.</summary>
public sealed class SlotGenerator : Component
{
    /// <summary>The next entry of the cell's scripted list.</summary>
    public int generatorDropIndex;
    public Slot slot = null!;

    private Chip? newest;

    /// <summary>The newest chip, for as long as it is still on its way into the cell.</summary>
    public Chip? Emerging => newest is { move: true } && newest == slot.GetChip() ? newest : null;

    private static BoardManager Board => BoardManager.main;

    /// <summary>New chips appear one cell upstream, and fall in from there.</summary>
    private Vector3 vCreateOffset => slot.Fall.Upstream(BoardManager.slotoffset);

    private Vector3 Mouth => Node.Position + vCreateOffset;

    protected override void OnCreate() => slot = Node.Require<Slot>();

    protected override void OnEnable() => slot.generator = true;

    protected override void OnDisable() => slot.generator = false;

    protected override void OnUpdate()
    {
        var game = GameMain.main;
        if (!game.Exists() || !Board.Exists())
            return;

        game.isJustGenerateChip = false;
        // Emerging reads the old value of newest, so a chip that has stopped moving or left the
        // cell is forgotten here.
        newest = Emerging;
        if (slot.GetChip() is not null || slot.block is not null || slot.isPausingGravity || !game.CanIGravity())
            return;
        // A goal item ends the step at once: it gets no token and no SetChipPositionNextDownChip
        // call, and isJustGenerateChip stays false.
        if ((newest = MakeGoalItem(game)) is not null || (newest = MakeNextChip(game)) is null)
            return;

        (newest as SimpleChip)?.AttachOCCToken();
        Board.SetChipPositionNextDownChip(slot.x, slot.y);
        game.isJustGenerateChip = true;
    }

    private static MapDataDropProbBlock? Draw(MapDataGeneratorSpecialDrop generator)
    {
        // Walks the running sum of the weights. With weights 3, 0 and 5, a draw of 2 takes the
        // first entry and a draw of 3 the third; an entry of weight 0 is never taken.
        int drawn = Rng.Rules.Range(0, generator.totalProb), sum = 0;
        foreach (var entry in generator.dropBlocks)
        {
            sum += entry.prob;
            if (drawn < sum && entry.prob > 0)
                return entry;
        }

        return null;
    }

    private Chip? MakeGoalItem(GameMain game)
    {
        // Items made, less those already delivered. With a target of 5, 3 made and 4 still to
        // deliver, one has been delivered, so 3 + 4 - 5 = 2 are in play.
        int inPlay = game.createdBringDownCount + game.targetBringDownRemainCount - game.targetBringDownCount;
        if (!Board.bringDownGenerator[slot.x, slot.y] || inPlay >= MapData.main.keepShowBringDownObjectCount
            || game.createdBringDownCount >= game.targetBringDownCount)
            return null;

        return MapData.main.target switch
        {
            GoalTarget.BringDown => Board.GetBringDownChip(slot.x, slot.y, Mouth),
            GoalTarget.CollectCracker when game.canMakeOreoCracker => Board.GetOreoCrackerChip(slot.x, slot.y, Mouth),
            _ => null,
        };
    }

    private Chip? MakeNextChip(GameMain game)
    {
        if (Board.dicGeneratorSpecialDrop.TryGetValue(slot.Place, out var special))
        {
            // Without a draw, or when it names a ChamelonChip, the cell gets a random chip.
            // Colours are stored from 1, so 3 becomes 2, while both 0 and 1 become 0.
            var drawn = special.totalProb == 0 || game.isGameResult || game.IsCascadeRunaway ? null : Draw(special);
            return drawn is null or { chipType: ChipType.ChamelonChip }
                ? MakeRandomChip()
                : Make(drawn.chipType, Math.Max(drawn.chipColor - 1, 0));
        }

        // Past the scripted range the cell turns to random chips. Below it, a cell without a
        // script makes nothing.
        if (generatorDropIndex >= MapData.MaxDropList)
            return MakeRandomChip();
        if (!Board.dicGeneratorDrop.TryGetValue(slot.Place, out var script))
            return null;

        // The script needs an entry for every index below MaxDropList, and the index moves on even
        // if no chip comes of it. Here colour 0 means a random colour.
        var entry = script.dropBlocks[generatorDropIndex++];
        return Make(entry.chipType, entry.chipColor == 0 ? Board.boardData.GetRandomChip() : entry.chipColor - 1);
    }

    private Chip? MakeRandomChip() => GameMain.main.IsCascadeRunaway
        ? Board.GetNewSimpleChip(slot.x, slot.y, Mouth, Rng.Rules.Range(0, MapData.MaxBlockColor))
        : Board.GetNewSimpleChip(slot.x, slot.y, Mouth);

    private Chip? Make(ChipType kind, int color)
    {
        var powerup = MapData.ChipTypeToPowerup(kind);
        if (powerup == Powerup.None)
            return Board.GetNewSimpleChip(slot.x, slot.y, Mouth, color);

        // AddPowerup takes no position, so the chip is moved to the mouth afterwards.
        var chip = Board.AddPowerup(slot.x, slot.y, powerup, color);
        chip?.Node.Position = Mouth;
        return chip;
    }
}
