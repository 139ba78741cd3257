using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Packages;
using Tuftwick.Game.Features.Rewards;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A package page: what it holds, and after a purchase the package opened, its boxes opened one after another.</summary>
public class ShopPackageElement : ShopElement
{
    /// <summary>The boosters a booster bundle opens into.</summary>
    private const int BundleBoosters = 4;

    /// <summary>The content slots, one reward each; surplus slots hide.</summary>
    public List<GoodsItemElement> contentSlots { get; } = [];

    public override void Init(ShopInfo info)
    {
        base.Init(info);
        var rows = TableManager.instance._dataBox.GetInfosByBoxIndex(info._rewardIndex);
        var items = TableManager.instance._dataItem;
        var stage = Receivers.NowSeasonalIndex;
        for (var i = 0; i < contentSlots.Count; i++)
        {
            var slot = contentSlots[i];
            if (i >= rows.Count)
            {
                slot.GameObject.SetActive(false);
                continue;
            }

            slot.GameObject.SetActive(true);
            var row = rows[i];
            var index = row._rewardIndex;
            if (index > 190000)
            {
                slot.InitCostume(index, row._rewardAmount);
            }
            else if (index is >= 120000 and <= 129999)
            {
                slot.InitSprite(ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Item_Random"), row._rewardAmount);
            }
            else if (index > 70000)
            {
                slot.InitSprite(ResourceManager.GetSprite(TableManager.instance._dataFurniture.GetInfo(index)?.GetImg()), row._rewardAmount);
            }
            else if (index > 40000)
            {
                slot.InitBreadDough(index, row._rewardAmount);
            }
            else if (index == GameConfig.GetAllConsumableItem || index == GameConfig.GetAllSeasonalConsumableItem)
            {
                // A bundle opens into one of each of the four boosters, whatever its row's amount.
                slot.InitSprite(ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Boost"), BundleBoosters);
            }
            else if (items.GetItemType(index) == ItemType.Package)
            {
                slot.InitPackage(index, row._rewardAmount, stage);
            }
            else if (items.GetItemType(index) == ItemType.Consumable)
            {
                slot.InitConsumable(index, row._rewardAmount);
            }
            else if (items.GetItemType(index) == ItemType.Goods)
            {
                var amount = index == GameConfig.StarCoinIndex && UserData.instance.seasonalData.isPass(stage)
                    ? row._rewardAmount * GameConfig.Const_SeasonalPass_MultipleStarCoin
                    : row._rewardAmount;
                slot.Init(index, amount, stage);
            }
            else
            {
                // Other kinds (a pass, the VIP flag) have no preview of their own.
                slot.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// A wide card of <paramref name="size"/> for a carousel outside the shop: the picture on the left, the title over
    /// the description and the contents on the right, the price below them.
    /// </summary>
    public static ShopPackageElement BuildCard(Transform parent, string name, System.Numerics.Vector2 size)
    {
        var card = ShopLook.Card<ShopPackageElement>(parent, name, size);
        card.RectTransform.SizeDelta = size;
        var left = Math.Min(170, size.X * 0.32f);
        var right = size.X - left - 24;
        ShopLook.Basics(card, new Rect(12, (size.Y - left) / 2, left, left), 40);
        card.txtTitle!.RectTransform.Place(1, 1, -12, -10, right, 40);

        // A carousel clips its pages: the tag stays inside the card's corner.
        card.imgTag!.RectTransform.Place(0, 1, 6, -6, 76, 38);
        ShopLook.Desc(card, new System.Numerics.Vector2(left + 12, 50), new System.Numerics.Vector2(right, 44));
        var slots = Kit.Rect(card.RectTransform, "Contents");
        slots.Place(1, 1, -12, -92, right, 66);
        var row = slots.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 6;
        row.ChildAlignment = Alignment.MiddleCenter;
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        for (var i = 0; i < 4; i++)
        {
            card.contentSlots.Add(ShopManager.RewardView(slots, "Slot" + i, 66));
        }

        ShopLook.PriceButtons(card, new System.Numerics.Vector2(1, 0), new System.Numerics.Vector2(-12 - ((right - 220) / 2), 12), 220);
        return card;
    }

    public override void UpdateButton()
    {
        if (Info is { _priceType: not ShopPriceType.InApp })
        {
            base.UpdateButton();
        }
    }

    public override void OnBuySuccess()
    {
        if (Info is not { } info)
        {
            return;
        }

        var rewards = GachaSystem.GetBoxRewards(info._rewardIndex, 1, -1, false);
        var boxes = new List<PackageBoxReward>();
        for (var i = 0; i < rewards.rewards.Count; i++)
        {
            var reward = rewards.rewards[i];
            Log.Info($"{i} {reward.index} {reward.amount}");
            if (TableManager.instance._dataConfig.IsBoxIndex(reward.index))
            {
                boxes.Add(new PackageBoxReward(reward.index, GachaSystem.GetBoxRewards(reward.index, reward.amount, -1, false)));
            }
        }

        base.OnBuySuccess();
        var popups = UI.Popups.PopupManager.instance;
        var stage = Receivers.NowSeasonalIndex;
        popups.ShowPopup_TotalGet(rewards, () =>
        {
            if (boxes.Count == 0)
            {
                RefreshTimePackage();
                return;
            }

            // Highest box first; a stable sort keeps equal boxes in their order.
            var sorted = boxes.OrderByDescending(b => b.BoxIndex).ToList();
            popups.ShowPopup_Gacha(stage, sorted, RefreshTimePackage, false);
        }, stage, false, false, true);
    }

    /// <summary>A package page takes no touch of its own: the carousel around it handles drags.</summary>
    public void SetEventTrigger()
    {
    }

    /// <summary>A package page has no info view to turn on or off: its contents always show.</summary>
    public void OnOffInfo()
    {
    }

    private static void RefreshTimePackage()
    {
        TimePackages.Current.SetCurrentPackage();
        TimePackages.Current.SetPackageIcon();
    }
}

/// <summary>The photo-share package: before any shared photo its button leads to the photo screen instead of buying.</summary>
public sealed class ShopPackageSNSElement : ShopPackageElement
{
    public override void SetButton()
    {
        base.SetButton();
        if (UserData.instance.othersData.snsShareCount > 0 || ShowingButton is not { } button)
        {
            return;
        }

        button.SetButtonContent(UI.Strings.Text(ShopStrings.SharePhoto), null);
        button.SetButtonEnable(true);
        button.SetButtonCB(() =>
        {
            var popups = UI.Popups.PopupManager.instance;
            popups.KillAllPopup();
            popups.Hud?.MoveDirectlyToSNG();
            popups.ShowPopup_ScreenShot();
        });
    }
}
