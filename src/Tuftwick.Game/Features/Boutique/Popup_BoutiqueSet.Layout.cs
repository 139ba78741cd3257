using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The boutique intro's look: the season's sticker, its dressed forms in a row, the time left, the skip box and the way in.</summary>
public sealed partial class Popup_BoutiqueSet
{
    public Image? _seasonalIcon;
    public Label? _seasonalText;
    public Label? _remainTimeText;
    public List<Image> mannequins { get; } = [];
    public Button? _dailySkipToggle;
    public GameObject? _checkImage;
    public Label? _skipText;
    public Button? _enterButton;

    /// <summary>Filled in when shown: the title is the season's name.</summary>
    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        var head = Kit.Rect(content, "Head");
        head.GameObject.AddComponent<LayoutElement>().PreferredHeight = 96;
        _seasonalIcon = Kit.Rect(head, "Icon").GameObject.AddComponent<Image>();
        _seasonalIcon.RectTransform.Place(0, 0.5f, 0, 0, 96, 96);
        _seasonalIcon.PreserveAspect = true;
        _seasonalText = Kit.Text(head, "Text", "", TypeScale.Body);
        _seasonalText.RectTransform.Stretch(110, 0, 0, 0);

        var window = Kit.Picture(content, "Window", "CanvasUI", "UI_Panel_Inner", sliced: true);
        window.GameObject.AddComponent<LayoutElement>().PreferredHeight = 200;
        for (var i = 0; i < BoutiqueManager.MannequinCount; i++)
        {
            var form = Kit.Rect(window.Transform, "Mannequin" + i).GameObject.AddComponent<Image>();
            form.RectTransform.Place(new Vector2(0, 0), new Vector2(50 + (i * 84), 14), new Vector2(100, 120), new Vector2(0.5f, 0));
            form.RaycastTarget = false;
            mannequins.Add(form);
        }

        _remainTimeText = Kit.Text(content, "RemainTime", "", TypeScale.Body);
        _remainTimeText.GameObject.AddComponent<LayoutElement>().PreferredHeight = 44;

        var skip = Kit.Rect(content, "Skip");
        skip.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        var box = Kit.Picture(skip, "SkipToggle", "CanvasUI", "UI_CheckBox");
        box.RectTransform.Place(0, 0.5f, 20, 0, 52, 52);
        _dailySkipToggle = box.GameObject.AddComponent<Button>();
        var tick = Kit.Picture(box.Transform, "Check", "CanvasUI", "UI_CheckBox_On");
        tick.RectTransform.Stretch();
        tick.RaycastTarget = false;
        _checkImage = tick.GameObject;
        _skipText = Kit.Text(skip, "Label", "", TypeScale.Body);
        _skipText.RectTransform.Stretch(90, 0, 0, 0);
        _skipText.Alignment = Alignment.MiddleLeft;

        var buttons = Kit.Rect(content, "Buttons");
        buttons.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        _enterButton = Kit.FaceButton(buttons, "Enter", ButtonLook.Primary, "", OnEnter);
        _enterButton.RectTransform.Place(0.5f, 0.5f, 0, 0, 360, Sizes.ButtonHeight);
    }
}
