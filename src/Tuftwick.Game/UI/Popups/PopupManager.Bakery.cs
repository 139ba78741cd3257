using Tuftwick.Game.Core;
using Tuftwick.Game.Screens.Construction;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The bakery's own screens: slot purchase and construction, the storage screens and the collections.</summary>
public sealed partial class PopupManager
{
    public Popup_BuySlot? popup_BuySlot;

    /// <summary>The gem confirmation of the construction screen.</summary>
    public Popup_Danger? popup_ConstructDanger;

    /// <summary>Makes the bakery's screens under the popup layer, hidden; the play scene calls it once.</summary>
    public void BuildBakeryScreens()
    {
        popup_BuySlot = Create<Popup_BuySlot>("Popup_BuySlot");
        var construction = Create<Popup_Construction>("Popup_Construction");
        popup_ConstructDanger = Create<Popup_Danger>("Popup_ConstructDanger");
        construction._dangerPopup = popup_ConstructDanger;
        popup_Construct = construction;
    }

    public void ShowPopup_BuySlot(Action? successCB, slotType slotType, int order)
    {
        if (popup_BuySlot is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        if (!popup.ShowPopup(successCB, slotType, order))
        {
            KillPopup(popup);
        }
    }

    private void ShowConstructionPopup(Floor.IConstructableSlot targetSlot, long startTime, float duration, int adCount)
    {
        if (popup_Construct is not Popup_Construction popup)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup(targetSlot, startTime, duration, adCount);
    }
}
