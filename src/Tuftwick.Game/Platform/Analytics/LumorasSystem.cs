using com.zennox.lumoras;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform;

/// <summary>Starts the tracker system and pauses or resumes the game for the ad plugin.</summary>
public static class LumorasSystem
{
    public static bool IsGamePause => S.IsGamePause;

    private static State S => GameApp.Current.Services.GetOrAdd(() => new State());

    public static void InitAllSystem()
    {
        LumorasTrackerMgr.Instance.Init();
        var trackers = LumorasTrackerMgr.Instance.GetPlugin();
        trackers.SetChargeRecordEnabled(true);
        GameApp.Current.Services.Set<IPurchaseTracker>(new TrackerPurchaseRecords(trackers));
    }

    /// <summary>
    /// Pauses (time scale 0, PAUSE_GAME) or resumes (the scale from before the pause, LIVE_GAME). A second pause changes
    /// nothing, so the scale from before the first is what a resume brings back; a resume with no pause does nothing.
    /// </summary>
    public static void SetGamePauseActive(bool pause)
    {
        var s = S;
        var time = GameApp.Current.Time;
        if (pause == s.IsGamePause)
        {
            return;
        }

        if (pause)
        {
            s.IsGamePause = true;
            GameEventMgr.Instance.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
            s.TimeScale = time.TimeScale;
            time.TimeScale = 0;
        }
        else
        {
            time.TimeScale = s.TimeScale;
            s.IsGamePause = false;
            GameEventMgr.Instance.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        }
    }

    private sealed class State
    {
        public bool IsGamePause;
        public float TimeScale = 1;
    }
}
