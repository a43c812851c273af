using Glintwick.Desktop;
using Glintwick.Game;
using Glintwick.Platform;

switch (args)
{
    case []:
        return DesktopApp.Run("Glintwick", ScreenLayout.Portrait, () => GameScenes.Launch());
    case ["--tables", var folder] when Directory.Exists(folder):
        // A designer's plays have a profile of their own for each folder, apart from the player's and outside the folder.
        return DesktopApp.Run(
            "Glintwick", ScreenLayout.Portrait, () => GameScenes.Launch(folder), DataFiles.ProfileFor("play", folder));
    case ["--tables", var folder]:
        Console.Error.WriteLine($"There is no tables folder {Path.GetFullPath(folder)}.");
        return 2;
    default:
        Console.Error.WriteLine("Usage: Glintwick [--tables TABLES_FOLDER]");
        Console.Error.WriteLine(
            "Plays the levels of the folder's LevelData.json and MapData.json, every one open, with progress of its own;");
        Console.Error.WriteLine("without it, the shipped levels.");
        return 2;
}
