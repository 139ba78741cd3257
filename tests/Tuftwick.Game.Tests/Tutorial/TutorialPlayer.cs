using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Tutorial;

/// <summary>A player who does only what the tutorial shows: taps the dialogue on, taps where the hand taps, drags where it drags.</summary>
internal sealed class TutorialPlayer(GameHost game)
{
    public Popup_Tutorial Overlay => TutorialManager.instance.popup_Tutorial!;

    public bool Playing => TutorialManager.instance.isPlayingTutorial;

    /// <summary>How long the player reads each line before tapping it on: the game runs meanwhile.</summary>
    public double ReadSeconds { get; init; }

    /// <summary>The steps seen, as "tutorial:item kind", in order.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>Follows the tutorial until <paramref name="done"/> holds; fails when it stalls.</summary>
    public void FollowUntil(Func<bool> done, int maxActions = 3000)
    {
        TutorialItemInfo? last = null;
        var idle = 0;
        for (var i = 0; i < maxActions && !done(); i++)
        {
            var step = Overlay.CurrentStep;
            if (step is not null && !ReferenceEquals(step, last))
            {
                Seen.Add($"{TutorialManager.instance.GetNowIndex()}:{step.item} {step.tutorialType}");
                last = step;
            }

            if (Act())
            {
                idle = 0;
                game.Step(2);
                continue;
            }

            // Waiting on the game (a bake, a customer walking, a wait step).
            game.Step(15);
            Assert.True(++idle < 60 * 8, $"the tutorial stalled at {string.Join(", ", Seen.TakeLast(3))}");
        }

        Assert.True(done(), $"not done after {maxActions} actions; last steps {string.Join(", ", Seen.TakeLast(3))}");
    }

    /// <summary>One action as the screen asks for it; false when the screen asks for nothing right now.</summary>
    public bool Act()
    {
        if (!Overlay.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        if (AnswerPopup())
        {
            return true;
        }

        if (Overlay.backgroundDim!.GameObject.ActiveInHierarchy)
        {
            if (ReadSeconds > 0)
            {
                game.Advance(ReadSeconds);
            }

            game.Click(GameHost.PathOf(Overlay.backgroundDim.GameObject));
            return true;
        }

        if (!Overlay.tutoHandRoot!.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        if (Overlay.HandName == "Drag")
        {
            var from = OverlayPixel(Overlay.HandFrom);
            var to = OverlayPixel(Overlay.HandTo);
            OnScreen(from);
            OnScreen(to);
            DragPixels(from, to);
            return true;
        }

        var at = OverlayPixel(Overlay.tutoHandRoot.AnchoredPosition);
        OnScreen(at);
        game.Host.ClickScreen(at.X, at.Y);
        return true;
    }

    /// <summary>
    /// While the overlay shows no line and no hand, the popup on top (the oven's royal offer, a new bread's card, a box
    /// to open) is answered as it asks: the box is tapped, a video button taken (free during a tutorial), else it is closed.
    /// </summary>
    private bool AnswerPopup()
    {
        if (Overlay.backgroundDim!.GameObject.ActiveInHierarchy || Overlay.tutoHandRoot!.GameObject.ActiveInHierarchy
            || Overlay.CurrentStep?.tutorialType == TutorialType.Wait || !game.Popups.IsPopup())
        {
            return false;
        }

        var top = game.Popups.OpenPopups[^1];
        if (!top.IsShowing || top.IsClosing)
        {
            return false;
        }

        var button = top switch
        {
            Tuftwick.Game.Features.Rewards.Popup_Gacha { boxButton: { } box } => box.GameObject,
            // The box's summary says "tap to close" and closes on its dim.
            Tuftwick.Game.Features.Rewards.Popup_TotalGet => top.Transform.Find("Dim")?.GameObject,
            Tuftwick.Game.UI.Popups.Popup_OkButton { adButton: { } ad } when ad.GameObject.ActiveInHierarchy => ad.GameObject,
            // The buffs that a box's furniture brought: an announcement after the summary, closed by its button.
            Tuftwick.Game.Screens.Furniture.Popup_NewBuff => top.closeButton?.GameObject,
            // While an action waits on a screen (a spinning wheel), that screen is the tutorial's: it stays open.
            _ when Overlay.CurrentStep?.tutorialType == TutorialType.Action => null,
            _ when top.closeButton is { } close && close.GameObject.ActiveInHierarchy => close.GameObject,
            _ => null,
        };
        if (button is null)
        {
            return false;
        }

        Answered.Add(top.GameObject.Name);
        game.Step(20);
        if (button.Name == "Dim")
        {
            // The panel covers the dim's middle: the tap goes beside it, near the top of the window.
            game.Host.ClickScreen(game.App.Screen.Width / 2f, 12);
        }
        else
        {
            game.Click(GameHost.PathOf(button));
        }

        return true;
    }

    /// <summary>Closes the screens a finished tutorial left open (the shop), by their close buttons, as a player goes back to the floor.</summary>
    public void CloseScreens()
    {
        for (var i = 0; i < 10 && game.Popups.IsPopup(); i++)
        {
            var close = game.Popups.OpenPopups[^1].closeButton;
            Assert.True(close is not null && close.GameObject.ActiveInHierarchy, $"{game.Popups.OpenPopups[^1].GameObject.Name} has no close button to tap");
            game.Step(20);
            game.Click(GameHost.PathOf(close.GameObject));
            game.Advance(0.5);
        }

        Assert.False(game.Popups.IsPopup());
    }

    /// <summary>The popups answered on the way, by name.</summary>
    public List<string> Answered { get; } = [];

    /// <summary>A player can only touch the window.</summary>
    private void OnScreen(Vector2 p)
    {
        var screen = game.App.Screen;
        Assert.True(p.X >= 0 && p.Y >= 0 && p.X <= screen.Width && p.Y <= screen.Height, $"the hand points off the screen at {p} in {string.Join(", ", Seen.TakeLast(2))}");
    }

    public Vector2 OverlayPixel(Vector2 fromBottomLeft)
    {
        var rt = Overlay.RectTransform;
        return UiSystem.Of(game.App).LocalToPixel(rt, fromBottomLeft + rt.Rect.Min);
    }

    public void DragPixels(Vector2 from, Vector2 to, int frames = 12) => game.Host.DragPixels(from, to, frames);
}
