/*
 * Turns a frame's input into calls on components, carrying the state of one primary-button press
 * from event to event and across frames. ProcessInput hands each event to Process, which routes it
 * by kind: pointer events to PointerDown, PointerMove and PointerUp, the wheel to Wheel, keys and
 * text to the selected control. PointerDown finds the press, click and drag targets with one
 * raycast; moves and the release work from those, so a gesture stays with the objects it began on.
 * Handlers share one PointerEventData, so its fields are set before a handler runs and hold only
 * for that event.
 */
using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// The event system: walks the frame's input events one by one (so twenty quick clicks in one frame are twenty
/// clicks) and sends press, release, click, drag and wheel to the topmost target's handlers, bubbling to parents.
/// </summary>
public sealed partial class UiSystem
{
    private PointerEventData? data;
    private bool pressed;
    private bool eligibleForClick;
    /// <summary>
    /// The last inside/outside answer for the held press; PointerMove compares against it so that
    /// enter and exit fire only on a change.
    /// </summary>
    private bool pressInside;
    private Component? dragHandler;
    /// <summary>
    /// May differ from PointerPress: with a down handler on a child and a click handler on its
    /// parent, the child takes the press and the parent is the click target.
    /// </summary>
    private GameObject? clickTarget;

    /// <summary>The control that has the keyboard (a text field), or null.</summary>
    public ISelectable? Selected { get; private set; }

    private PointerEventData Data => data ??= new PointerEventData(this);

    /// <summary>Gives the keyboard to <paramref name="control"/> (null takes it away).</summary>
    public void Select(ISelectable? control)
    {
        // Pressing the control that already has the keyboard must not deselect and reselect it.
        if (ReferenceEquals(control, Selected))
        {
            return;
        }

        var old = Selected;
        Selected = control;
        old?.OnDeselect();
        control?.OnSelect();
    }

