/*
 * Fires single specials on a Field without gravity and checks their holes, points, timing and
 * paint. Fire crushes a piece and waits for the board to be idle; tests that need a moment in
 * between call DestroyChip themselves and await it. A special's own cell adds no chip to the
 * score.
 */
namespace Glintwick.Tests;

public sealed class SpecialTests
{
    private const int Chip = 60;

    /// <summary>
    /// A diamond of radius 2 has 13 cells in the open and 6 in a corner; the bomb's own is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 12)]
    [InlineData(0, 0, 5)]
    public void ABombClearsADiamond(int x0, int y0, int chips)
    {
        using var game = Field.Play((x0, y0, "pB"));
        game.Fire(x0, y0);
        game.AssertHoles((x, y) => Math.Abs(x - x0) + Math.Abs(y - y0) <= 2);
        Assert.Equal(chips * Chip + 200, game.Level.Score);
    }

    [Theory]
    [InlineData("pH")]
    [InlineData("pV")]
    public void ARocketClearsItsLine(string rocket)
    {
        using var game = Field.Play((2, 6, rocket));
        game.Fire(2, 6);
        game.AssertHoles((x, y) => rocket == "pH" ? y == 6 : x == 2);
        Assert.Equal(8 * Chip + 120, game.Level.Score);
    }

    [Fact]
    public void ARocketKeepsItsPaceAtALowFrameRate()
    {
        using var game = Field.Play((0, 4, "pH"));
        double start = Time.Now;
        game.Cell(0, 4).GetChip()!.DestroyChip();
        game.Await("the far end", () => game.Cell(8, 4).GetChip()!.destroing);
        // The far chip is reached between 0.48 and 0.52 seconds: a start of 0.2, then 0.04 a cell.
        // The range leaves one cell's time to spare.
        Assert.InRange(Time.Now - start, 0.2 + 7 * 0.04, 0.2 + 8 * 0.04);
    }

    [Fact]
    public void ABoostersRocketScoresOnlyWhatItHits()
    {
        using var game = Field.Play((4, 4, "pH"));
        game.Cell(4, 4).GetChip()!.DestroyChipBoster(showBoosterImage: true);
        game.Finish();
        // The 120 points of a rocket crushed in the usual way are missing here.
        Assert.Equal(8 * Chip, game.Level.Score);
    }

    [Fact]
    public void ARocketThatIsHitAlongItsLineFiresAcrossIt()
    {
        using var game = Field.Play((1, 4, "pH"), (6, 4, "pH"));
        game.Fire(1, 4);
        game.AssertHoles((x, y) => y == 4 || x == 6);
    }

    [Fact]
    public void ARocketThatIsAlreadyFiringIsNotTurned()
    {
        using var game = Field.Play((3, 4, "pB"), (4, 4, "pH"));
        // The order matters: the rocket must be firing before the bomb beside it hits it along its
        // row. Turned, it would clear column 4 instead of row 4.
        game.Cell(4, 4).GetChip()!.DestroyChip();
        game.Fire(3, 4);
        game.AssertHoles((x, y) => y == 4 || Math.Abs(x - 3) + Math.Abs(y - 4) <= 2);
    }

    [Fact]
    public void JellySpreadsOnlyOutwardFromWhereABlastMeetsIt()
    {
        var layout = Field.With((4, 4, "pB"), (2, 0, "pH"), (5, 4, "r:J"), (6, 0, "b:J"));
        using var game = Field.Play(layout with { Mode = GoalTarget.Jelly });
        game.Fire(4, 4);
        game.Fire(2, 0);
        // From the bomb, paint runs from (5, 4) to (6, 4), where the diamond ends; from the
        // rocket, it runs from (6, 0) to the edge. Nothing nearer to the blast is painted.
        game.AssertJelly((x, y) => (y == 4 && x is 5 or 6) || (y == 0 && x >= 6));
    }

    [Theory]
    [InlineData(3, 'g')]
    [InlineData(-1, 'r')]
    public void ACrushedRainbowBombClearsTheCrushingColourOrElseTheCommonest(int crusher, char color)
    {
        // The bomb takes yellow's one extra cell, which leaves red the first of five equals.
        using var game = Field.Play((2, 0, Field.Rainbow));
        bool IsTarget(int x, int y) => Field.ColorAt(x, y) == color;
        // A crusher of 3 is green's place in the field's colours. With -1 no colour is given, and
        // the bomb has to choose.
        game.Fire(2, 0, crusher);
        game.AssertHoles((x, y) => IsTarget(x, y) || (x, y) == (2, 0));
        Assert.Equal(Field.Count(IsTarget) * Chip, game.Level.Score);
    }

    [Fact]
    public void NothingFallsUntilTheLastOfTwoRainbowBombsIsDone()
    {
        using var game = Field.Play((3, 1, Field.Rainbow), (8, 8, Field.Rainbow));
        // Colour 5 is purple, which the field lacks, so this bomb has nothing to clear and ends
        // first. The second, on red, must keep the drop locked.
        game.Cell(3, 1).GetChip()!.DestroyChip(fromCrushId: 5);
        game.Cell(8, 8).GetChip()!.DestroyChip(fromCrushId: 0);
        game.Await("the first to end", () => game.Cell(3, 1).GetChip() is null);
        Assert.True(game.Level.isLockDrop);
        game.Finish();
    }

    [Fact]
    public void AFreshSpecialOutlastsTheCascadeThatMadeItButNoMore()
    {
        using var game = Field.Play((4, 4, "_"), (0, 0, "pH"));
        var bomb = game.Board.GetNewBomb(4, 4, game.Cell(4, 4).Node.Position, 5, isCombination: true)!;
        // Crushing the cell in the same moment stands for the cascade that made the bomb. Half a
        // second later the protection must be gone.
        game.Board.SlotCrush(4, 4);
        Assert.False(bomb.destroing);

        game.Host.Run(0.5f);
        Assert.True(bomb.Visible);
        game.Board.SlotCrush(4, 4);
        Assert.True(bomb.destroing);
    }
}
