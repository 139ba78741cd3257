/*
 * Runs the roulette rules without a wheel on screen: the test clicks, answers the video and
 * reports the end of the spin itself. A spin goes from OnSpinButtonClicked, through a held video
 * when a chance is spent without VIP, to OnSpinEnd, which grants the prize or leaves it owed in
 * the daily data for GiveUnReceivedRewards. Rules prepares the shared RouletteRules.Current for
 * the running ShippedGame, so the game must be created first. Won doughs take up refrigerator
 * places, which is why tests empty it between spins.
 */
using System.Numerics;
using Tuftwick.Game.Features.Roulette;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>
/// Roulette rules over the shipped tables: 3 chances, a chance back every 3,600 s, eight slots with dough prizes of 1, 2
/// and 3 on slots 1, 4 and 7 (0-based), a refrigerator of 3 places.
/// </summary>
public sealed class RouletteRulesTests
{
    /// <summary>
    /// A slot index and not an amount: slot 7 carries the prize of three doughs.
    /// </summary>
    private const int DoughOfThree = 7;

    private static RouletteRules Rules(ShippedGame game, HeldVideo? video = null)
    {
        if (video is not null)
        {
            game.App.Services.Set<IRewardedVideo>(video);
        }

        var rules = RouletteRules.Current;
        // OnShown clears a spin still marked as running, and SetRemainTime then turns the time
        // since the last chance into chances and a countdown.
        rules.OnShown();
        rules.SetRemainTime();
        return rules;
    }

    private static void FillRefrigerator(UserStageData stage, int leaveEmpty)
    {
        // Fills from the front and leaves the last places as they are, so they count as empty only
        // if they were empty before. A negative entry is an empty place.
        for (var i = 0; i < stage.refrigeratorCondition.Count - leaveEmpty; i++)
        {
            stage.refrigeratorCondition[i] = 40001;
        }
    }

    /// <summary>The kitchen takes every dough out, so that won doughs do not block the next spin.</summary>
    private static void EmptyRefrigerator(UserStageData stage)
    {
        for (var i = 0; i < stage.refrigeratorCondition.Count; i++)
        {
            stage.refrigeratorCondition[i] = -1;
        }
    }

    [Fact]
    public void The_free_spin_goes_first_then_chances_by_video_and_the_cool_down_brings_them_back()
    {
        using var game = new ShippedGame();
        var video = new HeldVideo();
        var rules = Rules(game, video);
        Assert.True(rules.HasFreeSpin);
        Assert.Equal(3, rules.RemainChance);

        Assert.Equal(SpinOutcome.Started, rules.OnSpinButtonClicked());
        // The wheel is still turning, so a second click is refused until OnSpinEnd.
        Assert.Equal(SpinOutcome.Refused, rules.OnSpinButtonClicked());
        rules.OnSpinEnd(Vector2.Zero);
        EmptyRefrigerator(game.User.stageData);
        Assert.False(rules.HasFreeSpin);
        // The free spin is used up without touching the three chances.
        Assert.Equal(3, rules.RemainChance);

        Assert.Equal(SpinOutcome.WaitingForVideo, rules.OnSpinButtonClicked());
        Assert.Equal(SpinOutcome.Refused, rules.OnSpinButtonClicked());
        Assert.Single(video.Requests);
        Assert.Equal((ADType.roulette, "1"), (video.Requests[0].Type, video.Requests[0].Extra));
        Assert.Equal(3, rules.RemainChance);

        // The success is reported twice, but only the first starts a spin and takes a chance, so 3
        // becomes 2 and not 1.
        video.Requests[0].OnSuccess();
        video.Requests[0].OnSuccess();
        Assert.Equal(2, rules.RemainChance);
        // Spending a chance from the full three starts the cool-down at this moment.
        Assert.Equal(TimeHelper.NowSeconds, game.User.dailyData.GetLastRouletteTime());
        rules.OnSpinEnd(Vector2.Zero);
        Assert.Empty(game.User.dailyData._unReceivedRouletteData);

        // 36,001 steps of 0.1 s make 3,600.1 s, just past one period, so rounding in the float sum
        // does not leave the chance a step short.
        for (var i = 0; i < 36_001; i++)
        {
            rules.RearUpdate(0.1f);
        }

        Assert.Equal(3, rules.RemainChance);
    }

    [Fact]
    public void Time_away_adds_whole_periods_and_keeps_the_part_of_a_period_already_run()
    {
        using var game = new ShippedGame();
        var now = TimeHelper.NowSeconds;
        // Two whole periods and 200 s ago with one chance left: 1 + 2 = 3 chances, the stored time
        // moves to 200 s ago, and 3600 - 200 = 3400 s remain. It is set before Rules, which does
        // this sum.
        game.User.dailyData._rouletteChanceData = new RouletteChance(false, 1, now - ((2 * 3600) + 200));

        var rules = Rules(game);

        Assert.Equal(3, rules.RemainChance);
        Assert.Equal(now - 200, game.User.dailyData.GetLastRouletteTime());
        Assert.Equal(3400, rules.RemainTime, 3);
    }

    [Theory]
    [InlineData(2, SpinOutcome.NoRoom)]
    [InlineData(3, SpinOutcome.Started)]
    public void The_refrigerator_must_hold_the_largest_dough_prize_to_spin(int empty, SpinOutcome expected)
    {
        using var game = new ShippedGame();
        var rules = Rules(game);
        // The result is not known before the spin, so there must be room for the largest prize, 3:
        // two free places refuse and three allow it.
        FillRefrigerator(game.User.stageData, empty);

        Assert.Equal(3, rules.MaxDoughRewardCount);
        Assert.Equal(expected, rules.OnSpinButtonClicked());
        // A spin refused for lack of room must not use up the free spin.
        Assert.Equal(expected == SpinOutcome.Started, !rules.HasFreeSpin);
    }

