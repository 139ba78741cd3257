using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A gems, coins, tickets or ad-skip row: after a purchase the bought goods fly to the top bar.</summary>
public sealed class ShopGoodsElement : ShopElement
{
    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        if (Info is not { } info)
        {
            return;
        }

        var from = ShowingButton is { } b ? new Vector2(b.Transform.Position.X, b.Transform.Position.Y) : Vector2.Zero;
        GameUtil.ShowEarnGoods(10, GameUtil.GetGoodsTypeByItemIndex(info._rewardIndex), info._rewardValue, from, Receivers.NowSeasonalIndex, true, poolKey.EarnMoneyFly);
    }
}
