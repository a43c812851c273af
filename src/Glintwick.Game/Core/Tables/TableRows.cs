using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Glintwick.Game;

/// <summary>What is wrong with a table file.</summary>
public enum TableFault
{
    /// <summary>The file isn't JSON, or its JSON breaks off.</summary>
    Damaged,

    /// <summary>The JSON is whole, but isn't a list.</summary>
    NotAList,

    /// <summary>A row is JSON, but not a row.</summary>
    DamagedRow,
}

/// <summary>A table file that can't be read, with the line to mend and what is wrong there, in plain words.</summary>
public sealed class TableFaultException(TableFault fault, int line, string reason, Exception? inner = null)
    : Exception($"line {line}: {reason}", inner)
{
    public TableFault Fault { get; } = fault;

    public int Line { get; } = line;

    public string Reason { get; } = reason;
}

/// <summary>A row of a table file, with the line that it starts on and its own text.</summary>
public sealed record TableRow<TRow>(TRow Row, int Line, string Text);

/// <summary>Reads a table file of rows in one pass, counting lines as it goes, so that the time grows with the rows.</summary>
public static partial class TableRows
{
    /// <exception cref="TableFaultException">The file or one of its rows can't be read.</exception>
    public static List<TableRow<TRow>> Read<TRow>(string text, JsonTypeInfo<TRow> type)
        where TRow : class
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var rows = new List<TableRow<TRow>>();
        var lines = new LineCounter(bytes);
        bool isRead = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new TableFaultException(TableFault.NotAList, lines.At(reader.TokenStartIndex), "it isn't a list of rows");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int line = lines.At(reader.TokenStartIndex);
                string row = JsonElement.ParseValue(ref reader).GetRawText();
                rows.Add(new(ReadRow(row, line, type), line, row));
            }

            // Nothing but white space may follow.
            isRead = true;
            reader.Read();
        }
        catch (JsonException failure)
        {
            int line = isRead ? (int)(failure.LineNumber ?? 0) + 1 : LineOf(bytes, failure);
            throw new TableFaultException(TableFault.Damaged, line, $"the JSON is broken: {Plain(failure)}", failure);
        }

        return rows;
    }

    /// <summary>The reader's own message, in the row's terms and without where it was, which the line says.</summary>
    public static string Plain(JsonException failure)
    {
        string message = Whereabouts().Replace(failure.Message, "").Trim();
        string? field = failure.Path is { } path && Indexes().Replace(path, "").Split('.') is [.., var last] && last != "$"
            ? last
            : null;
        if (Conversion().Match(message) is not { Success: true } conversion)
            return message;
        return field is null ? "it isn't a row" : $"\"{field}\" isn't {Kind(conversion.Groups[1].Value)}";
    }

    private static TRow ReadRow<TRow>(string text, int line, JsonTypeInfo<TRow> type)
    {
        try
        {
            return Json.Read(text, type);
        }
        catch (JsonException failure)
        {
            string reason = text == "null" ? "the row is null" : $"the row can't be read: {Plain(failure)}";
            throw new TableFaultException(TableFault.DamagedRow, line, reason, failure);
        }
    }

    private static string Kind(string type) => type switch
    {
        "System.Int32" or "System.Int64" => "a whole number",
        "System.Single" or "System.Double" => "a number",
        "System.String" => "a text",
        "System.Boolean" => "true or false",
        _ => "what it should be",
    };

    /// <summary>
    /// The line to mend. The reader notices a missing comma only at the next row, but it belongs after the value before.
    /// </summary>
    private static int LineOf(byte[] text, JsonException failure)
    {
        int line = (int)(failure.LineNumber ?? 0), start = 0;
        for (int i = 0; i < line; i++)
            start = Array.IndexOf(text, (byte)'\n', start) + 1;
        int before = Math.Min(start + (int)(failure.BytePositionInLine ?? 0), text.Length) - 1;
        while (before >= 0 && text[before] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            before--;
        bool followsValue = before >= 0 && text[before] is (byte)'}' or (byte)']' or (byte)'"' or (>= (byte)'0' and <= (byte)'9')
            or (byte)'e' or (byte)'l';
        return followsValue ? text.AsSpan(0, before).Count((byte)'\n') + 1 : line + 1;
    }

    [GeneratedRegex(@"\s*(Path: .*|LineNumber: .*|\| .*)$")]
    private static partial Regex Whereabouts();

    [GeneratedRegex(@"could not be converted to ([\w.]*\w)")]
    private static partial Regex Conversion();

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Indexes();

    /// <summary>Counts lines up to each offset from where it last stopped, so each byte is looked at once.</summary>
    private sealed class LineCounter(byte[] text)
    {
        private int line = 1;
        private long counted;

        public int At(long offset)
        {
            line += text.AsSpan((int)counted, (int)(offset - counted)).Count((byte)'\n');
            counted = offset;
            return line;
        }
    }
}
