/*
 * Keeps the HUD in step with the view the player is in and with what is unlocked or waiting there.
 * Arrow clicks and shortcuts enter through SetScreenCondition, which records the screen, sets the
 * arrows and can ask GameScene to move; ChangeUIbyCanvas works the other way, fitting the HUD to a
 * given view without asking for a move. Both share currentScreenCondition, and the arrow dots are
 * drawn from the counts in middleReddotsPerCanvas. The locks are worked out afresh from the
 * player's level and tutorials at each call, and a theme preview hides the HUD until ClosePreview.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>Screens and views, locks, red dots, the theme preview and the boost button's forwarders.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// With invokeByCondition false only the record and the arrows change; with true the scene is
    /// moved, or the room opened, as well. The arrows pass the current screen plus or minus one, so
    /// the enum's order is the walking order: right from Store (1) gives SNG (2).
    /// </summary>
    public void SetScreenCondition(ScreenCondition condition, bool invokeByCondition)
    {
        // Recorded before the switch because CloseFurnitureRoom reads it: were it still SNG, that
        // method would send the player to the store view instead of merely putting the room away.
        currentScreenCondition = condition;
        // In a season the walk ends at Store, so there the right arrow hides (1 < 1 is false) and
        // neither the room nor the boutique can be reached by it. Otherwise it hides only at
        // Boutique.
        var last = Receivers.IsSeasonal ? ScreenCondition.Store : ScreenCondition.Boutique;
        hudMiddle_LeftButton?.GameObject.SetActive(condition > ScreenCondition.Kitchen);
        hudMiddle_RightButton?.GameObject.SetActive(condition < last);
        if (!invokeByCondition)
        {
            return;
        }

        var scene = GameScene.instance;
        switch (condition)
        {
            case ScreenCondition.Kitchen:
                CloseFurnitureRoom();
                scene.OnClickMove(canvasCondition.Merge);
                break;
            case ScreenCondition.Store:
                CloseFurnitureRoom();
                scene.OnClickMove(canvasCondition.Store);
                break;
            case ScreenCondition.Boutique:
                CloseFurnitureRoom();
                scene.OnClickMove(canvasCondition.Boutique);
                break;
            case ScreenCondition.SNG:
                // The boutique goes first: its leaving puts the main bars back, which the room then replaces with its own.
                scene.gameFieldManager?.boutiqueManager?.KillField(true);
                sngManager?.ShowField();
                // Must follow ShowField, since the dot's choice of count depends on whether the
                // room is showing.
                ShowMiddleReddot(canvasCondition.Store);
                scene.storeManager?.HideStandGuide();
                break;
        }
    }

    public void ChangeUIbyCanvas(canvasCondition condition)
    {
        // A move of the view by anything but the arrows (a guide, a shortcut) leaves the room.
        if (currentScreenCondition == ScreenCondition.SNG)
        {
            CloseFurnitureRoom();
        }

        switch (condition)
        {
            case canvasCondition.Store:
                // Customers and recipes take turns in one place of the bottom bar, whose width is
                // reckoned for five menu buttons; with both on, the row would outgrow it.
                managerButton?.GameObject.SetActive(true);
                achievementButton?.GameObject.SetActive(false);
                // False, because true would ask the scene for another move from within the
                // handling of one.
                SetScreenCondition(ScreenCondition.Store, false);
                break;
            case canvasCondition.Merge:
                managerButton?.GameObject.SetActive(false);
                achievementButton?.GameObject.SetActive(true);
                SetScreenCondition(ScreenCondition.Kitchen, false);
                break;
            // The screen record and arrows are left alone here; SetScreenCondition(Boutique, true)
            // sets them before it asks for the move.
            case canvasCondition.Boutique:
                boutiqueHUDBottomTransform?.GameObject.SetActive(true);
                break;
        }

        ShowMiddleReddot(condition);

        hudTop_package?.OnCanvasChange();
    }

    public void ResetMoveButtons() => SetScreenCondition(ScreenCondition.Store, false);

    /// <summary>
    /// Does the room's opening steps itself, then records the screen with false; true would put the
    /// boutique away and show the room a second time.
    /// </summary>
    public void MoveDirectlyToSNG()
    {
        var scene = GameScene.instance;
        if (!scene.isStoreScene())
        {
            scene.OnClickMove(canvasCondition.None);
        }

        scene.gameFieldManager?.boutiqueManager?.KillField(true);
        sngManager?.ShowField();
        SetScreenCondition(ScreenCondition.SNG, false);
    }

    public void MoveDirectlyToBoutique()
    {
        // Returns without a word in a season, so a caller that owes the player an explanation must
        // test first, as OnClickBoutiqueMenu does.
        if (Receivers.IsSeasonal)
        {
            return;
        }

        // Straight there: whatever screens are still open over the floor (the shop under a package, say) close first.
        PopupManager.instance.KillAllPopup();
        SetScreenCondition(ScreenCondition.Boutique, true);
        GameScene.instance.OnClickMove(canvasCondition.Boutique);
    }

    /// <summary>The boutique is the main bakery's third view: in a season the button says so rather than doing nothing.</summary>
    private void OnClickBoutiqueMenu()
    {
        if (Receivers.IsSeasonal)
        {
            PopupManager.instance.ShowPopup_PostMessage(1, Strings.Text(Strings.BoutiqueInMainBakery), null, false);
            return;
        }

        MoveDirectlyToBoutique();
    }

    public void PreviewTheme(bool isStore, int seasonalIndex)
    {
        var scene = GameScene.instance;
        scene.isPreview = true;
        scene.gameFieldManager?.SetMergeDeco(seasonalIndex);
        scene.gameFieldManager?.SetStoreDeco(seasonalIndex);
        PopupManager.instance.KillAllPopup();
        scene.OnClickMove(isStore ? canvasCondition.Store : canvasCondition.Merge);
        // Hidden after the move is asked for: SetScreenCondition switches arrows on, so a call to
        // it during the move would bring back one hidden earlier.
        foreach (var ui in hideUIs)
        {
            ui.SetActive(false);
        }

        closePreviewBtn?.GameObject.SetActive(true);
        PopupManager.instance.SetInputBlock(true);
    }

    /// <summary>
    /// Takes back PreviewTheme's steps, with -1 in place of a season index, but asks for no move
    /// back to the earlier view.
    /// </summary>
    public void ClosePreview()
    {
        var scene = GameScene.instance;
        scene.isPreview = false;
        scene.gameFieldManager?.SetMergeDeco(-1);
        scene.gameFieldManager?.SetStoreDeco(-1);
        foreach (var ui in hideUIs)
        {
            ui.SetActive(true);
        }

        closePreviewBtn?.GameObject.SetActive(false);
        PopupManager.instance.SetInputBlock(false);
        PopupManager.instance.ShowPopup_SeasonalInfo();
    }

    public void SetTopLocks()
    {
        var level = UserData.instance.Get_BreadLevel(true);
        // With a condition level of 5 the button is hidden at level 4 and shown from 5 on.
        hudTop_ConsumableItemButton?.GameObject.SetActive(level >= TutorialLevel(GameConfig.TutorialLimit_ShopTutorial));
        SetDailyQuestButtonEnable();
        SetBoutiqueButtonEnable();
    }

    public void SetBottomLocks()
    {
        for (var i = 0; i < bottomButtons.Count; i++)
        {
            // The list's order is tied to the tutorial numbers: shop takes the main tutorial's
            // index plus 1, roulette plus 2, the boutique plus 3. Reordering bottomButtons would
            // swap their locks.
            bottomButtons[i].SetLockCondition(GameConfig.TutorialLimit_MainTutorial + i + 1);
        }

        // The season buttons are not in bottomButtons, so the loop misses them.
        SetSeasonalLocks();
    }

    /// <summary>
    /// Shown only while today's quests are unfinished and the roulette tutorial is cleared.
    /// InitUICanvas also hooks it to the day change, so a new day's quests bring the button back.
    /// </summary>
    public void SetDailyQuestButtonEnable()
    {
        if (hudTop_DailyQuestButton is null)
        {
            return;
        }

        var user = UserData.instance;
        var finished = user.GetUserQuestData(true).GetDailyQuestFinish() != 0;
        hudTop_DailyQuestButton.GameObject.SetActive(!finished && user.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial));
    }

    public void SetVIPButtonEnable() => hudTop_VIPButton?.GameObject.SetActive(false);

    /// <summary>
    /// Hides the costume-package button in every case; the boutique's entrance in the bottom bar
    /// gets its lock from SetBottomLocks.
    /// </summary>
    public void SetBoutiqueButtonEnable() => hudTop_CostumePackage?.GameObject.SetActive(false);

    public void SetMailButtonEnable()
    {
    }

    public void UnlockVIP()
    {
        SetVIPButtonEnable();
        PopupManager.instance.ShowPopup_VIP();
    }

    public void SetBoutiquePanel() => RefreshBoutiquePanel();

    /// <summary>
    /// For order 0 the caller's amount is ignored and counted anew, which is why RefreshTopReddot
    /// can pass 0. Orders outside the list are dropped.
    /// </summary>
    public void ShowTopReddot(int order, int amount)
    {
        if (order == 0)
        {
            // The new themes and the managers that star coins can raise now.
            var stage = UserData.instance.stageData;
            // Two new themes and one manager ready to be raised give 3. Without a scene the themes
            // count as 0; the managers are Bear and the two enum values after it.
            amount = (GameScene.Exists ? GameScene.instance.NewThemeCount() : 0)
                + Enumerable.Range(0, 3).Count(i => stage.CanLevelUpManager((AnimalType)((int)AnimalType.Bear + i)));
        }

        if (order >= 0 && order < topReddots.Count)
        {
            topReddots[order].ShowReddot(amount);
        }
    }

    /// <summary>
    /// Adds to the stored count, so a negative amount lowers it, then redraws for the view on
    /// screen, not for the canvas changed. In the kitchen, adding 1 to a store count of 2 puts 3 on
    /// the right arrow.
    /// </summary>
    public void AddMiddleReddot(canvasCondition canvas, int amount)
    {
        middleReddotsPerCanvas[canvas] = middleReddotsPerCanvas.GetValueOrDefault(canvas) + amount;
        ShowMiddleReddot(GameScene.Exists && GameScene.instance.isStoreScene() ? canvasCondition.Store : canvasCondition.Merge);
    }

    public void ResetStageReddot()
    {
        middleReddotsPerCanvas[canvasCondition.Merge] = 0;
        middleReddotsPerCanvas[canvasCondition.Store] = 0;
        ShowMiddleReddot(GameScene.Exists && GameScene.instance.isStoreScene() ? canvasCondition.Store : canvasCondition.Merge);
    }

    /// <summary>
    /// With kitchen 2 and store 3, the kitchen view shows 3 on the right, the store view 2 on the
    /// left, and the room or the boutique 3 on the left. Only these two views have counts here, so
    /// the other arrow's dot is cleared.
    /// </summary>
    public void ShowMiddleReddot(canvasCondition canvas)
    {
        var store = middleReddotsPerCanvas.GetValueOrDefault(canvasCondition.Store);
        var kitchen = middleReddotsPerCanvas.GetValueOrDefault(canvasCondition.Merge);
        switch (canvas)
        {
            case canvasCondition.Merge:
                middleReddot_Left?.KillReddot();
                middleReddot_Right?.ShowReddot(store);
                break;
            case canvasCondition.Boutique:
                middleReddot_Left?.ShowReddot(store);
                middleReddot_Right?.KillReddot();
                break;
            default:
                middleReddot_Left?.ShowReddot(IsFurnitureRoomShowing ? store : kitchen);
                middleReddot_Right?.KillReddot();
                break;
        }
    }

    /// <summary>
    /// The order is the position in bottomReddots, not the button's place in the row; BuildBottom
    /// sorts the dots by it. Orders outside the list are ignored.
    /// </summary>
    public void ShowBottomReddot(int order, int amount)
    {
        if (order >= 0 && order < bottomReddots.Count)
        {
            bottomReddots[order].ShowReddot(amount);
        }
    }

    public void ShowBottomReddot(int order, bool isEnable)
    {
        if (order >= 0 && order < bottomReddots.Count)
        {
            bottomReddots[order].ShowReddot(isEnable);
        }
    }

    public void SetBoostButton(Action? cb) => boostButton?.SetButtonCB(cb);

    /// <summary>
    /// Sets the button's current type again; InitUICanvas registers this to run when the language
    /// changes.
    /// </summary>
    public void UpdateBoostButton()
    {
        if (boostButton is not null)
        {
            boostButton.SetButtonType(boostButton.CurrentType, false);
        }
    }

    public void SetBoostButtonType(BoostButtonType type, bool ignoresSameType) => boostButton?.SetButtonType(type, ignoresSameType);

    public void SetBoostButtonEnable(bool value) => boostButton?.SetButtonEnable(value);

    public void SetBoostButtonEnable(bool value, BoostButtonType type) => boostButton?.SetButtonEnable(value, type);

    public void SetBoostButtonForceShowBoostedHead(BoostButtonType type, bool value) => boostButton?.SetForceShowBoostedHead(type, value);

    /// <summary>
    /// A tutorial missing from the table gives 0, which leaves what it guards open from the start.
    /// </summary>
    private static int TutorialLevel(int tutorialIndex) =>
        TableManager.instance._dataTutorial.GetInfo(tutorialIndex)?.GetConditionLevel() ?? 0;
}
