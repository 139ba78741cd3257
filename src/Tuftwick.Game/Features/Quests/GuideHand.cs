using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Quests;

/// <summary>
/// One pointing hand of the quest guide. On the floor it follows a world point as the camera moves; its animation is
/// named by the trigger it was shown with ("Down", "Left", "Right", "Drag", "Slide").
/// </summary>
public sealed class GuideHand : Component
{
    public Image? image;
    public string trigger = "";

    /// <summary>The world point followed each frame, for hands on the floor.</summary>
    public Vector2? world;

    /// <summary>What the hand points at, when it was placed at an object (for the guide's own checks).</summary>
    public GameObject? target;

    private Tween? bob;

    /// <summary>The template of the guide's hand pools.</summary>
    public static GameObject Make(Transform? parent)
    {
        var root = Kit.Rect(parent!, "GuideHand");
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f, 0.5f);
        root.SizeDelta = Vector2.Zero;
        var image = Kit.Picture(root, "Hand", "CanvasUI", "UI_TutoHand");
        image.RaycastTarget = false;
        var rt = image.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.Pivot = new Vector2(0.3f, 0.95f);
        rt.SizeDelta = new Vector2(100, 100);
        var hand = root.GameObject.AddComponent<GuideHand>();
        hand.image = image;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>Shows the hand with a trigger: a tap bobs in place, a drag or a slide is moved by the guide.</summary>
    public void Play(string name)
    {
        trigger = name;
        StopMotion();
        if (name is "Drag" or "Slide")
        {
            return;
        }

        // "Down" taps from above; "Left" and "Right" from the side.
        var dy = name == "Down" ? 18f : 0f;
        var dx = name == "Down" ? 0f : 18f;
        var child = image!.Transform;
        child.LocalPosition = Vector3.Zero;
        bob = child.LocalMoveTo(new Vector3(dx, dy, 0), 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Loops a move from <paramref name="from"/> to <paramref name="to"/> (local positions) in 2 s.</summary>
    public void Loop(Vector3 from, Vector3 to)
    {
        StopMotion();
        Transform.LocalPosition = from;
        bob = Transform.LocalMoveTo(to, 2f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Restart);
    }

    public void StopMotion()
    {
        bob?.Kill();
        bob = null;
        Transform.KillTweens();
        image?.Transform.KillTweens();
        if (image is not null)
        {
            image.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Stops and hides the hand, back in its pool.</summary>
    public void Free()
    {
        StopMotion();
        world = null;
        target = null;
        trigger = "";
        GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (world is not { } w || Transform.Parent is not RectTransform layer || SceneRenderer.Of(App).MainCamera is not { } camera)
        {
            return;
        }

        Transform.LocalPosition = new Vector3(UiSystem.Of(App).PixelToLocal(layer, camera.WorldToScreen(w)), 0);
    }
}
