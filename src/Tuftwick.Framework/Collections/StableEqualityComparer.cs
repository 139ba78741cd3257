namespace com.zennox.lumoras;

/// <summary>
/// The containers' default key comparer. Stored tables keep hash codes, so text keys get a fixed hash of their characters
/// (the runtime's own text hash changes with every process); other types use their default equality and hash.
/// </summary>
public static class StableEqualityComparer<T>
{
    public static IEqualityComparer<T> Default { get; } =
        typeof(T) == typeof(string) ? (IEqualityComparer<T>)(object)StableStringComparer.Instance : EqualityComparer<T>.Default;
}

/// <summary>Ordinal text equality with a hash (FNV-1a over the UTF-16 units) that is the same in every run and on every device.</summary>
public sealed class StableStringComparer : IEqualityComparer<string>
{
    public static StableStringComparer Instance { get; } = new();

    private StableStringComparer()
    {
    }

    public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

    public int GetHashCode(string obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var hash = 2166136261u;
        foreach (var c in obj)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return unchecked((int)hash);
    }
}
