namespace Glintwick.Game;

// Tools for support and testing, which the game itself never calls.
public sealed partial class PlayerDataManager
{
    public bool IsNewMember { get; private set; }

    public void SetIsNewMember(bool isNewMember) => IsNewMember = isNewMember;

    /// <summary>The device, the level and the booster stock, as a JSON object under their preference keys.</summary>
    public string GetJsonSaveDataForBackup()
    {
        var backup = new Dictionary<string, object> { [KEY_DEVICE_ID] = GetDeviceID(), [KEY_LEVEL] = CurrentLevelNo };
        for (int i = 0; i < BoosterCount.Length; i++)
            backup[KEY_HEADER_BOOSTER + i] = BoosterCount[i];
        return Json.Write(backup, GameJson.Records.DictionaryStringObject);
    }

    /// <summary>Adds one of each booster, without saving.</summary>
    public void CheatGetMoreBooster()
    {
        for (int i = 0; i < BoosterCount.Length; i++)
            BoosterCount[i]++;
        RefreshBoosterButtons();
    }
}
