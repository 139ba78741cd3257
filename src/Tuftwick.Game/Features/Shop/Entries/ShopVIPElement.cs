using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The VIP offer: "Active" once held; otherwise the price, with the full price struck through from the discount level on.</summary>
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
            // The struck line needs the price it strikes: the full-price row's, beside the discounted one's button.
            var full = TableManager.instance._dataShop.GetInfo((int)PackageType.VIP);
            txtDiscount.Text = discounted && full is not null ? GameUtil.ConvertNumberToShort(full.GetPrice()) : "";
        }
    }

    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        Shop?.UpdateAdsWatchingPackage();
        UI.Popups.PopupManager.instance.Hud?.SetVIPButtonEnable();
    }
}
