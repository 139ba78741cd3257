/*
 * Proves that a table saved as JSON can be used by another process without being rebuilt. The
 * stored texts hold raw buckets, hashes and chains, so they work only if keys hash the same
 * everywhere and the layout is kept. Damaged copies of the same text must be refused while
 * reading.
 */
using System.Text.Json;
using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class StoredTableTests
{
    // Written by an earlier run of the framework: a table stored in another process must work as it stands.
    private const string StoredDictionary =
        """{"buckets":[2,0,-1,-1,3,-1,-1],"count":4,"entriesHashCode":[1214545893,-1,872539689,2060818554,0,0,0],"entriesNext":[-1,-1,-1,-1,0,0,0],"entriesKey":["bread",null,"tea","bun",null,null,null],"entriesValue":[1,0,3,4,0,0,0],"freeCount":1,"freeList":1}""";

    private const string StoredLookup =
        """{"buckets":[-1,-1,2],"count":3,"entriesHashCode":[1678518572,1728851429,1678518572],"entriesNext":[-1,0,1],"entriesKey":["a","b","a"],"entriesValue":[1,2,3]}""";

    /// <summary>
    /// The runtime's own string hash differs between processes, so stored hashes would not match
    /// it. The mask drops the sign bit, as in the stored table.
    /// </summary>
    [Fact]
    public void Text_keys_hash_the_same_in_every_process()
    {
        Assert.Equal(1214545893, StableStringComparer.Instance.GetHashCode("bread") & 0x7FFFFFFF);
        Assert.Same(StableStringComparer.Instance, new TestDictionary().Comparer);
    }

    [Fact]
    public void A_table_stored_elsewhere_works_at_once_and_is_written_back_the_same()
    {
        var d = FrameworkUtils.JsonDeserialize<TestDictionary>(StoredDictionary)!;
        Assert.Equal(3, d.Count);
        Assert.Equal(4, d["bun"]);
        Assert.False(d.ContainsKey("jam"));
        Assert.Equal(StoredDictionary, FrameworkUtils.JsonSerialize(d));
        // The new key takes the free slot 1 from the stored free list, so it appears second.
        d.Add("jam", 5);
        Assert.Equal(["bread", "jam", "tea", "bun"], d.Keys.ToArray());

        var l = JsonSerializer.Deserialize<TestLookup>(StoredLookup)!;
        Assert.Equal([1, 3], l["a"]);
        Assert.Equal(StoredLookup, JsonSerializer.Serialize(l));
    }

    /// <summary>
    /// The comparer is not part of the JSON, so finding Oat as OAT shows that the derived type
    /// supplies it again.
    /// </summary>
    [Fact]
    public void A_derived_table_round_trips_through_the_frameworks_options_with_its_own_comparer()
    {
        var d = new CaselessDictionary { ["Rye"] = 1, ["Oat"] = 2 };
        var back = FrameworkUtils.JsonDeserialize<CaselessDictionary>(FrameworkUtils.JsonSerialize(d))!;
        Assert.Equal(2, back["OAT"]);
    }

    /// <summary>
    /// Each row breaks one rule: bread's hash does not match its key, entry 0 points to itself, a
    /// bucket names slot 9 of 7, one array is shorter than the others, the free count disagrees
    /// with the free slot, or the count exceeds the slots.
    /// </summary>
    public static TheoryData<string, string> Tampered => new()
    {
        { "hash", StoredDictionary.Replace("1214545893", "1214545894", StringComparison.Ordinal) },
        { "loop", StoredDictionary.Replace("\"entriesNext\":[-1,", "\"entriesNext\":[0,", StringComparison.Ordinal) },
        { "bucket out of range", StoredDictionary.Replace("\"buckets\":[2,", "\"buckets\":[9,", StringComparison.Ordinal) },
        { "short array", StoredDictionary.Replace("\"entriesValue\":[1,0,3,4,0,0,0]", "\"entriesValue\":[1]", StringComparison.Ordinal) },
        { "free count", StoredDictionary.Replace("\"freeCount\":1", "\"freeCount\":0", StringComparison.Ordinal) },
        { "count", StoredDictionary.Replace("\"count\":4", "\"count\":99", StringComparison.Ordinal) },
    };

    [Theory]
    [MemberData(nameof(Tampered))]
    public void A_table_that_does_not_hold_together_is_refused(string what, string json)
    {
        Assert.NotEmpty(what);
        Assert.Throws<JsonException>(() => FrameworkUtils.JsonDeserialize<TestDictionary>(json));
    }
}
