/*
 * Exposes the dictionary's keys and values as live collections that store no elements of their
 * own. ViewCollection holds the shared counting, copying and refusal of writes, and asks its
 * subclass for the item in a slot, the membership test and the enumerator. SlotWalk finds the live
 * slots for the typed copy and for both struct enumerators, and throws once the dictionary's
 * version differs from the one it recorded.
 */
using System.Collections;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace com.zennox.lumoras;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The slot walk under the key and value enumerators: live slots in order, checked against the version.</summary>
    private struct SlotWalk(SerializableDictionary<TKey, TValue> dictionary)
    {
        /// <summary>
        /// Taken when the walk is made, so a later change to the dictionary makes the following
        /// Next or Reset throw.
        /// </summary>
        private readonly int version = dictionary.version;
        private int index;

        /// <summary>
        /// During the walk index is the current slot plus one, so it lies between 1 and count; 0
        /// means not started and count + 1 means ended.
        /// </summary>
        public readonly bool Outside => index == 0 || index == dictionary.count + 1;

        public bool Next(out int slot)
        {
            dictionary.ThrowIfChangedSince(version);
            while ((uint)index < (uint)dictionary.count)
            {
                slot = index++;
                // Freed slots carry the hash code -1 and are passed over: with hash codes 5, -1
                // and 9 the walk gives slots 0 and 2.
                if (dictionary.entriesHashCode![slot] >= 0)
                {
                    return true;
                }
            }

            // Puts index where Outside is true and where further calls fail the loop condition at
            // once. The slot of -1 is no valid position, so callers must test the result before
            // they use it.
            index = dictionary.count + 1;
            slot = -1;
            return false;
        }

        public void Reset()
        {
            // Reset does not record a new version, so a walk that failed because of a change stays
            // failed and a new one must be made.
            dictionary.ThrowIfChangedSince(version);
            index = 0;
        }
    }

    /// <summary>What the key and value views share: a live, read-only collection of one part of each live slot.</summary>
    [SuppressMessage("Design", "CA1034", Justification = "A view belongs to its dictionary.")]
    public abstract class ViewCollection<T> : ICollection<T>, ICollection, IReadOnlyCollection<T>
    {
        private protected ViewCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            Dictionary = dictionary;
        }

        public int Count => Dictionary.Count;

        bool ICollection<T>.IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        /// <summary>
        /// The view hands out its dictionary's lock object, so code locking on either one excludes
        /// code locking on the other.
        /// </summary>
        object ICollection.SyncRoot => ((ICollection)Dictionary).SyncRoot;

        private protected SerializableDictionary<TKey, TValue> Dictionary { get; }

        private protected abstract string SetError { get; }

        public void CopyTo(T[] array, int index)
        {
            // Passes the live count, not the slot count, since freed slots take no place in the
            // target.
            ContainerCopy.CheckTyped(array, index, Count);
            var walk = new SlotWalk(Dictionary);
            while (walk.Next(out var slot))
            {
                array[index++] = ItemAt(slot);
            }
        }

        void ICollection.CopyTo(Array array, int index)
        {
            ContainerCopy.CheckUntyped(array, index, Count);
            switch (array)
            {
                case T[] typed:
                    CopyTo(typed, index);
                    break;
                // With a value type such as int for T, an object array does not match the first
                // case and is filled here.
                case object?[] objects:
                    ContainerCopy.CopyObjects(objects, index, this);
                    break;
                default:
                    throw ContainerCopy.InvalidArrayType(nameof(array));
            }
        }

        bool ICollection<T>.Contains(T item) => ContainsItem(item);

        void ICollection<T>.Add(T item) => throw new NotSupportedException(SetError);

        bool ICollection<T>.Remove(T item) => throw new NotSupportedException(SetError);

        void ICollection<T>.Clear() => throw new NotSupportedException(SetError);

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => BoxedEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => BoxedEnumerator();

        /// <summary>
        /// Expects a slot that SlotWalk reported as live; the subclasses read their array at it
        /// without a check of their own.
        /// </summary>
        private protected abstract T ItemAt(int slot);

        private protected abstract bool ContainsItem(T item);

        private protected abstract IEnumerator<T> BoxedEnumerator();
    }

    /// <summary>A live read-only view of the keys.</summary>
    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    [SuppressMessage("Design", "CA1034", Justification = "A view belongs to its dictionary.")]
    public sealed class KeyCollection(SerializableDictionary<TKey, TValue> dictionary) : ViewCollection<TKey>(dictionary)
    {
        private protected override string SetError => SR.NotSupported_KeyCollectionSet;

        /// <summary>
        /// A foreach over the concrete view binds to this method and keeps the struct unboxed,
        /// while interface callers go through BoxedEnumerator, which boxes it.
        /// </summary>
        public Enumerator GetEnumerator() => new(Dictionary);

        private protected override TKey ItemAt(int slot) => Dictionary.entriesKey![slot];

        /// <summary>
        /// Goes through the key's hash chain, so a null item throws, as in other key lookups,
        /// instead of giving false.
        /// </summary>
        private protected override bool ContainsItem(TKey item) => Dictionary.ContainsKey(item);

        private protected override IEnumerator<TKey> BoxedEnumerator() => GetEnumerator();

        /// <summary>Walks the keys in slot order.</summary>
        [SuppressMessage("Design", "CA1034", Justification = "The view's own enumerator.")]
        public struct Enumerator : IEnumerator<TKey>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            /// <summary>
            /// Must not become readonly: Next changes the struct in place, and on a readonly field
            /// it would work on a copy, so the walk would not advance.
            /// </summary>
            private SlotWalk walk;
            private TKey currentKey;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                walk = new SlotWalk(dictionary);
                currentKey = default!;
            }

            /// <summary>
            /// Gives the default key outside the walk, where the untyped Current throws.
            /// </summary>
            public readonly TKey Current => currentKey;

            readonly object? IEnumerator.Current => walk.Outside ? throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen) : currentKey;

            public bool MoveNext()
            {
                var more = walk.Next(out var slot);
                // At the end slot is -1, so the array may be read only after a successful step;
                // the default also lets go of the last key.
                currentKey = more ? dictionary.entriesKey![slot] : default!;
                return more;
            }

            public void Reset()
            {
                // Comes first because it can throw, in which case the current key is left as it
                // was.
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
    public sealed class ValueCollection(SerializableDictionary<TKey, TValue> dictionary) : ViewCollection<TValue>(dictionary)
    {
        private protected override string SetError => SR.NotSupported_ValueCollectionSet;

        public Enumerator GetEnumerator() => new(Dictionary);

        private protected override TValue ItemAt(int slot) => Dictionary.entriesValue![slot];

        /// <summary>
        /// Scans the slots one after another, so the cost grows with the table, unlike the key
        /// view's lookup; null may be searched for.
        /// </summary>
        private protected override bool ContainsItem(TValue item) => Dictionary.ContainsValue(item);

        private protected override IEnumerator<TValue> BoxedEnumerator() => GetEnumerator();

        /// <summary>Walks the values in slot order.</summary>
        [SuppressMessage("Design", "CA1034", Justification = "The view's own enumerator.")]
        public struct Enumerator : IEnumerator<TValue>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            /// <summary>
            /// Kept mutable for the same reason as in the key enumerator: its position advances
            /// inside the struct.
            /// </summary>
            private SlotWalk walk;
            private TValue currentValue;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                walk = new SlotWalk(dictionary);
                currentValue = default!;
            }

            public readonly TValue Current => currentValue;

            /// <summary>
            /// The position decides, not the value, so a stored null is returned normally and does
            /// not count as being outside.
            /// </summary>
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
