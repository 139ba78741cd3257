using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// Input of the current frame. Hosts queue events from any thread; each frame takes what arrived since the last one,
/// in order, so that no short click or key press is lost between two polls.
/// </summary>
public sealed class InputState
{
    private readonly Lock gate = new();
    private readonly List<InputEvent> incoming = [];
    private readonly List<InputEvent> frame = [];
    private readonly List<Func<InputEvent, bool>> filters = [];
    private readonly Predicate<InputEvent> swallowed;

    public InputState() => swallowed = Swallowed;

    /// <summary>This frame's events in arrival order; the interface's event system walks them one by one.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frame;

    /// <summary>The last known pointer position in window pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the primary button is held after this frame's events.</summary>
    public bool IsPointerHeld { get; private set; }

    public void Enqueue(InputEvent e)
    {
        lock (gate)
        {
            incoming.Add(e);
        }
    }

    /// <summary>True when the primary button went down at least once in this frame.</summary>
    public bool GetPointerDown()
    {
        foreach (var e in frame)
        {
            if (e is { Kind: InputKind.PointerDown, Button: 0 })
            {
                return true;
            }
        }

        return false;
    }

    public bool GetKeyDown(Key key)
    {
        foreach (var e in frame)
        {
            if (e.Kind == InputKind.KeyDown && e.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lets <paramref name="swallow"/> see each event before the frame does; an event it answers true for is dropped, so
    /// neither the interface nor <see cref="GetKeyDown"/> sees it (an overlay keeping the back key from the game).
    /// Main thread only.
    /// </summary>
    public void AddFilter(Func<InputEvent, bool> swallow) => filters.Add(swallow);

    public void RemoveFilter(Func<InputEvent, bool> swallow) => filters.Remove(swallow);

    internal void BeginFrame()
    {
        frame.Clear();
        lock (gate)
        {
            if (incoming.Count == 0)
            {
                return;
            }

            frame.AddRange(incoming);
            incoming.Clear();
        }

        if (filters.Count > 0)
        {
            frame.RemoveAll(swallowed);
        }

        foreach (var e in frame)
        {
            switch (e.Kind)
            {
                case InputKind.PointerDown when e.Button == 0:
                    IsPointerHeld = true;
                    PointerPosition = e.Position;
                    break;
                case InputKind.PointerUp when e.Button == 0:
                case InputKind.PointerCancel:
                    IsPointerHeld = false;
                    PointerPosition = e.Position;
                    break;
                case InputKind.PointerMove:
                    PointerPosition = e.Position;
                    break;
            }
        }
    }

    private bool Swallowed(InputEvent e)
    {
        for (var i = 0; i < filters.Count; i++)
        {
            if (filters[i](e))
            {
                return true;
            }
        }

        return false;
    }
}
