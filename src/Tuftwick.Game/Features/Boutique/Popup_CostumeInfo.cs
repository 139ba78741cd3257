/*
 * Shows one costume with its prices, sells it, and steps to its neighbours in the target season.
 * ShowPopup keeps the caller's callback and passes the costume to Show, which refreshes the
 * widgets and records the costume with its price. Browse goes through Show as well, so Purchase
 * acts on the pair recorded last. A sale runs in a fixed order: payment, ownership, log entry,
 * callback, close.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// One costume with its full and half price, bought here. The arrows browse the target season's costumes; a purchase
/// always concerns the costume on show, and the caller is told which one was bought.
/// </summary>
public sealed partial class Popup_CostumeInfo : PopupBase
{
    private CostumeInfo? _costumeInfo;
    private Action<CostumeInfo>? _onPurchase;
    /// <summary>
    /// Set together with _costumeInfo in Show, so Purchase charges the same price object the labels
    /// were filled from.
    /// </summary>
    private CostumePrice? _price;

    public CostumeInfo? Shown => _costumeInfo;

    public void ShowPopup(CostumeInfo costumeInfo, Action<CostumeInfo>? onPurchase)
    {
        _onPurchase = onPurchase;
        Show(costumeInfo);
        Open();
    }

    private void Show(CostumeInfo costume)
    {
        _costumeInfo = costume;
        BoutiqueKit.SetPicture(imgIcon!, ResourceManager.GetSprite(costume.GetStickerIcon()), 64);
        txtName!.Text = costume.GetName();
        BoutiqueKit.SetPicture(imgMannequin!, ResourceManager.GetSprite(costume.GetMannequin()), 300);

        var price = CostumePrice.Of(costume);
        _price = price;
        var icon = ResourceManager.GetSprite(costume.GetPriceSprite());
        txtBeforePrice!.Text = price.Full.ToString(CultureInfo.InvariantCulture);
        txtAfterPrice!.Text = price.Half.ToString(CultureInfo.InvariantCulture);
        imgBeforePriceIcon!.Sprite = icon;
        imgAfterPriceIcon!.Sprite = icon;
        imgHeartFill!.FillAmount = price.HeartFill;
        txtHeart!.Text = price.HeartPercent.ToString(CultureInfo.InvariantCulture) + "%";

        var cost = btnPurchase!;
        // An owned costume ends here with a disabled button. Purchase checks ownership again for
        // calls that don't come through the button.
        if (UserData.instance.HasCostume(costume._index))
        {
            cost.SetButtonContent(BoutiqueStrings.Text(BoutiqueStrings.Owned));
            cost.SetCostTextColor(true);
            cost.SetButtonEnable(false);
            return;
        }

        // Needed when browsing from an owned costume to one that is not, since the former left the
        // button disabled.
        cost.SetButtonEnable(true);
        cost.SetButtonContent(price.ToPay, price.Goods, BoutiqueStrings.Text(BoutiqueStrings.Unlock));
        BoutiqueKit.FitCostIcon(cost);
        cost.SetCostTextColor(price.CanPay);
        cost.SetButtonCB(Purchase);
    }

    /// <summary>Buys the costume on show from the balance of the stage being played; a short balance changes nothing.</summary>
    public void Purchase()
    {
        if (_costumeInfo is not { } costume || _price is not { } price || UserData.instance.HasCostume(costume._index))
        {
            return;
        }

        var user = UserData.instance;
        // The negative amount takes the price from the balance, and the result tells whether that
        // worked. Without a currency only a price of 0 counts as paid: None with 0 passes, None
        // with 50 does not.
        var paid = price.Goods != goodsType.None
            ? user.Add_Goods(price.Goods, -price.ToPay, Vector2.Zero, Receivers.NowSeasonalIndex, false, false, false)
            : price.ToPay == 0;
        if (!paid)
        {
            // Nothing has been granted yet. The popup stays open under the coin offer, so the
            // purchase can be tried again.
            ShowAllHudTop();
            Manager.ShowPopup_BuyCoinByPrice(price.Goods, price.ToPay);
            return;
        }

        // Ownership comes before the callback because the fitting room's OnBought equips the
        // costume and redraws its list from HasCostume. The gem count logged below is the one left
        // after payment.
        user.Add_Costume(costume._index);
        Receivers.Events.LogEvent(
            "m_spend_costume",
            [("a_count", user.Get_TotalGems().ToString(CultureInfo.InvariantCulture)), ("spend", price.ToPay.ToString(CultureInfo.InvariantCulture)), ("idx", costume._index.ToString(CultureInfo.InvariantCulture))],
            true);
        _onPurchase?.Invoke(costume);
        OnClickClose();
    }

    /// <summary>The previous (-1) or next (+1) costume of the target season's customers, by open key, wrapping at both ends.</summary>
    public void Browse(int step)
    {
        var costumes = SeasonCostumes.Of(UserData.instance.seasonalData.Get_TargetSeasonalIndex(), true);
        if (costumes.Count == 0 || _costumeInfo is null)
        {
            return;
        }

        var at = costumes.FindIndex(c => c._index == _costumeInfo._index);
        // The extra "+ Count" keeps a negative remainder in range. With 5 costumes, step -1 from 0
        // gives -1, then 4, and step +1 from 4 gives 0. A costume outside the list leads to the
        // first one, whichever arrow was used.
        var next = at < 0 ? 0 : ((at + step) % costumes.Count + costumes.Count) % costumes.Count;
        Show(costumes[next]);
    }

    public override void OnTopPopup()
    {
        base.OnTopPopup();
        if (_costumeInfo is not null && _price is not null)
        {
            // Sets the colour again when this popup is back on top, for instance after the coin
            // offer. An owned costume counts as payable, to match what Show sets.
            btnPurchase?.SetCostTextColor(UserData.instance.HasCostume(_costumeInfo._index) || _price.CanPay);
        }
    }
}
