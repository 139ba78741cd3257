/*
 * Builds the carousel's widgets: one page for each time package, two costume pages and the
 * boutique button. ShowPopup later reuses these pages, choosing which to insert. Layout must have
 * run before that, because ShowPopup and Initialize use the carousel and the button without a null
 * check.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Packages;

/// <summary>The package carousel's look: the shared carousel with one page per package, and the link to the boutique.</summary>
public sealed partial class Popup_Package
{
    public static readonly Vector2 PageSize = new(420, 640);

    public PackageCarousel? carousel;
    public List<Popup_TimePackage> packagePopups { get; } = [];
    public List<Popup_TimePackage> costumePackagePopups { get; } = [];
    public GameObject? popup_Boutique;
    public Button? boutiqueButton;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        carousel = PackageCarousel.Build(content, "Packages", PageSize, 40);
        foreach (var type in TimePackages.TypeList)
        {
            packagePopups.Add(Popup_TimePackage.Build(carousel.Strip, type, PageSize));
        }

        foreach (var type in new[] { Model.Data.PackageType.CostumePackage1, Model.Data.PackageType.CostumePackage2 })
        {
            costumePackagePopups.Add(Popup_TimePackage.Build(carousel.Strip, type, PageSize));
        }

        // Made with no caption or click action; Initialize adds both on the first ShowPopup.
        boutiqueButton = Kit.FaceButton(content, "Boutique", ButtonLook.Primary, "");
        popup_Boutique = boutiqueButton.GameObject;
    }
}
