/*
 * Keeps the sound, music and language choices, and stores them as one section of encoded values.
 * Load_SettingsData reads that section or, when there is none, sets first-run values and stores
 * them at once. Each setter changes memory first and then saves the whole section, not just the
 * changed value. A second route, WriteDocument and ReadDocument, carries the same state as a JSON
 * object; both routes check the language number through ReadLanguage when reading.
 */
using System.Text.Json;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Sound, music and language, and the listeners told of a language change.</summary>
public sealed class UserSettingsData
{
    public bool isSoundOn;
    public bool isBGMOn;
    public Language language = Language.En;

    public delegate void ChangeLanguageDelegate();

    public bool IsSoundOn => isSoundOn;

    public bool IsBGMOn => isBGMOn;

    public Language Language => language;

    /// <summary>The whole listener list; not saved.</summary>
    public Action? OnChangeLanguage { get; set; }

    /// <summary>The first-run language: Japanese, Korean and the two Chinese scripts keep theirs, every other system language gives Simplified Chinese.</summary>
    public static Language FromSystemLanguage(string tag)
    {
        // Upper-casing with the invariant culture makes the ordinal tests ignore the tag's case.
        // "zh-Hant-HK" and "zh-TW" give Tw, while "zh-CN" and "en-US" both fall through to Cn.
        var t = tag.ToUpperInvariant();
        if (t.StartsWith("JA", StringComparison.Ordinal))
        {
            return Language.Jp;
        }

        if (t.StartsWith("KO", StringComparison.Ordinal))
        {
            return Language.Kr;
        }

        if (t.StartsWith("ZH", StringComparison.Ordinal) && (t.Contains("HANT", StringComparison.Ordinal) || t.EndsWith("-TW", StringComparison.Ordinal) || t.EndsWith("-HK", StringComparison.Ordinal) || t.EndsWith("-MO", StringComparison.Ordinal)))
        {
            return Language.Tw;
        }

        return Language.Cn;
    }

    public void Load_SettingsData()
    {
        var m = Codec.ReadSection(SAVE_KEY.SettingsData);
        if (m is null)
        {
            Init_SettingsData();
            return;
        }

        ReadSection(m);
    }

    internal void ReadSection(Dictionary<string, string> m)
    {
        // The current values serve as defaults, so an entry missing from the section leaves its
        // setting unchanged.
        isSoundOn = JsonRead.Take(m, SAVE_KEY.SoundEnable, JsonRead.Bool, isSoundOn);
        isBGMOn = JsonRead.Take(m, SAVE_KEY.BGMEnable, JsonRead.Bool, isBGMOn);
        // The language is stored as its enum number, so renumbering Language would change what
        // existing saves mean. An undefined number throws SaveFormatException, after the two
        // switches above have already been set.
        language = ReadLanguage(JsonRead.Take(m, SAVE_KEY.Language, JsonRead.Int, (int)language));
    }

    public void Save_SettingsData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.SoundEnable, isSoundOn);
        w.Encoded(SAVE_KEY.BGMEnable, isBGMOn);
        w.Encoded(SAVE_KEY.Language, (int)language);
        Codec.EndSection(w, SAVE_KEY.SettingsData);
    }

    public void Init_SettingsData()
    {
        isSoundOn = true;
        isBGMOn = true;
        language = FromSystemLanguage(GameApp.Current.Platform.SystemLanguage);
        Save_SettingsData();
    }

    public void SetSoundEnable(bool value)
    {
        isSoundOn = value;
        Save_SettingsData();
    }

    public void SetBGMEnable(bool value)
    {
        isBGMOn = value;
        Save_SettingsData();
    }

    public void SetLanguage(int index)
    {
        language = (Language)index;
        // Listeners run after the field has changed, so one that reads Language here gets the new
        // value.
        OnChangeLanguage?.Invoke();
        Save_SettingsData();
    }

    public void AddChangeLanguageEvent(Action? evt, bool invoke)
    {
        // Adding a null listener leaves the list as it was. With invoke set, only the new listener
        // is called, not the ones already registered, so it can pick up the current language
        // straight away.
        OnChangeLanguage += evt;
        if (evt is not null && invoke)
        {
            evt();
        }
    }

    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("isSoundOn");
        w.Value(isSoundOn);
        w.Name("isBGMOn");
        w.Value(isBGMOn);
        w.Name("language");
        w.Value((int)language);
        // The same three values again under the property names; ReadDocument takes only the
        // lower-case field names above.
        w.Name("IsSoundOn");
        w.Value(isSoundOn);
        w.Name("IsBGMOn");
        w.Value(isBGMOn);
        w.Name("Language");
        w.Value((int)language);
        w.EndObject();
    }

    internal static UserSettingsData ReadDocument(JsonElement e) => new()
    {
        isSoundOn = JsonRead.Bool(JsonRead.Member(e, "isSoundOn")),
        isBGMOn = JsonRead.Bool(JsonRead.Member(e, "isBGMOn")),
        language = ReadLanguage(JsonRead.Int(JsonRead.Member(e, "language"))),
    };

    // A language the text tables have no column for would break every text lookup.
    private static Language ReadLanguage(int value) =>
        Enum.IsDefined((Language)value) && value >= 0
            ? (Language)value
            : throw new SaveFormatException($"language {value} is not known");
}
