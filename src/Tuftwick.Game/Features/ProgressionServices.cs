using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features;

/// <summary>Registers the progression rules as the receivers the player data and the tables call: quests, tutorial gate, box opening.</summary>
public static class ProgressionServices
{
    /// <summary>Idempotent: rules already made are kept, so their state (a running tutorial) survives a second call.</summary>
    public static void Register()
    {
        var services = GameApp.Current.Services;
        services.GetOrAdd<IGachaSystem>(() => new GachaService());
        _ = QuestBook.Current;
        _ = TutorialRunner.Current;
    }
}
