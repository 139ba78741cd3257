/*
 * Runs the booster list: ShowPopup refreshes every row and opens the page, and UseItem spends one
 * booster and has the floor update its timer. While the page is enabled, the floor's four timers
 * call ShowRemainTime through the listeners array, whose order follows the booster types. Awake
 * builds those delegates, OnEnable registers them through Listen, and OnDisable removes them. Most
 * floor access checks GameScene.Exists first, so the list can also stand without a scene.
 */
using System.Globalization;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The booster list: use a held booster, see how long each still runs, or go to the shop for more.</summary>
public sealed partial class Popup_UseConsumableItem : PopupBase
{
    private bool _isInitialized;
    /// <summary>
    /// One delegate per row, kept for the popup's life, because removal needs the same instance
    /// that was registered.
    /// </summary>
    private readonly Action<float>[] listeners = new Action<float>[Count];
    /// <summary>
    /// True between registering with the floor and letting go, so a second enable does not register
    /// again.
    /// </summary>
    private bool listening;

    public void ShowPopup()
    {
        SetTitle(TableManager.instance._dataItem.GetInfo(GameConfig.GetAllConsumableItem)?.GetItemName() ?? "");
        underCharacter?.SetCharacter(AnimalType.Lesserpanda, false);
        underCharacter?.SetCharacterDes(-1);
        // The language handlers are added only on the first showing; otherwise each opening would
        // add four more.
        if (!_isInitialized)
        {
            _isInitialized = true;
            for (var t = 0; t < Count; t++)
            {
                var type = (ConsumableItemType)t;
                // The type is declared inside the loop, so each handler keeps its own row.
                UserData.instance.settingsData.AddChangeLanguageEvent(() => SetDescription(type, (int)type, GameUtil.GetItemIndexByConsumableItemType(type)), true);
            }
        }

        for (var t = 0; t < Count; t++)
        {
            var type = (ConsumableItemType)t;
            var i = GameUtil.GetItemIndexByConsumableItemType(type);
            var running = UserData.instance.stageData.IsApplyingItem(i);
            usingObj[t]?.SetActive(running);
            txtRemainTime[t]?.GameObject.SetActive(running);
            ShowCount(t, UserData.instance.Get_ItemInventory(i));
            SetDescription(type, t, i);
        }

        Open();
    }

    /// <summary>The name and what the booster does, in whole minutes (the seasonal extra counted alone).</summary>
    public void SetDescription(ConsumableItemType type, int index, int itemIndex)
    {
        var minutes = GameConfig.Const_ConsumableItem_Duration / 60;
        if (Receivers.IsSeasonal)
        {
            minutes += GameConfig.Const_ConsumableItem_AddTime / 60;
        }

        if (txtName[index] is { } name)
        {
            name.Text = TableManager.instance._dataItem.GetInfo(itemIndex)?.GetItemName() ?? "";
        }

        if (txtDescription[index] is { } des)
        {
            des.Text = string.Format(CultureInfo.InvariantCulture, UI.Strings.Text(Description(type)), minutes);
        }
    }

    /// <summary>
    /// The last arm serves the dough booster and would also catch a value outside the four types.
    /// </summary>
    private static int Description(ConsumableItemType type) => type switch
    {
        ConsumableItemType.BakeBooster => Strings.BakeBoosterDescription,
        ConsumableItemType.SellBooster => Strings.SellBoosterDescription,
        ConsumableItemType.PromotionBooster => Strings.PromotionBoosterDescription,
        _ => Strings.DoughBoosterDescription,
    };

    /// <summary>Uses one held booster: its run starts or grows, the floor hears the new time.</summary>
    public void UseItem(ConsumableItemType type)
    {
        var t = (int)type;
        var i = GameUtil.GetItemIndexByConsumableItemType(type);
        // The booster is taken before anything else happens. If that is refused, the row only
        // shows the count again, with no quest progress, timer update or sound.
        if (!UserData.instance.Add_ItemInventory(i, -1))
        {
            ShowCount(t, UserData.instance.Get_ItemInventory(i));
            return;
        }

        Receivers.Quests.AddQuestCount(QuestType.UseItem, i, 1);
        ShowCount(t, UserData.instance.Get_ItemInventory(i));
        // The pill is switched on at once instead of waiting for the floor's next time update.
        usingObj[t]?.SetActive(true);
        txtRemainTime[t]?.GameObject.SetActive(true);
        Refloor(type);
        SoundPlayer.instance.PlaySound(SoundPlayer.UseItem, false);
    }

