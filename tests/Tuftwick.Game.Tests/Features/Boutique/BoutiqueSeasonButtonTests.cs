using Tuftwick.Game.Features.Seasons;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features.Boutique;

/// <summary>The boutique bar's season button and the entrance panel over it, as a player finds them through a season's end.</summary>
public sealed class BoutiqueSeasonButtonTests
{
    [Fact]
    public void The_boutique_bar_opens_the_season_while_it_runs_and_its_panel_settles_it_on_the_reward_day()
    {
        using var f = new BoutiqueFixture();
        var hud = f.Game.Hud;

        // The main bakery at the season tutorial's level; the record's refresh then gives the period state.
        f.ReachSeasonLevel();
        var button = hud.boutiqueSeasonalButton!;
        var info = f.Game.Popups.popup_SeasonalInfo!;
        f.WalkToBoutique();
        Assert.Same(button, f.Game.App.Scenes.FindObjectsOfType<SeasonalButton>(true).Single(b => b.Transform.Parent == hud.boutiqueHUDBottomTransform));
        Assert.Equal(SeasonalButtonState.Open, button.Logic.State);
        Assert.Equal(SeasonalButtonLogic.TimeLeftText((int)button.Logic.RemainTime), button.lockText!.Text);

        f.Click(button);
        Assert.True(f.Game.Popups.Contains(info));
        f.Game.Popups.KillAllPopup();
        f.Game.Step();

        // A tutorial that starts after the state was applied still keeps the button from leading out of it.
        var services = f.Game.App.Services;
        var real = Receivers.Tutorial;
        services.Set<ITutorialState>(new RunningTutorial());
        f.Click(button);
        Assert.False(f.Game.Popups.Contains(info));
        services.Set<ITutorialState>(real);
        f.Click(button);
        Assert.True(f.Game.Popups.Contains(info));
        f.Game.Popups.KillAllPopup();
        f.Game.Step();

        // Thursday, the reward day: the entrance panel covers the button and takes its click.
        f.Game.Away(BoutiqueFixture.Tuesday.AddDays(2).AddHours(1) - f.Game.Clock.Now);
        f.Game.Popups.KillAllPopup();
        f.Game.Step();
        var panel = hud.boutiquePanelImage!.Transform.Parent!;
        var panelText = (Tuftwick.Engine.Label)panel.Find("LockText")!.GameObject.GetComponent<Tuftwick.Engine.Label>()!;
        Assert.Equal(SeasonalButtonState.Finished, button.Logic.State);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(SeasonalButtonLogic.Text(SeasonStrings.PillEnd), panelText.Text);
        Assert.False(hud.boutiquePanelImage.GameObject.ActiveSelf);
        // The panel does not stand empty meanwhile: the ended season's sticker is on it.
        var ended = hud.boutiqueEndedImage!;
        Assert.True(ended.GameObject.ActiveInHierarchy);
        Assert.Same(SeasonArt.Sticker(UserData.instance.seasonalData.Get_TargetSeasonalIndex()), ended.Sprite);

        f.Click(panel.GameObject.GetComponent<Tuftwick.Engine.Button>()!);
        Assert.True(f.Game.Popups.Contains(f.Game.Popups.popup_SeasonalEnd!));
        Assert.Equal(1, UserData.instance.seasonalData._passFinishReward);
        // Paid as it opened: its payout step, asked again, pays nothing more.
        Assert.Null(f.Game.Popups.popup_SeasonalEnd!.SetPassReward());
        Assert.Equal(SeasonalButtonState.Next, button.Logic.State);
        Assert.True(hud.boutiquePanelImage.GameObject.ActiveSelf);
        Assert.False(ended.GameObject.ActiveSelf);
        Assert.Equal(SeasonalButtonLogic.TimeLeftText((int)button.Logic.RemainTime), panelText.Text);
    }

    [Fact]
    public void The_buttons_own_lock_icon_and_time_operations_reach_the_button_and_the_boutique_panel()
    {
        using var f = new BoutiqueFixture();
        f.ReachSeasonLevel();
        var button = f.Game.Hud.boutiqueSeasonalButton!;
        var panelText = button.boutiqueLockText!;
        Assert.Equal(SeasonalButtonState.Open, button.Logic.State);

        button.SetLockButton(true);
        Assert.Equal((true, true, false, false), (button.Logic.IsLocked, button.lockIcon!.ActiveSelf, button.icon!.ActiveSelf, button.button!.Interactable));
        button.SetLockButton(false);
        Assert.Equal((false, false, true, true), (button.Logic.IsLocked, button.lockIcon.ActiveSelf, button.icon.ActiveSelf, button.button.Interactable));

        var other = SeasonArt.Sticker((int)SeasonalType.Main);
        Assert.NotSame(other, button.iconImage!.Sprite);
        button.SetButtonIcon(other);
        Assert.Same(other, button.iconImage!.Sprite);

        button.lockText!.Text = panelText.Text = "";
        button.updateRemainTimeText();
        var left = SeasonalButtonLogic.TimeLeftText((int)button.Logic.RemainTime);
        Assert.Equal((left, left), (button.lockText.Text, panelText.Text));
        button.lockText.Text = "Lv9";
        button.updateBoutiqueLockText();
        Assert.Equal("Lv9", panelText.Text);
    }

    [Fact]
    public void After_hours_away_both_season_buttons_count_down_to_the_seasons_real_end()
    {
        using var f = new BoutiqueFixture();
        f.ReachSeasonLevel();
        f.Game.Step();
        static double Left() => (UserData.instance.seasonalData.GetNextTime() - TimeHelper.GetCurrentTime()).TotalSeconds;

        // Long enough away for the stage to be set up again on return, with its offline reward.
        f.Game.Away(TimeSpan.FromHours(5));
        f.Game.Step();
        foreach (var button in new[] { f.Game.Hud.hudSeasonalButton!, f.Game.Hud.boutiqueSeasonalButton! })
        {
            Assert.Equal(SeasonalButtonState.Open, button.Logic.State);
            // The countdown steps in whole seconds.
            Assert.InRange(button.Logic.RemainTime, Left() - 2, Left() + 2);
        }
    }

    [Fact]
    public void The_pill_speaks_the_players_language_and_stays_within_its_button()
    {
        using var f = new BoutiqueFixture(language: "de");
        var hud = f.Game.Hud;
        UserData.instance.main_StageData.breadLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        hud.UpdatePlayerLevel();
        hud.SetSeasonalButton();
        f.Game.Step();
        var button = hud.hudSeasonalButton!;
        Assert.Equal(SeasonalButtonState.Open, button.Logic.State);
        // Tuesday 14:00: the season's last day is Wednesday, so the largest unit is 2 days (whole days plus one).
        Assert.Equal("Noch 2T", button.lockText!.Text);

        Span<System.Numerics.Vector2> face = stackalloc System.Numerics.Vector2[4];
        Span<System.Numerics.Vector2> pill = stackalloc System.Numerics.Vector2[4];
        button.RectTransform.GetWorldCorners(face);
        ((Tuftwick.Engine.RectTransform)button.lockArea!.Transform).GetWorldCorners(pill);
        Assert.InRange(pill[0].X, face[0].X, face[2].X);
        Assert.InRange(pill[2].X, face[0].X, face[2].X);

        f.Game.Away(BoutiqueFixture.Tuesday.AddDays(2).AddHours(1) - f.Game.Clock.Now);
        f.Game.Step();
        Assert.Equal(SeasonalButtonState.Finished, button.Logic.State);
        Assert.Equal("ENDE", button.lockText.Text);
    }
}
