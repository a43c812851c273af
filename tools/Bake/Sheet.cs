/*
 * Splits one SVG sheet into sprites, each rewritten as a document that can be drawn alone. The
 * constructor parses the text and indexes elements by id; Sprites then reads each nested svg,
 * checks its numbers, and StandAlone gathers the styles, definitions and inherited attributes it
 * needs. A second sheet may be passed in as a fallback for ids that this one lacks.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Glintwick.Bake;

/// <summary>An SVG file in which each nested <c>svg</c> element at the top level is a sprite.</summary>
internal sealed partial class Sheet
{
    private const float DefaultPixelsPerUnit = 2;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] PlacementAttributes = ["id", "x", "y", "width", "height", "viewBox"];

    private readonly string file;
    private readonly XElement root;
    private readonly Sheet? shared;
    private readonly Dictionary<string, XElement> definitions = [];

    public Sheet(string file, string text, Sheet? shared)
    {
        this.file = file;
        this.shared = shared;
        try
        {
            root = XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw new BakeException(file, error.Message);
        }

        if (root.Name != Svg + "svg")
            throw new BakeException(file, $"The root must be <svg xmlns=\"{Svg}\">.");
        // A sprite's own element is left out, as its id is a name and not a definition, but the
        // elements inside it can be referred to by other sprites.
        foreach (var element in root.Elements().SelectMany(e => e.Name == root.Name ? e.Descendants() : e.DescendantsAndSelf()))
        {
            // The first element with an id wins within a sheet.
            if (element.Attribute("id") is { } id)
                definitions.TryAdd(id.Value, element);
        }
    }

    /// <summary>
    /// Evaluated lazily, so a faulty sprite throws only when the caller reaches it.
    /// </summary>
    public IEnumerable<SpriteSource> Sprites(string folder) => root.Elements(root.Name).Select(sprite => Read(sprite, folder));

    private SpriteSource Read(XElement sprite, string folder)
    {
        var name = folder + (sprite.Attribute("id")?.Value ?? throw new BakeException(file, "A sprite has no id."));
        // A missing size becomes 0 and is refused by the check below.
        var width = Numbers("width", 1)?[0] ?? 0;
        var height = Numbers("height", 1)?[0] ?? 0;
        var scale = Numbers("data-scale", 1)?[0] ?? DefaultPixelsPerUnit;
        var slice = Numbers("data-slice", 4);
        if (width <= 0 || height <= 0 || scale <= 0)
            throw new BakeException(file, $"'{name}' needs a width, a height and a scale above zero.");
        // Borders may meet but not cross: at width 20, left 10 and right 10 pass, 10 and 11 do
        // not.
        if (slice is [var left, var top, var right, var bottom] && (left + right > width || top + bottom > height))
            throw new BakeException(file, $"The slice borders of '{name}' overlap.");
        return new SpriteSource(name, file, width, height, scale, slice, StandAlone(sprite, name, width, height));

        float[]? Numbers(string attribute, int count)
        {
            if (sprite.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
                return null;
            // A word that is no number turns into -1, so the one test for negatives below catches
            // both faults.
            float[] numbers = [.. words.Select(w => float.TryParse(w, CultureInfo.InvariantCulture, out var n) ? n : -1)];
            if (numbers.Length != count || numbers.Any(n => n < 0))
                throw new BakeException(file, $"The {attribute} of '{name}' must be {count} plain number(s).");
            return numbers;
        }
    }

    private string StandAlone(XElement sprite, string name, float width, float height)
    {
        // LINQ to XML copies nodes that already have a parent, so the sheet stays intact for its
        // other sprites, and null attributes are skipped.
        var document = new XElement(
            root.Name,
            new XAttribute("width", width),
            new XAttribute("height", height),
            sprite.Attribute("viewBox"),
            sprite.Attribute("preserveAspectRatio"),
            new XElement(Svg + "defs", root.Descendants(Svg + "style"), DefinitionsUsedBy(sprite, name)),
            new XElement(Svg + "g", Inherited(root), new XElement(Svg + "g", Inherited(sprite), sprite.Elements())));
        return document.ToString(SaveOptions.DisableFormatting);

        // Carries over attributes such as fill to the wrapping groups, without those that name or
        // place the element.
        static IEnumerable<XAttribute> Inherited(XElement parent) =>
            parent.Attributes().Where(a => !a.IsNamespaceDeclaration && !PlacementAttributes.Contains(a.Name.LocalName));
    }

    // Parsing is most of a sprite's cost, so each takes along only what it refers to.
    private IEnumerable<XElement> DefinitionsUsedBy(XElement sprite, string name)
    {
        // The list grows while the loop walks it, so definitions that refer to further definitions
        // are followed too; the Contains check ends cycles.
        List<XElement> used = [sprite];
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var id in used[i].DescendantsAndSelf().Attributes().SelectMany(ReferencesIn))
            {
                // The nearest definition wins: inside the sprite, then in this sheet, then in the
                // shared one.
                var target = sprite.Descendants().FirstOrDefault(e => e.Attribute("id")?.Value == id)
                    ?? definitions.GetValueOrDefault(id)
                    ?? shared?.definitions.GetValueOrDefault(id)
                    ?? throw new BakeException(file, $"'{name}' refers to '#{id}', which is not defined.");
                if (!used.Contains(target))
                    used.Add(target);
            }
        }

        // Drops the sprite itself and whatever lies inside an element already taken, which would
        // otherwise appear twice under the same id.
        return used.Skip(1).Where(element => !element.Ancestors().Any(used.Contains));
    }

    /// <summary>
    /// Comparing the local name also matches xlink:href. Other attributes are searched for url
    /// references, so "url(#a) url(#b)" gives a and b.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
