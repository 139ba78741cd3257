/*
 * Lays out one row of a storage grid and tells each dish which face to show. Make builds the row
 * through a factory, so the same tray serves breads and doughs. Init must follow before
 * ApplyOrders, because the cell numbers are worked out from the row number it stores.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>One row of three dishes in a storage screen.</summary>
public sealed class PopupItemDishTray : Component
{
    /// <summary>
    /// Ten more than a dish's height, which leaves that gap between rows.
    /// </summary>
    public const float RowHeight = 146;
    private const float DishGap = 25;

    public List<PopupItemDish> _dishes { get; } = [];
    public RectTransform? _dishParent;
    public int _trayOrder = -1;

    public static PopupItemDishTray Make(Transform parent, int index, Func<Transform, string, PopupItemDish> dish)
    {
        var row = Kit.Rect(parent, "Row" + index);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var tray = row.GameObject.AddComponent<PopupItemDishTray>();
        tray._dishParent = row;
        for (var j = 0; j < 3; j++)
        {
            var d = dish(row, "Dish" + j);
            // Centres the middle dish and puts the others one width plus gap away: 170 + 25 gives
            // -195, 0 and 195.
            d.RectTransform.Place(0.5f, 0.5f, (j - 1) * (PopupItemDish.Width + DishGap), 0, PopupItemDish.Width, PopupItemDish.Height);
            tray._dishes.Add(d);
        }

        return tray;
    }

    public void Init(Popup_InventoryBase popup, int trayOrder)
    {
        _trayOrder = trayOrder;
        foreach (var d in _dishes)
        {
            d.Init(popup);
        }
    }

    /// <summary>The first <paramref name="shown"/> dishes show cells; the next is the buy dish when <paramref name="withAdd"/>; the rest hide.</summary>
    public void ApplyOrders(int shown, bool withAdd, int rowLength)
    {
        for (var j = 0; j < _dishes.Count; j++)
        {
            // Turns row and column into a cell index: row 2, column 1 with a row length of 3 gives
            // 7.
            var order = j + (_trayOrder * rowLength);
            if (j < shown)
            {
                _dishes[j].SetDish(order);
            }
            else if (j == shown && withAdd)
            {
                _dishes[j].SetAddDish(order);
            }
            else
            {
                _dishes[j].HideDish();
            }
        }
    }

    public void ApplyTrashMode(bool isOn)
    {
        foreach (var d in _dishes)
        {
            d.ApplyTrashMode(isOn);
        }
    }
}
