namespace Glintwick.Game;

/// <summary>
/// A designer's tables folder, which the game plays in place of its own levels: its level and board tables, and the
/// options, coin packs and shop where it has them. Nothing else is read from it, and nothing is written there.
/// </summary>
public static class DesignerTables
{
    public const string LevelFile = "LevelData.json", BoardFile = "MapData.json", OptionFile = "Option.json";

    /// <summary>The tables that the folder must have.</summary>
    private static readonly string[] Required = [LevelFile, BoardFile];

    private static readonly string[] Optional = [OptionFile, "SpecCoin.json", "SpecItem.json"];

    static DesignerTables() => Engine.OnReset(() => Folder = null);

    /// <summary>The folder, or null when the game plays its own levels.</summary>
    public static string? Folder { get; set; }

    public static bool IsOn => Folder is not null;

    /// <summary>Without options of its own, the highest level is the highest that the tables hold.</summary>
    public static bool HasOptions => Folder is not null && File.Exists(Path.Combine(Folder, OptionFile));

    /// <summary>A designer may play every level that the tables hold, up to the highest.</summary>
    public static bool IsHeld(int level) =>
        level >= 1 && level <= ServerDataTable.MAX_LEVEL && MapData.dicServerGameData.ContainsKey(level);

    /// <summary>
    /// The folder's file for a table that the game names <paramref name="fileName"/>, as "LevelData.txt"; null when the
    /// table comes from the install.
    /// </summary>
    public static string? FileOf(string fileName)
    {
        if (Folder is null)
            return null;

        string name = LocalDataManager.RemoveFileNameExtension(fileName) + ".json";
        string path = Path.Combine(Folder, name);
        return Required.Contains(name) || Optional.Contains(name) && File.Exists(path) ? path : null;
    }

    /// <summary>The whole text of one of the folder's tables.</summary>
    /// <exception cref="InvalidDataException">The file is missing or can't be read; the message says which.</exception>
    public static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"The tables folder {Folder} has no {Path.GetFileName(path)}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} can't be read: {failure.Message}", failure);
        }
    }
}
