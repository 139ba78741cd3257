/*
 * Drives the roulette screen inside a hosted game, clicking its buttons and advancing the game's
 * clock, then compares the widgets with RouletteRules and the player's data. One test reaches the
 * screen through the HUD; the others use Open, which builds the popup directly. The wheel's result
 * is fixed through RouletteRules.Current.CustomResult, which has to be set before the spin starts.
 * Rules, player data and tables come from static accessors, so they are read after the test's own
 * host is running.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Roulette;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The roulette screen in the play scene: a free spin turns the wheel to its slot and hands the prize over once.</summary>
public sealed class RouletteScreenTests
{
    /// <summary>
    /// Skips the HUD button and with it the tutorial's level lock. A frame passes between creating
    /// the popup and Initialize, and another after ShowPopup, so callers get a screen that has
    /// already had a frame while open.
    /// </summary>
    private static RouletteManager Open(GameHost game)
    {
        var screen = game.Popups.Create<RouletteManager>("Roulette");
        game.Step();
        screen.Initialize();
        game.Popups.AddPopup(screen);
        screen.ShowPopup();
        game.Step();
        return screen;
    }

    /// <summary>The screen opened in a started game, its next spin set to stop on slot 0.</summary>
    private static (RouletteManager Screen, RouletteRules Rules) OpenOnSlotZero(GameHost game)
    {
        // A host made with new GameHost() is not playing yet, so play is started and awaited
        // before the popup is created.
        game.StartPlay();
        game.RunUntilPlaying();
        var screen = Open(game);
        RouletteRules.Current.CustomResult = 0;
        return (screen, RouletteRules.Current);
    }

    [Fact]
    public void The_screen_of_the_play_scene_opened_from_the_hud_shows_a_prize_in_every_slot()
    {
        using var game = GameHost.Playing();

        // The HUD's roulette button is locked below the roulette tutorial's level.
        Tutorial.TutorialStepTests.ReachLevelOf(GameConfig.TutorialLimit_RouletteTutorial);
        // The click only works on an unlocked button, so these frames go between raising the level
        // and clicking.
        game.Step(2);
        game.Click(GameHost.PathOf(game.Hud.bottomButtons[1].GameObject));
        game.Step(30);
        var screen = (RouletteManager)game.Popups.rouletteManager!;
        Assert.True(screen.IsShowing);
        // Assert.All passes on an empty list; checking the count first keeps the text check below
        // from succeeding with no slots at all.
        Assert.Equal(GameConfig.Max_RouletteItem_Count, screen._slotTexts.Count);
        Assert.All(screen._slotTexts, t => Assert.NotEqual("", t.Text));
    }

    [Fact]
    public void A_free_spin_stops_on_its_slot_and_grants_the_prize_once()
    {
        using var game = new GameHost();
        var (screen, rules) = OpenOnSlotZero(game);
        // Read before the spin, because the prize is checked as a difference from this balance.
        var gems = UserData.instance.Get_TotalGems();
        Assert.Equal(Strings(RouletteStrings.FreeSpin), screen._spinButtonText!.Text);

        game.Click(GameHost.PathOf(screen._spinButton!.GameObject));
        // The second click lands while the wheel is already turning. It must not start another
        // spin, which the single pending entry below proves.
        game.Click(GameHost.PathOf(screen._spinButton!.GameObject));
        Assert.True(rules.IsSpinning);
        Assert.Equal(Strings(RouletteStrings.Spinning), screen._spinButtonText!.Text);
        // The prize is already on the pending list while the wheel turns, and leaves it only when
        // the spin ends and pays.
        Assert.Single(UserData.instance.dailyData._unReceivedRouletteData);

        game.Advance(GameConfig.Const_Roulette_SpinDuration + 1);

        Assert.False(rules.IsSpinning);
        Assert.Empty(UserData.instance.dailyData._unReceivedRouletteData);
        Assert.Equal(gems + rules.Slots[0]!._itemAmount, UserData.instance.Get_TotalGems());
        // Whole turns are dropped before comparing: a wheel resting at 1800 degrees gives 1800 %
        // 360 = 0, the angle of slot 0. The last argument is the number of decimals compared.
        Assert.Equal(0, screen._rouletteAxis!.LocalRotation % 360, 3);
        Assert.Equal(Strings(RouletteStrings.VideoSpin), screen._spinButtonText!.Text);
        Assert.Equal($"3/{GameConfig.Max_Roulette_Chance}", screen._chanceCountText!.Text);
    }

    [Fact]
    public void Closing_the_screen_mid_spin_leaves_the_prize_pending_for_the_next_start()
    {
        using var game = GameHost.Playing();
        game.RunUntilPlaying();
        var screen = Open(game);
        RouletteRules.Current.CustomResult = 3;
        screen.OnSpinButtonClicked();
        game.Advance(1);

        screen.OnClickClose();
        // Runs past the moment the spin would have ended, so the entry found below shows that a
        // closed screen does not pay out later.
        game.Advance(GameConfig.Const_Roulette_SpinDuration + 1);

        Assert.Single(UserData.instance.dailyData._unReceivedRouletteData);
    }

    [Fact]
    public void The_baker_wakes_while_the_wheel_turns_the_skip_silences_it_and_the_spin_button_shows_video_and_vip()
    {
        using var game = new GameHost();
        var (screen, rules) = OpenOnSlotZero(game);
        Assert.All(screen._slotImages, p => Assert.NotNull(p.Sprite));
        Assert.Equal(RouletteManager.PatternColors[0], screen._imgPattern!.Color);
        Assert.True(screen._sleepingCharacter!.ActiveSelf);
        Assert.False(screen._activeCharacter!.ActiveSelf);

        // The free spin: no video and no VIP mark.
        Assert.False(screen._videoIcon!.ActiveSelf);
        Assert.False(screen._vipMark!.ActiveSelf);
        game.Click(GameHost.PathOf(screen._spinButton!.GameObject));
        game.Step();
        Assert.True(screen._activeCharacter.ActiveSelf);
        Assert.False(screen._sleepingCharacter.ActiveSelf);
        Assert.All(screen._activeEffects, e => Assert.True(e.ActiveSelf));
        // Compared with HasClip instead of true: where the clip is not loaded, the source is
        // expected to stay silent.
        Assert.Equal(SoundPlayer.instance.HasClip(SoundPlayer.Roulette), screen.audioSource!.IsPlaying);

        // The skip stops the sound at the click itself, checked before time moves; the spin's end
        // and the sleeping baker are checked a second later.
        game.Click(GameHost.PathOf(screen._spinCompleteButton!.GameObject));
        Assert.False(screen.audioSource.IsPlaying);
        game.Advance(1);
        Assert.False(rules.IsSpinning);
        Assert.True(screen._sleepingCharacter.ActiveSelf);
        Assert.All(screen._activeEffects, e => Assert.False(e.ActiveSelf));

        // Chances left and no free spin: the video icon, and for a VIP player the VIP mark too.
        Assert.True(screen._videoIcon.ActiveSelf);
        Assert.False(screen._vipMark.ActiveSelf);
        UserData.instance.Set_VIP_Test(true);
        // Changing the VIP flag is followed by an explicit refresh, since the mark is checked
        // without reopening the screen.
        screen.ChangeUIState();
        Assert.True(screen._vipMark.ActiveSelf);

        // Showing the popup again picks the pattern colour for the scene's current season index,
        // moving it from entry 0 to entry 1.
        game.Scene.nowSeasonalIndex = 802;
        screen.ShowPopup();
        Assert.Equal(RouletteManager.PatternColors[1], screen._imgPattern.Color);
    }

    /// <summary>
    /// Reads the expected text from the string table, so the assertions follow the table's wording.
    /// </summary>
    private static string Strings(int index) => TableManager.instance._dataString.GetDes(index);
}
