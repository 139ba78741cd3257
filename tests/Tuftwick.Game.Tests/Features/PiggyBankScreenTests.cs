using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The piggy bank on the HUD: filled by claimed quests, claimed by a video through its popup, a full one moving on.</summary>
public sealed class PiggyBankScreenTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly HeldVideo video = new();

    public PiggyBankScreenTests()
    {
        game.StartPlay();
        game.App.Services.Set<IRewardedVideo>(video);
        game.Popups.KillAllPopup();
    }

    private PiggyBankButtonElement Button => game.Hud.hudTop_PiggyBank!;

    private Popup_PiggyBank Popup => game.Popups.popup_PiggyBank!;

    private static PiggyBankInfo Row => PiggyBankRules.Level!;

    /// <summary>What a quest claim does to the bank: the deposit, the HUD button refreshed and shaken, the popup when the rule says so.</summary>
    private void ClaimQuest()
    {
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
        var claims = (Row._minAmount + Row._addition - 1) / Row._addition;
        for (var i = 0; i < claims - 1; i++)
        {
            ClaimQuest();
        }

        Assert.False(game.Popups.Contains(Popup));
        Assert.Equal(PiggyBankLook.Empty, Button.Look);

        // The claim that reaches the minimum opens the bank by itself, once; the HUD button then opens it by a tap.
        ClaimQuest();
        Assert.True(game.Popups.Contains(Popup));
        Assert.Equal(PiggyBankLook.Filling, Button.Look);
        Popup.OnClickClose();
        game.Advance(0.5);
        ClaimQuest();
        Assert.False(game.Popups.Contains(Popup));
        game.Click(GameHost.PathOf(Button.btn!.GameObject));
        game.Advance(0.5);
        Assert.True(game.Popups.Contains(Popup));
        Assert.True(Popup.Shown!.ClaimEnabled);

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
        UserData.instance.othersData.AddPiggyBankAmount(Row._minAmount);
        game.Hud.InitPiggyBankButton();
        game.Click(GameHost.PathOf(Button.btn!.GameObject));
        game.Advance(0.5);
        game.Click(GameHost.PathOf(Popup.btnPurchase!.GameObject));
        video.Videos[0](false);
        game.Advance(0.5);
        Assert.Equal(Row._minAmount, PiggyBankRules.Amount);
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
        Assert.Contains(Strings(PiggyBankView.RemainTimeText), Popup.txtRemainTime.Text);
        game.Popups.KillAllPopup();

        // Away past the waiting time: the stage's set-up finds the time over and moves the bank on.
        game.Away(TimeSpan.FromSeconds(GameConfig.Const_PiggyBank_AvailableTime + 60));
        Assert.Equal(level + 1, UserData.instance.othersData.GetPiggyBankLevel);
        Assert.Equal(0, PiggyBankRules.Amount);
        Assert.Equal(PiggyBankLook.Empty, Button.Look);
    }

    private static string Strings(int index) => TableManager.instance._dataString.GetDes(index);

    public void Dispose() => game.Dispose();
}
