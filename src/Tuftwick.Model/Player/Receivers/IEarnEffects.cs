using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The earn effects shown when goods are earned; the flying one refreshes the HUD when it arrives.</summary>
public interface IEarnEffects
{
    void FlyEarnGoods(goodsType type, int value, Vector2 position);

    void PopEarnGoods(goodsType type, int value, Vector2 position, bool front);
}

/// <summary>Shows nothing.</summary>
public sealed class NoEarnEffects : IEarnEffects
{
    public void FlyEarnGoods(goodsType type, int value, Vector2 position)
    {
    }

    public void PopEarnGoods(goodsType type, int value, Vector2 position, bool front)
    {
    }
}
