using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A label bound to a string-table text; it follows every language change.</summary>
public sealed class LocalizedText : Component
{
    public int index;
    private bool subscribed;

    protected override void Start()
    {
        if (!subscribed)
        {
            subscribed = true;
            UserData.instance.settingsData.AddChangeLanguageEvent(Refresh, true);
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed && GameApp.HasCurrent)
        {
            UserData.instance.settingsData.OnChangeLanguage -= Refresh;
        }
    }

    public void SetText(StringInfo? info) => SetText(info, UserData.instance.settingsData.Language);

    public void SetText(StringInfo? info, Language language)
    {
        if (info is null || GameObject.GetComponent<Label>() is not { } label)
        {
            return;
        }

        label.Text = info.GetDes(language);
        label.Language = FullLoading.LanguageTag(language);
        SetOutline();
    }

    /// <summary>
    /// A preview before the game's tables load: the text table is read into a table of its own and the entry shown in
    /// Korean, the language the texts are written in first.
    /// </summary>
    public void SetByEditor()
    {
        if (App.Services.TryGet<ITableSource>()?.Read("String") is not { } csv)
        {
            return;
        }

        var table = new Table_String();
        table.csvParse(csv);
        SetText(table.infos.GetValueOrDefault(index), Language.Kr);
    }

    /// <summary>Chinese glyphs are finer: their outline is thinner.</summary>
    public void SetOutline()
    {
        if (GameObject.GetComponent<Label>() is { OutlineColor: not null } label)
        {
            var chinese = UserData.instance.settingsData.Language is Language.Tw or Language.Cn;
            label.OutlineWidth = chinese ? 2 : 3;
        }
    }

    private void Refresh()
    {
        if (TableManager.instance._dataString.infos.TryGetValue(index, out var info))
        {
            SetText(info);
        }
    }
}
