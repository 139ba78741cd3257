/*
 * Provides abstract pairs, triples and quadruples that subclasses make concrete. JSON carries the
 * private fields, while the public properties only read them. Each class has two equalities: the
 * typed Equals compares items, and the object one compares references. Hash codes and text come
 * from TupleHash, so a change there affects all three sizes.
 */
using System.Text.Json.Serialization;

namespace com.zennox.lumoras;

/// <summary>Base of serializable pairs: value equality with another pair, a combined hash and a text form.</summary>
[Serializable]
public abstract class SerializableTuple<T1, T2> : IEquatable<SerializableTuple<T1, T2>>
{
    [JsonInclude]
    [JsonPropertyName("item1")]
    private T1 item1;

    [JsonInclude]
    [JsonPropertyName("item2")]
    private T2 item2;

    /// <summary>
    /// Leaves each item at its type's default, which is null for reference types although T1 and T2
    /// may be declared non-nullable.
    /// </summary>
    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2)
    {
        this.item1 = item1;
        this.item2 = item2;
    }

    /// <summary>
    /// Without the ignore, the value would be written twice, as Item1 and item1, and a camel-case
    /// naming policy would make the two names collide.
    /// </summary>
    [JsonIgnore]
    public T1 Item1 => item1;

    [JsonIgnore]
    public T2 Item2 => item2;

    /// <summary>
    /// The concrete class plays no part: two different subclasses with the same type arguments and
    /// equal items are equal here.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2>? other) =>
        other is not null && EqualityComparer<T1>.Default.Equals(item1, other.item1) && EqualityComparer<T2>.Default.Equals(item2, other.item2);

    // Equality as plain objects stays identity, as the framework's containers expect.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Pairs equal by the typed Equals share a hash. With integers, (1, 2) gives (1 × 33) XOR 2 =
    /// 35 and (2, 1) gives 67, so order counts.
    /// </summary>
    public override int GetHashCode() => TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2));

    public override string ToString() => TupleHash.Text("({0}, {1})", item1, item2);
}

/// <summary>Base of serializable triples.</summary>
[Serializable]
public abstract class SerializableTuple<T1, T2, T3> : IEquatable<SerializableTuple<T1, T2, T3>>
{
    [JsonInclude]
    [JsonPropertyName("item1")]
    private T1 item1;

    [JsonInclude]
    [JsonPropertyName("item2")]
    private T2 item2;

    [JsonInclude]
    [JsonPropertyName("item3")]
    private T3 item3;

    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
        item3 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
    }

    [JsonIgnore]
    public T1 Item1 => item1;

    [JsonIgnore]
    public T2 Item2 => item2;

    [JsonIgnore]
    public T3 Item3 => item3;

    public bool Equals(SerializableTuple<T1, T2, T3>? other) =>
        other is not null && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2) && EqualityComparer<T3>.Default.Equals(item3, other.item3);

    /// <summary>
    /// A dictionary keyed by a subclass takes this path unless that subclass implements IEquatable
    /// of itself, as the base implements it only for the base type. Two triples with equal items
    /// then hash alike yet remain separate keys.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Folds from the left: (1, 2, 3) gives 35 for the first two, then (35 × 33) XOR 3 = 1152.
    /// </summary>
    public override int GetHashCode() =>
        TupleHash.Combine(TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)), TupleHash.Of(item3));

    public override string ToString() => TupleHash.Text("({0}, {1}, {2})", item1, item2, item3);
}

/// <summary>Base of serializable quadruples; the last two items are combined as a pair before joining the first two.</summary>
[Serializable]
public abstract class SerializableTuple<T1, T2, T3, T4> : IEquatable<SerializableTuple<T1, T2, T3, T4>>
{
    [JsonInclude]
    [JsonPropertyName("item1")]
    private T1 item1;

    [JsonInclude]
    [JsonPropertyName("item2")]
    private T2 item2;

    [JsonInclude]
    [JsonPropertyName("item3")]
    private T3 item3;

    [JsonInclude]
    [JsonPropertyName("item4")]
    private T4 item4;

    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
        item3 = default!;
        item4 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3, T4 item4)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
        this.item4 = item4;
    }

    [JsonIgnore]
    public T1 Item1 => item1;

    [JsonIgnore]
    public T2 Item2 => item2;

    [JsonIgnore]
    public T3 Item3 => item3;

    [JsonIgnore]
    public T4 Item4 => item4;

    public bool Equals(SerializableTuple<T1, T2, T3, T4>? other) =>
        other is not null && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2) && EqualityComparer<T3>.Default.Equals(item3, other.item3)
        && EqualityComparer<T4>.Default.Equals(item4, other.item4);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Hashes two pairs and joins them, so this is no continuation of the triple's fold: (1, 2, 3,
    /// 4) gives 35 and 103, then (35 × 33) XOR 103 = 1252. Folding from the left would give 38020.
    /// </summary>
    public override int GetHashCode() =>
        TupleHash.Combine(
            TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)),
            TupleHash.Combine(TupleHash.Of(item3), TupleHash.Of(item4)));

    public override string ToString() => TupleHash.Text("({0}, {1}, {2}, {3})", item1, item2, item3, item4);
}

/// <summary>The tuples' hash and text rules.</summary>
internal static class TupleHash
{
    /// <summary>
    /// The null test is needed because StableStringComparer throws on null. Text items hash alike
    /// in every run; other types use their own default hash, which need not.
    /// </summary>
    public static int Of<T>(T item) => item is null ? 0 : StableEqualityComparer<T>.Default.GetHashCode(item);

    /// <summary>(h1 × 33) XOR h2 on wrapping 32-bit integers.</summary>
    public static int Combine(int h1, int h2) => unchecked((h1 * 33) ^ h2);

    /// <summary>
    /// The format must have one placeholder per item, numbered from 0 in item order.
    /// </summary>
    public static string Text(string format, params object?[] items) => SR.Format(format, items);
}
