using Tuftwick.Game.Platform;
using Tuftwick.Game.Screens.SystemPages;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the options, save and load, review, other-games, exit and update screens.</summary>
public sealed partial class PopupManager
{
    public Popup_Option? popup_Option;
    public Popup_SaveLoad? popup_SaveLoad;
    public Popup_Review? popup_Review;
    public Popup_Inhouse? popup_Inhouse;
    public Popup_Exit? popup_Exit;
    public Popup_Update? popup_Update;

    /// <summary>Makes the system screens (the play scene's builder calls this once).</summary>
    public void BuildSystemPopups()
    {
        popup_Option = Create<Popup_Option>("Popup_Option");
        popup_Option.languagePopup = Create<Popup_Language>("Popup_Language");
        popup_Option.deleteDangerPopup = Create<Popup_DeleteDanger>("Popup_DeleteDanger");
        popup_SaveLoad = Create<Popup_SaveLoad>("Popup_SaveLoad");
        popup_Review = Create<Popup_Review>("Popup_Review");
        popup_Inhouse = Create<Popup_Inhouse>("Popup_Inhouse");
        popup_Exit = Create<Popup_Exit>("Popup_Exit");
        popup_Update = Create<Popup_Update>("Popup_Update");
    }

    public void ShowPopup_Option() => Show(popup_Option, p => p.ShowPopup());

    public void ShowPopup_SavePopup() => Show(popup_SaveLoad, p => p.ShowPopup(true));

    public void ShowPopup_LoadPopup() => Show(popup_SaveLoad, p => p.ShowPopup(false));

    public void ShowPopup_ReviewPopup() => Show(popup_Review, p => p.ShowPopup());

    public void ShowPopup_Inhouse() => Show(popup_Inhouse, p => p.ShowPopup());

    public void ShowPopup_Exit() => Show(popup_Exit, p => p.ShowPopup());

    /// <summary>Built as the Parts have it and opened by nothing; its button opens the store page the settings name, if any.</summary>
    public void ShowPopup_Update() => Show(popup_Update, p => p.ShowTempPopup(OpenAttributionLink, null));

    /// <summary>Opens the game's short link from the settings, or says there is nothing to open; never a made-up address.</summary>
    public void OpenAttributionLink()
    {
        var store = LinkSettings.Current.StoreUrl;
        if (!LinkSettings.IsLink(store) || !App.Platform.OpenUrl(store))
        {
            ShowPopup_PostMessage(1, Strings.Text(SystemStrings.NothingToOpen), null, false);
        }
    }

    private void Show<T>(T? popup, Action<T> show)
        where T : PopupBase
    {
        if (popup is null)
        {
            return;
        }

        AddPopup(popup);
        show(popup);
    }
}
