using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>
/// The tutorial rules behind the tutorial manager: which tutorial runs next, its steps one at a time, its end, and the
/// gate that holds the rest of the game still meanwhile.
/// </summary>
public sealed class TutorialRunner : ITutorialState
{
    /// <summary>An action counter that is not counting.</summary>
    public const int NotCounting = -1;

    private bool waitingForPopups;
    private int waitToken;

    /// <summary>Bumped at every start and end, so that a step answering after its tutorial ended changes nothing.</summary>
    private int run;

    /// <summary>The game around the tutorial; steps complete at once until the screens are set.</summary>
    public ITutorialStage Stage { get; set; } = new NoTutorialStage();

    /// <summary>The runner of the running application, made and registered on first use.</summary>
    public static TutorialRunner Current => GameApp.Current.Services.GetOrAdd(Register);

    public bool IsPlayingTutorial { get; private set; }

    /// <summary>Tutorials are never skipped as a whole; the cleared list alone decides.</summary>
    public bool SkipTutorial => false;

    public int NowIndex { get; private set; }

    public IReadOnlyList<TutorialItemInfo> NowItems { get; private set; } = [];

    public int NowItem { get; private set; }

    public int PromotionCount { get; set; } = NotCounting;

    public int TrashCount { get; set; } = NotCounting;

    public int PayCount { get; set; } = NotCounting;

    /// <summary>Makes the runner and registers it as the tutorial gate the player data reads.</summary>
    public static TutorialRunner Register()
    {
        var runner = new TutorialRunner();
        GameApp.Current.Services.Set(runner);
        GameApp.Current.Services.Set<ITutorialState>(runner);
        return runner;
    }

    /// <summary>Starts the next eligible tutorial now, or when the last popup closes.</summary>
    public void SetNextTutorial()
    {
        if (IsPlayingTutorial)
        {
            return;
        }

        if (waitingForPopups)
        {
            // Already waiting for the popups to close: asking again must not start it twice. When they are all closed
            // and the wait was never answered (the stack was rebuilt), the tutorial starts now rather than never.
            if (Stage.IsPopupOpen)
            {
                return;
            }

            waitingForPopups = false;
            RunTutorialSequence();
            return;
        }

        if (TableManager.instance._dataTutorial.GetNextTutorial() is not { } next)
        {
            return;
        }

        NowIndex = next.index;
        NowItems = next.items;
        NowItem = 0;
        Receivers.Events.LogOnce("m_tutorial_start_" + next.index.ToString(CultureInfo.InvariantCulture));
        if (!Stage.IsPopupOpen)
        {
            RunTutorialSequence();
            return;
        }

        waitingForPopups = true;
        var token = ++waitToken;
        Stage.WhenPopupsClear(() =>
        {
            // A wait already answered, or replaced by a later one, starts nothing.
            if (!waitingForPopups || token != waitToken)
            {
                return;
            }

            waitingForPopups = false;
            RunTutorialSequence();
        });
    }

    /// <summary>Performs the current step, or ends the tutorial after its last one.</summary>
    public void RunTutorialSequence()
    {
        if (NowItems.Count == 0)
        {
            return;
        }

        Stage.DeleteGuide();
        if (NowItem >= NowItems.Count)
        {
            ClearTutorial();
            return;
        }

        if (!IsPlayingTutorial)
        {
            // The store keeps the state from before the tutorial: its own changes are not saved until its end, so a quit
            // halfway starts it again from here.
            UserData.instance.Save_AllData();
            IsPlayingTutorial = true;
            run++;
        }

        var step = NowItems[NowItem];
        var thisRun = run;
        var thisItem = NowItem;
        Stage.ShowStep(step, () =>
        {
            // A step answers once; an answer from an ended tutorial or a step already passed is ignored.
            if (thisRun != run || thisItem != NowItem || !IsPlayingTutorial)
            {
                return;
            }

            if (step.log_Index > 0)
            {
                Receivers.Events.LogOnce("m_tutorial_" + step.log_Index.ToString(CultureInfo.InvariantCulture));
            }

            NowItem++;
            RunTutorialSequence();
        });
    }

    /// <summary>Ends the running tutorial: cleared, everything saved, the HUD refreshed, then the next one.</summary>
    public void ClearTutorial()
    {
        // Only a tutorial that runs ends: one still waiting for the popups to close has shown nothing yet, and marking
        // it cleared then would pass over a tutorial the player never saw.
        if (NowItems.Count == 0 || !IsPlayingTutorial)
        {
            return;
        }

        Stage.HidePopup();
        IsPlayingTutorial = false;
        run++;
        PromotionCount = TrashCount = PayCount = NotCounting;
        Stage.ReleaseBlocks();
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(NowIndex))
        {
            user.othersData.AddClearTutorialIndex(NowIndex);
        }

        NowItems = [];
        user.Save_AllData();
        Stage.InitConditionButtons();
        QuestBook.Current.GuideNewQuests();
        SetNextTutorial();
    }

    /// <summary>The skip button: the whole tutorial counts as cleared and nothing it blocked stays blocked.</summary>
    public void OnClick_SkipButton()
    {
        if (IsPlayingTutorial)
        {
            ClearTutorial();
        }
    }

    public void AddPromotion()
    {
        if (PromotionCount >= 0)
        {
            PromotionCount++;
        }
    }

    public void AddTrash()
    {
        if (TrashCount >= 0)
        {
            TrashCount++;
            Stage.OnTrashCleaned();
        }
    }

    public void AddPay()
    {
        if (PayCount >= 0)
        {
            PayCount++;
        }
    }
}
