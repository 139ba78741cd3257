using Tuftwick.Game.Features.Boutique;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The boutique's entries: the boutique screen, the costume popup and the fitting room.</summary>
public sealed partial class PopupManager
{
    public Popup_CostumeInfo? popup_CostumeInfo;
    public Popup_FittingRoom? popup_FittingRoom;

    public void ShowPopup_Boutique()
    {
        if (popup_Boutique is not Popup_Boutique boutique)
        {
            return;
        }

        AddPopup(boutique);
        boutique.ShowPopup();
    }

    /// <summary>The costume popup; <paramref name="onPurchase"/> is told which costume was bought, which browsing may have changed.</summary>
    public void ShowPopup_CostumeInfo(CostumeInfo costumeInfo, Action<CostumeInfo>? onPurchase)
    {
        if (popup_CostumeInfo is null)
        {
            return;
        }

        AddPopup(popup_CostumeInfo);
        popup_CostumeInfo.ShowPopup(costumeInfo, onPurchase);
    }

    public void ShowPopup_FittingRoom()
    {
        if (popup_FittingRoom is null)
        {
            return;
        }

        AddPopup(popup_FittingRoom);
        popup_FittingRoom.ShowPopup();
    }
}
