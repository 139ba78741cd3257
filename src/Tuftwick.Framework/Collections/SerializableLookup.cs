using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace com.zennox.lumoras;

/// <summary>A multi-map whose state lives in fields the serializer stores: each key gathers its values in the order added.</summary>
[Serializable]
[SuppressMessage("Naming", "CA1710", Justification = "The framework's own name.")]
public abstract partial class SerializableLookup<TKey, TElement> : SerializableHashTable<TKey, TElement>, IEnumerable<IGrouping<TKey, TElement>>
{
    protected SerializableLookup()
        : this(0)
    {
    }

    protected SerializableLookup(int initialCapacity) => Initialize(initialCapacity);

    /// <summary>The number of values stored, not of distinct keys.</summary>
    public int Count => count;

    private protected override bool HasFreeList => false;

    /// <summary>A snapshot of the key's values, oldest first; empty for an absent key.</summary>
    public IEnumerable<TElement> this[TKey key] => new LookupCollection(this, key);

    public bool Contains(TKey key) => FindEntry(key) >= 0;

    /// <summary>Appends the pair; a key keeps every value added under it.</summary>
    public void Add(TKey key, TElement value)
    {
        ThrowIfNullKey(key);
        if (buckets is not { Length: > 0 })
        {
            Initialize(0);
        }

        var h = HashOf(key);
        if (count == buckets!.Length)
        {
            Resize();
        }

        var b = h % buckets.Length;
        var slot = count++;
        entriesHashCode![slot] = h;
        entriesKey![slot] = key;
        entriesValue![slot] = value;
        entriesNext![slot] = buckets[b];
        buckets[b] = slot;
        version++;
    }

    public void Clear()
    {
        if (count <= 0)
        {
            return;
        }

        ClearSlots();
        version++;
    }

    /// <summary>
    /// Shrinks the capacity to <see cref="Count"/>, grouping the entries by key in order of first addition, under this
    /// instance's own comparer. Running enumerations fail afterwards when an entry changed its slot.
    /// </summary>
    public void TrimExcess()
    {
        var order = new List<int>(count);
        foreach (var group in this)
        {
            foreach (var slot in ((Grouping)group).Slots())
            {
                order.Add(slot);
            }
        }

        var keys = new TKey[order.Count];
        var values = new TElement[order.Count];
        var moved = false;
        for (var i = 0; i < order.Count; i++)
        {
            moved |= order[i] != i;
            keys[i] = entriesKey![order[i]];
            values[i] = entriesValue![order[i]];
        }

        var total = order.Count;
        count = 0;
        Rechain(total);
        Array.Fill(entriesNext!, -1);
        for (var i = 0; i < total; i++)
        {
            var h = HashOf(keys[i]);
            var b = h % total;
            entriesHashCode![i] = h;
            entriesKey![i] = keys[i];
            entriesValue![i] = values[i];
            entriesNext![i] = buckets![b];
            buckets[b] = i;
        }

        count = total;
        if (moved)
        {
            version++;
        }
    }

    /// <summary>One grouping per distinct key, in order of first addition.</summary>
    public IEnumerator<IGrouping<TKey, TElement>> GetEnumerator()
    {
        var seen = new HashSet<TKey>(Comparer);
        for (var i = 0; i < count; i++)
        {
            var key = entriesKey![i];
            if (seen.Add(key))
            {
                yield return new Grouping(this, key);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void OnInitialized() => Array.Fill(entriesNext!, -1);

    /// <summary>The slots of the key's entries, newest first, walking the chain afresh each time.</summary>
    private IEnumerable<int> FindEntries(TKey key)
    {
        ThrowIfNullKey(key);
        if (buckets is not { Length: > 0 })
        {
            yield break;
        }

        var h = HashOf(key);
        for (var i = buckets[h % buckets.Length]; i >= 0; i = entriesNext![i])
        {
            if (entriesHashCode![i] == h && Comparer.Equals(entriesKey![i], key))
            {
                yield return i;
            }
        }
    }

    private void ThrowIfChangedSince(int seen)
    {
        if (seen != version)
        {
            throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
        }
    }
}
