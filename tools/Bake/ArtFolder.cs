/*
 * Turns the .svg files below a root folder into drawn sprites. ReadSources picks the sheets that
 * could match the prefix and yields their sprites; Bake filters these by full name, refuses an
 * empty or ambiguous result, and draws the rest in parallel.
 */
namespace Glintwick.Bake;

/// <summary>Finds the sheets below the art folder and draws their sprites.</summary>
internal static class ArtFolder
{
    private const string SharedSheet = "shared.svg";

    /// <summary>Draws every sprite whose name starts with <paramref name="prefix"/>, in the order of the sheets.</summary>
    public static IReadOnlyList<BakedSprite> Bake(string root, string prefix)
    {
        if (!Directory.Exists(root))
            throw new BakeException(root, "There is no such folder.");

        var sources = ReadSources(root, prefix).Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (sources.Count == 0)
            throw new BakeException(root, $"No sprite's name starts with '{prefix}'.");
        if (sources.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1) is { } twins)
            throw new BakeException(twins.Last().File, $"The sprite '{twins.Key}' is already defined in {twins.First().File}.");

        try
        {
            // AsOrdered keeps the result in sheet order although the drawing runs in parallel.
            return [.. sources.AsParallel().AsOrdered().Select(BakedSprite.Draw)];
        }
        catch (AggregateException errors) when (errors.InnerException is BakeException first)
        {
            // PLINQ wraps a fault in an AggregateException; unwrapped, it reaches callers that
            // catch BakeException.
            throw first;
        }
    }

    private static IEnumerable<SpriteSource> ReadSources(string root, string prefix)
    {
        var sharedFile = Path.Combine(root, SharedSheet);
        var shared = File.Exists(sharedFile) ? new Sheet(sharedFile, File.ReadAllText(sharedFile), null) : null;
        foreach (var file in Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            var folder = relative[..(relative.LastIndexOf('/') + 1)];
            // Either may be the longer: prefix "a/b" needs folder "a/", and prefix "a" needs
            // folder "abc/". Sheets directly in the root have the folder "", which every prefix
            // starts with.
            if (!folder.StartsWith(prefix, StringComparison.Ordinal) && !prefix.StartsWith(folder, StringComparison.Ordinal))
                continue;

            var text = File.ReadAllText(file);
            var variants = file.EndsWith(".hues.svg", StringComparison.Ordinal) ? Hue.All.Select(h => h.FillIn(text)) : [text];
            foreach (var source in variants.SelectMany(variant => new Sheet(file, variant, shared).Sprites(folder)))
                yield return source;
        }
    }
}
