using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Platform;

/// <summary>Records as JSON: their public fields under their own names, a base class's first.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text isn't a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The value is null.");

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
