/*
 * Offers the next slot of a given kind and takes payment for it. ShowPopup looks up the slot's
 * record, keeps it with the owner's two callbacks and fills the dialog; OnClickBuy then asks the
 * owner whether the slot may still be added, pays, and only then tells the owner to add it. If
 * payment fails, the dialog stays open and a purchase of the missing currency is offered for coins
 * and gems. SetPrice runs again when the dialog returns to the top, so the price colour follows
 * the balance.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Construction;

/// <summary>Sells one more tray, oven, stand, storage cell or refrigerator cell at the slot table's price for the next one.</summary>
public sealed partial class Popup_BuySlot : PopupBase
{
    /// <summary>The builder who speaks on the construction screens.</summary>
    public const int BuilderCharacter = 10017;

    /// <summary>
    /// The slot on offer; null before the first opening and after a lookup that failed, which
    /// SetPrice and OnClickBuy both check.
    /// </summary>
    private SlotInfo? _slotInfo;
    private Action? _addAction;
    /// <summary>
    /// Optional; without it the purchase is not held back by the owner.
    /// </summary>
    private Func<bool>? _canAdd;

    public SlotInfo? SlotInfo => _slotInfo;

    /// <summary>False, opening nothing, when the slot table has no record for the next slot.</summary>
    public bool ShowPopup(Action? addAction, slotType slotType, int newOrder, Func<bool>? canAdd = null)
    {
        _slotInfo = TableManager.instance._dataSlot.GetInfo(slotType, newOrder);
        if (_slotInfo is null)
        {
            Log.Warning($"[Error!] No SlotInfo for {slotType} {newOrder}");
            return false;
        }

        _addAction = addAction;
        _canAdd = canAdd;
        // The item gives only the name and icon, so a missing record leaves the name empty and
        // does not stop the sale.
        var item = TableManager.instance._dataItem.GetInfo(_slotInfo.itemIndex);
        var name = item?.GetItemName() ?? "";
        SetTitle(string.Format(CultureInfo.InvariantCulture, Text(TextIds.AddSlotFormat), name));
        _countLabel!.Text = string.Format(CultureInfo.InvariantCulture, Text(TextIds.SlotCountFormat), name);
        // newOrder serves both as the next slot's order and as the count already held: with 3, the
        // dialog shows 3 before and 4 after.
        _prevCountText!.Text = string.Format(CultureInfo.InvariantCulture, Text(TextIds.AmountTimes), newOrder);
        _afterCountText!.Text = string.Format(CultureInfo.InvariantCulture, Text(TextIds.AmountTimes), newOrder + 1);
        _addLabel!.Text = string.Format(CultureInfo.InvariantCulture, Text(TextIds.BuySlotFormat), name);
        _slotImage!.Sprite = ResourceManager.GetSprite(item?.GetItemIcon());

        // The cast drops fractions, so a time under one second counts as none and hides the
        // bubble.
        var seconds = (int)_slotInfo.GetSlotTime();
        _timeBubble!.SetActive(seconds > 0);
        _timeText!.Text = seconds > 0 ? GameUtil.ConvertTimeToSymbol(seconds, true, true, true, true) : "";

        if (TableManager.instance._dataCharacter.GetInfo(BuilderCharacter) is { } builder)
        {
            _popupItemUnderCharacter!.SetCharacter(builder.animalType, false);
            _popupItemUnderCharacter.SetCharacterDes(TextIds.ConstructionTip);
        }

        SetPrice();
        _addButton!.SetButtonEnable(true);
        ShowHudTopGoods(_slotInfo.goodsType, true);
        Open();
        return true;
    }

    public override void OnTopPopup()
    {
        base.OnTopPopup();
        // The balance may have changed while another popup was on top, for example after buying
        // coins.
        SetPrice();
    }

    private void SetPrice()
    {
        if (_slotInfo is null)
        {
            return;
        }

        _addButton!.SetButtonContent(_slotInfo.price, _slotInfo.goodsType, null);
        CostButtons.FitCaption(_addButton);
        _addButton.SetCostTextColor(Balance(_slotInfo.goodsType) >= _slotInfo.price);
    }

    private void OnClickBuy()
    {
        // A second click while the dialog closes must not buy a second slot.
        if (IsClosing || !IsShowing || _slotInfo is not { } slot)
        {
            return;
        }

        // The owner may have started a construction or reached its cap since the dialog opened: then nothing is paid.
        if (_canAdd?.Invoke() == false)
        {
            OnClickClose();
            return;
        }

        var user = UserData.instance;
        var at = _addButton!.Transform.Position;
        // A negative amount spends. The result decides the rest: the slot is added and the
        // spending logged only when this returns true.
        if (user.Add_Goods(slot.goodsType, -slot.price, new Vector2(at.X, at.Y), Receivers.NowSeasonalIndex, true, false, true))
        {
            _addAction?.Invoke();
            Qell_Log.LogSpendEvent(slot.goodsType, slot.GetLogString(), slot.level.ToString(CultureInfo.InvariantCulture), slot.price);
            OnClickClose();
            return;
        }

        if (slot.goodsType is goodsType.GEM or goodsType.GEM_FREE)
        {
            // Gems are offered by the full price, while coins below are offered by the shortfall:
            // a price of 500 with 350 held asks for 150.
            Manager.ShowPopup_BuyCoinByPrice(slot.goodsType, slot.price);
        }
        else if (slot.goodsType == goodsType.COIN)
        {
            Manager.ShowPopup_BuyCoin(goodsType.COIN, slot.price - Balance(goodsType.COIN));
        }
    }

    /// <summary>What the player holds of <paramref name="type"/>; both gem kinds count together.</summary>
    internal static int Balance(goodsType type) =>
        type is goodsType.GEM or goodsType.GEM_FREE
            ? UserData.instance.Get_TotalGems()
            : UserData.instance.Get_Goods(type, Receivers.NowSeasonalIndex, false);

    private static string Text(int index) => UI.Strings.Text(index);
}
