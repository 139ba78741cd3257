using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>The player-data changes that table rules make (roulette prizes, debug gifts); <see cref="UserDataGrants"/> is the player data's.</summary>
public interface IPlayerGrants
{
    /// <summary>Earns or spends goods, shown from a screen point.</summary>
    bool Add_Goods(goodsType type, int value, Vector2 position, int seasonalIndex, bool isShow, bool isMove, bool isPopup);

    /// <summary>Grants any reward by item index; false when it was not granted.</summary>
    bool Add_Items(int index, int value, bool byPurchase, Vector2 position, int seasonalIndex, bool show, bool isMove, bool isPopup);

    /// <summary>Puts doughs into the shown stage's refrigerator; false without a refrigerator place.</summary>
    bool SetRefrigeratorCondition(int doughIndex, int count);

    void Add_Furniture(FurnitureInfo info, int addLevel, int piece, bool ignoreQuest);
}
