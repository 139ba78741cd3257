/*
 * Lays out the store page: a strip of tabs above a body that holds the store, manager and theme
 * pages. Layout builds the strip, the store page and the two components for the other pages,
 * handing each a reference to this page before calling its Build. BuildManagerTabs is separate
 * because it needs loaded tables as well as the finished strip, and it slots its tabs between the
 * two already there. Lists such as btnManager and imgBuffList are filled by position, so code that
 * uses them relies on their order.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>The store page's look: a tab strip (store, one per manager, themes) over the page of the chosen tab.</summary>
public sealed partial class Popup_Info_Store
{
    private const float TabSize = 72;
    private const float BodyHeight = 700;

    public Image? imgStoreIcon;
    public List<Image> imgBuffList { get; } = [];
    /// <summary>
    /// Index equals the order in the growth table, the same number Popup_Info_Manager.SetPopup
    /// takes; managerUpgradeIndicator runs in step with it.
    /// </summary>
    public List<Button> btnManager { get; } = [];
    public Button? btnStore;
    public Button? btnTheme;
    public List<Reddot> managerUpgradeIndicator { get; } = [];
    public GameObject? storeInfoObj;
    public PopupItemTheme? themeObj;
    public Reddot? themeReddot;
    public Popup_Info_Manager? managerPopup;
    public Label? txtStoreName;
    public Label? txtStoreLevel;
    public Label? txtNoBuff;
    public Label? txtSeasonal;
    private RectTransform? buffGrid;
    private RectTransform? tabStrip;

    /// <summary>One tab per manager of the growth table, between the store and the theme tabs (the tables load after the scene is built).</summary>
    private void BuildManagerTabs()
    {
        // Meant to run once after Layout: it only appends, so a second run would double the tabs
        // and both lists.
        var grow = TableManager.instance._dataCharacterGrow.infos;
        for (var order = 0; order < grow.Count; order++)
        {
            var manager = TableManager.instance._dataCharacter.GetInfo(grow.GetAt(order).Key);
            // A manager without a character row still gets a tab, with no icon, so that the list
            // positions keep matching the growth table.
            var icon = manager is null ? null : ScreenKit.Sprite(manager.GetAnimalIcon());
            var tab = ScreenKit.IconButton(tabStrip!, "Manager" + order, "UI_Btn_Plain", icon, TabSize);
            // The store tab holds place 0, so order 0 goes to 1, order 1 to 2 and so on, each
            // pushing the theme tab one further right. Without this the new tabs would follow the
            // theme tab.
            tab.Transform.SetSiblingIndex(order + 1);
            btnManager.Add(tab);
            managerUpgradeIndicator.Add(Reddot.Build(tab.Transform, "Reddot"));
        }
    }

    protected override string? Title => Strings.Text(RoomStrings.Bakery);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, RoomStrings.Bakery);
        var tabs = ScreenKit.Strip(content, "Tabs", TabSize, 10);
        tabStrip = tabs;
        btnStore = ScreenKit.IconButton(tabs, "StoreTab", "UI_Btn_Plain", Sprites.Get("CanvasUI", "UI_Shop"), TabSize);
        btnTheme = ScreenKit.IconButton(tabs, "ThemeTab", "UI_Btn_Plain", Sprites.Get("CanvasUI", "Icon_Theme01"), TabSize);
        themeReddot = Reddot.Build(btnTheme.Transform, "Reddot");

        var body = ScreenKit.Row(content, "Body", BodyHeight);
        // The three pages fill the same body, so they lie over each other unless just one is
        // active.
        storeInfoObj = StoreTab(body).GameObject;
        managerPopup = Kit.Rect(body, "ManagerTab").Stretch().GameObject.AddComponent<Popup_Info_Manager>();
        // Set before Build and before any manager is shown; the tab uses it to reach the star
        // counter, the red dots and the main text.
        managerPopup.popup_Store = this;
        managerPopup.Build();
        themeObj = Kit.Rect(body, "ThemeTab").Stretch().GameObject.AddComponent<PopupItemTheme>();
        themeObj.popup_Store = this;
        themeObj.Build();
    }

    private RectTransform StoreTab(RectTransform body)
    {
        var tab = Kit.Rect(body, "StoreTab").Stretch();
        imgStoreIcon = Kit.Picture(tab, "StoreIcon", "CanvasUI", "UI_Sticker_Main");
        imgStoreIcon.PreserveAspect = true;
        imgStoreIcon.RectTransform.Place(0.5f, 1, 0, -10, 150, 150);
        txtStoreName = Kit.Text(tab, "StoreName", "", TypeScale.Title);
        txtStoreName.ShrinkToFit = true;
        txtStoreName.RectTransform.Place(0.5f, 1, 0, -170, 520, 56);
        txtStoreLevel = Kit.Text(tab, "StoreLevel", "");
        txtStoreLevel.RectTransform.Place(0.5f, 1, 0, -222, 300, 40);
        ScreenKit.Text(tab, "BuffsTitle", RoomStrings.Buffs).RectTransform.Place(0.5f, 1, 0, -280, 400, 40);
        // Six cells of 76 with five gaps of 12 take 516 of the 540 width. Three rows take 252 of
        // the 320 height.
        buffGrid = Kit.Rect(tab, "Buffs").Place(0.5f, 1, 0, -330, 540, 320);
        var grid = buffGrid.GameObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(76, 76);
        grid.Spacing = new Vector2(12, 12);
        grid.Columns = 6;
        // The first icon is made up front; BuffIconAt adds the others when they are needed.
        imgBuffList.Add(BuffIcon(buffGrid, 0));
        txtNoBuff = ScreenKit.Text(tab, "NoBuff", RoomStrings.NoBuff);
        // This note and the seasonal one share the same place, over the buff grid, so no two of
        // the three should be visible together.
        txtNoBuff.RectTransform.Place(0.5f, 1, 0, -360, 520, 120);
        txtSeasonal = ScreenKit.Text(tab, "SeasonalNote", RoomStrings.SeasonalNoBuff);
        txtSeasonal.RectTransform.Place(0.5f, 1, 0, -360, 520, 120);
        return tab;
    }

    private static Image BuffIcon(Transform parent, int i)
    {
        var icon = Kit.Picture(parent, "Buff" + i, "CanvasUI", "87001");
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>The buff icon at <paramref name="i"/>, cloned from the first when the list is shorter.</summary>
    private Image BuffIconAt(int i)
    {
        // Missing icons are built new by BuffIcon, one at a time up to i, so there are no gaps:
        // with one icon in the list, asking for 3 adds Buff1, Buff2 and Buff3. The list never
        // shrinks here, so hiding icons beyond a shorter buff list is up to the caller.
        while (imgBuffList.Count <= i)
        {
            imgBuffList.Add(BuffIcon(buffGrid!, imgBuffList.Count));
        }

        return imgBuffList[i];
    }
}
