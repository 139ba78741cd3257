using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Roulette;

/// <summary>The roulette screen, a background popup: ticks the refill while closed and turns the wheel when a spin starts.</summary>
public sealed partial class RouletteManager : PopupRear
{
    /// <summary>Seconds the stopped wheel stays before the prize is handed over.</summary>
    private const float FinishDelay = 0.5f;

    private Routine? _spinRoutine;
    private float _spinElapsed;
    private string? _lastTimeStr;

    /// <summary>Whole turns before the stop.</summary>
    public int _rotateCount = 1;

    private static RouletteRules Rules => RouletteRules.Current;

    /// <summary>A text of the string table in the player's language.</summary>
    public static string GetTableString(int index) => UI.Strings.Text(index);

    public int remainChance => Rules.RemainChance;

    public override void Initialize()
    {
        // Opens and closes without the shared popup motion: its dim fade is tied to the panel, which has no alpha.
        SetAnimatorEnable(false);
        Rules.SpinStarted -= OnSpinStarted;
        Rules.SpinStarted += OnSpinStarted;
        Rules.StateChanged -= ChangeUIState;
        Rules.StateChanged += ChangeUIState;
        base.Initialize();
        Rules.SetRemainTime();
    }

    public void ShowPopup()
    {
        StopSpin();
        Rules.OnShown();
        SetRoulette();
        _lastTimeStr = null;
        Open();
        OnOffRouletteRun(false);
        ChangeUIState();
        ShowAllHudTop();
        SetSeasonal(Receivers.IsSeasonal);
    }

    public override void RearUpdate(float tick)
    {
        if (Rules.RemainChance < GameConfig.Max_Roulette_Chance && Rules.RemainTime > 0 && IsShowing)
        {
            CheckCoolTime();
        }

        Rules.RearUpdate(tick);
    }

    public override void DayChangeEvent()
    {
        Rules.DayChangeEvent();
        ChangeUIState();
    }

    public override void OnReturnFromBackground(float offlineTime)
    {
        base.OnReturnFromBackground(offlineTime);
        Rules.SetRemainTime();
        ChangeUIState();
    }

    public void SetRemainTime() => Rules.SetRemainTime();

    public void UpdateReddot() => Rules.UpdateReddot();

