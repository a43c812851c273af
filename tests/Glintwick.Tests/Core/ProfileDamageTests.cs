/*
 * Damages the stored preferences between two runs and checks what the next start makes of them.
 * Play completes a whole run and disposes it, Damage edits the file on disk, and Start opens a new
 * game on the same folder. Three files matter: the current preferences, the .bak with the last
 * good copy, and .damaged-1, which keeps the rejected text.
 */
using System.Text.Json.Nodes;

namespace Glintwick.Tests;

public sealed class ProfileDamageTests : IDisposable
{
    private readonly TempFolder data = new();

    /// <summary>
    /// Hides System.IO.File within this class, hence the full names elsewhere.
    /// </summary>
    private string File => data["preferences.json"];

    private string Backup => data["preferences.json.bak"];

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Each damage is JSON text for the new value, so "\"600\"" stores a string where a number
    /// belongs. LvP and LvS are strings that hold JSON themselves, and theirs is broken inside.
    /// </summary>
    [Theory]
    [InlineData("CCC", "\"600\"")]
    [InlineData("CCC", "[600]")]
    [InlineData("LocalGid", "3.5")]
    [InlineData("AllClearedLevel", "true")]
    [InlineData("LvP", "\"[3,\\\"x\\\"]\"")]
    [InlineData("LvS", "\"{\"")]
    [InlineData("LastLoginDateTime", "5")]
    public void AValueOfTheWrongTypeGivesWayToTheLastGoodCopy(string key, string damage)
    {
        Play(coins: 500, wins: 1);
        // The second run's save makes the first run's file the backup, so the backup holds 500
        // coins and one win, which means level 2.
        Play(coins: 600, wins: 2);
        string good = ReadAllText(Backup), damaged = Damage(File, key, damage);

        using (var game = Start())
        {
            Assert.Equal((500, 2), (game.Profile.Coin, game.Profile.CurrentLevelNo));
            Assert.Equal(PlayerDataManager.RestoredMessage, Toast.Current);
            game.Host.Run(1);
        }

        Assert.Equal(damaged, ReadAllText(data["preferences.json.damaged-1"]));
        Assert.Equal(good, ReadAllText(Backup));
        Assert.Equal(500, (int)JsonNode.Parse(ReadAllText(File))!["CCC"]!);
    }

    [Fact]
    public void WithoutAGoodCopyTheReadableValuesStandAndTheSuspectFileIsNeverKeptAsOne()
    {
        Play(coins: 500, wins: 2);
        System.IO.File.Delete(Backup);
        string damaged = Damage(File, "CCC", "\"600\"");

        using (var game = Start())
        {
            // Only the coins are lost and fall back to 0; the two wins can still be read and put
            // the player on level 3.
            Assert.Equal((0, 3), (game.Profile.Coin, game.Profile.CurrentLevelNo));
            Assert.Null(Toast.Current);
            game.Profile.IncreaseCoin(5);
            game.Host.Run(1);
            Assert.False(System.IO.File.Exists(Backup), "The suspect file became the last good copy.");

            // What this run wrote may be.
            game.Profile.IncreaseCoin(5);
            game.Host.Step();
        }

        // The second save backs up what the first wrote, so the copy has 5 coins although the
        // profile has reached 10.
        Assert.Equal(5, (int)JsonNode.Parse(ReadAllText(Backup))!["CCC"]!);
        Assert.Equal(damaged, ReadAllText(data["preferences.json.damaged-1"]));
    }

    [Fact]
    public void ACleanFileIsTakenAsItIs()
    {
        Play(coins: 500, wins: 1);
        Play(coins: 600, wins: 2);

        using var game = Start();
        Assert.Equal((600, 3, null), (game.Profile.Coin, game.Profile.CurrentLevelNo, Toast.Current));
    }

    private static string ReadAllText(string path) => System.IO.File.ReadAllText(path);

    private static string Damage(string path, string key, string value)
    {
        var profile = JsonNode.Parse(ReadAllText(path))!.AsObject();
        // Replaces only this key, so the file stays valid JSON and the fault lies in one value.
        profile[key] = JsonNode.Parse(value);
        System.IO.File.WriteAllText(path, profile.ToJsonString());
        return ReadAllText(path);
    }

    private TestGame Start() => new(new EngineOptions { DataDirectory = data.Path });

    /// <summary>A run that ends with these coins, having won the first levels.</summary>
    private void Play(int coins, int wins)
    {
        using var game = Start();
        game.Profile.SetCoin(coins);
        for (int level = 1; level <= wins; level++)
            game.Profile.UpdateLevelScore(level, 100 * level, 1);
        game.Host.Step();
    }
}
