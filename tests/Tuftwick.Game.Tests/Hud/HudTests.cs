using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Hud;

/// <summary>The HUD's counters and dots, the scene step's tick and the singleton rule.</summary>
public sealed class HudTests : IDisposable
{
    private readonly GameHost game = new();

    public HudTests() => game.StartPlay();

    [Fact]
    public void The_changeable_counter_rolls_only_while_no_popup_is_open_and_a_closing_brings_tickets_back()
    {
        var hud = game.Hud;
        Assert.Equal(goodsType.TICKET, hud.ChangeableShown);
        game.Advance(hud.waitForSeconds + 0.1);
        Assert.Equal(goodsType.STARCOIN, hud.ChangeableShown);

        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        game.Advance((hud.waitForSeconds * 2) + 0.1);
        Assert.Equal(goodsType.STARCOIN, hud.ChangeableShown);
        game.Popups.popup_OkButton!.ClosePopup();
        Assert.Equal(goodsType.TICKET, hud.ChangeableShown);
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(5, true, "5")]
    [InlineData(12, true, "9+")]
    public void A_red_dot_hides_at_zero_and_caps_its_count(int amount, bool shown, string text)
    {
        var dot = game.Hud.bottomReddots[0];
        dot.ShowReddot(amount);
        Assert.Equal(shown, dot.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal(text, dot._text!.Text);
        }
    }

    [Fact]
    public void A_popup_that_lifted_the_coins_lifts_them_again_when_the_one_above_closes()
    {
        var ok = game.Popups.popup_OkButton!;
        game.Popups.ShowPopup_OkButton(null, null, "Hi", "OK");
        ok.ShowHudTopGoods(goodsType.COIN, true);
        Assert.True(game.Hud.IsLifted(goodsType.COIN));
        game.Popups.ShowPopup_SNGSlotDanger(0, 10, null);
        game.Popups.popup_SNGSlotDanger!.HideHudTop();
        Assert.False(game.Hud.IsLifted(goodsType.COIN));
        game.Popups.popup_SNGSlotDanger.ClosePopup();
        Assert.True(game.Hud.IsLifted(goodsType.COIN));
        ok.ClosePopup();
        Assert.False(game.Hud.IsLifted(goodsType.COIN));
    }

    [Fact]
    public void A_long_frame_ticks_the_rear_popups_by_one_tenth_only()
    {
        var rear = game.Popups.Create<CountingRear>("CountingRear");
        game.Popups.rouletteManager = rear;
        game.Popups.OnInitialize();
        game.Host.Step(0.25);
        Assert.Equal(0.1f, rear.Ticked, 4);
        game.Host.Step(0.05);
        Assert.Equal(0.1f, rear.Ticked, 4);
        game.Host.Step(0.06);
        Assert.Equal(0.2f, rear.Ticked, 4);
    }

    [Fact]
    public void A_second_singleton_of_a_type_destroys_its_own_object_and_leaves_the_first()
    {
        var first = ResourceManager.instance;
        var second = new GameObject("Another").AddComponent<ResourceManager>();
        game.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, ResourceManager.instance);
    }

    public void Dispose() => game.Dispose();

    /// <summary>A rear popup that adds up its ticks.</summary>
    private sealed class CountingRear : PopupRear
    {
        public float Ticked { get; private set; }

        public override void RearUpdate(float tick) => Ticked += tick;

        protected override void Layout(RectTransform content)
        {
        }
    }
}
