using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The logic of one daily panel: whether it offers anything, how its list is drawn and shown.</summary>
public abstract class ShopDailyModule(ShopManager shop, ShopPanelDaily panel, ShopItemType type)
{
    protected readonly ShopManager _shopManager = shop;
    protected readonly ShopPanelDaily _panel = panel;

    /// <summary>The shop rows of the panel's type, with the event flag of the stage shown when the panel was made.</summary>
    protected List<ShopInfo> _dailyInfos = TableManager.instance._dataShop.GetInfosByType(type, Tuftwick.Model.Player.Receivers.IsSeasonal, 0);

    public virtual bool IsPanelEnabled() => false;

    public virtual void SetElements()
    {
        _panel.SetRemainTime();
        _panel.ApplyResetCount();
    }

    public virtual void OnReturn()
    {
        if (_panel.isEnabled)
        {
            _panel.SetRemainTime();
        }
    }

    public virtual void ResetPurchasableCondition()
    {
    }

    public virtual void UpdateButtons()
    {
    }

    /// <summary>Makes the entries a drawn list will need, hidden, so that drawing it only fills them.</summary>
    public virtual void PrepareEntries()
    {
    }

    public virtual void ResetRemainTime()
    {
        Tuftwick.Model.Player.UserData.instance.dailyData.SetShopAccessTime((int)_panel.shopItemType);
        _panel.remainTime = GameConfig.Const_DailyShop_CoolTime;
    }
}
