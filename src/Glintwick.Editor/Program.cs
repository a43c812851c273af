using Glintwick.Desktop;
using Glintwick.Editor;

if (args is [_, _, ..] or ["-h" or "--help"])
{
    Console.Error.WriteLine("Usage: Glintwick.Editor [TABLES_FOLDER]");
    Console.Error.WriteLine("Edits the folder's LevelData.json and MapData.json; without one, a copy of the shipped tables.");
    return 2;
}

var store = args is [var folder]
    ? new LevelStore(folder)
    : new LevelStore(Path.Combine(DataFiles.UserDirectory, "tables")) { StartsFromShippedTables = true };

// Test plays have a profile of their own for each tables folder, so that they spend nothing of the player's, and the lock
// on it keeps a second editor off the same tables.
string profile = DataFiles.ProfileFor("editor", store.Folder.Length > 0 ? store.Folder : ".");
int exitCode = DesktopApp.Run("Glintwick Level Editor", ScreenLayout.Landscape, Boot, profile);
return store.Fault is null ? exitCode : 1;

void Boot()
{
    // Only now is the folder this editor's alone.
    store.RemoveLeftovers();
    EditorScene.Launch(store);
}
