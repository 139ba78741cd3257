/*
 * Creates the bakery's popups and gives each an entry that opens it. BuildBakeryScreens fills the
 * fields, and until it has run the entries find null and open nothing. An entry pushes its popup
 * with AddPopup and then calls the popup's own ShowPopup, which fills it. Buying a slot can still
 * be refused at that second step, so that entry takes its popup off again. Construction is reached
 * through ShowPopup_Construction, which reads the slot's record and passes the timing on.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Screens.Collections;
using Tuftwick.Game.Screens.Construction;
using Tuftwick.Game.Screens.Storage;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The bakery's own screens: slot purchase and construction, the storage screens and the collections.</summary>
public sealed partial class PopupManager
{
    public Popup_BuySlot? popup_BuySlot;
    /// <summary>
    /// The information card and the new-bread card are two instances of one class, so each keeps
    /// its own contents and callbacks.
    /// </summary>
    public Popup_Info_Bread? popup_BreadInfo;
    public Popup_Info_Bread? popup_NewBread;
    public Popup_Info_Character? popup_CustomerInfo;
    public Popup_Info_Character? popup_NewCharacter;
    public Popup_Inventory_Bread? popup_Inventory_Bread;
    public Popup_Inventory_Dough? popup_DoughStorage;

    /// <summary>The gem confirmation of the construction screen.</summary>
    public Popup_Danger? popup_ConstructDanger;

    /// <summary>Makes the bakery's screens under the popup layer, hidden; the play scene calls it once.</summary>
    public void BuildBakeryScreens()
    {
        popup_BuySlot = Create<Popup_BuySlot>("Popup_BuySlot");
        var construction = Create<Popup_Construction>("Popup_Construction");
        popup_ConstructDanger = Create<Popup_Danger>("Popup_ConstructDanger");
        // The construction screen is handed its confirmation dialog here, and the manager's field
        // refers to that same instance.
        construction._dangerPopup = popup_ConstructDanger;
        popup_Construct = construction;
        popup_Inventory_Bread = Create<Popup_Inventory_Bread>("Popup_Inventory_Bread");
        // Each storage screen gets a confirmation dialog of its own, so filling one leaves the
        // other's text and callbacks alone.
        popup_Inventory_Bread.dangerPopup = Create<Popup_Danger>("Popup_BreadStorageDanger");
        popup_DoughStorage = Create<Popup_Inventory_Dough>("Popup_Inventory_Dough");
        popup_DoughStorage.dangerPopup = Create<Popup_Danger>("Popup_DoughStorageDanger");
        popup_CustomerInfo = Create<Popup_Info_Character>("Popup_CustomerInfo");
        popup_NewCharacter = Create<Popup_Info_Character>("Popup_NewCharacter");
        popup_BreadInfo = Create<Popup_Info_Bread>("Popup_BreadInfo");
        popup_NewBread = Create<Popup_Info_Bread>("Popup_NewBread");
        // Set once on this instance only; it is what tells this card from popup_BreadInfo, which
        // is built from the same class.
        popup_NewBread.IsNewBreadCard = true;
    }

    /// <summary>
    /// Passes both callbacks and both flags through unchanged, unlike ShowPopup_NewBread, which
    /// fixes all but the index and the close callback.
    /// </summary>
    public void ShowPopup_BreadInfo(int index, Action? closeCB, Action? rewardCB, bool sideArrow, bool isRoyal)
    {
        if (popup_BreadInfo is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup(index, closeCB, rewardCB, sideArrow, isRoyal);
    }

    public void ShowPopup_NewBread(int index, Action? closeCB)
    {
        // The fanfare comes before the null check, so it sounds even when there is no card to
        // show.
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        if (popup_NewBread is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        // A new-bread card has no reward callback, and both the side arrow and the royal flag are
        // off.
        popup.ShowPopup(index, closeCB, null, false, false);
    }

    public void ShowPopup_NewCharacter(int index, Action? closeCB)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.Fanfare, false);
        if (popup_NewCharacter is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        // The final true marks a new character; ShowPopup_CustomerInfo passes false to the same
        // method.
        popup.ShowPopup(index, closeCB, true);
    }

    public void ShowPopup_CustomerInfo(int order, Action? closeCB)
    {
        // Turns a position among the customers into a character index. A negative result means
        // there is none at that position, and the method returns before anything is pushed.
        var index = TableManager.instance._dataCharacter.GetCustomersByOrder(order);
        if (popup_CustomerInfo is not { } popup || index < 0)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup(index, closeCB, false);
    }

    /// <summary>
    /// The index goes straight to the popup, which alone interprets it; the dough storage's entry
    /// takes none.
    /// </summary>
    public void ShowPopup_BreadStorage(int index)
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.OpenInventory, false);
        if (popup_Inventory_Bread is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup(index);
    }

    public void ShowPopup_DoughStorage()
    {
        SoundPlayer.instance.PlaySound(SoundPlayer.OpenRefrigerator, false);
        if (popup_DoughStorage is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup();
    }

    /// <summary>Closes the bread storage at once, without its motion.</summary>
    public void ClosePopup_BreadStorage() => popup_Inventory_Bread?.ClosePopup();

    /// <summary>The bread storage's dish at <paramref name="order"/> of its first row, for the tutorial.</summary>
    public PopupItemDish? Tuto_GetDish(int order) => popup_Inventory_Bread?.Tuto_GetDish(order);

    /// <summary>Offers the next slot; <paramref name="canAdd"/>, asked at the click, may refuse before anything is paid.</summary>
    public void ShowPopup_BuySlot(Action? successCB, slotType slotType, int order, Func<bool>? canAdd = null)
    {
        if (popup_BuySlot is not { } popup)
        {
            return;
        }

        AddPopup(popup);
        // ShowPopup returns false when it has nothing to offer, but the popup is already on the
        // stack by then. KillPopup takes it off directly; ClosePopup would also go on to invoke
        // the close callback.
        if (!popup.ShowPopup(successCB, slotType, order, canAdd))
        {
            KillPopup(popup);
        }
    }

    /// <summary>
    /// Called only for a slot whose construction is running and not yet complete; start time,
    /// duration and ad count come from that slot's stored record.
    /// </summary>
    private void ShowConstructionPopup(Floor.IConstructableSlot targetSlot, long startTime, float duration, int adCount)
    {
        // The field is declared as PopupBase, so this test both narrows it to the construction
        // screen and covers null.
        if (popup_Construct is not Popup_Construction popup)
        {
            return;
        }

        AddPopup(popup);
        popup.ShowPopup(targetSlot, startTime, duration, adCount);
    }
}
