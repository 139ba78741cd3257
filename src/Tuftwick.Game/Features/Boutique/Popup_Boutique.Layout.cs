using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The boutique screen's look: the season's name, the package cards, and a grid of the season customers' costumes or the closed look.</summary>
public sealed partial class Popup_Boutique
{
    /// <summary>How many customers a season can list.</summary>
    public const int ElementCount = 6;

    public Image[] imgSeason { get; } = new Image[2];
    public Label? txtCategoryName;
    /// <summary>The costume packages' cards, one page each.</summary>
    public PackageCarousel? packages;
    public ScrollView? scrollRect;
    public RectTransform? elementContainer;
    private LayoutElement? listHeight;

    /// <summary>Two rows of cards: the whole list while no package card shows.</summary>
    private const float FullListHeight = (2 * BoutiqueItemElement.Height) + 15;

    /// <summary>A row and a half with the package cards above, so that the screen keeps within the canvas.</summary>
    private const float ShortListHeight = (1.5f * BoutiqueItemElement.Height) + 15;
    public List<BoutiqueItemElement> elements { get; } = [];
    public GameObject? comingSoonObj;
    public Label? txtRemainTime;
    public Image? customerIcon;
    private Label? comingSoonText;

    /// <summary>Filled in when shown: the texts are read after the scene is built.</summary>
    protected override string? Title => "";

    protected override float PanelWidth => 680;

    private static readonly Vector2 CardSize = new(520, 240);

    /// <summary>
    /// The costume packages' card templates: each a package element of the shop, which shows the package and buys it
    /// through the shop's road. A template already registered under the path is kept.
    /// </summary>
    private void RegisterCards()
    {
        var templates = TemplateRegistry.Of(App);
        foreach (var type in new[] { Model.Data.PackageType.CostumePackage1, Model.Data.PackageType.CostumePackage2, Model.Data.PackageType.CostumePackage3 })
        {
            var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, CardTemplate, (int)type);
            if (!templates.Exists(path))
            {
                templates.Register(path, parent => Shop.ShopPackageElement.BuildCard(parent!, "CostumePackage_" + (int)type, CardSize).GameObject);
            }
        }
    }

    protected override void Layout(RectTransform content)
    {
        var header = Kit.Rect(content, "Header");
        header.GameObject.AddComponent<LayoutElement>().PreferredHeight = 72;
        imgSeason[0] = Kit.Rect(header, "Season").GameObject.AddComponent<Image>();
        imgSeason[0].RectTransform.Place(0, 0.5f, 0, 0, 64, 64);
        imgSeason[0].PreserveAspect = true;
        txtCategoryName = Kit.Text(header, "CategoryName", "", TypeScale.Title);
        txtCategoryName.RectTransform.Stretch(80, 0, 90, 0);
        txtCategoryName.ShrinkToFit = true;
        customerIcon = Kit.Picture(header, "CustomerIcon", "CanvasUI", "UI_Btn_Boutique");
        customerIcon.RectTransform.Place(1, 0.5f, 0, 0, 72, 72);
        customerIcon.GameObject.SetActive(false);

        packages = PackageCarousel.Build(content, "Packages", CardSize, 20);
        packages.Root.GameObject.SetActive(false);
        RegisterCards();

        // The list scrolls once the package cards take part of the screen.
        var viewport = Kit.Rect(content, "ElementList");
        listHeight = viewport.GameObject.AddComponent<LayoutElement>();
        listHeight.PreferredHeight = FullListHeight;
        viewport.GameObject.AddComponent<Image>().Color = SkiaSharp.SKColors.Transparent;
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        scrollRect = viewport.GameObject.AddComponent<ScrollView>();
        elementContainer = Kit.Rect(viewport, "Elements");
        elementContainer.AnchorMin = new Vector2(0, 1);
        elementContainer.AnchorMax = new Vector2(1, 1);
        elementContainer.Pivot = new Vector2(0.5f, 1);
        elementContainer.SizeDelta = Vector2.Zero;
        elementContainer.AnchoredPosition = Vector2.Zero;
        scrollRect.Content = elementContainer;
        var grid = elementContainer.GameObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(BoutiqueItemElement.Width, BoutiqueItemElement.Height);
        grid.Spacing = new Vector2(14, 15);
        grid.Columns = 3;
        elementContainer.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        for (var i = 0; i < ElementCount; i++)
        {
            elements.Add(BoutiqueItemElement.Build(elementContainer, "Element" + i));
        }

        var soon = Kit.Picture(content, "ComingSoon", "CanvasUI", "UI_Panel_Inner", sliced: true);
        soon.GameObject.AddComponent<LayoutElement>().PreferredHeight = 360;
        comingSoonObj = soon.GameObject;
        Kit.Picture(soon.Transform, "Clock", "CanvasUI", "UI_Clock").RectTransform.Place(0.5f, 1, 0, -40, 120, 120);
        comingSoonText = Kit.Text(soon.Transform, "Label", "", TypeScale.Title);
        var label = comingSoonText;
        label.RectTransform.Place(0.5f, 1, 0, -180, 520, 60);
        var timeRow = Kit.Rect(soon.Transform, "RemainTime").Place(0.5f, 0, 0, 40, 360, 72);
        imgSeason[1] = Kit.Rect(timeRow, "Season").GameObject.AddComponent<Image>();
        imgSeason[1].RectTransform.Place(0, 0.5f, 0, 0, 64, 64);
        imgSeason[1].PreserveAspect = true;
        txtRemainTime = Kit.Text(timeRow, "Time", "", TypeScale.Title);
        txtRemainTime.RectTransform.Stretch(80, 0, 0, 0);
    }
}
