using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>A tappable box on a world object, in world units about the object's position (rotation and scale included).</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside the box.</summary>
    public bool Contains(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(world) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    protected internal override void OnEnable() => Physics2D.Of(App).Add(this);

    protected internal override void OnDisable() => Physics2D.Of(App).Remove(this);
}

/// <summary>Hit testing of world objects: which boxes lie under a window point, nearest the camera (lowest z) first.</summary>
public sealed class Physics2D
{
    private readonly GameApp app;
    private readonly List<BoxCollider2D> colliders = [];

    private Physics2D(GameApp app) => this.app = app;

    public static Physics2D Of(GameApp app) => app.Services.TryGet<Physics2D>() ?? Create(app);

    /// <summary>Every enabled box under the window point as the main camera sees it, nearest first; ties go to the later enabled.</summary>
    public void RaycastAll(Vector2 pixel, List<BoxCollider2D> results)
    {
        results.Clear();
        var camera = SceneRenderer.Of(app).MainCamera;
        if (camera is null)
        {
            return;
        }

        var world = camera.ScreenToWorld(pixel);
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].Contains(world))
            {
                results.Add(colliders[i]);
            }
        }

        // Stable insertion by depth keeps the later-enabled first among equals, with no allocation.
        for (var i = 1; i < results.Count; i++)
        {
            var c = results[i];
            var z = c.Transform.Position.Z;
            var j = i - 1;
            while (j >= 0 && results[j].Transform.Position.Z > z)
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = c;
        }
    }

    internal void Add(BoxCollider2D c) => colliders.Add(c);

    internal void Remove(BoxCollider2D c) => colliders.Remove(c);

    private static Physics2D Create(GameApp app) => app.Services.GetOrAdd(() => new Physics2D(app));
}
