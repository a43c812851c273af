/*
 * Checks that saved preferences survive a sudden end of the game. One test kills the game around a
 * save, round after round on the same desktop, and reads the preferences back through a headless
 * engine; each round starts from what the last one left. The other runs the game under strace and
 * looks in the log for the order that makes a save last: the temporary file synced, then renamed
 * over the real one, then the folder synced.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Glintwick.WindowTests;

public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>The variable that asks for a longer run.</summary>
    private const string KillsVariable = "GLINTWICK_KILLS";

    /// <summary>
    /// No step changes this amount, so any other value after a kill means that more than the last
    /// change was lost.
    /// </summary>
    private const int Coins = 1234;
    private const string Music = "SoundBGM", Effects = "SoundEffect";

    [WindowFact]
    public void AKillDuringASaveCostsAtMostThatChange()
    {
        // Unset or not a whole number, the variable gives three rounds.
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out int asked) ? asked : 3;
        var profile = EasyGame.Returning();
        (profile["CCC"], profile[Music], profile[Effects]) = (Coins, 1, 1);
        using var desktop = new VirtualDesktop(640, 480) { Preferences = profile };
        var game = new EasyGame(desktop);
        int lost = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            using var app = game.Launch();
            // Read anew each round, since the switches stay as the last kill left them: music
            // starts at 1, then 0, then 1 again.
            var before = ReadBack(desktop);
            game.OpenSettings(app);

            // The first change is saved in peace, and must outlast the kill that comes during the second.
            app.Click(game.MusicSwitch);
            app.WaitUntil(() => (int?)desktop.Preferences[Music] == 1 - before.Music, "the first change to be saved");
            KillOnNextSave(desktop, app, () => app.Click(game.EffectsSwitch));

            var after = ReadBack(desktop);
            Assert.Equal((Coins, 1 - before.Music), (after.Coins, after.Music));
            // The kill can fall on either side of the save, so the old value is counted here and
            // not treated as a failure.
            lost += after.Effects == before.Effects ? 1 : 0;
        }

        output.WriteLine($"Of {kills} kills, {lost} cost the last change and the others nothing.");
    }

    [WindowFact(NeedsStrace = true)]
    public void ASaveIsOnTheDiskFileAndFolderBeforeTheNextBegins()
    {
        using var desktop = new VirtualDesktop { Preferences = EasyGame.Returning() };
        string log = Path.Combine(desktop.Folder, "calls"), file = desktop.PreferencesFile;
        // With -y strace prints the path behind each descriptor, which the searches for a path in
        // angle brackets rely on; -f follows the game's threads.
        string[] trace = ["-f", "-y", "-e", "trace=fsync,rename,renameat,renameat2", "-o", log];
        var traced = new ChildProcess("strace", [.. trace, Path.Combine(AppContext.BaseDirectory, "Glintwick")], desktop.Variables);
        using (var app = new RunningApp(desktop, traced, ScreenLayout.Portrait))
        {
            // Killing strace would leave the game running.
            string children = File.ReadAllText($"/proc/{traced.Id}/task/{traced.Id}/children");
            // The list separates ids by spaces, so "4711 " gives 4711, the game that strace
            // started.
            using var game = Process.GetProcessById(int.Parse(children.Split(' ')[0]));
            try
            {
                // The launch saves.
                app.WaitUntil(() => Calls().Any(call => call.Contains($"<{desktop.DataDirectory}>")), "a save");
            }
            finally
            {
                // Done even when the wait fails. Strace ends after the game does, and only then is
                // its log complete.
                game.Kill();
                traced.WaitForExit();
            }
        }

        var calls = Calls();
        int rename = calls.FindIndex(call => call.Contains($"\"{file}.tmp\", \"{file}\"") && call.EndsWith("= 0"));
        // A search without a match gives -1, and 0 would leave no earlier call that could be the
        // sync of the temporary file.
        Assert.True(rename > 0, string.Join('\n', calls));
        Assert.Contains(calls[..rename], call => call.Contains($"fsync(") && call.Contains($"<{file}.tmp>) = 0"));
        Assert.Contains(calls[rename..], call => call.Contains($"fsync(") && call.Contains($"<{desktop.DataDirectory}>) = 0"));

        List<string> Calls() => File.Exists(log) ? [.. File.ReadAllLines(log)] : [];
    }

    private static void KillOnNextSave(VirtualDesktop desktop, RunningApp app, Action change)
    {
        // From a microsecond to 30 ms, since disks differ as widely in how long a save takes.
        var delay = TimeSpan.FromMicroseconds(Math.Pow(10, 4.5 * Random.Shared.NextDouble()));
        // Taken before the change starts, or a quick save could be over before there was a time to
        // compare with.
        var saved = File.GetLastWriteTimeUtc(desktop.PreferencesFile);
        // Runs beside this thread, which has to be watching already while the click is under way.
        var changing = Task.Run(change);
        var clock = Stopwatch.StartNew();

        // A sleep could miss the whole save.
        while (!File.Exists(desktop.PreferencesFile + ".tmp") && File.GetLastWriteTimeUtc(desktop.PreferencesFile) == saved)
            Assert.True(clock.Elapsed < Patience.Limit, "The second change was never saved.");
        for (clock.Restart(); clock.Elapsed < delay;)
            Thread.SpinWait(1);
        app.Process.Kill();
        // Rethrows what went wrong in the click, and keeps it from running on into the next round.
        changing.Wait();
    }

    /// <summary>What the next launch will find.</summary>
    private static (int Coins, int Music, int Effects) ReadBack(VirtualDesktop desktop)
    {
        using var host = new Headless(new EngineOptions { DataDirectory = desktop.DataDirectory });
        Assert.Empty(host.Warnings);
        // A missing switch reads as -1, which can't pass for off.
        return (Preferences.GetInt("CCC"), Preferences.GetInt(Music, -1), Preferences.GetInt(Effects, -1));
    }
}
