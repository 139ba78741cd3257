/*
 * Pins down how the dictionary sizes itself, which slot a new entry takes, when enumerators fail
 * and what the untyped interfaces accept. The helper Of stores each key's position as its value,
 * so expected values can be read from the key order. Enumeration walks the slots, so the
 * assertions on Keys show the table's layout and not just its content. Exceptions are told apart
 * by their SR message or parameter name, because several cases share one exception type.
 */
using System.Collections;
using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class SerializableDictionaryTests
{
    private static TestDictionary Of(params string[] keys)
    {
        var d = new TestDictionary();
        for (var i = 0; i < keys.Length; i++)
        {
            d.Add(keys[i], i);
        }

        return d;
    }

    /// <summary>
    /// Keys(3) gives k0, k1 and k2; they are distinct, so n keys make n entries.
    /// </summary>
    private static string[] Keys(int n) => [.. Enumerable.Range(0, n).Select(i => "k" + i)];

    /// <summary>
    /// A new table already has 3 slots. An add that finds the table full doubles the size and takes
    /// the next prime: the 4th add asks for 6 and gets 7, the 8th asks for 14 and gets 17, the 18th
    /// asks for 34 and gets 37.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 7)]
    [InlineData(8, 17)]
    [InlineData(18, 37)]
    public void Grows_through_the_prime_sequence(int keys, int capacity)
    {
        var d = Of(Keys(keys));
        Assert.Equal(capacity, d.Capacity);
        Assert.Equal(keys, d.Count);
    }

    [Theory]
    [InlineData(4, 7)]
    [InlineData(100, 107)]
    [InlineData(1000, 1103)]
    public void Initial_capacity_is_the_next_prime(int asked, int capacity) => Assert.Equal(capacity, new TextDictionary(asked).Capacity);

    [Fact]
    public void Sizing_rules_hold_at_the_edges()
    {
        Assert.Equal(104, HashHelpers.Primes.Length);
        Assert.Equal([5999471, 7199369, 8639249, 10367101], HashHelpers.Primes[70..74].ToArray());
        Assert.Equal([1708971541, 2050765853, 2146435069], HashHelpers.Primes[^3..].ToArray());
        // Past the last prime in the list the request itself comes back.
        Assert.Equal(2146435070, HashHelpers.GetPrime(2146435070));
        // Twice 1100000000 is 2200000000, more than an int can hold, so growth stops at the last
        // prime of the list.
        Assert.Equal(2146435069, HashHelpers.ExpandPrime(1100000000));
        Assert.Equal(SR.Arg_HTCapacityOverflow, Assert.Throws<ArgumentException>(() => new TextDictionary(-1)).Message);
    }

    /// <summary>
    /// The keys start in slots 0 to 3. Removing b and then c frees slots 1 and 2, with 2 at the
    /// head of the free list, so x takes slot 2 and y takes slot 1. Walking the slots therefore
    /// gives a, y, x, d.
    /// </summary>
    [Fact]
    public void Freed_slots_are_reused_last_freed_first_in_enumeration_order()
    {
        var d = Of("a", "b", "c", "d");
        d.Remove("b");
        d.Remove("c");
        d["x"] = 10;
        d["y"] = 11;
        Assert.Equal(["a", "y", "x", "d"], d.Keys.ToArray());

        d.Clear();
        Assert.Equal(7, d.Capacity);
        Assert.Empty(d);
        d.Add("z", 1);
        Assert.Equal(["z"], d.Keys.ToArray());
    }

    /// <summary>
    /// With 5 of 7 entries left, the trim makes exactly 5 slots, not a prime from the list, and
    /// moves the survivors down in order. The table is then full, so the next add doubles 5 to 10
    /// and takes 11.
    /// </summary>
    [Fact]
    public void TrimExcess_packs_the_entries_and_growth_starts_from_there()
    {
        var d = Of(Keys(7));
        d.Remove("k1");
        d.Remove("k4");
        d.TrimExcess();
        Assert.Equal(5, d.Capacity);
        Assert.Equal(["k0", "k2", "k3", "k5", "k6"], d.Keys.ToArray());
        Assert.Equal(3, d["k3"]);
        d.Add("n", 9);
        Assert.Equal(11, d.Capacity);

        // Trimming an empty table leaves no slots at all. Lookup and removal must cope with that,
        // and the first add has to bring the table back to 3.
        var empty = new TestDictionary();
        empty.TrimExcess();
        Assert.Equal(0, empty.Capacity);
        Assert.False(empty.ContainsKey("a"));
        Assert.False(empty.Remove("a"));
        empty.Add("a", 1);
        Assert.Equal(3, empty.Capacity);
    }

    /// <summary>
    /// Removing pear leaves a gap, so the first trim moves Plum to another slot and the running
    /// enumerator must fail. Lookups in other letter cases prove that the rebuilt table still uses
    /// the caseless comparer. The second trim finds no spare slot, moves nothing and leaves its
    /// enumerator valid.
    /// </summary>
    [Fact]
    public void TrimExcess_keeps_the_instances_comparer_and_fails_enumerations_only_when_slots_move()
    {
        var d = new CaselessDictionary { ["Apple"] = 1, ["pear"] = 2, ["Plum"] = 3 };
        d.Remove("PEAR");
        using var running = d.GetEnumerator();
        d.TrimExcess();
        Assert.Equal(3, d["PLUM"]);
        Assert.True(d.ContainsKey("apple"));
        Assert.Throws<InvalidOperationException>(() => running.MoveNext());

        using var still = d.GetEnumerator();
        d.TrimExcess();
        Assert.True(still.MoveNext());
    }

    /// <summary>
    /// A change is checked before the end of the walk, so even a finished enumerator throws instead
    /// of returning false.
    /// </summary>
    [Fact]
    public void Enumerators_fail_after_any_change_even_a_same_value_set_or_after_their_end()
    {
        var d = Of("a", "b");
        var e = d.GetEnumerator();
        while (e.MoveNext())
        {
        }

        d["a"] = 0;
        Assert.Equal(SR.InvalidOperation_EnumFailedVersion, Assert.Throws<InvalidOperationException>(() => e.MoveNext()).Message);
        Assert.Throws<InvalidOperationException>(() => e.Reset());

        var keys = d.Keys.GetEnumerator();
        // Removing a missing key changes nothing, so the enumerator goes on; removing b does
        // invalidate it.
        d.Remove("zz");
        Assert.True(keys.MoveNext());
        d.Remove("b");
        Assert.Throws<InvalidOperationException>(() => keys.MoveNext());
    }

    /// <summary>
    /// Before the first MoveNext and after the last, the untyped members throw, whereas the typed
    /// Current returns a default pair.
    /// </summary>
    [Fact]
    public void Untyped_current_is_refused_outside_the_walk_while_the_typed_one_is_empty()
    {
        var d = Of("a");
        IDictionaryEnumerator e = ((IDictionary)d).GetEnumerator();
        Assert.Equal(SR.InvalidOperation_EnumOpCantHappen, Assert.Throws<InvalidOperationException>(() => e.Current).Message);
        Assert.Equal(default, d.GetEnumerator().Current);
        Assert.True(e.MoveNext());
        Assert.Equal(new DictionaryEntry("a", 0), e.Current);
        Assert.Equal("a", e.Key);
        Assert.False(e.MoveNext());
        Assert.Throws<InvalidOperationException>(() => e.Value);
        // The plain enumerator yields key-value pairs, while the one from IDictionary yields
        // DictionaryEntry values.
        IEnumerator plain = ((IEnumerable)d).GetEnumerator();
        plain.MoveNext();
        Assert.Equal(new KeyValuePair<string, int>("a", 0), plain.Current);
    }

    [Fact]
    public void Copies_check_their_array_and_index()
    {
        var empty = new TestDictionary();
        ICollection<KeyValuePair<string, int>> pairs = empty;
        // An index equal to the length is allowed when there is nothing to copy.
        pairs.CopyTo(new KeyValuePair<string, int>[2], 2);

        pairs = Of("a", "b");
        // Index 2 is within range here but leaves no room for two pairs; index 3 lies beyond the
        // array and gives a different exception.
        Assert.Equal(SR.Arg_ArrayPlusOffTooSmall, Assert.Throws<ArgumentException>(() => pairs.CopyTo(new KeyValuePair<string, int>[2], 2)).Message);
        var range = Assert.Throws<ArgumentOutOfRangeException>(() => pairs.CopyTo(new KeyValuePair<string, int>[2], 3));
        Assert.Equal(3, range.ActualValue);
        Assert.Throws<ArgumentNullException>(() => pairs.CopyTo(null!, 0));

        var untyped = (ICollection)pairs;
        // The untyped copy refuses an array with two dimensions, one whose lower bound is 1, and
        // one whose element type cannot hold a pair.
        Assert.Equal("array", Assert.Throws<ArgumentException>(() => untyped.CopyTo(new object[2, 2], 0)).ParamName);
        Assert.Equal("array", Assert.Throws<ArgumentException>(() => untyped.CopyTo(Array.CreateInstance(typeof(object), [4], [1]), 0)).ParamName);
        Assert.Equal("array", Assert.Throws<ArgumentException>(() => untyped.CopyTo(new string[2], 0)).ParamName);
        // The array's type decides the form of the items: DictionaryEntry for a DictionaryEntry
        // array, key-value pairs for an object array.
        var entries = new DictionaryEntry[3];
        untyped.CopyTo(entries, 1);
        Assert.Equal(new DictionaryEntry("b", 1), entries[2]);
        var objects = new object[2];
        untyped.CopyTo(objects, 0);
        Assert.Equal(new KeyValuePair<string, int>("a", 0), objects[0]);

        var keys = new object[2];
        ((ICollection)((TestDictionary)pairs).Keys).CopyTo(keys, 0);
        Assert.Equal(["a", "b"], keys);
        var values = new int[3];
        ((TestDictionary)pairs).Values.CopyTo(values, 1);
        Assert.Equal([0, 0, 1], values);
    }

    /// <summary>
    /// With a key of the wrong type, reads, Contains and Remove act as if the key were absent,
    /// while a set throws and names the bad argument. Null is refused as an int value but accepted
    /// as a text value.
    /// </summary>
    [Fact]
    public void Untyped_path_checks_key_and_value_types()
    {
        IDictionary d = Of("a");
        Assert.Null(d[5]);
        Assert.Equal(0, d["a"]);
        Assert.Equal("key", Assert.Throws<ArgumentException>(() => d[5] = 1).ParamName);
        Assert.Equal("value", Assert.Throws<ArgumentException>(() => d["b"] = "x").ParamName);
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => d["b"] = null).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => d.Contains(null!)).ParamName);
        Assert.Equal(SR.Argument_AddingDuplicate, Assert.Throws<ArgumentException>(() => d.Add("a", 2)).Message);
        Assert.False(d.Contains(1));
        d.Remove(1);
        Assert.Same(d.SyncRoot, d.SyncRoot);
        Assert.Same(d.SyncRoot, ((ICollection)d.Keys).SyncRoot);

        IDictionary texts = new TextDictionary();
        texts["n"] = null;
        Assert.True(((TextDictionary)texts).ContainsValue(null));
    }

    /// <summary>
    /// Keys hands out one view object that follows later adds; changing the table through a view is
    /// refused.
    /// </summary>
    [Fact]
    public void Views_are_live_and_read_only()
    {
        var d = Of("a");
        var keys = d.Keys;
        Assert.Same(keys, d.Keys);
        d.Add("b", 1);
        Assert.Equal(2, keys.Count);
        Assert.Equal(SR.NotSupported_KeyCollectionSet, Assert.Throws<NotSupportedException>(() => ((ICollection<string>)keys).Add("c")).Message);
        Assert.Equal(SR.NotSupported_ValueCollectionSet, Assert.Throws<NotSupportedException>(() => ((ICollection<int>)d.Values).Clear()).Message);
        Assert.True(((ICollection<int>)d.Values).Contains(1));
        Assert.Equal([new("a", 0), new("b", 1)], new IDictionaryDebugView<string, int>(d).Items);
        Assert.Equal(["a", "b"], new DictionaryKeyCollectionDebugView<string, int>(keys).Items);

        ICollection<KeyValuePair<string, int>> pairs = d;
        // Removing a pair needs the value to match too, so a with 5 stays and a with 0 goes.
        Assert.False(pairs.Remove(new("a", 5)));
        Assert.True(pairs.Remove(new("a", 0)));
        Assert.Throws<KeyNotFoundException>(() => d["a"]);
    }
}
