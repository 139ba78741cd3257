using System.Numerics;

namespace Tuftwick.Model.Data;

/// <summary>A roulette reward kind: its icon, name, how it is handed out and its goods type.</summary>
public interface IRouletteItemInfo
{
    SpriteRef? GetItemIcon();

    string GetItemName();

    /// <summary>Hands out the prize; <paramref name="isShow"/> and <paramref name="position"/> are accepted for the caller's sake and unused.</summary>
    void GiveReward(bool isShow, Vector2 position);

    /// <summary>The goods type of a goods prize, else -1.</summary>
    goodsType GetGoodsType();
}
