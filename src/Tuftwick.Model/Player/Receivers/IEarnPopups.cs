using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The single earn pop-up taken from the pool where goods are earned without the flying effect.</summary>
public interface IEarnPopups
{
    /// <summary>Shows the goods and amount at the point; <paramref name="front"/> picks the pool of the front pop-up.</summary>
    void PopEarnGoods(goodsType type, int value, Vector2 position, bool front);
}

/// <summary>Shows nothing.</summary>
public sealed class NoEarnPopups : IEarnPopups
{
    public void PopEarnGoods(goodsType type, int value, Vector2 position, bool front)
    {
    }
}
