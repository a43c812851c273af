using System.Text.Json;

namespace Glintwick.Game;

// A profile with values that the game can't read, as a hand edit or another version may leave it, is damaged when its
// last good copy reads clean: otherwise its unreadable values would fall back to their defaults and be saved over it.
public sealed partial class PlayerDataManager
{
    public const string RestoredMessage = "Your progress file was damaged, so the last good copy of it was restored.";

    private const float RestoredMessageSeconds = 5;

    private static readonly string[] IntegerKeys =
    [
        FirstLaunchKey, KEY_COIN, .. Enumerable.Range(0, (int)Booster.BoosterType.Max).Select(i => KEY_HEADER_BOOSTER + i),
        KEY_OPTION_SOUND_BGM, KEY_OPTION_SOUND_EFFECT, FirstPlayKey, KEY_LEVEL, KEY_HEADER_ALL_CLEAR_LEVEL_TAG,
        "lastLevelStreakFailCount", "LastLoginTime",
    ];

    private static readonly string[] DateKeys = [LastLoginKey, SessionStartKey, SessionEndKey, DailyBonusKey];

    private static readonly string[] LevelMapKeys = [KEY_HEADER_LEVEL_SCORE, KEY_HEADER_LEVEL_STAR];

    /// <summary>Before the launch writes anything, so that a damaged file never takes the place of the good copy.</summary>
    private static void RestoreDamagedProfile()
    {
        if (Preferences.RestoreIfSuspect(IsUnreadable))
            Toast.Show(RestoredMessage, RestoredMessageSeconds, Color.Green);
    }

    /// <summary>A declared value that doesn't read as the type the game reads it as.</summary>
    public static bool IsUnreadable(string key, JsonElement value)
    {
        if (IntegerKeys.Contains(key))
            return !IsInteger(value);
        if (DateKeys.Contains(key))
            return value.ValueKind != JsonValueKind.String || value.GetString() is { Length: > 0 } date && Utils.ParseDate(date) is null;
        if (LevelMapKeys.Contains(key))
            return value.ValueKind != JsonValueKind.String || !IsLevelMap(value.GetString()!);
        return key == KEY_DEVICE_ID && value.ValueKind != JsonValueKind.String;
    }

    private static bool IsInteger(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number)
        && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue;

    /// <summary>A JSON list of integers, element i being level i + 1.</summary>
    private static bool IsLevelMap(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Array && document.RootElement.EnumerateArray().All(IsInteger);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
