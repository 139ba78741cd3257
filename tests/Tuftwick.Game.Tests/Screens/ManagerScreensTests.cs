/*
 * Drives the store page's manager and theme tabs in a hosted game and checks what the widgets show
 * against what UserData holds. Tests that depend on the wallet or on a manager's level write them
 * to the shared UserData.instance after Start and before OpenManager, so the tab is already right
 * when it opens. Clicks go to widgets by their path, and frames are stepped where the screen needs
 * time to change. The theory at the end needs no host, since it only checks how stage numbers
 * step.
 */
using Tuftwick.Game.Screens.Managers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The store page's manager tab as a player uses it: upgrading the bear makes the dough come sooner.</summary>
public sealed class ManagerScreensTests
{
    private static GameHost Start()
    {
        var game = GameHost.OnClearFloor();
        game.Step(5);
        return game;
    }

    /// <summary>
    /// Goes in through the HUD's level button, so prices and levels have to be set before this
    /// call. The 30 frames let the store page open; if it never appears, the lookup of its manager
    /// popup throws here and not in a later assertion.
    /// </summary>
    private static Popup_Info_Manager OpenManager(GameHost game)
    {
        game.Click("HudCanvas/HudTop/Level");
        game.Step(30);
        return game.Popups.popup_StoreInfo!.managerPopup!;
    }

    [Fact]
    public void Upgrading_a_manager_spends_its_price_raises_its_skills_and_shortens_the_dough_wait()
    {
        using var game = Start();
        var user = UserData.instance;
        user.Set_Goods(goodsType.STARCOIN, 1, StageIndex.Main, false);
        // At level 1 the upgrade takes one star coin and exactly Const_Manager_Upgrade_CoinRatio
        // coins. The 5 coins on top must remain afterwards, which shows that the price is
        // subtracted and the wallet not simply emptied.
        user.Set_Goods(goodsType.COIN, GameConfig.Const_Manager_Upgrade_CoinRatio + 5, StageIndex.Main, false);
        // Read before the upgrade, because the later check is on the difference between the two
        // waits.
        var wait = user.stageData.Get_DoughCoolTime();
        var tab = OpenManager(game);
        Assert.Equal("Lv.1", tab.characterLevelText!.Text);
        Assert.StartsWith("0", tab.skill1_NowAmount!.Text, StringComparison.Ordinal);
        Assert.True(tab.canUpgradeArrow!.ActiveSelf);
        Assert.True(tab.upgradeButton!.costDesText!.GameObject.ActiveInHierarchy);
        Assert.False(tab.upgradeButton.deactiveButton!.ActiveSelf);
        Assert.Equal(UI.Strings.Text(UI.RoomStrings.Upgrade), tab.upgradeButton.costDesText.Text);

        game.Click(GameHost.PathOf(tab.upgradeButton.GameObject));

        Assert.Equal(2, user.stageData.GetManagerCondtion((int)AnimalType.Bear));
        Assert.Equal(0, user.Get_Goods(goodsType.STARCOIN, StageIndex.Main, false));
        Assert.Equal(5, user.Get_Goods(goodsType.COIN, StageIndex.Main, false));
        Assert.Equal("Lv.2", tab.characterLevelText.Text);
        var grow = TableManager.instance._dataCharacterGrow.GetInfo((int)AnimalType.Bear)!;
        Assert.Equal(grow.buff1_Amount, user.Get_Buff(grow.buff1_Index), 4);
        // The buff is taken off the wait as a plain amount, not as a percentage; four decimals
        // leave room for float rounding.
        Assert.Equal(wait - grow.buff1_Amount, user.stageData.Get_DoughCoolTime(), 4);
        // The only star coin is spent, so a second upgrade must not be offered.
        Assert.False(tab.upgradeButton._button!.Interactable);
        Assert.Contains(tab.upgradeParticle, p => p.ActiveSelf);
    }

