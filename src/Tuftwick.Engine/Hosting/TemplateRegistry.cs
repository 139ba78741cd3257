namespace Tuftwick.Engine;

/// <summary>
/// Templates by path ("Prefabs/Furniture/70035"): each path has a builder that makes a fresh object tree, in place of
/// the files an editor would keep. The game asks for a path and gets nothing when none is registered.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>The registry of <paramref name="app"/>, made on first use.</summary>
    public static TemplateRegistry Of(GameApp app) => app.Services.TryGet<TemplateRegistry>() ?? app.Services.GetOrAdd(static () => new TemplateRegistry());

    /// <summary>Registers <paramref name="build"/>, which makes the object under the given parent (null: at the scene root).</summary>
    public void Register(string path, Func<Transform?, GameObject> build) => templates[Normalise(path)] = new Template(Normalise(path), build);

    public bool Exists(string path) => templates.ContainsKey(Normalise(path));

    public Template? Load(string path) => templates.GetValueOrDefault(Normalise(path));

    /// <summary>Builds the template of <paramref name="path"/> under <paramref name="parent"/>; null when there is none.</summary>
    public GameObject? Instantiate(string path, Transform? parent = null) => Load(path)?.Instantiate(parent);

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}

/// <summary>A registered template: its path and the builder that makes one copy.</summary>
public sealed record Template(string Path, Func<Transform?, GameObject> Build)
{
    /// <summary>Builds one copy under <paramref name="parent"/>, keeping its local placement.</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var go = Build(parent);
        if (go.Transform.Parent != parent)
        {
            go.Transform.SetParent(parent, worldPositionStays: false);
        }

        return go;
    }
}
