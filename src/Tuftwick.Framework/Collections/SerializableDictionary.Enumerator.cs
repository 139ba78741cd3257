/*
 * Enumerates the live pairs by running an index over slots 0 to count - 1 and skipping the freed
 * ones, whose hash code is negative. The constructor records the dictionary's version, and
 * MoveNext and Reset compare it through ThrowIfChangedSince, which the key and value views use
 * too. The untyped members read the pair that MoveNext last stored, after checking that the walk
 * stands on one.
 */
using System.Collections;

namespace com.zennox.lumoras;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the pairs in slot order; fails once the dictionary changed after it was made.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        internal const int DictEntry = 1;
        internal const int KeyValuePair = 2;

        private readonly SerializableDictionary<TKey, TValue> dictionary;
        private readonly int version;
        private readonly int getEnumeratorRetType;
        /// <summary>
        /// The next slot to look at, not the current one: 0 before the first MoveNext.
        /// </summary>
        private int index;
        private KeyValuePair<TKey, TValue> current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary, int getEnumeratorRetType)
        {
            this.dictionary = dictionary;
            version = dictionary.version;
            this.getEnumeratorRetType = getEnumeratorRetType;
            index = 0;
            current = default;
        }

        /// <summary>
        /// Unchecked, unlike the untyped members: before the first step and after the last it gives
        /// the default pair.
        /// </summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        readonly object? IEnumerator.Current
        {
            get
            {
                ThrowIfOutside();
                return getEnumeratorRetType == DictEntry ? new DictionaryEntry(current.Key!, current.Value) : current;
            }
        }

        readonly DictionaryEntry IDictionaryEnumerator.Entry
        {
            get
            {
                ThrowIfOutside();
                return new DictionaryEntry(current.Key!, current.Value);
            }
        }

        readonly object IDictionaryEnumerator.Key
        {
            get
            {
                ThrowIfOutside();
                return current.Key!;
            }
        }

        readonly object? IDictionaryEnumerator.Value
        {
            get
            {
                ThrowIfOutside();
                return current.Value;
            }
        }

        public bool MoveNext()
        {
            dictionary.ThrowIfChangedSince(version);
            while ((uint)index < (uint)dictionary.count)
            {
                var i = index++;
                if (dictionary.entriesHashCode![i] >= 0)
                {
                    current = new KeyValuePair<TKey, TValue>(dictionary.entriesKey![i], dictionary.entriesValue![i]);
                    return true;
                }
            }

            // The end needs a mark beyond count, because index equals count while the last slot is
            // current. With count 3 and slot 2 live, index is 3 on the last pair and 4 after the
            // walk.
            index = dictionary.count + 1;
            current = default;
            return false;
        }

        public void Reset()
        {
            dictionary.ThrowIfChangedSince(version);
            index = 0;
            current = default;
        }

        public readonly void Dispose()
        {
        }

        private readonly void ThrowIfOutside()
        {
            if (index == 0 || index == dictionary.count + 1)
            {
                throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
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
