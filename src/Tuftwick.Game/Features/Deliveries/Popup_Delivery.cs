/*
 * Runs the delivery order sheet from opening to payment. ShowPopup makes sure there is an order,
 * copies its bread keys into _targetBreadKeys and fills the receipt and the tray from them; key i
 * belongs to row i throughout. The counts stay in the stage data and are read afresh through
 * BreadCondition. GiveDeliveryItem records a bread there, refreshes the sheet and has
 * CheckDeliveryComplete start the success pause once nothing is missing. PaySuccess runs after
 * that pause, or from OnDisable if the sheet is hidden during it.
 */
using System.Collections;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>
/// The order sheet: the wanted breads with a running receipt above, the stored breads and gift boxes on a tray below;
/// breads dragged onto the order are handed over one by one.
/// </summary>
public sealed partial class Popup_Delivery : PopupRear
{
    private const float _successDelay = 1f;
    private readonly List<int> _targetBreadKeys = [];
    /// <summary>
    /// A pool that grows to the fullest tray laid so far and is reused from the front, so after a
    /// smaller laying the items at its end are left over from an earlier one.
    /// </summary>
    private readonly List<DeliveryItem> _trayBreads = [];
    private Routine? _timeShowRoutine;
    /// <summary>
    /// Set only between the last bread and the payment; OnDisable reads a non-null value as a
    /// reward still owed.
    /// </summary>
    private Routine? _successRoutine;

    public IReadOnlyList<int> TargetBreadKeys => _targetBreadKeys;

    public IReadOnlyList<DeliveryItem> TrayItems => _trayBreads;

    private static UserStageData Stage => UserData.instance.stageData;

    public void ShowPopup()
    {
        // An order already under way is kept with its delivered counts; a new one starts only when
        // the stage holds no conditions.
        if (Stage.GetDeliveryConditionCount() == 0)
        {
            DeliveryManager.Current?.StartNewDelivery();
        }

        // Must come before the next two calls, which both work from the keys it loads; otherwise
        // they would show the previous order's breads.
        ShowDeliveryCondition();
        OnDeliveryStateChanged();
        SetTrayBread();
        Open();
        _successCharPanel?.SetActive(false);
        _failCharPanel?.SetActive(false);
        _popupCover?.SetActive(false);
        SetTitle(GetTableString(80186));
        SetText(_timeLabel, GetTableString(80422));
        SetText(_receiptLabel, GetTableString(80187));
        // A countdown left from an earlier showing would write to the same label as the new one.
        if (_timeShowRoutine is not null)
        {
            StopCoroutine(_timeShowRoutine);
        }

        _timeShowRoutine = StartCoroutine(TimeShowRoutine());
        SetTheme();
    }

