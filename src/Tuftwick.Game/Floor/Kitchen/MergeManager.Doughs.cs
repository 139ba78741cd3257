/*
 * Fills the trays with new doughs, decides what a released dough does, and points out a pair to
 * merge when play goes idle. AddDough asks GetEmptyTray for a place, fills it and updates the
 * timer through InitDoughTime, which after an absence calls AddDough for the doughs that fell due.
 * OnDoughDropped tries a tray first, then an oven, then the refrigerator; a merge changes the
 * trays only in CompleteMerge, once its slide ends. GetEmptyTray is more than a query: it also
 * switches the gauge, the bear and the boost button as the kitchen fills or frees up.
 */
using System.Collections;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>New doughs, the catch-up after an absence, the drop rules, merging and the idle hint.</summary>
public partial class MergeManager
{
    /// <summary>Texts: the merge cap and a full refrigerator.</summary>
    public const int MaxBreadText = 80693;
    public const int RefrigeratorFullText = 80077;

    /// <summary>The bread that logs the tutorial funnel's merge step.</summary>
    public const int FunnelBread = 40004;

    /// <summary>
    /// Filled by HintRoutine with the swelling pair and cleared by StopShowMergeableTray; AddDough
    /// reads an empty list as no hint on show.
    /// </summary>
    private readonly List<MergeDough> _animatingDoughs = [];
    private Routine? hintRoutine;

    /// <summary>
    /// Two doughs sliding together stay available, so both their trays count as taken until
    /// CompleteMerge.
    /// </summary>
    private bool HasEmptyTray => trays.Exists(t => t._dough is { _isAvailable: false });

    /// <summary>
    /// Rolls the next bread ahead of its dough, so the gauge can show it meanwhile; AddDough takes
    /// it when given a negative order.
    /// </summary>
    public void SetInitDoughOrder()
    {
        var breads = TableManager.instance._dataBread;
        initDoughOrder = StageData.IsSeasonal ? breads.GetSeasonalRandomOrder() : breads.GetRandomOrder();
        guageTime?.ShowBreadIcon(breads.GetIndexByOrder(initDoughOrder, false));
    }

    /// <summary>The first empty tray, or -1; entering and leaving the full state on the way.</summary>
    public int GetEmptyTray()
    {
        // Held to both counts: trays past the stage's count are passed over even when empty, and a
        // count beyond the list can't overrun it.
        var n = Math.Min(trays.Count, StageData.GetTrayCount());
        for (var i = 0; i < n; i++)
        {
            if (trays[i]._dough is { _isAvailable: false })
            {
                // During a boost the full state stays on although a tray is free; a later call,
                // after the boost, brings the gauge back.
                if (!boost.Boosting && isFull)
                {
                    isFull = false;
                    guageTime?.GameObject.SetActive(true);
                    if (mergeNPC is not null)
                    {
                        mergeNPC.Full = false;
                        mergeNPC.Rest = false;
                        mergeNPC.Fast = DoughBooster.Running;
                    }

                    if (!boost.IsRest)
                    {
                        GameScene.instance.UIManager?.SetBoostButtonEnable(true, BoostButtonType.Merge);
                    }
                }

                if (mergeNPC is not null)
                {
                    mergeNPC.Work = true;
                }

                return i;
            }
        }

        // The flag makes this run on the change to full and not again at later calls.
        if (!isFull)
        {
            isFull = true;
            guageTime?.GameObject.SetActive(false);
            if (mergeNPC is not null)
            {
                mergeNPC.Full = true;
                mergeNPC.Work = false;
            }

            GameScene.instance.UIManager?.SetBoostButtonEnable(false, BoostButtonType.Merge);
        }

        return -1;
    }

