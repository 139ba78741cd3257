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
        var bought = BoughtThisList();
        OnOffDimObj(bought);
        if (bought)
        {
            ShowingButton?.SetButtonEnable(false);
        }
    }

    protected bool BoughtThisList() =>
        Info is { } info && panel is not null
        && UserData.instance.purchaseData.GetPurchaseData(info._index) is { } record
        && record.lastPurchaseTicks > panel.Saved.AccessTime;

    public override void SetButton()
    {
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
        if (_breadInfo is not null)
        {
            info.SetPrice(_breadInfo.GetShopPrice());
        }
    }

    public override void Init(ShopInfo info)
    {
        SetPrice(info);
        base.Init(info);
    }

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

        SetLevelText(Receivers.IsSeasonal ? bread.seasonalOrder : bread.order);
    }

    protected override void Buy(ShopInfo info)
    {
        if (_breadInfo is not { } bread || Refuses())
        {
            return;
        }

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

        UserData.instance.dailyData.AddDailyDoughBuyHistory(bread.index);
        SetPrice(info);
        SetButton();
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
    private FurnitureInfo? _furnitureInfo;

    public FurnitureInfo? Furniture => _furnitureInfo;

    public void SetFurnitureInfo(FurnitureInfo furniture) => _furnitureInfo = furniture;

    public override void Init(ShopInfo info)
    {
        if (_furnitureInfo is { } furniture)
        {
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
                txtTitle.Color = ResourceManager.GetStaticRareColor((int)f.rareType) == UI.Theme.Palette.Steel ? UI.Theme.Palette.Cocoa : ResourceManager.GetStaticRareColor((int)f.rareType);
            }

            if (imgIcon is not null)
            {
                imgIcon.Sprite = ResourceManager.GetSprite(f.GetImg());
            }
        }
    }

    public void SetFurnitureElement(int level, int piece)
    {
        SetLevelText(level);
        var grow = _furnitureInfo is { } f ? TableManager.instance._dataFurnitureGrow.GetInfo((int)f.rareType) : null;
        var need = grow is not null && level >= 1 && level <= grow.EXPs.Length ? grow.GetEXP(level) : 0;
        if (_furnitureCountText is not null)
        {
            _furnitureCountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, piece), need);
        }

        if (guageFill is not null)
        {
            guageFill.FillAmount = need <= 0 ? 1 : Math.Clamp(piece / (float)need, 0, 1);
        }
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
            var (level, piece) = UserData.instance.furnitureData.Get_Furniture(furniture.index);
            SetFurnitureElement(level, piece);
        }
    }
}
