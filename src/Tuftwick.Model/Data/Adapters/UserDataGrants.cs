/*
 * Forwards the grants that the table rules ask for to the running UserData or to its stage and
 * furniture parts. Arguments and results pass through unchanged, except that a furniture info is
 * first turned into the row type the player data takes. UserData.instance must be set before a
 * grant is made.
 */
using System.Numerics;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Data;

/// <summary>The table rules' grants, made on the running game's <see cref="UserData"/>.</summary>
public sealed class UserDataGrants : IPlayerGrants
{
    private static UserData U => UserData.instance;

    public bool Add_Goods(goodsType type, int value, Vector2 position, int seasonalIndex, bool isShow, bool isMove, bool isPopup) =>
        U.Add_Goods(type, value, position, seasonalIndex, isShow, isMove, isPopup);

    public bool Add_Items(int index, int value, bool byPurchase, Vector2 position, int seasonalIndex, bool show, bool isMove, bool isPopup) =>
        U.Add_Items(index, value, byPurchase, position, seasonalIndex, show, isMove, isPopup);

    public bool SetRefrigeratorCondition(int doughIndex, int count) => U.stageData.SetRefrigeratorCondition(doughIndex, count);

    /// <summary>
    /// Converts through GameTables.ToRow, the same path Furniture lookups use, so a piece without a
    /// buff row arrives here with a null buff index as well.
    /// </summary>
    public void Add_Furniture(FurnitureInfo info, int addLevel, int piece, bool ignoreQuest) =>
        U.furnitureData.Add_Furniture(GameTables.ToRow(info), addLevel, piece, ignoreQuest);
}