    /// <summary>
    /// Returns false when no tray is free or the order has no bread; in both cases nothing is
    /// placed and the next bread is not rolled.
    /// </summary>
    public bool AddDough(bool canDoubleBuff, int doughOrder, bool isDoughChange, bool byRefrigerator)
    {
        var t = GetEmptyTray();
        if (t < 0)
        {
            isTimer = true;
            return false;
        }

        // Picks out the second dough of a doubling, which arrives with a real order and
        // canDoubleBuff off.
        var skillEffect = doughOrder >= 0 && !canDoubleBuff && !byRefrigerator;
        var order = doughOrder < 0 ? initDoughOrder : doughOrder;
        var bread = TableManager.instance._dataBread.GetIndexByOrder(order, false);
        if (bread < 0)
        {
            isTimer = true;
            return false;
        }

        trays[t].SetDough(bread, true);
        if (!byRefrigerator)
        {
            Receivers.Quests.AddQuestCount(QuestType.Merge, bread, 1);
        }

        InitDoughTime(false, 0);
        if (canDoubleBuff)
        {
            // The roll lies between 0 and 100, so a buff of 20 doubles about one dough in five.
            // The inner call gets the resolved order, hence the same bread, and canDoubleBuff off,
            // so a double can't double again. If no tray is left the extra dough is lost and this
            // call still succeeds.
            var r = App.Random.Range(0f, 100f);
            if (r < UserData.instance.Get_Buff(BuffType.Buff_DoughDouble) || doubleDough)
            {
                AddDough(false, order, true, false);
            }
        }

        PlayFloorSound(SoundPlayer.Dough);

        if (isDoughChange)
        {
            SetInitDoughOrder();
        }

        // A pair already swelling is left alone; otherwise each new dough starts the hint's wait
        // over.
        if (_animatingDoughs.Count == 0)
        {
            ShowMergeableTray();
        }

        if (skillEffect && EffectManager.Exists)
        {
            var p = trays[t].BubblePos;
            EffectManager.instance.GetSkillEffect().EnableEffect(BuffType.Buff_DoughDouble, new System.Numerics.Vector3(p.X, p.Y, 0));
        }

        return true;
    }

    /// <summary>The dough timer after an absence (or, with (false, 0), after a dough was added).</summary>
    public void InitDoughTime(bool seasonalChange, float offlineTime)
    {
        var d = StageData.Get_DoughCoolTime();
        var boosted = BoosterClock.ShareOfAbsence(StageData.GetApplyingItemEndTicks(DoughBoosterIndex), TimeHelper.NowTicks, offlineTime);
        var e = BoosterClock.EffectiveAbsence(offlineTime, boosted, GameConfig.Const_DoughBooster_Modifier);
        // Whole doughs that fell due: an effective absence of 37 at a cooling time of 10 gives 3.
        // A cooling time of zero gives none instead of dividing by it.
        var n = d > 0 ? (int)(e / d) : 0;
        for (var i = 0; i < n; i++)
        {
            // Breaks when a tray is free but the dough still can't be added; once the trays are
            // full, the remaining rounds add nothing.
            if (GetEmptyTray() >= 0 && !AddDough(false, -1, true, false))
            {
                break;
            }
        }

        if (GetEmptyTray() < 0)
        {
            remainDoughTime = d;
        }
        else
        {
            var start = seasonalChange ? d : remainDoughTime;
            if (start <= 0)
            {
                start = d;
            }

            var whole = (int)d;
            // The remainder shortens the wait: 37 over 10 leaves 7, so a start of 10 becomes 3,
            // and a start of 5 is held at 0 below. A cooling time under 1 truncates to 0 and skips
            // the modulo.
            var r = whole > 0 ? (int)e % whole : 0;
            if (r >= 1)
            {
                start -= r;
            }

            remainDoughTime = Math.Max(0, start);
        }

        isTimer = true;
        guageTime?.GameObject.SetActive(HasEmptyTray);
        guageTime?.InitGuageTime(d);
        guageTime?.SetNowTime(remainDoughTime);
    }

