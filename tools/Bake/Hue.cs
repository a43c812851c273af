namespace Glintwick.Bake;

/// <summary>One of the six chip colours, as the shades that a <c>*.hues.svg</c> sheet is filled in with.</summary>
internal sealed record Hue(string Name, string Light, string Main, string Dark, string Line)
{
    public static readonly Hue[] All =
    [
        new("red", "#ff9d9d", "#f5304f", "#b80f3a", "#6e0a2b"),
        new("orange", "#ffd08a", "#ff8f1f", "#dc5a08", "#823006"),
        new("yellow", "#fffbb8", "#ffdb2e", "#eda30a", "#8f5a05"),
        new("green", "#c4fb8f", "#4fcb32", "#1e8f2e", "#0e5222"),
        new("blue", "#a8ecff", "#27a9f7", "#1463d4", "#0c3482"),
        new("purple", "#efb8ff", "#b74df2", "#7723c9", "#43127d"),
    ];

    public string FillIn(string sheet) => sheet
        .Replace("{hue}", Name)
        .Replace("{light}", Light)
        .Replace("{main}", Main)
        .Replace("{dark}", Dark)
        .Replace("{line}", Line);
}
