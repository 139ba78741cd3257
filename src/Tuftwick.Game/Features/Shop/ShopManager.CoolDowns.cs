using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The cool-downs of time-limited rows and the red dots they raise on the tabs and the shop button.</summary>
public sealed partial class ShopManager
{
    /// <summary>A time-limited row and the seconds until it can be bought again.</summary>
    public sealed class TimeItem(int index, double remainTime)
    {
        public int index = index;
        public double remainTime = remainTime;
    }

    private readonly List<TimeItem> _remainItemList = [];

    /// <summary>The rows whose dot is up: only a raised dot is taken down again by a purchase.</summary>
    private readonly HashSet<int> _raisedReddots = [];
    private int[] _reddotCounts = [];
    private int[] _seasonalReddotCounts = [];

    public IReadOnlyList<TimeItem> RemainItems => _remainItemList;

    public void SetItemRemainTime(ShopInfo info)
    {
        if (UserData.instance.purchaseData.GetPurchaseData(info._index) is not { } record)
        {
            return;
        }

        // A stamp ahead of now (the clock put back) waits no longer than one whole cool-down.
        var left = GameUtil.CalculateRemainTime(record.lastPurchaseTicks, info._limitValue, true);
        SetRemainTime(info._index, Math.Min(info._limitValue, left) + 0.5);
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
}
