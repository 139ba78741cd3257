using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Packages;

/// <summary>
/// The four time-limited packages: each unlocks with its quest, then stays on sale for its shop row's limit in seconds
/// until bought or timed out. The HUD button shows the first live one; the carousel lists locked and live ones.
/// </summary>
public sealed class TimePackages
{
    /// <summary>The order in which the HUD button looks for a live package.</summary>
    public static readonly IReadOnlyList<PackageType> TypeList =
        [PackageType.Beginners, PackageType.Intermediate, PackageType.Senior, PackageType.Master];

    private int currentOrder = -1;

    /// <summary>The HUD button and the carousel; nothing is drawn until they are set.</summary>
    public ITimePackageScreens Screens { get; set; } = new NoTimePackageScreens();

    /// <summary>The packages of the running application, made on first use.</summary>
    public static TimePackages Current => GameApp.Current.Services.GetOrAdd(() => new TimePackages());

    /// <summary>The package the HUD button shows; None when no package is live.</summary>
    public PackageType CurrentPackage => currentOrder >= 0 ? TypeList[currentOrder] : PackageType.None;

    /// <summary>The whole seconds the HUD button's countdown showed last: what every carousel page counts down.</summary>
    public int RemainTime { get; private set; }

    private static UserOthersData Others => UserData.instance.othersData;

    /// <summary>Seconds left on sale, with fractions; -1 while locked. A clock set back before the unlock gives more time, never a crash.</summary>
    public static double GetPackageRemainTime(PackageType type)
    {
        var unlocked = Others.GetLimitedPackageUnLockedTime((int)type);
        if (unlocked < 0)
        {
            return -1;
        }

        var limit = TableManager.instance._dataShop.GetInfo((int)type)?.GetLimitValue() ?? 0;
        var now = TimeHelper.NowTicks;
        return (unlocked - now) / (double)TimeSpan.TicksPerSecond + limit;
    }

    public static bool IsPackageCompleted(PackageType type) => GetPackageRemainTime(type) <= 0;

    public static bool IsPackagePurchased(PackageType type) => UserData.instance.purchaseData.GetPurchaseData((int)type) is not null;

    /// <summary>Unlocked, not bought and still on sale.</summary>
    public static bool IsLive(PackageType type) => !IsPackagePurchased(type) && GetPackageRemainTime(type) > 0;

    /// <summary>The HUD button's re-evaluation (set-up, resume, entering the main bakery, a purchase): picks the first live package and shows it.</summary>
    public void ShowCurrentIcon()
    {
        SetCurrentPackage();
        SetPackageIcon();
    }

    public void SetCurrentPackage()
    {
        currentOrder = -1;
        for (var i = 0; i < TypeList.Count; i++)
        {
            if (IsLive(TypeList[i]))
            {
                currentOrder = i;
                return;
            }
        }
    }

    /// <summary>Shows the current package with its countdown; the button exists in the main bakery only.</summary>
    public void SetPackageIcon()
    {
        if (currentOrder < 0)
        {
            Screens.ShowButton(PackageType.None, 0);
            return;
        }

        // Taken in a seasonal stage too: a carousel opened there counts this time although the button stays away.
        RemainTime = (int)GetPackageRemainTime(CurrentPackage);
        if (Receivers.IsSeasonal)
        {
            Screens.ShowButton(PackageType.None, 0);
            return;
        }

        Screens.ShowButton(CurrentPackage, RemainTime);
    }

    /// <summary>
    /// What a carousel page counts: the HUD button's count, or in a seasonal stage, where that button is away and nothing
    /// ticks the count, the current package's own time.
    /// </summary>
    public int PageRemainTime =>
        Receivers.IsSeasonal && currentOrder >= 0 ? Math.Max(0, (int)GetPackageRemainTime(CurrentPackage)) : RemainTime;

    /// <summary>One second of the HUD countdown (the screen's timed routine calls it); the last count stays shown at the end.</summary>
    public void TickSecond()
    {
        if (RemainTime > 0)
        {
            RemainTime--;
        }
    }

    /// <summary>A claimed opening quest (through <c>IQuestBoard.UnlockPackage</c>) unlocks its package once.</summary>
    public void TryUnlockPackage(PackageType type)
    {
        var order = IndexOf(type);
        if (order < 0 || Others.IsPackageUnlocked((int)type))
        {
            return;
        }

        UnlockNewPackage(order);
    }

    /// <summary>Unlocks the package at <paramref name="order"/>; the one already shown stays current.</summary>
    public void UnlockNewPackage(int order)
    {
        var type = TypeList[order];
        if (currentOrder < 0)
        {
            currentOrder = order;
        }

        Others.UnlockLimitedPackage((int)type);
        SetPackageIcon();
        Screens.ShowPopup_TimePackage(type, null);
    }

    /// <summary>After a package is bought the next live one becomes current, or the button hides.</summary>
    public void OnPackagePurchased() => ShowCurrentIcon();

    /// <summary>The carousel's time pages in order: locked pages (shown locked, with their quest) and live pages; completed and bought ones are left out.</summary>
    public static IReadOnlyList<(PackageType Package, bool Locked)> CarouselPages()
    {
        var pages = new List<(PackageType, bool)>();
        foreach (var type in TypeList)
        {
            if (!Others.IsPackageUnlocked((int)type))
            {
                pages.Add((type, true));
            }
            else if (IsLive(type))
            {
                pages.Add((type, false));
            }
        }

        return pages;
    }

    private static int IndexOf(PackageType type)
    {
        for (var i = 0; i < TypeList.Count; i++)
        {
            if (TypeList[i] == type)
            {
                return i;
            }
        }

        return -1;
    }
}
