using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Wires the game into an application: its scenes, its tables, and a launch language; then shows the splash.</summary>
public static class TuftwickGame
{
    /// <summary>
    /// Registers the two scenes and the shipped tables of <paramref name="assetsRoot"/> (the folder holding Art, Data and
    /// Sound); with <paramref name="language"/> (a launch tag such as "en") that language is stored as the options screen would.
    /// </summary>
    public static void Install(GameApp app, string? assetsRoot = null, string? language = null)
    {
        using var scope = app.Enter();
        if (assetsRoot is not null)
        {
            app.Services.Set(new GameAssets(assetsRoot));
            SpriteLibrary.Of(app).AssetRoot = Path.Combine(assetsRoot, "Art");
        }

        app.Services.Set<ITableSource>(new FolderTableSource(GameAssets.Of(app).Data));
        app.Scenes.Register(SplashManager.SceneName, SplashManager.Build);
        app.Scenes.Register(GameSceneBuilder.SceneName, GameSceneBuilder.Build);
        app.Services.Set<IPlayerAccount>(new GameServiceAccount());
        RemoteSaveSetup.Install(app, LocalAssets.Of(app).ReadText(RemoteSaveSetup.SettingsFile));

        // The store reports a failing save once a streak; the player hears of it in the window, not only in the log.
        var notice = app.Services.GetOrAdd<ISaveNotice>(() => new SaveNotice());
        app.Preferences.CommitFailed += _ => (notice as SaveNotice)?.SaveFailing();
        if (language is not null && LanguageOf(language) is { } chosen)
        {
            app.Services.Set(new LaunchLanguage(chosen));
        }
    }

    /// <summary>Loads the splash scene, the game's first screen.</summary>
    public static void Start(GameApp app)
    {
        using var scope = app.Enter();
        app.Scenes.LoadSceneNow(SplashManager.SceneName);
        CodeWarmup.Start();
    }

    /// <summary>The game's language for a launch tag; none for a tag it does not know.</summary>
    public static Language? LanguageOf(string tag) => tag switch
    {
        "en" => Language.En,
        "ko" => Language.Kr,
        "ja" => Language.Jp,
        "zh-TW" => Language.Tw,
        "zh-CN" => Language.Cn,
        "fr" => Language.Fr,
        "de" => Language.De,
        _ => null,
    };
}

/// <summary>The language the game was launched with; it wins over the stored one from the first screen on.</summary>
public sealed record LaunchLanguage(Language Language)
{
    public static Language? Of(GameApp app) => app.Services.TryGet<LaunchLanguage>()?.Language;

    /// <summary>Applies it as the options screen would, once the player data is loaded (also after a wipe).</summary>
    public static void Apply(GameApp app)
    {
        if (Of(app) is { } language && UserData.instance.settingsData.Language != language)
        {
            UserData.instance.settingsData.SetLanguage((int)language);
        }
    }
}
