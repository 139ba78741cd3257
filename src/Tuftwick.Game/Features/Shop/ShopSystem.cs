using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The one road by which a shop row is bought: price from the wallet or a watched video, the grant, the record, the callback.</summary>
public static class ShopSystem
{
    private static ServiceRegistry Services => GameApp.Current.Services;

    /// <summary>Rows whose video is asked for and not yet answered; a second click meanwhile asks nothing more.</summary>
    private static HashSet<int> PendingVideos => Services.GetOrAdd(() => new PendingShopVideos()).Rows;

    /// <summary>
    /// Buys <paramref name="purchaseCount"/> units of the row; <paramref name="specificRewardIndex"/> 0 or above grants that
    /// item in place of the row's own reward.
    /// </summary>
    public static void PurchaseShopItem(ShopInfo info, Action? onSucceed, Action? onFailed, int purchaseCount, int specificRewardIndex)
    {
        // A row past its limit is not sold again: a quick second click on a count- or day-limited row buys nothing.
        if (!info.CanPurchase())
        {
            onFailed?.Invoke();
            return;
        }

        switch (info._priceType)
        {
            case ShopPriceType.Coin or ShopPriceType.Gem or ShopPriceType.Ticket:
                BuyWithGoods(info, onSucceed, onFailed, purchaseCount, specificRewardIndex);
                break;
            case ShopPriceType.Ads:
                BuyWithVideo(info, onSucceed, onFailed, purchaseCount, specificRewardIndex);
                break;
            default:
                // Real-money and share rows are not sold by this road.
                break;
        }
    }

    /// <summary>Grants count × the row's value of the item (the row's own when <paramref name="specificIndex"/> is negative); the grant's answer.</summary>
    public static bool IsConsumeSuccess(ShopInfo info, int purchaseCount, bool byPurchase, int specificIndex)
    {
        var index = specificIndex < 0 ? info._rewardIndex : specificIndex;
        var amount = (int)Math.Min((long)purchaseCount * info._rewardValue, int.MaxValue);
        return UserData.instance.Add_Items(index, amount, byPurchase, Vector2.Zero, Receivers.NowSeasonalIndex, false, false, false);
    }

    /// <summary>Buys the piggy bank by the ad manager's own video; the piggy-bank screen pays the saved gems itself.</summary>
    public static void PurchasePiggyBank(PiggyBankInfo info, Action? onSucceed, Action? onFailed)
    {
        if (RewardedVideo.Side is not { } video)
        {
            onFailed?.Invoke();
            return;
        }

        video.ShowVideo(watched =>
        {
            if (watched)
            {
                UserData.instance.purchaseData.AddPurchaseData(info, 1);
                onSucceed?.Invoke();
            }
            else
            {
                onFailed?.Invoke();
            }
        });
    }

    public static goodsType GoodsOf(ShopPriceType price) => price switch
    {
        ShopPriceType.Coin => goodsType.COIN,
        ShopPriceType.Gem => goodsType.GEM,
        _ => goodsType.TICKET,
    };

    private static void BuyWithGoods(ShopInfo info, Action? onSucceed, Action? onFailed, int purchaseCount, int specificRewardIndex)
    {
        var type = GoodsOf(info._priceType);
        var total = (int)Math.Min((long)info.GetPrice() * purchaseCount, int.MaxValue);
        var stage = Receivers.NowSeasonalIndex;
        var user = UserData.instance;
        if (user.Get_Goods(type, stage, true) < total)
        {
            onFailed?.Invoke();
            return;
        }

        // The grant goes first: a refused grant then costs nothing. The balance was checked and a grant never lowers it,
        // so the spend that follows cannot fail.
        if (!IsConsumeSuccess(info, purchaseCount, false, specificRewardIndex))
        {
            onFailed?.Invoke();
            return;
        }

        user.Add_Goods(type, -total, Vector2.Zero, stage, false, false, false);
        Services.TryGet<ISpendLog>()?.LogSpendEvent(type, "Shop", info._index.ToString(System.Globalization.CultureInfo.InvariantCulture), total);
        Succeed(info, onSucceed, purchaseCount);
    }

    private static void BuyWithVideo(ShopInfo info, Action? onSucceed, Action? onFailed, int purchaseCount, int specificRewardIndex)
    {
        if (!PendingVideos.Add(info._index))
        {
            return;
        }

        RewardedVideo.ShowRewardedAd(ADType.free_box, "", () =>
        {
            // Answered once: a late second answer of the same request grants nothing more.
            if (!PendingVideos.Remove(info._index))
            {
                return;
            }

            if (IsConsumeSuccess(info, purchaseCount, false, specificRewardIndex))
            {
                Succeed(info, onSucceed, purchaseCount);
            }
            else
            {
                onFailed?.Invoke();
            }
        }, () => PendingVideos.Remove(info._index));
    }

    private static void Succeed(ShopInfo info, Action? onSucceed, int purchaseCount)
    {
        GameApp.Current.Log.Info(info.GetName() + " buy success");
        UserData.instance.purchaseData.AddPurchaseData(info, purchaseCount);
        onSucceed?.Invoke();
    }

    /// <summary>The rows waiting for a video answer, kept by the running application.</summary>
    private sealed class PendingShopVideos
    {
        public HashSet<int> Rows { get; } = [];
    }
}
