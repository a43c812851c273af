namespace Glintwick.Editor;

/// <summary>The system clipboard, for the tools.</summary>
public sealed class EditorBoard : Component
{
    public static void SetText(string text) => Application.ClipboardText = text;

    public static string GetText() => Application.ClipboardText;
}