    /// <summary>Each slot shows its prize: a coin prize as its plain amount, others as "x" and the amount.</summary>
    public void SetRoulette()
    {
        Rules.SetRoulette();
        var slots = Rules.Slots;
        if (slots.Length != _slotTexts.Count && slots.Length > 0)
        {
            BuildSlots(slots.Length);
        }

        if (slots.Length != _slotTexts.Count)
        {
            Log.Error("Roulette Length Not Accurate");
            return;
        }

        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } info)
            {
                continue;
            }

            var coin = info._rouletteItemInfo?.GetGoodsType() == goodsType.COIN;
            var amount = info._itemAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _slotTexts[i].Text = coin ? amount : "x" + amount;
            _slotImages[i].Sprite = ResourceManager.GetSprite(info._rouletteItemInfo?.GetItemIcon());
        }
    }

    /// <summary>The spin button's label and state, the chance count and the cool-down text.</summary>
    public void ChangeUIState()
    {
        if (_spinButton is null)
        {
            return;
        }

        var free = Rules.HasFreeSpin;
        var video = false;
        var vip = false;
        if (free)
        {
            SetSpinButton(RouletteStrings.FreeSpin, true);
        }
        else if (Rules.IsSpinning)
        {
            SetSpinButton(RouletteStrings.Spinning, false);
        }
        else
        {
            SetSpinButton(RouletteStrings.VideoSpin, Rules.RemainChance > 0);
            vip = Rules.RemainChance > 0 && UserData.instance.Get_VIP();

            // While a tutorial runs a video button shows no video icon: the video is granted at once then.
            video = !Receivers.Tutorial.IsPlayingTutorial;
        }

        _videoIcon?.SetActive(video);
        _vipMark?.SetActive(vip);

        _freeText?.GameObject.SetActive(free);
        _chanceArea?.GameObject.SetActive(!free);
        _coolTimeLabelText?.GameObject.SetActive(!free && Rules.RemainChance < GameConfig.Max_Roulette_Chance);
        if (_chanceCountText is not null)
        {
            _chanceCountText.Text = $"{Rules.RemainChance}/{GameConfig.Max_Roulette_Chance}";
        }
    }

    public void OnSpinButtonClicked()
    {
        if (Rules.OnSpinButtonClicked() == SpinOutcome.NoRoom)
        {
            PopupManager.instance.ShopPopup_PostMessage_Button(
                GoToRefrigerator,
                GetTableString(RouletteStrings.RefrigeratorFull),
                GetTableString(RouletteStrings.GoToRefrigerator),
                null);
        }

        ChangeUIState();
    }

    public void CheckCoolTime()
    {
        var text = GameUtil.ConvertTimeToSymbol(Rules.CoolTimeSeconds, true, true, true, true);
        if (text == _lastTimeStr || _coolTimeLabelText is null)
        {
            return;
        }

        _lastTimeStr = text;
        _coolTimeLabelText.Text = "(" + GetTableString(RouletteStrings.NextChance) + ": <color=#EB826A>" + text + "</color>)";
    }

    /// <summary>Bound to the screen's controls: the next chance at the next tick.</summary>
    public void CoolTimeDirectComplete() => Rules.RemainTime = 1;

    /// <summary>Bound to the screen's opening motion: the wheel's surroundings at rest and the state shown afresh.</summary>
    public void OnRouletteOpened()
    {
        OnOffRouletteRun(false);
        ChangeUIState();
    }

    public void StartRoulette() => Rules.StartRoulette();

    public void SaveCoolTime() => Rules.SaveCoolTime();

    public void OnCoolTimeCharged() => Rules.OnCoolTimeCharged();

    /// <summary>The wheel has stopped: the prize is handed over from its slot and the screen goes back to rest.</summary>
    public void OnSpinEnd()
    {
        var slot = _slotImages.ElementAtOrDefault(Rules.TargetIndex);
        Rules.OnSpinEnd(slot is null ? Vector2.Zero : new Vector2(slot.Transform.Position.X, slot.Transform.Position.Y));
        SoundPlayer.instance.PlaySound(SoundPlayer.GetReward, false);
        OnOffRouletteRun(false);
        ChangeUIState();
    }

    public void OnOffRouletteRun(bool isRun)
    {
        _activeCharacter?.SetActive(isRun);
        foreach (var effect in _activeEffects)
        {
            effect.SetActive(isRun);
        }

        _spinCompleteButton?.GameObject.SetActive(isRun);
        _sleepingCharacter?.SetActive(!isRun);
        dimButton?.GameObject.SetActive(!isRun);
    }

    protected override void OnDisable()
    {
        // Closing the screen ends the spin without the grant: the prize stays pending for the next start.
        StopSpin();
        base.OnDisable();
    }

    private void SetSpinButton(int text, bool enabled)
    {
        if (_spinButtonText is not null)
        {
            _spinButtonText.Text = GetTableString(text);
        }

        _spinButton!.Interactable = enabled;
    }

    private void OnSpinStarted(int target)
    {
        if (!IsShowing)
        {
            return;
        }

        StopSpin();
        _spinRoutine = StartCoroutine(Spin(RouletteRules.TargetAngle(target)));
        UpdateReddot();
        if (audioSource is not null)
        {
            SoundPlayer.instance.PlaySoundOn(audioSource, SoundPlayer.Roulette);
        }
    }

    private IEnumerator Spin(int targetAngle)
    {
        OnOffRouletteRun(true);
        _spinElapsed = 0;
        var duration = GameConfig.Const_Roulette_SpinDuration;
        while (_spinElapsed <= duration)
        {
            SetWheel(RouletteRules.SpinAngle(_spinElapsed, duration, _rotateCount, targetAngle));
            yield return null;
            _spinElapsed += Time.DeltaTime;
        }

        SetWheel((_rotateCount * 360) - targetAngle);
        yield return new WaitForSeconds(FinishDelay);
        _spinRoutine = null;
        OnSpinEnd();
    }

    /// <summary>The wheel turns clockwise: the engine's rotation counts counter-clockwise.</summary>
    private void SetWheel(float clockwiseDegrees)
    {
        if (_rouletteAxis is not null)
        {
            _rouletteAxis.LocalRotation = -clockwiseDegrees;
        }
    }

    /// <summary>The skip: the wheel jumps to its last frame and the spin's sound stops with it.</summary>
    private void OnSkip()
    {
        _spinElapsed = GameConfig.Const_Roulette_SpinDuration;
        audioSource?.Stop();
    }

    private void StopSpin()
    {
        if (_spinRoutine is not null)
        {
            StopCoroutine(_spinRoutine);
            _spinRoutine = null;
        }
    }

    internal static void GoToRefrigerator()
    {
        PopupManager.instance.KillAllPopup();
        if (Core.GameScene.Exists)
        {
            Core.GameScene.instance.GoToRefrigerator();
        }
    }
}
