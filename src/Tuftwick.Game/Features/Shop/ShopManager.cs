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

    /// <summary>A time-limited row and the seconds until it can be bought again.</summary>
    public sealed class TimeItem(int index, double remainTime)
    {
        public int index = index;
        public double remainTime = remainTime;
    }

    private readonly List<TimeItem> _remainItemList = [];

    /// <summary>The rows whose dot is up: only a raised dot is taken down again by a purchase.</summary>
    private readonly HashSet<int> _raisedReddots = [];
    private readonly List<ShopPanelDaily> _dailyPanelList = [];
    private int[] _reddotCounts = [];
    private int[] _seasonalReddotCounts = [];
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

    public IReadOnlyList<TimeItem> RemainItems => _remainItemList;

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

    /// <summary>
    /// Loads the offers' pictures on workers while the game starts: the first opening would otherwise read every one
    /// of them at once, in one long frame.
    /// </summary>
    private void PrewarmPictures()
    {
        var library = SpriteLibrary.Of(App);
        var stage = ((SeasonalType)Receivers.NowSeasonalIndex).ToString();
        var names = new List<(string Atlas, string Name)>();
        foreach (var row in TableManager.instance._dataShop.GetInfos().Values)
        {
            names.Add(("ShopUI", row._image));
            names.Add(("GachaUI", row._image.Replace("{0}", stage, StringComparison.Ordinal)));
            names.Add(("ShopUI", "UI_Shop_Tag_" + row._tag));
        }

        library.Prewarm(names.Distinct().Where(n => library.Exists(n.Atlas, n.Name)).ToList());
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

    private void SetVipElement()
    {
        var vip = TableManager.instance._dataShop.GetVIPInfo();
        if (vipElement is not null && vip is not null)
        {
            vipElement.Init(vip);
        }
    }

    /// <summary>Purchasable packages first in table order, then the others; one of the purchasable ones centred.</summary>
    private void SetPackageElements()
    {
        if (carousel is null)
        {
            return;
        }

        var (purchasable, reservationPlaced) = FillPackages();
        var centre = reservationPlaced
            ? _packageElements.FindIndex(e => e.GetInfoIndex() == (int)PackageType.Reservation)
            : purchasable > 0 ? App.Random.Range(0, purchasable) : 0;
        carousel.SetCentered(centre, false);
    }

    /// <summary>
    /// Places the package pages, the purchasable ones first; how many are purchasable and whether the reservation
    /// page is among them. Draws no number: the page centred is chosen by the opening, where the draw belongs.
    /// </summary>
    private (int Purchasable, bool ReservationPlaced) FillPackages()
    {
        if (carousel is null || packageTemplateParent is null)
        {
            return (0, false);
        }

        carousel.ResetStrip();
        foreach (var element in _packageElements)
        {
            if (element.Info is { } info)
            {
                element.GameObject.SetActive(false);
                _deactivatedPackageElements[info._index] = element;
            }
            else
            {
                Destroy(element.GameObject);
            }
        }

        _packageElements.Clear();
        carousel.ClearPages();
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Package, _isEvent, 0);
        packageSection?.SetActive(rows.Count > 0);
        var purchasable = 0;
        var reservationPlaced = false;
        foreach (var row in rows)
        {
            if (!row.IsActive())
            {
                continue;
            }

            if (!_deactivatedPackageElements.Remove(row._index, out var element))
            {
                element = CreatePackageElement(row);
            }

            element.GameObject.SetActive(true);
            element.Init(row);
            if (row.CanPurchase())
            {
                reservationPlaced |= row._index == (int)PackageType.Reservation;
                _packageElements.Insert(purchasable, element);
                carousel.InsertPage(purchasable, element.RectTransform);
                purchasable++;
            }
            else
            {
                _packageElements.Add(element);
                carousel.AddPage(element.RectTransform);
            }
        }

        return (purchasable, reservationPlaced);
    }

    private void SetRowElements()
    {
        SetGoodsElements();
        SetConsumableElements();
        SetBoxElements();
    }

    private void SetGoodsElements()
    {
        var shop = TableManager.instance._dataShop;
        FillGroup(gemGroup, shop.GetInfosByType(ShopItemType.Gem, false, 0));
        SetFreeGems();

        // Coin packages belong to the goods tab but have no group of their own, so without this no section would offer them.
        FillGroup(coinGroup, shop.GetInfosByType(ShopItemType.Coin, _isEvent, 0).Concat(shop.GetInfosByType(ShopItemType.CoinPackage, _isEvent, 0)).ToList());
        FillGroup(ticketGroup, shop.GetInfosByType(ShopItemType.Ticket, _isEvent, 0));
        FillGroup(adBlockGroup, UserData.instance.Get_VIP() ? [] : shop.GetInfosByType(ShopItemType.AdBlock, _isEvent, 0));
    }

    private void SetFreeGems()
    {
        if (freeGemsLine is not null)
        {
            freeGemsLine.Text = string.Format(CultureInfo.CurrentCulture, Strings.Text(ShopStrings.FreeGemsLine), FreeGemsAmount);
        }

        freeGemsButton?.SetButtonContent("x" + FreeGemsAmount.ToString(CultureInfo.InvariantCulture), SpriteLibrary.Of(App).Get("CanvasUI", "UI_AD"));
        freeGemsButton?.SetButtonEnable(true);
    }

    /// <summary>One entry per row, cloned from the group's template when short; surplus entries hide.</summary>
    private void FillGroup(EntryGroup? group, List<ShopInfo> rows)
    {
        if (group is null)
        {
            return;
        }

        group.Layout.GameObject.SetActive(false);
        while (group.Elements.Count < rows.Count)
        {
            group.Elements.Add(group.Create());
        }

        for (var i = 0; i < group.Elements.Count; i++)
        {
            var element = group.Elements[i];
            element.GameObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                element.Init(rows[i]);
            }
        }

        group.Layout.GameObject.SetActive(rows.Count > 0);
    }

    private void SetConsumableElements()
    {
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Consumable, _isEvent, 0);
        FillFixed(consumableItemElements, rows);
    }

    private void SetBoxElements()
    {
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Box, _isEvent, 0);
        FillFixed(boxElements, rows);
    }

    private static void FillFixed<T>(List<T> elements, List<ShopInfo> rows)
        where T : ShopElement
    {
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].GameObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                elements[i].Init(rows[i]);
            }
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

    public void UpdateButtons()
    {
        foreach (var group in new[] { coinGroup, ticketGroup, adBlockGroup })
        {
            foreach (var element in group?.Elements ?? [])
            {
                if (element.GameObject.ActiveSelf)
                {
                    element.UpdateButton();
                }
            }
        }

        foreach (var element in consumableItemElements.Cast<ShopElement>().Concat(boxElements))
        {
            if (element.GameObject.ActiveSelf)
            {
                element.UpdateButton();
            }
        }

        foreach (var panel in _dailyPanelList)
        {
            panel.module?.UpdateButtons();
        }
    }

    public void UpdateAdsWatchingPackage()
    {
        foreach (var element in _packageElements)
        {
            if (element.GameObject.ActiveSelf)
            {
                element.UpdateButton();
            }
        }
    }

    public void SetItemRemainTime(ShopInfo info)
    {
        if (UserData.instance.purchaseData.GetPurchaseData(info._index) is not { } record)
        {
            return;
        }

        var ready = new DateTime(record.lastPurchaseTicks).AddSeconds(info._limitValue);
        SetRemainTime(info._index, (ready - TimeHelper.GetCurrentTime()).TotalSeconds + 0.5);
    }

    public void SetRemainTime(int infoIndex, double remainSeconds)
    {
        if (_remainItemList.Find(t => t.index == infoIndex) is { } item)
        {
            item.remainTime = remainSeconds;
        }
        else
        {
            _remainItemList.Add(new TimeItem(infoIndex, remainSeconds));
        }
    }

    public int GetTimeItemRemainTime(int infoIndex) =>
        _remainItemList.Find(t => t.index == infoIndex) is { } item ? (int)item.remainTime : -1;

    public override void RearUpdate(float tick)
    {
        Prepare();
        foreach (var panel in _dailyPanelList)
        {
            panel.ReduceRemainTime(tick);
        }

        var removed = false;
        for (var i = _remainItemList.Count - 1; i >= 0; i--)
        {
            var item = _remainItemList[i];
            item.remainTime -= tick;
            if (item.remainTime <= 0)
            {
                if (_raisedReddots.Add(item.index))
                {
                    AddReddotCount(item.index, 1);
                }

                _remainItemList.RemoveAt(i);
                removed = true;
            }
        }

        if (removed)
        {
            ShowReddot();
        }
    }

    public void ResetTimeLimit(ShopInfo info)
    {
        if (info._limitType != ShopItemLimitType.Time || info._limitValue <= 0)
        {
            return;
        }

        SetRemainTime(info._index, info._limitValue);

        // A first purchase had no dot to take down; lowering the count then would hide the next dot that rises.
        if (_raisedReddots.Remove(info._index))
        {
            AddReddotCount(info._index, -1);
        }

        ShowReddot();
    }

    public void AddReddotCount(int index, int addAmount)
    {
        if (TableManager.instance._dataShop.GetInfo(index) is not { } info)
        {
            return;
        }

        var counts = info.IsSeasonalProduct() ? _seasonalReddotCounts : _reddotCounts;
        var tab = GetTabByType(index);
        if (tab >= 0 && tab < counts.Length)
        {
            counts[tab] += addAmount;
        }
    }

    public void ShowReddot()
    {
        var counts = Receivers.IsSeasonal ? _seasonalReddotCounts : _reddotCounts;
        var sum = 0;
        for (var i = 0; i < tabReddots.Count && i < counts.Length; i++)
        {
            tabReddots[i].ShowReddot(counts[i]);
            sum += Math.Max(0, counts[i]);
        }

        Manager.Hud?.ShowBottomReddot(ShopButtonReddot, sum);
    }

    /// <summary>The shop button's place on the bottom bar.</summary>
    public const int ShopButtonReddot = 3;

    public int GetTabByType(int index)
    {
        var type = TableManager.instance._dataShop.GetInfo(index)?._itemType ?? ShopItemType.VIP;
        return (int)(type switch
        {
            ShopItemType.VIP or ShopItemType.Package or ShopItemType.Pass => Taps.Package,
            ShopItemType.Box => Taps.Box,
            ShopItemType.Furniture or ShopItemType.Dough => Taps.Daily,
            ShopItemType.Consumable => Taps.ConsumableItem,
            _ => Taps.Goods,
        });
    }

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