    /// <summary>The drop rules of a released dough; false sends it back to its tray.</summary>
    public bool OnDoughDropped(MergeDough dough, List<UiHit> hits)
    {
        MergeTray? targetTray = null;
        OvenSlot? targetOven = null;
        var fridge = false;
        foreach (var hit in hits)
        {
            // The carried dough can be among the hits, but it resolves to its own tray, which the
            // next test leaves out. With several other trays hit, the last one counts.
            var tray = hit.GameObject.GetComponent<MergeTray>() ?? hit.GameObject.GetComponent<MergeDough>()?.TrayOf(trays);
            if (tray is not null && tray.order != dough.order && trays.Contains(tray))
            {
                targetTray = tray;
                continue;
            }

            if (hit.GameObject.GetComponent<OvenSlot>() is { IsEmpty: true } oven)
            {
                targetOven = oven;
            }

            fridge |= IsRefrigeratorTouched(hit.GameObject);
        }

        // A drop over a tray of another bread and an empty oven at once bakes the dough that was carried: a swap
        // first would send the other tray's bread into the oven instead.
        var ovenTakes = targetOven is not null && IsOvenAvailable(targetOven);
        if (targetTray is not null)
        {
            // A slide still running there is finished first, since it can change or empty the
            // tray: dropped on tray 3 while 3 merges into 5, the dough finds 3 empty and is moved
            // there.
            targetTray._dough?.ActionDirectComplete();
            if (targetTray._dough is { _isAvailable: true } other)
            {
                var swap = other.GetDoughIndex() != dough.GetDoughIndex();
                // A swap also returns false, so the caller sends the carried dough home, to a tray
                // that now holds the other bread. Equal breads that can't merge fall through as
                // well, and an empty oven may still take the dough.
                if (!(swap && ovenTakes) && MergeDough(dough.order, targetTray.order))
                {
                    return true;
                }
            }
            else if (IsTrayAvailable(targetTray))
            {
                MoveDough(dough.order, targetTray.order);
                return true;
            }
        }

        if (ovenTakes && targetOven is not null && dough.breadDoughInfo is { } bread)
        {
            targetOven.SetDough(bread.index, -1, -1);
            trays[dough.order].SetDough(-1, false);
            // The dough object still lies where it was dropped; without this the tray's next bread
            // would appear there.
            dough.ReturnHome();
            PlayFloorSound(SoundPlayer.OvenStart);
            Features.Quests.QuestManager.RecheckGuide(QuestType.Bake);
            return true;
        }

        // TryAddRefrigerator stands last because it stores the bread or shows a message, so the
        // other conditions must hold first.
        if (fridge && IsRefrigeratorUnlocked && dough.breadDoughInfo is { } stored && TryAddRefrigerator(stored.index))
        {
            if (EffectManager.Exists)
            {
                var puff = EffectManager.instance.GetMergeEffect();
                puff.InitEffect(dough.Transform);
            }

            trays[dough.order].SetDough(-1, false);
            // Before ReturnHome, so that the flour puffs where the dough was let go.
            dough.ShowPuff();
            dough.ReturnHome();
            PlayFloorSound(SoundPlayer.DoughSave);
            return true;
        }

        return false;
    }

