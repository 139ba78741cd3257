using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The tutorial's dim with a hole over its target, and the invisible button over the hole that can take the tap.</summary>
public sealed class PopupItemSquareDim : Component
{
    /// <summary>How much larger than its target the hole is.</summary>
    public const float HoleScale = 1.2f;

    public CutoutDim? dim;
    public RectTransform? centerRect;
    public Button? selfButton;
    public Image? selfButtonImage;

    /// <summary>The hole in window pixels (y down), empty without one.</summary>
    public (Vector2 Min, Vector2 Max) HolePixels { get; private set; }

    public static PopupItemSquareDim Build(RectTransform parent)
    {
        var root = Kit.Rect(parent, "SquareDim").Stretch();
        var item = root.GameObject.AddComponent<PopupItemSquareDim>();
        item.dim = root.GameObject.AddComponent<CutoutDim>();
        var hole = Kit.Rect(root, "Center");
        hole.AnchorMin = hole.AnchorMax = Vector2.Zero;
        hole.Pivot = new Vector2(0.5f, 0.5f);
        item.centerRect = hole;
        item.selfButtonImage = hole.GameObject.AddComponent<Image>();
        item.selfButtonImage.Color = SKColors.Transparent;
        item.selfButtonImage.RaycastTarget = false;
        item.selfButton = hole.GameObject.AddComponent<Button>();
        item.selfButton.PressAnimation = false;
        root.GameObject.SetActive(false);
        return item;
    }

    /// <summary>Shows the dim framing <paramref name="target"/>; answers the hole's size in canvas units (0 without a target).</summary>
    public Vector2 SetRectDim(GameObject? target)
    {
        GameObject.SetActive(true);
        if (target is null)
        {
            SetRect(Vector2.Zero, Vector2.Zero);
            return Vector2.Zero;
        }

        if (TutorialTargets.ScreenRect(target) is not { } pixels)
        {
            Log.Info("$ targetObject Size missing");
            SetRect(Vector2.Zero, Vector2.Zero);
            return Vector2.Zero;
        }

        var ui = UiSystem.Of(App);
        var a = ui.PixelToLocal(RectTransform, pixels.Min);
        var b = ui.PixelToLocal(RectTransform, pixels.Max);
        var size = Vector2.Abs(b - a) * HoleScale;
        SetRect(size, (a + b) / 2);
        return size;
    }

    /// <summary>Gives the hole and the self button this size about this point (canvas units of the dim).</summary>
    public void SetRect(Vector2 size, Vector2 centre)
    {
        dim!.Hole = new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
        var r = RectTransform.Rect;
        centerRect!.AnchoredPosition = centre - r.Min;
        centerRect.SizeDelta = size;
        if (size.X <= 0 || size.Y <= 0)
        {
            HolePixels = default;
            return;
        }

        var ui = UiSystem.Of(App);
        var p = ui.LocalToPixel(RectTransform, centre - (size / 2));
        var q = ui.LocalToPixel(RectTransform, centre + (size / 2));
        HolePixels = (Vector2.Min(p, q), Vector2.Max(p, q));
    }

    /// <summary>Whether a window pixel lies in the hole.</summary>
    public bool HoleContains(Vector2 pixel)
    {
        var (min, max) = HolePixels;
        return max.X > min.X && pixel.X >= min.X && pixel.X <= max.X && pixel.Y >= min.Y && pixel.Y <= max.Y;
    }

    /// <summary>The self button takes taps: with a callback it runs it, without one the taps are swallowed.</summary>
    public void OnSelfButton(Action? callback)
    {
        selfButtonImage!.RaycastTarget = true;
        selfButton!.OnClick.RemoveAllListeners();
        if (callback is not null)
        {
            selfButton.OnClick.AddListener(callback);
        }
    }

    public void OffSelfButton()
    {
        selfButtonImage!.RaycastTarget = false;
        selfButton!.OnClick.RemoveAllListeners();
    }

    public void Hide()
    {
        OffSelfButton();
        GameObject.SetActive(false);
    }
}
