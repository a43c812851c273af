using System.Runtime.CompilerServices;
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

    /// <summary>
    /// The rows of a plain array, or of a whole server reply that starts with them under that name. A reply that fails is
    /// logged and gives null, unless it is the cached copy, which gives way to the shipped one.
    /// </summary>
    /// <exception cref="InvalidDataException">The rows can't be read; the message names the line.</exception>
    public static T[]? ReadRows<T>(
        string tableName, TableSource source, string replyField, JsonTypeInfo<T> rowType, JsonTypeInfo<T[]> rowsType,
        [CallerMemberName] string caller = "")
        where T : class
    {
        if (!source.Text.StartsWith($"{{\"{replyField}", StringComparison.Ordinal))
        {
            try
            {
                return [.. TableRows.Read(source.Text, rowType).Select(row => row.Row)];
            }
            catch (TableFaultException failure)
            {
                throw new InvalidDataException($"{Path.GetFileName(source.File)}, line {failure.Line}: {failure.Reason}.", failure);
            }
        }

        try
        {
            return Read(tableName, source.Text, GameJson.Records.DictionaryStringJsonElement).TryGetValue(replyField, out var rows)
                ? Checked(tableName, Read(tableName, rows.GetRawText(), rowsType))
                : throw Broken(tableName, null, $"The reply has no '{replyField}'.");
        }
        catch (InvalidDataException failure) when (!source.IsCached)
        {
            Log.Warning($"Glint Wick ServerDataTable.{caller} ex:{failure.Message}");
            return null;
        }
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
