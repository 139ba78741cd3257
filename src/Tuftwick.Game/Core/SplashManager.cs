using Tuftwick.Engine;
using Tuftwick.Game.Platform;

namespace Tuftwick.Game.Core;

/// <summary>The splash scene's two buttons: the age-rating notice and the start of play.</summary>
public sealed partial class SplashManager : Component
{
    public const string SceneName = "Splash";

    /// <summary>True once the start button asked for the play scene; a second click changes nothing.</summary>
    public bool IsStarting { get; private set; }

    public void OnClickCadpa() => OpenAgeRatingNotice();

    public void StartGame()
    {
        if (IsStarting)
        {
            return;
        }

        IsStarting = true;
        App.Scenes.LoadScene(GameSceneBuilder.SceneName);
    }

    /// <summary>Sends the bridge command that opens the age-rating notice.</summary>
    private static void OpenAgeRatingNotice() => LMCoreUtils.BroadcastCommand(GameConsts.OpenCadpa, "");

    protected override void Update()
    {
        if (App.Input.GetKeyDown(Key.Escape))
        {
            // The splash has nothing to close: the back key leaves the game, as on the phone.
            App.Quit();
        }
    }
}
