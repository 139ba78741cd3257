/*
 * Runs one oven from dough to finished bread. SetDough works out the time left from the start it
 * is given, Update counts it down in fixed steps, and SetOvenDone marks the bread ready and makes
 * a tap call OpenOven. OnResume takes off time spent away, and KillBubble returns the slot to
 * idle. SetOven has to come before SetDough, since it sets the order under which the bake is
 * saved.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>One oven: bakes a dough for the bread's bake time, glows while it bakes, and hands the bread to storage.</summary>
public sealed partial class OvenSlot : ConstructableSlot, IPointerClickHandler
{
    public Image? ovenImage;
    public Image? glow;
    public BubbleOven? bubbleOven;
    public BreadInfo? _breadInfo;
    public bool fastBake;
    public bool isDone;
    public bool isTimer;
    /// <summary>
    /// Frame seconds gathered towards the next countdown step, not the bake time.
    /// </summary>
    public float timer;
    /// <summary>
    /// Bake seconds left at normal speed; a booster takes more off per step instead of rescaling
    /// this figure.
    /// </summary>
    public float remainTime;
    public bool isBoosted;
    public MergeManager? owner;

    /// <summary>
    /// OnSlotClicked while a construction record exists, OpenOven once the bread is done, otherwise
    /// null, so that a click does nothing.
    /// </summary>
    private Action? tapAction;
    private float glowClock;

    public override slotType SlotType => slotType.oven;

    public override Vector2 BubblePos => Transform.TransformPoint(MergeManager.OvenBubbleOffset);

    public override Vector2 BubbleEffectPos => Transform.TransformPoint(Vector2.Zero);

    public bool IsEmpty => _breadInfo is null;

    public bool GetIsDone() => isDone;

    protected override void OnConstructionCompleted() => owner?.AddKitchenReddot(1);

    protected override void OnConstructionStateChanged(ConstructState state)
    {
        owner?.OnUpdateOvenConstructState(state);
        if (state == ConstructState.Construct_Confirmed)
        {
            tapAction = null;
        }
    }

    public void Init()
    {
        if (owner is not null)
        {
            // Removed first so that a repeated Init leaves a single subscription.
            owner.BakeBooster.RemoveListener(OnUpdateRemainBakeBoosterItemTime);
            owner.BakeBooster.AddListener(OnUpdateRemainBakeBoosterItemTime, true);
        }

        isDone = false;
    }

    /// <summary>Set-up of an oven that may be under construction.</summary>
    public void SetOven(int index)
    {
        order = index;
        Construction.SetUp(index);
        tapAction = Construction.HasRecord ? OnSlotClicked : null;
        KillBubble();
        // KillBubble has just shown the off look, so the construction look must be set after it.
        ShowLook(Construction.HasRecord ? "Img_Slot_Oven" : "Img_Oven_Off");
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Pass 0 or less as seconds for a fresh dough, or the saved start to restore a bake. isDone is
    /// not cleared for a valid dough, so a slot still marked done goes straight to the finished
    /// branch; KillBubble or Init must come first.
    /// </summary>
    public void SetDough(int doughIndex, long seconds, float boostedTime)
    {
        if (doughIndex < 0)
        {
            _breadInfo = null;
            KillBubble();
            return;
        }

        _breadInfo = TableManager.instance._dataBread.GetInfo(doughIndex);
        if (_breadInfo is null)
        {
            KillBubble();
            return;
        }

        var full = _breadInfo.GetBakeTime();
        bubbleOven?.GameObject.SetActive(true);
        bubbleOven?.InitBubble(doughIndex, full);
        ShowLook("Img_Oven_Baking");
        // Marking it done here makes the isDone test below skip the countdown, even though a fresh
        // dough sets remainTime back to full.
        if (fastBake)
        {
            remainTime = 0;
            SetOvenDone();
        }

        if (seconds <= 0)
        {
            seconds = TimeHelper.NowSeconds;
            remainTime = full;
        }
        else
        {
            // Whole seconds since year 1 do not fit a float: take the difference first.
            remainTime = (seconds - TimeHelper.NowSeconds) + full;
            // Elapsed seconds are already taken off once, so boosted ones cost only the extra. A
            // 60 s bake started 20 s ago with 10 boosted seconds and a modifier of 2 has 60 - 20 -
            // 10 = 30 s left.
            if (boostedTime > 0)
            {
                remainTime -= (GameConfig.Const_BakeBooster_Modifier - 1) * boostedTime;
            }

            // A start later than the current clock would otherwise give more than one full bake.
            remainTime = MathF.Min(remainTime, full);
        }

        if (remainTime > 0 && !isDone)
        {
            bubbleOven?.SetTime(remainTime);
            isTimer = true;
            // Begins with a whole step gathered, so the next Update counts at once.
            timer = FloorStepper.Step;
        }
        else
        {
            remainTime = 0;
            isTimer = false;
            SetOvenDone();
        }

        // Saves the start, not the time left, so the remainder can be worked out again from the
        // clock.
        UserData.instance.stageData.SetOvenCondition(order, doughIndex, seconds);
    }

    protected override void Update()
    {
        UpdateGlow();
        if (!isTimer || _breadInfo is null)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (timer < FloorStepper.Step)
        {
            return;
        }

        // One step is taken per frame and the surplus is kept: a 0.25 s frame starting from 0
        // leaves 0.15, which brings another step on the next frame.
        timer -= FloorStepper.Step;
        if (!isDone)
        {
            bubbleOven?.SetTime(remainTime);
        }

        if (remainTime >= 0)
        {
            // With a modifier of 2, a boosted step takes 0.2 s off. The bake ends only below zero,
            // so exactly 0 waits for one more step.
            remainTime -= isBoosted ? FloorStepper.Step * GameConfig.Const_BakeBooster_Modifier : FloorStepper.Step;
            if (remainTime < 0 || fastBake)
            {
                remainTime = 0;
                isTimer = false;
                SetOvenDone();
            }
        }
    }

    public void SetOvenDone()
    {
        isTimer = false;
        bubbleOven?.SetDone();
        ShowLook("Img_Oven_Done");
        // A repeated call only refreshes the look. The rest must happen once per bake, above all
        // the red dot, which OpenOven lowers by one.
        if (isDone)
        {
            return;
        }

        isDone = true;
        tapAction = OpenOven;
        if (GameScene.Exists && !GameScene.instance.isStoreScene() && !(PopupManager.Exists && PopupManager.instance.IsPopup()))
        {
            SoundPlayer.instance.PlaySound(SoundPlayer.OvenDone, true);
        }

        owner?.AddKitchenReddot(1);
        Features.Quests.QuestManager.RecheckGuide(QuestType.Bake);
    }

    public void FastOvenDone()
    {
        if (_breadInfo is not null && !isDone)
        {
            remainTime = 0;
            SetOvenDone();
        }
    }

    /// <summary>
    /// Acts at the next countdown step or the next SetDough, whereas FastOvenDone finishes the bake
    /// at once.
    /// </summary>
    public void SetFastBake(bool value) => fastBake = value;

    public void OnUpdateRemainBakeBoosterItemTime(float sec)
    {
        isBoosted = sec > 0;
        if (isTimer)
        {
            bubbleOven?.SetBoosted(isBoosted);
        }
    }

    public void OnResume(float offlineTime, float boostedTime)
    {
        if (_breadInfo is null || isDone)
        {
            return;
        }

        if (remainTime > 0)
        {
            remainTime -= offlineTime;
            // Boosted seconds are part of offlineTime, so only their extra is taken here: 50 s
            // left, 30 away, 10 of them boosted at a modifier of 2, leaves 10.
            if (boostedTime > 0)
            {
                remainTime -= (GameConfig.Const_BakeBooster_Modifier - 1) * boostedTime;
            }
        }

        if (remainTime <= 0)
        {
            remainTime = 0;
            isTimer = false;
            SetOvenDone();
        }
    }

    public void KillBubble()
    {
        remainTime = 0;
        isDone = false;
        isTimer = false;
        // Only the finished bread's tap is dropped. SetOven assigns the construction tap just
        // before calling this, and it must survive.
        if (tapAction == OpenOven)
        {
            tapAction = null;
        }

        bubbleOven?.GameObject.SetActive(false);
        ShowLook("Img_Oven_Off");
    }

    public void OnPointerClick(PointerEventData e) => tapAction?.Invoke();

    public override void OnConstructConfirmed()
    {
        if (owner is null || owner.constructingOven != this)
        {
            return;
        }

        // Takes back the red dot that OnConstructionCompleted raised.
        owner.AddKitchenReddot(-1);
        owner.AddOven(this);
    }

    public void ShowLook(string sprite)
    {
        if (ovenImage is not null)
        {
            ovenImage.Sprite = ResourceManager.GetSpriteFromAtlas("SpritesBG", sprite);
        }
    }

    // Baking glows warm and breathing; a finished oven glows steady.
    private void UpdateGlow()
    {
        if (glow is null)
        {
            return;
        }

        var on = _breadInfo is not null && (isTimer || isDone);
        glow.Enabled = on;
        if (on)
        {
            glowClock += Time.DeltaTime;
            // The sine moves the alpha between 0.25 and 0.85, about once every 2.1 seconds.
            glow.Alpha = isDone ? 0.9f : 0.55f + (0.3f * MathF.Sin(glowClock * 3));
        }
    }
}
