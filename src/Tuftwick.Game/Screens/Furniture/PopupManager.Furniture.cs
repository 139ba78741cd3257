/*
 * Creates the furniture room's popups and opens them on request. BuildFurniturePopups fills the
 * fields, which are null until it has run; each entry then hands its popup to Show along with the
 * call that fills and opens it.
 */
using Tuftwick.Game.Screens.Furniture;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the furniture room's popups: the box, the card, the buff lists and the reset question.</summary>
public sealed partial class PopupManager
{
    public Popup_Furniture_Box? popup_Furniture_Box;
    public Popup_Furniture_Info? popup_Furniture_Info;
    public Popup_Buff? popup_Buff;
    public Popup_NewBuff? popup_NewBuff;
    public Popup_ResetFurniture? popup_ResetFurniture;

    public Popup_Furniture_Box? Popup_FurnitureBox => popup_Furniture_Box;

    private void BuildFurniturePopups()
    {
        popup_Furniture_Box = Create<Popup_Furniture_Box>("Popup_Furniture_Box");
        popup_Furniture_Info = Create<Popup_Furniture_Info>("Popup_Furniture_Info");
        popup_Buff = Create<Popup_Buff>("Popup_Buff");
        popup_NewBuff = Create<Popup_NewBuff>("Popup_NewBuff");
        popup_ResetFurniture = Create<Popup_ResetFurniture>("Popup_ResetFurniture");
    }

    public void ShowPopup_FurnitureBox() => Show(popup_Furniture_Box, p => p.ShowPopup());

    /// <summary>
    /// All three arguments pass unchanged to the card's own ShowPopup; closeCB may be null.
    /// </summary>
    public void ShowPopup_FurnitureInfo(int index, Action? closeCB, bool onlyShow) => Show(popup_Furniture_Info, p => p.ShowPopup(index, closeCB, onlyShow));

    public void ShowPopup_Buff() => Show(popup_Buff, p => p.ShowPopup());

    /// <summary>Only on the main stage, where furniture buffs count.</summary>
    public void ShowPopup_NewBuff()
    {
        // During a season the request is dropped. Popup_NewBuff.ShowPopup does not run then, so
        // this call leaves the list of new furniture as it is.
        if (!Receivers.IsSeasonal)
        {
            Show(popup_NewBuff, p => p.ShowPopup());
        }
    }

    public void ShowPopup_ResetFurniture() => Show(popup_ResetFurniture, p => p.ShowPopup());
}
