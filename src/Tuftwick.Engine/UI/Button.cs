using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// A pressable control on an object with a graphic: squashes to 94% in 80 ms while held and springs back on release,
/// and fires <see cref="OnClick"/> on a press and release over it, when interactable.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler, IPointerEnterHandler
{
    private const float PressedScale = 0.94f;
    private const float SquashSeconds = 0.08f;

    // An under-damped spring: back in about a quarter of a second, with one soft overshoot.
    private const float SpringStiffness = 900f;
    private const float SpringDamping = 27f;

    private Vector3 restScale = Vector3.One;
    private bool restKnown;
    private bool held;
    private float current = 1f;
    private float velocity;
    private bool animating;

    /// <summary>False: the button draws but ignores the pointer (its clicks are swallowed, not passed on).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the squash plays (some buttons show their press by other means).</summary>
    public bool PressAnimation { get; set; } = true;

    /// <summary>The transform to squash; the button's own when null.</summary>
    public Transform? ScaleTarget { get; set; }

    public UiEvent OnClick { get; } = new();

    /// <summary>Told true when the pointer holds the button down over it and false when it lets go or slides off.</summary>
    public event Action<bool>? HeldChanged;

    /// <summary>Interactable, and no canvas group above turns it off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && UiSystem.GroupsAllowInteraction(GameObject);

    public void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable)
        {
            return;
        }

        SetHeld(true);
    }

    public void OnPointerUp(PointerEventData e) => SetHeld(false);

    public void OnPointerExit(PointerEventData e) => SetHeld(false);

    public void OnPointerEnter(PointerEventData e)
    {
        if (IsInteractable)
        {
            SetHeld(true);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
        {
            OnClick.Invoke(Log);
        }
    }

    /// <summary>Fires the click as a pointer would (for keyboard shortcuts and scripted play).</summary>
    public void Press()
    {
        if (IsInteractable)
        {
            OnClick.Invoke(Log);
        }
    }

    protected internal override void Update()
    {
        if (!animating)
        {
            return;
        }

        var dt = Math.Min(Time.UnscaledDeltaTime, 1 / 30f);
        if (held)
        {
            current = Math.Max(PressedScale, current - ((1 - PressedScale) / SquashSeconds * dt));
            velocity = 0;
        }
        else
        {
            // Sub-steps keep the spring steady at a low frame rate.
            for (var i = 0; i < 4; i++)
            {
                var h = dt / 4;
                velocity += ((-SpringStiffness * (current - 1)) - (SpringDamping * velocity)) * h;
                current += velocity * h;
            }

            if (Math.Abs(current - 1) < 0.0005f && Math.Abs(velocity) < 0.01f)
            {
                current = 1;
                velocity = 0;
                animating = false;
            }
        }

        Apply();
    }

    protected internal override void OnDisable()
    {
        if (restKnown)
        {
            held = false;
            animating = false;
            current = 1;
            velocity = 0;
            Apply();
        }
    }

    private void SetHeld(bool value)
    {
        held = value;
        StartAnimation();
        HeldChanged?.Invoke(value);
    }

    private void StartAnimation()
    {
        if (!PressAnimation)
        {
            return;
        }

        if (!restKnown)
        {
            restScale = (ScaleTarget ?? Transform).LocalScale;
            restKnown = true;
        }

        animating = true;
    }

    private void Apply()
    {
        var target = ScaleTarget ?? Transform;
        target.LocalScale = new Vector3(restScale.X * current, restScale.Y * current, restScale.Z);
    }
}
