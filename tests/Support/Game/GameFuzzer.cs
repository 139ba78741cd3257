using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Testing.Game;

/// <summary>One thing the fuzzer found: the seed and the step replay it.</summary>
public sealed record FuzzFault(int Seed, long Step, string Kind, string Detail)
{
    public override string ToString() => $"seed {Seed} step {Step}: {Kind}: {Detail}";
}

/// <summary>
/// Plays a started game with random input from one seed: clicks (mostly on live controls, so that deep screens are
/// reached), drags, Escapes, resizes, pauses and clock jumps. After every event it checks that no error was logged and
/// no balance went below zero; every <see cref="RecoverEvery"/> events it checks that Escape alone brings the player
/// back to a floor that takes a click. Given the same seed and save, a run repeats step for step.
/// </summary>
public sealed class GameFuzzer(GameHost game, int seed)
{
    private static readonly (int W, int H)[] Sizes = [(720, 1280), (540, 960), (1000, 700), (1280, 1024), (360, 900), (800, 800)];

    private readonly GameRandom random = new(seed);
    private readonly List<Button> buttons = [];
    private readonly HashSet<string> kinds = [];

    /// <summary>Whether the run resizes the screen; off, window pixels stay the reference canvas's units.</summary>
    public bool Resizes { get; init; } = true;

    /// <summary>Told the window pixel of every control clicked, with the control's path.</summary>
    public Action<string, Vector2>? ControlClicked { get; init; }

    /// <summary>Events between two checks that the floor can be reached with Escape.</summary>
    public int RecoverEvery { get; init; } = 200;

    /// <summary>Escapes allowed to get back to the floor; each is followed by a second of play.</summary>
    public int EscapesToFloor { get; init; } = 12;

    /// <summary>Faults found, each kind reported at its first step only so that one fault does not flood the report.</summary>
    public List<FuzzFault> Faults { get; } = [];

    /// <summary>Faults seen, counting repeats of a reported kind.</summary>
    public long FaultCount { get; private set; }

    public long Steps { get; private set; }

    /// <summary>Events run, by their first word ("click", "drag", ...).</summary>
    public SortedDictionary<string, long> EventKinds { get; } = new(StringComparer.Ordinal);

    /// <summary>Distinct popups that were on top at some step: how deep the run went.</summary>
    public HashSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>Runs <paramref name="events"/> events; stops early after <paramref name="maxFaults"/> faults.</summary>
    public void Run(long events, int maxFaults = 20)
    {
        for (var i = 0; i < events && Faults.Count < maxFaults; i++)
        {
            Steps++;
            var what = OneEvent();
            EventKinds[what.Split(' ')[0]] = EventKinds.GetValueOrDefault(what.Split(' ')[0]) + 1;
            Check(what);

            // A random click that hit the exit's Yes quit the game: a quit program runs no more frames.
            if (game.App.QuitRequested)
            {
                EventKinds["quit"] = 1;
                return;
            }
            if (Steps % RecoverEvery == 0)
            {
                CheckBackToFloor();
            }
        }
    }

