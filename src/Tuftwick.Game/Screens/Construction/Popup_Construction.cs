/*
 * Shows one slot under construction and lets the player shorten or end the wait. ShowPopup takes
 * in the slot and its timing and starts GuageRoutine, which redraws the gauge, time and price
 * until nothing remains and then closes the popup. OnClickGem finishes a free slot directly, or
 * leads through the confirmation to OnGemConfirmed, where the callback given to FinishNow takes
 * the gems. OnClickAd leads to OnAdWatched, which brings the end time closer. The timing fields
 * belong together: the gauge, the shown time and the return from background all read them.
 */
using System.Collections;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Construction;

/// <summary>
/// A tray, oven or stand being built: the time left on a gauge, a cut of the time for a watched video (a few times per
/// construction) and the finish at once for gems, priced by the time left.
/// </summary>
public sealed partial class Popup_Construction : PopupBase
{
    private const float GaugeStep = 0.1f;

    /// <summary>The gem confirmation, made by the popup manager beside this screen.</summary>
    public Popup_Danger? _dangerPopup;

    private IConstructableSlot? _targetSlot;
    private SlotInfo? _slotInfo;
    /// <summary>
    /// Full build time from the slot's table row, or the duration passed in when there is no row.
    /// It is the whole of the gauge.
    /// </summary>
    private double _baseDuration;
    private int _reduceTime;
    /// <summary>
    /// Seconds the current leg lasts, counted from the opening or the last time cut. Together with
    /// _pastTime it adds up to _baseDuration, so a change to one needs a change to the other.
    /// </summary>
    private double _constructDuration;
    private double _pastTime;

    /// <summary>Game-clock seconds (since year 1) at which the current leg ends.</summary>
    private double _endTime;
    /// <summary>
    /// The price and gem total last drawn. CalculateGemAmount compares both, so the ten ticks a
    /// second redraw the texts only on a change.
    /// </summary>
    private int _currentGemCost = -1;
    private int _currentGemAmount = -1;
    private int _currentAdCount;
    private Routine? _guageRoutine;

    public static int MaxAdCount => GameConfig.GetIntValue("Max_ConstructionTimeAd");

    public static int FreeSeconds => GameConfig.GetIntValue("Construct_Free_Time");

    public IConstructableSlot? TargetSlot => _targetSlot;

    public int CurrentGemCost => _currentGemCost;

    public void ShowPopup(IConstructableSlot targetSlot, long startTime, float duration, int adCount)
    {
        _targetSlot = targetSlot;
        _constructDuration = duration;
        _currentAdCount = adCount;
        _slotInfo = TableManager.instance._dataSlot.GetInfo(targetSlot.SlotType, targetSlot.SlotIndex);

        // The start is in whole seconds since year 1: summed as a double, never as a float.
        _endTime = startTime + _constructDuration;
        _baseDuration = _slotInfo?.GetSlotTime() ?? duration;
        // The part built before this leg: a 600 s build opened with 400 s left has 200 s behind
        // it, so the gauge opens at a third.
        _pastTime = _baseDuration - _constructDuration;
        _reduceTime = _slotInfo?.reduceTime ?? 0;

        _slotIcon!.Sprite = ResourceManager.GetSprite(ItemOf()?.GetItemIcon());
        SetTitle(Text(TextIds.UnderConstruction));
        _adButton!.SetButtonContent(
            string.Format(CultureInfo.InvariantCulture, Text(TextIds.CutTimeFormat), GameUtil.ConvertTimeToSymbol(_reduceTime, true, false, true, true)),
            null);
        _costGemLabel!.Text = Text(TextIds.FinishNow);
        if (TableManager.instance._dataCharacter.GetInfo(Popup_BuySlot.BuilderCharacter) is { } builder)
        {
            _popupItemUnderCharacter!.SetCharacter(builder.animalType, false);
            _popupItemUnderCharacter.SetCharacterDes(TextIds.ConstructionLine);
        }

        _dangerPopup?.GameObject.SetActive(false);
        // Decided once per showing; GuageRoutine and OnAdWatched only hide the button afterwards.
        // SetReduceText copies this visibility to the counter, so it has to run later.
        _adButton.GameObject.SetActive(_currentAdCount < MaxAdCount && targetSlot.ConstructRemainTime >= GameConfig.Construct_Ads_MinTime);

        // Every showing sets the texts once, whatever the memory of the last price says.
        _currentGemCost = -1;
        _currentGemAmount = -1;
        // The cast drops the fraction and the added second makes up for it, so 59.4 s left is
        // priced as 60.
        CalculateGemAmount((int)targetSlot.ConstructRemainTime + 1);
        SetReduceText();
        ShowHudTopGoods(goodsType.GEM, true);
        Open();
        // A second showing would otherwise leave two loops driving the same gauge.
        if (_guageRoutine is not null)
        {
            StopCoroutine(_guageRoutine);
        }

        _guageRoutine = StartCoroutine(GuageRoutine());
    }

