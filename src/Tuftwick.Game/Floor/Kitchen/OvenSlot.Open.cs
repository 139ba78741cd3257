/*
 * Moves finished bread from the oven into storage. OpenOven checks for room, frees the slot, then
 * calls GetBread either directly or from the callbacks of the upgrade popup. GetBread stores the
 * bread, clears the oven's saved record and lets ShowNewBreadPopup announce a bread the collection
 * lacks. That popup's callback moves the tutorial on and may lead to the VIP offer.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>Taking the bread out: a full storage keeps it in, a royal offer may come first, the collection learns new breads.</summary>
public sealed partial class OvenSlot
{
    /// <summary>The texts of the full-storage message and its button.</summary>
    public const int StorageFullText = 80188;
    public const int StorageFullButton = 80656;

    public void OpenOven()
    {
        if (_breadInfo is not { } bread || !isDone)
        {
            return;
        }

        var stage = UserData.instance.stageData;
        // A negative result means no room. Nothing in the slot has changed yet, so the bread stays
        // done and a later tap tries again.
        if (stage.CheckEmptyStorage() < 0)
        {
            var strings = TableManager.instance._dataString;
            PopupManager.instance.ShopPopup_PostMessage_Button(
                () =>
                {
                    PopupManager.instance.KillAllPopup();
                    GameScene.instance.OnClickMove(canvasCondition.None);
                    GameScene.instance.storeManager?.ShowStandGuide();
                },
                strings.GetDes(StorageFullText),
                strings.GetDes(StorageFullButton),
                null);
            return;
        }

        // Index and amount are read before _breadInfo is cleared, because the popup callbacks can
        // run after the slot has been emptied.
        var index = bread.index;
        var amount = bread.amount;
        var r = App.Random.Range(0, 100);
        var tutorial = TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial;
        // In a tutorial only the bread level decides: 0 brings the offer, and the roll and
        // fixRoyal are ignored. Otherwise a rate of 20 accepts rolls 0 to 19, and fixRoyal forces
        // the offer whatever the roll.
        var offer = tutorial ? UserData.instance.Get_BreadLevel(true) == 0 : r < bread.GetRoyalRate() || (owner?.fixRoyal ?? false);

        // The oven empties at once; its saved record keeps the bread until it is collected, so nothing is lost.
        owner?.AddKitchenReddot(-1);
        _breadInfo = null;
        // Resets isDone and drops the tap action, so a second tap cannot open the same bread
        // again.
        KillBubble();
        if (offer)
        {
            // Shared by the callbacks below: the first to arrive stores the bread and later ones
            // do nothing, so one bake is not stored twice.
            var collected = false;
            void Collect(bool royal)
            {
                if (!collected)
                {
                    collected = true;
                    GetBread(index, amount, royal);
                }
            }

            PopupManager.instance.ShowPopup_UpgradeBread(
                () => Features.Shop.RewardedVideo.ShowRewardedAd(ADType.bread, "", () => Collect(true), () => Collect(false)),
                () => Collect(false),
                bread);
        }
        else
        {
            GetBread(index, amount, false);
        }
    }

    public void GetBread(int breadIndex, int amount, bool isRoyal)
    {
        var stage = UserData.instance.stageData;
        stage.AddStorageCondition(breadIndex, amount, isRoyal);
        stage.Set_BreadLevel(breadIndex);
        if (ResourceManager.Exists)
        {
            ResourceManager.instance.GetObjectFromPool<EarnEffect>(poolKey.EarnMoney, null)?.ShowEarnBread(breadIndex, amount, BubbleEffectPos);
        }

        ShowNewBreadPopup(breadIndex);
        // The -1 index is what SetDough treats as an empty oven. The record is given up only after
        // the bread has gone to storage.
        stage.SetOvenCondition(order, -1, -1);
        Features.Quests.QuestManager.RecheckGuide(QuestType.Bake);
        TableManager.instance._dataQuest.AddQuestByBread(false);
    }

    public void ShowNewBreadPopup(int index)
    {
        var user = UserData.instance;
        if (user.Get_Collection(collectionType.bread, index))
        {
            return;
        }

        // Entered before the popup is shown, so the next bread of this kind returns early above.
        user.Add_Collection(collectionType.bread, index);
        Receivers.Quests.AddQuestCount(QuestType.Recipe, -1, 1);
        PopupManager.instance.ShowPopup_NewBread(index, () =>
        {
            if (!GameScene.instance.isSeasonal && TutorialManager.Exists)
            {
                TutorialManager.instance.SetNextTutorial();
            }

            OfferVipOnce();
        });
    }

    /// <summary>Level ten is where the discounted VIP offer is made, once for good.</summary>
    public const int VipOfferBreadLevel = 10;

    private static void OfferVipOnce()
    {
        var others = UserData.instance.othersData;
        if (UserData.instance.Get_BreadLevel() >= VipOfferBreadLevel && !others.IsDiscountedVIP)
        {
            PopupManager.instance.ShowPopup_VIP();
            // Set as soon as the popup is requested, so the offer counts as made whatever the
            // player answers.
            others.IsDiscountedVIP = true;
        }
    }
}
