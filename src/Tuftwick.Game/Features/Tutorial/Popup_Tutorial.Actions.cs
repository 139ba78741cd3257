using System.Collections;
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Roulette;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The action steps, which wait on the game, and the automatic steps, which make the game act by itself.</summary>
public sealed partial class Popup_Tutorial
{
    /// <summary>Action steps that draw their own hand and frame the kitchen when the row names no target.</summary>
    private static readonly HashSet<string> SelfFramedActions = new(StringComparer.Ordinal) { "OvenSet", "Level2Merge", "ShopLoad" };

    /// <summary>The kitchen's customer who pays for the tutorial's first sale, and what it carries.</summary>
    public const int TutorialCustomer = 10013;
    public const int TutorialBread = 40001;

    private static GameScene? Scene => GameScene.Exists ? GameScene.instance : null;

    private static MergeManager? Merge => Scene?.mergeManager;

    private static StoreManager? Store => Scene?.storeManager;

    private void ShowAction(TutorialItemInfo step, Action done)
    {
        var action = step.target_Index;
        playCB = () =>
        {
            squareDim!.Hide();
            done();
        };
        var target = step.target_Value.Length > 0 ? Tutorials.GetTargetObject(step.target_Value) : null;
        if (target is not null)
        {
            squareDim!.SetRectDim(target);
            Follow(target, null);
        }
        else if (action is "OvenSet" or "Level2Merge")
        {
            var from = Merge?.GetTrayObject(action == "OvenSet" ? 0 : 1);
            var to = action == "OvenSet" ? Tutorials.GetTargetObject("OvenSlot") : Merge?.GetTrayObject(0);
            if (from is not null && to is not null)
            {
                SetDragTutoHand(from, to);
            }

            if (Tutorials.GetTargetObject("MergeField") is { } field)
            {
                squareDim!.SetRectDim(field);
                Follow(field, null);
            }
            else
            {
                squareDim!.SetRectDim(null);
            }
            var end = playCB;
            playCB = () =>
            {
                CloseTutoHand();
                end();
            };
        }
        else if (action == "ShopLoad")
        {
            squareDim!.SetRectDim(null);
        }
        else
        {
            // Nothing would ever frame or finish it: say so and go on rather than hold the game still.
            PassOver(step, $"the action found no target \"{step.target_Value}\"", done);
            return;
        }

        if (target is not null && action is "MakeDoughFull" or "PromotionCustomer" or "PayCustomer" && TutorialTargets.ScreenCenter(target) is { } centre)
        {
            SetTouchTutoHand(centre, "0", true);
            Follow(target, "0");
            var end = playCB;
            playCB = () =>
            {
                CloseTutoHand();
                end();
            };
        }

        var cb = playCB;
        actionRoutine = StartCoroutine(SetActionTutorial(action, cb));
    }

