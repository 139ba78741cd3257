using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.Recipe;

/// <summary>The recipe book's look: a strip of season stickers, the page's name and count, the page between two arrows.</summary>
public sealed partial class Popup_Recipe
{
    public const float StickerWidth = 110;
    private const int VisibleStickers = 5;
    private const float PageHeight = 560;

    public Button? leftSwipeButton;
    public Button? rightSwipeButton;
    public RectTransform? stickerContent;
    public Label? pageName;
    public Label? pageAmount;
    private RectTransform? pageArea;

    protected override string? Title => Strings.Text(RoomStrings.RecipeBook);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, RoomStrings.RecipeBook);
        var strip = ScreenKit.Row(content, "Stickers", StickerWidth);

        // The chosen sticker sits in the middle: a window an odd number of stickers wide shows only whole ones.
        var window = Kit.Rect(strip, "Window").Place(0.5f, 0.5f, 0, 0, VisibleStickers * StickerWidth, StickerWidth);
        window.GameObject.AddComponent<Mask>();
        stickerContent = Kit.Rect(window, "Content").Place(0.5f, 0.5f, 0, 0, StickerWidth, StickerWidth);
        pageName = Kit.Text(content, "PageName", "", TypeScale.Title);
        pageName.ShrinkToFit = true;
        pageName.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        pageAmount = Kit.Text(content, "PageAmount", "");
        pageAmount.GameObject.AddComponent<LayoutElement>().PreferredHeight = 36;
        pageArea = ScreenKit.Row(content, "Pages", PageHeight);
        leftSwipeButton = Arrow(pageArea, "Left", -1);
        rightSwipeButton = Arrow(pageArea, "Right", 1);
    }

    private Button Arrow(RectTransform area, string name, int step)
    {
        var arrow = Kit.Picture(area, name, "CanvasUI", "UI_SideArrow");
        arrow.RectTransform.Place(new System.Numerics.Vector2(step < 0 ? 0 : 1, 0.5f), new System.Numerics.Vector2(step * -10, 0), new System.Numerics.Vector2(48, 80), new System.Numerics.Vector2(0.5f, 0.5f));
        arrow.Transform.LocalScale = new System.Numerics.Vector3(step, 1, 1);
        var button = arrow.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => SetPopup(_page + step));
        return button;
    }

    /// <summary>A page of <paramref name="buttons"/> breads in rows of three.</summary>
    private PopupItemBreadPage AddPage(int buttons)
    {
        var page = Kit.Rect(pageArea!, "Page" + breadPages.Count).Stretch(50, 0, 50, 0);
        var grid = page.GameObject.AddComponent<GridLayout>();
        grid.Columns = 3;
        grid.CellSize = new System.Numerics.Vector2(140, 150);
        grid.Spacing = new System.Numerics.Vector2(14, 14);
        grid.ChildAlignment = Alignment.MiddleCenter;
        var view = page.GameObject.AddComponent<PopupItemBreadPage>();
        for (var i = 0; i < buttons; i++)
        {
            view.breadButtons.Add(PopupItemBreadButton.Build(page, i));
        }

        view.popupCloseCB = () => MoveStickers(_seasonalIndex);
        page.GameObject.SetActive(false);
        breadPages.Add(view);
        return view;
    }
}
