/*
 * Checks the tables about blocker kinds by walking the enums themselves, so a newly added kind is
 * tested without being listed here. The kinds are split into those without a level code and the
 * rest; the rest are built together on one board, then each is played alone and crushed to see
 * which goal it lowers. Two further tests cover the goal kinds' codes and icons, and a block that
 * loses one layer a hit. Failure messages name the table to mend.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

/// <summary>
/// A blocker kind's facts lie in tables that must agree: its code, template, palette, goal, goal icon and what Playtest
/// makes of it. These walk every kind and name the table that lacks one.
/// </summary>
public sealed class BlockerKindTests
{
    /// <summary>Kinds that no level can hold: the board makes them itself, or nothing makes them.</summary>
    private static readonly IBlockType[] Uncoded =
    [
        IBlockType.None, IBlockType.FruitsBox, IBlockType.Mouse, IBlockType.MouseBlockEnd, IBlockType.Weed, IBlockType.Ribbon,
        IBlockType.DiggingBlock, IBlockType.GreenSlimeChild, IBlockType.DiggingBlank, IBlockType.Yarn,
    ];

    /// <summary>
    /// Must stay below Uncoded: static fields are initialised in the order they are written, and
    /// this one reads the other. A new kind lands here by default, so it needs a code unless it is
    /// added to Uncoded.
    /// </summary>
    private static readonly IBlockType[] Coded = [.. Enum.GetValues<IBlockType>().Except(Uncoded)];

    public static TheoryData<IBlockType> CodedKinds => [.. Coded];

    [Fact]
    public void EveryKindHasACodeThatReadsBackAsItself() => Assert.All(Enum.GetValues<IBlockType>(), kind =>
    {
        string code = MapData.GetBlockJsonFormat(kind);
        if (Uncoded.Contains(kind))
        {
            // Checks the list above too: a kind that gains a code has to leave it, or the other
            // tests would go on skipping that kind.
            Assert.True(code == "", $"{kind} has the code {code}; take it out of this test's list of kinds without one");
            return;
        }

        Assert.True(
            code != "", $"{kind} has no code: add it to ListBlockCodes and GetBlockTypeFromString (MapData.BlockCodes.cs)");
        // The way back is checked apart, since two kinds sharing one code would both pass the
        // check for a code, yet only one could read back as itself.
        Assert.True(
            MapData.GetBlockTypeFromString(code) == kind,
            $"{code} reads back as {MapData.GetBlockTypeFromString(code)}, not {kind} (GetBlockTypeFromString)");
    });

    [Fact]
    public void EveryCodedKindIsBuiltAsItselfAndIsInTheEditorsPalette()
    {
        // A numbered chocolate of no colour takes one when it is built. Number 2 is not yet called, so they stay blocks.
        var kinds = Coded.Except([IBlockType.NumberChocolate]).ToList();
        // The first line of a layout is the top row, while cells count y from the bottom.
        // Reversing the chunks therefore puts kind i at x = i % MaxWidth, y = i / MaxWidth, where
        // the loop below looks for it; kind MaxWidth + 1 stands at (1, 1). A short last chunk
        // becomes the top line.
        var rows = kinds.Select(kind => MapData.GetBlockJsonFormat(kind) + (MapData.IsNumberChocolate(kind) ? ":2" : ""))
            .Chunk(MapData.MaxWidth).Reverse().Select(row => string.Join(' ', row));
        using var game = new TestGame();
        TestGame.Install(new Layout(string.Join('\n', rows)) { SpareMove = false });
        game.Enter(1);
        var palette = PieceCatalog.Blockers.Concat(PieceCatalog.DiggingBlocks).Concat(PieceCatalog.Drinks)
            .Concat(PieceCatalog.NumberChocolates).Select(tool => tool.Key).ToHashSet();

        Assert.All(kinds.Index(), entry =>
        {
            var (i, kind) = entry;
            string code = MapData.GetBlockJsonFormat(kind);
            var block = game.Cell(i % MapData.MaxWidth, i / MapData.MaxWidth).block;
            Assert.True(block is not null, $"{kind} is built as nothing: name its template in BoardManager.BlockerTemplate"
                + " (BoardManager.Blockers.cs) and register it in BlockerTemplates");
            Assert.True(block.blockType == kind, $"{kind} is built as {block.blockType}: its template sets the wrong blockType");
            // Compared for equality, so it fails both ways: for a cover the table leaves out, and
            // for a listed kind whose block is no ChipCover.
            Assert.True(
                (block is ChipCover) == MapData.IsBlockTypeIncludingChip(kind),
                $"{kind}: MapData.IsBlockTypeIncludingChip must hold exactly for the kinds that lie over a chip");
            Assert.True(palette.Contains(code), $"{kind} ({code}) is in none of the editor's palettes (PieceCatalog)");
        });
    }

    /// <summary>Hits the kind until it goes, with every goal open, and sees which goal it counted for.</summary>
    [Theory]
    [MemberData(nameof(CodedKinds))]
    public void AKindCountsForTheGoalThatPlaytestGoesFor(IBlockType kind)
    {
        string code = MapData.GetBlockJsonFormat(kind);
        // A kind that lies over a chip is written after the chip's code; the others fill the cell
        // alone. A numbered chocolate needs its number as well.
        using var game = TestGame.Play(
            MapData.IsBlockTypeIncludingChip(kind) ? $"b:{code}" : code + (MapData.IsNumberChocolate(kind) ? ":2" : ""));
        // Both counts start at 5 for every goal, so any value below 5 afterwards shows which goal
        // was touched, whichever kind is played.
        Array.Fill(game.Level.countOfEachTargetCount, 5);
        Array.Fill(game.Level.countOfEachTargetCountPreValue, 5);
        for (int hit = 0; hit < 4 && game.Cell(0, 0).block is { destroying: false } block; hit++)
        {
            // A soda gives way only to its own colour.
            int color = (block as SpriteDrink)?.DrinkID ?? -1;
            // Each hit is a board event of its own. The crush is called directly, not through Hit,
            // because it has to carry the drink's colour.
            game.Level.EventCounter();
            game.Board.SlotCrush(0, 0, scoreType: ScoreType.ChipCrushByItemBlock, fromCrushId: color, subId: color);
            game.Settle();
        }

        bool gone = game.Cell(0, 0).block is null or { destroying: true };
        // The remaining counts are read only once the flying items have landed; read earlier, they
        // could miss a goal still on its way.
        game.Await("the goal items to land", game.Level.IsCompletedThrowCollectItem);
        // Both bounds are exclusive: the values up to NormalPurple and the closing Max are left
        // out.
        var goals = Enum.GetValues<CollectBlockType>()
            .Where(goal => goal is > CollectBlockType.NormalPurple and < CollectBlockType.Max);
        var counted = goals.Where(goal => game.Remaining(goal) < 5).ToList();
        var started = goals.Where(goal => game.Level.countOfEachTargetCountPreValue[(int)goal] < 5).ToList();
        var expected = Priorities.GoalOf(kind);

        // A kind may outlast four hits only if no goal is expected of it; otherwise the comparison
        // below would say nothing about its goal.
        Assert.True(
            gone || expected is null,
            $"{kind} stays after four hits, yet Playtest's Priorities.GoalOf expects it to count for {expected}");
        // Both lists are filtered from the same sequence, so they share its order and can be
        // compared item by item.
        Assert.True(
            started.SequenceEqual(counted),
            $"{kind} took off for {Named(started)} but landed on {Named(counted)}: give it a flyer, registered by name in"
            + " LevelEffects.Register and sent with SendToGoal (ARCHITECTURE.md, \"The three ways a goal is counted\")");
        Assert.True(
            counted.SequenceEqual(expected is { } goal ? [goal] : []),
            $"{kind} counted for {Named(counted)}, but Playtest's Priorities.GoalOf says {expected?.ToString() ?? "none"}");
    }

    [Fact]
    public void EveryGoalKindHasACodeAnIconAndAPlaceInTheEditorsGoalList()
    {
        using var host = new Headless();
        var listed = GoalCatalog.Goals.ToLookup(tool => MapDataCollectBlock.GetCollectBlockTypeFromString(tool.Key));

        // The milk path's goal is counted without a code.
        var kinds = Enum.GetValues<CollectBlockType>()
            .Except([CollectBlockType.Null, CollectBlockType.Max, CollectBlockType.CreamwayConnect]);
        Assert.All(kinds, kind =>
        {
            // Asked first because a lookup gives an empty sequence for a missing key, and the icon
            // check below would pass over it without looking at anything.
            Assert.True(listed.Contains(kind), $"{kind} has no code in MapDataCollectBlock, or no entry in GoalCatalog.Goals");
            Assert.All(listed[kind], tool => Assert.True(
                Resources.FindSprite(tool.Sprite) is not null,
                $"{kind} has no icon {tool.Sprite} (content/art/UI/CollectIcon)"));
        });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void ALayeredBlockTakesAHitForEachLayerAndShowsWhatIsLeft(int layers)
    {
        using var game = TestGame.Play("g\n_");
        Color[][] crumbs = [Matter.Biscuit, Matter.Icing, Matter.Chocolate];
        // The block type is counted up from the one-layer kind: three layers give Crunky_HP1 + 2.
        // The slice hands over one set of crumb colours for each layer.
        ContentAssistant.main.Register("Layers", () => BlockTemplates.Layered(
            new Crunky { level = layers, blockType = IBlockType.Crunky_HP1 + layers - 1 }, "crunky", crumbs[..layers]));
        var block = game.Put<Crunky>("Layers", 0, 0);
        block.Initialize();

        // With two layers the sprite is crunky-2, then crunky-1, and the level falls to 1, then 0.
        // The picture is read before the hit, while the block is still standing.
        for (int left = layers; left > 0; left--)
        {
            var shown = block.Node.GetInChildren<SpriteRenderer>()!.Sprite!.Name;
            Assert.Equal(($"blockers/crunky-{left}", false), (shown, block.destroying));
            game.Hit(0, 0);
            Assert.Equal(left - 1, block.level);
        }

        // The bottom cell is free again, so the chip from above has fallen into it.
        game.AssertBoard("_\ng");
    }

    private static string Named(List<CollectBlockType> goals) => goals.Count == 0 ? "none" : string.Join(", ", goals);
}
