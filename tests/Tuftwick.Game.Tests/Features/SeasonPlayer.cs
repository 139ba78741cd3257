using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.Tests.Floor;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Features;

/// <summary>
/// A player of the seasons on the play scene: the week starts on the Friday a season opens, the main bakery stands one
/// bread below the season tutorial's level, and every move is a click or a drag.
/// </summary>
internal sealed class SeasonPlayer : IDisposable
{
    /// <summary>The Friday 10:00 a season of the weekly rotation opens (it plays to Wednesday; Thursday is its reward day).</summary>
    public static readonly DateTimeOffset Friday = new(2026, 3, 6, 10, 0, 0, TimeSpan.Zero);

    /// <param name="tutorialScreens">The tutorials play on their overlay and wait for the player, rather than complete at once.</param>
    public SeasonPlayer(MemoryPreferenceStore? store = null, DateTimeOffset? start = null, bool tutorialScreens = false)
    {
        Game = GameHost.Playing(new GameHostOptions { Start = start ?? Friday, Preferences = store, TutorialScreens = tutorialScreens });
        Game.Advance(1);
        Hands = new KitchenHost(Game);
    }

    public GameHost Game { get; }

    public KitchenHost Hands { get; }

    public UserData User => UserData.instance;

    public UserSeasonalData Record => UserData.instance.seasonalData;

    public PopupManager Popups => Game.Popups;

    public SeasonalButton SeasonButton => Game.Hud.hudSeasonalButton!;

    public Popup_Seasonal_Info Info => Popups.popup_SeasonalInfo!;

    /// <summary>Closes what is open, and the start's intros that come up one after another as each closes.</summary>
    public void DismissPopups()
    {
        for (var i = 0; i < 4 && (i == 0 || Popups.IsPopup()); i++)
        {
            Popups.KillAllPopup();
            Game.Step();
        }
    }

    public void Tap(GameObject go)
    {
        Game.Click(GameHost.PathOf(go));
        Game.Advance(0.5);
    }

    public void Tap(Component c) => Tap(c.GameObject);

    /// <summary>
    /// Closes what a claim shows as a player does: the reward summary by a tap beside its panel (or its close button when
    /// it shows one), the box opening after it by its skip, box after box; fails when something stays open.
    /// </summary>
    public void CloseRewards()
    {
        for (var i = 0; i < 20; i++)
        {
            if (Popups.popup_TotalGet is { } summary && Popups.Contains(summary))
            {
                if (summary.closeButton is { } close && close.GameObject.ActiveInHierarchy)
                {
                    Tap(close);
                }
                else
                {
                    TapBeside(summary);
                }
            }
            else if (Popups.popup_Gacha is Popup_Gacha box && Popups.Contains(box))
            {
                Tap(box.skipButton!);
            }
            else
            {
                return;
            }
        }

        Assert.Fail("the summary or the box opening stays open");
    }

    /// <summary>The coins a stage earned while it was not shown, collected by the offline popup's button when it is up.</summary>
    public void TakeOfflineReward()
    {
        if (Popups.popup_Offline is Popup_Offline offline && Popups.Contains(offline))
        {
            Tap(offline._rewardButton!);
            Assert.False(Popups.Contains(offline));
        }
    }

    /// <summary>A tap on a popup's dim just above the bottom of the screen, clear of its panel.</summary>
    private void TapBeside(PopupBase popup)
    {
        var dim = popup.Transform.Find("Dim")!.GameObject;
        var ui = UiSystem.Of(Game.App);
        ui.UpdateLayout();
        var rect = dim.RectTransform.Rect;
        var point = ui.LocalToPixel(dim.RectTransform, new System.Numerics.Vector2(rect.Center.X, rect.Y + 40));
        Assert.Same(dim, ui.RaycastTop(point)?.GameObject);
        Game.Host.ClickScreen(point.X, point.Y);
        Game.Advance(0.5);
    }

    /// <summary>Through the side arrow to the kitchen of the stage shown.</summary>
    public void ToKitchen()
    {
        if (Game.Scene.canvasCondition != canvasCondition.Merge)
        {
            Tap(Game.Hud.hudMiddle_LeftButton!);
        }
    }

    /// <summary>A dough of list position <paramref name="order"/> put on the first tray, dropped into the first oven, baked and taken out.</summary>
    public void Bake(int order)
    {
        ToKitchen();
        Hands.Lay(order);
        var bread = Hands.Stage.GetTrayCondition(0);
        Hands.Drag(0, Hands.PixelOf(Hands.Kitchen.ovens[0].GameObject));
        Game.Advance(TableManager.instance._dataBread.GetInfo(bread)!.GetBakeTime() + 0.5);
        Hands.Kitchen.fixRoyal = false;
        Hands.DoubleClick(Hands.Kitchen.ovens[0].GameObject);
        Game.Advance(0.5);
    }

    /// <summary>Two doughs of the same list position merged by a drag, the result baked.</summary>
    public void MergeAndBake(int order)
    {
        ToKitchen();
        Hands.Lay(order, order);
        Hands.DragTo(0, 1);
        Game.Advance(0.6);
        var merged = Hands.TrayOrders()[1];
        Assert.Equal(order + 1, merged);
        Hands.Drag(1, Hands.PixelOf(Hands.Kitchen.ovens[0].GameObject));
        var bread = Hands.Stage.GetOvenCondition(0).Item1;
        Game.Advance(TableManager.instance._dataBread.GetInfo(bread)!.GetBakeTime() + 0.5);
        Hands.Kitchen.fixRoyal = false;
        Hands.DoubleClick(Hands.Kitchen.ovens[0].GameObject);
        Game.Advance(0.5);
    }

    /// <summary>The season button's click; the info screen opens over whatever stage is shown.</summary>
    public void OpenInfo()
    {
        Tap(SeasonButton);
        Assert.True(Popups.Contains(Info), $"{SeasonButton.Logic.State} {SeasonButton.Logic.Click} {Record.NowCondition} tutorial {Receivers.Tutorial.IsPlayingTutorial} popups {string.Join(",", Popups.OpenPopups.Select(x => x.Name))} {Game.Clock.Now} game {TimeHelper.GetCurrentTime()} next {Record.GetNextTime()}");
    }

    /// <summary>The info screen's enter (or back) button, then the stage switch's cover.</summary>
    public void EnterOrLeave()
    {
        Tap(Info.enterButton!);
        Game.Advance(3);
        Assert.False(Game.Scene.isChangingScene);
    }

    /// <summary>Away, minimised, until <paramref name="when"/> on the game's own clock (local wall time read at start plus real seconds).</summary>
    public void AwayUntil(DateTimeOffset when) => Game.Away(when.DateTime - TimeHelper.GetCurrentTime());

    public int MainGoods(goodsType type) => User.Get_Goods(type, StageIndex.Main, false);

    public void Dispose() => Hands.Dispose();
}
