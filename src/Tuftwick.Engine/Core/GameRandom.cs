namespace Tuftwick.Engine;

/// <summary>A seeded random stream; the only source of chance in the game.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }

        return min + (float)(random.NextDouble() * (max - min));
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)random.NextDouble();

    public double NextDouble() => random.NextDouble();

    public void NextBytes(Span<byte> buffer) => random.NextBytes(buffer);
}
