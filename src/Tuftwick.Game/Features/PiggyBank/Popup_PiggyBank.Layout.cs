/*
 * Builds the bank popup's widgets from top to bottom and leaves their texts blank and the minimum
 * mark at mid-gauge. ShowPopup fills them from a PiggyBankView at each showing, and it reads the
 * start and end points placed here to work out where the mark goes. The claim button is put
 * together apart, with an enabled face and a disabled one stacked on the same object.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Screens;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The bank popup's look: the safe, the amount, the gauge with its minimum mark, the description, time left and claim.</summary>
public sealed partial class Popup_PiggyBank
{
    /// <summary>
    /// Shared by the track and by the start and end points; a width changed in only one of them
    /// would put the minimum mark out of step with the fill.
    /// </summary>
    private const float GaugeWidth = 480;

    public Image? imgSafe;
    public Label? txtCurrent;
    public Image? imgGauge;
    public RectTransform? startRect;
    public RectTransform? middleRect;
    public RectTransform? endRect;
    public Label? txtMiddle;
    public Label? txtEnd;
    public Label? txtDescription;
    public Label? txtRemainTime;
    public ButtonBase? btnPurchase;
    public Label? underCharacter;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        var safeArea = Kit.Rect(content, "SafeArea");
        safeArea.GameObject.AddComponent<LayoutElement>().PreferredHeight = 200;
        imgSafe = Kit.Picture(safeArea, "Safe", "CanvasUI", "UI_PiggySafe01");
        imgSafe.RectTransform.Place(0.5f, 0.5f, 0, 0, 200, 200);
        var amount = Kit.Picture(safeArea, "Amount", "CanvasUI", "UI_CounterPill", sliced: true);
        amount.RectTransform.Place(0.5f, 0, 0, -4, 200, 58);
        Kit.Picture(amount.Transform, "Gem", "CanvasUI", "UI_Gem_Small").RectTransform.Place(0, 0.5f, 12, 0, 40, 40);
        txtCurrent = Kit.Text(amount.Transform, "Current", "", TypeScale.Title);
        txtCurrent.RectTransform.Stretch(54, 4, 14, 4);

        var gauge = Kit.Rect(content, "Gauge");
        gauge.GameObject.AddComponent<LayoutElement>().PreferredHeight = 96;
        var track = Kit.Picture(gauge, "Track", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.Place(0.5f, 1, 0, -8, GaugeWidth, 44);
        imgGauge = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill");
        imgGauge.RectTransform.Stretch(4, 4, 4, 4);
        // FillAmount, which ShowPopup sets to amount / capacity, only has an effect on a picture
        // of the Filled type; the horizontal method makes it grow along the track.
        imgGauge.Type = ImageType.Filled;
        imgGauge.FillMethod = FillMethod.Horizontal;
        // Start and End lie half the width either side of the centre, at -240 and 240, the two
        // ends of the track. They are bare points that ShowPopup measures between.
        startRect = Kit.Rect(gauge, "Start").Place(0.5f, 1, -GaugeWidth / 2, -30, 2, 2);
        endRect = Kit.Rect(gauge, "End").Place(0.5f, 1, GaugeWidth / 2, -30, 2, 2);
        // Only a starting place: ShowPopup rewrites the x and keeps the y. The mark and its number
        // are children of this point, so they move along with it.
        middleRect = Kit.Rect(gauge, "Middle").Place(0.5f, 1, 0, -30, 2, 2);
        var mark = Kit.Fill(middleRect, "Mark", Palette.Cocoa);
        mark.RectTransform.Place(0.5f, 0.5f, 0, 0, 6, 52);
        txtMiddle = Kit.Text(middleRect, "MinText", "", TypeScale.Label);
        txtMiddle.RectTransform.Place(0.5f, 0.5f, 0, -48, 100, 30);
        txtEnd = Kit.Text(endRect, "MaxText", "", TypeScale.Label);
        txtEnd.RectTransform.Place(0.5f, 0.5f, -30, -48, 100, 30);

        txtDescription = Kit.Text(content, "Description", "", TypeScale.Body);
        txtDescription.GameObject.AddComponent<LayoutElement>().MinHeight = 70;
        // Visible only while a full bank counts down; ShowPopup hides it first at each showing and
        // turns it on again when the view has seconds to count.
        txtRemainTime = Kit.Text(content, "RemainTime", "", TypeScale.Body);
        txtRemainTime.Color = Palette.JamDark;
        txtRemainTime.GameObject.AddComponent<LayoutElement>().MinHeight = 36;

        btnPurchase = ClaimButton(content);

        var bubble = Kit.Picture(content, "Speech", "CanvasUI", "UI_SpeechBubble", sliced: true);
        bubble.GameObject.AddComponent<LayoutElement>().PreferredHeight = 90;
        underCharacter = Kit.Text(bubble.Transform, "Line", "", TypeScale.Body);
        underCharacter.RectTransform.Stretch(30, 16, 30, 16);
        // The line is drawn at random from several texts, so the label shrinks a long one to fit
        // the bubble instead of spilling out.
        underCharacter.ShrinkToFit = true;
    }

    /// <summary>
    /// Returns the ButtonBase that ShowPopup enables or disables by the view's ClaimEnabled. The
    /// disabled face is a child stretched over the enabled one, so it hides it completely when
    /// active and needs its own badge and text.
    /// </summary>
    private static ButtonBase ClaimButton(RectTransform content)
    {
        var row = Kit.Rect(content, "Claim");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        var on = Kit.FaceButton(row, "Purchase", ButtonLook.Ad, "");
        on.RectTransform.Place(0.5f, 0.5f, 0, 0, 340, Sizes.ButtonHeight);
        // The left inset of 92 leaves room for the video badge, which starts at 22 and is 60 wide,
        // so it ends at 82. The disabled face repeats the same numbers, so that nothing shifts
        // when the faces change.
        on.Caption()!.Localize(PiggyBankView.ClaimText).RectTransform.Stretch(92, 14, 20, 8);
        var badge = Kit.Picture(on.Transform, "Video", "CanvasUI", "UI_AD");
        badge.RectTransform.Place(0, 0.5f, 22, 4, 60, 60);
        badge.RaycastTarget = false;
        var off = Kit.Picture(on.Transform, "Disabled", "CanvasUI", ButtonLook.Disabled.Sprite, sliced: true);
        off.RectTransform.Stretch();
        off.RaycastTarget = false;
        var offBadge = Kit.Picture(off.Transform, "Video", "CanvasUI", "UI_AD");
        offBadge.RectTransform.Place(0, 0.5f, 22, 4, 60, 60);
        offBadge.Color = Palette.Stone;
        var offText = Kit.TextOnColour(off.Transform, "Text", "", ButtonLook.Disabled.Lip).Localize(PiggyBankView.ClaimText);
        offText.RectTransform.Stretch(92, 14, 20, 8);
        var button = on.GameObject.AddComponent<ButtonBase>();
        button._button = on;
        button.deactiveButton = off.GameObject;
        button.goodsText = on.Caption();
        return button;
    }
}
