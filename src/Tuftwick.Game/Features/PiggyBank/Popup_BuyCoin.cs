using System.Globalization;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The offer of goods sized to a missing amount. It stands ready in the scene; nothing in the game opens it.</summary>
public sealed partial class Popup_BuyCoin : PopupBase
{
    public ShopInfo? Offer { get; private set; }

    public void ShowPopup(goodsType goodsType, int needAmount)
    {
        Open();
        if (CoinOffer.Choose(goodsType, needAmount) is not { } offer)
        {
            ClosePopup();
            return;
        }

        Offer = offer;
        SetTitle(offer.GetName());
        _element!.SetButtonCB(() => ShopSystem.PurchaseShopItem(offer, ClosePopup, null, 1, -1));
        _baseGoodsPriceText!.Text = offer.GetPriceString();
        Seasons.PriceTag.Show(_priceIcon!, offer);
        _coinIcon!.Sprite = ResourceManager.GetGoodsIcon(goodsType, Receivers.NowSeasonalIndex);
        _amountText!.Text = offer.GetRewardValue().ToString("#,0", CultureInfo.InvariantCulture);
    }
}
