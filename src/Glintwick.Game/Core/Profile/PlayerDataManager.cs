/*
 * Holds the player's device id, sound switches, first-run flags and login, bonus and session
 * dates, backed by preference keys. OnStart fills the fields, and its order matters:
 * RestoreDamagedProfile runs before any read, old values are read before they are overwritten, and
 * KeepLevelInRange follows the loading of the tables. Flags are stored through WriteFlag as 1 or
 * 0, dates through Stamp as text.
 */
namespace Glintwick.Game;

/// <summary>What the player keeps between runs. Each change goes to the preferences, which are saved as the frame ends.</summary>
public sealed partial class PlayerDataManager : ComponentSingleton<PlayerDataManager>
{
    private const string KEY_DEVICE_ID = "Device";
    private const string KEY_OPTION_SOUND_BGM = "SoundBGM";
    private const string KEY_OPTION_SOUND_EFFECT = "SoundEffect";
    private const string FirstLaunchKey = "FirstGameLaunchTick_2";
    private const string FirstPlayKey = "FirstPlay";
    private const string LastLoginKey = "LastLoginDateTime";
    private const string DailyBonusKey = "LastDailyBonus";
    private const string SessionStartKey = "SessionStartDateTime";
    private const string SessionEndKey = "SessionEndDateTime";

    public bool IsOnSoundBGM = true, IsOnSoundEffect = true;
    public bool IsFirstAppInstall = true, IsFirstPlayer = true, IsFirstSession = true;
    public DateTime lastLoginDateTime, lastRecvDailyBonusDateTime;

    /// <summary>The screen is laid out as a 4:3 one.</summary>
    public bool IsIPad;

    /// <summary>Advertisements watched, for the reports.</summary>
    public int adsCount;

    /// <summary>When the game was first launched, in epoch seconds.</summary>
    public static int firstGameLaunchTick => Preferences.GetInt(FirstLaunchKey, Utils.ConvertToTimestamp(Clock.Now));

    public static string GetDeviceID()
    {
        // An empty text counts as no id. The first call stores the device's identifier, and later
        // calls return the stored one even if the device reports another by then.
        if (Preferences.GetString(KEY_DEVICE_ID).Length == 0)
            Preferences.SetString(KEY_DEVICE_ID, Device.Identifier);
        return Preferences.GetString(KEY_DEVICE_ID);
    }

    public static void SetSessionStartDateTimeString() => Stamp(SessionStartKey);

    public static void SetSessionEndDateTimeString() => Stamp(SessionEndKey);

    public static string GetSessionStartDateTimeString() => Preferences.GetString(SessionStartKey);

    public static string GetSessionEndDateTimeString() => Preferences.GetString(SessionEndKey);

    /// <summary>A player who has never had the bonus counts as having had it yesterday.</summary>
    public void LoadLastDailyBonusDate() => lastRecvDailyBonusDateTime = ReadStamp(DailyBonusKey) ?? Clock.Now.AddDays(-1);

    public void SetDailyBonusReceived()
    {
        Stamp(DailyBonusKey);
        lastRecvDailyBonusDateTime = Clock.Now;
    }

    public void SaveOptionSound()
    {
        // The caller sets both public switches first; this stores them, then puts them into
        // effect.
        WriteFlag(KEY_OPTION_SOUND_BGM, IsOnSoundBGM);
        WriteFlag(KEY_OPTION_SOUND_EFFECT, IsOnSoundEffect);
        ApplySoundSwitches();
    }

    protected override void OnStart()
    {
        RestoreDamagedProfile();
        // Fixes the launch time: with nothing stored the property gives the current time,
        // different at each read, so the first run writes it down and later runs write the same
        // number back.
        Preferences.SetInt(FirstLaunchKey, firstGameLaunchTick);
        LoadStock();
        IsOnSoundBGM = ReadFlag(KEY_OPTION_SOUND_BGM, true);
        IsOnSoundEffect = ReadFlag(KEY_OPTION_SOUND_EFFECT, true);
        IsFirstPlayer = ReadFlag(FirstPlayKey, true);
        // The field keeps the value read above, so it is still true during the first run, while
        // the next run reads false.
        if (IsFirstPlayer)
            WriteFlag(FirstPlayKey, false);
        LoadProgress();

        // Must be read before Stamp replaces it below. No earlier date means a first session, and
        // the login date then falls back to now.
        var lastLogin = ReadStamp(LastLoginKey);
        IsFirstAppInstall = IsFirstSession = lastLogin is null;
        lastLoginDateTime = lastLogin ?? Clock.Now;
        Stamp(LastLoginKey);
        lastLevelStreakFailCount = Math.Max(0, Preferences.GetInt("lastLevelStreakFailCount"));

        ApplySoundSwitches();
        if (!IsOnSoundEffect)
            Sounds.StopAllEffects();
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
            ServerDataTable.Instance.LoadTablesToPlay();
        KeepLevelInRange();
    }

    /// <summary>
    /// Only a stored 1 is true. With a fallback of true, a missing key gives 1 and so true, while a
    /// stored 0 gives false.
    /// </summary>
    private static bool ReadFlag(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void WriteFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static DateTime? ReadStamp(string key) => Utils.ParseDate(Preferences.GetString(key));

    private static void Stamp(string key) => Preferences.SetString(key, Utils.FormatDate(Clock.Now));

    private void ApplySoundSwitches() => (Sounds.MusicVolume, Sounds.EffectsOff) = (IsOnSoundBGM ? 1 : 0, !IsOnSoundEffect);
}
