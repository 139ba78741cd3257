/*
 * Gives read access to one key's values through slot numbers instead of copied values. A Grouping
 * holds just the lookup and the key and builds a new LookupCollection for every enumeration, so it
 * follows later changes. A LookupCollection gathers the key's slots once, in its constructor,
 * along with the lookup's version. Walk and CopyTo then read entriesValue through those slots,
 * comparing versions first because a changed lookup may hold another entry there.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace com.zennox.lumoras;

public abstract partial class SerializableLookup<TKey, TElement>
{
    /// <summary>One key of the lookup and its values, read afresh at each enumeration.</summary>
    [SuppressMessage("Design", "CA1034", Justification = "A grouping belongs to its lookup.")]
    public sealed class Grouping : IGrouping<TKey, TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;

        internal Grouping(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            Key = key;
        }

        public TKey Key { get; }

        public IEnumerator<TElement> GetEnumerator() => new LookupCollection(lookup, Key).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// TrimExcess gathers these slots group by group before it rewrites the arrays they point
        /// into.
        /// </summary>
        internal List<int> Slots() => new LookupCollection(lookup, Key).Indexes;
    }

    /// <summary>A read-only snapshot of one key's values, oldest first; reading it after a change of the lookup fails.</summary>
    [SuppressMessage("Design", "CA1034", Justification = "A snapshot belongs to its lookup.")]
    public sealed class LookupCollection : ICollection<TElement>, IReadOnlyCollection<TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;
        /// <summary>
        /// Add raises the lookup's version, as does Clear when there is something to clear.
        /// TrimExcess raises it only if an entry changed its slot, since otherwise the slots held
        /// here still fit.
        /// </summary>
        private readonly int version;
        private readonly List<int> indexes;

        internal LookupCollection(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            // The spread runs the lazy FindEntries to its end, so its null-key check happens here
            // and not at the first read. The chain gives the newest entry first: slots 0, 2 and 5
            // arrive as 5, 2, 0, and the reversal restores the order added.
            indexes = [.. lookup.FindEntries(key)];
            indexes.Reverse();
            version = lookup.version;
        }

        public int Count => indexes.Count;

        public bool IsReadOnly => true;

        internal List<int> Indexes => indexes;

        /// <summary>
        /// Scans linearly with the value type's default equality, not the lookup's key comparer. It
        /// goes through Walk, so a changed lookup makes it throw unless the snapshot is empty.
        /// </summary>
        public bool Contains(TElement item)
        {
            var eq = EqualityComparer<TElement>.Default;
            foreach (var value in this)
            {
                if (eq.Equals(value, item))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Writes the values oldest first; the caller gives an array with room for them.</summary>
        public void CopyTo(TElement[] array, int arrayIndex)
        {
            lookup.ThrowIfChangedSince(version);
            ContainerCopy.CheckTyped(array, arrayIndex, Count);
            foreach (var slot in indexes)
            {
                array[arrayIndex++] = lookup.entriesValue![slot];
            }
        }

        public IEnumerator<TElement> GetEnumerator() => new Walk(this);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection<TElement>.Add(TElement item) => throw new NotSupportedException();

        void ICollection<TElement>.Clear() => throw new NotSupportedException();

        bool ICollection<TElement>.Remove(TElement item) => throw new NotSupportedException();

        /// <summary>Steps through the snapshot's slots, checking the lookup's version at each value.</summary>
        private sealed class Walk(LookupCollection owner) : IEnumerator<TElement>
        {
            private int position = -1;

            public TElement Current { get; private set; } = default!;

            object? IEnumerator.Current => Current;

            public bool MoveNext()
            {
                // The end test comes before the version test, so a finished walk or an empty
                // snapshot returns false even after a change. Pinning position to the count stops
                // repeated calls from driving it ever higher.
                if (++position >= owner.indexes.Count)
                {
                    position = owner.indexes.Count;
                    return false;
                }

                owner.lookup.ThrowIfChangedSince(owner.version);
                Current = owner.lookup.entriesValue![owner.indexes[position]];
                return true;
            }

            public void Reset() => throw new NotSupportedException();

            public void Dispose()
            {
            }
        }
    }
}
