/*
 * Exercises the SharedPreferences store, which keeps scrambled JSON in aak.dat under the app's
 * data directory. Its static calls work on the app that is currently entered, so the tests make
 * them inside an Enter scope. xUnit builds a new instance for each test, which gives every test
 * its own temporary folder, and Dispose deletes it. Apps made one after another in a test share
 * that folder, which is how a restart is played out.
 */
using System.Text;
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.utils;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

public sealed class StoreTests : IDisposable
{
    private const string Key = "k3Yf0rT3sts-0nly-n0t-th3-g4m3s!!";
    private readonly string dir = Directory.CreateTempSubdirectory("aak-store").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void A_first_read_creates_an_empty_store()
    {
        using var app = NewApp();
        using var scope = app.Enter();
        // This read comes first because it is what creates the file that the next two checks look
        // at.
        Assert.Equal("", SharedPreferences.GetString("aak.userToken", ""));
        Assert.True(SharedPreferences.DoesSaveFileExist());
        // The var pattern matches whatever it is given, so it only names the file's text;
        // scrambling that text once more yields the plain JSON.
        Assert.Equal("""{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""", SharedPreferences.GetSaveFileAsJson() is var raw ? SharedPreferences.Scramble(raw, Key) : "");
    }

    [Fact]
    public void Keys_read_ignoring_case_but_write_exactly_and_types_stay_apart()
    {
        using var app = NewApp();
        using var scope = app.Enter();
        SharedPreferences.SetString("K", "v");
        // The lookup for k falls back to the entry K, while HasKey compares exactly and finds
        // nothing.
        Assert.Equal("v", SharedPreferences.GetString("k", null));
        Assert.False(SharedPreferences.HasKey("k"));
        // Writing k adds a second entry instead of replacing K, so both keys are listed.
        SharedPreferences.SetString("k", "w");
        Assert.Equal(["K", "k"], SharedPreferences.Keys());
        SharedPreferences.SetInt("n", 5);
        // The key n exists only among the integers, so the string read returns its default.
        Assert.Equal("dflt", SharedPreferences.GetString("n", "dflt"));
        Assert.Equal(5, SharedPreferences.GetInt("N", 0));
    }

    [Fact]
    public void The_store_survives_a_restart_and_a_crash_between_delete_and_rename()
    {
        using (var app = NewApp())
        using (app.Enter())
        {
            SharedPreferences.SetString("aak.userToken", "abc");
        }

        var path = Path.Combine(dir, "aak.dat");
        // Moving the file to its ~ name leaves what an interrupted save would: a complete
        // temporary file and no main one. The first app is already disposed, so the new one can
        // get the value only from disk.
        File.Move(path, path + "~");
        using var again = NewApp();
        using var scope = again.Enter();
        Assert.Equal("abc", SharedPreferences.GetString("aak.userToken", ""));
        Assert.False(SharedPreferences.DoesTempSaveFileExist());
    }

    [Fact]
    public void An_unreadable_store_is_kept_aside_and_reset_with_one_error()
    {
        // Plain text does not unscramble to JSON, so the read below finds the store unreadable,
        // logs the error and returns null for lack of a default.
        File.WriteAllText(Path.Combine(dir, "aak.dat"), "not scrambled json", Encoding.UTF8);
        var log = new MemoryLogSink();
        using var app = NewApp(log);
        using var scope = app.Enter();
        Assert.Null(SharedPreferences.GetString("aak.userToken"));
        Assert.Single(log.Errors, e => e.StartsWith("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ", StringComparison.Ordinal));
        Assert.Equal("not scrambled json", File.ReadAllText(Path.Combine(dir, "aak.dat.damaged.1")));
    }

    [Fact]
    public void A_host_that_sets_no_key_gets_the_shipped_one()
    {
        // This app is built without NewApp because NewApp would set a StoreCodeword; here the
        // default has to apply.
        using (var app = new GameApp(new GameAppOptions { Platform = new NullPlatform { DataDirectory = dir } }))
        using (app.Enter())
        {
            SharedPreferences.SetString("aak.userToken", "abc");
        }

        var raw = File.ReadAllText(Path.Combine(dir, "aak.dat"), Encoding.UTF8);
        Assert.Equal(32, ComplianceSettings.DefaultStoreCodeword.Length);
        // The key name becomes readable only if the file was scrambled with the default codeword.
        Assert.Contains("\"aak.userToken\"", SharedPreferences.Scramble(raw, ComplianceSettings.DefaultStoreCodeword), StringComparison.Ordinal);
    }

    [Fact]
    public void A_focus_change_writes_the_store_again_and_a_second_listener_leaves()
    {
        using var app = NewApp();
        using (app.Enter())
        {
            new GameObject("first").AddComponent<SharedPreferencesQuitListener>();
            new GameObject("second").AddComponent<SharedPreferencesQuitListener>();
            SharedPreferences.SetString("aak.userToken", "abc");
            // With the file gone, only a new write on the focus change can make the last check
            // pass.
            File.Delete(SharedPreferences.GetSaveFilePath());
        }

        app.Step(0.016);
        app.SetFocus(false);
        using var scope = app.Enter();
        // The first listener stays as Instance, and for the second the whole game object is gone,
        // not just its component.
        Assert.Equal("first", SharedPreferencesQuitListener.Instance!.GameObject.Name);
        Assert.Null(app.Scenes.Find("second"));
        Assert.Contains("abc", SharedPreferences.Scramble(File.ReadAllText(SharedPreferences.GetSaveFilePath(), Encoding.UTF8), Key), StringComparison.Ordinal);
    }

    /// <summary>
    /// Scramble is its own inverse, which the tests above rely on to read the file. The sample
    /// mixes Chinese with quotes and braces to cover text beyond ASCII.
    /// </summary>
    [Fact]
    public void Scrambling_twice_gives_the_text_back() =>
        Assert.Equal("健康 {\"a\":1}", SharedPreferences.Scramble(SharedPreferences.Scramble("健康 {\"a\":1}", Key), Key));

    private GameApp NewApp(ILogSink? log = null)
    {
        var app = new GameApp(new GameAppOptions { LogSink = log, Platform = new NullPlatform { DataDirectory = dir } });
        // The settings must be in place before the first SharedPreferences call, because the tests
        // unscramble the file with this same key.
        app.Services.Set(new ComplianceSettings { StoreCodeword = Key });
        return app;
    }
}
