/*
 * Carries changes requested by table rules to the current UserData, converting the tables'
 * argument types into those the player state takes. It holds no state and decides nothing itself.
 */
using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The player-state changes that table rules make, on the application's current player state.</summary>
public sealed class PlayerGrants : IPlayerGrants
{
    private static UserData User => UserData.instance;

    /// <summary>
    /// The tables pass positions as plain float pairs, so the Vector2 is built here.
    /// </summary>
    public void Add_Goods(goodsType type, int value, (float X, float Y) position, int seasonalIndex, bool isShow, bool isMove, bool isPopup) =>
        User.Add_Goods(type, value, new Vector2(position.X, position.Y), seasonalIndex, isShow, isMove, isPopup);

    public bool Add_Items(int index, int value, bool byPurchase, (float X, float Y) position, int seasonalIndex, bool show, bool isMove, bool isPopup) =>
        User.Add_Items(index, value, byPurchase, new Vector2(position.X, position.Y), seasonalIndex, show, isMove, isPopup);

    public bool SetRefrigeratorCondition(int doughIndex, int count) => User.stageData.SetRefrigeratorCondition(doughIndex, count);

    /// <summary>
    /// The player state takes its own row type, so the table record is converted by
    /// TableGameTables.Row, which also drops a buff index the buff table lacks.
    /// </summary>
    public void Add_Furniture(FurnitureInfo info, int addLevel, int piece, bool ignoreQuest) =>
        User.furnitureData.Add_Furniture(TableGameTables.Row(info), addLevel, piece, ignoreQuest);

    public bool GetFunnelLogData(string key) => User.GetFunnelLogData(key);
}
