using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>The pointer as the handlers see it during one event. One instance is reused for every event.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(UiSystem ui) => Ui = ui;

    public UiSystem Ui { get; }

    /// <summary>Window pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous pointer event, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public int Button { get; internal set; }

    /// <summary>Wheel steps, positive away from the user (content moves down to show what lies above).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (it gets the up and, when eligible, the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The topmost hit at the event's position.</summary>
    public UiHit? Hit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>True when the event ended by a cancel (the pointer left the window mid-press).</summary>
    public bool Cancelled { get; internal set; }

    /// <summary>The position in <paramref name="rt"/>'s own units.</summary>
    public Vector2 LocalPosition(RectTransform rt) => Ui.PixelToLocal(rt, Position);

    /// <summary>The movement of this event in <paramref name="rt"/>'s own units.</summary>
    public Vector2 LocalDelta(RectTransform rt) => Ui.PixelToLocal(rt, Position) - Ui.PixelToLocal(rt, Position - Delta);
}

/// <summary>Receives the press of the primary button on this object or a child.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

/// <summary>Receives the release (or cancel) of a press that this object took.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>Receives a press and release on the same object with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

/// <summary>Told when a held pointer comes back over the object that took its press.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}

/// <summary>Told when a held pointer leaves the object that took its press.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}

/// <summary>Told once when a press has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Receives every move of a drag; implementing it is what makes an object draggable.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

/// <summary>Told when a drag ends, by release or by cancel.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

/// <summary>Receives the wheel over this object or a child.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}

/// <summary>A control that takes the keyboard when pressed (text fields).</summary>
public interface ISelectable
{
    void OnSelect();

    void OnDeselect();

    /// <summary>A key, committed text or input-method composition while selected.</summary>
    void OnKeyboard(InputEvent e);
}