    public override void OnReturnFromBackground(float offlineTime)
    {
        if (IsShowing && _targetSlot is { } slot)
        {
            // The offline seconds are not needed: the slot gets the fixed end time and the full
            // duration again.
            slot.CalculateRemainTime(_endTime, _baseDuration);
        }
    }

    /// <summary>The gem price of finishing now with <paramref name="remainSeconds"/> left; redraws the price when it or the gems changed.</summary>
    public int CalculateGemAmount(int remainSeconds)
    {
        var price = PriceFor(remainSeconds);
        var gems = UserData.instance.Get_TotalGems();
        // The gem total counts as well as the price, because it decides the colour of an unchanged
        // price.
        if (price != _currentGemCost || gems != _currentGemAmount)
        {
            _currentGemCost = price;
            _currentGemAmount = gems;
            SetGemTexts(price);
        }

        return price;
    }

    /// <summary>Free below the free time, else one gem per started step of seconds and one more; free while a tutorial runs.</summary>
    public static int PriceFor(int remainSeconds)
    {
        if (Receivers.Tutorial.IsPlayingTutorial || remainSeconds < FreeSeconds)
        {
            return 0;
        }

        // Whole steps are counted and one is added: at 60 s per gem and above the free time, 59 s
        // costs 1, 60 s costs 2 and 125 s costs 3. Math.Max keeps a setting of zero from dividing
        // by zero.
        return (remainSeconds / Math.Max(1, GameConfig.Construct_Seconds_Per_Gem)) + 1;
    }

    private void SetGemTexts(int price)
    {
        var name = ItemOf()?.GetItemName() ?? "";
        // Affects the colour only. The button stays clickable, and a shortage is dealt with in
        // OnGemConfirmed.
        var canPay = UserData.instance.Get_TotalGems() >= price;
        _costGemButton!.SetButtonContent(price, goodsType.GEM, null);
        CostButtons.FitCaption(_costGemButton);
        _costGemButton.SetCostTextColor(canPay);
        // The question is rewritten with each price change, so one that is already open follows
        // the falling price.
        if (_dangerPopup is { } danger)
        {
            var question = string.Format(
                CultureInfo.InvariantCulture,
                Text(TextIds.FinishConstructionQuestion),
                price,
                name,
                GameUtil.GetKoreanObjectPrepositionalParticle(name, "을", "를"));
            danger.SetContent(question, null, goodsType.GEM, price);
            danger.costButton?.SetCostTextColor(canPay);
        }
    }

    private IEnumerator GuageRoutine()
    {
        while (_targetSlot is { } slot)
        {
            var remain = slot.ConstructRemainTime;
            if (remain <= 0)
            {
                // Cleared before closing, so a later ShowPopup does not try to stop a routine that
                // has already ended.
                _guageRoutine = null;
                ClosePopup();
                yield break;
            }

            if (_baseDuration > 0)
            {
                // With 200 s behind, a leg of 400 s and 100 s remaining of 600 s, this gives (200
                // + 300) / 600, about 0.83.
                _remainGuage!.FillAmount = (float)((_pastTime + (_constructDuration - remain)) / _baseDuration);
            }

            // The added second keeps the last moments at 1 instead of 0, and the minimum keeps a
            // fresh 90 s leg from showing 91.
            var shown = (int)Math.Min(_constructDuration, remain + 1);
            _remainTimeText!.Text = GameUtil.ConvertTimeToSymbol(shown, true, true, true, true);
            CalculateGemAmount(shown);
            if (_adButton!.GameObject.ActiveSelf && remain < GameConfig.Construct_Ads_MinTime)
            {
                _adButton.GameObject.SetActive(false);
                _remainReduceText!.GameObject.SetActive(false);
            }

            yield return new WaitForSeconds(GaugeStep);
        }
    }

