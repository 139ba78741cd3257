namespace Tuftwick.Model.Data;

/// <summary>Exact, case-sensitive member-name lookup for an enumeration; unlike the framework's parse it refuses numbers and other letter cases.</summary>
public static class EnumNames<T>
    where T : struct, Enum
{
    private static readonly Dictionary<string, T> ByName = Enum.GetValues<T>().ToDictionary(v => v.ToString(), StringComparer.Ordinal);

    public static bool TryParse(string name, out T value) => ByName.TryGetValue(name, out value);

    public static bool IsName(string name) => ByName.ContainsKey(name);
}
