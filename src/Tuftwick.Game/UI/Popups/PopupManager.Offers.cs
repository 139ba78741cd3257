/*
 * Builds the floor's offer popups and gives callers an entry to open each. CreateOffers has to run
 * first: an entry whose popup field is still null returns without touching the stack or running a
 * callback. Otherwise it puts the popup on top of the manager's stack through AddPopup, which
 * drops an earlier listing so reopening leaves no duplicate, and then shows it.
 */
using Tuftwick.Game.Screens.Offers;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the floor's offers and the booster list.</summary>
public sealed partial class PopupManager
{
    public Popup_OkButton? popup_Clean;
    public Popup_Milk? popup_Milk;
    public Popup_Influencer? popup_Influencer;
    public Popup_UpgradeBread? popup_UpgradeBread;
    public Popup_UseConsumableItem? popup_UseConsumableItem;

    /// <summary>Makes the offers under the popup layer (the play scene's builder calls it once).</summary>
    public void CreateOffers()
    {
        popup_Clean = Create<Popup_Clean>("Popup_Clean");
        popup_Milk = Create<Popup_Milk>("Popup_Milk");
        // Needs popup_Milk made just above; the info dialog is kept on the milk offer, not in a
        // field here.
        popup_Milk.milkInfoPopup = Create<Popup_OkButton>("Popup_MilkInfo");
        popup_Influencer = Create<Popup_Influencer>("Popup_Influencer");
        popup_UpgradeBread = Create<Popup_UpgradeBread>("Popup_UpgradeBread");
        popup_UseConsumableItem = Create<Popup_UseConsumableItem>("Popup_UseConsumableItem");
    }

    public void ShowPopup_UpgradeBread(Action? okCB, Action? closeCB, BreadInfo bread)
    {
        if (popup_UpgradeBread is not { } p)
        {
            return;
        }

        AddPopup(p);
        p.SetBread(bread);
        p.ShowPopup(okCB, closeCB);
    }

    public void ShowPopup_Milk(Action? okCB, Action? closeCB)
    {
        if (popup_Milk is not { } p)
        {
            return;
        }

        AddPopup(p);
        p.SetPopup();
        p.ShowPopup(okCB, () =>
        {
            // The caller's action runs before the Sale guide is rechecked, and the recheck happens
            // even when closeCB is null.
            closeCB?.Invoke();
            Features.Quests.QuestManager.RecheckGuide(QuestType.Sale);
        });
    }

    public void ShowPopup_Clean(Action? okCB, Action? closeCB, string content)
    {
        if (popup_Clean is not { } p)
        {
            return;
        }

        AddPopup(p);
        p.ShowPopup(okCB, closeCB);
        p.SetContent(content, null);
    }

    public void ShowPopup_Influencer(AnimalType animalType, Action? okCB, Action? closeCB)
    {
        if (popup_Influencer is not { } p)
        {
            return;
        }

        AddPopup(p);
        p.SetAnimal(animalType);
        p.ShowPopup(okCB, closeCB);
    }

    /// <summary>
    /// Takes no callbacks, so a caller gets no word through this entry of the popup closing.
    /// </summary>
    public void ShowPopup_UseConsumableItem()
    {
        if (popup_UseConsumableItem is not { } p)
        {
            return;
        }

        AddPopup(p);
        p.ShowPopup();
    }
}
