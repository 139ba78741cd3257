using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>
/// A press that shrinks a chosen part of a button (its own object unless told) and lets it go on release; sliding off
/// lets go, sliding back on shrinks again. It takes over from the button's own squash.
/// </summary>
public sealed class ButtonScale : Component
{
    public Transform? tweenTarget;
    public Vector3 pressed = new(0.9f, 0.9f, 1);

    /// <summary>Seconds of each scaling.</summary>
    public float duration = 0.1f;

    public Button? button;
    private Vector3 mScale = Vector3.One;
    private bool isInit;
    private bool isPress;
    private Tween tween;

    public bool IsPressed => isPress;

    private Transform Target => tweenTarget ?? Transform;

    protected override void Awake()
    {
        button = GameObject.GetComponent<Button>();
        if (button is null)
        {
            Destroy(this);
            return;
        }

        button.PressAnimation = false;
        button.HeldChanged += OnHeld;
    }

    protected override void Start() => InitScale();

    /// <summary>Remembers the target's resting scale, once.</summary>
    public void InitScale()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        mScale = Target.LocalScale;
    }

    public void StartAni(bool down)
    {
        InitScale();
        tween.Kill();
        var end = down ? mScale * pressed : mScale;
        tween = Target.ScaleTo(end, duration).SetEase(Ease.Linear);
    }

    private void OnHeld(bool down)
    {
        // The button tells a slide off as a let-go and a slide back on as a new hold, while the press lasts.
        isPress = down;
        StartAni(down);
    }

    protected override void OnDestroy()
    {
        if (button is not null)
        {
            button.HeldChanged -= OnHeld;
        }
    }

    protected override void OnDisable()
    {
        if (!isInit)
        {
            return;
        }

        tween.Kill();
        isPress = false;
        Target.LocalScale = mScale;
    }
}