    public void ShowDeliveryCondition()
    {
        EnsureRows();
        _targetBreadKeys.Clear();
        _targetBreadKeys.AddRange(Stage.GetDeliveryConditionKeys());
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            // Null for rows past the last key and for keys the bread table lacks. Such a row is
            // hidden but keeps its place, so later rows still match their keys.
            var bread = i < _targetBreadKeys.Count ? TableManager.instance._dataBread.GetInfo(_targetBreadKeys[i]) : null;
            row.Root.SetActive(bread is not null);
            row.ReceiptName.GameObject.SetActive(bread is not null);
            row.ReceiptAmount.GameObject.SetActive(bread is not null);
            row.ReceiptPrice.GameObject.SetActive(bread is not null);
            if (bread is null)
            {
                continue;
            }

            row.Bread.Sprite = ResourceManager.GetSprite(bread.GetImg(false));
            row.ReceiptName.Text = bread.GetNameString(false, false);
        }
    }

    public (int Target, int Delivered, int Royal) BreadCondition(int breadIndex) => Stage.GetDeliveryConditionData(breadIndex);

    public void OnDeliveryStateChanged()
    {
        // The receipt is worked out from zero on each call. A bread priced 25 with target 3,
        // delivered 3 and 1 of them royal adds 75 to the sum and 25 + 13 = 38 to the bonus, so the
        // total reads 113.
        long sum = 0;
        long bonus = 0;
        for (var i = 0; i < _rows.Count && i < _targetBreadKeys.Count; i++)
        {
            var row = _rows[i];
            var key = _targetBreadKeys[i];
            var price = TableManager.instance._dataBread.GetInfo(key)?.GetPrice(false, false, false) ?? 0;
            var (target, delivered, royal) = BreadCondition(key);
            row.Count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", delivered, target);
            row.ReceiptAmount.Text = "x" + delivered.ToString(CultureInfo.InvariantCulture);
            row.ReceiptPrice.Text = "+" + ((long)price * delivered).ToString(CultureInfo.InvariantCulture);
            sum += (long)price * delivered;
            bonus += (long)price * royal;
            var done = delivered >= target;
            row.Bread.GameObject.SetActive(!done);
            row.Done.SetActive(done);
            row.Count.Color = done ? ResourceManager.GetTextColor(0) : UI.Theme.Palette.White;
            row.ReceiptDone.SetActive(done);
            if (done)
            {
                // A filled kind earns half of one bread's price once, rounded up: 25 gives 13.
                bonus += (price + 1) / 2;
            }
        }

        SetText(_bonusText, "(+" + bonus.ToString(CultureInfo.InvariantCulture) + ")");
        SetText(_receiptTotalPriceText, (sum + bonus).ToString(CultureInfo.InvariantCulture));
        DeliveryManager.Current?.OnDeliveryStateChange();
    }

    /// <summary>
    /// Lays the tray: breads the order wants first (royal before plain within each kind's target), then those beyond
    /// it, then the others, at most the show limit; then every gift box. Each lands at a random point.
    /// </summary>
    public void SetTrayBread()
    {
        foreach (var item in _trayBreads)
        {
            item.GameObject.SetActive(false);
        }

        // Holds how many more units of each kind may rank as wanted, starting from the target
        // whatever has been delivered. The keys must be distinct, because ToDictionary throws on a
        // repeat.
        var wanted = _targetBreadKeys.ToDictionary(k => k, k => BreadCondition(k).Target);
        var units = new List<(int Key, int Bread, bool Royal)>();
        for (var p = 0; p < Stage.GetStorageCount(); p++)
        {
            var (breadIndex, amount, royalFlag) = Stage.GetStorageCondition(p);
            var royal = royalFlag != 0;
            if (breadIndex < 0 || amount <= 0 || TableManager.instance._dataBread.GetInfo(breadIndex) is null)
            {
                continue;
            }

            for (var u = 0; u < amount; u++)
            {
                int rank;
                // A lower rank is shown sooner. With a target of 2, three plain breads in slot 0
                // rank 1, 1 and 2; a royal one in slot 1 then finds the target used up and ranks
                // 1, ahead of the third plain one.
                if (!wanted.TryGetValue(breadIndex, out var left))
                {
                    rank = 3;
                }
                else if (left > 0)
                {
                    wanted[breadIndex] = left - 1;
                    rank = royal ? 0 : 1;
                }
                else
                {
                    rank = royal ? 1 : 2;
                }

                // One number sorts by rank, then storage slot, then unit: rank 1, slot 2, unit 3
                // gives 10203. Ranks stay apart as long as 100 * p + u is below 10000.
                units.Add(((rank * 10000) + (100 * p) + u, breadIndex, royal));
            }
        }

        var random = App.Random;
        var used = new HashSet<int>();
        // Draws again until the number is unused, so no two entries tie in the shuffle. The
        // entries must stay fewer than the numbers in the range, or the loop could not end.
        int Fresh()
        {
            int k;
            do
            {
                k = random.Range(0, 5000);
            }
            while (!used.Add(k));
            return k;
        }

        var entries = units.OrderBy(u => u.Key).Take(GameConfig.GetIntValue("Max_DeliveryBreadShow"))
            .Select(u => (Order: Fresh(), Bread: (int?)u.Bread, u.Royal)).ToList();
        for (var g = 0; g < Stage.GetDeliveryAdditionalCondition(DeliveryManager.GiftKey); g++)
        {
            entries.Add((Fresh(), null, false));
        }

        var area = _breadSpawnArea?.Size ?? new System.Numerics.Vector2(400, 200);
        var index = 0;
        foreach (var entry in entries.OrderBy(e => e.Order))
        {
            var item = index < _trayBreads.Count ? _trayBreads[index] : MakeTrayItem();
            if (index >= _trayBreads.Count)
            {
                _trayBreads.Add(item);
            }

            index++;
            // Moving each item to the end in turn makes the sibling order follow the shuffle, for
            // reused items as well as new ones.
            item.Transform.SetAsLastSibling();
            var position = new System.Numerics.Vector2(random.Range(-area.X / 2, area.X / 2), random.Range(-area.Y / 2, area.Y / 2));
            if (entry.Bread is { } bread && TableManager.instance._dataBread.GetInfo(bread) is { } info)
            {
                item.Initialize(this, info, entry.Royal, position);
            }
            else
            {
                item.Initialize(this, position);
            }
        }
    }

    public bool IsDeliveryTarget(GameObject go) => _giveBreadAreas.Contains(go);

    /// <summary>
    /// Without the null check a null object would count as a hit while there is no drag area.
    /// </summary>
    public bool IsTrayTarget(GameObject go) => _breadDragArea is not null && ReferenceEquals(go, _breadDragArea);

    public void GiveDeliveryItem(DeliveryItem item)
    {
        var bread = item.GetBreadInfo();
        var row = bread is null ? -1 : _targetBreadKeys.IndexOf(bread.index);
        // Refuses an item without bread info, a kind outside the order and a kind already filled,
        // so delivered cannot pass target here.
        if (bread is not null && row >= 0 && BreadCondition(bread.index) is var (target, delivered, _) && delivered < target)
        {
            // Recorded first, since the refresh and the completion check below both read the new
            // count back from the stage.
            Stage.AddDeliveryData(bread.index, item.GetIsRoyal());
            OnDeliveryStateChanged();
            OnGiveBread(true);
            item.OnGiveSuccess(_rows[row].Root.Transform.Position);
            CheckDeliveryComplete();
            return;
        }

        item.OnGiveFail();
        OnGiveBread(false);
    }

    public void OnGiveBread(bool result)
    {
        _successCharPanel?.SetActive(false);
        _failCharPanel?.SetActive(false);
        (result ? _successCharPanel : _failCharPanel)?.SetActive(true);
    }

    public void CheckDeliveryComplete()
    {
        // One unfilled kind is enough to stop here. GiveDeliveryItem arrives only after matching a
        // key, so its order is not empty.
        if (_targetBreadKeys.Any(k => BreadCondition(k) is var (target, delivered, _) && delivered < target))
        {
            return;
        }

        if (_timeShowRoutine is not null)
        {
            StopCoroutine(_timeShowRoutine);
            _timeShowRoutine = null;
        }

        SoundPlayer.instance.PlaySound(SoundPlayer.Delivery, false);
        DeliveryManager.Current?.OnDeliveryFinish();
        _successRoutine = StartCoroutine(SuccessRoutine());
    }

    private IEnumerator SuccessRoutine()
    {
        _popupCover?.SetActive(true);
        _isEscapeBlocked = true;
        yield return new WaitForSeconds(_successDelay);
        // Cleared before paying and closing: if closing disables the sheet, OnDisable finds null
        // and does not pay a second time.
        _successRoutine = null;
        PaySuccess();
        OnClickClose();
    }

    private void PaySuccess()
    {
        DeliveryManager.Current?.GiveSuccessReward();
        _popupCover?.SetActive(false);
        _isEscapeBlocked = false;
    }

    protected override void OnDisable()
    {
        // Hidden during the pause after the last bread (all popups closed at once, a stage switch): the pause ends with
        // the sheet, so the complete order is paid now rather than left unpaid until the next start.
        if (_successRoutine is not null)
        {
            _successRoutine = null;
            PaySuccess();
        }

        base.OnDisable();
    }

    private IEnumerator TimeShowRoutine()
    {
        // Reads the manager again on each pass, so the loop also ends if it goes away. Whole
        // seconds are rounded down: 59.9 shows as 59.
        while (DeliveryManager.Current is { remainTime: > 0 } manager)
        {
            SetText(_remainTimeText, GameUtil.ConvertRemainTime((int)Math.Floor(manager.remainTime), false, false, false));
            yield return null;
        }

        SetText(_remainTimeText, GameUtil.ConvertRemainTime(0, false, false, false));
        _timeShowRoutine = null;
    }

    public void ForceCompleteDeliveryTime()
    {
        DeliveryManager.Current?.OnForceCompleteDeliveryTime();
        OnClickClose();
    }

    public static string GetTableString(int index) => Strings.Text(index);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
