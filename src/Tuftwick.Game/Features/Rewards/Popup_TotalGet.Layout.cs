/*
 * Builds the summary's widgets once and runs its confetti. Layout makes the paper layer, the
 * glints, the scrolled grid and one starting view in each of the three lists; ShowPopup later
 * reuses those views and calls MakeGoodsView or MakeFurnitureView when a list is too short. A tap
 * on the panel closes the popup only when the close text is visible and the opening motion has
 * ended. PlayConfetti restarts or stops the papers at each showing.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The summary's look: a grid of reward views in a short scroll, paper confetti falling behind the title.</summary>
public sealed partial class Popup_TotalGet
{
    /// <summary>
    /// Size of one grid cell; the furniture view derives its card and label sizes from it, so they
    /// change together.
    /// </summary>
    private static readonly Vector2 Cell = new(150, 170);
    private const int PaperPieces = 14;

    public ScrollView? scrollRect;
    /// <summary>
    /// This list and the two below are pools: views are added when needed and hidden, not
    /// destroyed, when a later summary has fewer rewards.
    /// </summary>
    public List<GoodsItemElement> goodsItemElements { get; } = [];
    public List<FurnitureItemElement> furnitureItemElements { get; } = [];
    public List<GoodsItemElement> themeItemElements { get; } = [];
    public Label? txtClose;
    public Label? mainTitle;
    public GameObject? effectPaper;
    public GameObject? effectPaperFront;
    private RectTransform? grid;
    private GridLayout? gridLayout;
    private readonly List<Image> papers = [];

    protected override string? Title => Strings.Text(Shop.ShopStrings.YouGot);

    protected override void Layout(RectTransform content)
    {
        var paper = Kit.Rect(Transform, "Paper").Stretch();
        // Second among the siblings, so that the papers stay behind the panel.
        paper.SetSiblingIndex(1);
        effectPaper = paper.GameObject;
        for (var i = 0; i < PaperPieces; i++)
        {
            // Cycles through six pictures numbered from 1: piece 0 uses UI_Confetti1, piece 5
            // UI_Confetti6 and piece 6 UI_Confetti1 again.
            var piece = Kit.Picture(paper, "Paper" + i, "CanvasUI", "UI_Confetti" + ((i % 6) + 1));
            piece.RectTransform.Place(0.5f, 1, 0, 0, 30, 30);
            // Decoration must not catch taps meant for what lies beneath it.
            piece.RaycastTarget = false;
            papers.Add(piece);
        }

        // Small glints about the ribbon's ends: one large sparkle over the list read as a reward without a count.
        var front = Kit.Rect(Panel, "Sparkles").Stretch();
        // Keeps the overlay from being given a row of its own in the panel's layout.
        front.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        effectPaperFront = front.GameObject;
        foreach (var (x, y, size) in new[] { (40f, 46f, 34f), (92f, 58f, 22f), (-40f, 46f, 34f), (-92f, 58f, 22f) })
        {
            var glint = Kit.Picture(front, "Sparkle", "CanvasUI", "UI_Sparkle");
            // A negative x is measured from the right edge and a positive one from the left, so 40
            // and -40 give a mirrored pair.
            glint.RectTransform.Place(x < 0 ? 1 : 0, 1, x, y, size, size);
            glint.RaycastTarget = false;
        }

        mainTitle = Kit.Text(content, "Heading", "", TypeScale.Body);
        mainTitle.GameObject.SetActive(false);

        var viewport = Kit.Rect(content, "Scroll");
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = 380;
        viewport.GameObject.AddComponent<Mask>();
        viewport.GameObject.AddComponent<Image>().Color = SkiaSharp.SKColors.Transparent;
        scrollRect = viewport.GameObject.AddComponent<ScrollView>();
        grid = Kit.Rect(viewport, "Grid");
        // Anchor and pivot are both at the top centre, so the grid grows downward when the fitter
        // below changes its height.
        grid.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(500, 200), new Vector2(0.5f, 1));
        var layout = grid.GameObject.AddComponent<GridLayout>();
        gridLayout = layout;
        layout.CellSize = Cell;
        layout.Columns = 3;
        layout.Spacing = new Vector2(12, 12);
        layout.ChildAlignment = Alignment.UpperCenter;
        grid.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        scrollRect.Content = grid;
        // The views are created as children of the grid, so these calls must come after grid is
        // assigned.
        goodsItemElements.Add(MakeGoodsView());
        furnitureItemElements.Add(MakeFurnitureView());
        themeItemElements.Add(MakeGoodsView());

        txtClose = Shop.ShopLook.Localize(Kit.Text(content, "CloseText", "", TypeScale.Label), Shop.ShopStrings.TapToClose);
        txtClose.GameObject.AddComponent<LayoutElement>().PreferredHeight = 30;

        // "Tap to close" is read as anywhere, the panel too; with a package shown its close button is the way out.
        var tap = Panel.GameObject.AddComponent<Button>();
        tap.PressAnimation = false;
        tap.OnClick.AddListener(() =>
        {
            // ShowPopup hides the close text when the close button is the way out, which also
            // turns this tap off.
            if (txtClose.GameObject.ActiveSelf && opened)
            {
                OnClickClose();
            }
        });
    }

    /// <summary>
    /// The child count gives each view a different name as the grid fills.
    /// </summary>
    private GoodsItemElement MakeGoodsView() => Shop.ShopManager.RewardView(grid!, "Reward" + grid!.ChildCount, Cell.X);

    private FurnitureItemElement MakeFurnitureView()
    {
        var rt = Kit.Rect(grid!, "Furniture" + grid!.ChildCount);
        var view = rt.GameObject.AddComponent<FurnitureItemElement>();
        view.imgCard = Kit.Picture(rt, "Card", "CanvasUI", "UI_Card_Grade0", sliced: true);
        // The card takes the top 136 of the cell's 170, leaving the bottom for the count, whose
        // 40-high label overlaps the card slightly.
        view.imgCard.RectTransform.Place(0.5f, 1, 0, 0, Cell.X - 10, Cell.Y - 34);
        view.imgIcon = Kit.Picture(view.imgCard.Transform, "Image", "CanvasUI", "UI_Item_Random");
        view.imgIcon.PreserveAspect = true;
        view.imgIcon.RectTransform.Stretch(12, 12, 12, 12);
        view.txtCount = Kit.TextOnColour(rt, "Count", "", Palette.Cocoa, TypeScale.Button);
        view.txtCount.RectTransform.Place(0.5f, 0, 0, 0, Cell.X, 40);
        var mark = Kit.Picture(rt, "New", "CanvasUI", "UI_NewMark");
        mark.RectTransform.Place(1, 1, 0, 0, 64, 40);
        view.newObj = mark.GameObject;
        return view;
    }

    /// <summary>Paper pieces drift down the screen behind the panel.</summary>
    private void PlayConfetti(bool shown)
    {
        foreach (var piece in papers)
        {
            // Ends the fall and spin of an earlier showing, which would otherwise go on moving the
            // piece against the new ones. It finds them because both tweens below name this
            // transform as their target.
            Tweens.Kill(piece.Transform);
            piece.GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var random = App.CosmeticRandom;
            var rt = piece.RectTransform;
            var x = random.Range(-340f, 340f);
            // Starts up to 200 above the top edge, so the pieces come into view at different
            // moments.
            rt.AnchoredPosition = new Vector2(x, random.Range(0f, 200f));
            var fall = random.Range(2.2f, 3.6f);
            Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, new Vector2(x + random.Range(-80f, 80f), -1320), fall)
                .SetEase(Ease.InSine).SetTarget(piece.Transform);
            // The spin lasts as long as the fall, so the two end together.
            rt.LocalRotateTo(random.Range(-540f, 540f), fall).SetTarget(piece.Transform);
        }
    }
}
