/*
 * Covers the two effects shown for earned goods, the icon that flies to a counter and the pop-up
 * with an amount. Each is started, given time to finish, and then fetched from ResourceManager's
 * pool under its key. Getting an inactive object back while the pool size is still 1 shows that
 * the effect freed itself and was reused.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The flying icons and pop-ups of earned goods: they land once, free themselves and come back from the pool.</summary>
public sealed class EarnEffectTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    [Fact]
    public void A_flying_coin_lands_once_on_its_counter_and_is_reused()
    {
        var effects = game.App.Services.Get<IFlyingEffects>();
        var landed = 0;
        effects.FlyGoods(poolKey.EarnMoneyFly, goodsType.COIN, 10, new Vector2(360, 640), 801, SoundPlayer.GetCoin, () => landed++);
        game.Advance(1.2);
        Assert.Equal(1, landed);
        // The fetched object is the one that just flew. It is still inactive and where it landed,
        // so its position can be compared with the coin counter's.
        var fly = ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null)!;
        Assert.False(fly.GameObject.ActiveSelf);
        var target = game.Hud.GetHUDTopGoodsTransform(goodsType.COIN)!.Position;
        Assert.Equal(target.X, fly.Transform.Position.X, 1);
        Assert.Equal(target.Y, fly.Transform.Position.Y, 1);
        Assert.Equal(1, ResourceManager.instance.PoolSize(poolKey.EarnMoneyFly));
    }

    [Fact]
    public void An_item_flown_at_scale_one_keeps_scale_one_throughout()
    {
        var fly = ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null)!;
        var done = 0;
        fly.ShowEarnItem(null, new Vector2(100, 100), new Vector2(600, 1200), () => done++, 1);
        // The scale is checked after each of 60 frames, because a pulse that returned to 1 by the
        // end would pass a single check. The callback must also have run just once by then.
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            Assert.Equal(1f, fly.Transform.LocalScale.X, 3);
        }

        Assert.Equal(1, done);
    }

    [Fact]
    public void An_earn_pop_up_shows_the_signed_amount_and_frees_itself()
    {
        game.App.Services.Get<Tuftwick.Model.Player.IEarnPopups>().PopEarnGoods(goodsType.COIN, -1500, new Vector2(360, 640), false);
        game.Step();
        // The size counts objects in use as well as free ones: it is 1 while the pop-up shows and
        // still 1 after it has ended.
        Assert.Equal(1, ResourceManager.instance.PoolSize(poolKey.EarnMoney));
        game.Advance(1.5);
        var pop = ResourceManager.instance.GetObjectFromPool<EarnEffect>(poolKey.EarnMoney, null)!;
        Assert.False(pop.GameObject.ActiveSelf);
        // The minus sign is put before the shortened absolute amount, so -1500 is formatted as
        // 1500 with the sign in front.
        Assert.Equal("-" + GameUtil.ConvertNumberToShort(1500), pop.goodsText!.Text);
        Assert.Equal(1, ResourceManager.instance.PoolSize(poolKey.EarnMoney));
    }

    public void Dispose() => game.Dispose();
}
