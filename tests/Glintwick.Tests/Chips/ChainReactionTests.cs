/*
 * Plays random drags on random boards crowded with specials, and checks after each drag that the
 * board is whole. The seed feeds both the layout and the game, so a failing seed can be played
 * again.
 */
namespace Glintwick.Tests;

public sealed class ChainReactionTests
{
    private static readonly string[] Pieces =
    [
        "?", "?", "?", "?", "?", "?",
        "rH", "gV", "oH", "rV", "yB", "gB", Field.Rainbow, Field.Candy, "?:O1", "rH:O1", "N0O", ".",
    ];

    /// <summary>Whatever the specials set off in one another, no counter, pause, lock or piece may be left behind.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void ABoardFullOfSpecialsComesToRestClean(int seed)
    {
        var dice = new Rng(seed);
        // Here y counts from the top, so row 0 is the row of generators that refills the board.
        string Row(int y) => string.Join(' ', Enumerable.Range(0, Field.Size).Select(_ => y == 0 ? "?:G" : dice.Pick(Pieces)));
        var layout = new Layout(string.Join('\n', Enumerable.Range(0, Field.Size).Select(Row))) { Moves = 99 };
        using var game = TestGame.Play(layout, seed);
        for (int drag = 0; drag < 12 && !game.Level.isGameResult; drag++)
        {
            game.Move(dice.Range(1, 8), dice.Range(1, 8), dice.Pick(Utils.straightSides));
            game.Finish();
            Assert.DoesNotContain(game.Board.Cells, cell => cell.GetChip() is { } chip && (chip.isMixing || !chip.IsAt(cell)));
            // A chip without a slot fails too, since null is not the chip, so pieces left behind
            // in the scene are found.
            Assert.DoesNotContain(Scenes.Root.GetAllInChildren<Chip>(), chip => chip.Slot?.GetChip() != chip);
        }
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 6)];
}
