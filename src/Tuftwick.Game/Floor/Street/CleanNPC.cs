/*
 * Runs the street cleaner's cycle from offer to sweeping to the walk home. InitNPC must come
 * first, as it ties taps to the offer; a watched video or ResumeCleaning then feeds
 * SetCleanDuration, which starts the sweep or ends it. From there two loops share isRun, isTimer
 * and remainCleanDuration: the Cleaning coroutine walks and picks up litter, while Update counts
 * the seconds down. Whichever of them finds the time spent with no walk left to finish calls
 * StopCleanNPC.
 */
using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Street;

/// <summary>The cleaning raccoon: for a watched video it sweeps the street for a while, walking from litter to litter.</summary>
public sealed class CleanNPC : NPCBase
{
    /// <summary>World units a second.</summary>
    public float moveSpeed = 1.4f;
    public Vector2 originPosition;
    public BubbleClean? cleanADButton;
    /// <summary>
    /// Stays true through the last walk after the time has run out, whereas isTimer is true only
    /// while the countdown runs.
    /// </summary>
    public bool isRun;
    public bool isTimer;
    public float remainCleanDuration;

    /// <summary>Seconds of the pause after each pickup.</summary>
    public float _term;

    private PromotionManager? street;
    /// <summary>
    /// Part of a second not yet counted; Update carries it from frame to frame.
    /// </summary>
    private float timer;
    private Routine? cleaning;

    /// <summary>The cleaner's own character record, whose name the offer gives.</summary>
    public const int CharacterIndex = 10015;

    /// <summary>
    /// Call it once the cleaner stands at its idle place, since the position read here is where
    /// StopCleanNPC sends it back.
    /// </summary>
    public void InitNPC(PromotionManager owner)
    {
        street = owner;
        cleanADButton = owner.cleanADButton;
        _term = GameConfig.Const_CleanNPC_CoolTime;
        originPosition = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        clickAction = RunCleanNPC;
        if (cleanADButton is not null)
        {
            cleanADButton.clickAction = () =>
            {
                SoundPlayer.instance.PlaySound(SoundPlayer.Bubble, true);
                RunCleanNPC();
            };
        }
    }

