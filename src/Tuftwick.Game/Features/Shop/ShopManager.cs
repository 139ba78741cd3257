using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// The shop, a background popup: six sections in one scroll (VIP, packages, the daily panels, goods, boosters,
/// boxes) with tabs that jump and follow, the cool-downs of time-limited rows and the red dots they raise.
/// </summary>
public sealed partial class ShopManager : PopupRear
{
    public enum Taps
    {
        Package = 0,
        Box = 1,
        Daily = 2,
        ConsumableItem = 3,
        Goods = 4,
    }

    private readonly List<ShopPanelDaily> _dailyPanelList = [];
    private bool _isInitialized;
    private bool _isLoaded;
    private bool _isEvent;
    private Taps _currentTap;
    private bool _blocksInvokeOnScrollUpdate;
    private readonly List<ShopPackageElement> _packageElements = [];
    private readonly Dictionary<int, ShopPackageElement> _deactivatedPackageElements = [];

    public bool IsLoaded => _isLoaded;

    public Taps CurrentTap => _currentTap;

    public IReadOnlyList<ShopPackageElement> PackageElements => _packageElements;

    public IReadOnlyList<ShopPanelDaily> DailyPanels => _dailyPanelList;

    /// <summary>The top bar's refrigerator, where bought doughs fly.</summary>
    public UI.Hud.HudTopRefrigerator? refrigerator => Manager.Hud?.hudTopRefrigerator;

    public void SetIsLoaded(bool isLoad) => _isLoaded = isLoad;

    public override void Initialize()
    {
        base.Initialize();
        if (doughPanel is not null && furniturePanel is not null && _dailyPanelList.Count == 0)
        {
            _dailyPanelList.Add(doughPanel);
            _dailyPanelList.Add(furniturePanel);
            doughPanel.Initialize(this, ShopItemType.Dough);
            furniturePanel.Initialize(this, ShopItemType.Furniture);
        }

        _reddotCounts = new int[tabReddots.Count];
        _seasonalReddotCounts = new int[tabReddots.Count];
        foreach (var row in TableManager.instance._dataShop.GetTimeLimitInfos())
        {
            SetItemRemainTime(row);
        }

        PrewarmPictures();
    }

    public void ShowPopup(int openTap)
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            for (var i = 0; i < tabButtons.Count; i++)
            {
                var tab = i;
                tabButtons[i].OnClick.AddListener(() =>
                {
                    _blocksInvokeOnScrollUpdate = true;
                    SetTap(tab, false, true);
                });
            }

