using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Tells a swipe's direction from where a press began and ended, past a share of the target's size.</summary>
public sealed class DragElement : Component
{
    public float _dragSensitivity = 10;
    private float _dragAmount;
    private readonly Action?[] callbacks = new Action?[4];
    private Vector2 touchBeganPos;
    private bool touching;

    /// <summary>Direction 0 up, 1 right, 2 down, anything else left; the threshold is 0.3 of the target's size along it.</summary>
    public void SetDragCB(int direction, Vector2 targetSize, Action? cb)
    {
        var d = Slot(direction);
        callbacks[d] = cb;
        _dragAmount = 0.3f * (d is 0 or 2 ? targetSize.Y : targetSize.X);
    }

    public void KillDragCB(int direction) => callbacks[Slot(direction)] = null;

    /// <summary>The swipe between two points (y up); runs the callback of its direction when it goes far enough.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        var dif = to - from;
        if (Math.Abs(dif.Y) <= _dragSensitivity && Math.Abs(dif.X) <= _dragSensitivity)
        {
            return;
        }

        if (Math.Abs(dif.Y) > Math.Abs(dif.X))
        {
            if (Math.Abs(dif.Y) >= _dragAmount)
            {
                callbacks[dif.Y > 0 ? 0 : 2]?.Invoke();
            }
        }
        else if (Math.Abs(dif.X) >= _dragAmount)
        {
            callbacks[dif.X > 0 ? 1 : 3]?.Invoke();
        }
    }

    protected override void Update()
    {
        var input = App.Input;
        if (input.GetPointerDown())
        {
            touching = true;
            touchBeganPos = Flip(input.PointerPosition);
        }
        else if (touching && !input.IsPointerHeld)
        {
            touching = false;
            Swipe(touchBeganPos, Flip(input.PointerPosition));
        }
    }

    private static int Slot(int direction) => direction is >= 0 and <= 2 ? direction : 3;

    // Window pixels point down; a swipe up is a positive y.
    private static Vector2 Flip(Vector2 p) => new(p.X, -p.Y);
}
