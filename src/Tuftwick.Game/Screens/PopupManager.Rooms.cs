using Tuftwick.Game.Screens.Managers;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the store and manager pages, the recipe book, the furniture room and the photo screens.</summary>
public sealed partial class PopupManager
{
    public Popup_Info_Store? popup_StoreInfo;
    public Popup_BuffManager? popup_BuffManager;
    public Screens.Recipe.Popup_Recipe? popup_Recipe;
    public Screens.Photo.Popup_ScreenShot? popup_ScreenShot;
    public Screens.Photo.Popup_TakePicture? popup_TakePicture;

    /// <summary>Makes the room and management screens (the play scene's builder calls this once).</summary>
    public void BuildRoomPopups()
    {
        popup_StoreInfo = Create<Popup_Info_Store>("Popup_Info_Store");
        popup_BuffManager = Create<Popup_BuffManager>("Popup_BuffManager");
        popup_StoreInfo.managerPopup!.popup_BuffManager = popup_BuffManager;
        popup_Recipe = Create<Screens.Recipe.Popup_Recipe>("Popup_Recipe");
        popup_ScreenShot = Create<Screens.Photo.Popup_ScreenShot>("Popup_ScreenShot");
        popup_TakePicture = Create<Screens.Photo.Popup_TakePicture>("Popup_TakePicture");
        popup_TakePicture._dangerPopup = Create<Popup_Danger>("Popup_PhotoDanger");
        BuildFurniturePopups();
    }

    public void ShowPopup_StoreInfo() => Show(popup_StoreInfo, p => p.ShowPopup());

    public void ShowPopup_ManagerInfo(int order, Action? closeCB) => Show(popup_StoreInfo, p =>
    {
        p.ShowPopup();
        p.ShowManagerTab(order);
        p.managerPopup?.ShowPopup(order, closeCB);
    });

    public void ShowPopup_Recipe() => Show(popup_Recipe, p => p.ShowPopup());

    public void ShowPopup_ScreenShot() => Show(popup_ScreenShot, p => p.ShowPopup());

    public void ShowPopup_TakePicture(SkiaSharp.SKImage texture) => Show(popup_TakePicture, p => p.ShowPopup(texture));

    public void SetPopup_ManagerInfo(int order) => popup_StoreInfo?.managerPopup?.SetPopup(order);
}
