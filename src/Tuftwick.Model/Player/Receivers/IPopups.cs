namespace Tuftwick.Model.Player;

/// <summary>The popups the player state opens or refreshes.</summary>
public interface IPopups
{
    void ShowSeasonalEnd();

    void SetSeasonalInfo(bool resetRewards);

    void ShowPostMessage(string text, float seconds, bool dim, Action? onClose);

    void OnPlayerLevelUpdated();

    /// <summary>The message popup with one button; <paramref name="onOk"/> runs after it closed.</summary>
    void ShowOkMessage(string text, string buttonLabel, Action onOk);

    /// <summary>Puts the wait overlay up or takes it down; screens that have none ignore it.</summary>
    void ShowWait(bool show)
    {
    }
}

/// <summary>No popups; an OK message is taken as confirmed at once.</summary>
public sealed class NoPopups : IPopups
{
    public void ShowSeasonalEnd()
    {
    }

    public void SetSeasonalInfo(bool resetRewards)
    {
    }

    public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose)
    {
    }

    public void OnPlayerLevelUpdated()
    {
    }

    public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();
}
