/*
 * Shortens numbers for display, with all the work done in the BigInteger overload that the int,
 * long and signed forms call. Digits are cut off, never rounded, so 1,999 reads 1.99k.
 */
using System.Globalization;
using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>The shared toolbox of stateless operations: texts, conversions, draws, time and effects.</summary>
public static partial class GameUtil
{
    /// <summary>Short number text: 1,234 → 1.23k, 1,500,000 → 1.5m, 10^12 → 1D; below 1,000 (negatives too) with group separators.</summary>
    public static string ConvertNumberToShort(int value) => ConvertNumberToShort((BigInteger)value);

    public static string ConvertNumberToShort(long value) => ConvertNumberToShort((BigInteger)value);

    public static string ConvertNumberToShort(BigInteger value)
    {
        // Division truncates toward zero, so everything up to 999 and every negative number leaves
        // here.
        if (BigInteger.Divide(value, 1000) < 1)
        {
            return value.ToString("n0", CultureInfo.InvariantCulture);
        }

        // 1,234,567 gives 1,234, then 1 with n = 1, hence the suffix m.
        var q = value / 1000;
        var n = 0;
        while (q >= 1000)
        {
            q /= 1000;
            n++;
        }

        var head = q.ToString(CultureInfo.InvariantCulture);
        var full = value.ToString(CultureInfo.InvariantCulture);
        var text = head;
        // At least three digits follow the head, as the value is 1,000 or more, so both reads stay
        // in range. 1,050 gives 1.05k, 1,500 gives 1.5k and 1,000 gives 1k.
        var first = full[head.Length];
        var second = full[head.Length + 1];
        if (first != '0' || second != '0')
        {
            text += second == '0' ? "." + first : "." + first + second;
        }

        return text + ShortSuffix(n);
    }

    /// <summary>
    /// Taking the absolute value as BigInteger keeps long.MinValue from overflowing.
    /// </summary>
    public static string ConvertNumberToPlus(long value) => "+" + ConvertNumberToShort(BigInteger.Abs(value));

    public static string ConvertNumberToMinus(long value) => "-" + ConvertNumberToShort(BigInteger.Abs(value));

    /// <summary>
    /// From n = 3 on the suffix is a capital letter counted from A = 65, so n = 3 gives D.
    /// </summary>
    private static string ShortSuffix(int n) => n switch
    {
        0 => "k",
        1 => "m",
        2 => "b",
        _ => ((char)(65 + n)).ToString(),
    };
}
