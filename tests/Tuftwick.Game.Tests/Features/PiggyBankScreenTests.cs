/*
 * Plays the piggy bank through the HUD button and the popup of a running GameHost, with HeldVideo
 * in place of the video service so that a test answers each request itself. ClaimQuest repeats
 * what a quest claim does, while other tests put an amount straight into the player data and then
 * call InitPiggyBankButton, because the button shows the new state only after a refresh. The tests
 * then compare the rules' amount and level with what the button and popup show. Each test has its
 * own host, but UserData, TableManager and PiggyBankRules are reached through statics, so the host
 * must exist first.
 */
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The piggy bank on the HUD: filled by claimed quests, claimed by a video through its popup, a full one moving on.</summary>
public sealed class PiggyBankScreenTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();
    private readonly HeldVideo video = new();

    public PiggyBankScreenTests()
    {
        game.App.Services.Set<IRewardedVideo>(video);
        // Clears whatever the start of play left open, so it can neither cover the button nor take
        // the clicks.
        game.Popups.KillAllPopup();
    }

    private PiggyBankButtonElement Button => game.Hud.hudTop_PiggyBank!;

    private Popup_PiggyBank Popup => game.Popups.popup_PiggyBank!;

    private static PiggyBankInfo Row => PiggyBankRules.Level!;

    /// <summary>What a quest claim does to the bank: the deposit, the HUD button refreshed and shaken, the popup when the rule says so.</summary>
    private void ClaimQuest()
    {
        // The deposit comes first, because the button is redrawn from the amount it leaves; its
        // result is kept until the HUD is done and then decides whether the popup opens.
        var open = PiggyBankRules.Deposit();
        game.Hud.InitPiggyBankButton();
        game.Hud.OnDepositPiggyBank();
        if (open)
        {
            game.Popups.ShowPopup_PiggyBank();
        }

        game.Advance(0.5);
    }

    [Fact]
    public void Quests_fill_the_bank_to_its_minimum_and_a_watched_video_pays_it_into_gems_keeping_the_level()
    {
        Assert.Equal(PiggyBankLook.Empty, Button.Look);
        // Integer division rounded up gives the claims needed to reach the minimum: 100 by steps
        // of 30 is (100 + 29) / 30 = 4, so three claims leave the bank at 90.
        var claims = (Row._minAmount + Row._addition - 1) / Row._addition;
        for (var i = 0; i < claims - 1; i++)
        {
            ClaimQuest();
        }

        Assert.False(game.Popups.Contains(Popup));
        // The bank already holds gems here, yet the button keeps the Empty look until the minimum
        // is reached.
        Assert.Equal(PiggyBankLook.Empty, Button.Look);

        // The claim that reaches the minimum opens the bank by itself, once; the HUD button then opens it by a tap.
        ClaimQuest();
        Assert.True(game.Popups.Contains(Popup));
        Assert.Equal(PiggyBankLook.Filling, Button.Look);
        // Closed so that the next claim can show that a bank past its minimum, but not yet full,
        // does not open the popup again.
        Popup.OnClickClose();
        game.Advance(0.5);
        ClaimQuest();
        Assert.False(game.Popups.Contains(Popup));
        game.Click(GameHost.PathOf(Button.btn!.GameObject));
        game.Advance(0.5);
        Assert.True(game.Popups.Contains(Popup));
        Assert.True(Popup.Shown!.ClaimEnabled);

        // Amount, gems and level are read before the click, since the successful video empties the
        // bank.
        var amount = PiggyBankRules.Amount;
        var gems = UserData.instance.Get_TotalGems();
        var level = UserData.instance.othersData.GetPiggyBankLevel;
        game.Click(GameHost.PathOf(Popup.btnPurchase!.GameObject));
        Assert.Single(video.Videos);
        video.Videos[0](true);
        game.Advance(0.5);

        Assert.Equal(gems + amount, UserData.instance.Get_TotalGems());
        Assert.Equal(0, PiggyBankRules.Amount);
        Assert.Equal(level, UserData.instance.othersData.GetPiggyBankLevel);
        Assert.False(game.Popups.Contains(Popup));
        Assert.Equal(PiggyBankLook.Empty, Button.Look);
    }

    [Fact]
    public void A_failed_video_leaves_the_bank_as_it_was()
    {
        // Puts the minimum in without a deposit, so no popup opens by itself and the HUD needs the
        // refresh that follows.
        UserData.instance.othersData.AddPiggyBankAmount(Row._minAmount);
        game.Hud.InitPiggyBankButton();
        game.Click(GameHost.PathOf(Button.btn!.GameObject));
        game.Advance(0.5);
        game.Click(GameHost.PathOf(Popup.btnPurchase!.GameObject));
        video.Videos[0](false);
        game.Advance(0.5);
        Assert.Equal(Row._minAmount, PiggyBankRules.Amount);
        // After a failed video the popup stays open, whereas a paid claim closes it.
        Assert.True(game.Popups.Contains(Popup));
    }

    [Fact]
    public void A_full_bank_counts_down_on_the_hud_and_then_moves_to_the_next_level_empty()
    {
        var level = UserData.instance.othersData.GetPiggyBankLevel;
        UserData.instance.othersData.AddPiggyBankAmount(Row._maxAmount);
        game.Hud.InitPiggyBankButton();
        Assert.Equal(PiggyBankLook.Full, Button.Look);
        game.Popups.ShowPopup_PiggyBank();
        game.Advance(1.5);
        Assert.True(Popup.txtRemainTime!.GameObject.ActiveSelf);
        // Looks only for the fixed wording inside the label, so the running time next to it cannot
        // break the test.
        Assert.Contains(Strings(PiggyBankView.RemainTimeText), Popup.txtRemainTime.Text);
        game.Popups.KillAllPopup();

        // Away past the waiting time: the stage's set-up finds the time over and moves the bank on.
        game.Away(TimeSpan.FromSeconds(GameConfig.Const_PiggyBank_AvailableTime + 60));
        Assert.Equal(level + 1, UserData.instance.othersData.GetPiggyBankLevel);
        Assert.Equal(0, PiggyBankRules.Amount);
        Assert.Equal(PiggyBankLook.Empty, Button.Look);
    }

    [Fact]
    public void A_full_bank_hidden_under_a_theme_preview_still_moves_on_when_its_wait_ends()
    {
        var others = UserData.instance.othersData;
        var level = others.GetPiggyBankLevel;
        others.AddPiggyBankAmount(Row._maxAmount);
        // Replaces the full wait with one that ends in 20 s, short enough to run out in the 30 s
        // played below. It has to follow the line that fills the bank, so that this end time is
        // the one that counts.
        others.piggyBankResetTicks = TimeHelper.NowTicks + (20 * TimeSpan.TicksPerSecond);
        game.Hud.InitPiggyBankButton();
        Assert.Equal(PiggyBankLook.Full, Button.Look);

        // A theme previewed from the pass hides the HUD, the bank's button with it, until its close button is pressed.
        game.PreviewStoreTheme(802, 2, () => Assert.False(Button.GameObject.ActiveInHierarchy));
        game.Advance(30);
        Assert.Equal(level + 1, others.GetPiggyBankLevel);
        Assert.Equal(PiggyBankLook.Empty, Button.Look);

        // The button opens the bank rather than a popup that closes at once.
        game.Click(GameHost.PathOf(Button.btn!.GameObject));
        game.Advance(0.5);
        Assert.True(Popup.IsShowing);

        // A closed bank's button stays away after a preview too.
        game.Popups.KillAllPopup();
        // Level 0 is a closed bank. ActiveSelf then reads the button's own flag, so the test fails
        // if the end of the preview switches the button on along with the HUD.
        others.piggyBankLevel = 0;
        game.Hud.InitPiggyBankButton();
        game.PreviewStoreTheme(802, 1);
        Assert.False(Button.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_quest_claimed_in_its_popup_puts_the_levels_addition_in_and_the_gems_that_fly_shake_the_button()
    {
        const int bakeQuest = 50001;
        var record = UserData.instance.GetUserQuestData(false);
        // The quest must be on the record before progress is reported, since only active quests
        // count.
        record.AddQuestItem(bakeQuest, false);
        var quest = TableManager.instance._dataQuest.GetInfo(bakeQuest)!;
        // Reports the quest's whole target in one go, which makes its reward ready to claim.
        Tuftwick.Game.Features.Quests.QuestManager.instance.AddQuestCount(QuestType.Bake, quest.questSort, quest.questCount);
        game.Step(2);
        game.Popups.ShowPopup_Quest(bakeQuest);
        game.Step(30);
        var popup = game.Popups.popup_Quest!;
        var before = PiggyBankRules.Amount;

        game.Click(GameHost.PathOf(popup.rewardButton!.GameObject));
        // The amount rises with the click itself, before any gem has landed; only the shake waits
        // for the gems.
        Assert.Equal(before + Row._addition, PiggyBankRules.Amount);
        // Pins the resting rotation at 0; otherwise the loop below could take an already turned
        // button for a shake.
        Assert.Equal(0, Button.btn!.Transform.LocalRotation);
        var shook = false;
        // Stops at the first frame with a turned button, as the shake may be over again later; 120
        // frames without one fail the test.
        for (var i = 0; i < 120 && !shook; i++)
        {
            game.Step();
            shook = Button.btn.Transform.LocalRotation != 0;
        }

        Assert.True(shook, "the first gem to land shakes the button");
    }

    [Fact]
    public void The_vip_offer_strikes_the_old_price_by_the_bread_level_of_the_stage_shown()
    {
        var user = UserData.instance;
        // Main sits exactly at the discount level and the season at 1, so the line can only come
        // from the main stage, the one being shown.
        user.main_StageData.breadLevel = GameConfig.Const_VIPDiscountLevel;
        user.seasonal_StageData.breadLevel = 1;
        var vip = game.Popups.popup_VIP!;
        vip.ShowPopup();
        game.Advance(0.5);
        Assert.True(vip.cancleLine!.ActiveSelf);

        vip.OnClickClose();
        game.Advance(0.5);
        // One level below the limit is enough to drop the line, so the limit itself is the lowest
        // level that strikes the price.
        user.main_StageData.breadLevel = GameConfig.Const_VIPDiscountLevel - 1;
        vip.ShowPopup();
        // Checked without advancing time: ShowPopup sets the line itself, each time the popup
        // opens.
        Assert.False(vip.cancleLine.ActiveSelf);
    }

    private static string Strings(int index) => TableManager.instance._dataString.GetDes(index);

    public void Dispose() => game.Dispose();
}
