using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Floor;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>
/// Every popup entry. Each pushes its popup and calls the popup's own show operation; entries whose popup is still to
/// be built log that and open nothing.
/// </summary>
public sealed partial class PopupManager : IRewardPopups
{
    public Popup_OkButton? popup_OkButton;
    public Popup_OkButton? popup_Clean;
    public Popup_Danger? popup_SNGSlotDanger;

    /// <summary>The box-opening popup, which the back key never closes. TODO(#8).</summary>
    public PopupBase? popup_Gacha;

    /// <summary>The construction popup, told of time away. TODO(#7).</summary>
    public PopupBase? popup_Construct;
    public PopupRear? rouletteManager;
    public PopupRear? shopManager;
    public PopupRear? popup_Boutique;
    public PopupRear? popup_Delivery;

    private void NotBuilt(string entry) => Log.Info($"{entry}: this popup is not built yet.");

    public void ShowPopup_BreadInfo(int index, Action? closeCB, Action? rewardCB, bool sideArrow, bool isRoyal) => NotBuilt(nameof(ShowPopup_BreadInfo)); // TODO(#7)

    public void ShowPopup_NewBread(int index, Action? closeCB)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        NotBuilt(nameof(ShowPopup_NewBread)); // TODO(#7)
    }

    public void ShowPopup_NewCharacter(int index, Action? closeCB)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        NotBuilt(nameof(ShowPopup_NewCharacter)); // TODO(#7)
    }

    public void ShowPopup_CustomerInfo(int order, Action? closeCB) => NotBuilt(nameof(ShowPopup_CustomerInfo)); // TODO(#7)

    public void ShowPopup_BreadStorage(int index)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.OpenInventory, false);
        NotBuilt(nameof(ShowPopup_BreadStorage)); // TODO(#7)
    }

    public void ShowPopup_DoughStorage()
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.OpenRefrigerator, false);
        NotBuilt(nameof(ShowPopup_DoughStorage)); // TODO(#7)
    }

    public void ClosePopup_BreadStorage() => NotBuilt(nameof(ClosePopup_BreadStorage)); // TODO(#7)

    public void ShowPopup_UpgradeBread(Action? okCB, Action? closeCB, BreadInfo bread) => NotBuilt(nameof(ShowPopup_UpgradeBread)); // TODO(#7)

    public void ShowPopup_Milk(Action? okCB, Action? closeCB) => NotBuilt(nameof(ShowPopup_Milk)); // TODO(#7)

    public void ShowPopup_Clean(Action? okCB, Action? closeCB, string content)
    {
        if (popup_Clean is null)
        {
            NotBuilt(nameof(ShowPopup_Clean)); // TODO(#7): the cleaning offer's own look.
            return;
        }

        AddPopup(popup_Clean);
        popup_Clean.ShowPopup(okCB, closeCB);
        popup_Clean.SetContent(content, null);
    }

    public void ShowPopup_Influencer(AnimalType animalType, Action? okCB, Action? closeCB) => NotBuilt(nameof(ShowPopup_Influencer)); // TODO(#7)

    public void ShowPopup_UseConsumableItem() => NotBuilt(nameof(ShowPopup_UseConsumableItem)); // TODO(#7)

    public void ShowPopup_FurnitureBox() => NotBuilt(nameof(ShowPopup_FurnitureBox)); // TODO(#9)

    public void ShowPopup_FurnitureInfo(int index, Action? closeCB, bool onlyShow) => NotBuilt(nameof(ShowPopup_FurnitureInfo)); // TODO(#9)

    public void ShowPopup_Buff() => NotBuilt(nameof(ShowPopup_Buff)); // TODO(#9)

    public void ShowPopup_NewBuff()
    {
        if (Receivers.IsSeasonal)
        {
            return;
        }

        NotBuilt(nameof(ShowPopup_NewBuff)); // TODO(#9)
    }

    public void ShowPopup_ResetFurniture() => NotBuilt(nameof(ShowPopup_ResetFurniture)); // TODO(#9)

    public void ShowPopup_SNGSlotDanger(int order, int price, Action? successCB)
    {
        if (popup_SNGSlotDanger is not { } dialog)
        {
            return;
        }

        AddPopup(dialog);
        dialog.SetContent($"Slot{order + 1} {Strings.Text(Strings.SlotOpen)}", null, goodsType.GEM, price);
        var canBuy = UserData.instance.Get_TotalGems() >= price;
        dialog.costButton?.SetCostTextColor(canBuy);
        dialog.ShowPopup(
            () =>
            {
                if (canBuy)
                {
                    UserData.instance.Add_Goods(goodsType.GEM, -price, dialog.GetOkButtonPosition(), Receivers.NowSeasonalIndex, true, false, false);
                    Receivers.Events.LogEvent("spend_gem", [("item", "sng_slot"), ("order", order.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("value", price.ToString(System.Globalization.CultureInfo.InvariantCulture))], true);
                    successCB?.Invoke();
                }
                else
                {
                    ShowPopup_BuyCoinByPrice(goodsType.GEM, price);
                    dialog.costButton?.SetCostTextColor(false);
                }
            },
            null,
            AnimalType.None,
            -1);
    }

    public void ShowPopup_Construction(IConstructableSlot targetSlot)
    {
        var stage = UserData.instance.stageData;
        var record = stage.GetContructHistory(targetSlot.SlotType, targetSlot.SlotIndex);
        if (UserStageData.GetIsConstructing(record) && record.Item5 != ConstructState.Construct_Complete)
        {
            NotBuilt(nameof(ShowPopup_Construction)); // TODO(#7): the construction popup with the record's start, duration and ad count.
            return;
        }

        if (UserStageData.GetIsConstructing(record))
        {
            stage.UpdateContructHistory(targetSlot.SlotType, targetSlot.SlotIndex, 0, ConstructState.Construct_Confirmed);
            targetSlot.ChangeConstructState(ConstructState.Construct_Confirmed);
            targetSlot.OnConstructConfirmed();
            return;
        }

        targetSlot.OnAlreadyConstructed();
    }

    public void ShowPopup_BuySlot(Action? successCB, slotType slotType, int order) => NotBuilt(nameof(ShowPopup_BuySlot)); // TODO(#7)

    public void ShowPopup_OkButton(Action? okCB, Action? closeCB, string content, string buttonContent)
    {
        if (popup_OkButton is null)
        {
            return;
        }

        AddPopup(popup_OkButton);
        popup_OkButton.ShowTempPopup(okCB, closeCB);
        popup_OkButton.SetTempContent(content, buttonContent);
    }

    public void ShowPopup_PostMessage(float time, string content, Action? successCB, bool blockDim, SKColor? color = null) =>
        popup_PostMessage?.ShowPostMessage(time, content, successCB, blockDim, color);

    public void ShopPopup_PostMessage_Button(Action? buttonCB, string content, string buttonContent, Sprite? buttonIcon)
    {
        if (popup_PostMessage is null)
        {
            return;
        }

        popup_PostMessage.ShowPostMessage(2f, content, null, false, null);
        popup_PostMessage.SetButton(buttonCB, buttonContent, buttonIcon);
    }

    public void ShowPopup_Quest(int index) => NotBuilt(nameof(ShowPopup_Quest)); // TODO(#8)

    public void RefreshPopup_Quest(QuestType type)
    {
        // TODO(#8): shows the open quest popup again when it shows a quest of this type.
    }

    public void ShowPopup_DailyQuest() => NotBuilt(nameof(ShowPopup_DailyQuest)); // TODO(#8)

    public void ShowPopup_SeasonalInfo()
    {
        SetPopup_SeasonalInfo(false);
        NotBuilt(nameof(ShowPopup_SeasonalInfo)); // TODO(#10)
    }

    public void SetPopup_SeasonalInfo(bool ResetRewards)
    {
        // TODO(#10): the season information's season index and pass view.
    }

    public void ShowPopup_SeasonalPass() => NotBuilt(nameof(ShowPopup_SeasonalPass)); // TODO(#10)

    public void ShowPopup_SeasonalEnd()
    {
        // The season's payout happens now, whether or not its summary can show: a wiped season must never go unpaid.
        Tuftwick.Game.Features.Seasons.SeasonSettlement.Settle();
        NotBuilt(nameof(ShowPopup_SeasonalEnd)); // TODO(#10): the settlement popup shows what was paid.
    }

    public void ShowPopup_Delivery() => NotBuilt(nameof(ShowPopup_Delivery)); // TODO(#8)

    public void ShowPopup_Delivery_Not(Action<PopupBase>? cb, int totalResult, int bonusResult) => NotBuilt(nameof(ShowPopup_Delivery_Not)); // TODO(#8)

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex) => NotBuilt(nameof(ShowPopup_Gacha)); // TODO(#8)

    public void ShowPopup_Gacha(int seasonalIndex, List<PackageBoxReward> packageBoxRewards, Action? closeCB, bool seasonalConversion) => NotBuilt(nameof(ShowPopup_Gacha)); // TODO(#8)

    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        NotBuilt(nameof(ShowPopup_TotalGet)); // TODO(#8)
    }

    public void ShowPopup_PiggyBank() => NotBuilt(nameof(ShowPopup_PiggyBank)); // TODO(#10)

    public void ShowPopup_TimePackage(PackageType type, Action? closeCB) => NotBuilt(nameof(ShowPopup_TimePackage)); // TODO(#10)

    public void Show_Roulette()
    {
        if (rouletteManager is not Tuftwick.Game.Features.Roulette.RouletteManager roulette)
        {
            return;
        }

        AddPopup(roulette);
        roulette.ShowPopup();
    }

    public void Show_Shop(int openTap) => NotBuilt(nameof(Show_Shop)); // TODO(#8)

    public void ShowPopup_Boutique() => NotBuilt(nameof(ShowPopup_Boutique)); // TODO(#10)

    public void ShowPopup_CostumeInfo(CostumeInfo costumeInfo, Action? onPurchase) => NotBuilt(nameof(ShowPopup_CostumeInfo)); // TODO(#10)

    public void ShowPopup_FittingRoom() => NotBuilt(nameof(ShowPopup_FittingRoom)); // TODO(#10)

    /// <summary>There is no VIP offer: the request opens nothing.</summary>
    public void ShowPopup_VIP()
    {
    }

    /// <summary>There is no goods shortfall offer: the request opens nothing.</summary>
    public void ShowPopup_BuyCoin(goodsType goodsType, int needAmount)
    {
    }

    public void ShowPopup_BuyCoinByPrice(goodsType goodsType, int price)
    {
    }
}
