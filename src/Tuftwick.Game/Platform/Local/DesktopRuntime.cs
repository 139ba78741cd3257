using System.Net.NetworkInformation;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>What our desktop layer reports about where the game runs; the platform code branches on it as it would on the phone.</summary>
public sealed class DesktopRuntime
{
    private bool? reachable;

    /// <summary>False: the desktop stands in for the phone. Tools and tests set it to take the editor's branches.</summary>
    public bool IsEditor { get; set; }

    /// <summary>
    /// Whether the machine reports a network (an interface that is up, loopback aside); the rating routine counts only
    /// starts with one. Asked anew on each read unless tests or tools set it.
    /// </summary>
    public bool IsNetworkReachable
    {
        get => reachable ?? NetworkInterface.GetIsNetworkAvailable();
        set => reachable = value;
    }

    public static DesktopRuntime Of(GameApp app) => app.Services.GetOrAdd(() => new DesktopRuntime());

    public static DesktopRuntime Current => Of(GameApp.Current);
}
