/*
 * Builds the atlas from sprites.json: pages first, because each sprite gives its page by index,
 * then the sprites, keyed by name. Pixel rectangles become fractions of their page; the page files
 * are only named here, not opened.
 */
using System.Text.Json;

namespace Glintwick.Platform;

/// <summary>The baked art: its pages, and where each sprite lies on them.</summary>
public sealed record Atlas(IReadOnlyList<AtlasPage> Pages, IReadOnlyDictionary<string, Sprite> Sprites)
{
    public static Atlas Load(string folder)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "sprites.json")));
        var pages = index.RootElement.GetProperty("pages").EnumerateArray()
            .Select((page, i) => ReadPage(page, i, folder)).ToList();
        // This query is lazy: the sprites are read inside ToDictionary, which has to run before
        // the index is disposed, and which throws if two share a name.
        var sprites = index.RootElement.GetProperty("sprites").EnumerateArray().Select(sprite => ReadSprite(sprite, pages));
        return new Atlas(pages, sprites.ToDictionary(sprite => sprite.Name));
    }

    private static AtlasPage ReadPage(JsonElement page, int index, string folder) => new(
        index,
        Path.Combine(folder, page.GetProperty("file").GetString()!),
        page.GetProperty("width").GetInt32(),
        page.GetProperty("height").GetInt32());

    private static Sprite ReadSprite(JsonElement sprite, List<AtlasPage> pages)
    {
        float Number(string name) => sprite.GetProperty(name).GetSingle();

        var page = pages[(int)Number("page")];
        var pageSize = new Vector2(page.Width, page.Height);
        // Here y grows downwards, so the bottom edge is y + h: y 20 and h 40 on a page 200 high
        // give bottom 0.3 and top 0.1.
        var bottomLeft = new Vector2(Number("x"), Number("y") + Number("h"));
        var topRight = new Vector2(Number("x") + Number("w"), Number("y"));
        // A slice that is absent or null means no borders.
        Borders? borders = sprite.TryGetProperty("slice", out var slice) && slice.ValueKind == JsonValueKind.Array
            ? new Borders(slice[0].GetSingle(), slice[1].GetSingle(), slice[2].GetSingle(), slice[3].GetSingle())
            : null;
        return new Sprite(
            sprite.GetProperty("name").GetString()!,
            page,
            new Box(bottomLeft / pageSize, topRight / pageSize),
            new Vector2(Number("width"), Number("height")),
            borders);
    }
}
