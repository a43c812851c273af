using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Game;

/// <summary>Reads a table's JSON. A fault is an <see cref="InvalidDataException"/> that names table and row.</summary>
public static class TableText
{
    public static T Read<T>(string fileName, string text, JsonTypeInfo<T> type)
    {
        try
        {
            return Json.Read(text, type);
        }
        catch (JsonException failure)
        {
            // The path reads like "$[12].gid".
            int? index = failure.Path?.Split('[', ']') is [_, var number, ..] && int.TryParse(number, out int i) ? i : null;
            throw Broken(fileName, index, failure.Message);
        }
    }

    /// <summary>The rows of a plain array, or of a whole server reply that starts with them under that name.</summary>
    public static T[] ReadRows<T>(string fileName, string text, string replyField, JsonTypeInfo<T[]> type)
    {
        if (text.StartsWith($"{{\"{replyField}", StringComparison.Ordinal))
        {
            text = Read(fileName, text, GameJson.Records.DictionaryStringJsonElement).TryGetValue(replyField, out var rows)
                ? rows.GetRawText()
                : throw Broken(fileName, null, $"The reply has no '{replyField}'.");
        }

        return Checked(fileName, Read(fileName, text, type));
    }

    /// <summary>The rows, none of which may be null.</summary>
    public static T[] Checked<T>(string fileName, T[] rows) => Array.FindIndex(rows, row => row is null) is >= 0 and var index
        ? throw Broken(fileName, index, "The row is null.")
        : rows;

    public static InvalidDataException Broken(string fileName, int? rowIndex, string reason)
    {
        string row = rowIndex is null ? "" : $", row {rowIndex + 1}";
        return new InvalidDataException($"Table {LocalDataManager.RemoveFileNameExtension(fileName)}{row}: {reason}");
    }
}
