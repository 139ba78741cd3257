using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>The input rules of the real-name registration.</summary>
public static class UnitUtils
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private const string CheckCharacters = "10X98765432";

    /// <summary>A resident ID number: 18 characters, first 1 to 8, then 16 digits, then the check character of the weighted sum.</summary>
    public static bool checkIdentify(string? identify)
    {
        try
        {
            var id = (identify ?? "").Trim().ToUpperInvariant();
            if (id.Length != 18 || id[0] < '1' || id[0] > '8')
            {
                return false;
            }

            var sum = 0;
            for (var i = 0; i < 17; i++)
            {
                if (!char.IsAsciiDigit(id[i]))
                {
                    return false;
                }

                sum += (id[i] - '0') * Weights[i];
            }

            var last = id[17];
            if (!char.IsAsciiDigit(last) && last != 'X')
            {
                return false;
            }

            return last == CheckCharacters[sum % 11];
        }
        catch (Exception e)
        {
            GameApp.Current.Log.Exception(e, "[ComplianceKit] checkIdentify");
            return false;
        }
    }

    /// <summary>A legal name: after trimming, only ideographs U+4E00 to U+9FA5 and the middle dot, at least two of them.</summary>
    public static bool checkName(string? name)
    {
        var n = (name ?? "").Trim();
        if (n.Length < 2)
        {
            return false;
        }

        foreach (var c in n)
        {
            if (!(c is >= '\u4E00' and <= '\u9FA5' || c == '\u00B7'))
            {
                return false;
            }
        }

        return true;
    }
}
