using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>A bread level reached: when on the game's clock, and what the wallet held then.</summary>
internal sealed record LevelMark(int Level, double PlaySeconds, int Coins, int Gems, int Tickets, int QuestsClaimed);

/// <summary>
/// A sensible player on the headless game, by pointer alone: follows the tutorial's hand, answers popups, claims
/// finished quests, works the kitchen and the store, builds what the coins afford, and waits when nothing helps.
/// Waiting past <see cref="DeadEndSeconds"/> with nothing done is a dead end; an error logged is a fault.
/// </summary>
internal sealed class ScriptedPlayer
{
    /// <summary>Game seconds without a useful action after which the player is stuck.</summary>
    public const double DeadEndSeconds = 30 * 60;

    private readonly GameHost game;
    private readonly Pointer pointer;
    private readonly TutorialHand tutorial;
    private readonly PopupAnswers popups;
    private readonly Bakery bakery;
    private readonly Errands errands;
    private double startSeconds;
    private double idleSince;

    public ScriptedPlayer(GameHost game)
    {
        this.game = game;
        pointer = new Pointer(game);
        tutorial = new TutorialHand(game, pointer);
        popups = new PopupAnswers(game, pointer);
        bakery = new Bakery(game, pointer);
        errands = new Errands(game, pointer);
    }

    public List<LevelMark> Levels { get; } = [];

    /// <summary>The stage the player means to play: the season bakery, or the main one (where a finished season tutorial leaves it).</summary>
    public bool WantSeasonal
    {
        get => wantSeasonal;
        set
        {
            // Each stage counts its own levels.
            if (value != wantSeasonal)
            {
                Levels.Clear();
            }

            wantSeasonal = value;
        }
    }

    private bool wantSeasonal;

    public List<string> Faults { get; } = [];

    /// <summary>Told how the play stands once a game hour, for long runs.</summary>
    public Action<string>? Heartbeat { get; init; }

    private double nextBeat;

    public long Actions { get; private set; }

    public PopupAnswers Popups => popups;

    public TutorialHand Tutorial => tutorial;

    /// <summary>Game-clock seconds since the player sat down.</summary>
    public double PlaySeconds => TimeHelper.NowSeconds - startSeconds;

    // Counted against the main stage's quest table: the main quests run past 50099, so no index prefix marks them all.
    public static int MainQuestsClaimed =>
        TableManager.instance._dataQuest.infos.GetValueOrDefault((int)SeasonalType.Main) is { } main
            ? UserData.instance.GetUserQuestData(true).userClearQuests.Count(main.ContainsKey)
            : 0;

    public static int MainQuestCount =>
        TableManager.instance._dataQuest.infos.GetValueOrDefault((int)SeasonalType.Main)?.Count ?? 0;

    /// <summary>From the splash's start button through start-up to the floor.</summary>
    public void SitDown()
    {
        game.ShowSplash();
        game.Host.RunUntil(() => pointer.Clickable(FindByName("StartButton")), 60 * 20, "the splash's start button");
        pointer.Click(FindByName("StartButton"));
        game.RunUntilPlaying();
        startSeconds = TimeHelper.NowSeconds;
        Mark();
    }

    private GameObject? FindByName(string name) =>
        game.App.Scenes.FindObjectsOfType<Button>().FirstOrDefault(b => b.GameObject.Name == name)?.GameObject;

    /// <summary>Plays until <paramref name="done"/> holds, the clock passes <paramref name="limitSeconds"/>, or a fault stops it.</summary>
    public void PlayUntil(Func<bool> done, double limitSeconds, Action<LevelMark>? onLevel = null)
    {
        while (!done() && PlaySeconds < limitSeconds && Faults.Count == 0)
        {
            bool acted;
            try
            {
                acted = Act();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Faults.Add($"at {Clock(PlaySeconds)}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}\n  {Bakery.Describe()}");
                break;
            }

            foreach (var error in game.Host.Log.TakeErrors())
            {
                Faults.Add($"at {Clock(PlaySeconds)}: error logged: {error}");
            }

            if (bakery.Stuck is { } stuck)
            {
                Faults.Add($"dead end at {Clock(PlaySeconds)}: {stuck}; {Bakery.Describe()}");
            }

            if (acted)
            {
                Actions++;
                idleSince = PlaySeconds;
            }
            else
            {
                game.Advance(1);
                if (PlaySeconds - idleSince > DeadEndSeconds)
                {
                    Faults.Add($"dead end at {Clock(PlaySeconds)}: nothing useful for {DeadEndSeconds / 60:0} minutes; {Bakery.Describe()}; quests {Quests()}");
                }
            }

            Tally();
            if (Mark() is { } mark)
            {
                onLevel?.Invoke(mark);
            }

            if (Heartbeat is { } beat && PlaySeconds >= nextBeat)
            {
                nextBeat = PlaySeconds + 3600;
                beat($"  .. {Clock(PlaySeconds)}: level {UserData.instance.Get_BreadLevel(!WantSeasonal)}, {MainQuestsClaimed} main quests, {Bakery.Coins} coins; {Bakery.Describe()}; quests {Quests()}");
            }
        }
    }

