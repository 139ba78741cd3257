using Tuftwick.Game.Core;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The tutorial's controller: which step runs and which comes next.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>, ITutorialState
{
    /// <summary>True while a tutorial step runs; the back key, pause and popups' sounds wait for it.</summary>
    public bool isPlayingTutorial { get; set; }

    bool ITutorialState.IsPlayingTutorial => isPlayingTutorial;

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Services.Set<ITutorialState>(this);
    }

    public void SetNextTutorial()
    {
        // TODO(#8): pick and start the next tutorial step.
    }
}
