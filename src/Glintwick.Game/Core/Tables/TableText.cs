using System.Text.Json;

namespace Glintwick.Game;

/// <summary>Reads a table's JSON. A fault is an <see cref="InvalidDataException"/> that names table and row.</summary>
public static class TableText
{
    public static T Read<T>(string fileName, string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException failure)
        {
            // The path reads like "$[12].gid".
            int? index = failure.Path?.Split('[', ']') is [_, var number, ..] && int.TryParse(number, out int i) ? i : null;
            throw Broken(fileName, index, failure.Message);
        }
    }

    /// <summary>The rows of a plain array, or of a whole server reply that starts with them under that name.</summary>
    public static T[] ReadRows<T>(string fileName, string text, string replyField)
    {
        if (text.StartsWith($"{{\"{replyField}", StringComparison.Ordinal))
        {
            text = Read<Dictionary<string, JsonElement>>(fileName, text).TryGetValue(replyField, out var rows)
                ? rows.GetRawText()
                : throw Broken(fileName, null, $"The reply has no '{replyField}'.");
        }

        return Checked(fileName, Read<T[]>(fileName, text));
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
