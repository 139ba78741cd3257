using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The building blocks that layouts are declared with: rectangles, pictures, texts and buttons in the theme's look.</summary>
public static class Kit
{
    public static RectTransform Rect(Transform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    /// <summary>A rectangle placed by anchor, offset and size (pivot at the anchor unless given).</summary>
    public static RectTransform Place(this RectTransform rt, float anchorX, float anchorY, float x, float y, float width, float height) =>
        rt.Place(new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height), new Vector2(anchorX, anchorY));

    public static Image Picture(Transform parent, string name, string atlas, string sprite, bool sliced = false)
    {
        var image = Rect(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Of(parent.GameObject.App).Get(atlas, sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    public static Image Fill(Transform parent, string name, SKColor color)
    {
        var image = Rect(parent, name).Stretch().GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>Cocoa text on light ground.</summary>
    public static Label Text(Transform parent, string name, string text, float size = TypeScale.Body)
    {
        var label = Rect(parent, name).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = Palette.Cocoa;
        label.MinFontSize = TypeScale.Minimum;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>White text with an outline in the dark tone of the colour it sits on.</summary>
    public static Label TextOnColour(Transform parent, string name, string text, SKColor lip, float size = TypeScale.Button)
    {
        var label = Text(parent, name, text, size);
        label.Color = Palette.White;
        label.OutlineColor = lip;
        label.OutlineWidth = TypeScale.OutlineFor(size);
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>A face-and-lip button of the kit with a caption; its press squashes and its click runs <paramref name="onClick"/>.</summary>
    public static Button FaceButton(Transform parent, string name, ButtonLook look, string caption, Action? onClick = null)
    {
        var face = Picture(parent, name, "CanvasUI", look.Sprite, sliced: true);
        face.RectTransform.SizeDelta = new Vector2(Sizes.ButtonWidth, Sizes.ButtonHeight);
        face.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        var button = face.GameObject.AddComponent<Button>();
        var text = TextOnColour(face.Transform, "Text", caption, look.Lip);
        text.RectTransform.Stretch(20, 14, 20, 8);
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    public static Label? Caption(this Button button) => button.GameObject.Transform.Find("Text")?.GameObject.GetComponent<Label>();
}

/// <summary>A button colour: the face sprite and its lip colour for the caption's outline.</summary>
public sealed record ButtonLook(string Sprite, SKColor Lip)
{
    public static readonly ButtonLook Primary = new("UI_Btn_Primary", Palette.LeafLip);
    public static readonly ButtonLook Gem = new("UI_Btn_Gem", Palette.PlumLip);
    public static readonly ButtonLook Ad = new("UI_Btn_Ad", Palette.SkyLip);
    public static readonly ButtonLook Boost = new("UI_Btn_Boost", Palette.MarmaladeLip);
    public static readonly ButtonLook Disabled = new("UI_Btn_Disabled", Palette.StoneLip);
}
