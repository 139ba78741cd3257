using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using TextIds = Tuftwick.Model.Data.Strings;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>
/// The storage screens' shared rules: the stage's cells as dishes in rows of three, a dish's buttons on a tap, trash
/// mode with its marks, a long-pressed dish dragged to the trash, and the purchase of one more cell.
/// </summary>
public abstract partial class Popup_InventoryBase : PopupBase
{
    private readonly List<PopupItemDishTray> _dishTrayList = [];
    private readonly List<int> trashDishOrderList = [];
    private PopupItemDish? recentDish;
    private float contentMinHeight;
    protected bool isTrashMode;
    public int trayCount;
    public int targetOrder = -1;

    /// <summary>This screen's own confirmation, made by the popup manager beside it.</summary>
    public Popup_Danger? dangerPopup;

    public abstract slotType slotType { get; }

    public abstract int slotCount { get; }

    /// <summary>The string-table index of the screen's name.</summary>
    public abstract int desIndex { get; }

    public IReadOnlyList<int> MarkedOrders => trashDishOrderList;

    public IReadOnlyList<PopupItemDishTray> Rows => _dishTrayList;

    protected override void Awake()
    {
        base.Awake();

        // As laid out, the list fills its viewport: a short one must not shrink above an empty gap.
        contentMinHeight = breadContent?.SizeDelta.Y ?? 0;
    }

    /// <summary>The dish showing cell <paramref name="order"/>, or none.</summary>
    public PopupItemDish? DishOf(int order)
    {
        var row = order / 3;
        return row >= 0 && row < _dishTrayList.Count && _dishTrayList[row].GameObject.ActiveSelf ? _dishTrayList[row]._dishes[order % 3] : null;
    }

    public PopupItemDish? Tuto_GetDish(int order) => _dishTrayList.Count > 0 && order is >= 0 and < 3 ? _dishTrayList[0]._dishes[order] : null;

    /// <summary>Makes one dish of this screen's kind.</summary>
    protected abstract PopupItemDish MakeDish(Transform parent, string name);

    /// <summary>The slot index that an add-a-cell quest counts for this kind of cell.</summary>
    protected abstract int QuestSlotIndex { get; }

    /// <summary>Gives the stage one more cell of this kind.</summary>
    protected abstract void AddCellToStage();

    /// <summary>Empties the stage's cells of this kind at <paramref name="orders"/>.</summary>
    protected abstract void RemoveCellsFromStage(List<int> orders);

    /// <summary>Takes down the floor's pointing hand that led the player here.</summary>
    protected abstract void HideFloorGuide();

    protected void OnOpenPopup()
    {
        SetCloseCB(KillInventory);
        Open();
        recentDish = null;
        isTrashMode = false;
        breadContent!.AnchoredPosition = Vector2.Zero;
        var name = UI.Strings.Text(desIndex);
        SetTitle(Capitalized(name));
        removeConfirmButton!.SetButtonContent(UI.Strings.Text(TextIds.ThrowAway), null);

        var count = slotCount;
        var max = MaxCount;
        var rows = (count / 3) + (count < max ? 1 : 0);
        for (var i = 0; i < rows; i++)
        {
            if (i >= _dishTrayList.Count)
            {
                _dishTrayList.Add(PopupItemDishTray.Make(breadContent, i, MakeDish));
            }

            _dishTrayList[i].GameObject.SetActive(true);
            _dishTrayList[i].Init(this, i);
        }

        for (var i = rows; i < _dishTrayList.Count; i++)
        {
            _dishTrayList[i].GameObject.SetActive(false);
        }

        trayCount = rows;
        ShowTray();
        if (dangerPopup is { } danger && Manager.Contains(danger))
        {
            // A confirmation left open from before is dismissed as its close would: hidden but still listed, it
            // would hold the back key for good.
            danger.ClosePopup();
        }
        else
        {
            dangerPopup?.GameObject.SetActive(false);
        }

        HideFloorGuide();
    }

    /// <summary>The slot table's number of cells of this kind on the shown stage.</summary>
    public int MaxCount => TableManager.instance._dataSlot.GetMaxAmount(slotType);

    public virtual int GetAdditionalRow(int row, int max) => 0;

    /// <summary>Sizes the list to its rows, fills them and applies trash mode as it stands.</summary>
    protected void ShowTray()
    {
        var count = slotCount;
        var max = MaxCount;
        var height = Math.Max(contentMinHeight, ((trayCount + GetAdditionalRow(count, max)) * PopupItemDishTray.RowHeight) + 34);
        breadContent!.SizeDelta = new Vector2(breadContent.SizeDelta.X, height);
        ApplyTrayOrders();
        OnOffTrashMode(isTrashMode);
    }

    public float ContentHeight => breadContent?.SizeDelta.Y ?? 0;

    private void ApplyTrayOrders()
    {
        var count = slotCount;
        var growing = count < MaxCount;
        var rowLength = Math.Max(1, GameConfig.Init_Count_StorageRow);
        for (var i = 0; i < trayCount && i < _dishTrayList.Count; i++)
        {
            var shown = i < trayCount - (growing ? 1 : 0) ? 3 : count % 3;
            _dishTrayList[i].ApplyOrders(shown, growing, rowLength);
        }
    }

    public void OnClickDish(PopupItemDish dish)
    {
        if (!isTrashMode)
        {
            recentDish?.OnOffButtons(false);
            recentDish = dish;
            dish.OnOffButtons(dish.IsDishEnabled());
            return;
        }

        if (!dish.IsDishEnabled())
        {
            return;
        }

        dish.SetTrashMark(!dish.IsTrash);
        if (dish.IsTrash)
        {
            trashDishOrderList.Add(dish.DishOrder);
        }
        else
        {
            trashDishOrderList.Remove(dish.DishOrder);
        }
    }

