using System.Text;
using System.Text.Json;

namespace Glintwick.Platform;

/// <summary>The preferences on disk: one flat JSON object, with the last good copy beside it.</summary>
internal sealed class PreferencesFile(string path)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>The values as the file that was read holds them, whatever their types.</summary>
    private Dictionary<string, JsonElement> stored = [];

    private bool isReadFromPath;

    /// <summary>The file on disk may become the last good copy: it was read clean, or this run wrote it.</summary>
    private bool isGood = true;

    /// <summary>The last write failed.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Why the last write failed, or <see cref="SaveProblem.None"/>.</summary>
    public SaveProblem Problem { get; private set; }

    public Dictionary<string, object> Read()
    {
        var read = ReadOrSetAside(path);
        isReadFromPath = read is not null;
        stored = read ?? ReadOrSetAside(backupPath) ?? [];
        return Values(stored);
    }

    /// <summary>
    /// Judges the file that was read by the values that its reader can't read. Such a file gives way to a last good copy
    /// that has none, and is set aside; without one it stands, and is never kept as the last good copy. Returns the
    /// values of the copy, or null when the file stands.
    /// </summary>
    public Dictionary<string, object>? Judge(Func<string, JsonElement, bool> isUnreadable)
    {
        if (!isReadFromPath || !stored.Any(entry => isUnreadable(entry.Key, entry.Value)))
            return null;

        isGood = false;
        if (ReadOrSetAside(backupPath) is not { } backup || backup.Any(entry => isUnreadable(entry.Key, entry.Value)))
        {
            // It stands, but the first save writes its unreadable values as defaults: keep a copy of them for a person.
            Attempt($"copy {path} aside", () => File.Copy(path, NameAside(path)));
            return null;
        }

        if (!SetAside(path))
            return null;
        (stored, isReadFromPath) = (backup, false);
        return Values(backup);
    }

    public void Write(Dictionary<string, object> values)
    {
        try
        {
            SafeFile.Write(path, Format(values), isGood ? backupPath : null);
            (IsBehind, Problem, isGood) = (false, SaveProblem.None, true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {failure.Message}");
            (IsBehind, Problem) = (true, IsDiskFull(failure) ? SaveProblem.DiskFull : SaveProblem.CantWrite);
        }
    }

    /// <summary>ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL or ERROR_DISK_FULL on Windows.</summary>
    private static bool IsDiskFull(Exception failure) =>
        OperatingSystem.IsWindows() ? (failure.HResult & 0xffff) is 39 or 112 : failure.HResult == 28;

    private static Dictionary<string, JsonElement>? ReadOrSetAside(string file)
    {
        Dictionary<string, JsonElement>? values = null;
        if (File.Exists(file) && !Attempt($"read {file}", () => values = Parse(File.ReadAllText(file))))
            SetAside(file);
        return values;
    }

    /// <summary>Keeps a damaged file beside the others, by a name of its own.</summary>
    private static bool SetAside(string file)
    {
        string aside = NameAside(file);
        return Attempt($"set {file} aside", () => File.Move(file, aside));
    }

    private static string NameAside(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    private static Dictionary<string, JsonElement> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, JsonElement>();
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.Clone();
        return values;
    }

    /// <summary>Texts and finite numbers; a value of any other type reads as absent.</summary>
    private static Dictionary<string, object> Values(Dictionary<string, JsonElement> stored)
    {
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in stored)
        {
            if (value.ValueKind == JsonValueKind.String)
                values[key] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && double.IsFinite(value.GetDouble()))
                values[key] = value.GetDouble();
        }

        return values;
    }

    private static string Format(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"Could not {what}: {failure.Message}");
            return false;
        }
    }
}
