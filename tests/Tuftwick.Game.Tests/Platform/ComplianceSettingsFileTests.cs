/*
 * Feeds compliance settings text to ComplianceSettingsFile.Read and checks that unusable input
 * yields defaults instead of an exception, and that the shipped file yields the default codeword.
 */
using com.zennox.lmaddiction;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;

namespace Tuftwick.Game.Tests.Platform;

public sealed class ComplianceSettingsFileTests
{
    /// <summary>
    /// The fields are judged separately: with the codeword "short" the endpoint is kept and only
    /// the codeword falls back. The two rows with escapes have 32 UTF-16 units, as 30 + 2 and 31 +
    /// 1, but take 34 bytes in UTF-8, so counting characters alone would wrongly accept them.
    /// </summary>
    [Theory]
    [InlineData("""{"Endpoint":"https://aak.example/api/fcm/","StoreCodeword":"0123456789abcdef0123456789abcdef"}""", "https://aak.example/api/fcm/", "0123456789abcdef0123456789abcdef")]
    [InlineData("""{"Endpoint":"https://aak.example/api/fcm/","StoreCodeword":"short"}""", "https://aak.example/api/fcm/", ComplianceSettings.DefaultStoreCodeword)]
    [InlineData("""{"Endpoint":"","StoreCodeword":"0123456789abcdef0123456789abcd\ud83c\udf5e"}""", "", ComplianceSettings.DefaultStoreCodeword)]
    [InlineData("""{"Endpoint":"","StoreCodeword":"0123456789abcdef0123456789abcde\u9c00"}""", "", ComplianceSettings.DefaultStoreCodeword)]
    [InlineData("""{"Endpoint":7}""", "", ComplianceSettings.DefaultStoreCodeword)]
    [InlineData("not json", "", ComplianceSettings.DefaultStoreCodeword)]
    [InlineData(null, "", ComplianceSettings.DefaultStoreCodeword)]
    public void Settings_read_with_safe_defaults(string? json, string endpoint, string key)
    {
        var settings = ComplianceSettingsFile.Read(json, new Log(null));
        Assert.Equal((endpoint, key), (settings.Endpoint, settings.StoreCodeword));
    }

    [Fact]
    public void The_shipped_file_holds_the_key_the_package_always_used()
    {
        var shipped = File.ReadAllText(Path.Combine(Tuftwick.Testing.Game.GameHost.AssetsRoot, "Settings", "Compliance.json"));
        Assert.Equal(ComplianceSettings.DefaultStoreCodeword, ComplianceSettingsFile.Read(shipped, new Log(null)).StoreCodeword);
    }
}
