using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The splash: the shop front, the name on its sign, the start and age-rating buttons.</summary>
internal sealed class SplashScreen : GameScreen
{
    public override string Name => "splash";

    public override void Open(HeadlessHost host, string language) => Launch(host, language);
}
