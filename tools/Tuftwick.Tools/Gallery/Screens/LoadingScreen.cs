using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The loading screen a second after the start button, its bar part-way and its tip shown.</summary>
internal sealed class LoadingScreen : GameScreen
{
    public override string Name => "loading";

    // Taken while the screen is still up: the start-up holds it for at least 3 seconds.
    public override double SettleSeconds => 1.0;

    public override void Open(HeadlessHost host, string language)
    {
        Launch(host, language);
        PressStart(host);
    }
}
