using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>A world object the player can tap: a customer, a litter, the milk, a staff character.</summary>
public class ClickableObject : Component
{
    /// <summary>Half width and full height of the tap area in world units, from the object's feet.</summary>
    public float hitHalfWidth = 0.5f;
    public float hitHeight = 1.2f;
    public float hitBottom;

    /// <summary>What a tap does; may be none.</summary>
    public Action? clickAction;

    /// <summary>Whether taps reach it; a customer being served at the counter takes none.</summary>
    public bool hitBoxOn = true;

    public virtual void OnObjClicked() => clickAction?.Invoke();

    public void SetClickAction(Action? action) => clickAction = action;

    public void OnOffCollider(bool isOn) => hitBoxOn = isOn;

    public bool Hits(System.Numerics.Vector2 world)
    {
        var p = Transform.Position;
        return hitBoxOn && GameObject.ActiveInHierarchy && Math.Abs(world.X - p.X) <= hitHalfWidth && world.Y >= p.Y + hitBottom && world.Y <= p.Y + hitBottom + hitHeight;
    }
}
