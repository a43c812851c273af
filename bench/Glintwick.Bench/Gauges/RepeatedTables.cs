using System.Text.Json.Nodes;

namespace Glintwick.Bench;

/// <summary>Tables folders of as many levels as a gauge asks for, made by repeating the shipped ones.</summary>
internal static class RepeatedTables
{
    /// <summary>
    /// Writes a folder with that many levels, one row a line as the editor writes them, and returns it. With the options,
    /// its <c>MAX_LEVEL</c> is that number; without, the folder has no <c>Option.json</c>.
    /// </summary>
    public static string Write(DirectoryInfo parent, int levels, bool withOptions)
    {
        string folder = parent.CreateSubdirectory($"{levels}").FullName;
        int shipped = Read("LevelData").Count;
        foreach (string table in (string[])["LevelData", "MapData"])
        {
            var rows = Read(table).ToLookup(row => (int)row!["gid"]!);
            using var file = new StreamWriter(Path.Combine(folder, table + ".json"));
            file.Write('[');
            string separator = "\n";
            for (int gid = 1; gid <= levels; gid++)
            {
                foreach (var row in rows[(gid - 1) % shipped + 1])
                {
                    var copy = row!.DeepClone();
                    copy["gid"] = gid;
                    file.Write(separator + copy.ToJsonString());
                    separator = ",\n";
                }
            }

            file.Write("\n]\n");
        }

        if (withOptions)
        {
            var options = Read("Option");
            options.Single(row => (string?)row!["option_id"] == "MAX_LEVEL")!["option_value"] = $"{levels}";
            File.WriteAllText(Path.Combine(folder, "Option.json"), options.ToJsonString());
        }

        return folder;
    }

    private static JsonArray Read(string table) => JsonNode.Parse(Resources.Text($"quelfar_data_decrypt/{table}")!)!.AsArray();
}
