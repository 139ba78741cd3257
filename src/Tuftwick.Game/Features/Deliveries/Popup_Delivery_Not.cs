/*
 * Shows the settlement of a timed-out order and leaves the settling itself to a callback. Layout
 * builds the widgets, and ShowPopup stores the callback, fills in the two amounts and the
 * courier's picture, then opens. Pressing the button invokes the stored callback with this popup,
 * which does not close by itself. ShowFor wraps a yes-or-no confirm function in such a callback
 * and passes it to the popup manager.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The time-out settlement: what an order that ran out of time pays for the kinds that were filled.</summary>
public sealed class Popup_Delivery_Not : PopupBase
{
    public Label? _titleText;
    public Label? _guideLabel;
    public Label? _baseRewardText;
    public Label? _bonusText;
    public Button? _rewardButton;
    public Image? _characterImage;
    public PopupItemUnderCharacter? _itemUnderCharacter;
    private Action<PopupBase>? rewardCB;

    protected override string? Title => Strings.Text(80062);

    protected override bool DimCloses => false;

    protected override void Layout(RectTransform content)
    {
        _characterImage = Kit.Picture(content, "Courier", "Characters", "Man_Main_Dog_Idle01");
        _characterImage.PreserveAspect = true;
        _characterImage.GameObject.AddComponent<LayoutElement>().PreferredHeight = 180;
        _guideLabel = Kit.Text(content, "Guide", "", TypeScale.Body);
        _guideLabel.GameObject.AddComponent<LayoutElement>().PreferredHeight = 90;
        var amounts = Kit.Rect(content, "Amounts");
        amounts.GameObject.AddComponent<LayoutElement>().PreferredHeight = 70;
        // These three sit in a plain rect at fixed offsets of -110, 10 and 150, so widening one
        // means moving its neighbours.
        var coin = Kit.Picture(amounts, "Coin", "CanvasUI", "UI_Coin");
        coin.RectTransform.Place(0.5f, 0.5f, -110, 0, 56, 56);
        _baseRewardText = Kit.TextOnColour(amounts, "Base", "", Palette.Walnut, TypeScale.Title);
        _baseRewardText.RectTransform.Place(0.5f, 0.5f, 10, 0, 160, 56);
        _bonusText = Kit.Text(amounts, "Bonus", "", TypeScale.Body);
        _bonusText.RectTransform.Place(0.5f, 0.5f, 150, 0, 110, 56);
        // The lambda reads the field at the press, so a button built once serves whichever
        // callback the latest ShowPopup stored; a null one makes the press do nothing.
        _rewardButton = Kit.FaceButton(content, "Receive", ButtonLook.Primary, "", () => rewardCB?.Invoke(this));
        Shop.ShopLook.Localize(_rewardButton.Caption()!, Shop.ShopStrings.Collect);
        _titleText = null;
        _itemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }

    public void ShowPopup(Action<PopupBase>? cb, int totalReward, int bonusResult)
    {
        rewardCB = cb;
        SetTitle(Strings.Text(80062));
        if (_guideLabel is not null)
        {
            // Only the total picks the guide text: a total of 0 with a bonus of 5 still takes
            // 80064.
            _guideLabel.Text = Strings.Text(totalReward > 0 ? 80063 : 80064);
        }

        if (_baseRewardText is not null)
        {
            _baseRewardText.Text = totalReward.ToString(CultureInfo.InvariantCulture);
        }

        if (_bonusText is not null)
        {
            _bonusText.Text = "(+" + bonusResult.ToString(CultureInfo.InvariantCulture) + ")";
        }

        // The courier speaks from the strip, in its own words.
        _itemUnderCharacter?.SetCharacter(AnimalType.Dog, false);
        _itemUnderCharacter?.SetCharacterDes(-1);
        // Falls back to "Main" when the seasonal table has no row for the current index.
        var season = TableManager.instance._dataSeasonal.GetInfo(Receivers.NowSeasonalIndex)?.GetTypeString() ?? "Main";
        if (_characterImage is not null)
        {
            _characterImage.Sprite = CourierPicture.Of(App, season);
        }

        Open();
    }

    /// <summary>
    /// Keeps only X and Y of the button's position, and gives zero until Layout has made the
    /// button.
    /// </summary>
    public Vector2 GetRewardShowPosition() => _rewardButton is null ? Vector2.Zero : new Vector2(_rewardButton.Transform.Position.X, _rewardButton.Transform.Position.Y);

    /// <summary>
    /// The settlement as the floor's delivery character opens it: the button settles, and the popup closes only when the
    /// settlement went through (breads back in storage).
    /// </summary>
    public static void ShowFor(int total, int extra, Func<bool> confirm) =>
        PopupManager.instance.ShowPopup_Delivery_Not(p =>
        {
            // A false result leaves the popup open, and the next press calls confirm again, so
            // confirm must cope with being repeated.
            if (confirm())
            {
                p.OnClickClose();
            }
        }, total, extra);
}
