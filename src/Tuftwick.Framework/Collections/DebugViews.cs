/*
 * Gives a debugger flat arrays of a dictionary's pairs, keys or values. Each view wraps a live
 * collection, refuses null when constructed, and copies the contents into a new array whenever
 * Items is read. An array already returned therefore does not follow later changes, while the next
 * read does.
 */
using System.Diagnostics;

namespace com.zennox.lumoras;

/// <summary>Debugger view listing a dictionary's pairs.</summary>
public sealed class IDictionaryDebugView<K, V>(IDictionary<K, V> dictionary)
{
    private readonly IDictionary<K, V> _dict = dictionary ?? throw new ArgumentNullException(nameof(dictionary));

    /// <summary>
    /// RootHidden makes the debugger show the array's elements directly, without an Items node to
    /// expand first.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<K, V>[] Items
    {
        get
        {
            // Count sets the exact length and the copy starts at 0, so an empty dictionary gives
            // an empty array.
            var items = new KeyValuePair<K, V>[_dict.Count];
            _dict.CopyTo(items, 0);
            return items;
        }
    }
}

/// <summary>Debugger view listing a dictionary's keys.</summary>
public sealed class DictionaryKeyCollectionDebugView<TKey, TValue>(ICollection<TKey> collection)
{
    private readonly ICollection<TKey> _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TKey[] Items
    {
        get
        {
            var items = new TKey[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}

/// <summary>Debugger view listing a dictionary's values.</summary>
public sealed class DictionaryValueCollectionDebugView<TKey, TValue>(ICollection<TValue> collection)
{
    private readonly ICollection<TValue> _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TValue[] Items
    {
        get
        {
            var items = new TValue[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}