    /// <summary>Prepares the game for an action, waits (tested once a frame) until it is done, undoes the preparation, then <paramref name="clearCB"/>.</summary>
    public IEnumerator SetActionTutorial(string actionIndex, Action clearCB)
    {
        var tutorials = Tutorials;
        switch (actionIndex)
        {
            case "OvenSet":
                Merge?.Tuto_BlockAddButtons(false);
                var picture = UserData.instance.Get_BreadLevel() == 0 ? dinnerRollImage : bagleImage;
                ShowBread(picture, picture == dinnerRollImage ? 40002 : 40003);
                yield return new WaitUntil(() => Merge is not { } m || (m.ovens.Count > 0 && m.ovens[0]._breadInfo?.index > 0));
                Merge?.Tuto_BlockAddButtons(true);
                picture?.GameObject.SetActive(false);
                break;
            case "MakeDoughFull":
                Merge?.Tuto_SetCoolTimeMax();
                yield return new WaitUntil(() => Merge is not { } m || m.GetEmptyTray() < 0);
                break;
            case "Level2Merge":
                Merge?.Tuto_BlockOvens(false);
                Merge?.Tuto_BlockAddButtons(false);
                ShowBread(dinnerRollImage, 40002);
                yield return new WaitUntil(() => Merge is not { } m || DoughOn(m, 0) > 40001 || DoughOn(m, 1) > 40001);
                Merge?.Tuto_BlockOvens(true);
                Merge?.Tuto_BlockAddButtons(true);
                dinnerRollImage?.GameObject.SetActive(false);
                break;
            case "PromotionCustomer":
                SetCameraDrag(false);
                Store?.promotionManager?.Tuto_SetCoolTimeMin();

                tutorials.promotionCount = 0;
                if (!AnyCustomerCanCome())
                {
                    // No customer has been won yet (no bread has reached a stand), so none can walk by to be promoted.
                    LogPassedOver(CurrentStep, "no customer can come to the street");
                }
                else
                {
                    // The promoter's gauge stands still in the tutorial, so a tap with nobody in reach would leave the
                    // full cool time to be tapped away before the next try: the gauge stays at 0 and every tap tries.
                    yield return new WaitUntil(() =>
                    {
                        if (Store?.promotionManager is { remainPromotionTime: > 0 } p)
                        {
                            p.Tuto_SetCoolTimeMin();
                        }

                        return tutorials.promotionCount > 1;
                    });
                }

                SetCameraDrag(true);
                tutorials.promotionCount = TutorialRunner.NotCounting;
                break;
            case "CleanTrash":
                Scene?.UIManager?.Tuto_BlockHudBottomLv2(false);
                SetCameraDrag(false);
                tutorials.trashCount = 0;
                Tuto_SetTutoHandToTrash();

                // Fewer litters than the step asks for: it ends with the last one, or the player would be left with
                // nothing to tap.
                yield return new WaitUntil(() => tutorials.trashCount > 3 || Store?.promotionManager?.GetRemainTrash() is null);
                if (tutorials.trashCount <= 3)
                {
                    LogPassedOver(CurrentStep, $"no litter left after {Math.Max(0, tutorials.trashCount)} cleaned");
                }

                Scene?.UIManager?.Tuto_BlockHudBottomLv2(true);
                SetCameraDrag(true);
                CloseTutoHand();
                tutorials.trashCount = TutorialRunner.NotCounting;
                break;
            case "PayCustomer":
                SetCameraDrag(false);
                tutorials.payCount = 0;
                yield return new WaitUntil(() => tutorials.payCount > 0);
                SetCameraDrag(true);
                tutorials.payCount = TutorialRunner.NotCounting;
                break;
            case "GachaDone":
                yield return new WaitUntil(() => PopupManager.instance.popupCount() < 2);
                break;
            case "RouletteReward":
                // Doughs stored before the tutorial fill the first place already: the prize is in only once the wheel
                // has stopped, while its screen is still there to stop it.
                var roulette = RouletteRules.Current;
                yield return new WaitUntil(() => UserData.instance.stageData.GetRefrigeratorCondition(0) > 0
                    && !((roulette.IsSpinning || roulette.IsWaitingForVideo) && PopupManager.instance.rouletteManager is { IsShowing: true }));
                break;
            case "CompleteDelivery":
                PopupManager.instance.popup_Delivery?.Tuto_BlockCloseButton(true);
                yield return new WaitUntil(() => !PopupManager.instance.IsPopup());
                PopupManager.instance.popup_Delivery?.Tuto_BlockCloseButton(false);
                break;
            case "ShopLoad":
                if (PopupManager.instance.shopManager is not Shop.ShopManager shop)
                {
                    // This build has no shop screen to wait for.
                    LogPassedOver(CurrentStep, "there is no shop screen");
                    break;
                }

                yield return new WaitUntil(() => shop.IsLoaded);
                break;
        }

        clearCB();
    }

    private static IEnumerator MoveToStoreWhenFree(GameScene scene, Action clearCB)
    {
        yield return new WaitUntil(() => !PopupManager.instance.IsPopup() && !scene.isChangingScene);
        if (!scene.isStoreScene())
        {
            scene.OnClickMove(canvasCondition.None);
        }

        clearCB();
    }

