/*
 * Runs the board's idle animations and passing effects on the game clock and checks what shows at
 * given moments. The idle test follows the goals in turn, while the score and lightning tests
 * create one effect each and watch it until it goes.
 */
namespace Glintwick.Tests;

public sealed class BoardAnimationTests
{
    [Fact]
    public void UpToFivePiecesOfEachGoalStirInTurnUntilTheLevelIsDecided()
    {
        // Seven jails stand here for a limit of five. The last piece, O7, has no goal, so it must
        // keep still.
        using var game = TestGame.Play(new Layout("r:O1 g:O1 b:O1 r:O1 g:O1 b:O1 r:O1 O4 O7") { Goals = "O1:9,N1:9,O4:9" });
        game.Await("a jail to rattle", () => Stirring<ChocolateJail>(game) > 0);
        double start = Time.Now;
        Assert.Equal(1, Stirring<ChocolateJail>(game));
        game.Host.Run(1);
        Assert.Equal(5, Stirring<ChocolateJail>(game));

        // Three seconds of jails, and six of pause after them and again after the colour goal.
        game.Await("the crow to stir", () => Stirring<Crow>(game) > 0);
        // Counted from the first rattle: 3 + 6 + 6 = 15 seconds.
        Assert.Equal(15, Time.Now - start, tolerance: 0.3);
        game.Host.Run(1);
        Assert.Equal(0, Stirring<MagicalCrow>(game));

        game.Level.isGameResult = true;
        // The wait is far longer than the 15 seconds between the jails and the crow, so a turn
        // that was merely late would still be caught.
        Assert.False(game.Host.RunUntil(() => Stirring<ChocolateJail>(game) > 0, 40));
    }

    [Theory]
    [InlineData(1999, "1999", 1f)]
    [InlineData(2000, "2000", 1.4f)]
    [InlineData(1234567, "234567", 1.4f)]
    public void AScoreFloatsUpAndGoes(int score, string shown, float scale)
    {
        // Only the last six digits are shown, so 1234567 reads 234567; the larger scale starts at
        // 2000.
        using var game = TestGame.Play("r");
        ScoreEffect.SetScoreEffect(score, Vector3.Zero, colorId: -1);
        var effect = game.Level.GameEffectCamera.Node.GetInChildren<ScoreEffect>()!.Node;
        Assert.Equal((shown, scale), (effect.GetInChildren<Text>()!.Value, effect.LocalScale.X));
        game.Host.Run(1.1f);
        Assert.Equal(60, effect.Position.Y, tolerance: 1);
        game.Host.Run(0.2f);
        Assert.False(effect.IsSpawned());
    }

    [Fact]
    public void LightningSpansItsEndsUntilOneIsGone()
    {
        using var game = TestGame.Play("r g b");
        var (from, to) = (game.Cell(0, 0).Node, game.Cell(2, 0).Node);
        var bolt = Lightning.CreateLightning(5, from, to, Color.Red);
        game.Host.Run(1);
        var points = bolt.Node.Require<LineRenderer>().Points;
        // Five was asked for and seven points come back, the first and last lying exactly on the
        // two ends.
        Assert.Equal((7, from.Position.Flat(), to.Position.Flat()), (points.Count, points[0], points[^1]));

        bolt.end = null;
        game.Host.Run(0.5f);
        Assert.False(bolt.Exists());
    }

    /// <summary>
    /// A block without an animator gives null, which matches neither name and is not counted.
    /// </summary>
    private static int Stirring<T>(TestGame game) =>
        game.Board.Cells.Count(cell => cell.block is T && cell.block.animator?.Current is "Rattle" or "Stir");
}
