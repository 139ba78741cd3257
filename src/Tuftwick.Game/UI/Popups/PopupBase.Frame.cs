using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The one frame of every popup: dim, panel, ribbon title and close button around the popup's own content.</summary>
public abstract partial class PopupBase
{
    private Label? titleLabel;

    /// <summary>The panel that grows and shrinks; the content sits inside it.</summary>
    protected RectTransform Panel { get; private set; } = null!;

    /// <summary>Where a popup's layout puts its controls: a column that sizes the panel to fit.</summary>
    protected RectTransform Content { get; private set; } = null!;

    protected Image? Dim { get; private set; }

    /// <summary>The title on the ribbon; none for a popup without one.</summary>
    protected virtual string? Title => null;

    protected virtual float PanelWidth => Sizes.PopupWidth;

    protected virtual bool HasCloseButton => true;

    /// <summary>Whether a click on the dim around the panel closes the popup.</summary>
    protected virtual bool DimCloses => true;

    /// <summary>Declares the popup's controls under <paramref name="content"/> (in the popup's Layout file).</summary>
    protected abstract void Layout(RectTransform content);

    /// <summary>Changes the ribbon's title after the frame was built (a text that depends on what is shown).</summary>
    protected void SetTitle(string text)
    {
        if (titleLabel is not null)
        {
            titleLabel.Text = text;
        }
    }

    private void BuildFrame()
    {
        RectTransform.Stretch();
        Dim = Kit.Fill(Transform, "Dim", Palette.Dim);
        if (DimCloses)
        {
            dimButton = Dim.GameObject.AddComponent<Button>();
            dimButton.PressAnimation = false;
            dimButton.OnClick.AddListener(OnClickClose);
        }

        var panelImage = Kit.Picture(Transform, "Panel", "CanvasUI", "UI_Panel", sliced: true);
        Panel = panelImage.RectTransform;
        Panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PanelWidth, 10), new Vector2(0.5f, 0.5f));
        var column = Panel.GameObject.AddComponent<LinearLayout>();
        var top = Title is null ? Sizes.PopupPadding : Sizes.RibbonHeight;
        column.Padding = new Padding(Sizes.PopupPadding, Sizes.PopupPadding, top, Sizes.PopupPadding);
        column.Spacing = 20;
        Panel.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;

        Content = Kit.Rect(Panel, "Content");
        var inner = Content.GameObject.AddComponent<LinearLayout>();
        inner.Spacing = 20;
        Content.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;

        if (Title is { } title)
        {
            var ribbon = Kit.Picture(Panel, "Ribbon", "CanvasUI", "UI_Ribbon");
            ribbon.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
            ribbon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, 36), new Vector2(PanelWidth - 60, Sizes.RibbonHeight), new Vector2(0.5f, 1));
            titleLabel = Kit.TextOnColour(ribbon.Transform, "Title", title, Palette.JamDark, TypeScale.Title);
            titleLabel.RectTransform.Stretch(60, 18, 60, 14);
        }

        if (HasCloseButton)
        {
            var close = Kit.Picture(Panel, "Close", "CanvasUI", "UI_Btn_Close");
            close.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
            close.RectTransform.Place(new Vector2(1, 1), new Vector2(18, 18), new Vector2(Sizes.CloseButton, Sizes.CloseButton), new Vector2(1, 1));
            closeButton = close.GameObject.AddComponent<Button>();
            closeButton.OnClick.AddListener(OnClickClose);
        }

        Layout(Content);
    }
}
