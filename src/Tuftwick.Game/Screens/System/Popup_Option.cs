/*
 * Runs the options popup: ShowPopup wires the buttons on the first call, then refreshes the
 * switches, version, language and user id on every call before opening. The switches read their
 * state from SoundPlayer, and a press updates the buttons, the player and the saved settings
 * together. The language and deletion buttons hand over to other popups through the manager. The
 * language caption also follows changes made while this popup stays underneath.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The options: sound and music switches, the language list, the user id, the legal pages, account deletion and the version.</summary>
public sealed partial class Popup_Option : PopupBase
{
    /// <summary>
    /// Must be set from outside before the language button can work; while it is null a press does
    /// nothing. The same holds for deleteDangerPopup.
    /// </summary>
    public Popup_Language? languagePopup;
    public Popup_DeleteDanger? deleteDangerPopup;
    /// <summary>
    /// Keeps Wire to a single run: the listeners add up, so a second run would make one press act
    /// twice.
    /// </summary>
    private bool _isInitialized;

    /// <summary>The native name of each language, as the language list and the language button show it.</summary>
    public static string LanguageName(Language language) => language switch
    {
        Language.Kr => "한국어",
        Language.Jp => "日本語",
        Language.Tw => "繁體中文",
        Language.Cn => "简体中文",
        Language.Fr => "Français",
        Language.De => "Deutsch",
        _ => "English",
    };

    public void ShowPopup()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            Wire();
        }

        // Taken afresh on each opening, so the switches match the sound player even if it was
        // changed elsewhere.
        SetSwitch(btnSoundOn, btnSoundOff, SoundPlayer.instance.IsSoundOn);
        SetSwitch(btnBGMOn, btnBGMOff, SoundPlayer.instance.IsBGMOn);
        txtVersion.Show("Ver : " + LMCoreUtils.GetAppVersion());
        ShowLanguage();
        UserIdRow.Show(txtUserID);
        Open();
    }

    /// <summary>Back on top after the account question: the id line reads the account as it is now.</summary>
    public override void OnTopPopup()
    {
        base.OnTopPopup();
        UserIdRow.Show(txtUserID);
    }

    private void Wire()
    {
        // The On button is visible only while sound is on, so its press passes false; the Off
        // button passes true. The music pair works the same way.
        btnSoundOn?.OnClick.AddListener(() => SetSoundEnable(false));
        btnSoundOff?.OnClick.AddListener(() => SetSoundEnable(true));
        btnBGMOn?.OnClick.AddListener(() => SetBGMEnable(false));
        btnBGMOff?.OnClick.AddListener(() => SetBGMEnable(true));
        btnLanguage?.OnClick.AddListener(() =>
        {
            if (languagePopup is not null)
            {
                // The popup is handed to the manager first and opened after that; the deletion
                // popup below follows the same order.
                Manager.AddPopup(languagePopup);
                languagePopup.ShowPopup();
            }
        });
        btnDelete?.OnClick.AddListener(() =>
        {
            if (deleteDangerPopup is not null)
            {
                Manager.AddPopup(deleteDangerPopup);
                deleteDangerPopup.ShowPopup();
            }
        });

        // The settings name the host of the legal pages; without one there is nothing to open, so the buttons go.
        var links = LinkSettings.Current;
        // The path is a function, not a fixed string, so the Korean or English page is picked at
        // the moment of the press, even after the language has changed.
        WireLink(btnPrivacyPolicy, () => links.Page(IsKorean ? "/privacy/kr" : "/privacy/en"));
        WireLink(btnTerms, () => links.Page(IsKorean ? "/terms/kr" : "/terms/en"));
        // Here this.links is the strip of buttons, while the local links is the settings object. A
        // null button counts as hidden, so the strip stays only if at least one legal button is
        // active.
        this.links?.GameObject.SetActive(btnPrivacyPolicy?.GameObject.ActiveSelf == true || btnTerms?.GameObject.ActiveSelf == true);
        btnVipRestore?.GameObject.SetActive(false);
        // Registered once with the rest of the wiring; ShowPopup calls ShowLanguage itself, so the
        // first caption does not depend on this event.
        UserData.instance.settingsData.AddChangeLanguageEvent(ShowLanguage, false);
    }

    private static bool IsKorean => UserData.instance.settingsData.Language == Language.Kr;

    /// <summary>
    /// Calls page twice over the button's life: once now, where an empty address hides the button,
    /// and again at each press for the address to open. Visibility is decided only here and is not
    /// checked again on later openings.
    /// </summary>
    private void WireLink(Button? button, Func<string> page)
    {
        if (button is null)
        {
            return;
        }

        button.GameObject.SetActive(page().Length > 0);
        button.OnClick.AddListener(() => App.Platform.OpenUrl(page()));
    }

    private void ShowLanguage() => btnLanguage?.Caption().Show(LanguageName(UserData.instance.settingsData.Language));

    public void SetSoundEnable(bool value)
    {
        SetSwitch(btnSoundOn, btnSoundOff, value);
        SoundPlayer.instance.SetSoundEnable(value);
        UserData.instance.settingsData.SetSoundEnable(value);
    }

    public void SetBGMEnable(bool value)
    {
        SetSwitch(btnBGMOn, btnBGMOff, value);
        SoundPlayer.instance.SetBGMEnable(value);
        UserData.instance.settingsData.SetBGMEnable(value);
    }

    /// <summary>
    /// Shows one button of the pair and hides the other: with value false, On is hidden and Off is
    /// shown. Null buttons are skipped.
    /// </summary>
    private static void SetSwitch(Button? on, Button? off, bool value)
    {
        on?.GameObject.SetActive(value);
        off?.GameObject.SetActive(!value);
    }
}