    private string OneEvent()
    {
        var roll = random.Range(0, 100);
        try
        {
            switch (roll)
            {
                case < 50:
                    return ClickControl();
                case < 62:
                    var p = RandomPoint();
                    game.Host.ClickScreen(p.X, p.Y);
                    return $"click at {p.X:0},{p.Y:0}";
                case < 72:
                    return Drag();
                case < 80:
                    game.PressEscape();
                    return "escape";
                case < 83 when Resizes:
                    var (w, h) = Sizes[random.Range(0, Sizes.Length)];
                    game.Host.Resize(w, h);
                    game.Step();
                    return $"resize to {w}x{h}";
                case < 87:
                    return PauseResume();
                case < 90:
                    return ClockJump();
                default:
                    var frames = random.Range(1, 40);
                    game.Step(frames);
                    return $"wait {frames} frames";
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report("exception", $"{e.GetType().Name}: {FirstLine(e.Message)} (roll {roll})\n{e.StackTrace}");
            return "exception";
        }
    }

    private string ClickControl()
    {
        LiveButtons();
        if (buttons.Count == 0)
        {
            game.Step();
            return "no control to click";
        }

        var b = buttons[random.Range(0, buttons.Count)];
        var ui = UiSystem.Of(game.App);
        var p = ui.ScreenCenterOf(b.GameObject);
        ControlClicked?.Invoke(GameHost.PathOf(b.GameObject), p);
        game.Host.ClickScreen(p.X, p.Y);
        return "click " + GameHost.PathOf(b.GameObject);
    }

    private string Drag()
    {
        var from = random.Value < 0.5f && LiveButtons() > 0
            ? UiSystem.Of(game.App).ScreenCenterOf(buttons[random.Range(0, buttons.Count)].GameObject)
            : RandomPoint();
        var to = RandomPoint();
        var frames = random.Range(2, 20);
        game.Host.Enqueue(InputEvent.Move(from.X, from.Y));
        game.Host.Enqueue(InputEvent.Down(from.X, from.Y));
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            var q = Vector2.Lerp(from, to, i / (float)frames);
            game.Host.Enqueue(InputEvent.Move(q.X, q.Y));
            game.Step();
        }

        // Now and then the window takes the press away (the pointer left it, focus went) instead of a release.
        if (random.Value < 0.1f)
        {
            game.Host.Enqueue(new InputEvent(InputKind.PointerCancel, to));
        }
        else
        {
            game.Host.Enqueue(InputEvent.Up(to.X, to.Y));
        }

        game.Step();
        return $"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
    }

    private string PauseResume()
    {
        var away = TimeSpan.FromSeconds((double)random.Range(1, 4 * 3600));
        if (random.Value < 0.5f)
        {
            game.Away(away);
            return $"away {away}";
        }

        // Focus lost alone does not pause; it comes back a moment later.
        game.App.SetFocus(false);
        game.Step(random.Range(1, 10));
        game.App.SetFocus(true);
        game.Step();
        return "focus lost and back";
    }

    private string ClockJump()
    {
        // Mostly forward (minutes to days), sometimes back, as a player setting the computer's clock would.
        var minutes = random.Value < 0.8f ? random.Range(1, 3 * 24 * 60) : -random.Range(1, 24 * 60);
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Step();
        return $"clock {minutes:+0;-0} min";
    }

    private Vector2 RandomPoint() => new(random.Range(0f, game.App.Screen.Width - 1), random.Range(0f, game.App.Screen.Height - 1));

    private int LiveButtons()
    {
        buttons.Clear();
        foreach (var b in game.App.Scenes.FindObjectsOfType<Button>())
        {
            // Quitting ends the program, and with it the run; the kill test covers ends of a run.
            if (b.IsInteractable && UiSystem.RootCanvasOf(b.Transform) is not null
                && !(PopupManager.Exists && ReferenceEquals(b, PopupManager.instance.popup_Exit?.btnYes)))
            {
                buttons.Add(b);
            }
        }

        return buttons.Count;
    }

    private void Check(string what)
    {
        foreach (var error in game.Host.Log.TakeErrors())
        {
            Report("error logged", $"{FirstLine(error)} (after {what})\n{error}");
        }

        foreach (var (name, value) in Balances(UserData.instance))
        {
            if (value < 0)
            {
                Report("negative balance", $"{name} = {value} (after {what})");
            }
        }

        if (PopupManager.Exists && PopupManager.instance.OpenPopups is { Count: > 0 } open)
        {
            ScreensSeen.Add(open[^1].GetType().Name);

            // A popup on the list that is not shown can never be closed: the back key would stop at it for good.
            foreach (var p in open)
            {
                if (!p.IsShowing)
                {
                    Report("hidden popup left open", $"{p.Name} (after {what})", p.Name);
                }
            }
        }
    }

    /// <summary>Every balance the player holds: coins, gems, tickets and the rest of both wallets, and every item.</summary>
    public static IEnumerable<(string Name, long Value)> Balances(UserData user)
    {
        foreach (var (index, value) in user._goods)
        {
            yield return ($"goods {(goodsType)index}", value);
        }

        foreach (var (index, value) in user._seasonalGoods)
        {
            yield return ($"seasonal goods {(goodsType)index}", value);
        }

        foreach (var (index, value) in user._itemInventory)
        {
            yield return ($"item {index}", value);
        }
    }

