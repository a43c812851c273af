using System.Globalization;

namespace Glintwick.Game;

public static partial class Utils
{
    private const string strCurrencyHeader = "{0:#,0}";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>A whole number with thousands separators.</summary>
    public static string GetCurrencyNumberString(double number) =>
        string.Format(CultureInfo.InvariantCulture, strCurrencyHeader, number);

    /// <summary>Seconds as a clock reading, with hours and days only when there are some.</summary>
    public static string GetTimeFormat(int time)
    {
        var span = TimeSpan.FromSeconds(time);
        return span switch
        {
            { Days: > 0 } => $"{span.Days}d:{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
            { Hours: > 0 } => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
            _ => $"{span.Minutes:00}:{span.Seconds:00}",
        };
    }

    /// <summary>Whole seconds from 1970 to the clock reading as it stands, whatever its time zone.</summary>
    public static int ConvertToTimestamp(DateTime value) => (int)(value - Epoch).TotalSeconds;

    public static float ConvertToTimestampDouble(DateTime value) => (float)(value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        Epoch.AddMilliseconds(Math.Round(seconds * 1000));

    /// <summary>A date in the form that is stored, which no change of culture can make unreadable.</summary>
    public static string FormatDate(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>A stored date, or null for a text that isn't one.</summary>
    public static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>A decimal integer, or 0 for a text that isn't one.</summary>
    public static int ParseIntOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>A text resource; empty when there is none.</summary>
    public static string GetResourcesStringFile(string fileName) => Resources.Text(fileName) ?? "";
}