    /// <summary>The nearest active handler of type T on the object or above it.</summary>
    public static T? HandlerOf<T>(GameObject? go)
        where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A disabled handler does not end the search; the walk goes on to the next
                // component, then to the parent.
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    internal void ProcessInput(IReadOnlyList<InputEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            // Guarded per event, so a handler that throws loses only its own event and the rest of
            // the frame's input still runs.
            try
            {
                Process(events[i]);
            }
            catch (Exception e)
            {
                app.Log.Exception(e, "Interface event");
            }
        }
    }

    private void Process(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerDown when e.Button == 0:
                PointerDown(e.Position);
                break;
            case InputKind.PointerMove:
                PointerMove(e.Position);
                break;
            case InputKind.PointerUp when e.Button == 0:
                PointerUp(e.Position, cancelled: false);
                break;
            case InputKind.PointerCancel:
                // During a press the last known position is used, which makes the cancel's Delta
                // zero.
                PointerUp(pressed ? Data.Position : e.Position, cancelled: true);
                break;
            case InputKind.Wheel:
                Wheel(e);
                break;
            case InputKind.KeyDown or InputKind.KeyUp or InputKind.Text or InputKind.Composition:
                // A selected control that has gone inactive does not get the key; it loses the
                // selection instead.
                if (Selected is Component { IsActiveAndEnabled: true })
                {
                    Selected.OnKeyboard(e);
                }
                else if (Selected is not null)
                {
                    Select(null);
                }

                break;
        }
    }

    private void PointerDown(Vector2 position)
    {
        if (pressed)
        {
            // A second press without a release in between: finish the first one quietly.
            PointerUp(position, cancelled: true);
        }

        var d = Data;
        d.Position = position;
        d.PressPosition = position;
        d.Delta = Vector2.Zero;
        d.Button = 0;
        d.Cancelled = false;
        d.IsDragging = false;
        d.Hit = RaycastTop(position);
        var target = d.Hit?.GameObject;

        // A press where no selectable is found passes null, which takes the keyboard from the
        // present control.
        Select(HandlerOf<ISelectable>(target));

        var down = HandlerOf<IPointerDownHandler>(target);
        var click = HandlerOf<IPointerClickHandler>(target);
        d.PointerPress = (down as Component)?.GameObject ?? (click as Component)?.GameObject;
        clickTarget = (click as Component)?.GameObject;
        dragHandler = HandlerOf<IDragHandler>(target) as Component;
        d.PointerDrag = dragHandler?.GameObject;
        // The press state is complete before the handler runs, so the release is still handled if
        // OnPointerDown throws.
        pressed = true;
        eligibleForClick = true;
        pressInside = true;
        down?.OnPointerDown(d);
    }

    private void PointerMove(Vector2 position)
    {
        var d = Data;
        // Must come before Position is overwritten, as it needs the previous one.
        d.Delta = position - d.Position;
        d.Position = position;
        if (!pressed)
        {
            return;
        }

        // Straight-line distance from the press in window pixels, so the threshold is scaled to
        // match: a threshold of 10 at canvas scale 2 needs 20 pixels.
        if (!d.IsDragging && dragHandler is not null && Vector2.Distance(d.PressPosition, position) >= DragThreshold * CanvasScale)
        {
            d.IsDragging = true;
            if (d.PointerPress is not null && d.PointerPress != dragHandler.GameObject)
            {
                // The drag takes the gesture over: the pressed control lets go and will not click.
                HandlerOf<IPointerUpHandler>(d.PointerPress)?.OnPointerUp(d);
                d.PointerPress = null;
            }

            eligibleForClick = false;
            clickTarget = null;
            (dragHandler as IBeginDragHandler)?.OnBeginDrag(d);
        }

        // The move that crosses the threshold also gets here, so OnBeginDrag is followed at once
        // by a first OnDrag. Enter and exit are not tested during a drag.
        if (d.IsDragging && dragHandler is IDragHandler drag)
        {
            drag.OnDrag(d);
            return;
        }

        if (d.PointerPress is { } press)
        {
            d.Hit = RaycastTop(position);
            var inside = d.Hit is { } h && h.GameObject.Transform.IsChildOf(press.Transform);
            if (inside != pressInside)
            {
                pressInside = inside;
                if (inside)
                {
                    HandlerOf<IPointerEnterHandler>(press)?.OnPointerEnter(d);
                }
                else
                {
                    HandlerOf<IPointerExitHandler>(press)?.OnPointerExit(d);
                }
            }
        }
    }

    private void PointerUp(Vector2 position, bool cancelled)
    {
        if (!pressed)
        {
            return;
        }

        var d = Data;
        d.Delta = position - d.Position;
        d.Position = position;
        d.Cancelled = cancelled;
        d.Hit = RaycastTop(position);
        // Cleared before the handlers, so one that throws does not leave the press held.
        pressed = false;

        var press = d.PointerPress;
        if (press is not null)
        {
            HandlerOf<IPointerUpHandler>(press)?.OnPointerUp(d);
            var click = HandlerOf<IPointerClickHandler>(d.Hit?.GameObject);
            // The handler is looked up again at the release point and must sit on the object found
            // at press time; releasing over another child of the same button still clicks.
            if (!cancelled && eligibleForClick && click is Component c && c.GameObject == clickTarget)
            {
                click.OnPointerClick(d);
            }
        }

        if (d.IsDragging)
        {
            (dragHandler as IEndDragHandler)?.OnEndDrag(d);
        }

        // Reset only after OnEndDrag, whose handler can still read IsDragging and PointerDrag.
        d.IsDragging = false;
        d.PointerPress = null;
        d.PointerDrag = null;
        dragHandler = null;
        clickTarget = null;
    }

    private void Wheel(InputEvent e)
    {
        var d = Data;
        // A zero position counts as none given and falls back to the last pointer position.
        var position = e.Position == Vector2.Zero ? d.Position : e.Position;
        d.ScrollDelta = e.WheelDelta;
        d.Hit = RaycastTop(position);
        HandlerOf<IScrollHandler>(d.Hit?.GameObject)?.OnScroll(d);
        d.ScrollDelta = 0;
    }
}
