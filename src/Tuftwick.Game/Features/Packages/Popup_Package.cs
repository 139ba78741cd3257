using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Packages;

/// <summary>
/// The package carousel: the locked and live time packages (locked ones with the quest that opens them), or the costume
/// packages with a link to the boutique; centred on the package it was opened for.
/// </summary>
public sealed partial class Popup_Package : PopupBase
{
    public const int ToBoutique = 89308;
    private readonly List<Popup_TimePackage> enabledPopups = [];
    private bool _isInitialized;

    public IReadOnlyList<Popup_TimePackage> EnabledPopups => enabledPopups;

    public Popup_TimePackage? Centered => enabledPopups.Count > 0 ? enabledPopups[carousel!.CenteredIndex] : null;

    /// <summary>The packages the carousel has pages for: the four time packages and the first two costume packages.</summary>
    public static bool Shows(PackageType type) =>
        TimePackages.TypeList.Contains(type) || type is PackageType.CostumePackage1 or PackageType.CostumePackage2;

    public void ShowPopup(PackageType type)
    {
        if (!_isInitialized)
        {
            Initialize();
        }

        carousel!.ResetStrip();
        Open();
        enabledPopups.Clear();
        carousel.ClearPages();
        foreach (var page in packagePopups.Concat(costumePackagePopups))
        {
            page.GameObject.SetActive(false);
        }

        if (!Shows(type))
        {
            ClosePopup();
            return;
        }

        if (TimePackages.TypeList.Contains(type))
        {
            popup_Boutique!.SetActive(false);
            SetEnableTimePackages();
        }
        else
        {
            popup_Boutique!.SetActive(!Receivers.IsSeasonal);
            SetEnableCostumePackages();
        }

        if (enabledPopups.Count == 0)
        {
            ClosePopup();
            return;
        }

        var centre = Math.Max(0, enabledPopups.FindIndex(p => p.GetPackageType() == type));
        carousel.SetCentered(centre, false);
    }

    private void Initialize()
    {
        _isInitialized = true;
        carousel!.Centered += i =>
        {
            if (i < enabledPopups.Count)
            {
                SetTitle(TableManager.instance._dataShop.GetInfo((int)enabledPopups[i].GetPackageType())?.GetName() ?? "");
            }
        };
        boutiqueButton!.Caption()!.Text = Strings.Text(ToBoutique);
        boutiqueButton!.OnClick.AddListener(() =>
        {
            Manager.KillPopup(this);
            GameObject.SetActive(false);
            Manager.Hud?.MoveDirectlyToBoutique();
        });
    }

    /// <summary>Locked pages (with their quest) and live ones, in the packages' order; completed and bought ones stay out.</summary>
    public void SetEnableTimePackages()
    {
        var pages = TimePackages.CarouselPages().ToList();
        foreach (var page in packagePopups)
        {
            var at = pages.FindIndex(p => p.Package == page.GetPackageType());
            if (at >= 0)
            {
                AddPage(page, enabledPopups.Count, pages[at].Locked);
            }
        }
    }

    /// <summary>The costume packages, those not bought first.</summary>
    public void SetEnableCostumePackages()
    {
        var notBought = 0;
        foreach (var page in costumePackagePopups)
        {
            var bought = TimePackages.IsPackagePurchased(page.GetPackageType());
            AddPage(page, bought ? enabledPopups.Count : notBought++, false);
        }
    }

    private void AddPage(Popup_TimePackage page, int position, bool isLocked)
    {
        enabledPopups.Insert(position, page);
        carousel!.InsertPage(position, page.RectTransform);
        page.closeCB = OnClickClose;
        ShowPackagePopup(position, isLocked);
    }

    /// <summary>Centres page <paramref name="index"/> (wrapped at both ends), sliding when <paramref name="lerp"/>.</summary>
    public void SetCenteredPackage(int index, bool lerp) => carousel?.SetCentered(index, lerp);

    /// <summary>One page to the left or the right, when there are two pages or more and no slide runs.</summary>
    public void SwipePackage(bool left) => carousel?.Swipe(left);

    /// <summary>Shows the page at <paramref name="index"/> of those enabled, locked or live; an index outside them shows nothing.</summary>
    public void ShowPackagePopup(int index, bool isLocked)
    {
        if (index >= 0 && index < enabledPopups.Count)
        {
            enabledPopups[index].ShowPopup(isLocked);
        }
    }
}
