/*
 * Validates the target of a container copy and carries out the untyped one. CheckTyped and
 * CheckUntyped first look at the array itself and then share CheckRoom for the index and the space
 * left. They write nothing, so a failed check leaves the target untouched.
 */
namespace com.zennox.lumoras;

/// <summary>The argument checks that every copy of the serializable containers makes before writing.</summary>
internal static class ContainerCopy
{
    public static void CheckTyped<T>(T[]? array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        CheckRoom(array.Length, index, count);
    }

    public static void CheckUntyped(Array? array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Rank != 1)
        {
            throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
        }

        if (array.GetLowerBound(0) != 0)
        {
            throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
        }

        CheckRoom(array.Length, index, count);
    }

    /// <summary>Writes the items as untyped objects; a store the array refuses becomes the container's own error.</summary>
    public static void CopyObjects<T>(object?[] array, int index, IEnumerable<T> items)
    {
        try
        {
            foreach (var item in items)
            {
                // An object array variable may really hold, say, a string array, so the runtime
                // checks each store. Items written before a refused one stay in the array.
                array[index++] = item;
            }
        }
        catch (ArrayTypeMismatchException)
        {
            throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
        }
    }

    /// <summary>
    /// Only builds the exception; the caller has to throw it.
    /// </summary>
    public static ArgumentException InvalidArrayType(string name) => new(SR.Argument_InvalidArrayType, name);

    private static void CheckRoom(int length, int index, int count)
    {
        if (index < 0 || index > length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        }

        // The index is already within 0 to length, so the subtraction cannot overflow. With length
        // 5 and index 3, a count of 2 fits and 3 throws; an index equal to the length passes only
        // for a count of 0.
        if (length - index < count)
        {
            throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
        }
    }
}
