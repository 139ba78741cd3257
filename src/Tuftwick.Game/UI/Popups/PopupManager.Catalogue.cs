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
    public Popup_Danger? popup_SNGSlotDanger;

    /// <summary>The box-opening popup, which the back key never closes.</summary>
    public PopupBase? popup_Gacha;

    /// <summary>The construction popup, told of time away.</summary>
    public PopupBase? popup_Construct;
    public PopupRear? rouletteManager;
    public PopupRear? shopManager;
    public PopupRear? popup_Boutique;
    public PopupRear? popup_Delivery;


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
                // The balance is read again at the spend: gems may have gone since the dialog opened.
                if (canBuy && UserData.instance.Add_Goods(goodsType.GEM, -price, dialog.GetOkButtonPosition(), Receivers.NowSeasonalIndex, true, false, false))
                {
                    Tuftwick.Game.Platform.Qell_Log.LogSpendEvent(goodsType.GEM, "sng_slot", order.ToString(System.Globalization.CultureInfo.InvariantCulture), price);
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
            ShowConstructionPopup(targetSlot, record.Item3, record.Item4, record.Item6);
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

    public void Show_Roulette()
    {
        if (rouletteManager is not Tuftwick.Game.Features.Roulette.RouletteManager roulette)
        {
            return;
        }

        AddPopup(roulette);
        roulette.ShowPopup();
    }


    /// <summary>There is no VIP offer: the request opens nothing.</summary>
    public void ShowPopup_VIP()
    {
    }

    /// <summary>
    /// There is no goods shortfall offer: the request opens no popup. The player is told of the shortfall, as every
    /// management screen tells a refusal, rather than a press that seems to do nothing.
    /// </summary>
    public void ShowPopup_BuyCoin(goodsType goodsType, int needAmount) => TellShortfall();

    public void ShowPopup_BuyCoinByPrice(goodsType goodsType, int price) => TellShortfall();

    private void TellShortfall() => ShowPopup_PostMessage(1, Strings.Text(Strings.GoodsShortfall), null, false);
}
