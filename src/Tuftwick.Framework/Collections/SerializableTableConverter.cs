/*
 * Stores hash tables as JSON by their internal arrays, not as key-value pairs. The factory finds
 * the key and value types in a table's base classes and closes the converter over them. Write
 * takes an image from Capture and emits its fields; Read collects the same fields in locals, makes
 * an empty table and hands it a new image through Restore. The property names in Write and the
 * cases in Read must therefore stay in step.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.zennox.lumoras;

/// <summary>Makes the JSON converter of any concrete serializable dictionary or lookup.</summary>
public sealed class SerializableTableConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => !typeToConvert.IsAbstract && TableArguments(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // Relies on CanConvert having accepted the type; for any other the result would be null.
        // The closed converter's constraint holds because the arguments come from the table's own
        // base class.
        var args = TableArguments(typeToConvert)!;
        var converter = typeof(SerializableTableConverter<,,>).MakeGenericType(typeToConvert, args[0], args[1]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    /// <summary>
    /// Climbs the base types until it meets the hash table and returns its arguments. TestLookup
    /// leads to SerializableLookup&lt;string, int&gt;, then to SerializableHashTable&lt;string,
    /// int&gt;, giving string and int. Null means the type is no table.
    /// </summary>
    private static Type[]? TableArguments(Type type)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(SerializableHashTable<,>))
            {
                return t.GetGenericArguments();
            }
        }

        return null;
    }
}

/// <summary>Writes a table's persisted fields in their order and takes them back only after they pass the table's checks.</summary>
internal sealed class SerializableTableConverter<TTable, TKey, TValue> : JsonConverter<TTable>
    where TTable : SerializableHashTable<TKey, TValue>
{
    public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A stored table is a JSON object.");
        }

        // These defaults stand for properties missing from the JSON: no arrays, no entries and a
        // free list head of -1. If a property occurs twice, the later value replaces the earlier
        // one.
        int[]? buckets = null, hashes = null, next = null;
        TKey[]? keys = null;
        TValue[]? values = null;
        int count = 0, freeCount = 0, freeList = -1;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "buckets": buckets = JsonSerializer.Deserialize<int[]?>(ref reader, options); break;
                case "count": count = reader.GetInt32(); break;
                case "entriesHashCode": hashes = JsonSerializer.Deserialize<int[]?>(ref reader, options); break;
                case "entriesNext": next = JsonSerializer.Deserialize<int[]?>(ref reader, options); break;
                case "entriesKey": keys = JsonSerializer.Deserialize<TKey[]?>(ref reader, options); break;
                case "entriesValue": values = JsonSerializer.Deserialize<TValue[]?>(ref reader, options); break;
                case "freeCount": freeCount = reader.GetInt32(); break;
                case "freeList": freeList = reader.GetInt32(); break;
                // Skip passes over a whole nested object or array, so an unknown property's
                // closing brace can't be taken for the end of the table.
                default: reader.Skip(); break;
            }
        }

        var table = (TTable)Activator.CreateInstance(typeof(TTable), nonPublic: true)!;
        // Whether the table has a free list is asked of the new instance, not read from the JSON,
        // because the type decides it: a lookup answers false.
        var hasFreeList = table.Capture().HasFreeList;
        table.Restore(new TableImage<TKey, TValue>(buckets, count, hashes, next, keys, values, freeCount, freeList, hasFreeList));
        return table;
    }

    public override void Write(Utf8JsonWriter writer, TTable value, JsonSerializerOptions options)
    {
        var image = value.Capture();
        writer.WriteStartObject();
        writer.WritePropertyName("buckets");
        JsonSerializer.Serialize(writer, image.Buckets, options);
        writer.WriteNumber("count", image.Count);
        writer.WritePropertyName("entriesHashCode");
        // Read passes these hashes on without recomputing them, so they match the keys after
        // loading only if the comparer hashes alike in every run, as StableStringComparer does for
        // text.
        JsonSerializer.Serialize(writer, image.HashCodes, options);
        writer.WritePropertyName("entriesNext");
        JsonSerializer.Serialize(writer, image.Next, options);
        writer.WritePropertyName("entriesKey");
        JsonSerializer.Serialize(writer, image.Keys, options);
        writer.WritePropertyName("entriesValue");
        JsonSerializer.Serialize(writer, image.Values, options);
        // A lookup writes neither number, and Read then keeps its defaults of 0 and -1.
        if (image.HasFreeList)
        {
            writer.WriteNumber("freeCount", image.FreeCount);
            writer.WriteNumber("freeList", image.FreeList);
        }

        writer.WriteEndObject();
    }
}
