using System.Buffers.Binary;
using System.IO.Hashing;
using System.Numerics;
using System.Text;
using com.zennox.lumoras;
using Tuftwick.Engine;

namespace Tuftwick.Framework.Tests.Prefs;

public sealed class XPlayerPrefsTests : IDisposable
{
    private const string BackupKey = "xplayerprefs.sav_bkdata";
    private readonly string folder = Directory.CreateTempSubdirectory("tuftwick-xprefs-").FullName;
    private readonly MemoryPreferenceStore store = new();

    private string FilePath => Path.Combine(folder, "xplayerprefs.sav");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private TestApp Start() => new(folder, store);

    private void WriteStartCount(int value)
    {
        using var app = Start();
        XPlayerPrefs.SetInt("APPSTART_TIMES", value);
        XPlayerPrefs.Save();
    }

    private int ReadStartCount()
    {
        using var app = Start();
        return XPlayerPrefs.GetInt("APPSTART_TIMES");
    }

    [Fact]
    public void File_has_the_exact_layout_its_backup_is_the_same_image_and_it_survives_a_restart()
    {
        using (var app = Start())
        {
            Assert.Equal(0, XPlayerPrefs.GetInt("APPSTART_TIMES"));
            XPlayerPrefs.SetInt("APPSTART_TIMES", 1);
            XPlayerPrefs.Save();
            Assert.Contains("XPlayerPref Data saved.", app.LogLines.Lines.Select(l => l.Message));
        }

        var image = File.ReadAllBytes(FilePath);
        var payload = image.AsSpan(16);
        Assert.Equal("SAVEDATA", Encoding.ASCII.GetString(image, 0, 8));
        Assert.Equal(unchecked((int)Crc32.HashToUInt32(payload)), BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)));
        Assert.Equal(payload.Length, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(12)));
        Assert.Equal(
            """{"strPool":{},"floatPool":{},"intPool":{"APPSTART_TIMES":{"Key":"APPSTART_TIMES","Value":1}},"boolPool":{},"vector2Pool":{},"vector3Pool":{},"IsLoaded":false}""",
            Encoding.UTF8.GetString(payload));
        Assert.Equal(Convert.ToBase64String(image), store.GetString(BackupKey));
        Assert.Equal(1, ReadStartCount());
    }

    [Fact]
    public void Every_kind_round_trips_and_keys_ignore_case()
    {
        using (var app = Start())
        {
            XPlayerPrefs.SetInt("APPSTART_TIMES", 3);
            XPlayerPrefs.SetFloat("inst_interval", 2.5f);
            XPlayerPrefs.SetBool("lm_ad_remove", true);
            XPlayerPrefs.SetString("name", "빵");
            XPlayerPrefs.SetVector2("v2", new Vector2(1, 2));
            XPlayerPrefs.SetVector3("k", new Vector3(1, 2, 3));
            XPlayerPrefs.SetInt("appstart_times", 4);
            XPlayerPrefs.Save();
        }

        using (var app = Start())
        {
            Assert.Equal(4, XPlayerPrefs.GetInt("appStart_Times"));
            Assert.Equal("APPSTART_TIMES", XPlayerPrefs.saveModel.intPool["appstart_times"].Key);
            Assert.Equal(2.5f, XPlayerPrefs.GetFloat("INST_INTERVAL"));
            Assert.True(XPlayerPrefs.saveModel.GetBool("lm_ad_remove", false));
            Assert.Equal("빵", XPlayerPrefs.GetString("name"));
            Assert.Equal(new Vector2(1, 2), XPlayerPrefs.GetVector2("v2"));
            Assert.Equal(new Vector3(1, 2, 3), XPlayerPrefs.GetVector3("k"));
            Assert.Equal(Vector3.One, XPlayerPrefs.GetVector3("none", Vector3.One));
            Assert.False(XPlayerPrefs.TrySetInt(null!, 1));
            Assert.NotEmpty(app.LogLines.Errors);
            XPlayerPrefs.DeleteKey("name");
            Assert.False(XPlayerPrefs.HasKey("name"));
            XPlayerPrefs.DeleteAll();
        }

        using (var app = Start())
        {
            Assert.False(XPlayerPrefs.HasKey("k"));
            Assert.False(XPlayerPrefs.saveModel.IsLoaded);
        }
    }

    [Fact]
    public void Unchanged_store_is_not_written_again_and_a_same_value_set_completes_without_writing()
    {
        using var app = Start();
        var model = XPlayerPrefs.saveModel;
        var done = 0;
        model.SetInt("a", 1);
        model.Save(folder, "xplayerprefs.sav", () => done++);
        Assert.True(File.Exists(FilePath));
        File.Delete(FilePath);

        model.Save(folder, "xplayerprefs.sav", () => done++);
        Assert.Equal(1, done);
        model.SetInt("a", 1);
        Assert.True(model.IsChanged);
        model.Save(folder, "xplayerprefs.sav", () => done++);
        Assert.Equal(2, done);
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_failed_write_is_retried_and_writes()
    {
        using var app = Start();
        XPlayerPrefs.SetInt("APPSTART_TIMES", 5);
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(FilePath);
        XPlayerPrefs.Save();
        Assert.True(XPlayerPrefs.saveModel.IsChanged);
        Assert.NotEmpty(app.LogLines.Errors);
        Assert.DoesNotContain("XPlayerPref Data saved.", app.LogLines.Lines.Select(l => l.Message));

        Directory.Delete(FilePath);
        XPlayerPrefs.Save();
        Assert.True(File.Exists(FilePath));
        Assert.Contains("XPlayerPref Data saved.", app.LogLines.Lines.Select(l => l.Message));
    }

    /// <summary>An engine store whose commit fails in its own way, as a full disk does.</summary>
    private sealed class FailingStore : MemoryPreferenceStore
    {
        public bool Fail { get; set; } = true;

        public override void Save()
        {
            if (Fail)
            {
                throw new InvalidOperationException("database or disk is full");
            }
        }
    }

    [Fact]
    public void A_failing_engine_store_is_logged_and_the_next_save_still_writes()
    {
        var failing = new FailingStore();
        using var app = new TestApp(folder, failing);
        var done = 0;
        XPlayerPrefs.SetInt("APPSTART_TIMES", 6);
        XPlayerPrefs.saveModel.Save(folder, "xplayerprefs.sav", () => done++);
        Assert.Equal(0, done);
        Assert.Contains("database or disk is full", app.LogLines.Errors);
        Assert.True(XPlayerPrefs.saveModel.IsChanged);

        failing.Fail = false;
        XPlayerPrefs.saveModel.Save(folder, "xplayerprefs.sav", () => done++);
        Assert.Equal(1, done);
        Assert.True(File.Exists(FilePath));
    }

    public static TheoryData<string> Damages => ["payload byte", "ten bytes", "impossible length", "bad json", "wrong tag"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_falls_back_to_a_good_backup(string damage)
    {
        WriteStartCount(9);
        var image = File.ReadAllBytes(FilePath);
        image = damage switch
        {
            "payload byte" => Flip(image, 30),
            "ten bytes" => image[..10],
            "impossible length" => WithLength(image, int.MaxValue),
            "bad json" => Rebuilt("{\"intPool\":"),
            _ => Flip(image, 0),
        };
        File.WriteAllBytes(FilePath, image);

        using var app = Start();
        Assert.Equal(9, XPlayerPrefs.GetInt("APPSTART_TIMES"));
        Assert.True(XPlayerPrefs.saveModel.IsLoaded);
    }

    [Fact]
    public void A_damaged_file_with_a_damaged_backup_leaves_an_empty_store_and_a_missing_file_ignores_the_backup()
    {
        WriteStartCount(9);
        File.WriteAllBytes(FilePath, Flip(File.ReadAllBytes(FilePath), 20));
        store.SetString(BackupKey, Convert.ToBase64String(Flip(Convert.FromBase64String(store.GetString(BackupKey)), 20)));
        Assert.Equal(0, ReadStartCount());

        WriteStartCount(4);
        File.Delete(FilePath);
        Assert.Equal(0, ReadStartCount());
    }

    [Fact]
    public void App_listener_saves_on_quit_and_on_focus_loss_while_paused()
    {
        using var app = Start();
        XPlayerPrefs.Init();
        XPlayerPrefs.SetInt("APPSTART_TIMES", 2);
        app.App.SetFocus(false);
        Assert.False(File.Exists(FilePath));
        app.App.SetPaused(true);
        app.App.SetFocus(false);
        Assert.True(File.Exists(FilePath));

        File.Delete(FilePath);
        XPlayerPrefs.SetInt("APPSTART_TIMES", 3);
        app.App.Quit();
        Assert.True(File.Exists(FilePath));
    }

    private static byte[] Flip(byte[] image, int at)
    {
        var copy = (byte[])image.Clone();
        copy[at] ^= 0x20;
        return copy;
    }

    private static byte[] WithLength(byte[] image, int length)
    {
        var copy = (byte[])image.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(12), length);
        return copy;
    }

    private static byte[] Rebuilt(string payloadText)
    {
        var payload = Encoding.UTF8.GetBytes(payloadText);
        var image = new byte[16 + payload.Length];
        "SAVEDATA"u8.CopyTo(image);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(8), unchecked((int)Crc32.HashToUInt32(payload)));
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), payload.Length);
        payload.CopyTo(image, 16);
        return image;
    }
}
