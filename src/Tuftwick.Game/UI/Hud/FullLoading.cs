using System.Collections;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The loading screen over the start-up: four texts, a tip and a bar that fills in steps of 0.01.</summary>
public sealed partial class FullLoading : Component
{
    /// <summary>The bar's fill, 0 to 1.</summary>
    public float Progress => progressBar?.FillAmount ?? 0;

    public bool IsShowing => GameObject.ActiveSelf;

    /// <summary>The language the texts were set in.</summary>
    public Language ShownLanguage { get; private set; } = Language.None;

    private bool textsLoaded;

    public void ShowLoading()
    {
        SetLoadingTexts(StartLanguage(App));
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
    }

    /// <summary>The language of the screens before the player's data is read: the launch option, the saved setting, else the system's.</summary>
    public static Language StartLanguage(GameApp app) =>
        Core.LaunchLanguage.Of(app) ?? SavedLanguage() ?? UserSettingsData.FromSystemLanguage(app.Platform.SystemLanguage);

    /// <summary>The language stored by the options screen; none when the setting is absent, unreadable or None.</summary>
    private static Language? SavedLanguage()
    {
        try
        {
            var section = Codec.ReadSection(SAVE_KEY.SettingsData);
            if (section is null)
            {
                return null;
            }

            var value = (Language)JsonRead.Take(section, SAVE_KEY.Language, JsonRead.Int, (int)Language.None);
            return Enum.IsDefined(value) && value != Language.None ? value : null;
        }
        catch (Exception e) when (e is SaveFormatException or System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    public void SetLoadingTexts(Language language)
    {
        ShownLanguage = language;
        textsLoaded = false;
        try
        {
            TableManager.instance.GetStringTableData();
        }
        catch (TableLoadException)
        {
            // The start-up reports a broken table itself; the loading screen keeps its texts empty.
            return;
        }

        textsLoaded = true;

        var texts = new[] { loadingText1, loadingText2, loadingText3, loadingText4 };
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is { } label)
            {
                label.Text = UI.Strings.Text(UI.Strings.LoadingText1 + i, language);
                label.Language = LanguageTag(language);
            }
        }

        if (tipText is not null)
        {
            tipText.Text = UI.Strings.Text(UI.Strings.LoadingTip, language);
            tipText.Language = LanguageTag(language);
        }
    }

    /// <summary>Fills the bar from <paramref name="start"/> to <paramref name="value"/>, 0.01 every 0.01 s.</summary>
    public IEnumerator SetProgressBar(float start, float value)
    {
        SetFill(start);
        while (Progress < value - 1e-4f)
        {
            yield return new WaitForSeconds(0.01f);
            SetFill(Math.Min(value, Progress + 0.01f));
        }
    }

    public IEnumerator EndLoading(Action? cb) => EndLoading(cb is null ? null : Once(cb));

    /// <summary>As <see cref="EndLoading(Action?)"/>, for a callback that takes frames of its own: the screen stays up until it ends.</summary>
    public IEnumerator EndLoading(IEnumerator? build)
    {
        yield return SetProgressBar(0.95f, 1f);
        animator?.SetTrigger("Ready");
        SetReady();
        yield return new WaitForSeconds(1f);
        if (build is not null)
        {
            yield return build;
        }

        GameObject.SetActive(false);
    }

    private static IEnumerator Once(Action cb)
    {
        cb();
        yield break;
    }

    /// <summary>Tells the player the game's data is damaged; the loading stops there.</summary>
    public void ShowFault(TableLoadException fault)
    {
        GameObject.SetActive(true);
        if (tipText is not null)
        {
            // When the texts themselves are what broke, English is all there is left to say it in.
            var message = textsLoaded ? UI.Strings.Text(UI.Strings.DataFault, ShownLanguage) : "The game's data could not be read ({0}). Please reinstall Tuftwick.";
            tipText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, message, fault.Table);
            tipText.Language = LanguageTag(ShownLanguage);
        }
    }

    private void SetFill(float value)
    {
        if (progressBar is not null)
        {
            progressBar.FillAmount = value;
        }

        ShowStepText(value);
    }

    // The line under the bar moves on with the start-up's stages (tables from 0.4, the player's data from 0.9),
    // so the player sees the load advance in words as well as in the bar.
    private void ShowStepText(float value)
    {
        var step = value < 0.4f ? 0 : value < 0.9f ? 1 : 2;
        loadingText2?.GameObject.SetActive(step == 0);
        loadingText3?.GameObject.SetActive(step == 1);
        loadingText4?.GameObject.SetActive(step == 2);
    }

    public static string LanguageTag(Language language) => language switch
    {
        Language.Kr => "ko",
        Language.Jp => "ja",
        Language.Tw => "zh-TW",
        Language.Cn => "zh-CN",
        Language.Fr => "fr",
        Language.De => "de",
        _ => "en",
    };
}