    [Fact]
    public void A_vip_player_spins_a_chance_without_a_video_and_a_tutorial_always_lands_on_slot_one()
    {
        using var game = new ShippedGame();
        var video = new HeldVideo();
        game.User.Set_VIP();
        game.App.Services.Set<ITutorialState>(new Playing());
        var rules = Rules(game, video);
        // No free spin and two chances, so both spins below have to spend a chance.
        game.User.dailyData._rouletteChanceData = new RouletteChance(false, 2, TimeHelper.NowSeconds);
        var landed = new List<int>();
        rules.SpinStarted += landed.Add;

        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(SpinOutcome.Started, rules.OnSpinButtonClicked());
            rules.OnSpinEnd(Vector2.Zero);
            EmptyRefrigerator(game.User.stageData);
        }

        Assert.Empty(video.Requests);
        Assert.Equal([1, 1], landed);
        Assert.Equal(0, rules.RemainChance);
        Assert.Equal(SpinOutcome.Refused, rules.OnSpinButtonClicked());
    }

    [Fact]
    public void A_dough_prize_that_finds_the_refrigerator_full_stays_pending_until_a_start_with_room()
    {
        using var game = new ShippedGame();
        var rules = Rules(game);
        var stage = game.User.stageData;
        // Fixes the slot the wheel lands on, so the prize is known in advance.
        rules.CustomResult = DoughOfThree;
        Assert.Equal(SpinOutcome.Started, rules.OnSpinButtonClicked());
        var prize = rules.Slots[DoughOfThree]!;

        // The kitchen fills the refrigerator while the wheel turns.
        FillRefrigerator(stage, 1);
        // Emptied here so that the check after the stop sees only popups opened by the stop
        // itself.
        game.Popups.Shown.Clear();
        rules.OnSpinEnd(Vector2.Zero);

        Assert.Equal([prize._index], game.User.dailyData._unReceivedRouletteData);
        Assert.Empty(game.Popups.Shown);
        Assert.Equal(1, stage.refrigeratorCondition.Count(d => d < 0));

        // One place is free, but the prize needs three: it is never handed over in part, and stays
        // owed whole.
        rules.GiveUnReceivedRewards();
        Assert.Equal([prize._index], game.User.dailyData._unReceivedRouletteData);

        // The saved data's own hand-over, open to any caller, keeps it owed as well.
        game.User.dailyData.GiveUnReceivedRewards(false, Vector2.Zero);
        Assert.Equal([prize._index], game.User.dailyData._unReceivedRouletteData);
        Assert.Equal(1, stage.refrigeratorCondition.Count(d => d < 0));

        EmptyRefrigerator(stage);

        rules.GiveUnReceivedRewards();
        Assert.Empty(game.User.dailyData._unReceivedRouletteData);
        Assert.Equal(3, stage.refrigeratorCondition.Count(d => d == prize._itemSubIndex));
        // The debt was cleared with the hand-over, so a second call adds no more doughs.
        rules.GiveUnReceivedRewards();
        Assert.Equal(3, stage.refrigeratorCondition.Count(d => d == prize._itemSubIndex));
    }

    [Fact]
    public void A_spin_cut_off_is_granted_once_at_the_next_start()
    {
        using var game = new ShippedGame();
        var rules = Rules(game);
        rules.CustomResult = 0;
        rules.OnSpinButtonClicked();
        // Read after the spin has started and before any grant, so a payment made at the start
        // would go unnoticed while one made by the stop would show.
        var gems = game.User.Get_TotalGems();

        // The screen closes mid-spin: reopening it no longer counts the spin as running, and the stop grants nothing.
        rules.OnShown();
        rules.OnSpinEnd(Vector2.Zero);
        Assert.Equal(gems, game.User.Get_TotalGems());

        // Called twice to show that the owed prize is paid by the first call only.
        rules.GiveUnReceivedRewards();
        rules.GiveUnReceivedRewards();
        Assert.Equal(gems + rules.Slots[0]!._itemAmount, game.User.Get_TotalGems());
    }

    [Fact]
    public void The_wheel_stops_at_whole_turns_minus_the_target_angle()
    {
        using var game = new ShippedGame();

        // Eight slots share 360 degrees, 45 each, so slot 3 lies at 3 * 45 = 135.
        Assert.Equal(135, RouletteRules.TargetAngle(3));
        // One turn less the target is 360 - 135 = 225. The time is already past the 4 s duration,
        // and the angle holds there instead of turning on.
        Assert.Equal(225f, RouletteRules.SpinAngle(4.1f, 4f, 1, 135));
        Assert.Equal(225f, RouletteRules.SpinAngle(4f, 4f, 1, 135), 3);
        // Halfway through, the sine eases the spin out: two turns less the target are 720 - 135 =
        // 585, times sin(45°) about 413.7, which is about 53.7 after a full turn is taken off.
        Assert.Equal(MathF.Sin(MathF.PI / 4) * 585f % 360f, RouletteRules.SpinAngle(2f, 4f, 2, 135), 3);
    }

    /// <summary>
    /// Reports a tutorial as running for the whole test, which makes the rules choose slot 1.
    /// </summary>
    private sealed class Playing : ITutorialState
    {
        public bool IsPlayingTutorial => true;
    }
}