    [Fact]
    public void The_page_opens_with_the_marks_of_the_managers_that_star_coins_can_raise()
    {
        using var game = Start();
        UserData.instance.Set_Goods(goodsType.STARCOIN, 1, StageIndex.Main, false);
        var tab = OpenManager(game);
        var marks = game.Popups.popup_StoreInfo!.managerUpgradeIndicator;

        // Opened on the manager tab, as with no new theme: the bear's mark shows what the HUD's dot counts.
        Assert.True(tab.GameObject.ActiveSelf);
        Assert.True(marks[0].GameObject.ActiveSelf);
        // The expected number comes from the model's own rule, asked for three consecutive
        // managers from the bear on, so the marks and CanLevelUpManager cannot drift apart
        // unnoticed.
        Assert.Equal(Enumerable.Range(0, 3).Count(i => UserData.instance.stageData.CanLevelUpManager((AnimalType)((int)AnimalType.Bear + i))), marks.Count(m => m.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_theme_tab_shows_each_side_as_the_decoration_it_would_put_up()
    {
        using var game = Start();
        OpenManager(game);
        var page = game.Popups.popup_StoreInfo!;
        page.ShowThemeTab();
        var theme = page.themeObj!;

        Assert.Equal("Img_Deco_Main_Merge", Decoration(theme.kitchen!));
        Assert.Equal("Img_Deco_Main_Sale", Decoration(theme.store!));

        game.Click(GameHost.PathOf(theme.kitchen!.Right.GameObject));
        game.Step(2);

        // One step right from the main stage is StageIndex.Main + 1, and the SeasonalType name of
        // that number is the middle part of the sprite's name.
        Assert.Equal("Img_Deco_" + (SeasonalType)(StageIndex.Main + 1) + "_Merge", Decoration(theme.kitchen));
        // Just one active picture besides the dim layer may remain; a second would mean that the
        // previous decoration still shows beneath the new one.
        Assert.Single(theme.kitchen.Sample.Transform.Children, c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<Engine.Image>() is { Sprite: not null } i && i != theme.kitchen.Dim);
    }

    [Fact]
    public void The_buff_list_puts_the_page_title_away_and_closing_everything_leaves_no_counter_lifted()
    {
        using var game = Start();
        UserData.instance.Set_Goods(goodsType.STARCOIN, 1, StageIndex.Main, false);
        var tab = OpenManager(game);
        var page = game.Popups.popup_StoreInfo!;
        var hud = game.Popups.Hud!;
        Assert.True(hud.IsLifted(goodsType.STARCOIN));

        game.Click(GameHost.PathOf(tab.infoButton!.GameObject));
        game.Step(30);
        Assert.False(page.mainTextObject!.ActiveSelf);
        game.Click(GameHost.PathOf(tab.popup_BuffManager!.closeButton!.GameObject));
        game.Step(30);
        Assert.True(page.mainTextObject.ActiveSelf);
        // Closing the buff list must give back the title only. The manager tab is still open, so
        // its star coin counter stays lifted.
        Assert.True(hud.IsLifted(goodsType.STARCOIN));

        game.Click(GameHost.PathOf(tab.infoButton.GameObject));
        game.Step(30);
        // The list is open again here, so everything closes at once with the title hidden and the
        // counter lifted, and both have to be restored.
        game.Popups.KillAllPopup();
        game.Step(2);
        Assert.False(game.Popups.IsPopup());
        Assert.False(hud.IsLifted(goodsType.STARCOIN));
        Assert.True(page.mainTextObject.ActiveSelf);
    }

    /// <summary>
    /// Gives null when the item, its image or its sprite is missing, so a missing decoration fails
    /// as a readable name mismatch and not as an exception.
    /// </summary>
    private static string? Decoration(PopupItemTheme.ThemeSide side) =>
        side.Sample.themeItem?.GetComponent<Engine.Image>()?.Sprite?.Name;

    [Fact]
    public void Without_the_price_nothing_is_spent_and_the_last_manager_has_no_right_arrow()
    {
        using var game = Start();
        var user = UserData.instance;
        user.Set_Goods(goodsType.STARCOIN, 5, StageIndex.Main, false);
        // Enough star coins but too few coins: the arrow, which follows the star coins, still
        // shows, while the button is disabled.
        user.Set_Goods(goodsType.COIN, 1, StageIndex.Main, false);
        var tab = OpenManager(game);
        Assert.True(tab.canUpgradeArrow!.ActiveSelf);
        Assert.False(tab.upgradeButton!._button!.Interactable);
        Assert.True(tab.upgradeButton.deactiveButton!.ActiveSelf);

        // Calls the handler directly, past the disabled button, to show that the handler itself
        // refuses when the price is not there.
        tab.OnClickUpgrade();

        Assert.Equal(1, user.stageData.GetManagerCondtion((int)AnimalType.Bear));
        Assert.Equal(5, user.Get_Goods(goodsType.STARCOIN, StageIndex.Main, false));
        Assert.False(tab.leftSwipeButton!.GameObject.ActiveSelf);
        // SetPopup takes a zero-based position, so the last manager is at Count - 1.
        var last = TableManager.instance._dataCharacterGrow.infos.Count - 1;
        tab.SetPopup(last);
        Assert.False(tab.rightSwipeButton!.GameObject.ActiveSelf);
        Assert.True(tab.leftSwipeButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void At_the_top_level_the_tab_reads_max_with_a_full_gauge_and_no_upgrade()
    {
        using var game = Start();
        // Set before the page opens, so the tab is built at the top level and needs no refresh.
        UserData.instance.stageData.SetManagerCondition((int)AnimalType.Bear, GameConfig.Max_Level_Manager);
        var tab = OpenManager(game);

        Assert.Equal("Lv.MAX", tab.characterLevelText!.Text);
        Assert.Equal("-", tab.starCoinAmount!.Text);
        Assert.Equal(1, tab.starCoinGuageFill!.FillAmount);
        Assert.False(tab.upgradeButton!.GameObject.ActiveSelf);
        Assert.False(tab.skill1_NextObject!.ActiveSelf);
    }

    /// <summary>
    /// Stages run from 801 to 810 as a ring: one step back from 801 gives 810, one step on from 810
    /// gives 801, and 803 simply goes on to 804.
    /// </summary>
    [Theory]
    [InlineData(801, -1, 810)]
    [InlineData(810, 1, 801)]
    [InlineData(803, 1, 804)]
    public void Theme_steps_wrap_around_the_stages(int from, int step, int to) => Assert.Equal(to, PopupItemTheme.Stepped(from, step));
}
