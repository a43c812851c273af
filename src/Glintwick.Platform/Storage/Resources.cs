namespace Glintwick.Platform;

/// <summary>A sprite, clip, template or other named thing that should have been shipped and wasn't.</summary>
public sealed class MissingResourceException(string kind, string name) : Exception($"Missing {kind}: '{name}'.");

/// <summary>The shipped content, by path below the resource root. What is loaded stays loaded.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = ["", ".json", ".txt", ".xml"];
    private static readonly Dictionary<string, Font> Fonts = [];
    private static readonly Dictionary<string, AudioClip> Effects = [];

    public static Atlas Atlas => field ??= Atlas.Load(Path.Combine(Root, "atlas"));

    private static string Root => Engine.Options.ResourceRoot;

    public static Sprite Sprite(string name) => FindSprite(name) ?? throw new MissingResourceException("sprite", name);

    public static Sprite? FindSprite(string name) => Atlas.Sprites.GetValueOrDefault(name);

    public static Font Font(string name) =>
        Fonts.TryGetValue(name, out var font) ? font : Fonts[name] = new Font(Locate("font", "fonts", name, ".ttf"));

    public static AudioClip Effect(string name) => Effects.TryGetValue(name, out var clip)
        ? clip
        : Effects[name] = AudioClip.Load(name, Locate("clip", "audio/effects", name, ".ogg"));

    public static string MusicFile(string name) => Locate("music", "audio/music", name, ".ogg");

    /// <summary>The text at a path, which may leave out ".json", ".txt" or ".xml"; null when there is none.</summary>
    public static string? Text(string path) => TextFile(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The file that <see cref="Text"/> would read.</summary>
    public static string? TextFile(string path)
    {
        string[] stems = Engine.Options.ResourceOverlay is { } overlay
            ? [Path.Combine(overlay, Path.GetFileName(path)), Path.Combine(Root, path)]
            : [Path.Combine(Root, path)];
        return stems.SelectMany(stem => TextExtensions.Select(extension => stem + extension)).FirstOrDefault(File.Exists);
    }

    private static string Locate(string kind, string folder, string name, string extension)
    {
        string file = Path.Combine(Root, folder, name + extension);
        return File.Exists(file) ? file : throw new MissingResourceException(kind, name);
    }
}
