namespace Tuftwick.Model.Player;

/// <summary>Sums of balances and counts that stop at the 32-bit ends instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