    private static bool AnyCustomerCanCome() =>
        Store?.promotionManager is { } street && (street.customers.Count > 0 || UserData.instance.Get_Collections(collectionType.customer).Count > 0);

    private static int DoughOn(MergeManager m, int tray) =>
        tray < m.trays.Count && m.trays[tray]._dough is { _isAvailable: true } d ? d.GetDoughIndex() : 0;

    private static void SetCameraDrag(bool on)
    {
        if (Store?._fieldCameraControl is { } camera)
        {
            camera.isDrag = false;
            camera.Enabled = on;
        }
    }

    private static void ShowBread(Image? picture, int bread)
    {
        if (picture is null)
        {
            return;
        }

        if (TableManager.instance._dataBread.GetInfo(bread) is { } info)
        {
            picture.Sprite = ResourceManager.GetSpriteFromAtlas("Bread", info.imageName) ?? picture.Sprite;
        }

        picture.GameObject.SetActive(true);
    }

    /// <summary>Makes the game do one thing by itself; all but the camera move answer at once.</summary>
    public void SetAutoTutorial(string autoIndex, string autoValue, Action clearCB)
    {
        switch (autoIndex)
        {
            case "SetNPCTuto":
                Scene?.Tuto_SetNPCisTuto(autoValue == "1");
                break;
            case "AddDough":
                Merge?.AddDough(false, -1, true, false);
                break;
            case "OvenDone":
                Merge?.Tuto_SetOvenDone();
                break;
            case "ShowBreadDish":
                // The bread storage's dish is clicked when the storage screen offers it.
                var dish = int.TryParse(autoValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) ? d : 0;
                PopupManager.instance.Tuto_ClickDish(dish);
                break;
            case "AddCustomer":
                Store?.promotionManager?.AddCustomer(-1, false);
                break;
            case "MoveCamera":
                squareDim!.SetRectDim(null);
                var camera = Store?._fieldCameraControl;
                if (camera is null)
                {
                    squareDim.Hide();
                    break;
                }

                // The camera glides, so the player sees the way from the till to the street.
                camera.MoveCamera(autoValue, () =>
                {
                    squareDim.Hide();
                    clearCB();
                });
                return;
            case "AddCounterCustomer":
                Store?.saleManager?.Tuto_AddCounterCustomer();
                break;
            case "MoveToStore":
                if (Scene is { } scene && !scene.isStoreScene())
                {
                    // The view does not change under a popup: what the step before opened (the oven's royal offer and
                    // the new bread's card) is answered first, with nothing of the overlay in the way.
                    actionRoutine = StartCoroutine(MoveToStoreWhenFree(scene, clearCB));
                    return;
                }

                break;
            case "ShowFixBoxGacha":
                var box = GameConfig.TutorialLimit_FixBoxIndex;
                var rewards = Rewards.GachaSystem.GetBoxRewards(box, 1, -1, false);
                PopupManager.instance.ShowPopup_Gacha(box, rewards, Receivers.NowSeasonalIndex);

                // What the box gave may pay for rows the shop showed as too dear.
                (PopupManager.instance.shopManager as Shop.ShopManager)?.UpdateButtons();
                break;
            case "InitDelivery":
                Deliveries.DeliveryManager.Current?.UnlockDelivery();
                if (TutorialTags.DeliveryBubble() is { ActiveInHierarchy: false })
                {
                    // The courier walks in with the new order; the steps after this one point at the bubble it brings.
                    actionRoutine = StartCoroutine(WaitForCourier(clearCB));
                    return;
                }

                break;
        }

        clearCB();
    }

    /// <summary>Until the courier's bubble shows, or a while at most: a courier who cannot come must not hold the tutorial.</summary>
    private IEnumerator WaitForCourier(Action clearCB)
    {
        var left = CourierWaitSeconds;
        while (left > 0 && TutorialTags.DeliveryBubble() is { ActiveInHierarchy: false })
        {
            left -= Time.DeltaTime;
            yield return null;
        }

        clearCB();
    }
}
