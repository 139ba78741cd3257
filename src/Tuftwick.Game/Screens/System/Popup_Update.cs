/*
 * Fills the update prompt with texts in a language it works out for itself, without going through
 * UserData. Layout adds two labels ahead of the base popup's content and reuses the base's main
 * label for the description. ShowTempPopup gets the language from StoredLanguage, writes the texts
 * and their language tags, and then lets the base class show the popup.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The update prompt. Nothing opens it; it reads its language from the store, since the player data may not be loaded yet.</summary>
public sealed class Popup_Update : Popup_OkButton
{
    public Label? text_Danger;
    public Label? text_Name;
    public Label? text_Des;

    protected override void Layout(RectTransform content)
    {
        text_Danger = Kit(content, "Danger", TypeScale.Title);
        text_Name = Kit(content, "Name", TypeScale.Body);
        base.Layout(content);
        // Shares the base popup's main label instead of making a third one, and is read only after
        // base.Layout has run.
        text_Des = popupMain;
    }

    /// <summary>
    /// This method's name hides the Kit class inside this type, which is why the call below spells
    /// out UI.Widgets.Kit. The row is twice the text size high, so size 30 would give 60.
    /// </summary>
    private static Label Kit(RectTransform content, string name, float size)
    {
        var label = UI.Widgets.Kit.Text(content, name, "", size);
        label.GameObject.AddComponent<LayoutElement>().PreferredHeight = size * 2;
        return label;
    }

    /// <summary>The language stored in the settings section, else the system's first-run language.</summary>
    public static Language StoredLanguage()
    {
        var section = Codec.ReadSection(SAVE_KEY.SettingsData);
        // Both a missing section and a missing key give -1, which fails the check below and leads
        // to the system language; so does a number that Language does not define.
        var stored = section is null ? -1 : JsonRead.Take(section, SAVE_KEY.Language, JsonRead.Int, -1);
        return Enum.IsDefined((Language)stored) && stored >= 0
            ? (Language)stored
            : UserSettingsData.FromSystemLanguage(GameApp.Current.Platform.SystemLanguage);
    }

    public override void ShowTempPopup(Action? okCB, Action? closeCB)
    {
        var language = StoredLanguage();
        var tag = FullLoading.LanguageTag(language);
        foreach (var (label, index) in new[] { (text_Danger, SystemStrings.UpdateTitle), (tempButtonText, SystemStrings.UpdateButton), (text_Name, SystemStrings.UpdateName), (text_Des, SystemStrings.UpdateDescription) })
        {
            if (label is not null)
            {
                // Passes the language explicitly, as the usual lookup without one would not use
                // the value found by StoredLanguage.
                label.Text = Strings.Text(index, language);
                label.Language = tag;
            }
        }

        base.ShowTempPopup(okCB, closeCB);
    }
}
