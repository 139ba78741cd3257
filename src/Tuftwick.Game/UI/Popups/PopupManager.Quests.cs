using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The quest popups' entries, and what the quest guide and the tutorial ask of the screens of other parts.</summary>
public sealed partial class PopupManager
{
    public Popup_Quest? popup_Quest;
    public Popup_Quest_Daily? popup_Quest_Daily;

    public void ShowPopup_Quest(int index)
    {
        if (popup_Quest is null)
        {
            return;
        }

        AddPopup(popup_Quest);
        popup_Quest.ShowPopup(index);
    }

    /// <summary>The open quest popup shows its quest again when that quest is of <paramref name="type"/>.</summary>
    public void RefreshPopup_Quest(QuestType type)
    {
        if (popup_Quest is { IsShowing: true, IsClosing: false } popup && Contains(popup) && popup.GetQuestType() == type)
        {
            popup.ShowPopup(-1);
        }
    }

    public void ShowPopup_DailyQuest()
    {
        if (popup_Quest_Daily is null)
        {
            return;
        }

        AddPopup(popup_Quest_Daily);
        popup_Quest_Daily.ShowPopup(false);
    }

    /// <summary>The bread storage's dish number <paramref name="dish"/> while the storage is open, else none.</summary>
    public GameObject? BreadStorageDish(int dish)
    {
        _ = dish;
        return null; // TODO(#7): Popup_Inventory_Bread.GetDishPosition, once the bread storage screen exists.
    }

    /// <summary>Whether the milk offer is open.</summary>
    public bool IsMilkOfferOpen => false; // TODO(#7): the milk offer popup, once it exists.

    /// <summary>The tutorial's click on a dish of the open bread storage.</summary>
    public void Tuto_ClickDish(int dish)
    {
        _ = dish;

        // TODO(#7): Tuto_GetDish(dish).OnDishClicked, once the bread storage screen exists.
    }
}
