/*
 * Builds the slot purchase dialog from top to bottom: the picture, the count before and after with
 * an arrow between, the build time, a caption and the price button. Texts start empty and are
 * filled at each opening, while the widgets and the click handler are set up once here. The fields
 * are null until Layout has run.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Construction;

/// <summary>The slot purchase's look: the slot's picture, the count before and after, the build time and the price.</summary>
public sealed partial class Popup_BuySlot
{
    public Image? _slotImage;
    public Label? _countLabel;
    public Label? _prevCountText;
    public Label? _afterCountText;
    public Label? _addLabel;
    public GameObject? _timeBubble;
    public Label? _timeText;
    public ButtonCost? _addButton;
    public PopupItemUnderCharacter? _popupItemUnderCharacter;

    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        _slotImage = Blocks.PlatePicture(content, "Picture", 170, 200, 136);

        _countLabel = Kit.Text(content, "CountLabel", "", TypeScale.Body);
        _countLabel.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        var counts = Blocks.Row(content, "Counts", 56);
        _prevCountText = Kit.Text(counts, "Prev", "", TypeScale.Title);
        // The two counts sit 120 to either side of the centre, which leaves the middle free for
        // the 48 wide arrow.
        _prevCountText.RectTransform.Place(0.5f, 0.5f, -120, 0, 160, 56);
        Kit.Picture(counts, "Arrow", "CanvasUI", "UI_UpgradeArrow").RectTransform.Place(0.5f, 0.5f, 0, 0, 48, 48);
        _afterCountText = Kit.Text(counts, "After", "", TypeScale.Title);
        _afterCountText.Color = Palette.TealDark;
        _afterCountText.RectTransform.Place(0.5f, 0.5f, 120, 0, 160, 56);

        var time = Blocks.Row(content, "TimeBubble", 52);
        // Keeps the whole row rather than the pill, so a slot without build time hides pill, clock
        // and text with one switch.
        _timeBubble = time.GameObject;
        var bubble = Kit.Picture(time, "Pill", "CanvasUI", "UI_CounterPill", sliced: true);
        bubble.RectTransform.Place(0.5f, 0.5f, 0, 0, 360, 52);
        Kit.Picture(bubble.Transform, "Clock", "CanvasUI", "UI_Clock").RectTransform.Place(0.5f, 0.5f, -136, 0, 40, 40);
        _timeText = Kit.Text(bubble.Transform, "Time", "", TypeScale.Body);
        _timeText.RectTransform.Place(0.5f, 0.5f, 24, 0, 260, 44);
        // The time must stay on one line inside the pill, so a long one shrinks instead of
        // wrapping.
        _timeText.Wrap = false;
        _timeText.ShrinkToFit = true;

        _addLabel = Kit.Text(content, "AddLabel", "", TypeScale.Body);
        _addLabel.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        var buttons = Blocks.Row(content, "Buttons", Sizes.ButtonHeight);
        _addButton = CostButtons.Make(buttons, "Buy", ButtonLook.Primary);
        _addButton.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        // Wired once; the handler reads the slot of the current opening, so ShowPopup need not
        // change it.
        _addButton.SetButtonCB(OnClickBuy);
        _popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }
}