    private static void GoShop()
    {
        var manager = PopupManager.instance;
        // The list closes before the shop opens, and is looked up through the manager because this
        // method is static.
        manager.Find<Popup_UseConsumableItem>()?.OnClickClose();
        manager.Show_Shop(3);
    }

    private void ShowCount(int t, int held)
    {
        if (txtCount[t] is { } count)
        {
            count.Text = "x" + held.ToString(CultureInfo.InvariantCulture);
        }

        // Exactly one button shows: a count of 1 gives use, and 0 gives shop.
        btnUse[t]?.GameObject.SetActive(held > 0);
        btnGoShop[t]?.GameObject.SetActive(held <= 0);
    }

    /// <summary>A row's remaining time: minutes and seconds under an hour, units above.</summary>
    public void ShowRemainTime(int t, float seconds)
    {
        var running = seconds > 0;
        usingObj[t]?.SetActive(running);
        txtRemainTime[t]?.GameObject.SetActive(running);
        if (running && txtRemainTime[t] is { } label)
        {
            // Time is rounded down, so 3599.9 becomes 3599 and still uses the short form, while
            // 3600 switches to units. The last fraction, such as 0.4, still counts as running and
            // is passed on as 0.
            var s = (int)MathF.Floor(seconds);
            label.Text = s < 3600 ? GameUtil.ConvertRemainTime(s, false, false, false) : GameUtil.ConvertTimeToSymbol(s, true, false, true, false);
        }
    }

    private static void Refloor(ConsumableItemType type)
    {
        if (!GameScene.Exists)
        {
            return;
        }

        var scene = GameScene.instance;
        // The bake and dough boosters both live in the merge manager but have separate timers, so
        // each needs its own call.
        switch (type)
        {
            case ConsumableItemType.BakeBooster:
                scene.mergeManager?.SetRemainBakeBoosterItemTime();
                break;
            case ConsumableItemType.SellBooster:
                scene.storeManager?.saleManager?.SetRemainBoosterItemTime();
                break;
            case ConsumableItemType.PromotionBooster:
                scene.storeManager?.promotionManager?.SetRemainBoosterItemTime();
                break;
            case ConsumableItemType.DoughBooster:
                scene.mergeManager?.SetRemainBoosterItemTime();
                break;
        }
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable()
    {
        // With the scene gone there is nothing to unregister from, so only the flag is cleared and
        // a later enable can listen again.
        if (!listening || !GameScene.Exists)
        {
            listening = false;
            return;
        }

        listening = false;
        var scene = GameScene.instance;
        scene.OnResume -= OnResumed;
        // Each index must match the one used in AddListeners, or a timer would keep calling a
        // hidden popup.
        scene.mergeManager?.BakeBooster.RemoveListener(listeners[0]);
        scene.storeManager?.saleManager?.RemoveRemainBoosterItemTimeUpdateEvent(listeners[1]);
        scene.storeManager?.promotionManager?.RemoveRemainBoosterItemTimeUpdateEvent(listeners[2]);
        scene.mergeManager?.RemoveRemainBoosterItemTimeUpdateEvent(listeners[3]);
    }

    /// <summary>While shown, every row follows its floor timer; back from the background they are read again.</summary>
    private void Listen()
    {
        // The last check covers an enable that comes before Awake has built the delegates.
        if (listening || !GameObject.ActiveSelf || !GameScene.Exists || listeners[0] is null)
        {
            return;
        }

        listening = true;
        GameScene.instance.OnResume += OnResumed;
        AddListeners();
    }

    /// <summary>
    /// The time spent away is not needed, since the clocks supply the remaining time themselves.
    /// </summary>
    private void OnResumed(float away) => AddListeners();

    // The floor's clocks hold one registration per listener: adding again after a resume only reads the time anew, so
    // the one removal on hiding lets go for good.
    private void AddListeners()
    {
        var scene = GameScene.instance;
        scene.mergeManager?.AddRemainBakeBoosterItemTimeUpdateEvent(listeners[0], true);
        scene.storeManager?.saleManager?.AddRemainBoosterItemTimeUpdateEvent(listeners[1], true);
        scene.storeManager?.promotionManager?.AddRemainBoosterItemTimeUpdateEvent(listeners[2], true);
        scene.mergeManager?.AddRemainBoosterItemTimeUpdateEvent(listeners[3], true);
    }

    protected override void Awake()
    {
        for (var t = 0; t < Count; t++)
        {
            // Without this copy all four delegates would share the loop variable and see 4 after
            // the loop, which lies past the end of the arrays.
            var row = t;
            listeners[t] = s => ShowRemainTime(row, s);
        }

        // The base runs last, so whatever it sets off finds the listeners ready.
        base.Awake();
    }
}