    /// <summary>Coins earned and spent on the shown stage, told apart by the wallet's moves between actions.</summary>
    public long Earned { get; private set; }

    public long Spent { get; private set; }

    private int lastCoins = -1;

    private void Tally()
    {
        if (GameScene.instance.isSeasonal != WantSeasonal)
        {
            lastCoins = -1;
            return;
        }

        var coins = UserData.instance.Get_Goods(goodsType.COIN, StageIndex.Current, false);
        if (lastCoins >= 0)
        {
            if (coins > lastCoins)
            {
                Earned += coins - lastCoins;
            }
            else
            {
                Spent += lastCoins - coins;
            }
        }

        lastCoins = coins;
    }

    private LevelMark? Mark()
    {
        if (GameScene.instance.isSeasonal != WantSeasonal)
        {
            return null;
        }

        var level = UserData.instance.Get_BreadLevel(!WantSeasonal);
        if (Levels.Count > 0 && Levels[^1].Level >= level)
        {
            return null;
        }

        var stage = StageIndex.Current;
        var user = UserData.instance;
        var mark = new LevelMark(level, PlaySeconds, user.Get_Goods(goodsType.COIN, stage, false),
            user.Get_Goods(goodsType.GEM, StageIndex.Main, false) + user.Get_Goods(goodsType.GEM_FREE, StageIndex.Main, false),
            user.Get_Goods(goodsType.TICKET, StageIndex.Main, false), MainQuestsClaimed);
        Levels.Add(mark);
        return mark;
    }

    private bool Act()
    {
        if (GameScene.instance.isChangingScene || GameScene.instance.isGameLoading)
        {
            return false;
        }

        if (TutorialHand.Running)
        {
            if (TutorialHand.Asks)
            {
                return tutorial.Act();
            }

            // A popup the tutorial has not put up (a new bread's card, a box) is answered; its own screens stay.
            if (popups.Answer(TutorialHand.HoldsScreen))
            {
                return true;
            }
        }
        else if (popups.Answer())
        {
            return true;
        }

        if (PopupAnswers.Top is not null)
        {
            return false;
        }

        var now = PlaySeconds;
        return SwitchStage() || ClaimQuest() || errands.Run(now) || bakery.WorkStore(now, force: false) || bakery.WorkKitchen(now);
    }

    /// <summary>Through the season button and its info screen's enter (or back) button to the stage wanted.</summary>
    private bool SwitchStage()
    {
        var scene = GameScene.instance;
        if (scene.isSeasonal == WantSeasonal || now() < nextSwitchTry || scene.UIManager?.hudSeasonalButton is not { } button)
        {
            return false;
        }

        nextSwitchTry = now() + 30;
        if (!pointer.Click(button))
        {
            return false;
        }

        game.Advance(0.5);
        if (PopupManager.instance.popup_SeasonalInfo is { IsShowing: true } info && pointer.Click(info.enterButton))
        {
            game.Advance(3);
        }

        return true;

        double now() => PlaySeconds;
    }

    private double nextSwitchTry;
    private int claiming;
    private int claimTries;

    /// <summary>Opens a finished quest from its icon and takes the reward.</summary>
    private bool ClaimQuest()
    {
        if (TutorialHand.Running || QuestManager.instance.questUI is not { } ui)
        {
            return false;
        }

        var icon = ui.questButtons.FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.clearIcon is { } c && c.GameObject.ActiveInHierarchy);
        if (icon is null || !pointer.Click(icon.button ?? (Component)icon))
        {
            return false;
        }

        game.Step(30);
        var popup = PopupManager.instance.popup_Quest;
        var why = popup is { IsShowing: true } ? pointer.WhyNot(popup.rewardButton?.GameObject) : "the quest screen did not open";
        if (popup is { IsShowing: true } && !pointer.Click(popup.rewardButton))
        {
            pointer.Click(popup.closeButton);
        }

        game.Advance(0.5);
        claimTries = icon.questIndex == claiming ? claimTries + 1 : 1;
        claiming = icon.questIndex;
        if (claimTries > 5 && !UserData.instance.GetUserQuestData(false).GetIsQuestCleared(claiming))
        {
            Faults.Add($"dead end at {Clock(PlaySeconds)}: quest {claiming} shows complete but cannot be claimed: {why}");
        }

        return true;
    }

    public static string Quests()
    {
        var record = UserData.instance.GetUserQuestData(false);
        var quests = TableManager.instance._dataQuest;
        return string.Join(", ", record.userQuestItems.Keys.Select(q =>
            quests.GetInfo(q) is { } info ? $"{q} {info.questType} {info.questSort} {record.GetUserQuestCount(q)}/{info.questCount}" : q.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}";
    }
}
