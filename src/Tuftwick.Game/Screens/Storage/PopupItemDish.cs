/*
 * Holds the state and the switching between faces that bread and dough dishes have in common. A
 * dish is reused: each refresh calls SetDish, SetAddDish or HideDish on it, and each must undo
 * what the one before left on. Taps, drags and purchases are not decided here but passed to the
 * popup given to Init, which therefore has to run before SetAddDish.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>One dish of a storage screen: a cell's content with its buttons, the buy-a-cell face, or the trash mark.</summary>
public abstract partial class PopupItemDish : Component
{
    public GameObject? buttons;
    public Button? setButton;
    public GameObject? deactiveSetButton;
    public GameObject? addInventoryObj;
    public Button? addInventoryButton;
    public ButtonPlus? addInventoryPlus;
    public Button? trashButton;
    public GameObject? trashCheck;
    public RectTransform? dishContentParent;
    public PopupItemDishContent? _dishContent;
    /// <summary>
    /// The table key of what lies on the dish; -1 when nothing does. IsDishEnabled in the
    /// subclasses is based on it.
    /// </summary>
    protected int _breadKey = -1;
    /// <summary>
    /// The cell's index in the whole storage, not its place in the row.
    /// </summary>
    protected int _dishOrder = -1;
    protected bool _isTrash;
    public RectTransform? dishContentTr;
    protected Popup_InventoryBase? _inventoryPopup;

    public Popup_InventoryBase? Popup => _inventoryPopup;

    public int DishOrder => _dishOrder;

    public bool IsTrash => _isTrash;

    public virtual void Init(Popup_InventoryBase popup)
    {
        _inventoryPopup = popup;
        // Needs the content made by BuildLook; without it the dish would get no taps or drags.
        _dishContent?.Init(this);
        OnOffButtons(false);
    }

    /// <summary>Shows cell <paramref name="order"/>.</summary>
    public abstract void SetDish(int order);

    public abstract bool IsDishEnabled();

    public virtual void OnOffButtons(bool isOn) => buttons?.SetActive(isOn);

    /// <summary>
    /// Hides the content without destroying it, so ShowDishContent can turn it on again.
    /// </summary>
    public virtual void KillDishContent() => dishContentTr?.GameObject.SetActive(false);

    public abstract void ShowDishContent(BreadInfo info);

    /// <summary>The dish becomes the buy-a-cell dish for cell <paramref name="order"/> (the current number of cells).</summary>
    public void SetAddDish(int order)
    {
        GameObject.SetActive(true);
        _dishOrder = order;
        // With no key IsDishEnabled is false, so the buy dish can't be dragged or marked as a cell
        // with content could.
        _breadKey = -1;
        KillDishContent();
        OnOffButtons(false);
        SetTrashMark(false);
        trashButton?.GameObject.SetActive(false);
        addInventoryObj?.SetActive(true);
        addInventoryPlus?.GameObject.SetActive(true);
        addInventoryPlus?.SetPlusPrice(TableManager.instance._dataSlot.GetInfo(_inventoryPopup!.slotType, order), true);
    }

    /// <summary>
    /// Leaves the fields as they are, so a hidden dish may still count as enabled; ApplyTrashMode
    /// checks ActiveSelf for that reason.
    /// </summary>
    public void HideDish() => GameObject.SetActive(false);

    /// <summary>Trash mode on or off: the mark toggle shows on enabled dishes only, and every mark is cleared.</summary>
    public void ApplyTrashMode(bool isOn)
    {
        if (isOn)
        {
            // Trash mode closes the action buttons; leaving it doesn't open them again, a tap on
            // the dish does.
            OnOffButtons(false);
        }

        SetTrashMark(false);
        trashButton?.GameObject.SetActive(isOn && GameObject.ActiveSelf && addInventoryObj?.ActiveSelf != true && IsDishEnabled());
    }

    public void SetTrashMark(bool value)
    {
        _isTrash = value;
        trashCheck?.SetActive(value);
    }

    public void OnDishClicked() => _inventoryPopup?.OnClickDish(this);

    public void OnDishDragStart() => _inventoryPopup?.OnDishDragStart(this);

    public void OnDishDragged(PointerEventData e) => _inventoryPopup?.OnDishDragged(this, e);

    public void OnDishDragEnd(PointerEventData e) => _inventoryPopup?.OnDishDragEnd(this, e);

    /// <summary>Puts the content back on the dish, first child, at its place.</summary>
    public void ReturnContent()
    {
        if (dishContentTr is null || dishContentParent is null)
        {
            return;
        }

        // Parent, sibling order, stretch and scale are all reset, so nothing a drag changed in
        // them carries over to the next cell shown.
        dishContentTr.SetParent(dishContentParent, false);
        dishContentTr.SetAsFirstSibling();
        dishContentTr.Stretch();
        dishContentTr.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>
    /// Has to come first in a subclass's SetDish: it undoes SetAddDish and HideDish, and stores the
    /// order that later taps use to find the cell.
    /// </summary>
    protected void BeginSetDish(int order)
    {
        addInventoryObj?.SetActive(false);
        GameObject.SetActive(true);
        _dishOrder = order;
        ReturnContent();
    }

    private void OnClickAdd() => _inventoryPopup?.OnClickAddInventory();

    /// <summary>
    /// Takes the same path as a tap on the content, so the popup handles both in one place.
    /// </summary>
    private void OnClickTrash() => _inventoryPopup?.OnClickDish(this);
}
