using System.Text;
using System.Text.Json;

namespace Glintwick.Platform;

/// <summary>The preferences on disk: one flat JSON object, with the last good copy beside it.</summary>
internal sealed class PreferencesFile(string path)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>The last write failed.</summary>
    public bool IsBehind { get; private set; }

    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(backupPath) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        bool saved = Attempt($"write {path}", () => SafeFile.Write(path, Format(values), backupPath));
        IsBehind = !saved;
    }

    private static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        Dictionary<string, object>? values = null;
        if (File.Exists(file) && !Attempt($"read {file}", () => values = Parse(File.ReadAllText(file))))
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            Attempt($"set {file} aside", () => File.Move(file, aside));
        }

        return values;
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                values[entry.Name] = entry.Value.GetDouble();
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
