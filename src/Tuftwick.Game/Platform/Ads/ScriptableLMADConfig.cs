using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>The ad configuration resource "LMAdConfigData": which source each ad kind uses, and the ad ids.</summary>
public sealed class ScriptableLMADConfig
{
    public const string BANNER_SUFFIX = ".banner";
    public const string APPID_SUFFIX = ".appid";
    public const string APPKEY_SUFFIX = ".appkey";
    public const string INST_SUFFIX = ".inst";
    public const string VIDEO_SUFFIX = ".video";
    public const string VERSION_SUFFIX = ".version";
    public const string CHANNEL_SUFFIX = ".channel";
    public const string TAG_TradePlus = "tradplus";
    public const string TAG_TAPDB = "tapdb";
    public const string TAG_TALKINGDATA = "td";
    public const string TAG_LMAD = "lmad";

    public E_AndroidAdPlatform AndroidBannerPlatform = E_AndroidAdPlatform.LMADSDK;
    public E_IOSAdPlatform IOSBannerPlatform = E_IOSAdPlatform.TradPlus;
    public E_AndroidAdPlatform AndroidInstPlatform = E_AndroidAdPlatform.LMADSDK;
    public E_IOSAdPlatform IOSInstPlatform = E_IOSAdPlatform.TradPlus;
    public E_AndroidAdPlatform AndroidVideoPlatform = E_AndroidAdPlatform.LMADSDK;
    public E_IOSAdPlatform IOSVideoAdPlatform = E_IOSAdPlatform.TradPlus;
    public Dictionary<string, string> AdConfigureIDs = [];

    /// <summary>Loads the resource; null when it is missing or does not read.</summary>
    public static ScriptableLMADConfig? LoadResource()
    {
        var app = GameApp.Current;
        var text = LocalAssets.Of(app).ReadResource("LMAdConfigData");
        if (text is null)
        {
            return null;
        }

        try
        {
            return FrameworkUtils.JsonDeserialize<ScriptableLMADConfig>(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            app.Log.Warning("LMAdConfigData unreadable: " + e.Message);
            return null;
        }
    }

    /// <summary>Reads the ad-id map; a map that does not read is logged and the old one kept.</summary>
    public void LoadConfigureJson()
    {
        var app = GameApp.Current;
        var text = LocalAssets.Of(app).ReadResource("AndroidConfig/LMADLocalData");
        if (text is null)
        {
            return;
        }

        try
        {
            AdConfigureIDs = FrameworkUtils.JsonDeserialize<Dictionary<string, string>>(text) ?? AdConfigureIDs;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException)
        {
            app.Log.Warning(e.Message);
        }
    }

    /// <summary>The value of the first key equal to <paramref name="key"/> ignoring case, or null.</summary>
    public string? GetAdConfigureID(string key) =>
        AdConfigureIDs.FirstOrDefault(p => string.Equals(p.Key, key, StringComparison.OrdinalIgnoreCase)) is { Key: not null } hit ? hit.Value : null;
}
