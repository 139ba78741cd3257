using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A button with an active and an inactive look, a caption and an optional icon.</summary>
public class ButtonBase : Component
{
    /// <summary>The animator trigger a click sets.</summary>
    public const string s_Click = "Click";

    public Button? _button;
    public GameObject? activeButton;
    public GameObject? deactiveButton;
    public LayoutGroup? gridLayout;
    public Image? goodsIcon;
    public Label? goodsText;
    public Animator? _animator;

    public Image? GoodsIcon => goodsIcon;

    public void SetButtonEnable(bool value)
    {
        if (_button is not null)
        {
            _button.Interactable = value;
        }

        activeButton?.SetActive(value);
        deactiveButton?.SetActive(!value);
        RebuildGrid();
    }

    public virtual void SetButtonContent(string text, Sprite? icon)
    {
        if (goodsText is not null)
        {
            goodsText.Text = text;
        }

        if (goodsIcon is null)
        {
            return;
        }

        goodsIcon.GameObject.SetActive(icon is not null);
        if (icon is null)
        {
            return;
        }

        goodsIcon.Sprite = icon;
        var parentHeight = (goodsIcon.Transform.Parent as RectTransform)?.Size.Y ?? icon.Height;
        var width = icon.Width * (parentHeight / icon.Height);
        goodsIcon.RectTransform.SizeDelta = new System.Numerics.Vector2(width, parentHeight);
        if (goodsIcon.GameObject.GetComponent<LayoutElement>() is { } element)
        {
            element.MinWidth = width;
            element.PreferredWidth = width;
        }

        RebuildGrid();
    }

    /// <summary>Replaces every click action with one that plays the press and runs <paramref name="onClickCB"/>.</summary>
    public void SetButtonCB(Action? onClickCB)
    {
        if (_button is null)
        {
            return;
        }

        _button.OnClick.RemoveAllListeners();
        _button.OnClick.AddListener(() =>
        {
            _animator?.SetTrigger(s_Click);
            onClickCB?.Invoke();
        });
    }

    /// <summary>A button in a row lays the row out again at once, so what reads its place next sees the new one.</summary>
    private void RebuildGrid()
    {
        if (gridLayout is not null)
        {
            UiSystem.Of(App).UpdateLayout();
        }
    }
}
