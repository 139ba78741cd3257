using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The carousel's look: a masked window one page wide, arrows at its sides and the dots beneath.</summary>
public sealed partial class PackageCarousel
{
    private const float DotSize = 22;
    private const float DotRow = 34;
    private const float ArrowWidth = 48;

    /// <summary>
    /// Builds a carousel under <paramref name="parent"/> showing pages of <paramref name="pageSize"/>, spaced
    /// <paramref name="spacing"/> apart; its whole height is the page's plus the dot row.
    /// </summary>
    public static PackageCarousel Build(Transform parent, string name, Vector2 pageSize, float spacing)
    {
        var root = Kit.Rect(parent, name);
        root.SizeDelta = new Vector2(pageSize.X, pageSize.Y + DotRow);
        root.GameObject.AddComponent<LayoutElement>().PreferredHeight = pageSize.Y + DotRow;

        var window = Kit.Rect(root, "DragArea");
        window.Place(0.5f, 1f, 0, 0, pageSize.X, pageSize.Y);
        window.GameObject.AddComponent<Mask>();

        // The window takes drags: an image without alpha makes it hit-testable everywhere between the pages.
        var hit = window.GameObject.AddComponent<Image>();
        hit.Color = SkiaSharp.SKColors.Transparent;
        var carousel = window.GameObject.AddComponent<PackageCarousel>();
        carousel.Step = pageSize.X + spacing;
        carousel.Root = root;

        var strip = Kit.Rect(window, "Strip");
        strip.AnchorMin = new Vector2(0, 0);
        strip.AnchorMax = new Vector2(0, 1);
        strip.Pivot = new Vector2(0, 0.5f);
        strip.AnchoredPosition = Vector2.Zero;
        strip.SizeDelta = new Vector2(pageSize.X, 0);
        carousel.Strip = strip;

        var dots = Kit.Rect(root, "Indicators");
        dots.Place(0.5f, 0f, 0, 4, pageSize.X, DotSize);
        var row = dots.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 10;
        row.ChildAlignment = Alignment.MiddleCenter;
        row.ControlChildSizeAcross = false;
        row.ControlChildSizeAlong = false;
        carousel.Indicators = dots;

        carousel.LeftButton = Arrow(root, "SwipeLeft", pageSize, -1, () => carousel.Swipe(true));
        carousel.RightButton = Arrow(root, "SwipeRight", pageSize, 1, () => carousel.Swipe(false));
        return carousel;
    }

    private static Button Arrow(RectTransform root, string name, Vector2 pageSize, int side, Action onClick)
    {
        var arrow = Kit.Picture(root, name, "CanvasUI", "UI_SideArrow");
        // Centred pivot, so the left arrow mirrors in place.
        arrow.RectTransform.Place(
            new Vector2(side < 0 ? 0f : 1f, 1f),
            new Vector2(-side * ((ArrowWidth / 2) + 4), -pageSize.Y / 2),
            new Vector2(ArrowWidth, ArrowWidth * 1.5f),
            new Vector2(0.5f, 0.5f));
        if (side < 0)
        {
            arrow.RectTransform.LocalScale = new Vector3(-1, 1, 1);
        }

        arrow.Color = Palette.White;
        var button = arrow.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }
}
