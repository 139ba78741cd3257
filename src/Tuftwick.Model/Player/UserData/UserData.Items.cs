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
            var from = stage.IsApplyingItem(index) ? new DateTime(stage.GetApplyingItemEndTicks(index)) : TimeHelper.GetCurrentTime();
            var seconds = Config(ConfigKey.Const_ConsumableItem_Duration);
            if (Receivers.IsSeasonal)
            {
                seconds += Config(ConfigKey.Const_ConsumableItem_AddTime);
            }

            stage.SetApplyingItemEndTicks(index, from.AddSeconds(seconds).Ticks);
            Receivers.Events.LogEvent("m_spend_item", [("idx", index.ToString(CultureInfo.InvariantCulture))], true);
        }

        _itemInventory[index] = Saturating.Add(owned, count);
        Save_ItemInventoryData();
        return true;
    }
}
