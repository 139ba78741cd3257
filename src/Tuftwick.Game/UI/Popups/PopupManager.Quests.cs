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

    /// <summary>The open bread storage's dish that shows cell <paramref name="dish"/>, else none.</summary>
    public GameObject? BreadStorageDish(int dish) =>
        popup_Inventory_Bread is { IsShowing: true, IsClosing: false } storage && Contains(storage) ? storage.DishOf(dish)?.GameObject : null;

    /// <summary>Whether the milk offer is open.</summary>
    public bool IsMilkOfferOpen => popup_Milk is { IsShowing: true, IsClosing: false } milk && Contains(milk);

    /// <summary>The tutorial's click on dish <paramref name="dish"/> of the bread storage's first row, while the storage is open.</summary>
    public void Tuto_ClickDish(int dish)
    {
        if (popup_Inventory_Bread is { IsShowing: true } storage && Contains(storage))
        {
            Tuto_GetDish(dish)?.OnDishClicked();
        }
    }
}
