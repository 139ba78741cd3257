namespace Tuftwick.Game.UI.Popups;

/// <summary>The offline-reward popup as the popup manager drives it; the popup pays what it shows, once.</summary>
public interface IOfflineRewardPopup
{
    /// <summary>Shows the stored reward (already scaled) and the time bonus.</summary>
    void ShowPopup(int reward, int autoReward);

    /// <summary>The amounts on show, for a later absence that arrives while it is open.</summary>
    (int Reward, int AutoReward) Shown { get; }
}
