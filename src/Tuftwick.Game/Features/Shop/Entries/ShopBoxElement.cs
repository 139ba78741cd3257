/*
 * Shows one box with a summary of its contents and a button for each way to pay, then opens the
 * box after a purchase. Init sets the picture and passes the box index to SetPreview, which turns
 * the box's table rows into preview lines. SetButton finds the shop rows that sell the same box
 * and gives each button a callback that notes its row in boughtRow before buying. OnBuySuccess
 * relies on that note, because Info holds the row the card was set up with, which may carry
 * another price.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A box row: the box of the stage shown, what it holds, one button per price, and the opening after a purchase.</summary>
public sealed class ShopBoxElement : ShopElement
{
    /// <summary>
    /// The two faces of the card: Init shows this one and hides infoView, and OnClickInfo swaps
    /// them.
    /// </summary>
    public GameObject? boxView;
    public GameObject? infoView;
    /// <summary>
    /// The label hangs under its line's object, so icon and visibility are handled on the parent.
    /// </summary>
    public Label? txtCoin;
    public Label? txtStarCoin;
    public Label? txtBooster;
    /// <summary>
    /// Ordered by rarity: line i shows entry i of the rate row.
    /// </summary>
    public List<Label> rarityLines { get; } = [];

    /// <summary>The row of the button last pressed: its purchase is the one that succeeded.</summary>
    private ShopInfo? boughtRow;

    public override void Init(ShopInfo info)
    {
        base.Init(info);
        var stageName = ((SeasonalType)Receivers.NowSeasonalIndex).ToString();
        if (imgIcon is not null)
        {
            // The stage's name replaces {0} in the image name, which gives each stage its own
            // picture; a name without {0} is used as it stands.
            imgIcon.Sprite = ResourceManager.GetSpriteFromAtlas("GachaUI", info._image.Replace("{0}", stageName, StringComparison.Ordinal));
        }

        boxView?.SetActive(true);
        infoView?.SetActive(false);
        SetLineIcon(txtCoin, goodsType.COIN);
        SetLineIcon(txtStarCoin, goodsType.STARCOIN);
        SetPreview(info._rewardIndex);
    }

    /// <summary>A preview line wears the goods icon of the stage shown, as the counters and the summary do.</summary>
    private static void SetLineIcon(Label? line, goodsType type)
    {
        if (line?.Transform.Parent?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = ResourceManager.GetGoodsIcon(type, Receivers.NowSeasonalIndex);
        }
    }

    /// <summary>
    /// Hides the reward lines first and brings back what the rows mention, so nothing remains from
    /// a box shown before. Amounts of boosters are summed, while a coin or star coin line shows the
    /// last matching row.
    /// </summary>
    private void SetPreview(int boxIndex)
    {
        var boosters = 0;
        foreach (var label in rarityLines)
        {
            label.GameObject.SetActive(false);
        }

        ShowLine(txtCoin, false);
        ShowLine(txtStarCoin, false);
        foreach (var row in TableManager.instance._dataBox.GetInfosByBoxIndex(boxIndex))
        {
            var index = row._rewardIndex;
            if (index == GameConfig.CoinIndex && txtCoin is not null)
            {
                ShowLine(txtCoin, true);
                txtCoin.Text = GameUtil.ConvertNumberToShort(row._rewardAmount);
            }
            else if (index == GameConfig.StarCoinIndex && txtStarCoin is not null)
            {
                var pass = UserData.instance.seasonalData.isPass(Receivers.NowSeasonalIndex);
                // Pass holders see the multiplied amount: with a multiplier of 2, a row of 50
                // would read x100.
                var amount = pass ? row._rewardAmount * GameConfig.Const_SeasonalPass_MultipleStarCoin : row._rewardAmount;
                ShowLine(txtStarCoin, true);
                txtStarCoin.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
            }
            else if (index == GameConfig.GetAllConsumableItem)
            {
                // A bundle counts as four boosters per unit, so a bundle row of 1 beside a single
                // booster row of 3 gives x7.
                boosters += 4 * row._rewardAmount;
            }
            else if (IsMainBooster(index) || index > 120099)
            {
                boosters += row._rewardAmount;
            }
            else if (index is >= 120000 and <= 120099)
            {
                // An index in this range is also the key of a rate row. Its weights are printed as
                // percentages without scaling, and a missing row or a missing weight counts as 0,
                // which hides the line.
                var rate = TableManager.instance._dataFurnitureRate.GetInfo(index);
                for (var i = 0; i < rarityLines.Count; i++)
                {
                    var weight = rate is { } r && i < r._rateByRarity.Length ? r._rateByRarity[i] : 0;
                    rarityLines[i].GameObject.SetActive(weight > 0);
                    rarityLines[i].Text = string.Format(CultureInfo.InvariantCulture, "{0}%", weight);
                }
            }
        }

        if (txtBooster is not null)
        {
            ShowLine(txtBooster, boosters > 0);
            txtBooster.Text = "x" + boosters.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A preview line is its icon with the amount beside it.</summary>
    private static void ShowLine(Label? line, bool shown) => (line?.Transform.Parent ?? line?.Transform)?.GameObject.SetActive(shown);

    private static bool IsMainBooster(int index) =>
        index == GameConfig.BakeBoosterIndex || index == GameConfig.SellBoosterIndex
        || index == GameConfig.PromotionBoosterIndex || index == GameConfig.DoughBoosterIndex;

    /// <summary>Every price of the box at once, each button buying its own row.</summary>
    public override void SetButton()
    {
        if (Info is not { } first)
        {
            return;
        }

        var shops = TableManager.instance._dataShop;
        // Orders are tried from 0 until a lookup finds nothing, so they must have no gaps: with
        // orders 0, 1 and 3 the last would get no button.
        for (var order = 0; shops.GetInfoByOrderAndReward(order, first._rewardType, first._rewardIndex, first._seasonalType) is { } row; order++)
        {
            // An unknown price type ends the walk, whereas a known one without a button on this
            // card is only skipped.
            if (!IsKnownPriceType(row._priceType))
            {
                break;
            }

            if (ButtonOf(row._priceType) is not { } button)
            {
                continue;
            }

            var available = IsAffordable(row) && row.CanPurchase();
            button.GameObject.SetActive(true);
            if (row._priceType == ShopPriceType.Ads)
            {
                SetAdLabel(button, row, available, true);
                // The cool-down is kept under the first row's index, not the ad row's. It is
                // refreshed before being read, and the countdown starts only if time is left.
                if (!row.CanPurchase() && first._limitType == ShopItemLimitType.Time && Shop is { } shop)
                {
                    shop.SetItemRemainTime(first);
                    if (shop.GetTimeItemRemainTime(first._index) > 0)
                    {
                        StartCooltime(first._index, button.GoodsIcon);
                    }
                }
            }
            else
            {
                SetPriceLabel(button, row, available);
            }

            button.SetButtonEnable(available);
            // The row is declared in the loop's condition, so each pass has its own and each
            // callback keeps the row of its button.
            button.SetButtonCB(() =>
            {
                boughtRow = row;
                ShopSystem.PurchaseShopItem(row, OnBuySuccess, null, 1, -1);
            });
            ShowingButton = button;
        }
    }

    /// <summary>
    /// Matches by box and season instead of by row, so any price of this box finds its button. The
    /// result is null while that button is hidden.
    /// </summary>
    public override ButtonBase? ButtonFor(ShopInfo row) =>
        Info is { } first && row._rewardIndex == first._rewardIndex && row._seasonalType == first._seasonalType
        && ButtonOf(row._priceType) is { } b && b.GameObject.ActiveSelf ? b : null;

    public override void OnClickInfo()
    {
        var showInfo = !(infoView?.ActiveSelf ?? false);
        infoView?.SetActive(showInfo);
        boxView?.SetActive(!showInfo);
    }

    public override void OnBuySuccess()
    {
        // Without a noted row, the one the card was set up with is used.
        var row = boughtRow ?? Info;
        if (row is null)
        {
            return;
        }

        var rewards = GachaSystem.GetBoxRewards(row._rewardIndex, 1, -1, false);
        UI.Popups.PopupManager.instance.ShowPopup_Gacha(row._rewardIndex, rewards, Receivers.NowSeasonalIndex);
        var shown = Info;
        // The base class works on Info, so the paid row stands in during its call. The earlier row
        // is then put back, because SetButton takes the box, the time limit and the cool-down
        // index from it.
        Info = row;
        base.OnBuySuccess();
        Info = shown ?? row;
        SetButton();
    }
}
