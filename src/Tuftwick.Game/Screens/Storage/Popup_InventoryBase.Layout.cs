/*
 * Builds the storage screens' widgets: a tools row with the trash toggle and the confirm button, a
 * masked scroll view for the rows, and a drag layer over the screen. Layout fills the public
 * fields that the opening, trash and drag methods work on, so it has to run before any of them.
 * Clicks lead straight into OnOffTrashMode and OpenDangerPopup. The rows themselves are made
 * later, by OnOpenPopup and AddInventory, under breadContent.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>The storage screens' look: the trash tools over a scrolled list of dish rows.</summary>
public abstract partial class Popup_InventoryBase
{
    /// <summary>Three rows show at once; more scroll.</summary>
    private const float ViewportHeight = (3 * PopupItemDishTray.RowHeight) + 34;

    public RectTransform? breadContent;
    public Button? trashModeButton;
    public GameObject? trashOnImg;
    public GameObject? trashOffImg;
    public ButtonBase? removeConfirmButton;
    public ScrollView? scrollRect;
    public RectTransform? trashArea;
    public RectTransform? dragParent;

    /// <summary>
    /// Only a blank for the layout; OnOpenPopup sets the real title from desIndex at each opening.
    /// </summary>
    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        var tools = Blocks.Row(content, "Tools", 80);
        var trash = Kit.Picture(tools, "TrashMode", "CanvasUI", "UI_Btn_Round");
        trash.RectTransform.Place(1, 0.5f, 0, 0, 80, 80);
        // Doubles as the drop target: IsOverTrash accepts a hit on this picture or on anything
        // below it.
        trashArea = trash.RectTransform;
        trashModeButton = trash.GameObject.AddComponent<Button>();
        // The flag is read at click time, so one listener serves both switching on and switching
        // off.
        trashModeButton.OnClick.AddListener(() => OnOffTrashMode(!isTrashMode));
        var off = Kit.Picture(trash.Transform, "Off", "CanvasUI", "UI_Trash");
        off.RectTransform.Place(0.5f, 0.5f, 0, 2, 56, 56);
        off.RaycastTarget = false;
        trashOffImg = off.GameObject;
        var on = Kit.Picture(trash.Transform, "On", "CanvasUI", "UI_Trash_On");
        on.RectTransform.Place(0.5f, 0.5f, 0, 2, 56, 56);
        on.RaycastTarget = false;
        trashOnImg = on.GameObject;

        var confirm = Kit.FaceButton(tools, "Remove", ButtonLook.Primary, "");
        confirm.RectTransform.Place(0, 0.5f, 0, 0, 240, 72);
        removeConfirmButton = confirm.GameObject.AddComponent<ButtonBase>();
        removeConfirmButton._button = confirm;
        removeConfirmButton.goodsText = confirm.Caption();
        // No reset is needed here: after a confirmed removal ShowTray reapplies trash mode, which
        // clears the marks. With nothing marked, the click does nothing.
        removeConfirmButton.SetButtonCB(() => OpenDangerPopup(null));

        var viewport = Kit.Picture(content, "Viewport", "CanvasUI", "UI_Panel_Inner", sliced: true);
        viewport.Color = Palette.Oat;
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = ViewportHeight;
        viewport.GameObject.AddComponent<Mask>();
        scrollRect = viewport.GameObject.AddComponent<ScrollView>();
        scrollRect.Viewport = viewport.RectTransform;
        breadContent = Kit.Rect(viewport.Transform, "Rows");
        // Anchor and pivot sit at the top centre, so a taller list grows downwards and position
        // zero shows its first row.
        breadContent.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(560, ViewportHeight), new Vector2(0.5f, 1));
        var rows = breadContent.GameObject.AddComponent<LinearLayout>();
        // The two 17s make up the 34 added to the row heights in ViewportHeight and ShowTray;
        // change them together.
        rows.Padding = new Padding(0, 0, 17, 17);
        scrollRect.Content = breadContent;

        // A lifted dish is drawn over everything of the screen while it follows the pointer.
        dragParent = Kit.Rect(Transform, "Drag").Stretch();
        var none = dragParent.GameObject.AddComponent<CanvasGroup>();
        // The layer covers the whole screen, so it and the dish it carries must let the pointer
        // through to what lies beneath.
        none.BlocksRaycasts = false;
    }
}
