/*
 * Holds the text written from the generated record shapes to two standards: the shipped tables and
 * a serializer that finds fields by reflection. The table test reads a row through Json and writes
 * it back, expecting the same string. The record test collects the types that the two contexts
 * list in their attributes, fills an instance of each with recognisable values, and compares
 * Json.Write with the Reflected options. KeepFieldsBaseFirst shapes that reference, so a change to
 * it moves the standard and not the tested code. Comparisons are of whole strings, so field order,
 * escaping and number format count too.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Glintwick.Editor;

namespace Glintwick.Tests;

/// <summary>
/// The records' shapes are generated at build time, and must write what was written when they were found by reflection:
/// stored profiles and tables, and the editor's comparison of rows, rely on the very bytes.
/// </summary>
public sealed class RecordTextTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "content", "quelfar_data_decrypt");

    /// <summary>The writer as it was: reflection over public fields, a base class's first.</summary>
    private static readonly JsonSerializerOptions Reflected = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
    };

    /// <summary>The tables that the editor writes; the others ship as they came, and reach a file only from a server.</summary>
    public static TheoryData<string> TableFiles { get; } = [.. new[] { "LevelData", "MapData", "Option" }];

    [Theory]
    [MemberData(nameof(TableFiles))]
    public void EachShippedRowIsWrittenAgainByteForByte(string table)
    {
        // The slice drops the first and last line, which hold the array's brackets, and the trim
        // takes off the comma between rows. The file must therefore keep one row to a line.
        string[] rows = File.ReadAllLines(Path.Combine(Tables, table + ".json"))[1..^1].Select(line => line.TrimEnd(',')).ToArray();

        // Assert.All passes on an empty list, so a table without rows has to fail here.
        Assert.NotEmpty(rows);
        // The last arm catches whatever isn't named above it, so a table added to TableFiles needs
        // an arm of its own or its rows are read as options.
        Assert.All(rows, row => Assert.Equal(row, table switch
        {
            "LevelData" => Again(row, GameJson.Records.PacketGameLevelData),
            "MapData" => Again(row, GameJson.Records.PacketGameMapData),
            _ => Again(row, GameJson.Records.PacketDataOption),
        }));
    }

    [Fact]
    public void EveryRecordOfBothProgramsIsWrittenAsReflectionWroteIt()
    {
        // The types come from the contexts' own attributes, so a record added there is tested with
        // no change here.
        var shapes = new JsonSerializerContext[] { GameJson.Records, EditorJson.Records }.SelectMany(Listed).ToList();

        // The loop below would pass on an empty list; one record that must be there shows that the
        // attributes were found.
        Assert.Contains(shapes, listed => listed.Shape.Type == typeof(ReqPacketSaveMapData));
        foreach (var (_, shape) in shapes)
        {
            object record = Filled(shape.Type, depth: 0);
            string written = WriteThroughGame(record, shape);
            Assert.Equal(JsonSerializer.Serialize(record, shape.Type, Reflected), written);
            // Reading back needs an array or a public constructor without parameters; other types
            // are compared in writing alone. Text that survives the round trip lost no field on
            // the way.
            if (shape.Type.GetConstructor(Type.EmptyTypes) is not null || shape.Type.IsArray)
                Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize(written, shape.Type, Reflected), shape.Type, Reflected));
        }
    }

    private static string Again<T>(string text, JsonTypeInfo<T> shape) => Json.Write(Json.Read(text, shape), shape);

    /// <summary>Writes through <see cref="Json.Write"/>, which takes the record's generated shape as the game passes it.</summary>
    private static string WriteThroughGame(object record, JsonTypeInfo shape) =>
        (string)typeof(Json).GetMethod(nameof(Json.Write))!.MakeGenericMethod(shape.Type)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [record, shape], null)!;

    /// <summary>The records that a context lists, and the rows of those that are lists.</summary>
    private static IEnumerable<(JsonSerializerContext Context, JsonTypeInfo Shape)> Listed(JsonSerializerContext context) =>
        context.GetType().GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
            .SelectMany(type => type.IsArray ? [type, type.GetElementType()!] : new[] { type })
            .Distinct()
            .Select(type => (context, context.GetTypeInfo(type)!));

    /// <summary>A record with every field set to something that isn't its default, so that each one shows.</summary>
    private static object Filled(Type type, int depth)
    {
        // The quote, the umlaut and the markup signs are treated differently by different
        // encoders, so a wrong encoder changes the text.
        if (type == typeof(string))
            return "text \"ü\" <&>";
        // Depth makes neighbours differ: an int field of the outermost record gets 8, and an int
        // array beside it gets 9 and 10, so swapped items show.
        if (type == typeof(int) || type == typeof(int?))
            return 7 + depth;
        if (type == typeof(long))
            return 1234567890123L;
        if (type == typeof(float))
            return 0.5f;
        if (type == typeof(double))
            return 2.25;
        if (type == typeof(bool))
            return true;
        // The clone doesn't depend on the document that it was parsed from.
        if (type == typeof(JsonElement))
            return JsonDocument.Parse("{\"a\":[1,\"b\"]}").RootElement.Clone();
        if (type == typeof(object))
            return "boxed";
        // GetValues sorts by unsigned value, so the last one is nonzero if the enum has a nonzero
        // member at all.
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)!;
        if (type.IsArray)
        {
            // Two items in each dimension: an int[,] becomes 2 by 2, with four items.
            var items = Array.CreateInstance(type.GetElementType()!, [.. Enumerable.Repeat(2, type.GetArrayRank())]);
            // Bit d of i is the index in dimension d, so a 2 by 2 array is filled at (0,0), (1,0),
            // (0,1), (1,1). This holds only while the dimensions are two long.
            for (int i = 0; i < items.Length; i++)
                items.SetValue(Filled(type.GetElementType()!, depth + i + 1), [.. Enumerable.Range(0, items.Rank).Select(d => (i >> d) & 1)]);
            return items;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
            map["one"] = Filled(type.GetGenericArguments()[1], depth + 1);
            // A map of objects gets a string and a number, so that values of different runtime
            // types are written from one map.
            map["two"] = type.GetGenericArguments()[1] == typeof(object) ? 12 : Filled(type.GetGenericArguments()[1], depth + 2);
            return map;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            list.Add(Filled(type.GetGenericArguments()[0], depth + 1));
            return list;
        }

        // Without such a constructor the object is made with zeroed fields, and no initializer
        // runs.
        object record = type.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
        // Ends the recursion for types that contain themselves; a record at depth 3 or more keeps
        // what its constructor gave it.
        if (depth < 3)
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly))
                field.SetValue(record, Filled(field.FieldType, depth + 1));
        }

        return record;
    }

    private static void KeepFieldsBaseFirst(JsonTypeInfo type)
    {
        // The copy lets the loop remove members from the list that it came from.
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            // Adds one for each ancestor of the declaring class: fields of a class directly under
            // object get 1, those of its subclass 2. The serializer sorts by Order, so the base
            // class's fields come first.
            for (var owner = member.DeclaringType.BaseType; owner is not null; owner = owner.BaseType)
                member.Order++;
        }
    }
}
