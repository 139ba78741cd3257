namespace Tuftwick.Engine;

/// <summary>
/// Where a damaged file goes to be kept: the first free "name.tag-N", so that a second damage never overwrites the
/// first copy, which may be the only one worth recovering by hand.
/// </summary>
public static class SetAsideFile
{
    public static string NextFreeName(string path, string tag = "damaged")
    {
        var n = 1;
        while (File.Exists($"{path}.{tag}-{n}"))
        {
            n++;
        }

        return $"{path}.{tag}-{n}";
    }

    /// <summary>Moves <paramref name="path"/> to its next free set-aside name and answers that name.</summary>
    public static string Move(string path, string tag = "damaged")
    {
        var target = NextFreeName(path, tag);
        File.Move(path, target);
        return target;
    }
}