    private void OnClickGem()
    {
        if (_targetSlot is not { } slot || IsClosing || !IsShowing)
        {
            return;
        }

        if (_currentGemCost <= 0)
        {
            // Nothing to pay; a slot that finished by itself meanwhile is left as it is.
            slot.FinishNow(() => true);
            OnClickClose();
            return;
        }

        if (_dangerPopup is not { } danger)
        {
            return;
        }

        Manager.AddPopup(danger);
        // The slot is fixed at the click, but _currentGemCost is read when the player confirms, so
        // the agreed price is the one last drawn.
        danger.ShowPopup(() => OnGemConfirmed(slot, _currentGemCost), null, AnimalType.None, -1);
    }

    /// <summary>
    /// The player agreed to <paramref name="agreedPrice"/>. The slot is read now: one that finished by itself while the
    /// question was open costs nothing and completes no second time; one still building costs no more than agreed.
    /// </summary>
    private void OnGemConfirmed(IConstructableSlot slot, int agreedPrice)
    {
        // If 5 gems were agreed and the slot has since dropped to 4, 4 are taken; below the free
        // time the price becomes 0.
        var price = Math.Min(agreedPrice, PriceFor((int)slot.ConstructRemainTime + 1));
        var shortOfGems = false;
        // The callback answers whether the finish is paid for: true when it is free or the gems
        // were taken, false when Add_Goods refuses. The refusal leaves through shortOfGems, which
        // is read straight after the call, so the callback has to run before FinishNow returns.
        slot.FinishNow(() =>
        {
            if (price <= 0)
            {
                return true;
            }

            var at = _dangerPopup?.GetOkButtonPosition() ?? default;
            if (!UserData.instance.Add_Goods(goodsType.GEM, -price, at, Receivers.NowSeasonalIndex, true, false, true))
            {
                shortOfGems = true;
                return false;
            }

            Qell_Log.LogSpendEvent(goodsType.GEM, (_slotInfo?.GetLogString() ?? slot.SlotType.ToString()) + "_complete", slot.SlotIndex.ToString(CultureInfo.InvariantCulture), price);
            return true;
        });

        if (shortOfGems)
        {
            Manager.ShowPopup_BuyCoinByPrice(goodsType.GEM, price);
            return;
        }

        // Closes only while the popup still shows the slot that was paid for, not another one
        // opened meanwhile.
        if (ReferenceEquals(_targetSlot, slot))
        {
            OnClickClose();
        }
    }

    private void OnClickAd()
    {
        if (_targetSlot is not { } slot || IsClosing || !IsShowing || _currentAdCount >= MaxAdCount)
        {
            return;
        }

        var type = slot.SlotType switch
        {
            slotType.tray => ADType.dough_tray,
            slotType.oven => ADType.oven,
            slotType.stand => ADType.sale_tray,
            _ => ADType.none,
        };
        // The slot is captured here because the reward arrives only after the video.
        Qell_Applovin.instance?.ShowRewardedAd(() => OnAdWatched(slot), null, type, "");
    }

    private void OnAdWatched(IConstructableSlot slot)
    {
        // A slot that finished during the video gets no cut, though the view is still counted
        // below.
        if (slot.ConstructRemainTime > 0 && slot.ConstructState == ConstructState.Constructing)
        {
            // The remaining time is refreshed against the old end time before the cut, and the
            // slot then receives the new end time. With 300 s left and a cut of 120 s, the new leg
            // is 180 s and, for a 600 s build, _pastTime becomes 420.
            slot.CalculateRemainTime(_endTime, _baseDuration);
            slot.ConstructRemainTime -= _reduceTime;
            _constructDuration = slot.ConstructRemainTime;
            _endTime = TimeHelper.NowSeconds + _constructDuration;
            slot.CalculateRemainTime(_endTime, _baseDuration);
            _pastTime = _baseDuration - _constructDuration;
            UserData.instance.stageData.UpdateContructHistory(slot.SlotType, slot.SlotIndex, (float)_constructDuration, ConstructState.Constructing);
        }

        _currentAdCount++;
        if (_currentAdCount >= MaxAdCount)
        {
            _adButton!.GameObject.SetActive(false);
        }

        SetReduceText();
    }

    private void SetReduceText()
    {
        var max = MaxAdCount;
        // Shows the videos left, not those used: one watched out of three reads (2/3).
        _remainReduceText!.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", max - _currentAdCount, max);
        _remainReduceText.GameObject.SetActive(_adButton!.GameObject.ActiveSelf);
    }

    private ItemInfo? ItemOf() => _slotInfo is null ? null : TableManager.instance._dataItem.GetInfo(_slotInfo.itemIndex);

    private static string Text(int index) => UI.Strings.Text(index);
}
