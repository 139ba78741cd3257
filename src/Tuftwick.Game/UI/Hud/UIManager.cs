using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The HUD's controller: the top bar with level and goods, the side arrows, the bottom bar and the red dots.</summary>
public sealed partial class UIManager : Component, IHud, IHudGoods
{
    public bool isMain = true;
    public ScreenCondition currentScreenCondition = ScreenCondition.Store;
    public float waitForSeconds = 3;
    public bool isTicket = true;
    private readonly Dictionary<canvasCondition, int> middleReddotsPerCanvas = new() { [canvasCondition.Merge] = 0, [canvasCondition.Store] = 0 };
    private Routine? rolling;

    /// <summary>The HUD screens the side arrows step through.</summary>
    public enum ScreenCondition
    {
        Kitchen = 0,
        Store = 1,
        SNG = 2,
        Boutique = 3,
    }

    public float safeTop => GameObject.GetComponent<Widgets.Qell_SafeArea>()?.safeTop ?? 0;

    public float safeBottom => GameObject.GetComponent<Widgets.Qell_SafeArea>()?.safeBottom ?? 0;

    public Vector3 canvasScale => Transform.LocalScale;

    /// <summary>The furniture room, shown over the store view.</summary>
    public Screens.Furniture.SNGManager? sngManager;

    public bool IsFurnitureRoomShowing => sngManager is { IsShowing: true };

    protected override void Awake()
    {
        App.Services.Set<IHud>(this);
        App.Services.Set<IHudGoods>(this);
    }

    public void InitUICanvas()
    {
        isMain = true;
        UserData.instance.settingsData.AddChangeLanguageEvent(UpdateBoostButton, false);
        hudTopObj?.SetActive(true);
        hudBottomObj?.SetActive(true);
        UpdatePlayerLevel();
        WireButtons();
        ShowMiddleReddot(canvasCondition.Store);
        UserData.instance.dailyData.dayChangeEvent += SetDailyQuestButtonEnable;
        UserData.instance.dailyData.dayChangeEvent += SetBoutiquePanel;
        waitForSeconds = Math.Max(0.1f, GameConfig.Const_HUDTopRolling_Time);
        StopCoroutine(rolling);
        rolling = StartCoroutine(Rolling());
        ShowGoodsUI();

        hudTop_package?.Initialize();
    }

    public void InitConditionButtons()
    {
        SetDailyQuestButtonEnable();
        SetVIPButtonEnable();
        SetTopLocks();
        SetBottomLocks();
        SetBoutiqueButtonEnable();
        SetBoutiquePanel();
    }

    public void UpdatePlayerLevel()
    {
        var level = "Lv." + UserData.instance.Get_BreadLevel();
        if (hudTop_LevelText is not null)
        {
            hudTop_LevelText.Text = level;
        }

        if (front_HUDTop_LevelText is not null)
        {
            front_HUDTop_LevelText.Text = level;
        }

        SetTopLocks();
        SetBottomLocks();
        SetBoutiquePanel();
    }

    public void ShowGoodsUI()
    {
        foreach (var goods in hudTop_Goods)
        {
            goods.ShowElement();
        }
    }

    /// <summary>The changeable counter alternates between tickets and star coins, and stands still behind popups.</summary>
    private IEnumerator Rolling()
    {
        while (true)
        {
            if (!PopupManager.instance.IsPopup())
            {
                ChangeHUDTopGoods(isTicket);
                isTicket = !isTicket;
            }

            yield return new WaitForSeconds(waitForSeconds);
        }
    }

    public Vector2 ConvertPositionByLocal(Vector2 position)
    {
        var p = Transform.Position;
        var s = Transform.LocalScale;
        return new Vector2((position.X - p.X) / s.X, (position.Y - p.Y) / s.Y);
    }

    public Transform? GetLevelButtonTransform() => hudTop_LevelButton?.Transform;

    public Transform? GetHUDRightTopTransform() => hudTop_MenuButton?.Transform;

