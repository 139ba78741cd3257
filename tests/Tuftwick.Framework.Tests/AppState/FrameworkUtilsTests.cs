/*
 * Checks the stored player id and the JSON helpers, with and without base64. The id lives in the
 * preferences, while the JSON helpers work on a small class with public fields and answer bad
 * input with null or an empty string instead of throwing.
 */
using System.Text;
using com.zennox.lumoras;

namespace Tuftwick.Framework.Tests.AppState;

public sealed class FrameworkUtilsTests
{
    private sealed class Sample
    {
        public string name = "";
        public int count;
    }

    [Fact]
    public void User_id_is_made_once_and_again_after_the_preference_goes()
    {
        using var app = new TestApp();
        var id = FrameworkUtils.GetRandomUserId();
        // After the prefix come 32 lowercase hex digits in the form of a version 4 UUID without
        // hyphens: the 13th digit is 4 and the 17th is 8, 9, a or b.
        Assert.Matches("^player[0-9a-f]{12}4[0-9a-f]{3}[89ab][0-9a-f]{15}$", id);
        Assert.Equal(id, FrameworkUtils.GetRandomUserId());
        Assert.Equal(id, app.Preferences.GetString("player-uuid"));
        app.Preferences.DeleteKey("player-uuid");
        Assert.NotEqual(id, FrameworkUtils.GetRandomUserId());
    }

    [Fact]
    public void Json_reads_through_byte_order_marks_and_base64_failures_give_nothing()
    {
        var json = FrameworkUtils.JsonSerialize(new Sample { name = "a", count = 2 });
        Assert.Equal("""{"name":"a","count":2}""", json);
        Assert.Contains("\n", FrameworkUtils.JsonSerialize(new Sample(), true), StringComparison.Ordinal);
        Assert.Equal(2, FrameworkUtils.JsonDeserialize<Sample>("\uFEFF" + json + "\uFEFF")!.count);

        var wrapped = FrameworkUtils.JsonSerializeWithBase64(new Sample { name = "é" });
        Assert.Equal(FrameworkUtils.JsonSerialize(new Sample { name = "é" }), Encoding.UTF8.GetString(Convert.FromBase64String(wrapped)));
        Assert.Equal("é", FrameworkUtils.JsonDeserializeWithBase64<Sample>(wrapped)!.name);
        Assert.Null(FrameworkUtils.JsonDeserializeWithBase64<Sample>("not base64!"));
        // This text is valid base64 but broken JSON, so it fails at the second stage, where the
        // line above fails at the first.
        Assert.Null(FrameworkUtils.JsonDeserializeWithBase64<Sample>(Convert.ToBase64String("{oops"u8)));
        // GetType() makes the argument a System.Type, not a Sample. That cannot be serialized, and
        // the result is an empty string.
        Assert.Equal("", FrameworkUtils.JsonSerializeWithBase64(new Sample { count = 1 }.GetType()));
    }
}
