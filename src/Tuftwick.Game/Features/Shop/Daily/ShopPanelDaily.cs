using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>
/// One daily offer panel of the shop: a list drawn once per refresh period, counted down on the shop's tick, redrawn
/// early by a video a few times a day, dimmed while it has nothing to offer.
/// </summary>
public sealed partial class ShopPanelDaily : Component
{
    private ShopDailyModule? _module;
    private ShopItemType _shopItemType;
    private bool _isInit;
    private bool _isEnabled;

    public ShopDailyModule? module => _module;

    public ShopItemType shopItemType => _shopItemType;

    public bool isInit => _isInit;

    public bool isEnabled => _isEnabled;

    /// <summary>Seconds until the next automatic redraw.</summary>
    public double remainTime { get; set; } = -1;

    public static int AdAmount => GameConfig.GetIntValue("Daily_Shop_AD_Amount");

    public DailyShopData Saved => UserData.instance.dailyData.GetDailyShopData((int)_shopItemType);

    public void Initialize(ShopManager shop, ShopItemType itemType)
    {
        _isInit = true;
        _isEnabled = false;
        remainTime = -1;
        _shopItemType = itemType;
        _module = itemType == ShopItemType.Furniture ? new ShopPanelFurniture(shop, this) : new ShopPanelDough(shop, this);
        refreshButton?.SetButtonCB(() => OnWatchAds(itemType == ShopItemType.Dough ? ADType.today_bread : ADType.today_furniture));
    }

    public void TrySetElements()
    {
        if (_module is null)
        {
            return;
        }

        _isEnabled = _module.IsPanelEnabled();
        if (_isEnabled)
        {
            _module.SetElements();
        }

        foreach (var go in onObjectList)
        {
            go.SetActive(_isEnabled);
        }

        dimObject?.SetActive(!_isEnabled);
    }

    /// <summary>
    /// Fills the panel ahead of the shop's opening, but only when that changes nothing outside it: a list not yet drawn
    /// (a random draw, saved) or a cool-down that starts now (saved) is left to the opening itself, which then finds
    /// its entries made.
    /// </summary>
    public void PrepareElements()
    {
        var t = Saved.AccessTime;
        if (_module is not null && Saved.ItemList.Count > 0 && t >= 0 && SecondsLeft(t) > 0)
        {
            TrySetElements();
        }
        else
        {
            _module?.PrepareEntries();
        }
    }

    private static double SecondsLeft(long accessTicks) =>
        Math.Min(GameConfig.Const_DailyShop_CoolTime, GameUtil.CalculateRemainTime(accessTicks, GameConfig.Const_DailyShop_CoolTime, true));

    public void SetRemainTime()
    {
        var t = Saved.AccessTime;
        if (t >= 0)
        {
            remainTime = SecondsLeft(t);
        }

        if (t < 0 || remainTime <= 0)
        {
            _module?.ResetRemainTime();
        }
    }

    public void ApplyResetCount()
    {
        var left = AdAmount - Saved.ResetCount;
        refreshButton?.SetButtonEnable(left > 0, true);
        refreshButton?.SetButtonContent(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Math.Max(left, 0), AdAmount), null);
    }

    public void ReduceRemainTime(float tick)
    {
        if (!_isInit || !_isEnabled)
        {
            return;
        }

        remainTime -= tick;
        if (remainTime <= 0)
        {
            OnResetItems(false);
        }

        if (refreshTimeText is not null)
        {
            var whole = (int)remainTime + 1;
            refreshTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole / 60, whole % 60);
        }
    }

    public void OnResetItems(bool isForceReset)
    {
        if (isForceReset)
        {
            UserData.instance.dailyData.AddDailyShopResetCount((int)_shopItemType);
        }

        _module?.ResetRemainTime();
        _module?.SetElements();
    }

    public void OnWatchAds(ADType adType)
    {
        // The count is checked here too: the button may still show for a frame after the last redraw.
        if (Saved.ResetCount >= AdAmount)
        {
            return;
        }

        if (UserData.instance.Get_VIP())
        {
            OnResetItems(true);
            return;
        }

        RewardedVideo.ShowRewardedAd(adType, "", () => OnResetItems(true), null);
    }

    public void OnDayChange()
    {
        _module?.ResetRemainTime();
        TrySetElements();
    }

    public ShopDoughElement GetDoughElement() => CreateDoughEntry();

    public ShopFurnitureElement GetFurnitureElement() => CreateFurnitureEntry();
}
