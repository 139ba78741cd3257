namespace Tuftwick.Model.Player;

/// <summary>One daily shop list: when it was opened (ticks, -1 never), the ad-paid refreshes used today and the offered rows.</summary>
public sealed class DailyShopData
{
    public long AccessTime = -1;
    public int ResetCount;
    public List<int> ItemList = [];

    public List<int> GetItemList() => ItemList;
}
