/*
 * Covers the lookup that keeps several values under one key, using tables small enough to trace by
 * hand. Values sit in one shared entry table, so Count and Capacity are about values, not keys.
 * Reading a key gives a snapshot tied to the table's state at that moment; later changes make its
 * reads fail.
 */
using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class SerializableLookupTests
{
    /// <summary>
    /// The two values of a are separated by b, so tests can tell insertion order from grouped
    /// order.
    /// </summary>
    private static TestLookup Sample()
    {
        var l = new TestLookup();
        l.Add("a", 1);
        l.Add("b", 2);
        l.Add("a", 3);
        return l;
    }

    [Fact]
    public void Keys_gather_values_in_order_and_the_newest_answers()
    {
        var l = Sample();
        Assert.Equal(3, l.Count);
        Assert.Equal([1, 3], l["a"]);
        Assert.Equal(2, ((ICollection<int>)l["a"]).Count);
        Assert.True(l.TryGetValue("a", out var newest));
        Assert.Equal(3, newest);
        Assert.Equal(["a", "b"], l.Select(g => g.Key));
        Assert.Equal([1, 3], l.First());
        Assert.Empty(l["zz"]);
        Assert.False(l.TryGetValue("zz", out _));
        Assert.Throws<ArgumentNullException>(() => l[null!]);
        Assert.True(l.Contains("b"));

        var one = new TestLookup();
        one.Add("x", 1);
        Assert.Single(one);
        Assert.Empty(new TestLookup());
    }

    /// <summary>
    /// Four values under a single key still need four entries, so the fourth add doubles 3 to 6 and
    /// takes the prime 7.
    /// </summary>
    [Fact]
    public void Fourth_add_grows_from_three_to_seven()
    {
        var l = new TestLookup();
        for (var i = 0; i < 3; i++)
        {
            l.Add("same", i);
        }

        Assert.Equal(3, l.Capacity);
        l.Add("same", 3);
        Assert.Equal(7, l.Capacity);
        Assert.Equal([0, 1, 2, 3], l["same"]);
    }

    /// <summary>
    /// After the add, the old snapshot still reports 2 values, but reading them throws; asking for
    /// the key again gives 1, 3 and 4.
    /// </summary>
    [Fact]
    public void A_snapshot_keeps_its_count_and_refuses_reads_after_a_change()
    {
        var l = Sample();
        var a = (ICollection<int>)l["a"];
        var target = new int[5];
        l.Add("a", 4);
        ((ICollection<int>)l["a"]).CopyTo(target, 2);
        Assert.Equal([0, 0, 1, 3, 4], target);
        Assert.Equal(2, a.Count);
        Assert.Equal(SR.InvalidOperation_EnumFailedVersion, Assert.Throws<InvalidOperationException>(() => a.First()).Message);
        Assert.Throws<InvalidOperationException>(() => a.Contains(1));
        Assert.Throws<InvalidOperationException>(() => a.CopyTo(new int[2], 0));
        Assert.Throws<NotSupportedException>(() => a.Add(1));
        Assert.Throws<NotSupportedException>(() => l.GetEnumerator().Reset());
        Assert.True(a.IsReadOnly);
    }

    [Fact]
    public void Clear_keeps_capacity_and_counts_only_real_changes()
    {
        var l = Sample();
        var before = l["a"];
        new TestLookup().Clear();
        l.Clear();
        Assert.Equal(3, l.Capacity);
        Assert.Equal(0, l.Count);
        Assert.Empty(l);
        Assert.Throws<InvalidOperationException>(() => before.First());
    }

    [Fact]
    public void TrimExcess_groups_by_key_with_its_own_comparer()
    {
        var l = Sample();
        l.TrimExcess();
        Assert.Equal(3, l.Capacity);
        // The trim puts both values of a next to each other, ahead of b. All three hashes fall in
        // bucket 2, whose chain runs from entry 2 through 1 to 0, so the newest value of a key is
        // met first.
        Assert.Equal(
            """{"buckets":[-1,-1,2],"count":3,"entriesHashCode":[1678518572,1678518572,1728851429],"entriesNext":[-1,0,1],"entriesKey":["a","a","b"],"entriesValue":[1,3,2]}""",
            FrameworkUtils.JsonSerialize(l));
        Assert.Equal([1, 3], l["a"]);

        var caseless = new CaselessLookup();
        caseless.Add("A", 1);
        caseless.Add("b", 2);
        caseless.Add("a", 3);
        // This enumerator has not moved before the trim, so its first MoveNext still succeeds
        // below, unlike the snapshot, which throws.
        var running = caseless.GetEnumerator();
        var snapshot = caseless["a"];
        caseless.TrimExcess();
        Assert.Equal([1, 3], caseless["A"]);
        Assert.Throws<InvalidOperationException>(() => snapshot.First());

        var empty = new TestLookup();
        empty.TrimExcess();
        Assert.Equal(0, empty.Capacity);
        Assert.Empty(empty["a"]);
        empty.Add("a", 1);
        Assert.Equal(3, empty.Capacity);
        Assert.True(running.MoveNext());
    }
}
