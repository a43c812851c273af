/*
 * Checks the blockers that act at the end of a turn: slime that spreads goo over chips, and pastry
 * bags that shoot jails at them. Tests pass turns and count the goo or jails on the board. Where
 * the timing within a turn matters, they call TurnEnd themselves and wait for a state, because a
 * full pass would run beyond the moment in question.
 */
namespace Glintwick.Tests;

public sealed class PestTests
{
    [Fact]
    public void SlimeCreepsOneChipAMoveAndLosesATurnWhenItsGooIsPopped()
    {
        using var game = TestGame.Play("O9 r g b y");
        game.Pass();
        game.AssertBoard("O9 r:GreenSlimeChild g:GreenSlimeChild b y");

        // Popping one goo costs the slime its next turn: the count falls from 2 to 1, stays there
        // for one pass and returns to 2 with the pass after.
        game.Hit(2, 0);
        game.Pass();
        game.AssertBoard("O9 r:GreenSlimeChild g b y");
        game.Pass();
        Assert.Equal(2, game.Count<GreenSlimeChild>());
    }

    [Fact]
    public void AHitStunsSlimeForOneTurnAndTheHammerKillsIt()
    {
        using var game = TestGame.Play("O9 r g b y");
        game.Hit(0, 0);
        game.Pass();
        // This second hit does not cost another turn: the count is still 1 here, and the very next
        // pass makes it 2.
        game.Hit(0, 0);
        Assert.Equal(1, game.Count<GreenSlimeChild>());
        game.Pass();
        Assert.Equal(2, game.Count<GreenSlimeChild>());

        game.Hit(0, 0);
        game.Hammer(0, 0);
        // Three passes outlast the single turn that a stun costs, so an unchanged count means the
        // slime is dead.
        game.Pass(3);
        Assert.Equal(2, game.Count<GreenSlimeChild>());
        Assert.False(game.Block<GreenSlimeParent>(0, 0).EnableBoosterHammer);
    }

    [Fact]
    public void ASlimeWithNowhereToGoDoesNotReleaseTheBoardWhileAnotherBreeds()
    {
        using var game = TestGame.Play("O9 r g . O9");
        game.Level.TurnEnd();
        game.Await("the board to be held", () => game.Level.isLockDrop);
        game.Await("the board to be released", () => game.Level.isPlaying);
        // The count is read as soon as play resumes, so the second goo must already be there. The
        // right-hand slime, shut in by the hole, must not end the hold early.
        Assert.Equal(2, game.Count<GreenSlimeChild>());
    }

    [Theory]
    [InlineData(0, "1 2 3 4")]
    [InlineData(1, "0 1 1 2")]
    [InlineData(2, "0 0 1 1")]
    public void APastryBagWaitsItsTurnsBetweenShots(int wait, string jails)
    {
        using var game = PlayBag($"O6:O6.{wait}.3 r g b y r");
        // The query is lazy: the passes happen while Join reads it, so reading it a second time
        // would play four more turns. A bag shoots on every (wait + 1)th pass; with a wait of 1
        // that is passes 2 and 4, giving 0 1 1 2.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Pass();
            return game.Count<ChocolateJail>();
        });
        Assert.Equal(jails, string.Join(' ', counts));
    }

    [Fact]
    public void APastryBagSparesSpecialsGeneratorsAndTunnels()
    {
        using var game = PlayBag("O6:O6.0.1 rB g:G b:TN1 y");
        // The first pass jails the yellow chip, and the second finds no other target.
        game.Pass(2);
        game.AssertBoard("O6 rB g b y:O1");
    }

    [Fact]
    public void AHitStunsAPastryBagWhichStaysInTheRecordAndTheHammerKillsIt()
    {
        using var game = PlayBag("O6:O6.0.1 r g b");
        game.Hit(0, 0);
        Assert.Equal(IBlockType.PastryBag, game.Board.boardData.blocks[0, 0]);
        game.Pass();
        Assert.Equal(0, game.Count<ChocolateJail>());
        game.Pass();
        game.Hammer(0, 0);
        game.Pass(2);
        Assert.Equal(1, game.Count<ChocolateJail>());
    }

    [Fact]
    public void APastryBagKilledWhileShootingFinishesItsShotFirst()
    {
        using var game = PlayBag("O6:O6.0.1 r");
        game.Level.TurnEnd();
        // The jail is counted while the shot is still under way, which is when the bag is to be
        // killed.
        game.Await("the shot", () => game.Count<ChocolateJail>() == 1);
        var bag = game.Block<PastryBag>(0, 0);
        bag.CrushByBooster(Booster.BoosterType.Hammer);
        game.Settle();
        game.Host.Run(1);
        Assert.True(game.Block<ChocolateJail>(1, 0).Body.Active);
        Assert.NotNull(bag.Node.Find(SpawnStringEffect.Get(SpawnStringEffectType.PastryBagCrushed)));
    }

    // The spare move lies on generators, which no bag shoots at.
    private static TestGame PlayBag(string row) => TestGame.Play(new Layout($"p:G p:G b:G p:G\n.\n{row}") { SpareMove = false });
}
