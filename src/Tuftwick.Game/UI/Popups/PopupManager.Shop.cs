using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the shop, the box opening, the reward summary, the offline reward and the delivery sheets.</summary>
public sealed partial class PopupManager
{
    public Popup_TotalGet? popup_TotalGet;
    public Popup_Delivery_Not? popup_Delivery_Not;

    /// <summary>Makes the shop and the reward and delivery popups of the play scene.</summary>
    public void BuildShopAndRewardPopups()
    {
        shopManager = Create<ShopManager>("ShopManager");
        popup_Gacha = Create<Popup_Gacha>("Popup_Gacha");
        popup_TotalGet = Create<Popup_TotalGet>("Popup_TotalGet");
        popup_Offline = Create<Popup_Offline>("Popup_Offline");
        popup_Delivery = Create<Popup_Delivery>("Popup_Delivery");
        popup_Delivery_Not = Create<Popup_Delivery_Not>("Popup_Delivery_Not");
    }

    public void Show_Shop(int openTap)
    {
        if (shopManager is not ShopManager shop)
        {
            return;
        }

        AddPopup(shop);
        shop.ShowPopup(openTap);
    }

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex)
    {
        if (popup_Gacha is not Popup_Gacha gacha)
        {
            return;
        }

        AddPopup(gacha);

        // A box on its own runs no caller's callback: the last queue's would otherwise run again at every close.
        gacha.SetCloseCB(null);
        gacha.ShowPopup(boxIndex, rewardGroup, seasonalIndex);
    }

    public void ShowPopup_Gacha(int seasonalIndex, List<PackageBoxReward> packageBoxRewards, Action? closeCB, bool seasonalConversion)
    {
        if (popup_Gacha is not Popup_Gacha gacha)
        {
            return;
        }

        AddPopup(gacha);
        gacha.SetCloseCB(closeCB);
        gacha.ShowPopup(seasonalIndex, packageBoxRewards, seasonalConversion);
        if (!gacha.IsShowing)
        {
            // An empty queue shows nothing: it must not stay on the stack.
            KillPopup(gacha);
        }
    }

    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        if (popup_TotalGet is not { } summary)
        {
            closeCB?.Invoke();
            return;
        }

        AddPopup(summary);
        summary.SetCloseCB(closeCB);
        summary.ShowPopup(rewardGroup, seasonalIndex < 0 ? Model.Player.Receivers.NowSeasonalIndex : seasonalIndex, onlyShow, seasonalConversion, showNewBuff);
    }

    /// <summary>The delivery character or its bubble: a timed-out order is settled, otherwise the order sheet opens.</summary>
    public void ShowPopup_Delivery()
    {
        var manager = DeliveryManager.Current;
        if (manager is not null && manager.HasOrder && manager.remainTime <= 0)
        {
            manager.OnTimeOut();
            return;
        }

        if (popup_Delivery is not Popup_Delivery sheet)
        {
            return;
        }

        AddPopup(sheet);
        sheet.ShowPopup();
    }

    public void ShowPopup_Delivery_Not(Action<PopupBase>? cb, int totalResult, int bonusResult)
    {
        if (popup_Delivery_Not is not { } settle)
        {
            return;
        }

        AddPopup(settle);
        settle.ShowPopup(cb, totalResult, bonusResult);
    }
}
