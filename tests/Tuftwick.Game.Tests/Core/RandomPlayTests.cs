/*
 * Drives a game with GameFuzzer and then asks it to find the way back to the floor. Faults gather
 * in the fuzzer and are asserted at the end, joined into one message. The second test skips the
 * random events and starts from one fixed state, a box opening that waits for a tap.
 */
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>A short run of the random player that the tools' fuzz command runs a million events long.</summary>
public sealed class RandomPlayTests
{
    [Fact]
    public void Two_thousand_random_events_on_a_new_game_log_no_error_leave_no_balance_negative_and_Escape_always_finds_the_floor()
    {
        // A fixed seed for both host and fuzzer keeps a failure repeatable. FailOnError is off so
        // that a logged error leaves the run going and is reported with the other faults.
        using var game = GameHost.Playing(new GameHostOptions { Seed = 3, FailOnError = false });
        var fuzzer = new GameFuzzer(game, 3);
        fuzzer.Run(2_000);
        fuzzer.CheckBackToFloor();

        Assert.True(fuzzer.Faults.Count == 0, string.Join("\n", fuzzer.Faults));
        // Guards against an empty success: a player stuck on one screen would find no faults
        // either.
        Assert.True(fuzzer.ScreensSeen.Count >= 3, "the random player reached only " + string.Join(", ", fuzzer.ScreensSeen));
    }

    [Fact]
    public void A_box_opening_that_waits_for_a_tap_is_left_by_its_Skip_and_is_no_dead_end()
    {
        using var game = GameHost.Playing(new GameHostOptions { Seed = 3, FailOnError = false });
        var box = TableManager.instance._dataShop.GetInfo(507)!._rewardIndex;
        game.Popups.ShowPopup_Gacha(box, GachaSystem.GetBoxRewards(box, 1, -1, false), StageIndex.Main);
        game.Advance(1);
        // Confirms that the opening has reached its wait for a tap; otherwise the way back would
        // be tried from another state.
        Assert.True(((Popup_Gacha)game.Popups.popup_Gacha!).CanOpen);

        var fuzzer = new GameFuzzer(game, 3);
        fuzzer.CheckBackToFloor();

        Assert.True(fuzzer.Faults.Count == 0, string.Join("\n", fuzzer.Faults));
        Assert.False(game.Popups.popup_Gacha!.IsShowing);
    }
}
