using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>What the player state and the tables ask of the popups, answered by the manager's entries.</summary>
public sealed partial class PopupManager : IPopups
{
    protected override void OnCreate()
    {
        base.OnCreate();
        App.Services.Set<IPopups>(this);
        App.Services.Set<IRewardPopups>(this);
    }

    void IPopups.ShowSeasonalEnd() => ShowPopup_SeasonalEnd();

    void IPopups.SetSeasonalInfo(bool resetRewards) => SetPopup_SeasonalInfo(resetRewards);

    void IPopups.ShowPostMessage(string text, float seconds, bool dim, Action? onClose) => ShowPopup_PostMessage(seconds, text, onClose, dim);

    void IPopups.OnPlayerLevelUpdated() => OnPlayerLevelUpdated();

    /// <summary>The one-button dialog; its ok action runs after it has closed, also when it is closed another way.</summary>
    void IPopups.ShowOkMessage(string text, string buttonLabel, Action onOk)
    {
        if (popup_OkButton is not { } dialog)
        {
            onOk();
            return;
        }

        ShowPopup_OkButton(() => dialog.ClosePopup(), onOk, text, buttonLabel);
    }
}
