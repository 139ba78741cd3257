/*
 * Keeps a scene's root objects in order and points each added root's Scene back here; SceneManager
 * and Transform edit the list through the internal methods.
 */
namespace Tuftwick.Engine;

/// <summary>One loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(string name, SceneManager manager)
    {
        Name = name;
        Manager = manager;
    }

    public string Name { get; }
    public SceneManager Manager { get; }
    public GameApp App => Manager.App;
    public IReadOnlyList<GameObject> Roots => roots;
    public bool IsUnloaded { get; internal set; }

    internal void AddRoot(GameObject go)
    {
        go.Scene = this;
        roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        // Clamped after the removal: with three roots, int.MaxValue becomes 2, the last place.
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }
}
