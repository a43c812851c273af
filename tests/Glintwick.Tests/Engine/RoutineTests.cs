/*
 * Tests when routines, waits, tweens and sequences go on and when they end, by lines added to the
 * story or positions read after a set time. A routine ends when its owner is destroyed or switched
 * off, and a sequence when its target is destroyed. Whoever waits for a routine or tween that
 * ended early has to go on.
 */
namespace Glintwick.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void EachWaitLastsAsLongAsItSays()
    {
        var owner = AddWitness("a");
        Story.Clear();
        IEnumerator<Wait> Script()
        {
            Story.Add($"first {Time.Frame}");
            yield return Wait.Frame;
            Story.Add($"frame {Time.Frame}");
            yield return Wait.EndOfFrame;
            Story.Add($"end {Time.Frame}");
            yield return Wait.Seconds(0.1f);
            Story.Add($"seconds {Time.Frame}");
            yield return owner.After(0.05f, () => Time.Scale = 0.5f);
            Story.Add($"routine {Time.Frame}");
            yield return Wait.Seconds(0.1f);
            Story.Add($"slowed {Time.Frame}");
        }

        owner.StartRoutine(Script());
        Host.Run(1);

        // At 60 frames a second, 0.1 s takes 6 frames (1 to 7) and 0.05 s takes 3 (7 to 10); at
        // half speed the last 0.1 s takes 12, up to 22. The first part runs inside StartRoutine,
        // hence frame 0 and its place before the start.
        AssertStory("first 0", "a start", "frame 1", "end 1", "seconds 7", "routine 10", "slowed 22");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineEndsWithItsOwnerButFinishesItsStep(bool destroy)
    {
        var (owner, other) = (AddWitness("a"), AddWitness("b"));
        Host.Step();
        IEnumerator<Wait> Doomed()
        {
            try
            {
                yield return Wait.Frame;
                if (destroy)
                    owner.Node.Destroy();
                owner.Node.Active = false;
                Story.Add("rest of step");
                yield return Wait.Frame;
                Story.Add("next step");
            }
            finally
            {
                Story.Add("finally");
            }
        }

        IEnumerator<Wait> Waiter()
        {
            yield return owner.StartRoutine(Doomed());
            Story.Add("waiter");
        }

        other.StartRoutine(Waiter());
        Host.Step();
        // Switching the owner on again must not revive the routine, so "next step" stays out.
        owner.Node.Active = true;
        Host.Run(1);

        // Drops the witnesses' own lines, which begin with a one-letter name and a space.
        Assert.Equal(["rest of step", "finally", "waiter"], Story.Where(line => line[1] != ' '));
    }

    [Fact]
    public void ASequenceLoopsItsPartsAndEndsWithItsTarget()
    {
        var node = Scenes.Root.AddChild("node");
        new Sequence(node)
            .Append(node.TweenLocalMoveX(100, 1))
            .Append(node.TweenLocalMoveX(200, 0.5f).SetEase(Ease.Linear).SetLoops(2, yoyo: true))
            .AppendCallback(() => Story.Add("back"))
            .Append(node.TweenLocalMoveX(0, 1))
            .OnComplete(() => Story.Add("complete"));

        // Read every 0.5 s: halfway, the default ease is at 75 where a linear one would be at 50;
        // then come 100, the far end of the yoyo at 200, and 100 again.
        foreach (float expected in new[] { 75, 100, 200, 100 })
        {
            Host.Run(0.5f);
            Assert.Equal(expected, node.LocalPosition.X, 0.01f);
        }

        // Ends the sequence at 2 s, before its last move, so "complete" is never added.
        node.Destroy();
        Host.Run(2);
        AssertStory("back");
    }

    [Fact]
    public void ATweenThatThrowsEndsAndReleasesWhoeverWaitsForIt()
    {
        var waiter = AddWitness("waiter");
        IEnumerator<Wait> AwaitTween()
        {
            yield return Tween.Progress(waiter.Node, 1, _ => throw new InvalidOperationException());
        }

        var routine = waiter.StartRoutine(AwaitTween());
        Host.Run(0.1f);

        Assert.True(routine.IsDone);
        // One error over 0.1 s of frames: the tween isn't called again once it has thrown.
        Assert.Single(Host.Errors);
        Host.Errors.Clear();
    }
}
