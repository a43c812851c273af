/*
 * Checks that stored preferences survive an interrupted save, a damaged file, values of another
 * type and a failed write. The tests work in a temporary folder and start a fresh engine on it to
 * read back, so a value has to come from disk.
 */
namespace Glintwick.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder data = new();

    private string File => data["preferences.json"];

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Up to the third step the old 1 is read back; the fourth makes the new 2 count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void ASaveCutShortReadsBackAsTheOldOrTheNewState(int stepsDone, int coins)
    {
        SaveCoins(1);

        foreach (var step in SafeFile.StepsOfWrite(File, """{"coins":2}""", File + ".bak").Take(stepsDone))
            step();

        using var host = Start();
        Assert.Equal(coins, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":""")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheGoodCopyUsed(string damage)
    {
        SaveCoins(1);
        // Saved twice so that a copy of the first state exists: with the main file damaged, 1 is
        // read and not 2.
        SaveCoins(2);
        System.IO.File.WriteAllText(File, damage);

        using var host = Start();
        Assert.Equal(1, Preferences.GetInt("coins"));
        Preferences.SetInt("coins", 3);
        host.Step();

        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged-1"));
    }

    [Fact]
    public void AValueOfTheWrongTypeIsAbsent()
    {
        System.IO.File.WriteAllText(File, """{"text":"7","number":7,"huge":1e30,"fraction":0.5,"list":[7]}""");
        using var host = Start();

        // As an int, 1e30 is out of range and 0.5 is not whole, so both give the default of -1,
        // like the text and the list.
        Assert.All(["text", "huge", "fraction", "list"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
        Assert.Equal(("none", 7), (Preferences.GetString("number", "none"), Preferences.GetInt("number")));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpForLater()
    {
        // A folder of this name blocks the temporary file, so the write fails, yet a whole second
        // of frames gives one warning. Once the folder is gone, quitting writes the 5.
        Directory.CreateDirectory(File + ".tmp");
        using var host = Start();
        Preferences.SetInt("coins", 5);
        host.Run(1);
        Assert.Single(host.Warnings);

        Directory.Delete(File + ".tmp");
        Engine.Quit();

        using var next = Start();
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    private Headless Start() => new(new EngineOptions { DataDirectory = data.Path });

    private void SaveCoins(int coins)
    {
        using var host = Start();
        Preferences.SetInt("coins", coins);
        host.Step();
    }
}
