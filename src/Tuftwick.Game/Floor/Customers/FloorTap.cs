using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>
/// Taps on a world floor: a tap reaches the lowest tappable object under the press, unless the interface covers the
/// spot. It acts on release: a popup it opens is not under the same press (whose release would land on its dim and
/// close it), and a press that scrolls the floor taps nothing. A press and release that arrive in the same frame (a
/// quick click on a slow frame) tap in the next frame, for the interface reads that frame's events after the floor.
/// </summary>
public sealed class FloorTap
{
    /// <summary>How far, in screen pixels, a press may wander and still be a tap rather than a scroll.</summary>
    public const float TapSlop = 24;

    private readonly List<UiHit> hits = [];
    private Vector2? tapStart;
    private Vector2 tapWorld;
    private bool tapDeferred;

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
        var input = app.Input;
        var camera = SceneRenderer.Of(app).MainCamera;
        if (tapDeferred)
        {
            tapDeferred = false;
            Tap(root, tapWorld);
        }

        var pressedNow = input.GetPointerDown();
        if (pressedNow)
        {
            tapStart = camera is null || OverInterface(app, input.PointerPosition, hits) ? null : input.PointerPosition;
            tapWorld = camera?.ScreenToWorld(input.PointerPosition) ?? default;
        }

        if (input.FrameEvents.Any(e => e.Kind == InputKind.PointerCancel))
        {
            tapStart = null;
        }

        if (tapStart is not { } start || !input.FrameEvents.Any(e => e is { Kind: InputKind.PointerUp, Button: 0 }))
        {
            return;
        }

        tapStart = null;
        if (Vector2.Distance(start, input.PointerPosition) > TapSlop)
        {
            return;
        }

        if (pressedNow)
        {
            tapDeferred = true;
            return;
        }

        Tap(root, tapWorld);
    }

    private static void Tap(GameObject root, Vector2 world)
    {
        var hit = root.GetComponentsInChildren<ClickableObject>().Where(c => c.Hits(world)).OrderBy(c => c.Transform.Position.Y).FirstOrDefault();
        hit?.OnObjClicked();
    }
}
