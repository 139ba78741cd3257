using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The event log's spend record (gems, coins, tickets); the platform's event log implements it.</summary>
public interface ISpendLog
{
    void LogSpendEvent(goodsType type, string where, string what, int amount);
}
