using System.Collections;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace com.zennox.lumoras;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The slot walk under the key and value enumerators: live slots in order, checked against the version.</summary>
    private struct SlotWalk(SerializableDictionary<TKey, TValue> dictionary)
    {
        private readonly int version = dictionary.version;
        private int index;

        public readonly bool Outside => index == 0 || index == dictionary.count + 1;

        public bool Next(out int slot)
        {
            dictionary.ThrowIfChangedSince(version);
            while ((uint)index < (uint)dictionary.count)
            {
                slot = index++;
                if (dictionary.entriesHashCode![slot] >= 0)
                {
                    return true;
                }
            }

            index = dictionary.count + 1;
            slot = -1;
            return false;
        }

        public void Reset()
        {
            dictionary.ThrowIfChangedSince(version);
            index = 0;
        }
    }

    /// <summary>A live read-only view of the keys.</summary>
    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    [SuppressMessage("Design", "CA1034", Justification = "A view belongs to its dictionary.")]
    public sealed class KeyCollection : ICollection<TKey>, ICollection, IReadOnlyCollection<TKey>
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public KeyCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            this.dictionary = dictionary;
        }

        public int Count => dictionary.Count;

        bool ICollection<TKey>.IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => ((ICollection)dictionary).SyncRoot;

        public Enumerator GetEnumerator() => new(dictionary);

        public void CopyTo(TKey[] array, int index)
        {
            ContainerCopy.CheckTyped(array, index, Count);
            foreach (var key in this)
            {
                array[index++] = key;
            }
        }

        void ICollection.CopyTo(Array array, int index)
        {
            ContainerCopy.CheckUntyped(array, index, Count);
            switch (array)
            {
                case TKey[] typed:
                    CopyTo(typed, index);
                    break;
                case object?[] objects:
                    ContainerCopy.CopyObjects(objects, index, this);
                    break;
                default:
                    throw ContainerCopy.InvalidArrayType(nameof(array));
            }
        }

        bool ICollection<TKey>.Contains(TKey item) => dictionary.ContainsKey(item);

        void ICollection<TKey>.Add(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        bool ICollection<TKey>.Remove(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        void ICollection<TKey>.Clear() => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Walks the keys in slot order.</summary>
        [SuppressMessage("Design", "CA1034", Justification = "The view's own enumerator.")]
        public struct Enumerator : IEnumerator<TKey>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            private SlotWalk walk;
            private TKey currentKey;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                walk = new SlotWalk(dictionary);
                currentKey = default!;
            }

            public readonly TKey Current => currentKey;

            readonly object? IEnumerator.Current => walk.Outside ? throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen) : currentKey;

            public bool MoveNext()
            {
                var more = walk.Next(out var slot);
                currentKey = more ? dictionary.entriesKey![slot] : default!;
                return more;
            }

            public void Reset()
            {
                walk.Reset();
                currentKey = default!;
            }

            public readonly void Dispose()
            {
            }
        }
    }

    /// <summary>A live read-only view of the values.</summary>
    [DebuggerTypeProxy(typeof(DictionaryValueCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    [SuppressMessage("Design", "CA1034", Justification = "A view belongs to its dictionary.")]
    public sealed class ValueCollection : ICollection<TValue>, ICollection, IReadOnlyCollection<TValue>
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public ValueCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            this.dictionary = dictionary;
        }

        public int Count => dictionary.Count;

        bool ICollection<TValue>.IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => ((ICollection)dictionary).SyncRoot;

        public Enumerator GetEnumerator() => new(dictionary);

        public void CopyTo(TValue[] array, int index)
        {
            ContainerCopy.CheckTyped(array, index, Count);
            foreach (var value in this)
            {
                array[index++] = value;
            }
        }

        void ICollection.CopyTo(Array array, int index)
        {
            ContainerCopy.CheckUntyped(array, index, Count);
            switch (array)
            {
                case TValue[] typed:
                    CopyTo(typed, index);
                    break;
                case object?[] objects:
                    ContainerCopy.CopyObjects(objects, index, this);
                    break;
                default:
                    throw ContainerCopy.InvalidArrayType(nameof(array));
            }
        }

        bool ICollection<TValue>.Contains(TValue item) => dictionary.ContainsValue(item);

        void ICollection<TValue>.Add(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        bool ICollection<TValue>.Remove(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        void ICollection<TValue>.Clear() => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Walks the values in slot order.</summary>
        [SuppressMessage("Design", "CA1034", Justification = "The view's own enumerator.")]
        public struct Enumerator : IEnumerator<TValue>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            private SlotWalk walk;
            private TValue currentValue;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                walk = new SlotWalk(dictionary);
                currentValue = default!;
            }

            public readonly TValue Current => currentValue;

            readonly object? IEnumerator.Current => walk.Outside ? throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen) : currentValue;

            public bool MoveNext()
            {
                var more = walk.Next(out var slot);
                currentValue = more ? dictionary.entriesValue![slot] : default!;
                return more;
            }

            public void Reset()
            {
                walk.Reset();
                currentValue = default!;
            }

            public readonly void Dispose()
            {
            }
        }
    }
}