    /// <summary>Escape, a second of play, again, until the floor shows with nothing over it; a fault when it never does.</summary>
    public void CheckBackToFloor()
    {
        try
        {
            for (var i = 0; i <= EscapesToFloor; i++)
            {
                game.Step(60);
                if (AtFloor(out _))
                {
                    return;
                }

                // The box opening ignores the back key by design; its Skip is the player's way on.
                if (PopupManager.instance is { popup_Gacha: Popup_Gacha { IsShowing: true } gacha } popups && ReferenceEquals(popups.OpenPopups[^1], gacha)
                    && gacha.skipButton is { IsInteractable: true } skip && !UiSystem.Of(game.App).IsCovered(skip.GameObject, out _))
                {
                    var p = UiSystem.Of(game.App).ScreenCenterOf(skip.GameObject);
                    game.Host.ClickScreen(p.X, p.Y);
                    continue;
                }

                game.PressEscape();
            }

            AtFloor(out var why);
            Report("no way back to the floor", $"after {EscapesToFloor} Escapes: {why}");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report("exception", $"{e.GetType().Name} on the way back to the floor: {FirstLine(e.Message)}\n{e.StackTrace}");
        }
        finally
        {
            Check("the way back to the floor");
        }
    }

    /// <summary>Whether the floor is shown with no popup, overlay or block over it, and some control on it takes a click.</summary>
    public bool AtFloor(out string why)
    {
        if (!GameScene.Exists || !PopupManager.Exists)
        {
            why = "the play scene is gone";
            return false;
        }

        var popups = PopupManager.instance;
        var scene = GameScene.instance;
        var reasons = new List<string>();
        if (popups.OpenPopups.Count > 0)
        {
            reasons.Add("popups open: " + string.Join(", ", popups.OpenPopups.Select(Describe)));
        }

        if (scene.isGameLoading)
        {
            reasons.Add("still loading");
        }

        if (scene.isPreview)
        {
            reasons.Add("a preview is shown");
        }

        if (TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial)
        {
            reasons.Add("a tutorial runs");
        }

        if (popups.IsWaiting)
        {
            reasons.Add("the wait overlay is shown");
        }

        if (popups.IsInputBlocked)
        {
            reasons.Add("input is blocked");
        }

        if (Tuftwick.Game.Platform.Local.HouseVideo.IsPlaying(game.App))
        {
            reasons.Add("a house video plays");
        }

        why = string.Join("; ", reasons);
        if (why.Length > 0)
        {
            return false;
        }

        var ui = UiSystem.Of(game.App);
        LiveButtons();
        if (!buttons.Any(b => !ui.IsCovered(b.GameObject, out _)))
        {
            var covers = buttons.Select(b => ui.IsCovered(b.GameObject, out var c) ? c?.Name : null).Where(n => n is not null).Distinct().Take(3);
            why = "no control takes a click; covered by " + string.Join(", ", covers);
            return false;
        }

        return true;
    }

    private static string Describe(PopupBase p) =>
        p.GetType().Name + (p.IsEscapeBlocked ? " (Escape blocked)" : "") + (p.IsClosing ? " (closing)" : "") + (p.IsShowing ? "" : " (hidden)")
        + (p is Popup_Gacha g && ReferenceEquals(p, PopupManager.instance.popup_Gacha)
            ? $" (the gacha: box {(g.CanOpen ? "takes a tap" : "takes no tap")}, {g.CurrentOpenIndex}/{g.Rewards.rewards.Count} out, Skip {(g.skipButton is { IsInteractable: true, GameObject.ActiveInHierarchy: true } ? "live" : "not live")})"
            : "");

    private void Report(string kind, string detail, string? same = null)
    {
        FaultCount++;
        var key = kind + ": " + (same ?? FirstLine(detail));
        if (kinds.Add(key))
        {
            Faults.Add(new FuzzFault(seed, Steps, kind, detail));
        }
    }

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd('\r');
}
