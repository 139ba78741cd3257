using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The royal-bread offer's look: the plain bread turning into its crowned self, the prices, and the watch button.</summary>
public sealed partial class Popup_UpgradeBread
{
    public List<Image> _breadImages { get; } = [];
    public List<Image> _kingBreadImages { get; } = [];
    public GameObject? underVIP;
    public Button? underVIPButton;
    public Label? adBlockCount;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        var area = Kit.Rect(content, "Breads");
        area.GameObject.AddComponent<LayoutElement>().PreferredHeight = 230;
        _breadImages.Add(OfferParts.Icon(area, "Bread", "CanvasUI", "UI_Sparkle", new(-150, 0), 150));
        OfferParts.Icon(area, "Arrow", "CanvasUI", "UI_UpgradeArrow", new(0, 0), 70).Transform.LocalRotation = -90;
        var royal = Kit.Rect(area, "Royal").Place(0.5f, 0.5f, 150, 0, 220, 220);
        OfferParts.Icon(royal, "Sunburst", "CanvasUI", "UI_Sunburst", new(0, 0), 220);
        _breadImages.Add(OfferParts.Icon(royal, "RoyalBread", "CanvasUI", "UI_Sparkle", new(0, -6), 150));
        OfferParts.Icon(royal, "Crown", "CanvasUI", "UI_Royal", new(0, 78), 64);

        // A king bread is one of a kind: shown large, alone, without the before and after.
        var king = Kit.Rect(area, "King").Stretch();
        _kingBreadImages.Add(OfferParts.Icon(king, "KingBread", "CanvasUI", "UI_Sparkle", new(0, 0), 200));
        popupMain = OfferParts.Line(content, "Main", TypeScale.Body, 80);
        adButton = OfferParts.AdButton(OfferParts.ButtonRow(content), "Watch");

        // The reminder for players without VIP that a ticket skips the video; no VIP offer exists to open.
        var vip = Kit.Rect(content, "UnderVIP");
        vip.GameObject.AddComponent<LayoutElement>().PreferredHeight = 48;
        OfferParts.Icon(vip, "AdBlock", "CanvasUI", "UI_AdBlock", new(-40, 0), 44);
        adBlockCount = Kit.Text(vip, "Count", "", TypeScale.Body);
        adBlockCount.RectTransform.Place(0.5f, 0.5f, 30, 0, 100, 44);
        underVIP = vip.GameObject;
    }
}
