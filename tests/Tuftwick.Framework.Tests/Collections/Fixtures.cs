using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Collections;

/// <summary>A dictionary whose keys ignore case, to show that every operation uses the instance's own comparer.</summary>
internal sealed class CaselessDictionary : SerializableDictionary<string, int>
{
    public override IEqualityComparer<string> Comparer => StringComparer.OrdinalIgnoreCase;
}

/// <summary>A dictionary with reference values, for null-value rules.</summary>
internal sealed class TextDictionary : SerializableDictionary<string, string?>
{
    public TextDictionary()
    {
    }

    public TextDictionary(int capacity)
        : base(capacity)
    {
    }
}

internal sealed class CaselessLookup : SerializableLookup<string, int>
{
    public override IEqualityComparer<string> Comparer => StringComparer.OrdinalIgnoreCase;
}

internal sealed class Pair : SerializableTuple<int, string?>
{
    public Pair()
    {
    }

    public Pair(int a, string? b)
        : base(a, b)
    {
    }
}

internal sealed class Triple(int a, int b, int c) : SerializableTuple<int, int, int>(a, b, c);

internal sealed class Quad(int a, int b, int c, int d) : SerializableTuple<int, int, int, int>(a, b, c, d);

internal sealed class IntPair(int a, int b) : SerializableTuple<int, int>(a, b);
