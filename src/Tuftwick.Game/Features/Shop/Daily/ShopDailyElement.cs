/*
 * Runs the entries of the daily shop panel: a shared base that allows one purchase per drawn list,
 * with one kind of entry for doughs and one for furniture. The bread or furniture must be set
 * before Init, because Init writes its price into the ShopInfo before the base entry is set up. A
 * purchase goes from Buy to ShopSystem.PurchaseShopItem, which is handed OnBuySuccess as its
 * callback to dim the entry and refresh what it shows. Whether an entry is already bought is
 * worked out from the player's purchase record and the panel's saved access time, not from a flag
 * kept here.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>An entry of a daily panel: sold once per drawn list, then dimmed with the bought mark.</summary>
public class ShopDailyElement : ShopElement
{
    public GameObject? dimObj;
    public Label? levelText;
    public ShopPanelDaily? panel;

    public override void Init(ShopInfo info)
    {
        base.Init(info);
        if (txtDesc is not null)
        {
            txtDesc.Text = "x" + info._rewardValue.ToString(CultureInfo.InvariantCulture);
        }

        CheckPurchasable();
    }

    /// <summary>Bought since the list was drawn: the mark shows and the button stays off.</summary>
    public void CheckPurchasable()
    {
        // The mark is set both ways, but the button is only ever switched off here; an unbought
        // entry keeps whatever state it already had.
        var bought = BoughtThisList();
        OnOffDimObj(bought);
        if (bought)
        {
            ShowingButton?.SetButtonEnable(false);
        }
    }

    /// <summary>
    /// The last purchase must be strictly later than the panel's access time: with access at 1000,
    /// a purchase at 1200 counts as bought, and once the access time moves to 2000 it no longer
    /// does. A missing info, panel or purchase record counts as not bought.
    /// </summary>
    protected bool BoughtThisList() =>
        Info is { } info && panel is not null
        && UserData.instance.purchaseData.GetPurchaseData(info._index) is { } record
        && record.lastPurchaseTicks > panel.Saved.AccessTime;

    public override void SetButton()
    {
        // The base goes first so that switching the button off for a bought entry has the last
        // word.
        base.SetButton();
        if (BoughtThisList())
        {
            ShowingButton?.SetButtonEnable(false);
        }
    }

    public void OnOffDimObj(bool isOn) => dimObj?.SetActive(isOn);

    public void SetLevelText(int level)
    {
        if (levelText is not null)
        {
            levelText.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        OnOffDimObj(true);
        ShowingButton?.SetButtonEnable(false);
    }

    /// <summary>A row bought in this list is not sold again, however quick the second click.</summary>
    protected bool Refuses() => BoughtThisList();
}

/// <summary>A daily dough: the bread's own price, into the refrigerator when there is room.</summary>
public sealed class ShopDoughElement : ShopDailyElement
{
    private ShopManager? _shopManager;
    private BreadInfo? _breadInfo;

    public BreadInfo? Bread => _breadInfo;

    public void SetBreadInfo(ShopManager shop, BreadInfo bread)
    {
        _shopManager = shop;
        _breadInfo = bread;
    }

    public void SetPrice(ShopInfo info)
    {
        // Without a bread the info keeps the price it came with.
        if (_breadInfo is not null)
        {
            info.SetPrice(_breadInfo.GetShopPrice());
        }
    }

    public override void Init(ShopInfo info)
    {
        // The price has to be in the info before the base entry is set up from it.
        SetPrice(info);
        base.Init(info);
    }

    /// <summary>
    /// Init does not call this, so the title, icon and level need their own call after
    /// SetBreadInfo.
    /// </summary>
    public void SetBreadElement()
    {
        if (_breadInfo is not { } bread)
        {
            return;
        }

        if (txtTitle is not null)
        {
            txtTitle.Text = bread.GetNameString(true, false);
        }

        if (imgIcon is not null)
        {
            imgIcon.Sprite = ResourceManager.GetSprite(bread.GetImg(true));
        }

        // The level shown is the bread's place in the order, taken from the seasonal order while a
        // season stage is active.
        SetLevelText(Receivers.IsSeasonal ? bread.seasonalOrder : bread.order);
    }

    protected override void Buy(ShopInfo info)
    {
        if (_breadInfo is not { } bread || Refuses())
        {
            return;
        }

        // Room is checked for the whole reward amount before the purchase starts; a negative index
        // means none, and the player is offered the way to the refrigerator instead.
        if (UserData.instance.stageData.GetEmptyRefrigeratorIndex(info._rewardValue) < 0)
        {
            PopupManager.instance.ShopPopup_PostMessage_Button(
                GoToRefrigerator, Strings.Text(ShopStrings.RefrigeratorFull), Strings.Text(ShopStrings.GoToRefrigerator), null);
            return;
        }

        ShopSystem.PurchaseShopItem(info, OnBuySuccess, null, 1, bread.index);
    }

    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        if (_breadInfo is not { } bread || Info is not { } info)
        {
            return;
        }

        // The history entry comes before SetPrice, so the new price is asked for with this
        // purchase already recorded. SetButton follows to redraw with that price, and its override
        // keeps a bought entry's button off.
        UserData.instance.dailyData.AddDailyDoughBuyHistory(bread.index);
        FlyToRefrigerator(info._rewardValue);
        SetPrice(info);
        SetButton();
    }

    /// <summary>One dough icon per unit bought flies from the entry's icon into the top bar's refrigerator.</summary>
    private void FlyToRefrigerator(int units)
    {
        // Uses the shop given with the bread, else the entry's own; with no refrigerator or icon
        // the flight is skipped and the purchase stands.
        if ((_shopManager ?? Shop)?.refrigerator is not { } fridge || imgIcon is null)
        {
            return;
        }

        var from = imgIcon.Transform.Position;
        for (var i = 0; i < units; i++)
        {
            fridge.OnDoughEarned(imgIcon.Sprite, new System.Numerics.Vector2(from.X, from.Y));
        }
    }

    private static void GoToRefrigerator()
    {
        PopupManager.instance.KillAllPopup();
        if (Core.GameScene.Exists)
        {
            Core.GameScene.instance.GoToRefrigerator();
        }
    }
}

/// <summary>A daily furniture: its pieces for a price by rarity.</summary>
public sealed class ShopFurnitureElement : ShopDailyElement
{
    public Label? _furnitureCountText;
    public Image? guageFill;
    public Image? guageFillPattern;
    private FurnitureInfo? _furnitureInfo;

    public FurnitureInfo? Furniture => _furnitureInfo;

    public void SetFurnitureInfo(FurnitureInfo furniture) => _furnitureInfo = furniture;

    public override void Init(ShopInfo info)
    {
        if (_furnitureInfo is { } furniture)
        {
            // A rarity outside these four gives no key, and the info then keeps its own price.
            var key = furniture.rareType switch
            {
                RareType.Normal => "FurniturePrice_Normal",
                RareType.Rare => "FurniturePrice_Rare",
                RareType.Unique => "FurniturePrice_Unique",
                RareType.Legendary => "FurniturePrice_Legendary",
                _ => null,
            };
            info.SetPrice(key is null ? info.GetPrice() : GameConfig.GetIntValue(key));
        }

        base.Init(info);
        if (_furnitureInfo is { } f)
        {
            if (txtTitle is not null)
            {
                txtTitle.Text = TableManager.instance._dataString.GetDes(f.nameIndex);
                ResourceManager.PaintRarity(txtTitle, (int)f.rareType);
            }

            if (imgIcon is not null)
            {
                imgIcon.Sprite = ResourceManager.GetSprite(f.GetImg());
            }
        }
    }

    /// <summary>
    /// The level view: "-" and an empty gauge for a furniture without buff; pieces against the next level's need below
    /// the cap, the gauge in its ready colours once they reach it; "MAX" and a full gauge at the cap.
    /// </summary>
    public void SetFurnitureElement(int level, int piece)
    {
        // Init leaves the level and gauge alone, so the caller supplies both numbers; after a
        // purchase OnBuySuccess does.
        SetLevelText(level);
        var view = LevelView(_furnitureInfo, level, piece);
        if (_furnitureCountText is not null)
        {
            _furnitureCountText.Text = view.Text;
        }

        if (guageFill is not null)
        {
            guageFill.FillAmount = view.Fill;
            guageFill.Color = ResourceManager.GetStaticGuageColor(view.Full ? 2 : 0);
        }

        if (guageFillPattern is not null)
        {
            guageFillPattern.FillAmount = view.Fill;
            guageFillPattern.Color = ResourceManager.GetStaticGuageColor(view.Full ? 3 : 1);
        }
    }

    /// <summary>The count text, the gauge's fill and whether it shows in its ready colours.</summary>
    public static (string Text, float Fill, bool Full) LevelView(FurnitureInfo? furniture, int level, int piece)
    {
        if (furniture?.GetBuffInfo() is null)
        {
            return ("-", 0, false);
        }

        if (level >= GameConfig.Max_Level_Furniture)
        {
            return ("MAX", 1, true);
        }

        var grow = furniture.GetFurnitureGrowInfo();
        // GetEXP is asked only for levels from 1 to the table's length; any other level gives a
        // need of 0.
        var need = grow is not null && level >= 1 && level <= grow.EXPs.Length ? grow.GetEXP(level) : 0;
        var text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, piece), need);
        // With a need of 20, 5 pieces that allow no upgrade give "5/20" and a fill of 0.25. A need
        // of 0 counts as full, so 5 pieces show "5/0" with a full gauge, and the division is never
        // reached with 0. Negative pieces read as 0 in both text and fill.
        return furniture.CanUpgradePiece(level, piece) || need <= 0
            ? (text, 1, true)
            : (text, Math.Clamp(piece / (float)need, 0, 1), false);
    }

    protected override void Buy(ShopInfo info)
    {
        if (_furnitureInfo is { } furniture && !Refuses())
        {
            ShopSystem.PurchaseShopItem(info, OnBuySuccess, null, 1, furniture.index);
        }
    }

    public override void OnClickInfo()
    {
        if (_furnitureInfo is { } furniture)
        {
            PopupManager.instance.ShowPopup_FurnitureInfo(furniture.index, null, true);
        }
    }

    public override void OnBuySuccess()
    {
        base.OnBuySuccess();
        if (_furnitureInfo is { } furniture)
        {
            // Level and pieces are read again from the player's data rather than added up here.
            var (level, piece) = UserData.instance.furnitureData.Get_Furniture(furniture.index);
            SetFurnitureElement(level, piece);
        }
    }
}
