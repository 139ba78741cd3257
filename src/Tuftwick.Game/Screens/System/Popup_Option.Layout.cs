/*
 * Builds the widgets of the options popup and keeps them in fields, leaving their behaviour to the
 * other half of the class. The buttons made here get no action: Wire adds the listeners on the
 * first ShowPopup. The texts that depend on the player or the app, such as the language name, the
 * user id and the version, start empty or unset and are filled on showing.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The options' look: two switches, the language, the user id with its copy button, the legal pages, deletion and the version.</summary>
public sealed partial class Popup_Option
{
    private const float RowHeight = 84;
    private const float SwitchWidth = 200;

    public Button? btnSoundOn;
    public Button? btnSoundOff;
    public Button? btnBGMOn;
    public Button? btnBGMOff;
    public Button? btnLanguage;
    public Button? btnDelete;
    public Button? btnCopy;
    public Button? btnPrivacyPolicy;
    public Button? btnTerms;
    public Button? btnVipRestore;
    public Label? txtUserID;
    public Label? txtVersion;
    /// <summary>
    /// Holds the strip around both legal buttons, so that Wire can hide it as a whole when neither
    /// button is shown.
    /// </summary>
    private RectTransform? links;

    protected override string? Title => Strings.Text(SystemStrings.Options);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, SystemStrings.Options);
        (btnSoundOn, btnSoundOff) = SwitchRow(content, "Sound", SystemStrings.SoundEffects);
        (btnBGMOn, btnBGMOff) = SwitchRow(content, "Music", SystemStrings.Music);

        var language = ScreenKit.Row(content, "LanguageRow", RowHeight);
        ScreenKit.RowLabel(language, SystemStrings.Language, 300, RowHeight);
        // The caption starts empty; ShowLanguage writes the current language's own name into it.
        btnLanguage = Kit.FaceButton(language, "Language", ButtonLook.Ad, "");
        btnLanguage.RectTransform.Place(1, 0.5f, 0, 0, 240, RowHeight);

        (txtUserID, btnCopy) = UserIdRow.Build(content);

        links = ScreenKit.Strip(content, "Links", 76);
        btnPrivacyPolicy = ScreenKit.TextButton(links, "Privacy", ButtonLook.Primary, SystemStrings.PrivacyPolicy, null, 270, 76);
        btnTerms = ScreenKit.TextButton(links, "Terms", ButtonLook.Primary, SystemStrings.Terms, null, 270, 76);

        btnDelete = ScreenKit.CentredButton(content, "Delete", ButtonLook.Boost, SystemStrings.DeleteAccount, null, 360);
        txtVersion = Kit.Text(content, "Version", "", TypeScale.Label);
        txtVersion.GameObject.AddComponent<LayoutElement>().PreferredHeight = 32;
    }

    /// <summary>
    /// Puts the On and Off buttons at the same place in the row, so they overlap and SetSwitch must
    /// keep just one of them active. The caption tells the present state, not what a press will do:
    /// pressing On turns the setting off.
    /// </summary>
    private static (Button On, Button Off) SwitchRow(RectTransform content, string name, int labelIndex)
    {
        var row = ScreenKit.Row(content, name + "Row", RowHeight);
        ScreenKit.RowLabel(row, labelIndex, 300, RowHeight);
        var on = ScreenKit.TextButton(row, name + "On", ButtonLook.Primary, SystemStrings.On, null, SwitchWidth, RowHeight);
        on.RectTransform.Place(1, 0.5f, 0, 0, SwitchWidth, RowHeight);
        var off = ScreenKit.TextButton(row, name + "Off", ButtonLook.Disabled, SystemStrings.Off, null, SwitchWidth, RowHeight);
        off.RectTransform.Place(1, 0.5f, 0, 0, SwitchWidth, RowHeight);
        return (on, off);
    }
}
