/*
 * Tests the jar that throws drops which repaint chips orange. Each test lays its jars under the
 * same fixed chips, fills or bursts them, lets the turn run and counts the orange chips.
 */
namespace Glintwick.Tests;

public sealed class CandyFactoryTests
{
    private const int Orange = 1;

    // Chips stand apart, so that repainted ones never match, and the spare move is marked safe.
    private const string Chips = "p:SAFE p:SAFE b:SAFE p:SAFE\n.\nr . g . b . y . r\n.\ng . b . y . gB . r:O1\n.\n";

    [Fact]
    public void TheThirdHitFillsAJarWhichThrowsThreeDropsAndStartsOver()
    {
        using var game = Play("O3.2 r r g r");
        game.Hit(0, 0, times: 2);
        game.Hit(0, 0);
        // Filling alone paints nothing; the drops fly only in the turn of the move that follows.
        Assert.Equal(0, Painted(game));

        game.Move(4, 0, Side.Left);
        Assert.Equal(3, Painted(game));
        Assert.Equal(CandyFactory.CreateCount, game.Block<CandyFactory>(0, 0).needCreateCandyCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheHammerBurstsAJarForSixDropsEvenWhenItsBlowFillsIt(int hits)
    {
        // After two hits the hammer's blow is also the third, which would fill the jar for three
        // drops; the burst must still give six.
        using var game = Play("O3.2");
        for (int i = 0; i < hits; i++)
            game.Hit(0, 0);
        game.Hammer(0, 0);
        Assert.Equal(6, Painted(game));
    }

    [Fact]
    public void JarsThrowOneAtATimeAndOnlyAtFreePlainChips()
    {
        using var game = Play("O3.2 O3.2");
        game.Board.listCandyFactory.ForEach(jar => jar.SpewCandyByBooster(Booster.BoosterType.CandyPack));
        game.Level.TurnEnd();
        game.Await("the turn to settle", () =>
        {
            // Asserted inside the polled condition, so it is checked throughout the wait and not
            // just at its end.
            Assert.InRange(game.Level.SpewingCandyFactoryCount, 0, 1);
            return game.CanAct;
        });
        // Two bursts make twelve drops, but only eight chips are free and plain: five in one row,
        // three in the other.
        game.AssertBoard("p p b p\n.\no . o . o . o . o\n.\no . o . o . gB . r:O1\n.\n*");
    }

    [Fact]
    public void AJarThatLeavesTheBoardTakesItsDropsInTheAirAlong()
    {
        using var game = Play("O3.2");
        var jar = game.Block<CandyFactory>(0, 0);
        jar.SpewCandyByBooster(Booster.BoosterType.CandyPack);
        game.Level.TurnEnd();
        game.Await("a drop in the air", () => DropsInTheAir(jar) > 0);

        jar.Node.Destroy();
        game.Host.Run(1);
        Assert.Equal(0, DropsInTheAir(jar));
    }

    private static int DropsInTheAir(CandyFactory jar) => GamePools.PoolGameEffect.Node.Children.Count(
        node => node.IsSpawned() && node.Name == BlockerEffects.JamDrop(jar.SpewCandyID));

    private static TestGame Play(string bottomRow) => TestGame.Play(new Layout(Chips + bottomRow) { SpareMove = false });

    private static int Painted(TestGame game) => game.Board.Cells.Count(cell => cell.GetChip()?.id == Orange);
}
