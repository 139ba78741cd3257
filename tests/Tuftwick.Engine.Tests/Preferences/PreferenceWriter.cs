namespace Tuftwick.Engine.Tests;

/// <summary>
/// The child of the kill test: a game loop whose every frame moves two keys on together (and a third in text), as the
/// wallet and the stage move on together, until the test kills the process.
/// </summary>
public static class PreferenceWriter
{
    public const string Argument = "--preference-writer";
    public const string Wallet = "wallet";
    public const string Stage = "stage";
    public const string Note = "note";

    public static int Run(string directory)
    {
        var store = SqlitePreferenceStore.Open(directory);
        using var app = new GameApp(new GameAppOptions { Seed = 1, Preferences = store });
        using (app.Enter())
        {
            new GameObject("writer").AddComponent<Writer>();
        }

        app.Step(1 / 60.0);
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        while (true)
        {
            app.Step(1 / 60.0);
        }
    }

    private sealed class Writer : Component
    {
        protected internal override void Update()
        {
            var prefs = App.Preferences;
            var n = prefs.GetInt(Wallet) + 1;
            prefs.SetInt(Wallet, n);
            prefs.SetString(Note, $"frame {n}");
            prefs.SetFloat(Stage, n + 0.25f);
        }
    }
}
