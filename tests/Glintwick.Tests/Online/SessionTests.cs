/*
 * Checks when a session begins and what its report says, at a launch, at a launch on a later day
 * and after a pause. The clock is moved by hand between the steps.
 */
namespace Glintwick.Tests;

public sealed class SessionTests
{
    private const string Session = "PLAYER_SESSION_START_M", Source = "SEGMENT_UA_SOURCE_M";

    [Fact]
    public void ALaunchBeginsASessionAndANewDayAddsTheDailyStatus()
    {
        // Both launches use this folder, so the second finds what the first has stored.
        using var data = new TempFolder();
        var options = new EngineOptions { DataDirectory = data.Path };
        var traffic = new Traffic();
        // Listening has to begin before the launch, which itself sends the session reports.
        using (new TestGame(options, traffic.Listen))
        {
            traffic.AssertNext(Session, Source);
            traffic.AssertReport(Session, null, "SESSION_STARTED_AS=First Launch", "PLAYER_HOURS_SINCE_LAST_SESSION_END=-1");
            Engine.Quit();
        }

        using var host = new Headless(options);
        // The clock is moved between creating the host and launching, so the game starts up in the
        // new time: 26.5 hours are reported as 26 whole ones, and as one day since the last login.
        host.Now += TimeSpan.FromHours(26.5);
        traffic.Listen();
        GameScenes.Launch();
        host.Run(3);
        traffic.AssertNext("DAILY_PLAYER_STATUS_M_2", Session, Source);
        traffic.AssertReport(Session, null,
            "SESSION_STARTED_AS=Relaunched", "PLAYER_HOURS_SINCE_LAST_SESSION_END=26", "PLAYER_DAYS_SINCE_LAST_LOGIN=1");
    }

    /// <summary>
    /// Ten minutes is the first length that counts as long. The new session is then reported ahead
    /// of the resume.
    /// </summary>
    [Theory]
    [InlineData(9, "resume")]
    [InlineData(10, Session, Source, "resume")]
    public void OnlyALongPauseBeginsANewSession(int minutes, params string[] expected)
    {
        using var game = new TestGame();
        var traffic = new Traffic();
        traffic.Listen();
        Engine.SetPaused(true);
        game.Host.Now += TimeSpan.FromMinutes(minutes);
        Engine.SetPaused(false);

        traffic.AssertNext(expected);
    }
}
