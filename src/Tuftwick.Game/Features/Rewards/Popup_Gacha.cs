/*
 * Runs the opening of one box at a time, from drop to summary. ShowPopup resets the per-box state,
 * dresses the box and starts the drop; OnBoxReady then lets taps through, and OpenBox spends a tap
 * on one reward and shuts the gate until OnBoxReady is called again. When the rewards run out, or
 * skip is pressed, ShowResult hands the whole group to the summary. The summary's close callback,
 * OnSummaryClosed, either takes the next box off the queue or closes the popup. The taps share
 * _canOpen and _currentOpenIndex.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>
/// The box opening: a box already drawn and granted drops in, wobbles until tapped, and bursts open reward by reward
/// before the summary; several boxes can follow one another. It grants nothing itself.
/// </summary>
public sealed partial class Popup_Gacha : PopupBase
{
    /// <summary>A stage's backdrop: its illustration and its door pattern.</summary>
    public sealed record BackgroundGroup(string name, GameObject? bg, GameObject? doorPattern);

    private bool _isInitialized;
    private bool _canOpen;
    private bool _isSeasonalConversion;
    private int _seasonalIndex;
    /// <summary>
    /// Index of the next reward to reveal, and so also the number already passed; it runs from 0 to
    /// the reward count.
    /// </summary>
    private int _currentOpenIndex;
    /// <summary>
    /// Set by the queue form of ShowPopup and cleared in OnSummaryClosed once no box is left.
    /// </summary>
    private bool _byPackageBoxRewards;
    private RewardGroup _rewardGroup = new();
    private int _boxIndex;
    private readonly List<PackageBoxReward> _packageBoxRewards = [];
    /// <summary>
    /// Backdrops by seasonal index, built on first use and then only switched on and off.
    /// </summary>
    private readonly Dictionary<int, BackgroundGroup> _bgDictionary = [];
    private BackgroundGroup? _shownBackground;
    /// <summary>
    /// Furniture already marked new in the current box, so a second copy in the same box comes out
    /// without the mark.
    /// </summary>
    private readonly HashSet<int> _shownNewFurnitureIndexes = [];

    /// <summary>Whether a tap on the box is taken now (false during the drop and each burst).</summary>
    public bool CanOpen => _canOpen;

    public int CurrentOpenIndex => _currentOpenIndex;

    public RewardGroup Rewards => _rewardGroup;

    public int BoxIndex => _boxIndex;

    public void ShowPopup(int boxIndex, RewardGroup rewardGroup, int seasonalIndex)
    {
        InitializeOnce();
        HideHudTop();
        _canOpen = false;
        // A negative index means the current stage. This has to be settled before SetBoxArt and
        // SetBackground, which both read the field.
        _seasonalIndex = seasonalIndex < 0 ? Receivers.NowSeasonalIndex : seasonalIndex;
        _boxIndex = boxIndex;
        _rewardGroup = rewardGroup;
        _currentOpenIndex = 0;
        _shownNewFurnitureIndexes.Clear();
        SetBoxArt(boxIndex);
        SetBackground();
        // Counts one opened box per call, so a queue of three boxes adds three to the quest as
        // they appear.
        Receivers.Quests.AddQuestCount(QuestType.OpenBox, -1, 1);
        SetRemainCount();
        Open();
        PlayDrop();
    }

    public void ShowPopup(int seasonalIndex, List<PackageBoxReward> packageBoxRewards, bool seasonalConversion)
    {
        InitializeOnce();
        // An empty queue returns before any box state is touched or the popup is opened; the code
        // below takes element 0 unchecked.
        if (packageBoxRewards.Count == 0)
        {
            Log.Info("no package box rewards");
            return;
        }

        _packageBoxRewards.Clear();
        // The boxes are copied into the popup's own list because they are removed one by one as
        // they are shown; the caller's list keeps its entries.
        _packageBoxRewards.AddRange(packageBoxRewards);
        _isSeasonalConversion = seasonalConversion;
        _byPackageBoxRewards = true;
        var first = _packageBoxRewards[0];
        _packageBoxRewards.RemoveAt(0);
        ShowPopup(first.BoxIndex, first.RewardGroup, seasonalIndex);
    }

    private void InitializeOnce()
    {
        if (_isInitialized)
        {
            return;
        }

        // The popup can be shown many times, and adding the listeners again would make one tap
        // call OpenBox twice.
        _isInitialized = true;
        boxButton?.OnClick.AddListener(OpenBox);
        // Skip does not look at _canOpen, so it works during the drop or a burst too. Unrevealed
        // rewards still appear, since the summary receives the full group.
        skipButton?.OnClick.AddListener(() =>
        {
            SetAnimationPlay("TouchReady");
            ShowResult();
        });
    }

    /// <summary>The box button: the next reward, or the summary once all are out.</summary>
    public void OpenBox()
    {
        if (!_canOpen)
        {
            return;
        }

        // The tap after the last reveal lands here: with 3 rewards, taps 1 to 3 reveal and tap 4
        // opens the summary.
        if (_currentOpenIndex >= _rewardGroup.rewards.Count)
        {
            ShowResult();
            return;
        }

        // A reward without a table row is passed over in the same tap.
        while (_currentOpenIndex < _rewardGroup.rewards.Count && !ShowReward(_rewardGroup.rewards[_currentOpenIndex]))
        {
            _currentOpenIndex++;
        }

        // Reached when the loop passed over everything that was left; without this check the index
        // would step past the end and a burst would play with no reward.
        if (_currentOpenIndex >= _rewardGroup.rewards.Count)
        {
            ShowResult();
            return;
        }

        var first = _currentOpenIndex == 0;
        // The index moves on before the count is written, so the label tells what remains after
        // this reveal: the first of 3 rewards leaves "x2".
        _currentOpenIndex++;
        SetRemainCount();
        _canOpen = false;
        PlayBurst(first);
        PlaySound(first ? SoundPlayer.Unboxing : SoundPlayer.BoxOpen);
    }

    /// <summary>Puts one reward in its view; false for a reward that has nothing to show.</summary>
    private bool ShowReward(Reward reward)
    {
        if (reward.index > 70000)
        {
            // The set's Add comes last and returns false for a repeat, so an index is recorded
            // only when it really is new, and is marked once per box.
            var isNew = GameScene.Exists && GameScene.instance.NewFurnitureIndexes.Contains(reward.index) && _shownNewFurnitureIndexes.Add(reward.index);
            ShowFurniture(reward.index, isNew);
            return true;
        }

        if (TableManager.instance._dataItem.GetInfo(reward.index) is not { } item)
        {
            return false;
        }

        switch (item.itemType)
        {
            case ItemType.Consumable:
                ShowGoods(v => v.InitConsumable(reward.index, reward.amount));
                break;
            case ItemType.Goods:
                // In a seasonal conversion, goods that take part in it are drawn as the main
                // stage's; other goods keep this box's stage.
                var stage = _isSeasonalConversion && GameUtil.CheckConversionGoods(reward.index) ? StageIndex.Main : _seasonalIndex;
                ShowGoods(v => v.Init(reward.index, reward.amount, stage));
                break;
        }

        return true;
    }

    public void SetRemainCount()
    {
        if (remainCountText is null)
        {
            return;
        }

        var left = _rewardGroup.rewards.Count - _currentOpenIndex;
        remainCountText.Text = left > 0 ? "x" + left.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The summary of this box; after it the next box of the queue, or the end.</summary>
    public void ShowResult()
    {
        HideViews();
        _canOpen = false;
        StopBoxMotion();
        // The summary is given OnSummaryClosed as its callback, which is what moves the queue
        // forward.
        Manager.ShowPopup_TotalGet(_rewardGroup, OnSummaryClosed, _seasonalIndex, false, _isSeasonalConversion, false);
    }

    private void OnSummaryClosed()
    {
        if (_byPackageBoxRewards && _packageBoxRewards.Count > 0)
        {
            var next = _packageBoxRewards[0];
            _packageBoxRewards.RemoveAt(0);
            // ShowPopup shuts the tap gate and starts a drop, so the two calls after it must stay
            // after it: they put the box in its ready state and reopen the gate at once.
            ShowPopup(next.BoxIndex, next.RewardGroup, _seasonalIndex);
            SetAnimationPlay("ReadyBox");
            OnBoxReady();
            return;
        }

        _byPackageBoxRewards = false;
        _packageBoxRewards.Clear();
        ClosePopup();
        Manager.ShowPopup_NewBuff();
    }

    /// <summary>The animation's hook: the box takes taps.</summary>
    public void OnBoxReady()
    {
        _canOpen = true;
        hintText?.GameObject.SetActive(true);
        StartWobble();
    }

    public void PlaySound(string key) => SoundPlayer.instance.PlaySound(key, false);

    private void SetBoxArt(int boxIndex)
    {
        var key = BoxArt.Key(boxIndex, _seasonalIndex);
        SetSprite(boxImage, "UI_GachaBox_" + key);
        SetSprite(boxCapImage, "UI_GachaBoxCap_" + key);
        SetSprite(boxTapeImage, "UI_GachaBoxTape_" + key);
    }

    private static void SetSprite(Image? image, string name)
    {
        if (image is not null)
        {
            image.Sprite = ResourceManager.GetSpriteFromAtlas("GachaUI", name);
        }
    }

    private void SetBackground()
    {
        var seasonal = Receivers.IsSeasonal;
        foreach (var pattern in patternImages)
        {
            pattern.Color = seasonal ? Theme.PatternSeasonal : Theme.PatternMain;
        }

        // The old backdrop is hidden before the new one is shown; when both are the same group, it
        // is simply switched on again below.
        if (_shownBackground is { } old)
        {
            old.bg?.SetActive(false);
            old.doorPattern?.SetActive(false);
        }

        if (!_bgDictionary.TryGetValue(_seasonalIndex, out var group))
        {
            group = CreateBackground(((SeasonalType)_seasonalIndex).ToString());
            _bgDictionary[_seasonalIndex] = group;
        }

        group.bg?.SetActive(true);
        group.doorPattern?.SetActive(true);
        _shownBackground = group;
    }
}