    public Transform? GetSeasonalButtonTransform() => seasonalButton?.Transform;

    public Vector3 PiggyBankButtonPos => hudTop_PiggyBankButton?.Transform.Position ?? Vector3.Zero;

    public Component? GetTimePackageInstance() => hudTop_package;

    public Transform? GetHUDTopGoodsTransform(goodsType type)
    {
        var slot = SlotOf(type);
        return slot >= 0 && slot < hudTop_Goods.Count ? hudTop_Goods[slot].GetIconTransform() : null;
    }

    public void SetFrontLevelButton(bool value)
    {
        if (front_HUDTop_LevelButton is null)
        {
            return;
        }

        if (value && hudTop_LevelButton is not null)
        {
            front_HUDTop_LevelButton.Transform.Position = hudTop_LevelButton.Transform.Position;
        }

        front_HUDTop_LevelButton.GameObject.SetActive(value);
    }

    public void OnOffHudMidButtons(bool value)
    {
        hudMiddle_LeftButton?.GameObject.SetActive(value);
        hudMiddle_RightButton?.GameObject.SetActive(value);
    }

    public void OnOffHudTopMenuButton(bool value) => hudTop_MenuButton?.GameObject.SetActive(value);

    public void Tuto_BlockHudBottomLv2(bool value)
    {
        managerButton?.GameObject.SetActive(value);
        boostButton?.GameObject.SetActive(value);
    }

    public void SetActiveBoutiqueHud(bool value)
    {
        hudTopObj?.SetActive(!value);
        hudBottomObj?.SetActive(!value);
        boutiqueHUD?.SetActive(value);
    }

    public void InitSNGManager()
    {
        if (sngManager is null)
        {
            return;
        }

        CloseFurnitureRoom();
        sngManager.KillAll();
        sngManager.Init();
    }

    /// <summary>
    /// Leaves the room. Left by the back key or a shortcut rather than an arrow, the player lands in the store view:
    /// the room entered from the boutique lies over a boutique that has already been put away.
    /// </summary>
    public void CloseFurnitureRoom()
    {
        if (!IsFurnitureRoomShowing)
        {
            return;
        }

        sngManager!.KillField();
        if (currentScreenCondition != ScreenCondition.SNG)
        {
            return;
        }

        if (GameScene.instance.isStoreScene())
        {
            SetScreenCondition(ScreenCondition.Store, false);
        }
        else
        {
            GameScene.instance.OnClickMove(canvasCondition.Store);
        }
    }

    /// <summary>
    /// The room's own bars take the place of the main ones, and the goods move up with it. The quest list (with any hand
    /// pointing at one of its icons) goes too: it would stand over the room's panel, which has no quest to show.
    /// </summary>
    public void ShowRoomHud(bool show)
    {
        hudTopObj?.SetActive(!show);
        hudBottomObj?.SetActive(!show);
        if (Features.Quests.QuestManager.Exists && Features.Quests.QuestManager.instance.questUI is { } quests)
        {
            quests.GameObject.SetActive(!show);
        }

        if (!show)
        {
            OnOffHudMidButtons(true);
            OnOffHudTopMenuButton(true);
        }

        MoveHUDTopBase(!show);
    }

    void IHud.RefreshTopReddot(int order) => ShowTopReddot(order, 0);

    void IHud.ShowBottomReddot(int order, int count) => ShowBottomReddot(order, count);

    void IHud.UnlockVIP() => UnlockVIP();

    void IHudGoods.SetChangeableGoods(goodsType type) => ChangeHUDTopGoods(type);

    /// <summary>Slot of a goods type in the bar: gems 0, coins 1, tickets 2, star coins 3, ad-block 4; -1 for none.</summary>
    private static int SlotOf(goodsType type) => type switch
    {
        goodsType.GEM or goodsType.GEM_FREE => 0,
        goodsType.COIN => 1,
        goodsType.TICKET => 2,
        goodsType.STARCOIN => 3,
        goodsType.ADBLOCK => 4,
        _ => -1,
    };
}
