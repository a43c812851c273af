/*
 * Pins down the order in which the engine runs a component's steps, and what an exception, a
 * moving board or a new engine may change. The story tests compare whole sequences, so a missing,
 * extra or early step fails them. The others compare positions and engine-wide settings for exact
 * equality.
 */
namespace Glintwick.Tests;

public sealed class LifetimeTests : EngineTest
{
    [Fact]
    public void ATemplateIsCreatedWholeThenEnabledThenStartedOnce()
    {
        var top = Node.Instantiate(() =>
        {
            var node = new Node("top");
            node.Add(new Witness(Story));
            node.AddChild("child").Add(new Witness(Story));
            // Adding components inside the factory calls nothing yet; the create steps wait until
            // the template is whole.
            Assert.Empty(Story);
            return node;
        });
        AssertStory("top create", "child create", "top enable", "child enable");

        Host.Step();
        AssertStory("top start", "child start");

        top.Active = false;
        top.Active = true;
        Host.Step();
        AssertStory("top disable", "child disable", "top enable", "child enable");
    }

    [Fact]
    public void StepsRunInCreationOrderWhileObjectsComeAndGo()
    {
        var (a, b, c) = (AddWitness("a"), AddWitness("b"), AddWitness("c"));
        // Switched off and on again, a still takes its turn before b and c, which is what lets it
        // destroy b before b's frame.
        a.Node.Active = false;
        Host.Step();
        a.Node.Active = true;
        Host.Step();
        Story.Clear();

        c.EachFrame = () => c.Note("frame");
        b.EachFrame = () => b.Note("frame");
        a.EachFrame = () =>
        {
            b.Node.Destroy();
            Assert.False(b.Exists());
            // A throw here would land in Host.Errors and fail the test in Dispose: d gets its
            // start after c's frame, but no frame of its own in this step.
            AddWitness("d").EachFrame = () => Assert.Fail("A step ran before its start.");
        };
        Host.Step();

        AssertStory("b disable", "d create", "d enable", "c frame", "d start", "b destroy");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStep()
    {
        AddWitness("a").EachFrame = () => throw new InvalidOperationException("broken");
        var b = AddWitness("b");
        b.EachFrame = () => b.Note("frame");

        Host.Step();

        Assert.Contains("b frame", Story);
        Assert.Contains("broken", Assert.Single(Host.Errors).Message);
        Host.Errors.Clear();
    }

    [Fact]
    public void APieceRestsExactlyOnItsCellHoweverTheBoardIsPlaced()
    {
        var board = Scenes.Root.AddChild("board", 3.3f, 517.7f);
        (board.LocalRotation, board.LocalScale) = (37, new Vector3(0.7f, 0.7f, 1));
        var cell = board.AddChild("cell", 272, -204);
        var piece = cell.AddChild("piece", 5, 68);

        piece.Position = cell.Position;
        Assert.Equal(cell.Position, piece.Position);

        board.TweenScale(1.1f, 0.3f);
        board.TweenRotateBy(90, 0.3f);
        board.Shake(0.3f, 20);
        // The three effects last 0.3 s each, so 0.5 s sees them end.
        Host.Run(0.5f);
        Assert.Equal(cell.Position, piece.Position);
    }

    [Fact]
    public void ANewEngineKnowsNothingOfTheLast()
    {
        var witness = AddWitness("a");
        (Time.Scale, Application.TargetFrameRate) = (0, 30);
        float drawn = Rng.Rules.Value();
        Rng.Decor.Value();

        using var next = new Headless();
        // Decor is drawn before Rules this time, so the same first Rules value also shows that the
        // two streams don't disturb each other.
        Rng.Decor.Value();

        Assert.False(witness.Exists());
        Assert.Equal((1, 60, drawn), (Time.Scale, Application.TargetFrameRate, Rng.Rules.Value()));
    }
}
