using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Editor;

/// <summary>
/// A table file with one row a line. Every row keeps its own text, so that a save leaves the other lines alone.
/// </summary>
internal sealed class TableFile<TRow>
    where TRow : class
{
    private readonly string path;
    private readonly string original;
    private readonly JsonTypeInfo<TRow> type;
    private readonly Func<TRow, int> gidOf;
    private readonly List<(TRow Row, string Text)> lines = [];
    private bool isChanged;

    /// <exception cref="InvalidDataException">The file is missing or damaged; the message is fit for the designer.</exception>
    public TableFile(string path, JsonTypeInfo<TRow> type, Func<TRow, int> gidOf)
    {
        (this.path, this.type, this.gidOf) = (path, type, gidOf);
        string name = Path.GetFileName(path), folder = Path.GetDirectoryName(path)!;
        if (!File.Exists(path))
            throw new InvalidDataException($"The tables folder {folder} has no {name}.");

        original = File.ReadAllText(path);
        byte[] text = Encoding.UTF8.GetBytes(original);
        var reader = new Utf8JsonReader(text);
        bool isRead = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new InvalidDataException($"{name} in {folder} isn't a list of rows.");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int line = LineAt(text, reader.TokenStartIndex);
                string row = JsonElement.ParseValue(ref reader).GetRawText();
                lines.Add((ReadRow(row, $"{name} in {folder} has a damaged row at line {line}."), row));
            }

            // Nothing but white space may follow.
            isRead = true;
            reader.Read();
        }
        catch (JsonException failure)
        {
            int line = isRead ? (int)(failure.LineNumber ?? 0) + 1 : LineOf(text, failure);
            throw new InvalidDataException($"{name} in {folder} is damaged at line {line}.", failure);
        }
    }

    /// <summary>One level's rows, or all.</summary>
    public TRow[] Rows(int? gid) => [.. lines.Select(line => line.Row).Where(row => gid is null || gidOf(row) == gid)];

    /// <summary>Puts rows in place of a level's; a level that had none goes before the first higher one.</summary>
    public void Replace(int gid, IReadOnlyList<TRow> rows)
    {
        if (Rows(gid).Select(Write).SequenceEqual(rows.Select(Write)))
            return;

        int place = lines.FindIndex(line => gidOf(line.Row) == gid);
        if (place < 0)
            place = lines.TakeWhile(line => gidOf(line.Row) < gid).Count();
        lines.RemoveAll(line => gidOf(line.Row) == gid);
        lines.InsertRange(place, rows.Select(row => (row, Write(row))));
        isChanged = true;
    }

    /// <summary>The steps that write the file, of which only the last touches it. None when nothing has changed.</summary>
    public Action[] StepsOfWrite()
    {
        string newLine = original.Contains('\r') ? "\r\n" : "\n";
        string rows = string.Join("," + newLine, lines.Select(line => line.Text));
        return isChanged ? [.. SafeFile.StepsOfWrite(path, $"[{newLine}{rows}{newLine}]{newLine}")] : [];
    }

    private string Write(TRow row) => Json.Write(row, type);

    private TRow ReadRow(string text, string fault)
    {
        try
        {
            return Json.Read(text, type);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(fault, failure);
        }
    }

    private static int LineAt(byte[] text, long offset) => text.AsSpan(0, (int)offset).Count((byte)'\n') + 1;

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
        return followsValue ? LineAt(text, before) : line + 1;
    }
}
