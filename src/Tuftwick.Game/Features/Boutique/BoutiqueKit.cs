using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The pieces the boutique's screens share: a price button with its goods icon, a heart gauge and the side arrows.</summary>
internal static class BoutiqueKit
{
    /// <summary>
    /// Fits the main camera as for the kitchen, whose smallest size the boutique shares, so that the field and the
    /// screen opened over it are framed the same whatever view the camera was last fitted for.
    /// </summary>
    public static void FitCameraForKitchen(GameApp app) =>
        SceneRenderer.Of(app).MainCamera?.GameObject.GetComponent<MainCameraScaler>()?.ResolveCameraSize(Tuftwick.Model.Data.canvasCondition.Merge);

    /// <summary>A price button: face, an optional label, goods icon and amount side by side, centred.</summary>
    public static ButtonCost CostButton(Transform parent, string name, ButtonLook look, float width, float height, bool withLabel = false)
    {
        var face = Kit.FaceButton(parent, name, look, "");
        face.RectTransform.SizeDelta = new Vector2(width, height);
        var caption = face.Caption()!;
        var row = Kit.Rect(face.Transform, "Row").Stretch(10, 10, 10, 16);
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 6;
        layout.ChildAlignment = Alignment.MiddleCenter;
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        layout.ExpandAcross = false;
        var room = width - 20;
        // The icon's holder fixes its size: a price button sizes its icon to the icon's parent.
        var holder = Kit.Rect(row, "IconHolder");
        holder.Place(0.5f, 0.5f, 0, 0, height * 0.45f, height * 0.45f);
        var icon = Kit.Rect(holder, "Icon").GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(0.5f, 0.5f, 0, 0, height * 0.45f, height * 0.45f);
        var des = Kit.TextOnColour(row, "Des", "", look.Lip, TypeScale.Button);
        des.RectTransform.Place(0.5f, 0.5f, 0, 0, room * 0.4f, height * 0.6f);
        des.Wrap = false;
        des.GameObject.SetActive(false);
        des.Transform.SetAsFirstSibling();
        caption.Transform.SetParent(row, false);
        caption.RectTransform.Place(0.5f, 0.5f, 0, 0, withLabel ? room * 0.42f : room - (height * 0.45f) - 6, height * 0.6f);
        caption.Wrap = false;
        var cost = face.GameObject.AddComponent<ButtonCost>();
        cost._button = face;
        cost.goodsText = caption;
        cost.goodsIcon = icon;
        cost.costDesText = des;
        return cost;
    }

    /// <summary>
    /// Sizes a price button's icon to its holder. The button sizes the icon to its parent's laid-out height, which a
    /// button not yet shown has not had.
    /// </summary>
    public static void FitCostIcon(ButtonCost cost)
    {
        if (cost.GoodsIcon is { } icon && icon.Transform.Parent is RectTransform holder)
        {
            icon.RectTransform.SizeDelta = holder.SizeDelta;
        }
    }

    /// <summary>A heart with a horizontal gauge beside it; returns the fill.</summary>
    public static Image HeartGauge(Transform parent, string name, float width)
    {
        var root = Kit.Rect(parent, name);
        root.SizeDelta = new Vector2(width, 34);
        var track = Kit.Picture(root, "Track", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.Stretch(22, 6, 0, 6);
        track.RaycastTarget = false;
        var fill = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill_Heart", sliced: true);
        fill.RectTransform.Stretch(4, 4, 4, 4);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var heart = Kit.Picture(root, "Heart", "CanvasUI", "UI_Heart");
        heart.RectTransform.Place(0, 0.5f, 0, 0, 40, 40);
        heart.RaycastTarget = false;
        return fill;
    }

    /// <summary>A side arrow; the sprite points right, so the left one is its mirror.</summary>
    public static Button Arrow(Transform parent, string name, bool left, float x, float y, Action onClick)
    {
        var arrow = Kit.Picture(parent, name, "CanvasUI", "UI_SideArrow");
        arrow.RectTransform.Place(new Vector2(left ? 0 : 1, 0.5f), new Vector2(x, y), new Vector2(48, 72), new Vector2(0.5f, 0.5f));
        if (left)
        {
            arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        }

        var button = arrow.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>Shows a sprite at its native size, scaled down to fit <paramref name="maxHeight"/> when given.</summary>
    public static void SetPicture(Image image, Sprite? sprite, float maxHeight = 0)
    {
        image.Sprite = sprite;
        if (sprite is null)
        {
            return;
        }

        var scale = maxHeight > 0 && sprite.Height > maxHeight ? maxHeight / sprite.Height : 1;
        image.RectTransform.SizeDelta = new Vector2(sprite.Width * scale, sprite.Height * scale);
    }

    /// <summary>A masked strip that scrolls sideways; its content grows with its children from the left.</summary>
    public static (ScrollView View, RectTransform Content) HorizontalList(Transform parent, string name, float height, float spacing)
    {
        var viewport = Kit.Rect(parent, name);
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        var ground = viewport.GameObject.AddComponent<Image>();
        ground.Color = SkiaSharp.SKColors.Transparent;
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var view = viewport.GameObject.AddComponent<ScrollView>();
        view.Horizontal = true;
        view.Vertical = false;
        var content = Kit.Rect(viewport, "Content");
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var row = content.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = spacing;
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        row.ChildAlignment = Alignment.MiddleLeft;
        content.GameObject.AddComponent<ContentSizeFitter>().Horizontal = FitMode.Preferred;
        view.Content = content;
        return (view, content);
    }
}
