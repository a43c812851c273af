/*
 * Checks small helpers that the rest of the game shares. Those that need engine time, nodes,
 * sounds or a date create a Headless host and step it by hand, so the test decides how many frames
 * pass.
 */
namespace Glintwick.Tests;

public sealed class HelperTests
{
    [Fact]
    public void EverySideHasItsOwnOffsetAndItsMirrorTheOpposite()
    {
        static Vector2 Offset(Side side) => new(Utils.SideOffsetX(side), Utils.SideOffsetY(side));

        // Pins the direction of both axes, which the symmetrical checks below would accept either
        // way round.
        Assert.Equal(new Vector2(-1, 1), Offset(Side.TopLeft));
        Assert.Equal(9, Enum.GetValues<Side>().Select(Offset).Distinct().Count());
        Assert.All(Utils.allSides, side => Assert.Equal(-Offset(side), Offset(Utils.MirrorSide(side))));
    }

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "1d:01:01:01")]
    public void ATimeShowsHoursAndDaysOnlyWhenItHasThem(int seconds, string text) =>
        Assert.Equal(text, Utils.GetTimeFormat(seconds));

    [Fact]
    public void WaitForStartsAfreshWhenTheConditionBreaks()
    {
        using var host = new Headless();
        // False on every fifth frame, so it holds for four frames at most, about 0.07 seconds at
        // 60 a second, and never reaches 0.1.
        var flickering = Engine.StartRoutine(Utils.WaitFor(() => Time.Frame % 5 != 0, 0.1f));
        var steady = Engine.StartRoutine(Utils.WaitFor(() => true, 0.1f));
        // With scaled time stopped the steady wait must still end, so WaitFor has to count
        // unscaled time.
        Time.Scale = 0;
        host.Run(0.09f);
        Assert.False(steady.IsDone);
        host.Run(1);
        Assert.Equal((true, false), (steady.IsDone, flickering.IsDone));
    }

    [Fact]
    public void EverySoundInTheTableIsShippedAndTheRestAreSilent()
    {
        using var host = new Headless();
        Assert.Equal(83, Enum.GetValues<SFXIndex>().Count(index => SoundSFX.Play(index) is not null));
    }

    [Fact]
    public void APunchSwingsBothWaysAndComesBackToRest()
    {
        using var host = new Headless();
        var node = Scenes.Root.AddChild("Punched");
        var punch = TweenPunchScale.Begin(node, 1, new Vector3(1.2f, 1.2f, 1));
        var widths = new List<float>();
        for (; punch.Enabled; host.Step())
            widths.Add(node.LocalScale.X);

        Assert.True(widths.Max() > 1.1f && widths.Min() < 0.97f);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Theory]
    [InlineData(19, PeriodEvent.None)]
    [InlineData(20, PeriodEvent.Christmas)]
    [InlineData(31, PeriodEvent.None)]
    public void TheSeasonOpensAndClosesAtMidnight(int dayInDecember, PeriodEvent expected)
    {
        // Midnight at the start of the day: the 20th is already in, the 31st already out.
        using var host = new Headless { Now = new DateTime(2026, 12, dayInDecember) };
        Assert.Equal(expected, PeriodEventData.GetCurrentPeriodEvent());
    }
}