    /// <summary>Merges the dough of tray <paramref name="order1"/> into tray <paramref name="order2"/>, or swaps different breads.</summary>
    public bool MergeDough(int order1, int order2)
    {
        // Both trays must hold a dough: two empty ones would both give -1, pass as equal and leave
        // no breadDoughInfo to read.
        var a = trays[order1]._dough!;
        var b = trays[order2]._dough!;
        var breadA = a.GetDoughIndex();
        var breadB = b.GetDoughIndex();
        if (breadA != breadB)
        {
            trays[order1].SetDough(breadB, false);
            trays[order2].SetDough(breadA, false);
            return false;
        }

        var s = a.breadDoughInfo!.seasonalOrder;
        if (GameUtil.IsMaxBread(s, StageData.IsSeasonal))
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, TableManager.instance._dataString.GetDes(MaxBreadText), null, false);
            return false;
        }

        var result = TableManager.instance._dataBread.GetInfoByOrder(s, -1);
        if (result is null)
        {
            return false;
        }

        // Both slide to the target's home from opposite sides: with home at x 100 and a distance
        // of 46, they start at 54 and 146. Only the second carries the real step, so the trays
        // change once.
        var p = b.HomePosition;
        a.MergeAction(null, b, p, true);
        b.MergeAction(() => CompleteMerge(order1, order2, result.index), a, p, false);
        if (result.index == FunnelBread && UserData.instance.othersData.isClearTutorial(GameConfig.GetIntValue(ConfigKey.TutorialLimit_ShopTutorial)))
        {
            UserData.instance.ReportOnce("m_tutorial_36");
        }

        return true;
    }

    /// <summary>
    /// Expects a dough on the first tray and replaces whatever the second holds; the caller checks
    /// that it is empty.
    /// </summary>
    public void MoveDough(int order1, int order2)
    {
        var bread = trays[order1]._dough!.GetDoughIndex();
        trays[order2].SetDough(bread, false);
        trays[order1].SetDough(-1, false);
        trays[order1]._dough!.ReturnHome();
    }

    public bool IsTrayAvailable(MergeTray tray) => tray.order < StageData.GetTrayCount();

    public bool IsOvenAvailable(OvenSlot oven) => oven.order < StageData.GetOvenCount() && ovens.Contains(oven);

    public bool IsRefrigeratorTouched(GameObject target) => openRefrigeratorButton is not null && target == openRefrigeratorButton;

    public bool TryAddRefrigerator(int breadIndex)
    {
        var ok = StageData.SetRefrigeratorCondition(breadIndex, 1);
        if (!ok)
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, TableManager.instance._dataString.GetDes(RefrigeratorFullText), null, false);
        }
        else
        {
            OnRefrigeratorChange();
        }

        return ok;
    }

    /// <summary>
    /// Restarts the wait from zero; while the store is shown it leaves the hint as it stands.
    /// </summary>
    public virtual void ShowMergeableTray()
    {
        if (StoreShown)
        {
            return;
        }

        StopShowMergeableTray();
        hintRoutine = StartCoroutine(HintRoutine());
    }

    public void StopShowMergeableTray()
    {
        StopCoroutine(hintRoutine);
        hintRoutine = null;
        foreach (var d in _animatingDoughs)
        {
            d.StopEmphasize();
        }

        _animatingDoughs.Clear();
    }

    /// <summary>The order with the most available doughs below the cap, the lowest on a tie; -1 when none.</summary>
    public int GetMostDoughOrder()
    {
        // Sorted keys and the strict comparison below settle ties: with two doughs each of orders
        // 0 and 2, order 0 is met first and kept.
        var counts = new SortedDictionary<int, int>();
        foreach (var t in trays)
        {
            if (t._dough is { _isAvailable: true, breadDoughInfo: { } info } && !GameUtil.IsMaxBread(info.seasonalOrder, StageData.IsSeasonal))
            {
                var k = info.seasonalOrder - 1;
                counts[k] = counts.GetValueOrDefault(k) + 1;
            }
        }

        var best = -1;
        var bestCount = 0;
        foreach (var (k, c) in counts)
        {
            if (c > bestCount)
            {
                best = k;
                bestCount = c;
            }
        }

        return best;
    }

    /// <summary>Two trays holding doughs of order <paramref name="targetOrder"/>, or of the next lower order that has two.</summary>
    public List<int> GetMergeableTray(int targetOrder)
    {
        // A target of -1 skips the loop and gives the empty list.
        for (var k = targetOrder; k >= 0; k--)
        {
            var found = new List<int>();
            for (var i = 0; i < trays.Count && found.Count < 2; i++)
            {
                if (trays[i]._dough is { _isAvailable: true, breadDoughInfo: { } info } && info.seasonalOrder - 1 == k)
                {
                    found.Add(i);
                }
            }

            if (found.Count == 2)
            {
                return found;
            }
        }

        return [];
    }

    private void CompleteMerge(int order1, int order2, int resultBread)
    {
        trays[order2].SetDough(resultBread, false);
        trays[order1].SetDough(-1, false);
        var target = trays[order2]._dough!;
        // Comes after SetDough because ShowDough kills a dough's tweens and would cut the pop
        // short.
        target.ShowAction();
        var r = App.Random.Range(0f, 100f);
        if (r < GameConfig.Const_Dough_Bonus_Rate && TableManager.instance._dataTrash.RandomGoods() is { } goods)
        {
            var p = trays[order2].BubbleEffectPos;
            UserData.instance.Add_Goods(goods.GetGoods(), goods.GetPrice(), p, -1, !StoreShown, true, false);
        }

        PlayFloorSound(SoundPlayer.Dough);
        Receivers.Quests.AddQuestCount(QuestType.Merge, resultBread, 1);
        // Called for its side effects: the first tray has just been freed, which can end the full
        // state.
        GetEmptyTray();
    }

    private IEnumerator HintRoutine()
    {
        yield return new WaitForSeconds(GameConfig.GetIntValue("Merge_Tutorial_Time"));
        // Looked up after the wait, since the trays may have changed during it.
        var pair = GetMergeableTray(GetMostDoughOrder());
        if (pair.Count == 2)
        {
            foreach (var i in pair)
            {
                var d = trays[i]._dough!;
                d.EmphasizeAction();
                _animatingDoughs.Add(d);
            }
        }

        hintRoutine = null;
    }
}
