using System.Numerics;

namespace Tuftwick.Game.UI.Popups;

/// <summary>A letter to the player: its reward button closes it, its detail button opens the game's link.</summary>
public sealed partial class Popup_Mail : PopupBase
{
    protected override void Awake()
    {
        base.Awake();
        detailButton?.OnClick.AddListener(() => Manager.OpenAttributionLink());
    }

    /// <summary>Shows the letter; <paramref name="cb"/> runs once it has closed, by whichever button.</summary>
    public void ShowPopup(Action? cb)
    {
        rewardButton?.OnClick.RemoveAllListeners();
        rewardButton?.OnClick.AddListener(OnClickClose);
        closeCB = cb;
        Open();
    }

    /// <summary>Where goods given for the letter fly from.</summary>
    public Vector2 GetRewardButtonPosition()
    {
        var p = (rewardButton?.Transform ?? Transform).Position;
        return new Vector2(p.X, p.Y);
    }
}
