using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>Does what a running tutorial shows: taps its line on, taps where the hand taps, drags where it drags.</summary>
internal sealed class TutorialHand(GameHost game, Pointer pointer)
{
    private TutorialItemInfo? last;

    public static bool Running => TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial;

    private static Popup_Tutorial? Overlay => TutorialManager.instance.popup_Tutorial;

    /// <summary>The steps seen, as "tutorial:item kind", in order.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>One action as the overlay asks for it; false when it asks for nothing now (the game is busy).</summary>
    public bool Act()
    {
        if (Overlay is not { } overlay || !overlay.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        if (overlay.CurrentStep is { } step && !ReferenceEquals(step, last))
        {
            Seen.Add($"{TutorialManager.instance.GetNowIndex()}:{step.item} {step.tutorialType}");
            last = step;
        }

        if (overlay.backgroundDim!.GameObject.ActiveInHierarchy)
        {
            game.Click(GameHost.PathOf(overlay.backgroundDim.GameObject));
            return true;
        }

        if (!overlay.tutoHandRoot!.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        if (overlay.HandName == "Drag")
        {
            pointer.Drag(Pixel(overlay, overlay.HandFrom), Pixel(overlay, overlay.HandTo), 12);
            return true;
        }

        pointer.TapPixel(Pixel(overlay, overlay.tutoHandRoot.AnchoredPosition));
        return true;
    }

    /// <summary>Whether the step now shown waits on a screen of its own (a spinning wheel) that must stay open.</summary>
    public static bool HoldsScreen => Overlay?.CurrentStep?.tutorialType is TutorialType.Action or TutorialType.Wait;

    /// <summary>Whether the overlay shows a line or a hand: then it, not a popup below, is what the player answers.</summary>
    public static bool Asks => Overlay is { } o && o.GameObject.ActiveInHierarchy
        && (o.backgroundDim!.GameObject.ActiveInHierarchy || o.tutoHandRoot!.GameObject.ActiveInHierarchy);

    private Vector2 Pixel(Popup_Tutorial overlay, Vector2 fromBottomLeft)
    {
        var rt = overlay.RectTransform;
        return UiSystem.Of(game.App).LocalToPixel(rt, fromBottomLeft + rt.Rect.Min);
    }
}
