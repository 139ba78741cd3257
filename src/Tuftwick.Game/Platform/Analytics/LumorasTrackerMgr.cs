/*
 * Builds the fan-out tracker on first use and starts it once. LumorasSystem.InitAllSystem calls
 * Init and then takes the same tracker from GetPlugin for purchase records; GetPlugin also works
 * before Init, but returns trackers not yet started.
 */
using com.zennox.lumoras;

namespace Tuftwick.Game.Platform;

/// <summary>Owns the fan-out tracker; the analytics tracker is its one registered tracker.</summary>
public sealed class LumorasTrackerMgr : SingletonMono<LumorasTrackerMgr>
{
    public bool isInit;
    private AddonBroadcast? m_AddonBroadcast;

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        // Set before the trackers start, so a nested Init call returns at once.
        isInit = true;
        GameObject.Name = "LumorasTrackerMgr";
        GetPlugin().Init();
    }

    public AddonBroadcast GetPlugin()
    {
        if (m_AddonBroadcast is null)
        {
            m_AddonBroadcast = new AddonBroadcast();
            m_AddonBroadcast.RegisterAddon<LumorasTrackerTD>();
        }

        return m_AddonBroadcast;
    }

    public string GetChannelID() => GetPlugin().GetChannelID();
}
