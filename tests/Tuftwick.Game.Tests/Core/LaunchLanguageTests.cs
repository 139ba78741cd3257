/*
 * Runs games with a launch language set in the host options and checks the text a player meets on
 * the splash, on the loading screen and once play begins. The first test plays two games in turn
 * over one preference store, so the second starts from what the first saved; the first is disposed
 * before the second is built, as both are read through the static UserData.instance. The other two
 * tests start from a fresh host and look at labels in the scene.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The launch language holds from the loading screen on, and across the wipe of an unfinished first tutorial.</summary>
public sealed class LaunchLanguageTests
{
    [Fact]
    public void A_launch_language_outlives_the_wipe_of_an_unfinished_tutorial_and_shows_on_the_loading_screen()
    {
        var store = new MemoryPreferenceStore();
        using (var first = GameHost.Playing(new GameHostOptions { Language = "de", Preferences = store }))
        {
            Assert.Equal(Language.De, UserData.instance.settingsData.Language);

            // The first tutorial left unfinished: the next start wipes the whole store.
            UserData.instance.othersData.clearTutorialIndexes = [0];
            UserData.instance.othersData.Save_OthersData();
            // This odd amount is a marker. If it is gone after the second start, the store really
            // was wiped, so the German found there cannot simply have survived in the save.
            UserData.instance.Set_Goods(goodsType.COIN, 123_456, StageIndex.Main, false);
            first.App.Preferences.Save();
        }

        // The system language disagrees with the launch language on purpose: a fallback to the
        // system would show up as a language other than German.
        using var second = new GameHost(new GameHostOptions { Language = "de", Preferences = store, SystemLanguage = "ja-JP" });
        second.LoadPlay();
        Assert.Equal(Language.De, second.Hud.fullLoading!.ShownLanguage);
        second.RunUntilPlaying();
        Assert.NotEqual(123_456, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(Language.De, UserData.instance.settingsData.Language);
        Assert.Equal(TableManager.instance._dataString.GetDes(Strings.Ok, Language.De), UI.Strings.Text(Strings.Ok));
    }

    [Theory]
    [InlineData("de", "Spielen")]
    [InlineData("zh-CN", "开始")]
    public void The_splash_start_button_speaks_the_launch_language(string language, string caption)
    {
        using var game = new GameHost(new GameHostOptions { Language = language });
        game.ShowSplash();
        game.Step();
        var button = game.App.Scenes.Find("StartButton")!.GetComponent<Button>()!;
        Assert.Equal(caption, UI.Widgets.Kit.Caption(button)!.Text);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("zh-CN")]
    public void The_loading_screen_shows_no_english_text_from_the_first_bar_step_to_ready(string language)
    {
        // Texts are compared whole and ordinal, so an English string inside a longer, composed
        // label would not be caught.
        var english = CsvReader.Read("String", File.ReadAllText(Path.Combine(GameHost.AssetsRoot, "Data", "String.csv")))
            .Rows.Select(r => r.GetText("Des_En")).ToHashSet(StringComparer.Ordinal);
        using var game = new GameHost(new GameHostOptions { Language = language });
        game.LoadPlay();
        var loading = game.Hud.fullLoading!;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Look()
        {
            foreach (var label in loading.GetComponentsInChildren<Label>())
            {
                // Empty labels are skipped, so a blank Des_En cell cannot count as English text on
                // the screen.
                if (label.GameObject.Name != "GameName" && label.Text.Length > 0)
                {
                    seen.Add(label.Text);
                }
            }
        }

        // Looking from inside the condition samples the labels again at each check, which catches
        // tips that are replaced before play begins.
        game.Host.RunUntil(
            () =>
            {
                Look();
                return game.Scene.StartUpProgress == StartUpStep.Playing;
            },
            60 * 20,
            "start-up");

        var lang = language == "de" ? Language.De : Language.Cn;
        // These two texts prove that the watch saw the screen at work; with an empty set the last
        // assertion would pass for nothing.
        Assert.Contains(TableManager.instance._dataString.GetDes(UI.Strings.LoadingReady, lang), seen);
        Assert.Contains(TableManager.instance._dataString.GetDes(UI.Strings.LoadingText1 + 3, lang), seen);
        Assert.DoesNotContain(seen, english.Contains);
    }
}
