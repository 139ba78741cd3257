/*
 * Keeps the balances of the main and seasonal wallets and tells the HUD, the quests and the
 * listeners about changes. Add_Goods checks that a spend can be paid, reports it, shows it, and
 * then calls Set_Goods, which stores the balance, saves and invokes the listeners. WalletOf picks
 * the wallet; gems of both kinds live in the main one whatever the stage. The VIP flag is also an
 * entry in the main wallet, but its setters only write and save.
 */
using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The main and the seasonal wallet. Sums stop at the 32-bit maximum instead of wrapping to a negative balance.</summary>
public sealed partial class UserData
{
    private const int VipOn = 1;

    public int Get_Goods(int index, int seasonalIndex) => WalletOf(index, seasonalIndex).GetValueOrDefault(index);

    /// <summary>
    /// With totalGem set, either gem type gives the sum of both; other goods ignore the flag.
    /// </summary>
    public int Get_Goods(goodsType type, int seasonalIndex, bool totalGem) =>
        totalGem && IsGem((int)type) ? Get_TotalGems() : Get_Goods((int)type, seasonalIndex);

    public int Get_TotalGems() => Saturating.Add(_goods.GetValueOrDefault((int)goodsType.GEM), _goods.GetValueOrDefault((int)goodsType.GEM_FREE));

    public void Set_Goods(goodsType type, int value, int seasonalIndex, bool isShow) => Set_Goods((int)type, value, seasonalIndex, isShow);

    public void Set_Goods(int index, int value, int seasonalIndex, bool isShow)
    {
        // The balance is stored before the HUD, the save and the listeners run, so they all see
        // the new amount.
        WalletOf(index, seasonalIndex)[index] = value;
        if (isShow)
        {
            Receivers.Hud.ShowGoodsUI();
        }

        Save_GoodsData();
        if (index == (int)goodsType.STARCOIN && Receivers.Stage.Exists)
        {
            Receivers.Hud.RefreshTopReddot(0);
        }

        if (IsGem(index))
        {
            var total = Get_TotalGems();
            // Listeners of either gem type get the combined total, since a change to one kind
            // changes what the player can spend.
            Listener((int)goodsType.GEM)?.Invoke(total);
            Listener((int)goodsType.GEM_FREE)?.Invoke(total);
        }
        else
        {
            Listener(index)?.Invoke(value);
        }
    }

    /// <summary>Earns (value 0 or more) or spends goods; false, with nothing changed, when the player cannot pay.</summary>
    public bool Add_Goods(goodsType type, int value, Vector2 position, int seasonalIndex, bool isShow, bool isMove, bool isPopup)
    {
        var index = (int)type;
        if (value < 0)
        {
            // Widened before negating, because the negative of the lowest 32-bit number does not
            // fit in an int.
            var cost = -(long)value;
            if (IsGem(index))
            {
                if (Get_TotalGems() < cost)
                {
                    return false;
                }
            }
            else if (Get_Goods(index, seasonalIndex) < cost)
            {
                return false;
            }

            // Reached only once the cost is known to be covered, so a refused spend adds no quest
            // progress.
            Receivers.Quests.AddQuestCount(QuestType.UseGoods, GameUtil.GetItemIndexByGoodsType(type), (int)Math.Min(cost, int.MaxValue));
        }
        else if (IsGem(index))
        {
            Receivers.Events.LogEvent("m_gain_gem", [], true);
        }
        else if (type == goodsType.COIN)
        {
            Receivers.Quests.AddQuestCount(QuestType.Coin, -1, value);
        }

        if (isShow)
        {
            if (isMove)
            {
                GameUtil.ShowEarnGoods(10, type, value, position, StageOf(seasonalIndex), true, poolKey.EarnMoneyFly);
            }
            else
            {
                Receivers.Earn.PopEarnGoods(type, value, position, isPopup);
            }
        }

        if (value < 0 && IsGem(index))
        {
            // This negation cannot overflow: the lowest int would cost 2147483648, more than the
            // gem total can reach, and was refused above.
            var cost = -value;
            var free = _goods.GetValueOrDefault((int)goodsType.GEM_FREE);
            if (free > cost)
            {
                Set_Goods(goodsType.GEM_FREE, free - cost, seasonalIndex, !isMove);
            }
            else
            {
                // Free gems go first and bought ones cover the rest. With 30 free, 100 bought and
                // a cost of 50, free becomes 0 and bought 100 - (50 - 30) = 80. Listeners are
                // called after each step, first with 100 and then with 80; the HUD waits for the
                // second.
                Set_Goods(goodsType.GEM_FREE, 0, seasonalIndex, false);
                Set_Goods(goodsType.GEM, _goods.GetValueOrDefault((int)goodsType.GEM) - (cost - free), seasonalIndex, !isMove);
            }
        }
        else
        {
            // Handles earning of all goods and spending of goods other than gems. With isMove set,
            // the HUD is not refreshed here.
            Set_Goods(index, Saturating.Add(Get_Goods(index, seasonalIndex), value), seasonalIndex, !isMove);
        }

        return true;
    }

    public bool Get_VIP() => _goods.GetValueOrDefault((int)goodsType.VIP) == VipOn;

    public void Set_VIP()
    {
        _goods[(int)goodsType.VIP] = VipOn;
        Save_GoodsData();
    }

    public void Set_VIP_Test(bool value)
    {
        _goods[(int)goodsType.VIP] = value ? VipOn : 0;
        Save_GoodsData();
    }

    public Action<int> AddGoodsChangedAction(goodsType type, Action<int> action, bool invokesOnce)
    {
        var index = (int)type;
        // Adding to a missing listener gives the action alone, so the first subscriber needs no
        // special case.
        _goodsChangedAction[index] = Listener(index) + action;
        if (invokesOnce)
        {
            // Gives a new subscriber its starting value, in the same form as later calls: the
            // total for gems, the single balance otherwise.
            action(IsGem(index) ? Get_TotalGems() : Get_Goods(index, StageIndex.Current));
        }

        return action;
    }

    public void RemoveGoodsChangedAction(goodsType type, Action<int> action) =>
        _goodsChangedAction[(int)type] = Listener((int)type) - action;

    private static bool IsGem(int index) => index is (int)goodsType.GEM or (int)goodsType.GEM_FREE;

    /// <summary>
    /// A negative index stands for the season now shown.
    /// </summary>
    private static int StageOf(int seasonalIndex) => seasonalIndex < 0 ? Receivers.NowSeasonalIndex : seasonalIndex;

    /// <summary>The main wallet for the main stage and for gems of every stage; the seasonal one otherwise.</summary>
    private OrderedDictionary<int, int> WalletOf(int index, int seasonalIndex) =>
        StageOf(seasonalIndex) == StageIndex.Main || IsGem(index) ? _goods : _seasonalGoods;

    private Action<int>? Listener(int index) => _goodsChangedAction.GetValueOrDefault(index);
}
