/*
 * Checks where the tables are loaded from and what happens when one is broken. A cached copy,
 * written as text into the data directory, is preferred to the shipped resource, and a JSON file
 * in the overlay folder takes the resource's place. Loading fills static state such as MAX_LEVEL
 * and MapData, so the tests read results there and look for complaints among the host's warnings.
 */
namespace Glintwick.Tests;

public sealed class GameTableTests : IDisposable
{
    /// <summary>
    /// Sixteen characters of one byte each give the 128-bit key that this cipher takes.
    /// </summary>
    private const string CipherKey = "0123456789abcdef";
    /// <summary>
    /// Seven is below the 20 or more levels of the shipped table, so MAX_LEVEL tells which source
    /// was used.
    /// </summary>
    private const string Plain = """[{"option_id":"MAX_LEVEL","option_value":"7"}]""";

    /// <summary>What <c>openssl enc -aes-128-ecb -base64</c> makes of <see cref="Plain"/>.</summary>
    private const string Enciphered = "AEl46co1BRnTn7NtWOOK93YBSVfbOi5t2+FWn27FXUUeABiqEt5fnNthPh7aQUP/";

    private readonly TempFolder folder = new();
    private readonly Headless host;

    /// <summary>
    /// The data directory lies inside the overlay folder: cached .txt files go to "data", replaced
    /// .json resources to the folder itself.
    /// </summary>
    public GameTableTests() =>
        host = new Headless(new EngineOptions { DataDirectory = folder["data"], ResourceOverlay = folder.Path });

    private static ServerDataTable Tables => ServerDataTable.Instance;

    public void Dispose()
    {
        // The host goes first because it works in a directory inside the folder.
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheShippedShopSellsTheContinueAndEveryBooster()
    {
        Tables.LoadTableFromLocalFile();
        Assert.True(Tables.m_dicTableItemShop[6].normal_price > 0);
        Assert.All([7, 8, 17, 18], booster => Assert.NotEmpty(PlayerDataManager.Instance.dicBoosterItemList[booster]));
        Assert.Empty(host.Warnings);
    }

    [Fact]
    public void WithAKeyATableIsCachedInTheStandardCipherAndWinsOverTheShippedOne()
    {
        // The key has to be set before SaveFile, which leaves the cache as it was when there is
        // none.
        DataEncryption.key = CipherKey;
        LocalDataManager.SaveFile("Option.txt", Plain);
        Assert.Equal(Enciphered, DataFiles.ReadText("Option.txt"));
        Tables.LoadTableFromLocalFile();
        Assert.Equal(7, ServerDataTable.MAX_LEVEL);
    }

    [Fact]
    public void WithoutAKeyACachedTableIsNeitherUsedNorHarmed()
    {
        // Planted directly, since SaveFile wouldn't write it without a key.
        DataFiles.WriteText("Option.txt", Enciphered);
        Tables.LoadTableFromLocalFile();
        Assert.StartsWith("Glintwick DataEncryption.DecryptString ex: ", Assert.Single(host.Warnings).Message);
        Assert.True(ServerDataTable.MAX_LEVEL >= 20);

        LocalDataManager.SaveFile("Option.txt", "[]");
        Assert.Equal(Enciphered, DataFiles.ReadText("Option.txt"));
    }

    [Theory]
    [InlineData("LevelData", """[{"gid":1},{"gid":"one"}]""", "line 1: the row can't be read: \"gid\" isn't a whole number.")]
    [InlineData("MapData", "[{\"gid\":1},\n{},\nnull]", "line 3: the row is null.")]
    [InlineData("MapData", "[{\"gid\":1},\n{\"gid\":2}\n{}]", "line 2: the JSON is broken:")]
    [InlineData("SpecItem", """{"shop_ingame":[{"iid":6},{"iid":6}]}""", "Table SpecItem, row 2:")]
    [InlineData("SpecCoin", "<html>", "Table SpecCoin:")]
    public void ABrokenTableIsNamedWithItsLineOrRowAndACachedOneGivesWay(string table, string text, string complaint)
    {
        DataEncryption.key = CipherKey;
        LocalDataManager.SaveFile($"{table}.txt", text);
        Tables.LoadTableFromLocalFile();
        Assert.Contains(complaint, Assert.Single(host.Warnings).Message);
        Assert.True(MapData.LevelCount > 2 && MapData.dicArrayServerMapData.Count > 2 && Tables.m_dicTableItemShop.Count > 2);

        // Now the resource is broken as well. With nothing left to fall back on, the load throws
        // instead of warning, and the exception carries the file's path.
        Tables.InitTable();
        File.WriteAllText(folder[$"{table}.json"], text);
        var failure = Assert.Throws<InvalidDataException>(Tables.LoadTableFromLocalFile);
        Assert.Contains(complaint, failure.Message);
        Assert.Equal(folder[$"{table}.json"], failure.Data["File"]);
    }

    [Fact]
    public void AReplyThatFailsIsLoggedAndIgnoredUnlessItIsCached()
    {
        const string Reply = """{"map":[{"gid":1},{},null]}""";
        DataEncryption.key = CipherKey;
        LocalDataManager.SaveFile("MapData.txt", Reply);
        Tables.LoadTableFromLocalFile();
        Assert.Contains("Table MapData, row 3:", Assert.Single(host.Warnings).Message);
        Assert.True(MapData.dicArrayServerMapData.Count > 2);

        Tables.InitTable();
        DataFiles.Delete("MapData.txt");
        File.WriteAllText(folder["MapData.json"], Reply);
        // Emptied by hand, so that rows left from the first load can't be mistaken for rows taken
        // from the failed reply.
        MapData.dicArrayServerMapData.Clear();
        Tables.LoadTableFromLocalFile();
        Assert.StartsWith("Glint Wick ServerDataTable.LoadGameMapDataFromLocalFile ex:Table MapData, row 3:", host.Warnings[^1].Message);
        Assert.Empty(MapData.dicArrayServerMapData);
    }

    [Fact]
    public void TheLevelTableMayBeAWholeServerReply()
    {
        File.WriteAllText(folder["LevelData.json"], """{"game":[{"gid":5,"move_count":17}],"result":0}""");
        Tables.LoadTableFromLocalFile();
        Assert.Equal(17, Assert.Single(MapData.dicServerGameData).Value.move_count);
    }

    [Fact]
    public void AnOptionThatIsNoNumberIsZeroAndAMissingOneStays()
    {
        Tables.LoadTableSpecOption(
        [
            Option("MAX_LEVEL", "abc"), Option("CP_ENABLE", "true"), Option("TUTORIAL_LV_3", "9"), Option("TUTORIAL_LV_5", "9"),
            Option("DailyBonusPriorityHammer", "1"), Option("DailyBonusHammerMin", "4"), Option("DailyBonusHammerMax", "4"),
        ]);
        Assert.Equal((0, 10, false), (ServerDataTable.MAX_LEVEL, Tables.SessionTimeMinute, Tables.EnableWrenfoldCrossPromotion));
        // Both tutorial options name level 9. The answer 2 is the zero-based place of
        // TUTORIAL_LV_3, so the first match wins; level 8 has none and gives -1.
        Assert.Equal((2, -1), (Tables.GetTutorialIndex(9), Tables.GetTutorialIndex(8)));
        // Only the hammer is given a priority, and its minimum equals its maximum, which makes the
        // random draw certain.
        Assert.Equal(new RewardItemData(ServerItemIndex.BoosterHammer, 4), Tables.dailyBonusTable.GetRandRewardItemData());
    }

    private static PacketDataOption Option(string id, string value) => new() { option_id = id, option_value = value };
}
