/*
 * Serves untyped callers by turning object keys and values into TKey and TValue and handing them
 * to the typed members. Lookup, Contains and Remove treat a key of another type as absent through
 * IsCompatibleKey, whereas Add and the setter go through Untyped, which throws for it. A null key
 * throws on both paths.
 */
using System.Collections;

namespace com.zennox.lumoras;

/// <summary>The untyped access path of the dictionary: keys and values as plain objects.</summary>
public abstract partial class SerializableDictionary<TKey, TValue> : IDictionary
{
    bool IDictionary.IsFixedSize => false;

    bool IDictionary.IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot
    {
        get
        {
            if (_syncRoot is null)
            {
                // Concurrent first requests agree on the one lock object installed.
                Interlocked.CompareExchange(ref _syncRoot, new object(), null);
            }

            return _syncRoot;
        }
    }

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    object? IDictionary.this[object key]
    {
        get
        {
            if (IsCompatibleKey(key))
            {
                var i = FindEntry((TKey)key);
                if (i >= 0)
                {
                    return entriesValue![i];
                }
            }

            // A missing key and a key of another type both give null, where the typed indexer
            // throws; a stored null looks the same, and only Contains tells them apart.
            return null;
        }

        set
        {
            var (k, v) = Untyped(key, value);
            this[k] = v;
        }
    }

    public static bool IsCompatibleKey(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key is TKey;
    }

    void IDictionary.Add(object key, object? value)
    {
        var (k, v) = Untyped(key, value);
        Add(k, v);
    }

    bool IDictionary.Contains(object key) => IsCompatibleKey(key) && ContainsKey((TKey)key);

    void IDictionary.Remove(object key)
    {
        if (IsCompatibleKey(key))
        {
            Remove((TKey)key);
        }
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => new Enumerator(this, Enumerator.DictEntry);

    void ICollection.CopyTo(Array array, int index)
    {
        ContainerCopy.CheckUntyped(array, index, Count);
        switch (array)
        {
            case KeyValuePair<TKey, TValue>[] pairs:
                CopyTo(pairs, index);
                break;
            case DictionaryEntry[] entries:
                foreach (var pair in this)
                {
                    entries[index++] = new DictionaryEntry(pair.Key!, pair.Value);
                }

                break;
            // Array covariance holds only for reference types, so an array of pair or entry
            // structs does not match this case and needs its own above.
            case object?[] objects:
                ContainerCopy.CopyObjects(objects, index, this);
                break;
            default:
                throw ContainerCopy.InvalidArrayType(nameof(array));
        }
    }

    private static (TKey Key, TValue Value) Untyped(object key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The default is non-null only for a non-nullable value type, so null is refused for int
        // but accepted for string or int?.
        if (value is null && default(TValue) is not null)
        {
            throw new ArgumentNullException(nameof(value));
        }

        if (key is not TKey k)
        {
            throw new ArgumentException(SR.Arg_WrongType, nameof(key));
        }

        // Null fails a type pattern even where TValue admits it, so an accepted null also enters
        // this branch and becomes the default, which is null for such a type.
        if (value is not TValue v)
        {
            if (value is not null)
            {
                throw new ArgumentException(SR.Arg_WrongType, nameof(value));
            }

            v = default!;
        }

        return (k, v);
    }
}
