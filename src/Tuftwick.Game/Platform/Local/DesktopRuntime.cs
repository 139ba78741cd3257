using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>What our desktop layer reports about where the game runs; the platform code branches on it as it would on the phone.</summary>
public sealed class DesktopRuntime
{
    /// <summary>False: the desktop stands in for the phone. Tools and tests set it to take the editor's branches.</summary>
    public bool IsEditor { get; set; }

    /// <summary>Whether the machine reports a network; the rating routine counts only starts with one.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public static DesktopRuntime Of(GameApp app) => app.Services.GetOrAdd(() => new DesktopRuntime());

    public static DesktopRuntime Current => Of(GameApp.Current);
}
