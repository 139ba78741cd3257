using Tuftwick.Engine;
using Tuftwick.Game.Screens.SystemPages;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>A system screen over the store view, opened through its entry as the menu page or the back key would.</summary>
internal sealed class SystemScreen(string name, Action<PopupManager> show) : GameScreen
{
    public override string Name => name;

    public override double SettleSeconds => 1;

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        show(popups);
        host.WaitUntil(() => !popups.IsWaiting, TimeSpan.FromSeconds(10), "the wait overlay");
    }
}

/// <summary>The options with their language list and account deletion, save and load, exit, review, other games and update.</summary>
internal sealed class SystemScreens : GallerySet
{
    public override IEnumerable<GalleryScreen> Screens =>
    [
        new SystemScreen("system-options", p => p.ShowPopup_Option()),
        new SystemScreen("system-language", p => OverOptions(p, o => o.languagePopup!).ShowPopup()),
        new SystemScreen("system-delete-account", p => OverOptions(p, o => o.deleteDangerPopup!).ShowPopup()),
        new SystemScreen("system-save", p => p.ShowPopup_SavePopup()),
        new SystemScreen("system-load", p => p.ShowPopup_LoadPopup()),
        new SystemScreen("system-exit", p => p.ShowPopup_Exit()),
        new SystemScreen("system-review", p => p.ShowPopup_ReviewPopup()),
        new SystemScreen("system-other-games", p => p.ShowPopup_Inhouse()),
        new SystemScreen("system-update", p => p.ShowPopup_Update()),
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
