namespace Glintwick.Game;

/// <summary>A table's text, the file that it was read from, and whether that is the cached copy in the data directory.</summary>
public readonly record struct TableSource(string Text, string File, bool IsCached);

/// <summary>The table files: enciphered copies in the data directory, and the plain ones that the game ships with.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_SPEC_COIN = "SpecCoin.txt";
    public const string FILE_NAME_TABLE_SPEC_ITEM = "SpecItem.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";

    private const int ExtensionLength = 4;

    /// <summary>A designer's copy when the game plays a tables folder, else the cached one if it deciphers, else the shipped.</summary>
    public static string GetFileContents(string fileName) => GetSource(fileName).Text;

    /// <exception cref="InvalidDataException">A designer's table is missing or can't be read.</exception>
    public static TableSource GetSource(string fileName)
    {
        if (DesignerTables.FileOf(fileName) is { } designed)
            return new(DesignerTables.Read(designed), designed, IsCached: false);
        return ReadCached(fileName) is { Length: > 0 } cached
            ? new(cached, DataFiles.PathOf(fileName)!, IsCached: true)
            : GetResourceSource(fileName);
    }

    /// <summary>The shipped copy; empty when there is none.</summary>
    public static string GetResourceContents(string fileName) => GetResourceSource(fileName).Text;

    public static TableSource GetResourceSource(string fileName)
    {
        string text = "", path = $"quelfar_data_decrypt/{RemoveFileNameExtension(fileName)}";
        Attempt("GetFileContents", () => text = Utils.GetResourcesStringFile(path));
        return new(text, Resources.TextFile(path) ?? path, IsCached: false);
    }

    /// <summary>Caches a table. When the cipher fails, which it logs, the old file stays.</summary>
    public static void SaveFile(string fileName, string jsonData)
    {
        if (fileName.Length > 0 && jsonData.Length > 0 && DataEncryption.EncryptString(jsonData) is { Length: > 0 } enciphered)
            Attempt("SaveFile", () => DataFiles.WriteText(fileName, enciphered));
    }

    public static string RemoveFileNameExtension(string fileName) => fileName[..Math.Max(0, fileName.Length - ExtensionLength)];

    public static bool ExistLocalTableFile(string tableName) => tableName switch
    {
        "coin" => DataFiles.Exists(FILE_NAME_TABLE_SPEC_COIN),
        "item" => DataFiles.Exists(FILE_NAME_TABLE_SPEC_ITEM),
        "option" => DataFiles.Exists(FILE_NAME_TABLE_OPTION),
        "game" => DataFiles.Exists(FILE_NAME_TABLE_LEVEL_DATA),
        "map" => DataFiles.Exists(FILE_NAME_TABLE_MAP_DATA),
        _ => false,
    };

    private static string? ReadCached(string fileName)
    {
        string? text = null;
        if (DataFiles.Exists(fileName) && !Attempt("GetFileContents MemoryStream", () => text = DataFiles.ReadText(fileName)))
            Attempt("GetFileContents", () => DataFiles.Delete(fileName));
        return DataEncryption.DecryptString(text);
    }

    private static bool Attempt(string operation, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Glint Wick LocalDataManager.{operation} ex: {failure.Message}");
            return false;
        }
    }
}
