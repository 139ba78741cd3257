using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform.Local;

/// <summary>Installs the remote save client at start-up: the host of the settings, or the built-in service without one.</summary>
public static class RemoteSaveSetup
{
    public const string SettingsFile = "RemoteSave.json";

    /// <summary>The address the built-in service answers under; ".invalid" never resolves, so nothing can leave the machine.</summary>
    public const string BuiltInHost = "https://remote-save.invalid";

    /// <param name="settingsText">The text of the settings file, null when it is missing.</param>
    public static Qell_SaveLoad Install(GameApp app, string? settingsText)
    {
        var settings = RemoteSaveSettings.Parse(settingsText);
        Qell_SaveLoad client;
        if (settings.IsBuiltIn)
        {
            var service = new LocalSaveService(app.Platform.DataDirectory);
            app.Services.Set(service);
            client = new Qell_SaveLoad(app, new HttpFacility(app, service), BuiltInHost, ownsHttp: true);
        }
        else
        {
            client = new Qell_SaveLoad(app, HttpFacility.Of(app), settings.host);
        }

        Qell_SaveLoad.Install(client);
        app.Log.Info(settings.IsBuiltIn ? "Remote save: the built-in service in the data folder" : "Remote save: " + client.saveFunction);
        return client;
    }

    /// <summary>Reads the settings file beside the program (or in a source tree's assets), for <see cref="Install"/>.</summary>
    public static string? ReadSettings(string settingsFolder)
    {
        var path = Path.Combine(settingsFolder, SettingsFile);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
