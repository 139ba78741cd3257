using com.zennox.lumoras;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>Picks and keeps one ad template for each ad kind, by platform and by the ad configuration.</summary>
public sealed class LumorasAdMgr : SingletonMono<LumorasAdMgr>
{
    public LumorasAdTemplate? bannerAdTemplateTemplate;
    public LumorasAdTemplate? instAdTemplateTemplate;
    public LumorasAdTemplate? rewardAdTemplate;
    public bool isInit;

    public static ScriptableLMADConfig? mScriptableLMADConfig
    {
        get => ConfigSlot.Current.Config;
        set => ConfigSlot.Current.Config = value;
    }

    /// <summary>The configuration, loaded on first use (and tried again while none was found).</summary>
    public static ScriptableLMADConfig? GetConfig()
    {
        if (mScriptableLMADConfig is null)
        {
            mScriptableLMADConfig = ScriptableLMADConfig.LoadResource();
            mScriptableLMADConfig?.LoadConfigureJson();
        }

        return mScriptableLMADConfig;
    }

    public static bool IsModernModels() => false;

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        GameObject.Name = "LumorasAdMgr";
        (bannerAdTemplateTemplate ??= GetBannerPlugin()).Init();
        (instAdTemplateTemplate ??= GetInstPlugin()).Init();
        (rewardAdTemplate ??= GetRewardPlugin()).Init();
    }

    public LumorasAdTemplate GetBannerPlugin() => bannerAdTemplateTemplate = Choose(c => c.AndroidBannerPlatform);

    public LumorasAdTemplate GetInstPlugin() => instAdTemplateTemplate = Choose(c => c.AndroidInstPlatform);

    public LumorasAdTemplate GetRewardPlugin() => rewardAdTemplate = Choose(c => c.AndroidVideoPlatform);

    /// <summary>
    /// Taken for every kind when set. No shipped template ever says "no video", so that road of the rewarded request can
    /// only be driven through one put here.
    /// </summary>
    internal LumorasAdTemplate? TemplateOverride { get; set; }

    private LumorasAdTemplate Choose(Func<ScriptableLMADConfig, E_AndroidAdPlatform> field)
    {
        if (TemplateOverride is { IsDestroyed: false } chosen)
        {
            return chosen;
        }

        if (DesktopRuntime.Of(App).IsEditor)
        {
            return GetAdComponent<LumorasAdPCStub>();
        }

        var config = GetConfig();
        if (config is null)
        {
            Log.Warning("Ad config ScriptableLMADConfig not found");
            return GetAdComponent<LumorasAdPCStub>();
        }

        // The phone's field decides on every device.
        return field(config) == E_AndroidAdPlatform.LMADSDK ? GetAdComponent<LumorasLMADSDKAndroid>() : GetAdComponent<LumorasAdPCStub>();
    }

    private T GetAdComponent<T>()
        where T : LumorasAdTemplate, new() => GameObject.GetComponent<T>() ?? GameObject.AddComponent<T>();

    private sealed class ConfigSlot
    {
        public ScriptableLMADConfig? Config;

        public static ConfigSlot Current => GameApp.Current.Services.GetOrAdd(() => new ConfigSlot());
    }
}
