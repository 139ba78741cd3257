using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>
/// Taps on a world floor: a tap reaches the lowest tappable object under the press, unless the interface covers the
/// spot. It acts on release: a popup it opens is not under the same press (whose release would land on its dim and
/// close it), and a press that scrolls the floor taps nothing. A press and release that arrive in the same frame (a
/// quick click on a slow frame) tap in the next frame, for the interface reads that frame's events after the floor.
/// The frame's events are read one by one, so several quick taps in one slow frame are each a tap.
/// </summary>
public sealed class FloorTap
{
    /// <summary>How far, in screen pixels, a press may wander and still be a tap rather than a scroll.</summary>
    public const float TapSlop = 24;

    private readonly List<UiHit> hits = [];
    private readonly List<(Vector2 Pixel, Vector2 World)> deferred = [];
    private Vector2? tapStart;
    private Vector2 tapWorld;

    /// <summary>
    /// Two or more interface objects under the pointer mean a control, not the floor; so does a single one that is a
    /// button (a menu button of one image over the street): the button takes the tap, and the litter under it keeps it.
    /// So does the tutorial's dim: outside its hole it holds back the whole screen, the floor under it included.
    /// </summary>
    public static bool OverInterface(GameApp app, Vector2 pixel, List<UiHit> scratch)
    {
        scratch.Clear();
        UiSystem.Of(app).RaycastAll(pixel, scratch);
        return scratch.Count >= 2
            || (scratch.Count == 1 && (scratch[0].Graphic is CutoutDim || scratch[0].GameObject.GetComponentInParent<Button>() is not null));
    }

    /// <summary>Called once a frame by the floor under <paramref name="root"/>.</summary>
    public void Update(GameObject root)
    {
        var app = root.App;
        var camera = SceneRenderer.Of(app).MainCamera;
        TapDeferred(root);

        var events = app.Input.FrameEvents;
        var pressedThisFrame = false;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputKind.PointerDown when e.Button == 0:
                    pressedThisFrame = true;
                    tapStart = camera is null || OverInterface(app, e.Position, hits) ? null : e.Position;
                    tapWorld = camera?.ScreenToWorld(e.Position) ?? default;
                    break;
                case InputKind.PointerCancel:
                    tapStart = null;
                    break;
                case InputKind.PointerUp when e.Button == 0:
                    if (tapStart is { } start && Vector2.Distance(start, e.Position) <= TapSlop)
                    {
                        if (pressedThisFrame)
                        {
                            deferred.Add((start, tapWorld));
                        }
                        else
                        {
                            Tap(root, tapWorld);
                        }
                    }

                    tapStart = null;
                    break;
            }
        }
    }

    /// <summary>
    /// Last frame's quick taps, in order; once one has opened something over its spot, the rest would have landed on
    /// that, not on the floor.
    /// </summary>
    private void TapDeferred(GameObject root)
    {
        if (deferred.Count == 0)
        {
            return;
        }

        for (var i = 0; i < deferred.Count; i++)
        {
            if (i > 0 && OverInterface(root.App, deferred[i].Pixel, hits))
            {
                break;
            }

            Tap(root, deferred[i].World);
        }

        deferred.Clear();
    }

    private static void Tap(GameObject root, Vector2 world)
    {
        var hit = root.GetComponentsInChildren<ClickableObject>().Where(c => c.Hits(world)).OrderBy(c => c.Transform.Position.Y).FirstOrDefault();
        hit?.OnObjClicked();
    }
}