    public void OnOffTrashMode(bool isOn)
    {
        if (isOn)
        {
            recentDish?.OnOffButtons(false);
            recentDish = null;
        }

        // Marks never outlive trash mode: a later drag to the trash concerns the dragged cell alone.
        trashDishOrderList.Clear();
        isTrashMode = isOn;
        trashOnImg?.SetActive(isOn);
        trashOffImg?.SetActive(!isOn);
        removeConfirmButton?.GameObject.SetActive(isOn);
        foreach (var row in _dishTrayList)
        {
            row.ApplyTrashMode(isOn);
        }
    }

    /// <summary>Asks to throw the marked cells away; confirming empties them, then <paramref name="reset"/> runs either way.</summary>
    public void OpenDangerPopup(Action? reset)
    {
        if (trashDishOrderList.Count == 0 || dangerPopup is not { } danger)
        {
            return;
        }

        var name = UI.Strings.Text(desIndex);
        var text = string.Format(CultureInfo.InvariantCulture, UI.Strings.Text(TextIds.ClearMarkedQuestion), name, GameUtil.GetKoreanObjectPrepositionalParticle(name, "을", "를"))
            + "\n" + string.Format(CultureInfo.InvariantCulture, UI.Strings.Text(TextIds.ClearMarkedWarning), name, GameUtil.GetKoreanPrepositionalParticle(name, "은", "는"));
        danger.SetContent(text, UI.Strings.Text(TextIds.ThrowAway), goodsType.None, 0);
        Manager.AddPopup(danger);
        danger.ShowPopup(
            () =>
            {
                OnTrashConfirmed(trashDishOrderList.ToList());
                reset?.Invoke();
            },
            reset,
            AnimalType.None,
            -1);
    }

    /// <summary>Empties the cells at <paramref name="orders"/> and redraws the rows.</summary>
    private void OnTrashConfirmed(List<int> orders)
    {
        RemoveCellsFromStage(orders);
        ShowTray();
    }

    public void OnDishDragStart(PopupItemDish dish)
    {
        if (isTrashMode || dish.dishContentTr is not { } content)
        {
            return;
        }

        if (scrollRect is not null)
        {
            scrollRect.Enabled = false;
        }

        recentDish?.OnOffButtons(false);
        recentDish = dish;
        content.SetParent(dragParent, true);
        trashOnImg?.SetActive(true);
        trashOffImg?.SetActive(false);
    }

    public void OnDishDragged(PopupItemDish dish, PointerEventData e)
    {
        if (isTrashMode || !ReferenceEquals(dish, recentDish) || dish.dishContentTr is not { } content || dragParent is null)
        {
            return;
        }

        var local = e.LocalPosition(dragParent);
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 0.5f);
        content.SizeDelta = new Vector2(PopupItemDish.Width, PopupItemDish.Height);
        content.AnchoredPosition = local - dragParent.Rect.Center;
    }

    /// <summary>A released dish is thrown away (after the question) when it was let go over the trash, else it goes back.</summary>
    public void OnDishDragEnd(PopupItemDish dish, PointerEventData e)
    {
        if (scrollRect is not null)
        {
            scrollRect.Enabled = true;
        }

        if (!e.Cancelled && IsOverTrash(e.Position))
        {
            trashDishOrderList.Add(dish.DishOrder);
            OpenDangerPopup(() =>
            {
                PutBack(dish);
                trashDishOrderList.Clear();
            });
            return;
        }

        PutBack(dish);
    }

    private bool IsOverTrash(Vector2 pixel)
    {
        var hits = new List<UiHit>();
        UiSystem.Of(App).RaycastAll(pixel, hits);
        return hits.Any(h => trashArea is not null && (h.GameObject == trashArea.GameObject || h.GameObject.Transform.IsChildOf(trashArea)));
    }

    private void PutBack(PopupItemDish dish)
    {
        dish.ReturnContent();
        OnOffTrashMode(false);
    }

    /// <summary>The purchase of one more cell of this kind.</summary>
    public void OnClickAddInventory() => Manager.ShowPopup_BuySlot(AddInventory, slotType, slotCount);

    /// <summary>One cell was bought: the stage gets it, the quest counts it, and the list makes room for it.</summary>
    private void AddInventory()
    {
        AddCellToStage();
        Receivers.Quests.AddQuestCount(QuestType.AddSlot, QuestSlotIndex, 1);
        var count = slotCount;
        if (count % 3 == 0 && count < MaxCount)
        {
            var row = count / 3;
            while (_dishTrayList.Count <= row)
            {
                _dishTrayList.Add(PopupItemDishTray.Make(breadContent!, _dishTrayList.Count, MakeDish));
            }

            _dishTrayList[row].GameObject.SetActive(true);
            _dishTrayList[row].Init(this, trayCount);
            trayCount++;
        }

        ShowTray();
        if (trayCount >= 5)
        {
            breadContent!.AnchoredPosition += new Vector2(0, PopupItemDishTray.RowHeight);
        }
    }

    /// <summary>Every close: the buttons shown go, and every row hides.</summary>
    protected virtual void KillInventory()
    {
        if (recentDish?.dishContentTr is { } lifted && lifted.Parent == dragParent)
        {
            recentDish.ReturnContent();
        }

        if (scrollRect is not null)
        {
            scrollRect.Enabled = true;
        }

        recentDish?.OnOffButtons(false);
        recentDish = null;
        foreach (var row in _dishTrayList)
        {
            row.GameObject.SetActive(false);
        }
    }

    private static string Capitalized(string word) =>
        word.Length == 0 ? word : char.ToUpper(word[0], CultureInfo.InvariantCulture) + word[1..];
}
