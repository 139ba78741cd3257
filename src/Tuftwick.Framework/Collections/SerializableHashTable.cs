using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace com.zennox.lumoras;

/// <summary>
/// The chained hash table under the serializable dictionary and lookup: parallel arrays that the serializer stores as they
/// are, so a loaded table is used without rebuilding it.
/// </summary>
[Serializable]
public abstract class SerializableHashTable<TKey, TValue>
{
    protected int[]? buckets;
    protected int count;
    protected int[]? entriesHashCode;
    protected int[]? entriesNext;
    protected TKey[]? entriesKey;
    protected TValue[]? entriesValue;

    [NonSerialized]
    protected int version;

    private protected SerializableHashTable()
    {
    }

    /// <summary>Every hash and key comparison goes through this; a stored table is valid only with the same one.</summary>
    public virtual IEqualityComparer<TKey> Comparer => StableEqualityComparer<TKey>.Default;

    /// <summary>The number of slots of the table.</summary>
    public int Capacity => buckets?.Length ?? 0;

    /// <summary>Whether the table keeps a free list of removed slots (the dictionary does, the lookup does not).</summary>
    private protected abstract bool HasFreeList { get; }

    protected int HashOf(TKey key) => Comparer.GetHashCode(key!) & 0x7FFFFFFF;

    /// <summary>The first slot of the key's chain holding the key, or -1.</summary>
    protected int FindEntry(TKey key)
    {
        ThrowIfNullKey(key);
        if (buckets is not { Length: > 0 })
        {
            return -1;
        }

        var h = HashOf(key);
        for (var i = buckets[h % buckets.Length]; i >= 0; i = entriesNext![i])
        {
            if (entriesHashCode![i] == h && Comparer.Equals(entriesKey![i], key))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The value of the first entry of the key's chain (for a lookup, the newest of the key).</summary>
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var i = FindEntry(key);
        if (i >= 0)
        {
            value = entriesValue![i];
            return true;
        }

        value = default;
        return false;
    }

    protected void Initialize(int capacity, bool forceSize = false)
    {
        var size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        entriesKey = new TKey[size];
        entriesValue = new TValue[size];
        OnInitialized();
    }

    private protected virtual void OnInitialized()
    {
    }

    /// <summary>Grows to <see cref="HashHelpers.ExpandPrime"/> of the slot count; slot numbers stay.</summary>
    protected void Resize() => Rechain(HashHelpers.ExpandPrime(count));

    /// <summary>Moves slots 0 to count - 1 into arrays of <paramref name="size"/> slots and re-chains the live ones.</summary>
    private protected void Rechain(int size)
    {
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        var newHash = new int[size];
        var newNext = new int[size];
        var newKeys = new TKey[size];
        var newValues = new TValue[size];
        if (count > 0)
        {
            Array.Copy(entriesHashCode!, newHash, count);
            Array.Copy(entriesNext!, newNext, count);
            Array.Copy(entriesKey!, newKeys, count);
            Array.Copy(entriesValue!, newValues, count);
        }

        for (var i = 0; i < count; i++)
        {
            if (newHash[i] >= 0)
            {
                var b = newHash[i] % size;
                newNext[i] = newBuckets[b];
                newBuckets[b] = i;
            }
        }

        buckets = newBuckets;
        entriesHashCode = newHash;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    /// <summary>Empties every bucket and slot in use; the capacity stays.</summary>
    private protected void ClearSlots()
    {
        Array.Fill(buckets!, -1);
        Array.Clear(entriesHashCode!, 0, count);
        Array.Clear(entriesKey!, 0, count);
        Array.Clear(entriesValue!, 0, count);
        Array.Fill(entriesNext!, HasFreeList ? 0 : -1, 0, count);
        count = 0;
    }

    protected static void ThrowIfNullKey(TKey key)
    {
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key));
        }
    }

    internal TableImage<TKey, TValue> Capture() =>
        new(buckets, count, entriesHashCode, entriesNext, entriesKey, entriesValue, FreeCountForImage, FreeListForImage, HasFreeList);

    private protected virtual int FreeCountForImage => 0;

    private protected virtual int FreeListForImage => -1;

    private protected virtual void RestoreFreeList(int freeCount, int freeList)
    {
    }

    /// <summary>Takes a stored table after checking that it is one this comparer can use; a bad one is refused whole.</summary>
    internal void Restore(TableImage<TKey, TValue> image)
    {
        new TableValidator<TKey, TValue>(image, HashOf).Check();
        buckets = image.Buckets;
        count = image.Count;
        entriesHashCode = image.HashCodes;
        entriesNext = image.Next;
        entriesKey = image.Keys;
        entriesValue = image.Values;
        RestoreFreeList(image.FreeCount, image.FreeList);
        version = 0;
    }
}

/// <summary>The persisted fields of a table, in their stored order.</summary>
internal sealed record TableImage<TKey, TValue>(
    int[]? Buckets,
    int Count,
    int[]? HashCodes,
    int[]? Next,
    TKey[]? Keys,
    TValue[]? Values,
    int FreeCount,
    int FreeList,
    bool HasFreeList);

/// <summary>Checks a stored table: equal array lengths, chains that stay in range, reach each live slot once and hold its bucket and hash.</summary>
internal readonly struct TableValidator<TKey, TValue>(TableImage<TKey, TValue> image, Func<TKey, int> hashOf)
{
    public void Check()
    {
        var size = image.Buckets?.Length ?? -1;
        if (size < 0)
        {
            Require(image.HashCodes is null && image.Next is null && image.Keys is null && image.Values is null && image.Count == 0, "arrays without buckets");
            Require(image.FreeCount == 0 && image.FreeList == -1, "a free list without buckets");
            return;
        }

        Require(image.HashCodes?.Length == size && image.Next?.Length == size && image.Keys?.Length == size && image.Values?.Length == size, "arrays of unequal length");
        Require(image.Count >= 0 && image.Count <= size, "a slot count beyond the capacity");
        var seen = new bool[image.Count];
        var live = 0;
        for (var b = 0; b < size; b++)
        {
            var steps = 0;
            for (var i = image.Buckets![b]; i != -1; i = image.Next![i])
            {
                Require(i >= 0 && i < image.Count && !seen[i] && ++steps <= image.Count, "a chain out of range or in a loop");
                seen[i] = true;
                var h = image.HashCodes![i];
                Require(h >= 0 && h % size == b, "a slot in the wrong bucket");
                Require(image.Keys![i] is not null && hashOf(image.Keys[i]) == h, "a key whose hash differs from the stored one");
                live++;
            }
        }

        var free = 0;
        for (var i = 0; i < image.Count; i++)
        {
            if (image.HashCodes![i] >= 0)
            {
                Require(seen[i], "a live slot in no chain");
            }
            else
            {
                free++;
            }
        }

        if (!image.HasFreeList)
        {
            Require(free == 0, "a freed slot in a table without a free list");
            return;
        }

        Require(free == image.FreeCount, "a free count that differs from the freed slots");
        var walked = 0;
        for (var i = image.FreeList; i != -1; i = image.Next![i])
        {
            Require(i >= 0 && i < image.Count && !seen[i] && image.HashCodes![i] < 0 && ++walked <= free, "a free list out of range or in a loop");
            seen[i] = true;
        }

        Require(walked == free, "a free list that misses freed slots");
        Require(live + free == image.Count, "slots that are neither live nor free");
    }

    private static void Require(bool condition, string what)
    {
        if (!condition)
        {
            throw new JsonException("Stored table refused: " + what + ".");
        }
    }
}
