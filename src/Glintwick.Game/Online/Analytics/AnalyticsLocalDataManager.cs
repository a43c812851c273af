/*
 * Loads the counters from a JSON preference at creation and keeps fresh ones if nothing is stored
 * or the text cannot be read. Callers change Data and then call Save, which only raises a flag;
 * OnLateUpdate does the writing.
 */
using System.Text.Json;

namespace Glintwick.Game;

/// <summary>The analytics counters that outlast a run.</summary>
public sealed class AnalyticsLocalData
{
    public int successiveWinCount;
}

/// <summary>Keeps <see cref="AnalyticsLocalData"/> in the preferences, writing it at most once a frame.</summary>
public sealed class AnalyticsLocalDataManager : ComponentSingleton<AnalyticsLocalDataManager>
{
    public const string PrefsKey = "Analytics";

    private bool dirtyValue;

    public AnalyticsLocalData Data { get; private set; } = new();

    public void Save() => dirtyValue = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        try
        {
            // An empty text counts as nothing stored, so a first run gives no warning.
            if (Preferences.GetString(PrefsKey) is { Length: > 0 } json)
                Data = Json.Read(json, GameJson.Records.AnalyticsLocalData);
        }
        catch (JsonException)
        {
            Log.Warning("The stored analytics counters are unreadable and start again.");
        }
    }

    protected override void OnLateUpdate()
    {
        if (!dirtyValue)
            return;

        // Lowered before the write, so one request leads to one write.
        dirtyValue = false;
        Preferences.SetString(PrefsKey, Json.Write(Data, GameJson.Records.AnalyticsLocalData));
    }
}
