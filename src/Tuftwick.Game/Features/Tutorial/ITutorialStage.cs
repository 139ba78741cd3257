using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>What the tutorial rules ask of the game around them: the popup stack, the tutorial popup, the guide, the HUD locks.</summary>
public interface ITutorialStage
{
    /// <summary>Any popup open.</summary>
    bool IsPopupOpen { get; }

    /// <summary>Runs <paramref name="action"/> once, when the last popup has closed.</summary>
    void WhenPopupsClear(Action action);

    /// <summary>The tutorial popup performs one step and calls <paramref name="done"/> when the step is complete.</summary>
    void ShowStep(TutorialItemInfo step, Action done);

    void HidePopup();

    /// <summary>Removes the quest guide's hands.</summary>
    void DeleteGuide();

    /// <summary>Refreshes the HUD buttons that depend on cleared tutorials and the bread level.</summary>
    void InitConditionButtons();

    /// <summary>
    /// Undoes whatever steps may have blocked: the HUD's bottom and close buttons, the kitchen's add buttons and ovens, the
    /// store camera's dragging, and the floor characters' tutorial mode. Called whenever a tutorial ends, skipped or not.
    /// </summary>
    void ReleaseBlocks();

    /// <summary>A litter was cleaned during a step: the hand moves to the next litter or hides.</summary>
    void OnTrashCleaned();
}

/// <summary>No screens: steps complete at once and no popup is ever open.</summary>
public sealed class NoTutorialStage : ITutorialStage
{
    public bool IsPopupOpen => false;

    public void WhenPopupsClear(Action action) => action();

    public void ShowStep(TutorialItemInfo step, Action done) => done();

    public void HidePopup()
    {
    }

    public void DeleteGuide()
    {
    }

    public void InitConditionButtons()
    {
    }

    public void ReleaseBlocks()
    {
    }

    public void OnTrashCleaned()
    {
    }
}
