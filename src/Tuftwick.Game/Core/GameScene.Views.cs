using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>The three views of the play field and the switch between the main and a seasonal stage.</summary>
public sealed partial class GameScene
{
    /// <summary>True while the stage-switch cover runs; view changes wait for it.</summary>
    public bool isChangingScene { get; private set; }

    // Whether the next switch stores the stage it leaves; false once a new season record wiped it.
    private bool leftStageStored = true;

    // The season ended while the switch cover ran: back to the main stage as soon as it is down.
    private bool returnToMainAfterSwitch;

    public void OnClickMove(canvasCondition condition)
    {
        var target = condition == canvasCondition.None
            ? (canvasCondition == canvasCondition.Store ? canvasCondition.Merge : canvasCondition.Store)
            : condition;

        // A refused move changes nothing: the boutique's field and HUD must not come up over a store the camera still shows.
        if (PopupManager.instance.IsPopup() || isChangingScene)
        {
            return;
        }

        if (gameFieldManager?.boutiqueManager is { } boutique)
        {
            if (target == canvasCondition.Boutique)
            {
                boutique.ShowField();
            }
            else
            {
                boutique.KillField(false);
            }
        }

        canvasCondition = target;
        ShowCanvas();
    }

    public void SetCanvasCondition(canvasCondition condition)
    {
        canvasCondition = condition;
        ShowCanvas();
    }

    public void ShowCanvas()
    {
        UIManager?.ChangeUIbyCanvas(canvasCondition);
        var camera = MainCameraTransform;
        switch (canvasCondition)
        {
            case canvasCondition.Boutique:
                _tempScrollValue = camera?.LocalPosition.Y ?? _tempScrollValue;
                if (camera is not null)
                {
                    camera.LocalPosition = boutiquePosition;
                }

                storeManager?._fieldCameraControl?.ForceStopInertia();
                storeManager?.HideStandGuide();
                mergeManager?.HideRefrigeratorGuide();
                break;
            case canvasCondition.Store:
                if (camera is not null)
                {
                    camera.LocalPosition = new Vector3(0, _tempScrollValue, -10);
                }

                UIManager?.SetBoostButton(() => storeManager?.OnClickBoost());
                storeManager?.SetStoreCondition(_tempScrollValue);
                mergeManager?.HideRefrigeratorGuide();
                break;
            case canvasCondition.Merge:
                _tempScrollValue = camera?.LocalPosition.Y ?? _tempScrollValue;
                if (camera is not null)
                {
                    camera.LocalPosition = mergePosition;
                }

                UIManager?.SetBoostButton(() => mergeManager?.OnClickBoost());
                UIManager?.SetBoostButtonType(UI.Hud.BoostButtonType.Merge, false);
                storeManager?._fieldCameraControl?.ForceStopInertia();
                storeManager?.HideStandGuide();
                mergeManager?.ShowMergeableTray();
                break;
        }

        camera?.GameObject.GetComponent<UI.Widgets.MainCameraScaler>()?.ResolveCameraSize(canvasCondition);

        if (Features.Quests.QuestManager.Exists)
        {
            Features.Quests.QuestManager.instance.questGuideHandler.OnCanvasChange();
        }
    }

    private Transform? MainCameraTransform => SceneRenderer.Of(App).MainCamera?.Transform;

    /// <summary>Switches from the main stage to the target season or back, behind the cover.</summary>
    public void ChangeScene()
    {
        if (isChangingScene)
        {
            return;
        }

        StartCoroutine(ChangeSceneRoutine(!isSeasonal));
    }

    private IEnumerator ChangeSceneRoutine(bool toSeasonal)
    {
        isChangingScene = true;
        var stateName = "Loading_" + (toSeasonal ? "Season" : "Main");
        if (seasonalLoading is not null)
        {
            seasonalLoading.GameObject.SetActive(true);
            seasonalLoading.Play(stateName);
        }

        yield return new WaitForSeconds(0.5f);

        // Midnight under the cover may have closed the season being entered: the player stays in the main bakery.
        if (toSeasonal && UserData.instance.seasonalData.NowCondition != SeasonalPeriodCondition.Doing)
        {
            seasonalLoading?.GameObject.SetActive(false);
            isChangingScene = false;
            returnToMainAfterSwitch = false;
            PopupManager.instance.ShowPopup_PostMessage(3f, TableManager.instance._dataString.GetDes(Tuftwick.Game.Features.Seasons.SeasonStrings.SeasonEnded), null, true);
            yield break;
        }

        SwitchStage();
        if (seasonalLoading is not null)
        {
            yield return new WaitWhile(() => seasonalLoading.CurrentStateName == stateName && seasonalLoading.GetCurrentStateInfo(0).NormalizedTime < 1);
            seasonalLoading.GameObject.SetActive(false);
        }

        isChangingScene = false;
        if (returnToMainAfterSwitch)
        {
            returnToMainAfterSwitch = false;
            if (isSeasonal)
            {
                ChangeScene();
                yield break;
            }
        }

        if (!toSeasonal && UserData.instance.Get_BreadLevel(true) >= 5)
        {
            // The remote value reads -1 while the remote store is empty, so no draw succeeds without it.
            var r = App.Random.Range(0, 100);
            if (r < Qell_Firebase.getRemoteValueInt("System_Ratio_MainAD"))
            {
                Qell_Applovin.instance?.ShowInterstitial();
            }
        }
    }

    private void SwitchStage()
    {
        PopupManager.instance.KillAllPopup();
        gameFieldManager?.boutiqueManager?.KillField(false);
        if (leftStageStored)
        {
            UserData.instance.dailyData.SetLastAccessTime();
            storeManager?.saleManager?.SetWaitCustomersCondition();
        }

        leftStageStored = true;
        if (!isSeasonal)
        {
            nowSeasonalIndex = UserData.instance.seasonalData.Get_TargetSeasonalIndex();
            Receivers.Events.LogEvent("m_change_season", [], true);
            Receivers.Quests.AddQuestCount(QuestType.Seasonal, -1, 1);
        }
        else
        {
            nowSeasonalIndex = StageIndex.Main;
        }

        if (MainCameraTransform is { } camera)
        {
            camera.LocalPosition = new Vector3(0, 0, -10);
        }

        canvasCondition = canvasCondition.Store;
        _tempScrollValue = 0;
        storeManager?.SetStoreCondition(0);
        UIManager?.ChangeUIbyCanvas(canvasCondition.Store);

        // The switch may be taken from the kitchen (a season ending at midnight, a loaded save), whose boost tap the
        // button would otherwise keep.
        UIManager?.SetBoostButton(() => storeManager?.OnClickBoost());
        UIManager?.ShowGoodsUI();
        UIManager?.UpdatePlayerLevel();
        Quests?.ShowUserQuestData(true);
        InitStage(false, true, -1);
        UserData.instance.Set_AllBuff();
        MainCameraTransform?.GameObject.GetComponent<UI.Widgets.MainCameraScaler>()?.ResolveCameraSize(canvasCondition.Store);
        GC.Collect();
    }

    /// <summary>Where a full refrigerator sends the player: out of the furniture room, into the kitchen, the hand at its door.</summary>
    public void GoToRefrigerator()
    {
        UIManager?.CloseFurnitureRoom();
        if (isStoreScene())
        {
            OnClickMove(canvasCondition.Merge);
        }

        mergeManager?.ShowRefrigeratorGuide();
    }
}
