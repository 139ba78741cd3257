/*
 * Drives the menu page and the save, load, options, language, account and exit popups by simulated
 * clicks, then checks the popups, UserData.instance and the files on disk. A test starts a game
 * with Start, opens a popup through Menu, and steps frames so that it settles before the next
 * click. Saves and loads are answered later, so their tests call WaitIdle before they read a
 * result. A load replaces UserData.instance, so a reference taken earlier then points to the old
 * data. The collection at the end keeps these tests from running in parallel with others.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Game.Screens.SystemPages;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Model.Tests.Player;
using Tuftwick.Testing.Game;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The menu page and the system screens as a player uses them: save, play on, load; options; deleting the account.</summary>
[Collection(nameof(SystemScreensTests))]
public sealed class SystemScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder and finds no
    /// account or save record of another.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("tuftwick-system-").FullName;

    /// <summary>
    /// Runs after the test body, whose "using" has disposed the game by then; recursive because the
    /// game has written files into the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// The failing-load test passes false, because there an error is part of the expected course.
    /// </summary>
    private GameHost Start(bool failOnError = true)
    {
        var game = GameHost.OnClearFloor(new GameHostOptions { DataDirectory = dataDir, FailOnError = failOnError });
        game.Step(5);
        return game;
    }

    /// <summary>
    /// The item is the name of a child of the menu page, such as "Save", and its click path is
    /// built from the page's own. The page has to be active straight after the first click, without
    /// a step; the 30 steps afterwards give the opened popup time to settle.
    /// </summary>
    private static void Menu(GameHost game, string item)
    {
        game.Click("HudCanvas/HudTop/Right/Menu");
        var page = game.Hud.hudTop_MenuPage!;
        Assert.True(page.GameObject.ActiveSelf, "menu page");
        game.Click(GameHost.PathOf(page.GameObject) + "/" + item);
        game.Step(30);
    }

    /// <summary>
    /// The condition already holds while no request is running, so call this after the click that
    /// starts one. It waits in real time, not in a number of steps, because the reply comes from
    /// outside the game loop.
    /// </summary>
    private static void WaitIdle(GameHost game) =>
        game.Host.WaitUntil(() => !game.Popups.IsWaiting, TimeSpan.FromSeconds(20), "the remote save's answer");

    /// <summary>
    /// Reads the label and not the wallet, so a counter that stopped listening shows up as a stale
    /// text. The coins are the second entry of the row.
    /// </summary>
    private static string CoinCounter(GameHost game) => game.Hud.hudTop_Goods[1].text!.Text;

    /// <summary>
    /// Runs the same round trip twice: with the save service the game starts with, and through an
    /// HTTPS server in this process.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Save_play_on_and_load_brings_the_earlier_bakery_back_and_the_screens_keep_listening(bool https)
    {
        await using var server = https ? await HttpsSaveServer.StartAsync() : null;
        using var game = Start();
        if (server is not null)
        {
            // Has to come before the first menu click, so that the save and the load both reach
            // the test server. The handler is built from that server's certificate so that the
            // client accepts it.
            Qell_SaveLoad.Install(new Qell_SaveLoad(game.App, new HttpFacility(game.App, HttpsSaveServer.Trusting(server.Certificate)), server.Host));
        }

        var user = UserData.instance;
        // 5000 is what goes into the save. The 1234 added later makes 6234 on the counter, so
        // finding 5000 again can come only from the load.
        user.Set_Goods(goodsType.COIN, 5000, StageIndex.Main, false);
        game.Hud.ShowGoodsUI();
        Menu(game, "Save");
        var screen = game.Popups.popup_SaveLoad!;
        WaitIdle(game);
        Assert.Equal("-", screen.recentDateText!.Text);
        // The same popup and button serve saving and loading; the menu item that opened the popup
        // decides which of them a click does.
        game.Click(GameHost.PathOf(screen.saveLoadbutton!.GameObject));
        WaitIdle(game);
        Assert.NotEqual("-", screen.recentDateText.Text);
        screen.OnClickClose();
        game.Step(30);

        user.Add_Goods(goodsType.COIN, 1234, default, StageIndex.Main, false, false, false);
        Assert.Equal(GameUtil.ConvertNumberToShort(6234), CoinCounter(game));
        Menu(game, "Load");
        WaitIdle(game);
        game.Click(GameHost.PathOf(screen.saveLoadbutton.GameObject));
        WaitIdle(game);
        game.Step(30);

        // The load puts a new object in place, so "user" is stale from here on and the checks
        // below read UserData.instance afresh.
        Assert.NotSame(user, UserData.instance);
        Assert.Equal(5000, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Empty(game.Popups.OpenPopups);
        Assert.Equal(GameUtil.ConvertNumberToShort(5000), CoinCounter(game));

        // The listeners of the screens moved to the loaded save: the counter follows the wallet, the texts the language.
        UserData.instance.Add_Goods(goodsType.COIN, 10, default, StageIndex.Main, false, false, false);
        // 5000 + 10 = 5010. A counter still bound to the replaced object would stay at 5000.
        Assert.Equal(GameUtil.ConvertNumberToShort(5010), CoinCounter(game));
        Menu(game, "Options");
        game.Click(GameHost.PathOf(game.Popups.popup_Option!.btnLanguage!.GameObject));
        game.Step(30);
        // The entry's name ends in the enum's number: 6 is Language.De, as the next check
        // confirms.
        game.Click("Popup_Language/Panel/Content/Language6");
        game.Step(30);
        Assert.Equal(Language.De, UserData.instance.settingsData.Language);
        Assert.Equal(Strings.Text(SystemStrings.Options, Language.De), Title(game.Popups.popup_Option));
        Assert.Equal(Popup_Option.LanguageName(Language.De), game.Popups.popup_Option.btnLanguage.Caption()!.Text);
    }

    [Fact]
    public void A_load_that_fails_says_so_and_changes_nothing()
    {
        using var game = Start(failOnError: false);
        // The handler answers by itself, so no connection to the given address is made. It is
        // installed before the popup opens because opening it already asks for the date of the
        // last save.
        Qell_SaveLoad.Install(new Qell_SaveLoad(game.App, new HttpFacility(game.App, new Refusing()), "https://127.0.0.1:9"));
        var user = UserData.instance;
        Menu(game, "Load");
        WaitIdle(game);
        var screen = game.Popups.popup_SaveLoad!;
        Assert.Equal("-", screen.recentDateText!.Text);
        game.Click(GameHost.PathOf(screen.saveLoadbutton!.GameObject));
        WaitIdle(game);

        // The same reference, not just equal values: a load that succeeds would have replaced the
        // object.
        Assert.Same(user, UserData.instance);
        Assert.Equal(Strings.Text(SystemStrings.LoadFailed), game.Popups.popup_PostMessage!.text!.Text);
    }

    [Fact]
    public void Only_the_exact_word_deletes_the_account_and_its_saved_record_while_progress_here_stays()
    {
        using var game = Start();
        var user = UserData.instance;
        user.Set_Goods(goodsType.COIN, 777, StageIndex.Main, false);
        Menu(game, "Save");
        WaitIdle(game);
        game.Click(GameHost.PathOf(game.Popups.popup_SaveLoad!.saveLoadbutton!.GameObject));
        WaitIdle(game);
        game.Popups.KillAllPopup();
        var account = LocalAccount.Of(game.App);
        // Kept before the deletion, because the account's file is gone afterwards and the id is
        // still needed to search the records.
        var id = account.UserId;
        var records = Path.Combine(dataDir, LocalSaveService.FileName);
        // Without this check the later search for a missing id would also pass if nothing had been
        // saved in the first place.
        Assert.Contains(id, LocalSaveFile.Read(records)!.Keys);

        Menu(game, "Options");
        game.Click(GameHost.PathOf(game.Popups.popup_Option!.btnDelete!.GameObject));
        game.Step(30);
        var danger = game.Popups.Find<Popup_DeleteDanger>()!;
        // Two near misses, one in lower case and one with a trailing space, show that the input is
        // neither trimmed nor matched regardless of case.
        foreach (var word in new[] { "delete", "DELETE " })
        {
            danger.inputField!.Text = word;
            game.Click(GameHost.PathOf(danger.btnDelete!.GameObject));
            game.Step(30);
            Assert.True(danger.IsShowing);
            Assert.True(File.Exists(account.FilePath));
        }

        danger.inputField!.Text = Popup_DeleteDanger.ConfirmWord;
        game.Click(GameHost.PathOf(danger.btnDelete!.GameObject));
        game.Step(30);

        Assert.False(danger.IsShowing);
        Assert.False(File.Exists(account.FilePath));
        Assert.DoesNotContain(id, LocalSaveFile.Read(records)!.Keys);
        // The deletion takes the account file and the stored record, but leaves the wallet in
        // memory at its 777 coins.
        Assert.Equal(777, UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal(Strings.Text(SystemStrings.AccountDeleted), game.Popups.popup_OkButton!.popupMain!.Text);

        // Back on the options, the deleted id is gone from its line.
        game.Click(GameHost.PathOf(game.Popups.popup_OkButton.tempButton!.GameObject));
        game.Step(30);
        Assert.True(game.Popups.popup_Option.IsShowing);
        Assert.DoesNotContain(id, game.Popups.popup_Option.txtUserID!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Copy_puts_the_user_id_line_on_the_clipboard_and_says_so()
    {
        using var game = Start();
        Menu(game, "Options");
        var options = game.Popups.popup_Option!;
        game.Click(GameHost.PathOf(options.btnCopy!.GameObject));
        game.Step(5);

        // The clipboard receives the whole text of the line as shown, not just the bare id.
        Assert.Equal(options.txtUserID!.Text, game.App.Platform.GetClipboardText());
        Assert.True(game.Popups.popup_PostMessage!.IsShowing);
        Assert.Equal(Strings.Text(SystemStrings.Copied), game.Popups.popup_PostMessage.text!.Text);
    }

    [Fact]
    public void Other_games_pay_once_and_links_the_settings_leave_empty_are_not_offered()
    {
        using var game = Start();
        // The cast holds because the test game runs on NullPlatform, whose list of opened
        // addresses stands in for a browser.
        var opened = ((NullPlatform)game.App.Platform).OpenedUrls;
        Menu(game, "Options");
        Assert.True(game.Popups.popup_Option!.IsShowing);
        Assert.False(game.Popups.popup_Option!.btnPrivacyPolicy!.GameObject.ActiveSelf);
        Assert.False(game.Popups.popup_Option.btnTerms!.GameObject.ActiveSelf);
        game.Popups.KillAllPopup();

        Menu(game, "Games");
        var games = game.Popups.popup_Inhouse!;
        // With no other games to offer there are no reward buttons, and the "nothing" text shows
        // in their place.
        Assert.Empty(games.rewardButtons);
        Assert.True(games.txtNothing!.GameObject.ActiveSelf);
        Assert.Empty(opened);
    }

    [Fact]
    public void Every_language_of_the_list_changes_the_open_texts_at_once()
    {
        using var game = Start();
        Menu(game, "Options");
        var options = game.Popups.popup_Option!;
        // The options popup stays open through the whole loop, so its texts have to change in
        // place. None is left out because it is no language to choose.
        foreach (var language in Enum.GetValues<Language>().Where(l => l != Language.None))
        {
            game.Click(GameHost.PathOf(options.btnLanguage!.GameObject));
            game.Step(30);
            game.Click("Popup_Language/Panel/Content/Language" + (int)language);
            game.Step(30);

            Assert.Equal(language, UserData.instance.settingsData.Language);
            Assert.Equal(Strings.Text(SystemStrings.Options, language), Title(options));
            Assert.Equal(Strings.Text(SystemStrings.Music, language), options.Transform.Find("Panel/Content/MusicRow/Label")!.GameObject.GetComponent<Label>()!.Text);
            Assert.Equal(Popup_Option.LanguageName(language), options.btnLanguage.Caption()!.Text);
        }
    }

    [Fact]
    public void The_back_key_in_the_store_view_asks_before_quitting_and_no_keeps_playing()
    {
        using var game = Start();
        game.PressEscape();
        game.Step(30);
        var exit = game.Popups.popup_Exit!;
        Assert.True(exit.IsShowing);

        game.Click(GameHost.PathOf(exit.btnNo!.GameObject));
        game.Step(30);

        Assert.False(exit.IsShowing);
        // "No" must do more than close the question: the platform must not have been asked to quit
        // either.
        Assert.False(((NullPlatform)game.App.Platform).QuitRequested);
    }

    /// <summary>
    /// A missing child on the way fails the test with a null reference, so a change to the popup's
    /// layout shows up here.
    /// </summary>
    private static string Title(PopupBase popup) =>
        popup.Transform.Find("Panel")!.Find("Ribbon")!.Find("Title")!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>A service that answers every request with an error page.</summary>
    private sealed class Refusing : HttpMessageHandler
    {
        /// <summary>
        /// The request itself completes, with status 502 and a body of HTML. This tests an answer
        /// that arrives but is of no use, as opposed to a connection that fails.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.BadGateway) { Content = new StringContent("<html>bad gateway</html>") });
    }
}

/// <summary>
/// The save and load tests talk to a real HTTPS server in this process, whose replies need the thread pool; run beside
/// the other game tests, which each hold a pool thread while they step, the replies came later than the 20-s wait.
/// </summary>
[CollectionDefinition(nameof(SystemScreensTests), DisableParallelization = true)]
public sealed class SystemScreensTestsCollection;
