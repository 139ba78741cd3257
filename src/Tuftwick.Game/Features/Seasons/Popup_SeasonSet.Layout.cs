using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season intro's look: the season's picture, sticker and time left, the enter button and the skip-for-today box.</summary>
public sealed partial class Popup_SeasonSet
{
    public Image? _seasonalIcon;
    public Label? _seasonalText;
    public Label? _remainTimeText;
    public Image? _setObject;
    public GameObject? _checkImage;
    public Button? _dailySkipToggle;
    public Button? _enterButton;

    public Label? _skipText;

    // The texts are the player's language at each showing, so the frame gets them then.
    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        _setObject = SeasonArt.IllustrationBox(content, "SetObject", Sizes.PopupWidth - 2 * Sizes.PopupPadding, 300);

        var name = Kit.Rect(content, "Name");
        name.GameObject.AddComponent<LayoutElement>().PreferredHeight = 96;
        _seasonalIcon = Kit.Picture(name, "Sticker", "CanvasUI", "UI_Sticker_Main");
        _seasonalIcon.RectTransform.Place(0, 0.5f, 0, 0, 96, 96);
        _seasonalText = Kit.Text(name, "SeasonName", "", TypeScale.Title);
        _seasonalText.RectTransform.Stretch(110, 40, 0, 0);
        _seasonalText.ShrinkToFit = true;
        _remainTimeText = Kit.Text(name, "RemainTime", "", TypeScale.Body);
        _remainTimeText.RectTransform.Stretch(110, 0, 0, 56);
        _remainTimeText.Color = Palette.Walnut;

        _enterButton = Kit.FaceButton(content, "Enter", ButtonLook.Primary, "");

        var skip = Kit.Rect(content, "Skip");
        skip.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        var box = Kit.Picture(skip, "SkipToggle", "CanvasUI", "UI_CheckBox");
        box.RectTransform.Place(0, 0.5f, 0, 0, 52, 52);
        _dailySkipToggle = box.GameObject.AddComponent<Button>();
        var tick = Kit.Picture(box.Transform, "Check", "CanvasUI", "UI_CheckBox_On");
        tick.RectTransform.Stretch();
        tick.RaycastTarget = false;
        _checkImage = tick.GameObject;
        _skipText = Kit.Text(skip, "SkipText", "", TypeScale.Body);
        _skipText.RectTransform.Stretch(66, 0, 0, 0);
        _skipText.Alignment = Alignment.MiddleLeft;
        _skipText.ShrinkToFit = true;
    }
}
