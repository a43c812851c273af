namespace Glintwick.Game;

/// <summary>Debug lines in colour tags, to stand out in a log viewer.</summary>
public static class DebugColor
{
    public static void LogGreen(object? message, Node? context = null) => Write("green", message, context);

    public static void LogBlue(object? message, Node? context = null) => Write("blue", message, context);

    public static void LogPurple(object? message, Node? context = null) => Write("purple", message, context);

    private static void Write(string color, object? message, Node? context) =>
        Log.Info($"<color={color}>{message}</color>{(context is null ? "" : $" ({context})")}");
}
