/*
 * Runs the merge kitchen: Init builds the view once, InitField sets it up again for each shown
 * stage, and Update advances it. Constructions move on in each Update, while the boosters, the
 * boost and rest cycle and the dough timer move only in the stepper's steps and only while isTimer
 * is set. A tap on the character goes to OnClickBoost, which shortens the same remainDoughTime
 * that Update counts down, and both end in DoughTimerDone, which adds a dough. StageData is
 * cached, so the set-up methods rely on InitField having replaced it first.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The merge kitchen's controller: trays, doughs, ovens, the kneading bear and the dough timer.</summary>
public partial class MergeManager : Component, IBoostCharacter
{
    public GuageTime? guageTime;
    public KitchenCharacter? mergeNPC;

    public int initDoughOrder;
    /// <summary>
    /// Seconds one tap takes off the dough timer.
    /// </summary>
    public float _doughBoostTime;
    public bool fixRoyal;
    public bool fastBake;
    public bool doubleDough;

    /// <summary>
    /// Gates every stepped part of Update, so the boosters and the boost and rest cycle also stand
    /// still while it is off.
    /// </summary>
    public bool isTimer;
    /// <summary>
    /// Seconds until the next dough. It runs down only while a tray is empty, and a tap can take it
    /// down in one jump.
    /// </summary>
    public float remainDoughTime;
    public bool isFull;

    private UserStageData? _stageData;
    private readonly FloorStepper stepper = new();
    private readonly BoostRestCycle boost = new();

    /// <summary>The dough booster's seconds left, -1 when never used on this stage.</summary>
    public BoosterClock DoughBooster { get; } = new();

    /// <summary>The bake booster's seconds left, which the ovens listen to.</summary>
    public BoosterClock BakeBooster { get; } = new();

    /// <summary>While set the kitchen character's timer stands still (a tutorial step).</summary>
    public bool isTuto { get; private set; }

    public float remainBoostTime => boost.RemainBoostTime;

    public bool isRest => boost.IsRest;

    public float remainBoosterItemTime => DoughBooster.Remaining;

    public float remainBakeBoosterItemTime => BakeBooster.Remaining;

    /// <summary>
    /// Falls back to the player's current stage only while nothing is cached; after a change of
    /// stage InitField must refresh it.
    /// </summary>
    public UserStageData StageData => _stageData ??= UserData.instance.stageData;

    /// <summary>Not resting and a tray is empty (the HUD boost button).</summary>
    public bool canBoost => !boost.IsRest && !IsRestState && HasEmptyTray;

    private bool IsRestState => mergeNPC?.IsRestState ?? false;

    private static UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;

    /// <summary>Start-up, once the player data is loaded.</summary>
    public virtual void Init()
    {
        if (GameScene.Exists)
        {
            GameScene.instance.OnResume += OnResume;
        }

        // The view comes before the check on mergeNPC, so a character made while building it still
        // gets its click handler.
        BuildView();
        if (mergeNPC is not null)
        {
            mergeNPC.onClick = OnClickBoost;
        }

        _stageData = UserData.instance.stageData;
        remainDoughTime = _stageData.Get_DoughCoolTime();
        _doughBoostTime = GameConfig.Const_Dough_TouchTime;
        ShowMergeableTray();
    }

    /// <summary>Stage set-up: the kitchen of the shown stage, after <paramref name="offlineTime"/> seconds away.</summary>
    public virtual void InitField(bool seasonalChange, float offlineTime)
    {
        // Comes first, because the season look, the slots and the timers below read the stage
        // through StageData.
        _stageData = UserData.instance.stageData;
        if (mergeNPC is not null)
        {
            mergeNPC.Work = false;
            mergeNPC.Fast = false;
            mergeNPC.ResetNPC();
        }

        SetKitchenSeasonLook(KitchenSeason);
        // Drops the listeners of the previous set-up before the slots are built. Done later, it
        // would also drop those added while building them.
        DoughBooster.ClearListeners();
        BakeBooster.ClearListeners();
        SetInitDoughOrder();
        InitTray();
        InitOven(offlineTime);
        InitDoughTime(seasonalChange, offlineTime);
        UnlockRefrigerator();
        guageTime?.Init();
        SetRemainBoosterItemTime();
        SetRemainBakeBoosterItemTime();
        OnRefrigeratorChange();
    }

    protected override void OnDestroy()
    {
        if (GameScene.Exists && !GameScene.instance.isGameLoading)
        {
            GameScene.instance.OnResume -= OnResume;
        }
    }

    protected override void Update()
    {
        if (!GameScene.Exists || GameScene.instance.isGameLoading)
        {
            return;
        }

        // Runs before the timer check, so constructions go on while the dough timer is stopped.
        UpdateConstruction();
        if (!isTimer || !stepper.Tick(Time.DeltaTime))
        {
            return;
        }

        // True at the step where the dough booster runs out. The fast look then stays only if a
        // tapped boost is still going.
        if (DoughBooster.StepDown() && DoughBooster.Remaining < 0)
        {
            SetBoostedLook(boost.Boosting);
        }

        BakeBooster.StepDown();
        switch (boost.Step(IsRestState))
        {
            case BoostRestCycle.StepResult.Resting:
                return;
            case BoostRestCycle.StepResult.BoostEnded:
                if (mergeNPC is not null)
                {
                    // The character rests after a tapped boost, but keeps the fast look if the
                    // dough booster is still running.
                    mergeNPC.Fast = DoughBooster.Running;
                    mergeNPC.Rest = true;
                }

                guageTime?.SetBoostedGaugeImage(DoughBooster.Running);
                Hud?.SetBoostButtonEnable(false, BoostButtonType.Merge);
                Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Merge, false);
                return;
            case BoostRestCycle.StepResult.Boosting:
                // Ends the step here: while boosting, the dough time falls through the taps in
                // OnClickBoost and not through this countdown.
                return;
        }

        if (boost.RestJustEnded && HasEmptyTray)
        {
            Hud?.SetBoostButtonEnable(true, BoostButtonType.Merge);
        }

        if (remainDoughTime >= 0 && GetEmptyTray() >= 0 && !isTuto)
        {
            // The booster multiplies the step: with a modifier of 2, each step would take off two
            // steps' worth of time.
            remainDoughTime -= DoughBooster.Running ? FloorStepper.Step * GameConfig.Const_DoughBooster_Modifier : FloorStepper.Step;
            guageTime?.SetNowTime(remainDoughTime);
            if (remainDoughTime < 0)
            {
                DoughTimerDone();
            }
        }
    }

    public virtual void OnClickBoost()
    {
        if (IsRestState)
        {
            return;
        }

        // A tap counts only with time left and a tray to fill. With 0.3 seconds left and a tap
        // worth 0.5, the time goes to -0.2 and the dough is made at once.
        if (remainDoughTime > 0 && GetEmptyTray() >= 0)
        {
            boost.StartBoost();
            if (mergeNPC is not null)
            {
                mergeNPC.Fast = true;
                mergeNPC.Work = true;
            }

            remainDoughTime -= _doughBoostTime;
            guageTime?.SetNowTime(remainDoughTime);
            Hud?.SetBoostButtonForceShowBoostedHead(BoostButtonType.Merge, true);
            if (remainDoughTime <= 0)
            {
                DoughTimerDone();
            }
        }

        guageTime?.SetBoostedGaugeImage(true);
    }

    public void SetRemainBoosterItemTime()
    {
        // Reads the time left from the saved end time instead of counting on, so time spent away
        // is included.
        DoughBooster.Reread(StageData.GetApplyingItemEndTicks(DoughBoosterIndex), TimeHelper.NowTicks);
        SetBoostedLook(DoughBooster.Running || boost.Boosting);
    }

    public void SetRemainBakeBoosterItemTime() =>
        BakeBooster.Reread(StageData.GetApplyingItemEndTicks(BakeBoosterIndex), TimeHelper.NowTicks);

    public void AddRemainBoosterItemTimeUpdateEvent(Action<float> evt, bool invoke) => DoughBooster.AddListener(evt, invoke);

    public void RemoveRemainBoosterItemTimeUpdateEvent(Action<float> evt) => DoughBooster.RemoveListener(evt);

    public void AddRemainBakeBoosterItemTimeUpdateEvent(Action<float> evt, bool invoke) => BakeBooster.AddListener(evt, invoke);

    /// <summary>Back from the background: constructions and ovens catch up; the dough timer does not.</summary>
    public void OnResume(float offlineTime)
    {
        // Time away is taken off in one go, as Update did not count it down.
        constructingTray?.SubtractConstructTime(offlineTime);
        constructingOven?.SubtractConstructTime(offlineTime);
        SetRemainBoosterItemTime();
        SetRemainBakeBoosterItemTime();
        var b = BoosterClock.ShareOfAbsence(StageData.GetApplyingItemEndTicks(BakeBoosterIndex), TimeHelper.NowTicks, offlineTime);
        foreach (var oven in ovens)
        {
            oven.OnResume(offlineTime, b);
        }

        foreach (var tray in trays)
        {
            tray.OnResume();
        }
    }

    /// <summary>
    /// Holds only the countdown in Update; taps in OnClickBoost still shorten the dough time.
    /// </summary>
    public void SetIsTuto(bool value) => isTuto = value;

    public void Tuto_SetOvenDone()
    {
        if (ovens.Count > 0)
        {
            ovens[0].FastOvenDone();
        }
    }

    public void Tuto_SetCoolTimeMax() => remainDoughTime = StageData.Get_DoughCoolTime();

    /// <summary>
    /// True gives each oven its list index as order; false gives them all 999 until this is called
    /// with true or InitOven numbers them again.
    /// </summary>
    public void Tuto_BlockOvens(bool enabled)
    {
        for (var i = 0; i < ovens.Count; i++)
        {
            ovens[i].order = enabled ? i : 999;
        }
    }

    public void FixRoyal(bool value) => fixRoyal = value;

    public void FastBake(bool value)
    {
        // Kept as well as passed on, because InitOven hands the stored value to the ovens it sets
        // up.
        fastBake = value;
        foreach (var oven in ovens)
        {
            oven.SetFastBake(value);
        }
    }

    public void DoubleDough(bool value) => doubleDough = value;

    public void SetInitLevel(string text)
    {
        // Text that is not a whole number leaves the earlier value in place.
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v))
        {
            initDoughOrder = v;
        }
    }

    public void AddKitchenReddot(int amount) => Hud?.AddMiddleReddot(canvasCondition.Merge, amount);

    private int DoughBoosterIndex => StageData.IsSeasonal ? GameConfig.SeasonalDoughBoosterIndex : GameConfig.DoughBoosterIndex;

    private int BakeBoosterIndex => StageData.IsSeasonal ? GameConfig.SeasonalBakeBoosterIndex : GameConfig.BakeBoosterIndex;

    private void DoughTimerDone()
    {
        // Time left below zero is dropped, not carried over to the next dough. Both fields are set
        // before AddDough, so whatever it writes to them stands.
        remainDoughTime = 0;
        isTimer = false;
        AddDough(true, -1, true, false);
    }

    private void SetBoostedLook(bool boosted)
    {
        guageTime?.SetBoostedGaugeImage(boosted);
        if (mergeNPC is not null)
        {
            mergeNPC.Fast = boosted;
        }
    }

    private static bool StoreShown => GameScene.Exists && GameScene.instance.isStoreScene();

    private static bool PopupOpen => UI.Popups.PopupManager.Exists && UI.Popups.PopupManager.instance.IsPopup();

    /// <summary>A floor sound of the kitchen: not while a popup is open, nor while the store shows.</summary>
    private static void PlayFloorSound(string key)
    {
        if (!StoreShown && !PopupOpen)
        {
            SoundPlayer.instance.PlaySound(key, true);
        }
    }
}
