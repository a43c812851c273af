using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Platform;

/// <summary>
/// Records as JSON: their public fields under their own names, a base class's first. Each record's shape comes from a
/// context that the build generates, so that nothing is looked up or compiled while the program runs.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For each generated context, its records as every stored file has them.</summary>
    private static readonly ConcurrentDictionary<IJsonTypeInfoResolver, JsonSerializerOptions> Shaped = [];

    /// <param name="type">The record's shape from a generated context, such as <c>GameJson.Records.LogJson</c>.</param>
    public static string Write<T>(T record, JsonTypeInfo<T> type) => JsonSerializer.Serialize(record, Shape(type));

    /// <exception cref="JsonException">The text isn't a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, Shape(type)) ?? throw new JsonException("The value is null.");

    /// <summary>The same shape under the options above, with only the fields kept, a base class's first.</summary>
    private static JsonTypeInfo<T> Shape<T>(JsonTypeInfo<T> type)
    {
        var context = type.OriginatingResolver ?? throw new ArgumentException("The shape comes from no context.", nameof(type));
        var options = Shaped.GetOrAdd(context, static context => new JsonSerializerOptions(Options)
        {
            TypeInfoResolver = context.WithAddedModifier(KeepFieldsBaseFirst),
        });
        return (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
    }

    private static void KeepFieldsBaseFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not System.Reflection.FieldInfo)
                type.Properties.Remove(member);
            for (var owner = member.DeclaringType.BaseType; owner is not null; owner = owner.BaseType)
                member.Order++;
        }
    }
}
