/*
 * Checks how a language tag and region are worked out from the locale variables, with a culture as
 * the fallback. Both sources are passed in, so the machine's own settings play no part.
 */
using System.Globalization;
using Tuftwick.Desktop.Platform;

namespace Tuftwick.Desktop.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// "ja_JP.eucJP" drops its charset and becomes ja-JP with region JP; "sr_RS@latin" drops its
    /// modifier. A C locale in LC_ALL still hides LANG, so ko_KR is not used and fr-FR results.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ko_KR.UTF-8", "ko-KR", "KR")]
    [InlineData("ja_JP.eucJP", null, "ko_KR.UTF-8", "ja-JP", "JP")] // LC_ALL wins
    [InlineData(null, "zh_TW.UTF-8", "en_US.UTF-8", "zh-TW", "TW")] // then LC_MESSAGES
    [InlineData(null, null, "sr_RS@latin", "sr-RS", "RS")]
    [InlineData(null, null, "de", "de", "")]
    [InlineData("C.UTF-8", null, "ko_KR.UTF-8", "fr-FR", "FR")] // the C locale says nothing: the culture decides
    [InlineData(null, null, null, "fr-FR", "FR")]
    [InlineData(null, null, "", "fr-FR", "FR")]
    public void Reads_the_language_and_region_as_the_C_library_would(string? all, string? messages, string? lang, string tag, string region)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        var locale = SystemLocale.Read(n => env.GetValueOrDefault(n), new CultureInfo("fr-FR"));
        Assert.Equal(new SystemLocale(tag, region), locale);
    }

    [Fact]
    public void A_culture_without_a_region_gives_none() =>
        Assert.Equal(new SystemLocale("ko", ""), SystemLocale.FromCulture(new CultureInfo("ko")));
}