    /// <summary>The offer: the cleaning popup, and for a watched video the cleaning starts and is stamped on the stage.</summary>
    public void RunCleanNPC()
    {
        if (isRun || Platform.Qell_Applovin.instance is null)
        {
            return;
        }

        var duration = UserData.instance.stageData.Get_CleanDuration();
        var name = TableManager.instance._dataCharacter.GetInfo(CharacterIndex)?.GetNameString() ?? "";
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UI.Strings.Text(Strings.CleanerQuestion), (int)duration, name);
        PopupManager.instance.ShowPopup_Clean(
            () => Features.Shop.RewardedVideo.ShowRewardedAd(ADType.clean, "", OnCleanVideo, null),
            null,
            text);
    }

    /// <summary>The video was watched: the cleaning starts now, once, however often the answer comes.</summary>
    public void OnCleanVideo()
    {
        if (isRun)
        {
            return;
        }

        // The stamp is what ResumeCleaning later measures the elapsed time from.
        UserData.instance.stageData.SetCleanStartTime();
        SetCleanDuration(UserData.instance.stageData.Get_CleanDuration());
    }

    /// <summary>Stage build: a cleaning stamped on the stage goes on with what is left of it, or ends.</summary>
    public void ResumeCleaning()
    {
        var stage = UserData.instance.stageData;
        var start = stage.GetCleanStartTime();
        // With a duration of 300, a start 100 seconds ago leaves 200 and one 400 seconds ago gives
        // -100, raised to 0 below. The Min caps the rest at 300 when the stamp lies ahead of the
        // clock. No stamp gives -1.
        var time = start > 0 ? Math.Min(stage.Get_CleanDuration(), stage.Get_CleanDuration() - (TimeHelper.NowSeconds - start)) : -1;
        SetCleanDuration(start > 0 ? Math.Max(0, time) : -1);
    }

    /// <summary>
    /// Above zero starts or restarts the sweep, zero ends one whose time has passed, and below zero
    /// means none was stamped.
    /// </summary>
    public void SetCleanDuration(float time)
    {
        if (time > 0)
        {
            remainCleanDuration = time;
            // The gauge's maximum is the full duration, not the time left, so a resumed sweep with
            // 200 of 300 left shows two thirds.
            cleanADButton?.InitBubble(UserData.instance.stageData.Get_CleanDuration());
            cleanADButton?.SetTime(time);
            StopCoroutine(cleaning);
            cleaning = StartCoroutine(Cleaning());
            return;
        }

        remainCleanDuration = 0;
        if (time == 0)
        {
            cleanADButton?.SetTime(0);
            StopCleanNPC();
            return;
        }

        StopCleanNPC();
        // Must follow StopCleanNPC, which sets the walk home that this acts on.
        CompleteWalk();
    }

    private IEnumerator Cleaning()
    {
        isTimer = true;
        isRun = true;
        timer = 0;
        while (isRun)
        {
            if (IsMoving)
            {
                yield return null;
                continue;
            }

            var target = Nearest();
            if (target is null)
            {
                // No litter now; look again in a second, as more may have fallen.
                yield return new WaitForSeconds(1);
                continue;
            }

            var p = target.Transform.LocalPosition;
            var arrived = false;
            WalkTo(new Vector2(p.X, p.Y + 0.01f), moveSpeed, () => arrived = true);
            while (!arrived && isRun)
            {
                yield return null;
            }

            // The litter can be switched off during the walk, and then there is nothing to pick
            // up.
            if (arrived && target.GameObject.ActiveSelf)
            {
                SetPose("Happy01");
                street?.OnClickTrash(target, true);
            }

            // Update leaves the ending to this check when the time runs out in mid-walk.
            if (remainCleanDuration <= 0 && !isTimer)
            {
                StopCleanNPC();
                yield break;
            }

            yield return new WaitForSeconds(_term + 1);
        }
    }

    /// <summary>
    /// Null when there is no street or no litter; on equal distances the earlier in the list wins.
    /// </summary>
    private Trash? Nearest()
    {
        var here = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        Trash? best = null;
        var bestD = float.MaxValue;
        foreach (var t in street?.trashes ?? [])
        {
            var d = Vector2.Distance(here, new Vector2(t.Transform.LocalPosition.X, t.Transform.LocalPosition.Y));
            if (d < bestD)
            {
                best = t;
                bestD = d;
            }
        }

        return best;
    }

    /// <summary>Ends the cleaning: back to its place, where it offers its help again.</summary>
    public void StopCleanNPC()
    {
        isRun = false;
        isTimer = false;
        StopCoroutine(cleaning);
        cleaning = null;
        // The offer returns only on arrival, so the bubble stays hidden on the way home.
        WalkTo(originPosition, moveSpeed, () =>
        {
            SetDirection(false);
            cleanADButton?.SetDone();
        });
    }

    protected override void Update()
    {
        base.Update();
        cleanADButton?.Follow(this);
        if (!isTimer)
        {
            return;
        }

        timer += Time.DeltaTime;
        // A long frame can hold several seconds, so each is taken in turn until the countdown
        // ends.
        while (timer >= 1 && isTimer)
        {
            timer -= 1;
            if (remainCleanDuration >= 0)
            {
                // Shown before it is lowered: from 2 the gauge gets 2, 1 and 0 on successive
                // ticks, and the third tick ends the countdown.
                cleanADButton?.SetTime(remainCleanDuration);
                remainCleanDuration -= 1;
            }

            if (remainCleanDuration < 0)
            {
                remainCleanDuration = 0;
                isTimer = false;

                // A walk under way ends the cleaning on arrival.
                if (!IsMoving)
                {
                    StopCleanNPC();
                }
            }
        }
    }
}
