using Tuftwick.Game.Features.Deliveries;
using Tuftwick.Game.Screens.Offers;
using Tuftwick.Game.Screens.Recipe;
using Tuftwick.Game.Screens.Storage;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The popups other parts of the game reach for by name: the tutorial, the quest guide, the floor.</summary>
public sealed partial class PopupManager
{
    public Popup_Recipe? Popup_Recipe => popup_Recipe;

    public Popup_Delivery? Popup_Delivery => popup_Delivery as Popup_Delivery;

    public Popup_Inventory_Bread? GetBreadStorage() => popup_Inventory_Bread;

    public Popup_Milk? GetPopup_Milk() => popup_Milk;

    public PopupRear? GetRouletteManager() => rouletteManager;

    public PopupRear? GetShopManager() => shopManager;
}
