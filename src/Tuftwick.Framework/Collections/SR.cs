/*
 * Supplies the error texts that the dictionary, its views and its enumerators put into their
 * exceptions. The constants are built with nameof, so renaming one also changes the message that a
 * caller sees.
 */
using System.Globalization;

namespace com.zennox.lumoras;

/// <summary>Error texts of the serializable containers; each text is its constant's own name.</summary>
public static class SR
{
    public const string Argument_AddingDuplicate = nameof(Argument_AddingDuplicate);
    public const string Arg_HTCapacityOverflow = nameof(Arg_HTCapacityOverflow);
    public const string Arg_WrongType = nameof(Arg_WrongType);
    public const string ArgumentOutOfRange_Index = nameof(ArgumentOutOfRange_Index);
    public const string Arg_ArrayPlusOffTooSmall = nameof(Arg_ArrayPlusOffTooSmall);
    public const string Arg_RankMultiDimNotSupported = nameof(Arg_RankMultiDimNotSupported);
    public const string Arg_NonZeroLowerBound = nameof(Arg_NonZeroLowerBound);
    public const string Argument_InvalidArrayType = nameof(Argument_InvalidArrayType);
    public const string InvalidOperation_EnumFailedVersion = nameof(InvalidOperation_EnumFailedVersion);
    public const string InvalidOperation_EnumOpCantHappen = nameof(InvalidOperation_EnumOpCantHappen);
    public const string NotSupported_KeyCollectionSet = nameof(NotSupported_KeyCollectionSet);
    public const string NotSupported_ValueCollectionSet = nameof(NotSupported_ValueCollectionSet);

    /// <summary>
    /// Formats under the invariant culture, so numbers and dates read the same whatever the
    /// thread's culture is; a malformed format, or a placeholder without a matching argument, ends
    /// in a FormatException.
    /// </summary>
    public static string Format(string f, params object?[] args) => string.Format(CultureInfo.InvariantCulture, f, args);
}
