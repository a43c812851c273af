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
    private readonly List<TableRow<TRow>> lines;
    private bool isChanged;

    /// <exception cref="InvalidDataException">The file is missing or damaged; the message is fit for the designer.</exception>
    public TableFile(string path, JsonTypeInfo<TRow> type, Func<TRow, int> gidOf)
    {
        (this.path, this.type, this.gidOf) = (path, type, gidOf);
        string name = Path.GetFileName(path), folder = Path.GetDirectoryName(path)!;
        if (!File.Exists(path))
            throw new InvalidDataException($"The tables folder {folder} has no {name}.");

        original = File.ReadAllText(path);
        try
        {
            lines = TableRows.Read(original, type);
        }
        catch (TableFaultException failure)
        {
            throw new InvalidDataException(
                failure.Fault switch
                {
                    TableFault.NotAList => $"{name} in {folder} isn't a list of rows.",
                    TableFault.DamagedRow => $"{name} in {folder} has a damaged row at line {failure.Line}.",
                    _ => $"{name} in {folder} is damaged at line {failure.Line}.",
                },
                failure);
        }
    }

    /// <summary>The rows, each with the line it starts on.</summary>
    public IReadOnlyList<TableRow<TRow>> Lines => lines;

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
        lines.InsertRange(place, rows.Select(row => new TableRow<TRow>(row, 0, Write(row))));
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
}
