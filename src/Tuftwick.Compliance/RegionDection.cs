using Tuftwick.Engine;

namespace com.zennox.lmaddiction;

/// <summary>The device's region, from the system's region setting.</summary>
public static class RegionDection
{
    public static string GetCurrentLocale() => GameApp.Current.Platform.RegionCode;
}
