/*
 * Builds and grows the kitchen's two rows of slots. InitTray and InitOven return the old slots to
 * a queue, take as many as the stage data counts, and place the slot under construction, if there
 * is one, at the index just after the last finished slot. A purchase enters through OnSlotBought,
 * which records the construction and sets constructingTray or constructingOven; UpdateConstruction
 * counts it down, and AddTray or AddOven moves it into its list. The slot under construction stays
 * out of trays and ovens until then, so list index, slot order and saved index agree.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The tray grid and the oven row: rebuilt at each set-up, grown by purchase, construction and confirmation.</summary>
public partial class MergeManager
{
    /// <summary>Canvas units between tray centres, across and up; between oven centres.</summary>
    public float width_TrayPrefab = 134;
    public float height_TrayPrefab = 118;
    public float width_OvenPrefab = 134;

    /// <summary>
    /// Finished trays only, in slot order: the index here is the index used in the stage data.
    /// </summary>
    public readonly List<MergeTray> trays = [];
    public readonly List<OvenSlot> ovens = [];
    /// <summary>
    /// Hidden trays waiting for reuse. TakeTray draws from here before making a new one, and a
    /// reused tray keeps its old state until it is set up again.
    /// </summary>
    public readonly Queue<MergeTray> trayQueue = new();
    public readonly Queue<OvenSlot> ovenQueue = new();
    /// <summary>
    /// The one tray being built, or null. While it is set, CanStartConstruction refuses another.
    /// </summary>
    public MergeTray? constructingTray;
    public OvenSlot? constructingOven;

    public GameObject? addTrayButton;
    public ButtonPlus? addTrayPrice;
    public Image? addTrayImage;
    public BubbleConstruct? trayBubble;
    public GameObject? addOvenButton;
    public ButtonPlus? addOvenPrice;
    public BubbleConstruct? ovenBubble;

    /// <summary>The stage number whose kitchen pictures show (801 the main stage).</summary>
    public int KitchenSeason => Receivers.IsSeasonal
        ? Receivers.NowSeasonalIndex
        : Math.Max(StageIndex.Main, UserData.instance.Get_EquippedThemeIndex(false));

    /// <summary>
    /// Unlike KitchenSeason, this ignores an equipped theme: outside a seasonal stage it is the
    /// main stage's name.
    /// </summary>
    public string KitchenSeasonName => ((SeasonalType)(Receivers.IsSeasonal ? Receivers.NowSeasonalIndex : StageIndex.Main)).ToString();

    /// <summary>Where a construction bubble stands from its slot's centre.</summary>
    public static readonly Vector2 TrayBubbleOffset = new(0, 40);
    public static readonly Vector2 OvenBubbleOffset = new(0, 70);

    /// <summary>
    /// Five trays to a row, centred on the third column, with rows growing upwards. Tray 0 stands
    /// at (-268, 0) and tray 7 at (134 * (2 - 2), 118 * 1) = (0, 118) with the default spacing.
    /// </summary>
    public Vector2 TrayPosition(int i) => new(width_TrayPrefab * ((i % 5) - 2), height_TrayPrefab * (i / 5));

    /// <summary>The construction bubble's size in the kitchen's units.</summary>
    public static readonly Vector2 ConstructBubbleSize = new(96, 72);

    /// <summary>
    /// Where tray i's construction bubble stands in the tray layer: over the tray, unless the HUD's quest list down the
    /// left edge would cover it there (the top rows' first tray), and then just right of the list. The kitchen's view is
    /// centred, so a window taller than the reference only moves the rows away from the list.
    /// </summary>
    public Vector2 TrayBubblePosition(int i)
    {
        const float Gap = 6;
        var p = TrayPosition(i) + TrayBubbleOffset;
        var list = Features.Quests.QuestUI.ReferenceArea;
        // Converts the bubble's centre to the coordinates of the quest list's area, where y grows
        // downwards, hence the subtraction. A first-column tray has X = -268, which gives 92 here,
        // and with half a width of 48 the bubble's left edge is at 44.
        var centre = new Vector2(360 + p.X, BottomBenchY - p.Y);
        var half = ConstructBubbleSize / 2;
        var overlaps = centre.X - half.X < list.XMax + Gap && centre.Y + half.Y > list.Y && centre.Y - half.Y < list.YMax;
        // Adds exactly the distance from the bubble's left edge to the list's right edge plus the
        // gap; the height stays as it was. With a left edge of 44 and an XMax of 100 the shift
        // would be 106 - 44 = 62.
        return overlaps ? p with { X = p.X + (list.XMax + Gap - (centre.X - half.X)) } : p;
    }

    /// <summary>
    /// Oven 2 stands in the middle; oven 0 is at -268 with the default spacing.
    /// </summary>
    public Vector2 OvenPosition(int i) => new(width_OvenPrefab * (i - 2), 0);

    public void InitTray()
    {
        // The old trays go into the queue before any are taken, so the loop below reuses them.
        // Their doughs are emptied first, or a drag or bread of the previous set-up would come
        // back with the reused tray.
        foreach (var t in trays)
        {
            // A merge still sliding belongs to the trays as they were: finished now it would write into the stage
            // being built (another season's, or a reloaded save). Both doughs are still in the old record.
            t._dough?.DropMerge();
            t._dough?.CancelDrag();
            t._dough?.Clear();
            t.GameObject.SetActive(false);
            trayQueue.Enqueue(t);
        }

        trays.Clear();
        var n = StageData.GetTrayCount();
        for (var i = 0; i < n; i++)
        {
            var tray = TakeTray();
            trays.Add(tray);
            // SetTray must come before SetDough: it sets the order, and SetDough with a negative
            // index writes to the stage data at that order.
            tray.SetTray(i);
            Place(tray, i);
            tray.SetDough(StageData.GetTrayCondition(i), false);
        }

        // Slots 0 to n - 1 are finished, so only slot n can be under construction. With 7 trays,
        // that is index 7.
        if (StageData.GetIsConstructing(slotType.tray, n))
        {
            addTrayButton?.SetActive(false);
            trayBubble?.GameObject.SetActive(true);
            // A tray already under construction is kept and set up again below; a new one is taken
            // only when the field is empty, as on the first set-up.
            constructingTray ??= TakeTray();
        }
        else
        {
            addTrayButton?.SetActive(true);
            trayBubble?.GameObject.SetActive(false);
            if (constructingTray is not null)
            {
                // This stage builds no tray, so one left from the previous set-up goes back to the
                // queue. Clearing the field also lets CanStartConstruction allow a purchase again.
                constructingTray.GameObject.SetActive(false);
                trayQueue.Enqueue(constructingTray);
                constructingTray = null;
            }
        }

        if (constructingTray is not null)
        {
            // A reused tray may still hold a finished state; from a clean start the set-up completes it once and the dot counts it again.
            constructingTray.ConstructState = ConstructState.None;
            Place(constructingTray, n);
            constructingTray.SetTray(n);
            trayBubble?.SetBubble(constructingTray, TrayBubblePosition(n));
            // The bubble's state is read only after SetTray, since the construction set-up there
            // can change it.
            trayBubble?.SetBubbleState(constructingTray.ConstructState);
        }

        // Comes last because it hides the add button again when n has reached the cap, after the
        // branch above has shown it.
        SetAddTrayPosition(n);
    }

    public void InitOven(float offlineTime)
    {
        foreach (var o in ovens)
        {
            o.GameObject.SetActive(false);
            ovenQueue.Enqueue(o);
        }

        ovens.Clear();
        var n = StageData.GetOvenCount();
        // Worked out once for the whole absence and handed to each oven, so the ovens share one
        // figure for the bake booster.
        var b = BoosterClock.ShareOfAbsence(StageData.GetApplyingItemEndTicks(BakeBoosterIndex), TimeHelper.NowTicks, offlineTime);
        for (var i = 0; i < n; i++)
        {
            var oven = TakeOven();
            ovens.Add(oven);
            oven.Init();
            Place(oven, i);
            oven.order = i;
            // Passes on the stored flag, since a reused or new oven does not know what FastBake
            // last set.
            oven.SetFastBake(fastBake);
            oven.KillBubble();
            oven.GameObject.SetActive(true);
            var (dough, start) = StageData.GetOvenCondition(i);
            oven.SetDough(dough, start, b);
        }

        if (StageData.GetIsConstructing(slotType.oven, n))
        {
            addOvenButton?.SetActive(false);
            ovenBubble?.GameObject.SetActive(true);
            constructingOven ??= TakeOven();
        }
        else
        {
            addOvenButton?.SetActive(true);
            ovenBubble?.GameObject.SetActive(false);
            if (constructingOven is not null)
            {
                constructingOven.GameObject.SetActive(false);
                ovenQueue.Enqueue(constructingOven);
                constructingOven = null;
            }
        }

        if (constructingOven is not null)
        {
            Place(constructingOven, n);
            constructingOven.Init();
            constructingOven.ConstructState = ConstructState.None;
            // The state is reset before SetOven, as with the tray, so a finished state from
            // earlier use is not carried into this set-up.
            constructingOven.SetOven(n);
            ovenBubble?.SetBubble(constructingOven, OvenPosition(n) + OvenBubbleOffset);
            ovenBubble?.SetBubbleState(constructingOven.ConstructState);
        }

        SetAddOvenPosition(n);
    }

    public void SetAddTrayPosition(int count)
    {
        if (addTrayImage is not null)
        {
            addTrayImage.Sprite = MergeTray.ThemeSprite(KitchenSeason);
        }

        if (addTrayButton is not null)
        {
            // Below the cap this only moves and prices the button, without showing it, so
            // OnSlotBought can hide it first and still call here. At the cap it hides the button,
            // as there is no next slot to sell.
            if (count < GameConfig.Construct_Max_Tray)
            {
                addTrayButton.RectTransform.AnchoredPosition = TrayPosition(count);
                addTrayPrice?.SetPlusPrice(TableManager.instance._dataSlot.GetInfo(slotType.tray, count), false);
            }
            else
            {
                addTrayButton.SetActive(false);
            }
        }

        // A tray of higher order is drawn behind one of lower order; the add button behind them all.
        for (var i = trays.Count - 1; i >= 0; i--)
        {
            trays[i].Transform.SetAsLastSibling();
        }

        addTrayButton?.Transform.SetSiblingIndex(0);
        // Must follow the loop, which would otherwise put the trays over the bubble.
        trayBubble?.Transform.SetAsLastSibling();
    }

    public void SetAddOvenPosition(int count)
    {
        if (addOvenButton is null)
        {
            return;
        }

        if (count >= GameConfig.Construct_Max_Oven)
        {
            addOvenButton.SetActive(false);
            return;
        }

        addOvenButton.RectTransform.AnchoredPosition = OvenPosition(count);
        addOvenPrice?.SetPlusPrice(TableManager.instance._dataSlot.GetInfo(slotType.oven, count), false);
    }

    public virtual void SetTrayThemes(int seasonalIndex)
    {
        // Queued trays are left out; they take the current season's picture from SetTray when they
        // are used again.
        foreach (var t in trays)
        {
            t.SetTheme(seasonalIndex);
        }

        constructingTray?.SetTheme(seasonalIndex);
        if (addTrayImage is not null)
        {
            addTrayImage.Sprite = MergeTray.ThemeSprite(seasonalIndex);
        }
    }

    /// <summary>
    /// The slot index is fixed when the popup opens, while the last argument lets the popup ask
    /// again later whether construction can still start.
    /// </summary>
    public void OnAddTrayClicked() =>
        PopupManager.instance.ShowPopup_BuySlot(() => OnSlotBought(slotType.tray), slotType.tray, StageData.GetTrayCount(), () => CanStartConstruction(slotType.tray));

    public void OnAddOvenClicked() =>
        PopupManager.instance.ShowPopup_BuySlot(() => OnSlotBought(slotType.oven), slotType.oven, StageData.GetOvenCount(), () => CanStartConstruction(slotType.oven));

    /// <summary>Whether the row can start building its next slot: none under way and the cap not reached.</summary>
    public bool CanStartConstruction(slotType type) => type switch
    {
        slotType.tray => constructingTray is null && !StageData.GetIsConstructing(slotType.tray, StageData.GetTrayCount()) && StageData.GetTrayCount() < GameConfig.Construct_Max_Tray,
        slotType.oven => constructingOven is null && !StageData.GetIsConstructing(slotType.oven, StageData.GetOvenCount()) && StageData.GetOvenCount() < GameConfig.Construct_Max_Oven,
        _ => false,
    };

    /// <summary>The purchase popup took the price: the next slot of that row starts its construction.</summary>
    public void OnSlotBought(slotType type)
    {
        if (type == slotType.tray)
        {
            var i = StageData.GetTrayCount();
            if (!CanStartConstruction(slotType.tray))
            {
                return;
            }

            // The record is written before SetTray, because the tray's set-up looks it up and
            // buttonUsable depends on finding it. The other way round the new tray would ignore
            // taps.
            StageData.AddContructHistory(slotType.tray, i);
            var tray = TakeTray();
            Place(tray, i);
            tray.SetTray(i);
            constructingTray = tray;
            addTrayButton?.SetActive(false);
            SetAddTrayPosition(i);
            trayBubble?.GameObject.SetActive(true);
            trayBubble?.SetBubble(tray, TrayBubblePosition(i));
            trayBubble?.SetBubbleState(tray.ConstructState);

            // The add button it pointed at is gone while the tray is built.
            Features.Quests.QuestManager.RecheckGuide(QuestType.AddSlot);
        }
        else if (type == slotType.oven)
        {
            var i = StageData.GetOvenCount();
            if (!CanStartConstruction(slotType.oven))
            {
                return;
            }

            StageData.AddContructHistory(slotType.oven, i);
            var oven = TakeOven();
            oven.Init();
            Place(oven, i);
            oven.SetOven(i);
            constructingOven = oven;
            addOvenButton?.SetActive(false);
            ovenBubble?.GameObject.SetActive(true);
            ovenBubble?.SetBubble(oven, OvenPosition(i) + OvenBubbleOffset);
            ovenBubble?.SetBubbleState(oven.ConstructState);
        }
    }

    public void AddTray(MergeTray tray)
    {
        // Accepts only the tray now under construction, so a repeated confirmation cannot add a
        // tray or count for the quest twice.
        if (tray != constructingTray)
        {
            return;
        }

        constructingTray = null;
        // The stage data grows by one entry before SetDough(-1) writes the empty state at the new
        // tray's order.
        StageData.AddTrayCondition();
        trays.Add(tray);
        tray.SetDough(-1, false);
        Receivers.Quests.AddQuestCount(QuestType.AddSlot, GameConfig.SlotTrayIndex, 1);
        trayBubble?.GameObject.SetActive(false);
        // The button is shown first and placed second, as SetAddTrayPosition may hide it again at
        // the cap.
        addTrayButton?.SetActive(true);
        SetAddTrayPosition(StageData.GetTrayCount());
        PlayFloorSound(SoundPlayer.TrayConstructionCompletion);
        GetEmptyTray();
    }

    public void AddOven(OvenSlot oven)
    {
        // Same guard as in AddTray: an oven other than the one under construction changes nothing.
        if (oven != constructingOven)
        {
            return;
        }

        constructingOven = null;
        StageData.AddOvenCondition();
        oven.SetDough(-1, -1, -1);
        oven.ShowLook("Img_Oven_Off");
        ovens.Add(oven);
        Receivers.Quests.AddQuestCount(QuestType.AddSlot, GameConfig.SlotOvenIndex, 1);
        ovenBubble?.GameObject.SetActive(false);
        var count = StageData.GetOvenCount();
        SetAddOvenPosition(count);
        // The button was hidden during the construction, and SetAddOvenPosition never shows it, so
        // it is shown here if another oven may still be bought.
        addOvenButton?.SetActive(count < GameConfig.Construct_Max_Oven);
        PlayFloorSound(SoundPlayer.OvenConstructionCompletion);
    }

    public void OnUpdateTrayConstructState(ConstructState state) => trayBubble?.SetBubbleState(state);

    public void OnUpdateOvenConstructState(ConstructState state) => ovenBubble?.SetBubbleState(state);

    // The tray's countdown waits during tutorials; the oven's does not.
    private void UpdateConstruction()
    {
        var tutorial = Features.Tutorial.TutorialManager.Exists && Features.Tutorial.TutorialManager.instance.isPlayingTutorial;
        if (constructingTray is not null && !tutorial)
        {
            constructingTray.DecreaseRemainTime();
            trayBubble?.SetBubbleText(constructingTray.ConstructRemainTime);
        }

        if (constructingOven is not null)
        {
            constructingOven.DecreaseRemainTime();
            ovenBubble?.SetBubbleText(constructingOven.ConstructRemainTime);
        }
    }

    /// <summary>
    /// Moves the tray first and its dough second: DoughHome is worked out from the tray's position,
    /// so the other order would send the dough to the old place.
    /// </summary>
    private void Place(MergeTray tray, int i)
    {
        tray.GameObject.RectTransform.AnchoredPosition = TrayPosition(i);
        tray.GameObject.SetActive(true);
        if (tray._dough is { } d)
        {
            d.order = i;
            d.HomePosition = tray.DoughHome;
            d.ReturnHome();
        }
    }

    private void Place(OvenSlot oven, int i)
    {
        oven.GameObject.RectTransform.AnchoredPosition = OvenPosition(i);
        oven.GameObject.SetActive(true);
    }

    private MergeTray TakeTray()
    {
        var tray = trayQueue.Count > 0 ? trayQueue.Dequeue() : MakeTray();
        tray.GameObject.SetActive(true);
        return tray;
    }

    private OvenSlot TakeOven()
    {
        var oven = ovenQueue.Count > 0 ? ovenQueue.Dequeue() : MakeOven();
        oven.GameObject.SetActive(true);
        return oven;
    }
}
