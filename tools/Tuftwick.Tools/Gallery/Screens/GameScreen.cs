using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Tools.Commands;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>A gallery screen reached by playing: the game installed with the launch language, then the way there.</summary>
internal abstract class GameScreen : GalleryScreen
{
    /// <summary>The game up to its splash, in <paramref name="language"/>, as a launch with --language would start it.</summary>
    internal static void Launch(HeadlessHost host, string language)
    {
        TuftwickGame.Install(host.App, RepoPaths.Assets, language);
        TuftwickGame.Start(host.App);
        host.RunUntil(() => host.App.Services.TryGet<UiSystem>() is not null && SplashReady(host), 120, "the splash");
    }

    /// <summary>Clicks the splash's start button as a player would.</summary>
    internal static void PressStart(HeadlessHost host)
    {
        var p = UiSystem.Of(host.App).PointToClick("StartButton");
        host.ClickScreen(p.X, p.Y);
    }

    /// <summary>From the splash to the store view with its HUD; fails when start-up stops on the way.</summary>
    protected static void Play(HeadlessHost host, string language)
    {
        Launch(host, language);
        PressStart(host);
        host.WaitUntil(() => GameScene.Exists && GameScene.instance.StartUpProgress == StartUpStep.Playing, TimeSpan.FromSeconds(60), "the store view");
    }

    /// <summary>
    /// To the store view with whatever start-up opened closed again: the ground of every screen opened over the floor.
    /// </summary>
    protected static PopupManager PlayOnClearFloor(HeadlessHost host, string language)
    {
        Play(host, language);
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        return popups;
    }

    private static bool SplashReady(HeadlessHost host)
    {
        try
        {
            UiSystem.Of(host.App).PointToClick("StartButton");
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}

/// <summary>
/// A screen that one call brings up over the cleared store view, as its button or entry would: the gallery's sets
/// declare these as rows instead of a class each.
/// </summary>
internal sealed class OverFloorScreen(string name, Action<PopupManager> show, double settleSeconds = 2.0) : GameScreen
{
    public override string Name => name;

    public override double SettleSeconds => settleSeconds;

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        show(popups);
        host.WaitUntil(() => !popups.IsWaiting, TimeSpan.FromSeconds(10), "the wait overlay");
    }
}
