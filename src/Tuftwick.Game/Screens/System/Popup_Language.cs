/*
 * Builds the list by casting the numbers from 0 up to Language.De to Language, so the buttons
 * follow the numeric order of that enum. A press goes through Choose, which stores the value as an
 * int in the player's settings before it closes the popup.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The language list: one button per language, each setting it (every open text follows) and closing the list.</summary>
public sealed class Popup_Language : PopupBase
{
    public RectTransform? areaRect;
    public List<Button> btnLanguage { get; } = [];

    protected override string? Title => Strings.Text(SystemStrings.Language);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, SystemStrings.Language);
        areaRect = content;
        // De is the last value included: a language numbered above it gets no button until this
        // bound is raised.
        for (var i = 0; i <= (int)Language.De; i++)
        {
            var language = (Language)i;
            var button = Kit.FaceButton(content, "Language" + i, ButtonLook.Ad, Popup_Option.LanguageName(language), () => Choose(language));
            // Relies on FaceButton having added a LayoutElement; without one this line throws.
            button.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = 76;
            if (button.Caption() is { } caption)
            {
                // Tags each caption with the language it names, not the one in use, since the list
                // mixes several scripts.
                caption.Language = UI.Hud.FullLoading.LanguageTag(language);
            }

            btnLanguage.Add(button);
        }
    }

    public void ShowPopup() => Open();

    private void Choose(Language language)
    {
        UserData.instance.settingsData.SetLanguage((int)language);
        OnClickClose();
    }
}
