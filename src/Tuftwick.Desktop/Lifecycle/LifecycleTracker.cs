using Tuftwick.Desktop.Input;

namespace Tuftwick.Desktop.Lifecycle;

/// <summary>
/// Follows the window's minimise and focus events and, once a frame, brings the game's pause and focus in line with
/// them in a phone's order: going away is pause then focus lost, coming back is focus gained then resume. Focus lost
/// alone does not pause. Window systems send focus-out and minimise in either order, so a focus loss is held for
/// <see cref="FocusGraceSeconds"/> in case a minimise follows; restoring waits as long for focus to arrive.
/// </summary>
internal sealed class LifecycleTracker
{
    public const double FocusGraceSeconds = 0.25;

    private readonly Lock gate = new();
    private bool minimised;
    private bool windowFocused = true;
    private double graceUntil = double.NegativeInfinity;

    /// <summary>The pause state the game was last told.</summary>
    public bool Paused { get; private set; }

    /// <summary>The focus state the game was last told.</summary>
    public bool Focused { get; private set; } = true;

    public bool IsMinimised
    {
        get
        {
            lock (gate)
            {
                return minimised;
            }
        }
    }

    /// <summary>Called from the event watch, possibly between frames.</summary>
    public void Handle(SignalKind kind, double now)
    {
        lock (gate)
        {
            switch (kind)
            {
                case SignalKind.Minimized:
                    minimised = true;
                    break;
                case SignalKind.Restored when minimised:
                    minimised = false;
                    graceUntil = now + FocusGraceSeconds;
                    break;
                case SignalKind.FocusGained:
                    windowFocused = true;
                    break;
                case SignalKind.FocusLost:
                    windowFocused = false;
                    graceUntil = now + FocusGraceSeconds;
                    break;
            }
        }
    }

    /// <summary>Tells the game what changed since the last frame; called at the start of each frame.</summary>
    public void Flush(double now, ILifecycleTarget target)
    {
        bool isMinimised, hasFocus, inGrace;
        lock (gate)
        {
            isMinimised = minimised;
            hasFocus = windowFocused;
            inGrace = now < graceUntil;
        }

        if (isMinimised)
        {
            if (!Paused)
            {
                Paused = true;
                target.SetPaused(true);
            }

            if (Focused)
            {
                Focused = false;
                target.SetFocus(false);
            }

            return;
        }

        if (Paused)
        {
            // Back from the taskbar: the game expects focus with its resume even if the window system is slow to give it.
            if (!Focused)
            {
                Focused = true;
                target.SetFocus(true);
            }

            Paused = false;
            target.SetPaused(false);
            return;
        }

        if (Focused && !hasFocus && !inGrace)
        {
            Focused = false;
            target.SetFocus(false);
        }
        else if (!Focused && hasFocus)
        {
            Focused = true;
            target.SetFocus(true);
        }
    }
}
