using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glintwick.Game;

/// <summary>
/// Every record that the game stores or sends, with its shape generated at build time: <see cref="Json"/> takes only these,
/// so a record left out of the list doesn't compile.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PacketGameLevelData[]))]
[JsonSerializable(typeof(PacketGameMapData[]))]
[JsonSerializable(typeof(PacketDataSpecCoin[]))]
[JsonSerializable(typeof(PacketDataOption[]))]
[JsonSerializable(typeof(PacketDataSpecItem))]
[JsonSerializable(typeof(ReqPacketBase))]
[JsonSerializable(typeof(ReqPacketLevelClearRateLog))]
[JsonSerializable(typeof(ReqPacketLanguage))]
[JsonSerializable(typeof(ReqPacketLoadGameTable))]
[JsonSerializable(typeof(ReqPacketLoadGameData))]
[JsonSerializable(typeof(ReqPacketReloadGameData))]
[JsonSerializable(typeof(ReqPacketLoadMapData))]
[JsonSerializable(typeof(ReqPacketReloadMapData))]
[JsonSerializable(typeof(ReqPacketSaveGameData))]
[JsonSerializable(typeof(ReqPacketSaveMapData))]
[JsonSerializable(typeof(ReqPacketClearAllMapData))]
[JsonSerializable(typeof(ResPacketBase))]
[JsonSerializable(typeof(ResPacketLanguage))]
[JsonSerializable(typeof(ResPacketCheckTableVersion))]
[JsonSerializable(typeof(ResPacketLoadGameTable))]
[JsonSerializable(typeof(ResPacketLoadGameData))]
[JsonSerializable(typeof(ResPacketLoadMapData))]
[JsonSerializable(typeof(ResPacketSaveGameData))]
[JsonSerializable(typeof(ResPacketSaveMapData))]
[JsonSerializable(typeof(LogJson))]
[JsonSerializable(typeof(AnalyticsLocalData))]
[JsonSerializable(typeof(OnlineSettings))]
[JsonSerializable(typeof(ConfigJson))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(JsonElement[]))]
// What a backup's values of type object hold.
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
public sealed partial class GameJson : JsonSerializerContext
{
    /// <summary>The records as the game writes and reads them.</summary>
    public static GameJson Records => Default;
}
