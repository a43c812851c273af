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

    /// <summary>A typed count or weight: 0 for what is negative or no number.</summary>
    protected static int CountIn(string text) => Math.Max(Utils.ParseIntOrZero(text), 0);

    /// <summary>Shows a sum of weights, in red unless it is 100.</summary>
    protected static void ShowTotal(Text label, long total) =>
        (label.Value, label.Color) = ($"{total}%", total == FullWeight ? Color.White : EditorUi.Alarm);
}
