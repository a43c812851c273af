using Glintwick.Editor;

namespace Glintwick.WindowTests;

/// <summary>One program at a time on a profile, however the one before it ended.</summary>
public sealed class OneCopyTests
{
    /// <summary>A cached table's temporary file, which nothing writes at a launch.</summary>
    private const string LeftOver = "Option.txt.tmp";

    [WindowFact]
    public void ASecondGameOnTheProfileSaysSoInAWindowWritesNothingAndEnds()
    {
        using var desktop = new VirtualDesktop { Preferences = EasyGame.Returning() };
        using var first = desktop.LaunchGame();
        // What a save of a table cut short would leave: only the program that holds the profile may take it away.
        File.WriteAllText(Path.Combine(desktop.DataDirectory, LeftOver), "[");
        var before = Contents(desktop.DataDirectory);

        using var second = desktop.Start("Glintwick");
        string message = RefusalIn(desktop, second);

        Assert.Contains("Glintwick is already running", message);
        Assert.Equal(before, Contents(desktop.DataDirectory));
        Assert.False(first.Process.HasExited);
        first.Quit();
    }

    [WindowFact]
    public void AKilledGameLeavesItsProfileFreeAndItsCutShortSaveIsRemoved()
    {
        using var desktop = new VirtualDesktop { Preferences = EasyGame.Returning() };
        using (var killed = desktop.LaunchGame())
            killed.Process.Kill();
        // The next save of the preferences would replace theirs anyway.
        File.WriteAllText(Path.Combine(desktop.DataDirectory, LeftOver), "[");

        using var next = desktop.LaunchGame();
        Assert.False(File.Exists(Path.Combine(desktop.DataDirectory, LeftOver)), "The cut short save was left.");
        next.Quit();
    }

    [WindowFact]
    public void EditorsShareNoTablesFolderAndLeaveNothingInOne()
    {
        using var desktop = new VirtualDesktop();
        string mine = Tables(desktop, "mine"), yours = Tables(desktop, "yours");
        File.WriteAllText(Path.Combine(mine, LevelStore.BoardFile + ".tmp"), "[");
        using var editor = desktop.LaunchEditor(mine);
        Assert.Equal([LevelStore.LevelFile, LevelStore.BoardFile], Contents(mine).Keys.Order());

        using var second = desktop.Start("Glintwick.Editor", mine);
        Assert.Contains("Glintwick Level Editor is already running", RefusalIn(desktop, second));

        // Another folder has another test-play profile.
        using var other = desktop.LaunchEditor(yours);
        other.Quit();
        editor.Quit();
        Assert.Equal([LevelStore.LevelFile, LevelStore.BoardFile], Contents(mine).Keys.Order());
        Assert.Equal([LevelStore.LevelFile, LevelStore.BoardFile], Contents(yours).Keys.Order());
    }

    /// <summary>Waits for the refusal's own window, answers it, and gives what it said.</summary>
    private static string RefusalIn(VirtualDesktop desktop, ChildProcess refused)
    {
        // SDL's plain message box, which xdotool doesn't find by its name, has a button of this colour.
        const int ButtonColour = 0x696663;
        (int X, int Y)? button = null;
        Assert.True(
            Patience.Until(() => (button = desktop.Capture().MiddleOf(ButtonColour)) is not null || refused.HasExited, 200),
            "No window told of the refusal.");
        Assert.False(refused.HasExited, "The refusal ended before anyone could read it.");
        desktop.Xdotool("mousemove", button!.Value.X, button.Value.Y, "click", 1);
        Assert.Equal(1, refused.WaitForExit());
        return string.Join('\n', refused.Errors);
    }

    private static string Tables(VirtualDesktop desktop, string name)
    {
        string folder = Directory.CreateDirectory(Path.Combine(desktop.Folder, name)).FullName;
        foreach (string table in new[] { LevelStore.LevelFile, LevelStore.BoardFile })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "quelfar_data_decrypt", table), Path.Combine(folder, table));
        return folder;
    }

    /// <summary>Every file in a folder and below, with its size and when it was written.</summary>
    private static Dictionary<string, (long, DateTime)> Contents(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file.FullName), file => (file.Length, file.LastWriteTimeUtc));
}
