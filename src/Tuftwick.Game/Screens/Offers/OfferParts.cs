using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The pieces the floor's offers share: a picture on a sunburst, a row of buttons, and the sky-blue watch button.</summary>
public static class OfferParts
{
    /// <summary>A square stage for the offer's picture, with a sunburst behind it; the picture is returned.</summary>
    public static Image Showcase(RectTransform content, string name, float size)
    {
        var area = Kit.Rect(content, name);
        area.GameObject.AddComponent<LayoutElement>().PreferredHeight = size;
        var burst = Kit.Picture(area, "Sunburst", "CanvasUI", "UI_Sunburst");
        burst.RaycastTarget = false;
        burst.RectTransform.Place(0.5f, 0.5f, 0, 0, size, size);
        TweenRotate.Spin(burst.GameObject, 12);
        var picture = Kit.Picture(area, "Picture", "CanvasUI", "UI_Sparkle");
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        picture.RectTransform.Place(0.5f, 0.5f, 0, 0, size * 0.62f, size * 0.62f);
        return picture;
    }

    /// <summary>A row of the button height, for one or two buttons.</summary>
    public static RectTransform ButtonRow(RectTransform content)
    {
        var row = Kit.Rect(content, "Buttons");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        return row;
    }

    /// <summary>The watch button: the ad icon (a star for VIP players) before its caption.</summary>
    public static ButtonAD AdButton(RectTransform row, string name, float width = Sizes.ButtonWidth + 60)
    {
        var face = Kit.FaceButton(row, name, ButtonLook.Ad, "");
        face.RectTransform.Place(0.5f, 0.5f, 0, 0, width, Sizes.ButtonHeight);
        var caption = face.Caption()!;
        var ad = face.GameObject.AddComponent<ButtonAD>();
        ad._button = face;
        ad.goodsText = caption;
        var icons = Kit.Rect(face.Transform, "IconArea").Place(0, 0.5f, 22, 3, 64, 64);
        ad.IconArea = icons.GameObject;
        var adIcon = Kit.Picture(icons, "AD", "CanvasUI", "UI_AD");
        adIcon.RaycastTarget = false;
        adIcon.PreserveAspect = true;
        adIcon.RectTransform.Stretch();
        ad.ADIcon = adIcon.GameObject;
        var vip = Kit.Picture(icons, "VIP", "CanvasUI", "UI_Star");
        vip.RaycastTarget = false;
        vip.PreserveAspect = true;
        vip.RectTransform.Stretch();
        ad.VIPIcon = vip.GameObject;
        vip.GameObject.SetActive(false);
        caption.RectTransform.Stretch(92, 14, 20, 8);
        return ad;
    }

    /// <summary>A line of text sized to its wrapped height.</summary>
    public static Label Line(RectTransform content, string name, float size = TypeScale.Body, float minHeight = 40)
    {
        var label = Kit.Text(content, name, "", size);
        label.GameObject.AddComponent<LayoutElement>().MinHeight = minHeight;
        return label;
    }

    /// <summary>A small picture placed in <paramref name="parent"/> at its centre offset by <paramref name="at"/>.</summary>
    public static Image Icon(Transform parent, string name, string atlas, string sprite, Vector2 at, float size)
    {
        var icon = Kit.Picture(parent, name, atlas, sprite);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), at, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        return icon;
    }
}
