using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>A world object the player can tap: a customer, a litter, the milk, a staff character.</summary>
public class ClickableObject : Component
{
    /// <summary>Half width and full height of the tap area in world units, from the object's feet.</summary>
    public float hitHalfWidth = 0.5f;
    public float hitHeight = 1.2f;
    public float hitBottom;

    public Action? onClick;

    public virtual void OnObjClicked() => onClick?.Invoke();

    /// <summary>A tap this frame reaches the lowest tappable object under <paramref name="root"/> beneath it, unless the interface covers the spot.</summary>
    public static void TapUnder(GameObject root, List<UiHit> scratch)
    {
        var app = root.App;
        if (!app.Input.GetPointerDown() || SceneRenderer.Of(app).MainCamera is not { } camera)
        {
            return;
        }

        var pixel = app.Input.PointerPosition;
        scratch.Clear();
        UiSystem.Of(app).RaycastAll(pixel, scratch);
        if (scratch.Count >= 2)
        {
            return;
        }

        var world = camera.ScreenToWorld(pixel);
        var hit = root.GetComponentsInChildren<ClickableObject>().Where(c => c.Hits(world)).OrderBy(c => c.Transform.Position.Y).FirstOrDefault();
        hit?.OnObjClicked();
    }

    public bool Hits(System.Numerics.Vector2 world)
    {
        var p = Transform.Position;
        return GameObject.ActiveInHierarchy && Math.Abs(world.X - p.X) <= hitHalfWidth && world.Y >= p.Y + hitBottom && world.Y <= p.Y + hitBottom + hitHeight;
    }
}
