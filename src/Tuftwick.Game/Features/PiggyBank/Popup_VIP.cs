/*
 * Shows the VIP offer and starts its purchase. ShowPopup takes the shop row and the can-buy answer
 * from CoinOffer, keeps the row in _shopInfo and fills the button from them. The button callback
 * is set on the first showing only, but it reads _shopInfo at each tap, so it buys the row of the
 * latest showing; the callback it passes to the purchase calls ShowPopup again to redraw.
 */
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The VIP offer. It stands ready in the scene; nothing in the game opens it.</summary>
public sealed partial class Popup_VIP : PopupBase
{
    public const int Active = 80695;
    private const int VipName = 86001;
    private const int Description = 86002;
    private bool _isInit;
    private ShopInfo? _shopInfo;

    public void ShowPopup()
    {
        if (!_isInit)
        {
            _isInit = true;
            btnPurchase!.SetButtonCB(() =>
            {
                if (_shopInfo is { } row)
                {
                    ShopSystem.PurchaseShopItem(row, () =>
                    {
                        ShowPopup();
                        Manager.Hud?.SetVIPButtonEnable();
                    }, null, 1, -1);
                }
            });
        }

        SetTitle(Strings.Text(VipName));
        txtDescription!.Text = Strings.Text(Description);
        var (row, canBuy) = CoinOffer.VipOffer();
        _shopInfo = row;
        // An offer that can't be bought shows the Active text; one that can shows a single line
        // below Const_VIPDiscountLevel and two from that level on, with cancleLine shown only
        // then.
        if (!canBuy)
        {
            btnPurchase!.goodsText!.Text = Strings.Text(Active);
            cancleLine!.SetActive(false);
        }
        else if (UserData.instance.Get_BreadLevel() < GameConfig.Const_VIPDiscountLevel)
        {
            cancleLine!.SetActive(false);
            btnPurchase!.goodsText!.Text = "-";
        }
        else
        {
            cancleLine!.SetActive(true);
            btnPurchase!.goodsText!.Text = "-\n-";
        }

        btnPurchase.SetButtonEnable(canBuy);
        Open();
    }
}
