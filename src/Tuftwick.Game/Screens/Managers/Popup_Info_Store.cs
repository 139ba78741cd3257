using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>The bakery's own page: the store tab with the level and held buffs, one tab per manager, and the themes on the main stage.</summary>
public sealed partial class Popup_Info_Store : PopupBase
{
    private bool isInit;

    private static GameScene Scene => GameScene.instance;

    /// <summary>The page's ribbon title, put away while the buff list stands over the manager tab.</summary>
    public GameObject? mainTextObject => Panel.Find("Ribbon")?.GameObject;

    public void ShowPopup()
    {
        if (!isInit)
        {
            isInit = true;
            BuildManagerTabs();
            btnStore?.OnClick.AddListener(ShowStoreTab);
            btnTheme?.OnClick.AddListener(ShowThemeTab);
            for (var i = 0; i < btnManager.Count; i++)
            {
                var order = i;
                btnManager[i].OnClick.AddListener(() => ShowManagerTab(order));
            }
        }

        btnTheme?.GameObject.SetActive(!Scene.isSeasonal);
        Open();
        if (Scene.isSeasonal || Scene.NewThemeCount() == 0)
        {
            ShowManagerTab(0);
        }
        else
        {
            ShowThemeTab();
        }

        // Whichever tab opens, the manager tabs show at once which managers the HUD's dot is counting.
        UpdateReddot();
    }

    public void ShowStoreTab()
    {
        var user = UserData.instance;
        var stage = Scene.isSeasonal ? user.seasonalData.Get_TargetSeasonalIndex() : StageIndex.Main;
        var record = TableManager.instance._dataSeasonal.GetInfo(stage);
        txtStoreLevel.Show("Lv." + user.Get_BreadLevel().ToString(CultureInfo.InvariantCulture));
        txtStoreName.Show(record.GetNameString());
        if (imgStoreIcon is not null)
        {
            imgStoreIcon.Sprite = ScreenKit.Sprite(record.GetIcon());
        }

        var buffs = user.Get_AllBuff();
        var i = 0;
        foreach (var (buff, _) in buffs)
        {
            var icon = BuffIconAt(i++);
            icon.GameObject.SetActive(true);
            icon.Sprite = TableManager.instance._dataBuff.GetInfo(buff) is { } info ? ScreenKit.Sprite(info.GetImg()) : null;
        }

        for (; i < imgBuffList.Count; i++)
        {
            imgBuffList[i].GameObject.SetActive(false);
        }

        txtNoBuff?.GameObject.SetActive(buffs.Count == 0 && !Scene.isSeasonal);
        txtSeasonal?.GameObject.SetActive(buffs.Count == 0 && Scene.isSeasonal);
        ShowTab(store: true);
        UpdateReddot();
    }

    public void ShowManagerTab(int order)
    {
        ShowTab(manager: true);
        managerPopup?.ShowPopup(order, null);
    }

    public void ShowThemeTab()
    {
        ShowTab(theme: true);
        themeObj?.ShowTheme();
    }

    private void ShowTab(bool store = false, bool manager = false, bool theme = false)
    {
        storeInfoObj?.SetActive(store);
        managerPopup?.GameObject.SetActive(manager);
        themeObj?.GameObject.SetActive(theme);
        if (!manager)
        {
            HideHudTop();
        }
    }

    /// <summary>The managers that star coins can raise now, the new themes, and the HUD's top dot.</summary>
    public void UpdateReddot()
    {
        var stage = UserData.instance.stageData;
        for (var i = 0; i < managerUpgradeIndicator.Count; i++)
        {
            managerUpgradeIndicator[i].ShowReddot(stage.CanLevelUpManager((AnimalType)((int)AnimalType.Bear + i)));
        }

        themeReddot?.ShowReddot(Scene.NewThemeCount());
        Manager.Hud?.ShowTopReddot(0, 0);
    }
}
