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
    public RectTransform? elementContainer;
    public List<BoutiqueItemElement> elements { get; } = [];
    public GameObject? comingSoonObj;
    public Label? txtRemainTime;
    public Image? customerIcon;
    private Label? comingSoonText;

    /// <summary>Filled in when shown: the texts are read after the scene is built.</summary>
    protected override string? Title => "";

    protected override float PanelWidth => 680;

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

        packages = PackageCarousel.Build(content, "Packages", new Vector2(520, 240), 20);
        packages.Root.GameObject.SetActive(false);

        elementContainer = Kit.Rect(content, "Elements");
        var grid = elementContainer.GameObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(BoutiqueItemElement.Width, BoutiqueItemElement.Height);
        grid.Spacing = new Vector2(15, 15);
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
