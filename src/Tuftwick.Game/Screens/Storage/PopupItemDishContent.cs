using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>What lies on a dish: a tap shows the dish's buttons, a long press lifts it to be dragged to the trash.</summary>
public sealed class PopupItemDishContent : PopupDragItemBase, IBeginDragHandler, IEndDragHandler
{
    public PopupItemDish? _itemDish;
    private bool scrolling;

    public void Init(PopupItemDish dish)
    {
        _itemDish = dish;
        SetShortClick(() => _itemDish?.OnDishClicked());
        SetOnClick(() => _itemDish?.OnDishDragStart());
    }

    public void SetDragEnabled(bool value) => _isEnabled = value;

    // A drag that starts before the long press scrolls the list; the dish's own drag follows the pointer.
    public void OnBeginDrag(PointerEventData e)
    {
        if (isDrag)
        {
            return;
        }

        scrolling = true;
        CancelPress();
        Scroll?.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEventData e)
    {
        if (isDrag)
        {
            _itemDish?.OnDishDragged(e);
        }
        else if (scrolling)
        {
            Scroll?.OnDrag(e);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (scrolling)
        {
            scrolling = false;
            Scroll?.OnEndDrag(e);
        }
    }

    protected override void DragEnd(PointerEventData e) => _itemDish?.OnDishDragEnd(e);

    private ScrollView? Scroll => _itemDish?.Popup?.scrollRect;
}
