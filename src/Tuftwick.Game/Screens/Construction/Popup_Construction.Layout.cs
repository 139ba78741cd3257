/*
 * Builds the construction dialog: the slot's picture, a gauge with the time left written on it,
 * and two buttons side by side, one to cut the time with a video and one to finish with gems.
 * Labels and buttons are separate rows placed with the same offsets, so each label stands over its
 * button. Texts start empty, and the click handlers are attached here once.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Construction;

/// <summary>The construction screen's look: the slot, the gauge with the time left, the video cut and the gem finish.</summary>
public sealed partial class Popup_Construction
{
    /// <summary>
    /// Shared by the labels and the buttons. Their centres lie at -140 and 140 (250 / 2 + 15),
    /// which leaves a gap of 30 between them.
    /// </summary>
    private const float ButtonWidth = 250;

    public Label? _remainTimeText;
    public Image? _remainGuage;
    public Image? _slotIcon;
    public ButtonAD? _adButton;
    public ButtonCost? _costGemButton;
    public Label? _costGemLabel;
    public Label? _remainReduceText;
    public PopupItemUnderCharacter? _popupItemUnderCharacter;

    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        _slotIcon = Blocks.PlatePicture(content, "Picture", 170, 200, 136);
        // Attached to the icon's parent, not the icon, so the hammer stays in the corner of the
        // plate whatever is done to the icon.
        Kit.Picture(_slotIcon.Transform.Parent!, "Hammer", "CanvasUI", "UI_Construction").RectTransform.Place(1, 0, -10, 10, 64, 64);

        var gauge = Blocks.Row(content, "Gauge", 56);
        var track = Kit.Picture(gauge, "Track", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.Place(0.5f, 0.5f, 0, 0, 500, 48);
        _remainGuage = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        // Inset by 4 on each side so that the track shows as a rim around the fill.
        _remainGuage.RectTransform.Stretch(4, 4, 4, 4);
        // Filled horizontally, so progress is shown through FillAmount and the rectangle keeps its
        // size.
        _remainGuage.Type = ImageType.Filled;
        _remainGuage.FillMethod = FillMethod.Horizontal;
        // Created after the fill under the same track, so the time is drawn over the bar.
        _remainTimeText = Kit.TextOnColour(track.Transform, "Time", "", Palette.Cocoa, TypeScale.Body);
        _remainTimeText.RectTransform.Stretch(20, 4, 20, 4);

        var labels = Blocks.Row(content, "Labels", 34);
        _remainReduceText = Kit.Text(labels, "ReduceCount", "", TypeScale.Label);
        _remainReduceText.RectTransform.Place(0.5f, 0.5f, -ButtonWidth / 2 - 15, 0, ButtonWidth, 34);
        _costGemLabel = Kit.Text(labels, "FinishLabel", "", TypeScale.Label);
        _costGemLabel.RectTransform.Place(0.5f, 0.5f, ButtonWidth / 2 + 15, 0, ButtonWidth, 34);

        var buttons = Blocks.Row(content, "Buttons", Sizes.ButtonHeight);
        _adButton = AdButton(buttons);
        _adButton.RectTransform.Place(0.5f, 0.5f, -ButtonWidth / 2 - 15, 0, ButtonWidth, Sizes.ButtonHeight);
        _adButton.SetButtonCB(OnClickAd);
        _costGemButton = CostButtons.Make(buttons, "FinishNow", ButtonLook.Gem, ButtonWidth);
        _costGemButton.RectTransform.Place(0.5f, 0.5f, ButtonWidth / 2 + 15, 0, ButtonWidth, Sizes.ButtonHeight);
        _costGemButton.SetButtonCB(OnClickGem);
        _popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }

    /// <summary>The video button: the ad mark beside its caption.</summary>
    private static ButtonAD AdButton(RectTransform parent)
    {
        var button = Kit.FaceButton(parent, "CutTime", ButtonLook.Ad, "");
        // ButtonAD sits on the same object as the button and gets its parts by hand here, so
        // button, caption and icon must all be assigned before it is returned.
        var ad = button.GameObject.AddComponent<ButtonAD>();
        ad._button = button;
        ad.goodsText = button.Caption();
        // The left inset of 84 keeps the caption clear of the icon, which spans from 22 to 78.
        ad.goodsText!.RectTransform.Stretch(84, 14, 16, 8);
        ad.goodsText.Wrap = false;
        var icon = Kit.Picture(button.Transform, "AdIcon", "CanvasUI", "UI_AD");
        icon.RectTransform.Place(0, 0.5f, 22, 3, 56, 56);
        // The icon lies over the button and must not catch the taps meant for it.
        icon.RaycastTarget = false;
        ad.ADIcon = icon.GameObject;
        return ad;
    }
}