            closeCB = () =>
            {
                SoundPlayer.instance.PlayStoreBGM(true);
                _isLoaded = false;
            };
        }

        SetTitle(Strings.Text(ShopStrings.Title));
        SoundPlayer.instance.PlayBGM(SoundPlayer.BGM_Shop, true);
        Open();
        ShowAllHudTop();
        _isEvent = Receivers.IsSeasonal;
        ApplySkin(_isEvent);
        SetVipElement();
        SetPackageElements();
        foreach (var panel in _dailyPanelList)
        {
            panel.TrySetElements();
        }

        SetRowElements();

        if (scrollView is not null)
        {
            scrollView.Velocity = Vector2.Zero;
            scrollView.ScrollToStart();
        }

        SetTap(openTap, false, true);
        CollectCulled();
        Cull();

        // At rest size, before the first draw: the opening motion starts small, and labels first drawn then are made
        // twice, small and again when the motion settles.
        UiSystem.Of(App).PrewarmLabels(RectTransform, Panel.LocalScale.X);
        culledWarm = false;
        CountVisit();
        _isLoaded = true;

        // What this showing changes (bought rows, a new tab's texts) is made ready again once it has closed.
        _preparing = 0;
    }

    private static void CountVisit()
    {
        var count = UserData.instance.GetLocalData("visit_shop", false);
        if (count <= 0)
        {
            return;
        }

        Receivers.Events.LogEvent("m_vist_shop", [("a_count", count.ToString(CultureInfo.InvariantCulture))], true);
        if (count == 3)
        {
            Receivers.Events.LogOnce("m_funnel_visit_shop_3");
        }
        else if (count == 5)
        {
            Receivers.Events.LogOnce("m_funnel_visit_shop_5");
        }
    }

    public void SetTap(int index, bool ignoresSameTap, bool moveTo)
    {
        if (index < 0 || index >= tabTargets.Count)
        {
            return;
        }

        _currentTap = (Taps)index;
        for (var i = 0; i < tabButtons.Count; i++)
        {
            SetTabLook(i, i == index);
        }

        if (moveTo && scrollView is not null && totalLayout is not null)
        {
            scrollView.Velocity = Vector2.Zero;
            UiSystem.Of(App).UpdateLayout();
            var top = -tabTargets[index].AnchoredPosition.Y;
            var range = Math.Max(0, totalLayout.Size.Y - scrollView.RectTransform.Size.Y);
            scrollView.NormalizedPosition = range <= 0 ? 0 : Math.Clamp(top / range, 0, 1);
        }
    }

    /// <summary>The scroll moved: the tab whose section reaches the upper part of the view is selected.</summary>
    public void UpdateScroll(Vector2 value)
    {
        if (_blocksInvokeOnScrollUpdate)
        {
            _blocksInvokeOnScrollUpdate = false;
            return;
        }

        if (totalLayout is null || scrollView is null)
        {
            return;
        }

        var range = Math.Max(0, totalLayout.Size.Y - scrollView.RectTransform.Size.Y);

        // Scrolled to the bottom, the last section's tab: a short last section never reaches the line below.
        var atBottom = range > 0 && value.Y > 0.99f;
        var shownTop = atBottom ? float.MaxValue : (value.Y * range) + (0.3f * scrollView.RectTransform.Size.Y);

        // The tab of the lowest section whose top has passed the line; the sections do not lie in tab order.
        var best = -1;
        var bestTop = float.MinValue;
        for (var i = 0; i < tabTargets.Count; i++)
        {
            var top = -tabTargets[i].AnchoredPosition.Y;
            if (shownTop > top && top > bestTop)
            {
                best = i;
                bestTop = top;
            }
        }

        if (best >= 0)
        {
            SetTap(best, false, false);
        }
    }

    /// <summary>Scrolls so that <paramref name="target"/>, an object of the scroll, sits in the middle of the view.</summary>
    public void ScrollToShow(Transform target)
    {
        if (scrollView is null || totalLayout is null)
        {
            return;
        }

        UiSystem.Of(App).UpdateLayout();
        var top = totalLayout.Position.Y + totalLayout.Rect.YMax;
        var centre = target is RectTransform rt ? rt.Position.Y + rt.Rect.Center.Y : target.Position.Y;
        var view = scrollView.RectTransform.Size.Y;
        var range = Math.Max(0, totalLayout.Size.Y - view);
        scrollView.Velocity = Vector2.Zero;
        scrollView.NormalizedPosition = range <= 0 ? 0 : Math.Clamp((top - centre - (view / 2)) / range, 0, 1);
        UiSystem.Of(App).UpdateLayout();
    }

    public void SwipePackage(bool left) => carousel?.Swipe(left);

    public void SetCenteredPackage(int index, bool lerp) => carousel?.SetCentered(index, lerp);

    public override void DayChangeEvent()
    {
        foreach (var panel in _dailyPanelList)
        {
            panel.OnDayChange();
        }
    }

    public override void OnTopPopup()
    {
        base.OnTopPopup();
        foreach (var panel in _dailyPanelList)
        {
            panel.TrySetElements();
        }
    }

    public override void OnReturnFromBackground(float offlineTime)
    {
        base.OnReturnFromBackground(offlineTime);
        foreach (var panel in _dailyPanelList)
        {
            panel.module?.OnReturn();
        }

        foreach (var item in _remainItemList)
        {
            item.remainTime -= offlineTime;
        }
    }

    /// <summary>Paid gems a watched free-gems video brings.</summary>
    public const int FreeGemsAmount = 10;

    /// <summary>The free-gem offer: the ad manager's own video, then 10 paid gems.</summary>
    public void GetRewardAdsGem()
    {
        if (RewardedVideo.Side is not { } video)
        {
            return;
        }

        video.ShowVideo(watched =>
        {
            if (watched)
            {
                UserData.instance.Add_Goods(goodsType.GEM, FreeGemsAmount, new Vector2(0, -350), StageIndex.Main, true, true, false);
            }
        });
    }
}
