/*
 * Covers the store check that SaveGuard runs on a worker and its hand-over to the load: BeginCheck
 * starts it, the test waits for IsDone, and Load_AllData takes the result. One test uses an intact
 * save, the other changes the store between check and load.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class StoreCheckTests
{
    [Fact]
    public void Every_section_of_a_played_save_is_checked_on_a_worker_without_the_running_game()
    {
        using var started = PlayerHost.Started();
        started.User.Add_Goods(goodsType.COIN, 700, Vector2.Zero, StageIndex.Current, false, false, false);
        started.User.main_StageData.SetTrayCondition(0, 40001);
        using var host = started.Restart();

        var check = SaveGuard.BeginCheck();
        SpinWait.SpinUntil(() => check.IsDone, TimeSpan.FromSeconds(10));

        Assert.True(check.IsDone);
        Assert.Null(check.Fault);
        host.User.Load_AllData(check);
        Assert.Empty(host.Notice.Told);
        Assert.Equal(700, host.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
    }

    /// <summary>
    /// The check ends while the text is intact, so its result no longer fits once GoodsData becomes
    /// "{". The load has to notice, report a restore from backup (true), keep the bad text under
    /// the damaged prefix and still give 700 coins.
    /// </summary>
    [Fact]
    public void A_section_damaged_after_the_check_began_is_still_found_and_set_aside()
    {
        var host = PlayerHost.Started();
        host.User.Add_Goods(goodsType.COIN, 700, Vector2.Zero, StageIndex.Current, false, false, false);
        host = host.Restart();
        using var next = host.Relaunched();
        TimeHelper.Clock.Read();

        var check = SaveGuard.BeginCheck();
        SpinWait.SpinUntil(() => check.IsDone, TimeSpan.FromSeconds(10));
        next.Store.SetString(SAVE_KEY.GoodsData, "{");
        next.User.Load_AllData(check);

        Assert.Equal([true], next.Notice.Told);
        Assert.Equal("{", next.Store.GetString(SaveGuard.DamagedPrefix + SAVE_KEY.GoodsData));
        Assert.Equal(700, next.User.Get_Goods((int)goodsType.COIN, StageIndex.Main));
    }
}
