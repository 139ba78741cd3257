using System.Collections;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>The start-up: clock, tables, atlases, player data with its 3-s minimum, sound, the loading screen's end, then the floor.</summary>
public sealed partial class GameScene
{
    private const int TablesPerFrame = 3;

    /// <summary>The launch: the end of the absence the floor catches up on.</summary>
    private DateTime? _launchedAt;

    /// <summary>The start-up's step reached, for the loading screen and tests.</summary>
    public StartUpStep StartUpProgress { get; private set; }

    /// <summary>Set when the shipped tables could not be read; start-up stops there and the loading screen says so.</summary>
    public TableLoadException? DataFault { get; private set; }

    private void BeginStartUp()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        UIManager?.fullLoading?.ShowLoading();
        _tempScrollValue = 0;
        Qell_Applovin.InitApplovin();
        Qell_Firebase.Init();
        Qell_LocalPush.Init();
        Qell_LocalPush.RemoveAllNotification();
        StartCoroutine(ReadyRoutine());
    }

    private IEnumerator ReadyRoutine()
    {
        // The analytics facade is ready on first use, so the first check passes; the wait is kept for its order.
        yield return new WaitUntil(Qell_Firebase.IsInitFinish);
        Qell_GPGS.instance.InitGPGS();
        var loading = UIManager?.fullLoading;
        if (loading is not null)
        {
            StartCoroutine(loading.SetProgressBar(0, 0.4f));
        }

        StartCoroutine(StartUpRoutine());
    }

    private IEnumerator StartUpRoutine()
    {
        StartUpProgress = StartUpStep.Clock;
        yield return TimeHelper.Init();
        _launchedAt = TimeHelper.GetCurrentTime();
        StartUpProgress = StartUpStep.Tables;

        // A few tables a frame: a cold parse of them all held one frame for a tenth of a second behind the loading bar.
        using (var tables = TableManager.instance.LoadTableDataSteps(true).GetEnumerator())
        {
            var inFrame = 0;
            while (NextTable(tables))
            {
                if (++inFrame == TablesPerFrame)
                {
                    inFrame = 0;
                    yield return null;
                }
            }
        }

        if (DataFault is not null)
        {
            yield break;
        }

        // The last tables' frame does not also start the save's check and the store's music.
        yield return null;
        var loading = UIManager?.fullLoading;
        if (loading is not null)
        {
            StartCoroutine(loading.SetProgressBar(0.4f, 0.9f));
        }

        StartUpProgress = StartUpStep.PlayerData;

        // Within the player data's 3-s minimum, so the store's music is ready when it starts.
        _ = SoundPlayer.instance.PrewarmForStore();
        var loaded = false;
        yield return GameManager.LoadDataAll(() => loaded = true);
        if (!loaded)
        {
            yield break;
        }

        // The load's frame is full already: the language and the sound start in the next.
        yield return null;

        // Continuation A.
        LaunchLanguage.Apply(App);
        SoundPlayer.Init();
        StartUpProgress = StartUpStep.Ending;
        if (loading is not null)
        {
            yield return loading.EndLoading(BuildPlay());
        }
        else
        {
            Steps.RunToEnd(BuildPlay());
        }

        StartUpProgress = StartUpStep.Playing;
        App.Log.Info("Play begins");
    }

    /// <summary>Loads the next table; false at the end or at a fault, which the loading screen then shows.</summary>
    private bool NextTable(IEnumerator<ITableText> tables)
    {
        try
        {
            return tables.MoveNext();
        }
        catch (TableLoadException e)
        {
            DataFault = e;
            Log.Error("[Error!] The game data could not be read: " + e.Message);
            UIManager?.fullLoading?.ShowFault(e);
            return false;
        }
    }

    /// <summary>
    /// Continuation B: the interface and the floor, built only after the loading bar reached its end. Built at once it
    /// held one frame for well over a hundred milliseconds, so each part takes a frame of its own behind the loading
    /// screen. The game counts as loading until the last part is in place: the back key, a pause and the kitchen's
    /// clock wait for the whole floor, as they did when it was built in one frame.
    /// </summary>
    private IEnumerator BuildPlay()
    {
        UIManager?.InitUICanvas();
        UIManager?.InitConditionButtons();
        UIManager?.InitSNGManager();
        yield return null;
        gameFieldManager?.Init();
        yield return null;
        Quests?.SetTargetPackages();
        // The roulette's own rule: a dough prize that finds the refrigerator full stays pending for a later start.
        Tuftwick.Game.Features.Roulette.RouletteRules.Current.GiveUnReceivedRewards();
        yield return null;
        PopupManager.instance.OnInitialize();
        yield return null;
        yield return InitStageSteps(true, false, -1);
        _launchedAt = null;

        // The floor stands as saved from here; a run that ends without a pause must not count its own play as time away.
        StampAccessNow();

        // The floor's last part and the first frame that shows it each cost a frame's worth: they get one apiece.
        yield return null;
        isGameLoading = false;
        ShowCanvas();
        (App.Services.TryGet<ISaveNotice>() as SaveNotice)?.ShowPending();
    }

    public void InitStage(bool isInit, bool seasonalChange, float offlineTime) => Steps.RunToEnd(InitStageSteps(isInit, seasonalChange, offlineTime));

    /// <summary>The stage's set-up; where it runs over frames (the start-up), it yields between its heavier parts.</summary>
    private IEnumerator InitStageSteps(bool isInit, bool seasonalChange, float offlineTime)
    {
        if (offlineTime < 0)
        {
            offlineTime = getOfflineTime(isInit);
        }

        var user = UserData.instance;
        var stage = user.stageData;
        if (stage.IsFirstOpen)
        {
            stage.IsFirstOpen = false;
            if (isSeasonal)
            {
                user.dailyData.SetBoutiquePopupSkip(false);
                PopupManager.instance.IsBoutiqueChecked = false;
            }

            stage.Save_StageData();
        }

        stage.Set_MilkLevel(true);
        var tables = TableManager.instance;
        foreach (var customer in stage.GetCustomerConditions().Keys.ToList())
        {
            tables._dataCharacter.GetCustomerInfo(customer)?.SetCustomerLevel(false, true);
            tables._dataQuest.AddQuestByCustomer(customer, true);
        }

        tables._dataQuest.AddQuestByBread(false);
        Quests?.ShowUserQuestData(true);
        yield return null;
        var renewed = user.seasonalData.Set_TargetSeasonal(-1);
        if (isSeasonal && !seasonalChange && (renewed || user.seasonalData.NowCondition != SeasonalPeriodCondition.Doing))
        {
            // Back after the season shown has ended: to the main bakery, without storing a stage a new record wiped.
            ((IStageView)this).ChangeToMainStage(!renewed);
            PopupManager.instance.ShowPopup_PostMessage(3f, TableManager.instance._dataString.GetDes(Features.Seasons.SeasonStrings.SeasonEnded), null, true);
        }

        var hud = UIManager;
        hud?.ResetStageReddot();
        hud?.UpdatePlayerLevel();
        hud?.UpdateBoostButton();
        hud?.InitPiggyBankButton();
        hud?.SetSeasonalButtonOffline(offlineTime);
        yield return null;

        if (gameFieldManager is not null)
        {
            yield return gameFieldManager.InitGameFieldSteps(seasonalChange, nowSeasonalIndex, offlineTime);
        }

        // The floor's set-up drops every booster listener, the boost button's with them: it listens again.
        hud?.UpdateBoostButton();
        yield return null;
        GetOfflineReward(offlineTime);

        if (isInit || seasonalChange)
        {
            Receivers.Floor.ResetNPC(-1);
            hud?.ResetMoveButtons();
            hud?.ShowTopReddot(0, 0);
            hud?.ShowTopReddot(1, user.GetUserQuestData(true).GetDailyQuestRewardableCount());
            hud?.ShowBottomReddot(1, user.Get_CustomerCollectionsRewardCount());
            hud?.ShowBottomReddot(4, user.Get_BreadCollectionsRewardCount());

            (PopupManager.instance.shopManager as Features.Shop.ShopManager)?.ShowReddot();
            Features.Roulette.RouletteRules.Current.SetRemainTime();
            SoundPlayer.instance.PlayStoreBGM(true);
        }

        if (isInit)
        {
            PopupManager.instance.ShowPopup_SeasonSet();
        }

        // Once a run on the main stage (a new seasonal stage opened for the first time arms it again).
        if (!isSeasonal && !PopupManager.instance.IsBoutiqueChecked)
        {
            PopupManager.instance.ShowPopup_BoutiqueSet();
        }

        Tutorial?.SetNextTutorial();
    }
}

/// <summary>Where start-up has got to.</summary>
public enum StartUpStep
{
    NotStarted,
    Clock,
    Tables,
    PlayerData,
    Ending,
    Playing,
}
