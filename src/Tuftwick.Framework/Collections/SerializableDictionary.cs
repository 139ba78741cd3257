/*
 * Adds insertion, removal, trimming and the collection interfaces to the chained hash table of the
 * base class. Entries sit in slots of parallel arrays: buckets gives the first slot of a chain and
 * entriesNext links the rest. Remove puts a slot on a free list threaded through the same
 * entriesNext array, and Insert takes slots from that list before it uses a new one at count.
 * Insert, Remove and the Clear of a used table raise version, which makes running enumerations
 * fail.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace com.zennox.lumoras;

/// <summary>A hash map whose whole state lives in fields the serializer stores, with a free list of removed slots.</summary>
[Serializable]
[DebuggerTypeProxy(typeof(IDictionaryDebugView<,>))]
[DebuggerDisplay("Count = {Count}")]
[SuppressMessage("Naming", "CA1710", Justification = "The framework's own name.")]
public abstract partial class SerializableDictionary<TKey, TValue> : SerializableHashTable<TKey, TValue>,
    IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
{
    /// <summary>
    /// Freed slots still lie below count, so the number of entries is count less this.
    /// </summary>
    protected int freeCount;
    /// <summary>
    /// The slot freed last, or -1 for none; entriesNext leads from it to the next free one.
    /// </summary>
    protected int freeList = -1;

    [NonSerialized]
    private KeyCollection? keys;

    [NonSerialized]
    private ValueCollection? values;

    [NonSerialized]
    private object? _syncRoot;

    protected SerializableDictionary()
        : this(0)
    {
    }

    /// <summary>
    /// The capacity is rounded up to a table prime: 0 gives 3 slots and 8 gives 11, while a
    /// negative one throws.
    /// </summary>
    protected SerializableDictionary(int initialCapacity) => Initialize(initialCapacity);

    public int Count => count - freeCount;

    public KeyCollection Keys => keys ??= new KeyCollection(this);

    public ValueCollection Values => values ??= new ValueCollection(this);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    private protected override bool HasFreeList => true;

    private protected override int FreeCountForImage => freeCount;

    private protected override int FreeListForImage => freeList;

    public TValue this[TKey key]
    {
        get
        {
            var i = FindEntry(key);
            if (i < 0)
            {
                throw new KeyNotFoundException();
            }

            return entriesValue![i];
        }

        set => Insert(key, value, false);
    }

    public void Add(TKey key, TValue value) => Insert(key, value, true);

    public bool ContainsKey(TKey key) => FindEntry(key) >= 0;

    public bool ContainsValue(TValue value)
    {
        if (value is null)
        {
            for (var i = 0; i < count; i++)
            {
                // A freed slot holds the default value, so without the hash code test a search for
                // null, or for 0 among int values below, would match a removed entry.
                if (entriesHashCode![i] >= 0 && entriesValue![i] is null)
                {
                    return true;
                }
            }

            return false;
        }

        var eq = EqualityComparer<TValue>.Default;
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode![i] >= 0 && eq.Equals(entriesValue![i], value))
            {
                return true;
            }
        }

        return false;
    }

    public bool Remove(TKey key)
    {
        ThrowIfNullKey(key);
        if (buckets is not { Length: > 0 })
        {
            return false;
        }

        // HashOf clears the sign bit, so the remainder is a valid bucket and -1 stays free to mark
        // a removed slot. Hash 25 with 7 buckets gives bucket 4.
        var h = HashOf(key);
        var b = h % buckets.Length;
        var last = -1;
        for (var i = buckets[b]; i >= 0; last = i, i = entriesNext![i])
        {
            if (entriesHashCode![i] != h || !Comparer.Equals(entriesKey![i], key))
            {
                continue;
            }

            // In a chain 4, 2, 0, removing slot 2 finds last at 4 and links 4 to 0; removing slot
            // 4 finds last at -1 and makes the bucket start at 2.
            if (last < 0)
            {
                buckets[b] = entriesNext![i];
            }
            else
            {
                entriesNext![last] = entriesNext[i];
            }

            entriesHashCode[i] = -1;
            // Reuses the chain link for the free list, so the slot must already be unlinked from
            // its chain.
            entriesNext![i] = freeList;
            entriesKey[i] = default!;
            entriesValue![i] = default!;
            freeList = i;
            freeCount++;
            version++;
            return true;
        }

        return false;
    }

    public void Clear()
    {
        // A table whose entries were all removed still has a count above 0 and is cleared; only an
        // unused one returns here, with its version unchanged.
        if (count <= 0)
        {
            return;
        }

        ClearSlots();
        // ClearSlots sets count to 0, so a free list kept from before would name slots beyond it.
        freeCount = 0;
        freeList = -1;
        version++;
    }

    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Shrinks the capacity to the number of entries, packing them in slot order under this instance's own comparer.
    /// Running enumerations fail afterwards when an entry changed its slot.
    /// </summary>
    public void TrimExcess()
    {
        var live = Count;
        var moved = false;
        var packed = 0;
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode![i] < 0)
            {
                continue;
            }

            // The target never passes the source, so packing in place overwrites only slots
            // already read. With slots 0, 2 and 3 live, 2 goes to 1 and 3 goes to 2.
            moved |= packed != i;
            entriesHashCode[packed] = HashOf(entriesKey![i]);
            entriesKey[packed] = entriesKey[i];
            entriesValue![packed] = entriesValue[i];
            packed++;
        }

        // Must precede Rechain, which copies count slots and builds their links anew; that is why
        // the loop leaves entriesNext alone.
        count = live;
        freeCount = 0;
        // Without entries this leaves arrays of length 0, and the length tests in Insert, Remove
        // and FindEntry then prevent a remainder by zero.
        Rechain(live);
        freeList = -1;
        if (moved)
        {
            version++;
        }
    }

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item)
    {
        var i = FindEntry(item.Key);
        return i >= 0 && EqualityComparer<TValue>.Default.Equals(entriesValue![i], item.Value);
    }

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item)
    {
        var i = FindEntry(item.Key);
        // Both parts must match; a stored key with another value is left in place.
        if (i >= 0 && EqualityComparer<TValue>.Default.Equals(entriesValue![i], item.Value))
        {
            Remove(item.Key);
            return true;
        }

        return false;
    }

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => CopyTo(array, arrayIndex);

    private protected override void OnInitialized() => freeList = -1;

    private protected override void RestoreFreeList(int storedFreeCount, int storedFreeList)
    {
        freeCount = storedFreeCount;
        freeList = storedFreeList;
        // The next request builds new views; one handed out earlier still reads this dictionary
        // and shows the restored entries.
        keys = null;
        values = null;
    }

    private void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ContainerCopy.CheckTyped(array, index, Count);
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode![i] >= 0)
            {
                array[index++] = new KeyValuePair<TKey, TValue>(entriesKey![i], entriesValue![i]);
            }
        }
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        ThrowIfNullKey(key);
        // Buckets can be null after a restore or empty after a trim; the insert then starts with 3
        // slots.
        if (buckets is not { Length: > 0 })
        {
            Initialize(0);
        }

        var h = HashOf(key);
        var b = h % buckets!.Length;
        for (var i = buckets[b]; i >= 0; i = entriesNext![i])
        {
            if (entriesHashCode![i] == h && Comparer.Equals(entriesKey![i], key))
            {
                if (add)
                {
                    throw new ArgumentException(SR.Argument_AddingDuplicate);
                }

                entriesValue![i] = value;
                // Overwriting a value keeps its slot but still ends running enumerations.
                version++;
                return;
            }
        }

        int slot;
        if (freeCount > 0)
        {
            // Taking a freed slot leaves count alone, since that slot already lies below it.
            slot = freeList;
            freeList = entriesNext![slot];
            freeCount--;
        }
        else
        {
            if (count == buckets.Length)
            {
                // Growth replaces the buckets, so the bucket must be computed again: from 3 slots
                // to 7, hash 10 moves from bucket 1 to bucket 3.
                Resize();
                b = h % buckets.Length;
            }

            slot = count;
            count++;
        }

        entriesHashCode![slot] = h;
        // The new slot becomes the head of its chain; its link must be set before the bucket is
        // overwritten, or the rest of the chain would be lost.
        entriesNext![slot] = buckets[b];
        entriesKey![slot] = key;
        entriesValue![slot] = value;
        buckets[b] = slot;
        version++;
    }
}
