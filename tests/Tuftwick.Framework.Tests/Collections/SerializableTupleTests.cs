/*
 * Checks equality, hashing, text and JSON of the tuple classes, through small derived types with
 * two to four items.
 */
using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class SerializableTupleTests
{
    [Fact]
    public void Equal_items_give_equal_tuples_and_hashes_but_untyped_equality_is_identity()
    {
        var a = new Pair(1, "x");
        var b = new Pair(1, "x");
        Assert.True(a.Equals(b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        // Only the typed Equals compares items; through object, two equal pairs count as
        // different.
        Assert.False(((object)a).Equals(b));
        Assert.False(a.Equals(new Pair(1, "y")));
        Assert.False(a.Equals((Pair?)null));
        Assert.Equal("(1, x)", a.ToString());
        Assert.Equal("(0, )", new Pair().ToString());
    }

    /// <summary>
    /// Each step multiplies the first hash by 33 and XORs the second: 2 * 33 ^ 3 = 65, then 65 * 33
    /// ^ 4 = 2149. Four items combine in pairs: 4 * 33 ^ 5 = 129, and 65 * 33 ^ 129 = 2272.
    /// </summary>
    [Fact]
    public void Hashes_combine_by_thirty_three()
    {
        Assert.Equal(65, new IntPair(2, 3).GetHashCode());
        Assert.Equal(2149, new Triple(2, 3, 4).GetHashCode());
        Assert.Equal(2272, new Quad(2, 3, 4, 5).GetHashCode());
        Assert.Equal("(2, 3, 4, 5)", new Quad(2, 3, 4, 5).ToString());
    }

    [Fact]
    public void Items_round_trip_through_the_frameworks_json()
    {
        var back = FrameworkUtils.JsonDeserialize<Pair>(FrameworkUtils.JsonSerialize(new Pair(7, "rye")))!;
        Assert.Equal(7, back.Item1);
        Assert.Equal("rye", back.Item2);
    }
}
