using Tuftwick.Engine;
using Tuftwick.Game.Screens.SystemPages;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>A system screen over the store view, opened through its entry as the menu page or the back key would.</summary>
internal abstract class SystemScreen : GameScreen
{
    public override double SettleSeconds => 1;

    protected abstract void Show(PopupManager popups);

    public override void Open(HeadlessHost host, string language)
    {
        var popups = PlayOnClearFloor(host, language);
        Show(popups);
        host.WaitUntil(() => !popups.IsWaiting, TimeSpan.FromSeconds(10), "the wait overlay");
    }

    /// <summary>The options screen with one of its own pages pushed over it, for the caller to show.</summary>
    protected static T OverOptions<T>(PopupManager popups, Func<Popup_Option, T> page)
        where T : PopupBase
    {
        popups.ShowPopup_Option();
        var shown = page(popups.popup_Option!);
        popups.AddPopup(shown);
        return shown;
    }
}

internal sealed class OptionsScreen : SystemScreen
{
    public override string Name => "system-options";

    protected override void Show(PopupManager popups) => popups.ShowPopup_Option();
}

internal sealed class LanguageScreen : SystemScreen
{
    public override string Name => "system-language";

    protected override void Show(PopupManager popups)
    {
        var page = OverOptions(popups, o => o.languagePopup!);
        page.ShowPopup();
    }
}

internal sealed class DeleteAccountScreen : SystemScreen
{
    public override string Name => "system-delete-account";

    protected override void Show(PopupManager popups)
    {
        var page = OverOptions(popups, o => o.deleteDangerPopup!);
        page.ShowPopup();
    }
}

internal sealed class SaveScreen : SystemScreen
{
    public override string Name => "system-save";

    protected override void Show(PopupManager popups) => popups.ShowPopup_SavePopup();
}

internal sealed class LoadScreen : SystemScreen
{
    public override string Name => "system-load";

    protected override void Show(PopupManager popups) => popups.ShowPopup_LoadPopup();
}

internal sealed class ExitScreen : SystemScreen
{
    public override string Name => "system-exit";

    protected override void Show(PopupManager popups) => popups.ShowPopup_Exit();
}

internal sealed class ReviewScreen : SystemScreen
{
    public override string Name => "system-review";

    protected override void Show(PopupManager popups) => popups.ShowPopup_ReviewPopup();
}

internal sealed class OtherGamesScreen : SystemScreen
{
    public override string Name => "system-other-games";

    protected override void Show(PopupManager popups) => popups.ShowPopup_Inhouse();
}

internal sealed class UpdateScreen : SystemScreen
{
    public override string Name => "system-update";

    protected override void Show(PopupManager popups) => popups.ShowPopup_Update();
}
