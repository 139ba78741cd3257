/*
 * Drives the TestManager panel through real clicks on a host with a clear floor. Open builds the
 * panel on the front canvas, steps once and clicks its Open button before a test touches the other
 * controls. The tests then check that the controls change user data, quests and sales, and one
 * checks the frame counter's text on its own.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core.Debug;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The development panel driven as a tester would: typed amounts grant goods, text that is no number does nothing.</summary>
public sealed class DebugPanelTests
{
    /// <summary>
    /// Ownership of the returned game passes to the caller, which must dispose it.
    /// </summary>
    private static (GameHost Game, TestManager Panel) Open()
    {
        var game = GameHost.OnClearFloor();
        var canvas = game.App.Scenes.Find("FrontCanvas")!.RectTransform;
        var panel = TestManager.Build(canvas);
        game.Step();
        game.Click("FrontCanvas/TestManager/Open");
        return (game, panel);
    }

    /// <summary>
    /// Each click on the dropdown moves one type on: none leaves COIN, and three reach TICKET. Text
    /// that does not parse, including an empty one, adds 0.
    /// </summary>
    [Theory]
    [InlineData(0, "250", goodsType.COIN, 250)]
    [InlineData(3, "7", goodsType.TICKET, 7)]
    [InlineData(0, "many", goodsType.COIN, 0)]
    [InlineData(0, "", goodsType.COIN, 0)]
    public void The_goods_button_adds_the_typed_amount_of_the_chosen_goods(int steps, string typed, goodsType type, int added)
    {
        var (game, panel) = Open();
        using (game)
        {
            // The balance is compared with its earlier value, so the test does not depend on what
            // the host starts with.
            var before = UserData.instance.Get_Goods(type, StageIndex.Main, false);
            for (var i = 0; i < steps; i++)
            {
                game.Click(GameHost.PathOf(panel.goodsDropdown!.GameObject));
            }

            panel.goodsInput!.Text = typed;
            game.Click(GameHost.PathOf(panel.goodsButton!.GameObject));

            Assert.Equal(type, panel.goodsType);
            Assert.Equal(before + added, UserData.instance.Get_Goods(type, StageIndex.Main, false));
            Assert.Equal("AD : " + UserData.instance.othersData.adsWatchingCount, panel.adText!.Text);
        }
    }

    [Fact]
    public void The_switches_reach_the_floor_and_full_slots_fill_the_stage()
    {
        var (game, panel) = Open();
        using (game)
        {
            game.Click(GameHost.PathOf(panel.questToggle!.GameObject));
            Assert.True(Tuftwick.Game.Features.Quests.QuestManager.instance.skipQuest);
            // "On" describes skipping: the caption reads so once skipQuest is true, and a second
            // click turns it off again.
            Assert.Equal("Quest: on", panel.questToggle.Caption()!.Text);
            game.Click(GameHost.PathOf(panel.questToggle.GameObject));
            Assert.False(Tuftwick.Game.Features.Quests.QuestManager.instance.skipQuest);

            // The fast sale is the counter's pay-everyone switch, not a shorter sale time.
            game.Click(GameHost.PathOf(panel.fastSaleToggle!.GameObject));
            Assert.True(game.Scene.storeManager!.saleManager!.isFastSale);

            game.Click(GameHost.PathOf(panel.fullSlotButton!.GameObject));
            // One click fills the trays up to the configured maximum, read from the same config so
            // that a changed limit does not break the test.
            Assert.Equal(GameConfig.GetIntValue(ConfigKey.Construct_Max_Tray), UserData.instance.stageData.trayCondition.Count);
        }
    }

    /// <summary>
    /// The rate is one divided by the frame time: 1 / 0.016 = 62.5, shown as 63, and 1 / 0.1 = 10.
    /// </summary>
    [Theory]
    [InlineData(0.016f, "16.0 ms (63 fps)")]
    [InlineData(0.1f, "100.0 ms (10 fps)")]
    public void The_frame_counter_reads_time_and_rate(float delta, string text) => Assert.Equal(text, frame_count.Text(delta));
}
