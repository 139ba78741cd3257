using System.Globalization;

namespace Tuftwick.Model.Player;

/// <summary>Consumable items (boosters): using one starts or extends its effect on the shown stage.</summary>
public sealed partial class UserData
{
    public int Get_ItemInventory(int index) => _itemInventory.GetValueOrDefault(index);

    public void Set_ItemInventory(int index, int count)
    {
        _itemInventory[index] = count;
        Save_ItemInventoryData();
    }

    public bool Add_ItemInventory(int index, int count)
    {
        var owned = Get_ItemInventory(index);
        if (count < 0)
        {
            if (owned < -(long)count)
            {
                return false;
            }

            var stage = stageData;
            var from = stage.IsApplyingItem(index) ? stage.GetApplyingItemEndTicks(index) : TimeHelper.NowTicks;
            var seconds = Config(ConfigKey.Const_ConsumableItem_Duration);
            if (Receivers.IsSeasonal)
            {
                seconds += Config(ConfigKey.Const_ConsumableItem_AddTime);
            }

            // A stored end may be any 64-bit number: the sum is taken in wide ticks and kept within the calendar, so a far
            // end stays far instead of throwing when the booster is used.
            var end = Int128.Clamp((Int128)from + ((Int128)seconds * TimeSpan.TicksPerSecond), 0, DateTime.MaxValue.Ticks);
            stage.SetApplyingItemEndTicks(index, (long)end);
            Receivers.Events.LogEvent("m_spend_item", [("idx", index.ToString(CultureInfo.InvariantCulture))], true);
        }

        _itemInventory[index] = Saturating.Add(owned, count);
        Save_ItemInventoryData();
        return true;
    }
}
