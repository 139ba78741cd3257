using System.Globalization;

namespace Tuftwick.Desktop.Platform;

/// <summary>The system's language tag ("ko-KR") and region ("KR"), read as the C library would, then from .NET's culture.</summary>
internal sealed record SystemLocale(string LanguageTag, string Region)
{
    /// <summary>
    /// LC_ALL, then LC_MESSAGES, then LANG, in POSIX form ("zh_TW.UTF-8@latin"); the C and POSIX locales say nothing,
    /// so the culture .NET found is used (the only source on Windows and macOS).
    /// </summary>
    public static SystemLocale Read(Func<string, string?> getenv, CultureInfo culture)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = getenv(name);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }

            // The first variable that is set decides, even when it names the C locale.
            return FromPosix(value) ?? FromCulture(culture);
        }

        return FromCulture(culture);
    }

    public static SystemLocale FromEnvironment() => Read(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    internal static SystemLocale? FromPosix(string value)
    {
        var s = value.Trim();
        var cut = s.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            s = s[..cut];
        }

        if (s.Length == 0 || s is "C" or "POSIX")
        {
            return null;
        }

        var parts = s.Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        if (language.Length is < 2 or > 3 || !language.All(char.IsAsciiLetterLower))
        {
            return null;
        }

        var region = parts.Length > 1 && parts[1].Length == 2 && parts[1].All(char.IsAsciiLetter) ? parts[1].ToUpperInvariant() : "";
        return new SystemLocale(region.Length > 0 ? $"{language}-{region}" : language, region);
    }

    internal static SystemLocale FromCulture(CultureInfo culture)
    {
        var tag = string.IsNullOrEmpty(culture.Name) ? "en-US" : culture.Name;
        string region;
        try
        {
            region = string.IsNullOrEmpty(culture.Name) ? "" : new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            // A neutral culture such as "ko" names no region.
            region = "";
        }

        return new SystemLocale(tag, region);
    }
}
