using System.Text.Json.Serialization;

namespace Glintwick.Editor;

/// <summary>The editor's own records, beside the game's (<see cref="GameJson"/>), with their shapes generated at build time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LevelStore.Subject))]
internal sealed partial class EditorJson : JsonSerializerContext
{
    public static EditorJson Records => Default;
}
