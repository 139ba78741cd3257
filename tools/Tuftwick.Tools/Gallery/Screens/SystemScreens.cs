using Tuftwick.Engine;
using Tuftwick.Game.Screens.SystemPages;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The options with their language list and account deletion, save and load, exit, review, other games and update.</summary>
internal sealed class SystemScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new OverFloorScreen("system-options", p => p.ShowPopup_Option(), 1),
        new OverFloorScreen("system-language", p => OverOptions(p, o => o.languagePopup!).ShowPopup(), 1),
        new OverFloorScreen("system-delete-account", p => OverOptions(p, o => o.deleteDangerPopup!).ShowPopup(), 1),
        new OverFloorScreen("system-save", p => p.ShowPopup_SavePopup(), 1),
        new OverFloorScreen("system-load", p => p.ShowPopup_LoadPopup(), 1),
        new OverFloorScreen("system-exit", p => p.ShowPopup_Exit(), 1),
        new OverFloorScreen("system-review", p => p.ShowPopup_ReviewPopup(), 1),
        new OverFloorScreen("system-other-games", p => p.ShowPopup_Inhouse(), 1),
        new OverFloorScreen("system-update", p => p.ShowPopup_Update(), 1),
    ];

    /// <summary>The options screen with one of its own pages pushed over it, for the caller to show.</summary>
    private static T OverOptions<T>(PopupManager popups, Func<Popup_Option, T> page)
        where T : PopupBase
    {
        popups.ShowPopup_Option();
        var shown = page(popups.popup_Option!);
        popups.AddPopup(shown);
        return shown;
    }
}
