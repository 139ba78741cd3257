/*
 * Polls the pointer each frame to do two separate jobs for one button. A press whose first raycast
 * hit lies on the button is passed to the store camera as a touch, and the matching release
 * follows once the pointer is no longer held, wherever it is by then. Independently, the button
 * loses its Interactable flag while the enclosing list is dragged and gets it back afterwards. Two
 * flags remember what this component has begun, so that Update or OnDisable can end it.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>
/// A button inside a scrolled list over the store floor: a press on it still starts the store camera's drag, and while
/// the list scrolls the button is switched off so the scroll does not press it.
/// </summary>
public sealed class Qell_ScrollTouch : Component
{
    public Button? button;
    /// <summary>
    /// The nearest scroll view above the button, found in Awake. Without one it stays null,
    /// dragging reads as false, and only the camera half of Update has any effect.
    /// </summary>
    private ScrollView? list;
    /// <summary>
    /// True from a press that began on this button until its release has been reported, so a press
    /// that began elsewhere never sends onTouch_Up from here.
    /// </summary>
    private bool isDown;
    /// <summary>
    /// Marks that this component turned the button off. A button that was already not interactable
    /// when the drag began leaves it false, and so is not turned on when the drag ends.
    /// </summary>
    private bool switchedOff;
    private readonly List<UiHit> hits = [];

    protected override void Awake()
    {
        button ??= GameObject.GetComponent<Button>();
        // Starts at the parent, so a ScrollView on the button's own object is not considered, and
        // stops at the first one found, so the inner of two nested lists wins.
        for (var t = Transform.Parent; t is not null && list is null; t = t.Parent)
        {
            list = t.GameObject.GetComponent<ScrollView>();
        }
    }

    protected override void Update()
    {
        var input = App.Input;
        if (input.GetPointerDown() && IsUnder(input.PointerPosition))
        {
            isDown = true;
            Camera()?.onTouch_Down(true);
        }
        else if (isDown && !input.IsPointerHeld)
        {
            isDown = false;
            Camera()?.onTouch_Up();
        }

        var dragging = list is { IsDragging: true };
        if (dragging && !switchedOff && button is { Interactable: true })
        {
            switchedOff = true;
            button.Interactable = false;
        }
        else if (!dragging && switchedOff)
        {
            switchedOff = false;
            if (button is not null)
            {
                button.Interactable = true;
            }
        }
    }

    /// <summary>
    /// Ends here what Update can no longer end once the component is disabled: a touch the camera
    /// still believes is held, and a button left off in the middle of a scroll.
    /// </summary>
    protected override void OnDisable()
    {
        if (isDown)
        {
            isDown = false;
            Camera()?.onTouch_Up();
        }

        if (switchedOff && button is not null)
        {
            switchedOff = false;
            button.Interactable = true;
        }
    }

    /// <summary>
    /// Only the first hit counts: a popup hit ahead of the button rejects the press, while a label
    /// or icon inside the button accepts it. The list is cleared first because it is reused between
    /// presses.
    /// </summary>
    private bool IsUnder(System.Numerics.Vector2 pixel)
    {
        hits.Clear();
        UiSystem.Of(App).RaycastAll(pixel, hits);
        return hits.Count > 0 && hits[0].GameObject.Transform.IsChildOf(Transform);
    }

    /// <summary>
    /// Looked up at each use, since the scene, its store manager or the camera control may be
    /// absent; the callers then skip the camera call but still keep isDown up to date.
    /// </summary>
    private static Floor.Store.FieldCameraControll? Camera() =>
        GameScene.Exists ? GameScene.instance.storeManager?._fieldCameraControl : null;
}
