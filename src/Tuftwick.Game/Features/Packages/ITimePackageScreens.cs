using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Packages;

/// <summary>What the time-package rules ask of the screens: the HUD button's look and the package carousel.</summary>
public interface ITimePackageScreens
{
    /// <summary>Shows the HUD button with the current package's whole remaining seconds, or hides it (<paramref name="package"/> None).</summary>
    void ShowButton(PackageType package, int remainSeconds);

    /// <summary>Opens the carousel on <paramref name="package"/>, as the popup manager's <c>ShowPopup_TimePackage(type, closeCB)</c> does.</summary>
    void ShowPopup_TimePackage(PackageType package, Action? closeCB);
}

/// <summary>No package screens: the rules run and nothing is drawn.</summary>
public sealed class NoTimePackageScreens : ITimePackageScreens
{
    public void ShowButton(PackageType package, int remainSeconds)
    {
    }

    public void ShowPopup_TimePackage(PackageType package, Action? closeCB)
    {
    }
}
