/*
 * Turns stored JSON text into typed values and reports text or values of an unexpected shape as
 * SaveFormatException. A stored section is an object whose members are strings that hold JSON
 * themselves, so reading takes two passes: Section parses the outer object, then Take or Inner
 * parses one member's text and hands its root element to a reader. Readers nest by delegate, as
 * when Map and List receive the reader for their elements. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>Reads stored JSON values by shape; any member order and number form is accepted, anything else is a format error.</summary>
public static class JsonRead
{
    /// <summary>
    /// Nesting deeper than 32 fails in the parser and reaches callers as SaveFormatException. An
    /// inner text is parsed on its own, so its depth counts from its own root.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = false, MaxDepth = 32 };

    /// <summary>
    /// The caller owns the returned document and must dispose it; its elements can't be read after
    /// that.
    /// </summary>
    public static JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            throw new SaveFormatException("unreadable JSON", e);
        }
    }

    /// <summary>The members of a section: inner key to the JSON text it holds.</summary>
    public static Dictionary<string, string> Section(string text)
    {
        // The names and texts are taken out as strings, so the dictionary outlives the document.
        using var doc = Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new SaveFormatException("a section is not an object");
        }

        var members = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            // Assigning by index lets the last of two equal names win instead of throwing. The
            // string is unescaped here, so a member written as "[1,2]" yields the text [1,2],
            // ready for Inner.
            members[p.Name] = p.Value.ValueKind == JsonValueKind.String
                ? p.Value.GetString()!
                : throw new SaveFormatException($"section member {p.Name} is not a string");
        }

        return members;
    }

    public static int Int(JsonElement e)
    {
        // TryGetInt32 throws InvalidOperationException on an element that isn't a number, so the
        // kind is tested first.
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (e.TryGetInt32(out var i))
            {
                return i;
            }

            // Accepts whole numbers written with a fraction or exponent: 5.0 fails TryGetInt32 but
            // passes here as 5, while 5.5 fails the floor test and 3000000000.0 the range test.
            if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            {
                return (int)d;
            }
        }

        throw Shape(e, "a 32-bit integer");
    }

    public static long Long(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number)
        {
            // Plain digits are tried first because a double holds every integer exactly only up to
            // 2^53.
            if (e.TryGetInt64(out var l))
            {
                return l;
            }

            // The upper bound is strict because long.MaxValue becomes 2^63 as a double, one more
            // than a long can hold; long.MinValue is exactly -2^63 and may be included.
            if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= long.MinValue && d < long.MaxValue)
            {
                return (long)d;
            }
        }

        throw Shape(e, "a 64-bit integer");
    }

    /// <summary>
    /// JSON has no number for non-finite values, so they arrive as the three quoted names that
    /// JsonTextWriter writes for floats.
    /// </summary>
    public static float Float(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Number when e.TryGetSingle(out var f) => f,
        JsonValueKind.String => e.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => throw Shape(e, "a float"),
        },
        _ => throw Shape(e, "a float"),
    };

    /// <summary>
    /// Numbers such as 0 and 1, and the string "true", are refused.
    /// </summary>
    public static bool Bool(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Shape(e, "a boolean"),
    };

    public static string String(JsonElement e) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Shape(e, "a string");

    /// <summary>
    /// JSON names are text, so integer map keys are parsed back here. A leading sign is allowed;
    /// white space, separators and values outside 32 bits are not.
    /// </summary>
    public static int Key(string name) =>
        int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var k)
            ? k
            : throw new SaveFormatException($"map key {name} is not an integer");

    /// <summary>A required member of an object, by name.</summary>
    public static JsonElement Member(JsonElement e, string name)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            throw Shape(e, "an object");
        }

        return e.TryGetProperty(name, out var v) ? v : throw new SaveFormatException($"member {name} is missing");
    }

    /// <summary>
    /// The enumerator reads from the document as it advances, so it must be used up before the
    /// document is disposed.
    /// </summary>
    public static JsonElement.ObjectEnumerator Object(JsonElement e) =>
        e.ValueKind == JsonValueKind.Object ? e.EnumerateObject() : throw Shape(e, "an object");

    public static JsonElement.ArrayEnumerator Array(JsonElement e) =>
        e.ValueKind == JsonValueKind.Array ? e.EnumerateArray() : throw Shape(e, "an array");

    public static List<int> IntList(JsonElement e)
    {
        // GetArrayLength throws on other kinds, so they get capacity 0 here and the format error
        // comes from Array below.
        var list = new List<int>(e.ValueKind == JsonValueKind.Array ? e.GetArrayLength() : 0);
        foreach (var v in Array(e))
        {
            list.Add(Int(v));
        }

        return list;
    }

    public static OrderedDictionary<int, int> IntMap(JsonElement e) => Map(e, Int);

    public static OrderedDictionary<int, long> LongMap(JsonElement e) => Map(e, Long);

    /// <summary>
    /// Keeps the order of the text. Names that parse to the same key, such as "1" and "01", leave
    /// one entry: the later value in the earlier position.
    /// </summary>
    public static OrderedDictionary<int, T> Map<T>(JsonElement e, Func<JsonElement, T> value)
    {
        var map = new OrderedDictionary<int, T>();
        foreach (var p in Object(e))
        {
            map[Key(p.Name)] = value(p.Value);
        }

        return map;
    }

    public static List<T> List<T>(JsonElement e, Func<JsonElement, T> item)
    {
        var list = new List<T>();
        foreach (var v in Array(e))
        {
            list.Add(item(v));
        }

        return list;
    }

    /// <summary>
    /// Finds the members by the names JsonWrite.IntPair gives them; their order is free, and a
    /// missing one is an error.
    /// </summary>
    public static (int, int) IntPair(JsonElement e) => (Int(Member(e, "Item1")), Int(Member(e, "Item2")));

    public static (int, int, int) IntTriple(JsonElement e) =>
        (Int(Member(e, "Item1")), Int(Member(e, "Item2")), Int(Member(e, "Item3")));

    /// <summary>The value of a section member read with <paramref name="read"/>, or <paramref name="fallback"/> when the member is missing.</summary>
    public static T Take<T>(Dictionary<string, string> section, string key, Func<JsonElement, T> read, T fallback) =>
        section.TryGetValue(key, out var text) ? Inner(text, read) : fallback;

    /// <summary>Parses one inner text and reads it with <paramref name="read"/>.</summary>
    public static T Inner<T>(string text, Func<JsonElement, T> read)
    {
        // The document is disposed on return, so the reader must return finished values, not a
        // JsonElement or a lazy sequence over one.
        using var doc = Parse(text);
        return read(doc.RootElement);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions
    /// inside switch arms and conditionals.
    /// </summary>
    private static SaveFormatException Shape(JsonElement e, string wanted) =>
        new($"expected {wanted}, found {e.ValueKind}");
}
