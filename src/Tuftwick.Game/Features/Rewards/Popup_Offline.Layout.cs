/*
 * Builds the widgets of the offline popup and wires its two buttons; the texts, sprites and
 * visibility are filled in at each ShowPopup. Layout puts the pieces that belong to the multiplied
 * offer into _upgradeObjects and the coin pictures into _coinImages, so that ShowPopup can treat
 * each set in one loop. The collect button goes to OnClickRewardButton and the video button to
 * OnClickUpgradeRewardButton.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The offline popup's look: the baker's line, the coins earned, the video's multiplied sum and two buttons.</summary>
public sealed partial class Popup_Offline
{
    /// <summary>
    /// Holds the arrow-and-sum group and the video button, which are shown or hidden together
    /// depending on whether there is an offer.
    /// </summary>
    public List<GameObject> _upgradeObjects { get; } = [];
    public List<Image> _coinImages { get; } = [];
    public Label? _descText;
    public Label? _baseRewardText;
    public Label? _upgradeRewardText;
    public Label? _upgradeEffectText;
    public Label? _characterLine;
    public PopupItemUnderCharacter? _underCharacter;
    public Button? _rewardButton;
    public ButtonAD? _rewardUpgradeButton;

    protected override string? Title => Strings.Text(Shop.ShopStrings.WelcomeBack);

    protected override void Layout(RectTransform content)
    {
        // The baker who minded the shop speaks from the strip along the bottom.
        _underCharacter = PopupItemUnderCharacter.Make(Transform);
        // The label belongs to the character strip; keeping a reference lets ShowPopup change the
        // line without going through the strip.
        _characterLine = _underCharacter.text;

        _descText = Kit.Text(content, "Desc", "", TypeScale.Body);
        _descText.ShrinkToFit = true;
        _descText.GameObject.AddComponent<LayoutElement>().PreferredHeight = 80;

        var amounts = Kit.Rect(content, "Amounts");
        amounts.GameObject.AddComponent<LayoutElement>().PreferredHeight = 120;
        _baseRewardText = CoinAmount(amounts, "Base", -140);
        var upgrade = Kit.Rect(amounts, "Upgrade");
        // Stretched over the whole amounts row, so offsets inside it are measured from the same
        // centre as the plain sum's.
        upgrade.Stretch();
        _upgradeObjects.Add(upgrade.GameObject);
        var arrow = Kit.Picture(upgrade, "Arrow", "CanvasUI", "UI_SideArrow");
        arrow.RectTransform.Place(0.5f, 0.5f, -10, 0, 32, 48);
        _upgradeRewardText = CoinAmount(upgrade, "Upgraded", 130);
        _upgradeEffectText = Kit.TextOnColour(upgrade, "Effect", "", Palette.JamDark, TypeScale.Body);
        _upgradeEffectText.RectTransform.Place(0.5f, 1, 130, 16, 120, 40);

        var buttons = Kit.Rect(content, "Buttons");
        buttons.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        var row = buttons.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 20;
        row.ChildAlignment = Alignment.MiddleCenter;
        // The row leaves the children's sizes alone, so the widths of 240 and 300 given to the
        // buttons hold.
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        // False asks for the plain sum; the multiplied one is paid only from the video's callback.
        _rewardButton = Kit.FaceButton(buttons, "Collect", ButtonLook.Primary, "", () => OnClickRewardButton(false));
        Shop.ShopLook.Localize(_rewardButton.Caption()!, Shop.ShopStrings.Collect);
        _rewardButton.RectTransform.SizeDelta = new Vector2(240, Sizes.ButtonHeight);
        _rewardUpgradeButton = Screens.Offers.OfferParts.AdButton(buttons, "WatchForMore", 300);
        _rewardUpgradeButton._button!.OnClick.AddListener(OnClickUpgradeRewardButton);
        _upgradeObjects.Add(_rewardUpgradeButton.GameObject);
    }

    /// <summary>
    /// Lays a coin and its label around x, measured from the parent's centre: x = -140 puts the
    /// coin at -200 and the text at -100. The coin is also added to _coinImages, so it gets its
    /// sprite at each showing.
    /// </summary>
    private Label CoinAmount(RectTransform parent, string name, float x)
    {
        var coin = Kit.Picture(parent, name + "Coin", "CanvasUI", "UI_Coin");
        coin.RectTransform.Place(0.5f, 0.5f, x - 60, 0, 72, 72);
        coin.PreserveAspect = true;
        _coinImages.Add(coin);
        var text = Kit.TextOnColour(parent, name, "", Palette.Walnut, TypeScale.Title);
        text.RectTransform.Place(0.5f, 0.5f, x + 40, 0, 140, 60);
        return text;
    }
}
