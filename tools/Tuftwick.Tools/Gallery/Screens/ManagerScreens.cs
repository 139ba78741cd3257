/*
 * Pictures the store page's tabs and the manager's buff view. The base Open plays to the store
 * view, writes the star coins and the bear manager's condition into UserData, closes open popups
 * and then calls Show, so the page is opened on data already in place. Each subclass picks its tab
 * in Show.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The store page on one of its tabs, with star coins to spend and a manager already raised.</summary>
internal abstract class StorePageScreen : GameScreen
{
    public override double SettleSeconds => 1;

    protected abstract void Show(PopupManager popups);

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var user = UserData.instance;
        user.Set_Goods(goodsType.STARCOIN, 3, StageIndex.Main, false);
        user.stageData.SetManagerCondition((int)AnimalType.Bear, 3);
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        Show(popups);
    }
}

internal sealed class StoreTabScreen : StorePageScreen
{
    public override string Name => "store-info";

    /// <summary>
    /// The page is opened first and its tab chosen second, as the tab call goes through
    /// popup_StoreInfo.
    /// </summary>
    protected override void Show(PopupManager popups)
    {
        popups.ShowPopup_StoreInfo();
        popups.popup_StoreInfo!.ShowStoreTab();
    }
}

internal sealed class ManagerTabScreen : StorePageScreen
{
    public override string Name => "store-manager";

    protected override void Show(PopupManager popups) => popups.ShowPopup_ManagerInfo(0, null);
}

internal sealed class ThemeTabScreen : StorePageScreen
{
    public override string Name => "store-themes";

    protected override void Show(PopupManager popups)
    {
        popups.ShowPopup_StoreInfo();
        popups.popup_StoreInfo!.ShowThemeTab();
    }
}

internal sealed class BuffManagerScreen : StorePageScreen
{
    public override string Name => "store-manager-buffs";

    /// <summary>
    /// The manager view is reached through popup_StoreInfo even though ShowPopup_ManagerInfo opened
    /// it, so that call has to come before the info click.
    /// </summary>
    protected override void Show(PopupManager popups)
    {
        popups.ShowPopup_ManagerInfo(0, null);
        popups.popup_StoreInfo!.managerPopup!.OnClickInfo();
    }
}
