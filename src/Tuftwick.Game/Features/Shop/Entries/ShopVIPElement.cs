using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The VIP offer: "Active" once held; otherwise the price, with the discount line from its level on.</summary>
public sealed class ShopVIPElement : ShopElement
{
    public GameObject? strikeLine;
    public Label? txtDiscount;

    public override void SetButton()
    {
        if (UserData.instance.Get_VIP())
        {
            if (btnPurchase is not null)
            {
                ShowingButton?.GameObject.SetActive(false);
                btnPurchase.GameObject.SetActive(true);
                ShowingButton = btnPurchase;
                btnPurchase.SetButtonContent(Strings.Text(ShopStrings.VipActive), null);
                btnPurchase.SetButtonEnable(false);
            }

            strikeLine?.SetActive(false);
            return;
        }

        base.SetButton();
        var discounted = UserData.instance.Get_BreadLevel() >= GameConfig.Const_VIPDiscountLevel;
        strikeLine?.SetActive(discounted);
        if (txtDiscount is not null)
        {
            txtDiscount.Text = discounted ? "-\n-" : "-";
        }
    }

    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        Shop?.UpdateAdsWatchingPackage();
        UI.Popups.PopupManager.instance.Hud?.SetVIPButtonEnable();
    }
}
