/*
 * Shows one manager at a time and sells its next level. SetPopup is the centre: it turns a
 * position in the growth table into a manager, reads the level and goods from UserData, stores the
 * prices and refreshes the widgets that Build made. The arrows and ShowPopup go through it, and
 * OnClickUpgrade calls it again after paying so that the tab shows the new level. The fields
 * _order, _index, _level and the prices describe the manager on view and are what the click
 * handlers work from, so they have to be set together.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>
/// The manager tab of the store page: one manager of the growth table at a time, its two skills now and after the
/// next level, and the upgrade paid in coins and star coins.
/// </summary>
public sealed partial class Popup_Info_Manager : Component
{
    public Popup_Info_Store? popup_Store;
    public Popup_BuffManager? popup_BuffManager;
    /// <summary>
    /// Position in the growth table, used for stepping; _index is the manager's key in the
    /// character table, and the two are not interchangeable.
    /// </summary>
    public int _order;
    public int _index;
    public int _level;
    /// <summary>
    /// Both prices are for going up from _level and are what OnClickUpgrade checks and charges.
    /// </summary>
    public int _upgradeCoinPrice;
    public int _upgradeStarCoinPrice;
    public int _currentUpgradeParticleIndex;
    /// <summary>
    /// Kept from ShowPopup and run when the buff list closes.
    /// </summary>
    private Action? closeCB;

    private static Table_CharacterGrow Growth => TableManager.instance._dataCharacterGrow;

    public void ShowPopup(int order, Action? closeCB)
    {
        this.closeCB = closeCB;
        GameObject.SetActive(true);
        SetPopup(order);
    }

    /// <summary>
    /// Depends on _level, so it speaks for the manager on view only once SetPopup has read that
    /// level.
    /// </summary>
    public bool IsUpgradable => _level < GameConfig.Max_Level_Manager;

    public void SetPopup(int order)
    {
        // Both rows are looked up before any field changes, so a bad order leaves the previous
        // manager fully in place.
        if (Growth.GetInfoAtElement(order) is not { } grow || TableManager.instance._dataCharacter.GetInfo(grow.managerIndex) is not { } manager)
        {
            return;
        }

        _order = order;
        _index = grow.managerIndex;
        var scene = GameScene.instance;
        var user = UserData.instance;
        if (characterImage is not null)
        {
            // Orders 0 to 2 take an idle picture that depends on the current season; from 3 on the
            // manager's own customer picture is used.
            characterImage.Sprite = ScreenKit.Sprite(order < 3
                ? TableManager.instance._dataCharacter.GetManagerIdleSprite(scene.nowSeasonalIndex, order)
                : manager.GetCustomerSprite("Idle01"));
        }

        // The left neighbour must also have a positive manager index, while on the right any
        // existing row is enough.
        leftSwipeButton?.GameObject.SetActive(Growth.GetInfoAtElement(order - 1) is { managerIndex: > 0 });
        rightSwipeButton?.GameObject.SetActive(Growth.GetInfoAtElement(order + 1) is not null);

        // Has to be read before IsUpgradable and the prices, which all depend on it.
        _level = user.stageData.GetManagerCondtion(_index);
        var upgradable = IsUpgradable;
        var stars = user.Get_Goods(goodsType.STARCOIN, StageIndex.Current, false);
        var coins = user.Get_Goods(goodsType.COIN, StageIndex.Current, false);
        _upgradeStarCoinPrice = manager.GetManagerUpgradeStarCoinPrice(_level);
        _upgradeCoinPrice = manager.GetManagerUpgradeCoinPrice(_level);
        var enoughStars = stars >= _upgradeStarCoinPrice;
        // Star coins alone light the arrow and the full gauge; the button needs the coins as well.
        var canBuy = enoughStars && coins >= _upgradeCoinPrice;
        skill1_NextObject?.SetActive(upgradable);
        skill2_NextObject?.SetActive(upgradable);
        upgradeButton?.GameObject.SetActive(upgradable);
        // At the top level the button is hidden, so its price and colours are left untouched.
        if (upgradable)
        {
            popup_Store?.ShowHudTopGoods(goodsType.STARCOIN, true);
            upgradeButton!.SetButtonContent(_upgradeCoinPrice, goodsType.COIN, Strings.Text(RoomStrings.Upgrade));
            UI.Widgets.CostButtons.FitCaption(upgradeButton);
            upgradeButton.SetButtonEnable(canBuy);
            upgradeButton.SetCostTextColor(canBuy);
        }

        // A manager at the top level has nothing left to save for and gets the full colours too.
        var full = enoughStars || !upgradable;
        // With 30 star coins and a price of 40 the gauge fills to 0.75, and with 50 it is held at
        // 1. The divisor is at least 1, so a price of 0 cannot divide by zero; the cast keeps the
        // division from dropping the fraction.
        var share = upgradable ? Math.Clamp(stars / (float)Math.Max(1, _upgradeStarCoinPrice), 0, 1) : 1;
        if (starCoinGuageFill is not null)
        {
            starCoinGuageFill.Color = ResourceManager.GetStaticGuageColor(full ? 2 : 0);
            starCoinGuageFill.FillAmount = share;
        }

        if (starCoinGuagePattern is not null)
        {
            starCoinGuagePattern.Color = ResourceManager.GetStaticGuageColor(full ? 3 : 1).WithAlpha(0x5A);
            starCoinGuagePattern.FillAmount = share;
        }

        characterNameText.Show(manager.GetNameString());
        characterLevelText.Show(upgradable ? Level(_level) : "Lv.MAX");
        canUpgradeArrow?.SetActive(upgradable && enoughStars);
        // Only the owned amount is shortened; the price is written in full.
        starCoinAmount.Show(upgradable ? GameUtil.ConvertNumberToShort(stars) + "/" + _upgradeStarCoinPrice.ToString(CultureInfo.InvariantCulture) : "-");
        ShowSkill(manager, true, skill1_Name, skill1_NowLevel, skill1_NowAmount, skill1_NextLevel, skill1_NextAmount);
        ShowSkill(manager, false, skill2_Name, skill2_NowLevel, skill2_NowAmount, skill2_NextLevel, skill2_NextAmount);
    }

    private void ShowSkill(CharacterInfo manager, bool first, Label? name, Label? nowLevel, Label? nowAmount, Label? nextLevel, Label? nextAmount)
    {
        var buff = manager.GetManagerBuffInfo(first);
        // A missing buff gives a dash for the name, and the amount is still formatted, with a null
        // buff passed on.
        name.Show(buff?.GetNameString() ?? "-");
        nowLevel.Show(Level(_level));
        nowAmount.Show(Amount(buff, manager.GetManagerBuffAmount(first, _level)));
        // At the top level the next labels keep their old text, which is not seen because SetPopup
        // has switched off their parent.
        if (IsUpgradable)
        {
            nextLevel.Show(Level(_level + 1));
            nextAmount.Show(Amount(buff, manager.GetManagerBuffAmount(first, _level + 1)));
        }
    }

    public static string Level(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A buff amount as the screens show it: up to two decimals and the buff's unit.</summary>
    public static string Amount(BuffInfo? buff, float amount) => BuffInfo.AmountText(buff, amount);

    public void OnClickUpgrade()
    {
        var user = UserData.instance;
        var stars = user.Get_Goods(goodsType.STARCOIN, StageIndex.Current, false);
        var coins = user.Get_Goods(goodsType.COIN, StageIndex.Current, false);
        // The goods are read afresh here, since they may have changed after SetPopup stored the
        // prices. The message covers all three reasons for refusing.
        if (!IsUpgradable || stars < _upgradeStarCoinPrice || coins < _upgradeCoinPrice)
        {
            PopupManager.instance.ShowPopup_PostMessage(1, Strings.Text(Strings.GoodsShortfall), null, false);
            return;
        }

        // The button's position is handed to both payments as the place they happen.
        var p = upgradeButton!.Transform.Position;
        var at = new Vector2(p.X, p.Y);
        user.Add_Goods(goodsType.COIN, -_upgradeCoinPrice, at, StageIndex.Current, true, false, true);
        user.Add_Goods(goodsType.STARCOIN, -_upgradeStarCoinPrice, at, StageIndex.Current, true, false, true);
        // Must come before SetPopup, which reads the level back from the stage data; the other way
        // round the tab would show the old level and charge the old price next time.
        user.stageData.AddManagerLevel(_index);
        popup_Store?.UpdateReddot();
        SetPopup(_order);
        ScreenKit.PlayBurst(upgradeParticle, ref _currentUpgradeParticleIndex);
        Receivers.Quests.AddQuestCount(QuestType.ManagerUpgrade, -1, 1);
        PopupManager.instance.Hud?.ShowTopReddot(0, 0);
        SoundPlayer.instance.PlaySound(SoundPlayer.Upgrade, false);
    }

    /// <summary>The buff list of this manager's group, over the tab.</summary>
    public void OnClickInfo()
    {
        if (popup_BuffManager is null)
        {
            return;
        }

        // The star counter and the page's main text make way for the list; the callback below
        // brings them back.
        popup_Store?.HideHudTop();
        popup_Store?.mainTextObject?.SetActive(false);
        // The list is registered with the manager before it is filled and opened.
        PopupManager.instance.AddPopup(popup_BuffManager);
        popup_BuffManager.ShowPopup(_order, _index, _level, () =>
        {
            popup_Store?.mainTextObject?.SetActive(true);

            // Closed together with the page (all popups at once), the star counter must not be lifted over nothing.
            if (popup_Store is { } store && PopupManager.instance.Contains(store))
            {
                store.ShowHudTopGoods(goodsType.STARCOIN, true);
            }

            closeCB?.Invoke();
        });
    }
}
