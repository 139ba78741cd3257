/*
 * Exercises the piggy bank rules directly, with no HUD or popup on screen. Deposits stand for
 * claimed quests, HeldVideo keeps the video callbacks so that a test decides when and how each one
 * ends, and the fixture's clock is moved to run out a full bank's wait. PiggyBankRules is static
 * and works on the current game, so a test has to start its SeasonFixture before it uses Row or
 * FillTo.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The piggy bank: filling by claimed quests, the claim by video, and a full bank moving on after its wait.</summary>
public sealed class PiggyBankRulesTests
{
    /// <summary>
    /// Looked up again on every access, so it follows the bank's level; a test that needs the
    /// figures of one level throughout keeps them in a local.
    /// </summary>
    private static PiggyBankInfo Row => PiggyBankRules.Level!;

    /// <summary>Claimed quests until the bank holds at least <paramref name="amount"/>; whether the popup asked to open each time.</summary>
    private static List<bool> FillTo(int amount)
    {
        var opens = new List<bool>();
        // Ends only because deposits raise the amount: a target above the level's maximum would
        // loop forever, as a full bank takes nothing more. A target already reached gives an empty
        // list.
        while (PiggyBankRules.Amount < amount)
        {
            opens.Add(PiggyBankRules.Deposit());
        }

        return opens;
    }

    [Fact]
    public void Claimed_quests_fill_the_bank_open_it_at_the_minimum_and_when_full_and_a_full_bank_loses_further_gems()
    {
        using var game = SeasonFixture.Start();
        var row = Row;

        var opens = FillTo(row._minAmount);
        // Together with the next line this says that only the last deposit, the one reaching the
        // minimum, asks for the popup.
        Assert.Equal(opens.Count - 1, opens.Count(o => !o));
        Assert.True(opens[^1]);
        Assert.Equal(PiggyBankLook.Filling, PiggyBankRules.Look());

        // This fill starts from the minimum, so its deposits stay silent until the one that
        // reaches the maximum.
        opens = FillTo(row._maxAmount);
        Assert.Equal([.. Enumerable.Repeat(false, opens.Count - 1), true], opens);
        var reset = game.User.othersData.GetPiggyBankResetTicks;
        // The wait starts with the filling deposit; the tolerance of one second covers the clock
        // moving on before this read.
        Assert.Equal(TimeHelper.NowTicks + TimeSpan.FromSeconds(GameConfig.Const_PiggyBank_AvailableTime).Ticks, reset, TimeSpan.TicksPerSecond);

        // The view shows one second more than what is left: a wait of 3600 s would read 3591 after
        // these ten seconds.
        game.Pass(10);
        Assert.Equal(
            new PiggyBankView(1, row._maxAmount, row._minAmount, row._maxAmount, 1f, row._minAmount / (float)row._maxAmount, true,
                PiggyBankView.DescriptionFull, GameConfig.Const_PiggyBank_AvailableTime - 10 + 1),
            PiggyBankRules.PopupView());
        Assert.False(PiggyBankRules.Deposit());
        Assert.Equal(row._maxAmount, PiggyBankRules.Amount);
        // A refused deposit must not restart the wait, or claiming quests would hold the bank at
        // its level.
        Assert.Equal(reset, game.User.othersData.GetPiggyBankResetTicks);
        Assert.Equal(PiggyBankLook.Full, PiggyBankRules.Look());
    }

    [Fact]
    public void A_claim_from_the_minimum_pays_paid_gems_and_keeps_the_level_and_a_failed_video_changes_nothing()
    {
        using var game = SeasonFixture.Start();
        var video = new HeldVideo();
        game.App.Services.Set<IRewardedVideo>(video);
        var claimed = 0;
        // Looks one deposit ahead and so stops just short of the minimum: with a minimum of 100
        // and an addition of 30 it stops at 90, and the next deposit gives 120.
        while (PiggyBankRules.Amount + Row._addition < Row._minAmount)
        {
            PiggyBankRules.Deposit();
        }

        Assert.False(PiggyBankRules.CanClaim);
        PiggyBankRules.Claim(Vector2.Zero, () => claimed++);
        // Below the minimum the claim is dropped before a video is even requested.
        Assert.Empty(video.Videos);

        PiggyBankRules.Deposit();
        var amount = PiggyBankRules.Amount;
        Assert.True(PiggyBankRules.CanClaim);
        PiggyBankRules.Claim(Vector2.Zero, () => claimed++);
        video.Videos[0](false);
        Assert.Equal(amount, PiggyBankRules.Amount);

        // Two taps, two videos: the bank pays once.
        PiggyBankRules.Claim(Vector2.Zero, () => claimed++);
        PiggyBankRules.Claim(Vector2.Zero, () => claimed++);
        // Index 0 was the failed video, so the two taps hold 1 and 2. Both succeed, but the first
        // empties the bank and the second finds nothing to pay.
        video.Videos[1](true);
        video.Videos[2](true);

        Assert.Equal(1, claimed);
        // The payment goes to GEM and not to GEM_FREE, which the next line checks.
        Assert.Equal(amount, game.User.Get_Goods(goodsType.GEM, StageIndex.Main, false));
        Assert.Equal(0, game.User.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false));
        Assert.Equal(0, PiggyBankRules.Amount);
        Assert.Equal(1, game.User.othersData.GetPiggyBankLevel);
        Assert.Equal(PiggyBankLook.Empty, PiggyBankRules.Look());
        Assert.Equal(0, GameApp.Current.Preferences.GetInt(SAVE_KEY.ForceShowPiggyBankPopup));
    }

    [Fact]
    public void A_full_bank_moves_to_the_next_level_empty_after_its_wait_and_the_last_level_stays()
    {
        using var game = SeasonFixture.Start();
        for (var level = 1; level <= 3; level++)
        {
            FillTo(Row._maxAmount);
            Assert.Equal(PiggyBankLook.Full, PiggyBankRules.Look());
            Assert.False(PiggyBankRules.PopupShouldClose());

            // Away for the whole wait: the first look on return moves the bank on.
            game.Jump(game.Wall.Now.AddSeconds(GameConfig.Const_PiggyBank_AvailableTime + 1));
            Assert.True(PiggyBankRules.PopupShouldClose());
            Assert.Equal(PiggyBankLook.Empty, PiggyBankRules.Look());
            // Levels run 1 to 2, 2 to 3, and then 3 stays 3, though the bank is still emptied.
            Assert.Equal(Math.Min(level + 1, 3), game.User.othersData.GetPiggyBankLevel);
            Assert.Equal(0, PiggyBankRules.Amount);
        }

        // A countdown that ends after a claim leaves the level where it is.
        game.App.Services.Set<IRewardedVideo>(new HeldVideo());
        FillTo(Row._maxAmount);
        game.User.othersData.SetPiggyBankLevel(3, true);
        Assert.Equal(PiggyBankLook.Empty, PiggyBankRules.OnResetTimeOver());
        Assert.Equal(3, game.User.othersData.GetPiggyBankLevel);
    }
}
