using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>
/// Answers the popup on top as a sensible player does: takes what is given (offline coins, a box, a reward summary),
/// declines video offers, and closes what only informs.
/// </summary>
internal sealed class PopupAnswers(GameHost game, Pointer pointer)
{
    /// <summary>The popups answered, by type name, with a count: what the run went through.</summary>
    public SortedDictionary<string, int> Answered { get; } = new(StringComparer.Ordinal);

    private int stuck;

    public static PopupBase? Top =>
        PopupManager.Exists && PopupManager.instance.OpenPopups is { Count: > 0 } open ? open[^1] : null;

    /// <summary>
    /// One answer to the top popup; false when none is open. Escape is the last resort, counted as stuck. While a
    /// tutorial step waits on a screen of its own, only what that screen put up (a box, its summary) is answered.
    /// </summary>
    public bool Answer(bool tutorialHoldsScreen = false)
    {
        if (Top is not { } top)
        {
            return false;
        }

        if (tutorialHoldsScreen && top is not (Popup_Gacha or Popup_TotalGet) && !Announces(top) && !(top is Popup_OkButton { adButton: { } offered } && offered.GameObject.ActiveInHierarchy))
        {
            return false;
        }

        if (!top.IsShowing || top.IsClosing)
        {
            game.Step(10);
            return true;
        }

        var name = top.GetType().Name;
        Answered[name] = Answered.GetValueOrDefault(name) + 1;

        game.Step(20);
        var done = top switch
        {
            Popup_Offline offline => pointer.Click(offline._rewardButton),
            Popup_Gacha gacha => tutorialHoldsScreen ? pointer.Click(gacha.boxButton) : pointer.Click(gacha.skipButton) || pointer.Click(gacha.boxButton),
            // A video the tutorial offers is free; elsewhere the player declines videos by the close button.
            Popup_OkButton { adButton: { } ad } when tutorialHoldsScreen => pointer.Click(ad),
            Tuftwick.Game.Features.Deliveries.Popup_Delivery sheet => Deliver(sheet) || pointer.Click(sheet.closeButton),
            // The settlement stays open while the storage has no room for the breads it gives back: then it is closed.
            Tuftwick.Game.Features.Deliveries.Popup_Delivery_Not settle => Settle(settle),
            Popup_TotalGet summary => pointer.Click(summary.closeButton) || TapBeside(summary),
            _ => pointer.Click(top.closeButton),
        };
        if (!done)
        {
            stuck++;
            game.PressEscape();
        }

        game.Advance(0.5);
        return true;
    }

    private bool Settle(Tuftwick.Game.Features.Deliveries.Popup_Delivery_Not settle)
    {
        if (pointer.Click(settle._rewardButton))
        {
            game.Advance(0.5);
        }

        return !settle.IsShowing || settle.IsClosing || pointer.Click(settle.closeButton);
    }

    /// <summary>Drags one bread the order still wants from the sheet's tray onto the order; false when none is left.</summary>
    private bool Deliver(Tuftwick.Game.Features.Deliveries.Popup_Delivery sheet)
    {
        if (sheet._giveBreadAreas.Count == 0 || (sheet._popupCover?.ActiveSelf ?? false))
        {
            return false;
        }

        foreach (var item in sheet.TrayItems)
        {
            if (item.GameObject.ActiveInHierarchy && item.GetBreadInfo() is { } bread && sheet.TargetBreadKeys.Contains(bread.index)
                && sheet.BreadCondition(bread.index) is var (target, delivered, _) && delivered < target)
            {
                pointer.Drag(pointer.PixelOf(item.GameObject), pointer.PixelOf(sheet._giveBreadAreas[0]), 10);
                game.Step();
                return true;
            }
        }

        return false;
    }

    /// <summary>A card that only announces what a box gave (a new furniture buff): closed even while a tutorial waits.</summary>
    private static bool Announces(PopupBase popup) => popup is Tuftwick.Game.Screens.Furniture.Popup_NewBuff;

    /// <summary>Times no button answered the top popup and Escape had to.</summary>
    public int Escapes => stuck;

    /// <summary>A tap on the popup's dim just above the bottom of the window, clear of its panel.</summary>
    private bool TapBeside(PopupBase popup)
    {
        if (popup.Transform.Find("Dim")?.GameObject is not { } dim)
        {
            return false;
        }

        var ui = UiSystem.Of(game.App);
        ui.UpdateLayout();
        var rect = dim.RectTransform.Rect;
        var point = ui.LocalToPixel(dim.RectTransform, new Vector2(rect.Center.X, rect.Y + 40));
        if (!ReferenceEquals(dim, ui.RaycastTop(point)?.GameObject))
        {
            return false;
        }

        pointer.TapPixel(point);
        return true;
    }
}
