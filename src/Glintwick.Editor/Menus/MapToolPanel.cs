using System.Globalization;

namespace Glintwick.Editor;

/// <summary>A menu or palette of the editor.</summary>
public abstract class MapToolPanel : Component
{
    /// <summary>The alpha of the picture of a goal or weight that is 0.</summary>
    protected const float UnusedAlpha = 0.2f;

    protected const int FullWeight = 100;

    protected static MapToolManager Manager => MapToolManager.Instance;

    protected static MapData Level => MapData.main;

    protected static MapBoardData Board => Level.CurrentMapBoardData;

    private const int LongestTextShown = 8;

    /// <summary>
    /// A typed count, score or weight. What is no whole number of 0 or more is refused with a word on the message line,
    /// and the caller shows the value that it had again.
    /// </summary>
    protected static int? CountIn(string text)
    {
        text = text.Trim();
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count))
            return count;

        bool isBelowZero = int.TryParse(text, CultureInfo.InvariantCulture, out _);
        if (text.Length > 0)
            Manager.SetMessageLog(isBelowZero ? $"Below 0: {Shown(text)}" : $"Not a number: {Shown(text)}");
        return null;
    }

    /// <summary>
    /// A typed goal count or weight: text that is no number is 0. A number below 0 would break play, so it is refused
    /// with a word on the message line, and the caller shows the value that it had again.
    /// </summary>
    protected static int? WeightIn(string text)
    {
        text = text.Trim();
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
        {
            if (number >= 0)
                return number;
            Manager.SetMessageLog($"Below 0: {Shown(text)}");
            return null;
        }

        if (text.Length > 0)
            Manager.SetMessageLog($"Not a number, so 0: {Shown(text)}");
        return 0;
    }

    private static string Shown(string text) => text.Length > LongestTextShown ? text[..LongestTextShown] + "..." : text;

    /// <summary>Shows a sum of weights, in red unless it is 100.</summary>
    protected static void ShowTotal(Text label, long total) =>
        (label.Value, label.Color) = ($"{total}%", total == FullWeight ? Color.White : EditorUi.Alarm);
}
