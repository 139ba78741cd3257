namespace Tuftwick.Model.Data;

/// <summary>The single-precision buff arithmetic that prices share; kept in one place so the rounding stays exact.</summary>
internal static class Money
{
    /// <summary>((percent) × 0.01) × value in single precision: 105 and 30 give 31.4999981, not 31.5.</summary>
    public static float BuffProduct(float percent, float value)
    {
        var factor = percent * 0.01f;
        return factor * value;
    }

    /// <summary>Nearest integer, halves to the even neighbour, of a single-precision value widened to double.</summary>
    public static int RoundEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
