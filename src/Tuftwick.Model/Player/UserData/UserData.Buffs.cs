/*
 * Sums buff amounts per buff index over owned furniture and managers. The totals do not follow the
 * game by themselves: Set_AllBuff clears and rebuilds them, so it must run again after a level,
 * the furniture or the shown stage changes.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The derived table of active buffs: owned furniture (main stage only) plus the shown stage's managers.</summary>
public sealed partial class UserData
{
    public void Set_AllBuff()
    {
        _userBuffData.Clear();
        if (!Receivers.IsSeasonal)
        {
            foreach (var (index, (level, _)) in _furnitureData.furnitureCondition)
            {
                if (Tables.Furniture(index) is { BuffIndex: not null } f)
                {
                    Add_Buff(f.BuffIndex, f.BuffAmountAt(level));
                }
            }
        }

        foreach (var (manager, level) in stageData.managerCondition)
        {
            foreach (var buff in Tables.ManagerBuffs(manager) ?? [])
            {
                // A level 1 manager still leaves an entry, of amount 0; at level 4, with amount 10
                // and ratio 5, it adds 10 + 5 * 2 = 20.
                Add_Buff(buff.BuffIndex, buff.AmountAt(level));
            }
        }
    }

    public void Add_Buff(int? buffIndex, float amount)
    {
        if (buffIndex is not { } index)
        {
            return;
        }

        _userBuffData[index] = _userBuffData.GetValueOrDefault(index) + amount;
    }

    public float Get_Buff(BuffType type) => Get_Buff((int)type);

    public float Get_Buff(int buffIndex) => _userBuffData.GetValueOrDefault(buffIndex);

    public OrderedDictionary<int, float> Get_AllBuff() => _userBuffData;

    /// <summary>
    /// Replaces the total instead of adding to it, and lasts only until the next Set_AllBuff.
    /// </summary>
    public void Set_Buff(int buffIndex, float amount) => _userBuffData[buffIndex] = amount;
}
