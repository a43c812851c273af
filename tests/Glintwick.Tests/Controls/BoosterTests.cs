/*
 * Plays the boosters on small boards written as text and checks the board, the stock and the move
 * count afterwards. Most tests arm a booster with Press or Fire from BoosterHands, let the board
 * settle and then compare; those about timing click without waiting, so that two inputs meet. A
 * test owns its game and disposes it, since panels and popups are reached through static
 * instances.
 */
using static Glintwick.Game.Booster;

namespace Glintwick.Tests;

public sealed class BoosterTests
{
    private const string Square = """
        r o y
        g b r
        o y g
        """;

    private static readonly string[] CellKinds =
    [
        "b", "_", "bH", "bV", "bB", "N0W", "N0L", "N0D", "N0O", "N0R", "b:O1", "bH:O1", "N0W:O1", "b:B2", "b:YARN", "b:TN2",
        "O2.1", "O2.3", "O3.2", "O4", "O5", "O7", "O9", "O10", "O12", "O13.1:1", "O11.1.H2", "_:O6.1.1", "O8.H2", "O8.H1.B1",
        "O8.H1.B2", "O8.H1.B3",
    ];

    private static InGameUIBoosterUsingGuide Guide => CPanelGameUI.Instance.BoosterGuide;

    /// <summary>
    /// Nothing refills the board, so the gaps end up at the top. With VBomb the middle column
    /// empties, the g on its left and the y on its right slide into it, and the r's drop: "r y r"
    /// over "o g g".
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, "r _ y / g o r / o y g")]
    [InlineData(BoosterType.HBomb, "_ _ _ / r o y / o y g")]
    [InlineData(BoosterType.VBomb, "_ _ _ / r y r / o g g")]
    [InlineData(BoosterType.CandyPack, "_ _ _ / _ _ _ / _ _ _")]
    public void ABoosterClearsItsCellsForOneOfItsStockAndNoMove(BoosterType type, string left)
    {
        using var game = TestGame.Play(Square);

        game.Fire(type, 1, 1);

        game.AssertBoard(left.Replace('/', '\n'));
        Assert.Equal((0, 20), (game.Stock(type), game.Level.MoveCount));
        // Uses are expected to be counted for types up to Shuffle in the enum's order; for later
        // ones the count stays 0.
        Assert.Equal(type <= BoosterType.Shuffle ? 1 : 0, game.Level.UsedBoosterCount[(int)type]);
        Assert.False(Guide.Node.Active);
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.HBomb)]
    [InlineData(BoosterType.VBomb)]
    [InlineData(BoosterType.CandyPack)]
    public void ABoosterFiredAtAnyKindOfCellLeavesASoundBoard(BoosterType type)
    {
        // Every kind gets a fresh game, and Assert.All goes on after a failure, so one run names
        // all the kinds that fail.
        Assert.All(CellKinds, kind =>
        {
            using var game = TestGame.Play($"""
                ?:G ?:G ?:G ?:G ?:G
                ?   ?   ?   ?   ?
                ?   ?   {kind} ? ?
                ?   ?   O10 ?   ?
                ?   ?   ?   ?   ?
                """);
            // Fetched before the shot, because the cell may hold something else afterwards.
            var item = game.Cell(2, 2).GetChip() as ExitChip;

            game.Fire(type, 2, 2);

            Assert.True(game.CanAct);
            // The hammer may refuse a cell and keep its stock; the others must have been spent.
            Assert.True(type == BoosterType.Hammer || game.Stock(type) == 0);
            Assert.DoesNotContain(game.Board.Cells, cell => cell.isPausingGravity);
            // Chip and slot must point at each other; a chip left in the scene without a slot
            // fails as well.
            Assert.All(Scenes.Root.GetAllInChildren<Chip>(), chip => Assert.Same(chip, chip.Slot?.GetChip()));
            Assert.True(item is null || item.Slot is not null);
        });
    }

    [Theory]
    [InlineData("N0D")]
    [InlineData("N0L")]
    [InlineData("_")]
    public void TheHammerRefusesWhatItCannotBreakAndStaysArmed(string kind)
    {
        using var game = TestGame.Play($"{kind} r\nO10 O10");

        game.Fire(BoosterType.Hammer, 0, 1);
        Assert.Equal(1, game.Stock(BoosterType.Hammer));

        // No second press comes before this tap, so the spent stock proves that the hammer was
        // still armed.
        game.Host.Click(game.PointOf(1, 1));
        game.Settle();
        Assert.Equal(0, game.Stock(BoosterType.Hammer));
    }

    [Fact]
    public void ATargetIsNotTakenForTheSecondTapOfASwap()
    {
        using var game = TestGame.Play("r r g r");

        // Picks the right-hand r. Were the next tap taken as a swap with the g, three r's would
        // line up and clear.
        game.Host.Click(game.PointOf(3, 0));
        game.Fire(BoosterType.Hammer, 2, 0);

        game.AssertBoard("r r _ r");
    }

    [Fact]
    public void NoMoveSlipsInAheadOfAShuffle()
    {
        using var game = TestGame.Play("r r g r");

        // Click is used because Press would run the game for 0.3 seconds and let the shuffle get
        // ahead of the swap.
        game.Click(nameof(BoosterType.Shuffle));
        game.Swap(3, 0, Side.Left);
        game.Host.Run(3);

        Assert.Equal((20, 0), (game.Level.MoveCount, game.Stock(BoosterType.Shuffle)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondPressOrEscapeDisarmsAndClosesTheGuide(bool byEscape)
    {
        using var game = TestGame.Play(Square);
        game.Press(BoosterType.HBomb);
        game.Press(BoosterType.Hammer);
        // The guide still speaks of the rocket: pressing another booster doesn't replace the armed
        // one.
        Assert.StartsWith("Touch to launch the rocket horizontally", Guide.textGuide.Value);

        if (byEscape)
            game.Host.Press(Key.Escape);
        else
            game.Press(BoosterType.HBomb);
        PopupManager.Instance.CloseAllPopup();
        game.Host.Click(game.PointOf(1, 1));
        game.Settle();

        Assert.False(Guide.Node.Active);
        game.AssertBoard(Square);
        // The hammer works at once and the HBomb is still in stock, so disarming cost nothing and
        // left nothing armed.
        game.Fire(BoosterType.Hammer, 1, 1);
        Assert.Equal((1, 0), (game.Stock(BoosterType.HBomb), game.Stock(BoosterType.Hammer)));
    }
}
