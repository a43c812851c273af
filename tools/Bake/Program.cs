/*
 * Bakes the whole art folder into the atlas files or, with --preview, draws the sprites under a
 * name prefix on one picture. The exit code is 0 on success, 1 after a BakeException and 2 when
 * the arguments fit neither form.
 */
using Glintwick.Bake;

try
{
    switch (args)
    {
        case ["--preview", var prefix, var picture]:
            var shown = ArtFolder.Bake(Path.Combine("content", "art"), prefix);
            ContactSheet.Write(shown, Path.Combine("content", "fonts", "Fredoka.ttf"), picture);
            Console.WriteLine($"{shown.Count} sprites, {shown.Sum(s => s.Bitmap.Width * s.Bitmap.Height):N0} pixels: {picture}");
            return 0;
        // The guard sends a mistyped option to the usage text instead of taking it for a folder.
        case [var art, var output] when !art.StartsWith('-'):
            var sprites = ArtFolder.Bake(art, "");
            var page = new AtlasPage(sprites);
            AtlasFiles.Write(page, output);
            Console.WriteLine($"Baked {sprites.Count} sprites into {AtlasPage.Width} x {page.ArtHeight} pixels.");
            return 0;
        default:
            Console.Error.WriteLine("Usage: Bake ART_FOLDER OUTPUT_FOLDER");
            Console.Error.WriteLine("       Bake --preview NAME_PREFIX OUT.png   (from the repository's root)");
            return 2;
    }
}
catch (BakeException error)
{
    // MSBuild shows a line of this form as a build error in that file.
    Console.Error.WriteLine($"{error.File}: error BAKE: {error.Message}");
    return 1;
}
