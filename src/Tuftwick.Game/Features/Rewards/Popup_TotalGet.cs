/*
 * Fills the summary with one view per merged reward and controls when it may be closed. ShowPopup
 * picks a kind of view from each item's index range or table row, takes views from the pools
 * through Next and its siblings, and hides those left over. It then opens with taps blocked;
 * OpenCB lifts the block when the motion ends. If asked, it also chains the new-buff popup onto
 * the close callback when new furniture was among the rewards.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The reward summary: everything received, merged by item, as goods, furniture and theme views.</summary>
public sealed partial class Popup_TotalGet : PopupBase
{
    /// <summary>
    /// Set if at least one furniture item in this summary is new; it decides whether the new-buff
    /// popup follows.
    /// </summary>
    private bool _shownNewFurniture;

    /// <summary>
    /// The opening motion has ended. The tap that opened the summary (the last reveal, Skip) is often followed by a
    /// second quick one, which must not throw the summary away unseen.
    /// </summary>
    private bool opened;

    public override void OpenCB()
    {
        base.OpenCB();
        opened = true;
        if (dimButton is not null)
        {
            // Undoes the block that ShowPopup puts on the dimmed area.
            dimButton.Interactable = true;
        }
    }

    public void ShowPopup(RewardGroup rewardGroup, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff)
    {
        if (scrollRect is not null)
        {
            scrollRect.ScrollToStart();
        }

        // Each counter is both the next free place in its pool and, after the loop, the number of
        // views in use.
        var goods = 0;
        var furniture = 0;
        var themes = 0;
        var packageShown = false;
        _shownNewFurniture = false;
        var items = TableManager.instance._dataItem;
        foreach (var reward in rewardGroup.GetMergedRewards())
        {
            var index = reward.index;
            // The ranges are tested from the highest down, and the order matters: 200000 is also
            // above 70000 and would be drawn as furniture if that test came first.
            if (index > 190000)
            {
                Next(goodsItemElements, goods++).InitCostume(index, reward.amount);
            }
            else if (index > 70000)
            {
                // Once true it stays true, so a later item that is not new does not clear it.
                _shownNewFurniture |= GameScene.Exists && GameScene.instance.NewFurnitureIndexes.Contains(index);
                NextFurniture(furniture++).Init(index, reward.amount, true, false);
            }
            else if (index > 40000)
            {
                Next(goodsItemElements, goods++).InitBreadDough(index, reward.amount);
            }
            else if (items.GetInfo(index) is { } item)
            {
                switch (item.itemType)
                {
                    case ItemType.Theme:
                        NextTheme(themes++).InitSprite(ResourceManager.GetThemeIcon(index == GameConfig.SeasonalStoreThemeItemIndex), reward.amount);
                        break;
                    case ItemType.Package:
                        Next(goodsItemElements, goods++).InitPackage(index, reward.amount, seasonalIndex);
                        // A package in the list swaps the tap-to-close text for the close button,
                        // unless the summary is only for show.
                        packageShown = true;
                        break;
                    case ItemType.Consumable:
                        Next(goodsItemElements, goods++).InitConsumable(index, reward.amount);
                        break;
                    case ItemType.Goods:
                        // Converted goods are drawn as the main stage's, the same choice the box
                        // opening makes for its reveals.
                        var stage = seasonalConversion && GameUtil.CheckConversionGoods(index) ? StageIndex.Main : seasonalIndex;
                        Next(goodsItemElements, goods++).Init(index, reward.amount, stage);
                        break;
                    default:
                        // A reward of another kind (VIP, a pass) shows as a gift with its count.
                        Next(goodsItemElements, goods++).InitSprite(ResourceManager.GetSpriteFromAtlas("CanvasUI", "UI_Gift"), reward.amount);
                        break;
                }
            }
        }

        if (gridLayout is not null)
        {
            // One or two rewards stand in the middle rather than in the first columns of an empty row.
            gridLayout.Columns = Math.Clamp(goods + furniture + themes, 1, 3);
        }

        // The pools keep views from earlier summaries: after one with 5 goods, a summary with 2
        // must hide places 2 to 4.
        HideFrom(goodsItemElements, goods);
        HideFrom(furnitureItemElements, furniture);
        HideFrom(themeItemElements, themes);
        effectPaper?.SetActive(!onlyShow);
        effectPaperFront?.SetActive(!onlyShow);
        mainTitle?.GameObject.SetActive(!onlyShow);
        var closeShown = !onlyShow && packageShown;
        closeButton?.GameObject.SetActive(closeShown);
        txtClose?.GameObject.SetActive(!closeShown);
        SetTitle(UI.Strings.Text(Shop.ShopStrings.YouGot));
        // Reset before Open, so that taps are refused until OpenCB reports the end of this
        // opening.
        opened = false;
        if (dimButton is not null)
        {
            dimButton.Interactable = false;
        }

        Open();
        PlayConfetti(!onlyShow);
        if (showNewBuff && _shownNewFurniture && !closeShown)
        {
            // The earlier callback is kept and runs first, so the caller's own close step is done
            // before the buff popup is asked for.
            var previous = closeCB;
            closeCB = () =>
            {
                previous?.Invoke();
                Manager.ShowPopup_NewBuff();
            };
        }
    }

    /// <summary>
    /// Returns the view at place i, switched on. The list grows until it holds that place, so i may
    /// lie past the end; the view may still carry an earlier reward until the caller's Init call.
    /// </summary>
    private GoodsItemElement Next(List<GoodsItemElement> list, int i)
    {
        while (list.Count <= i)
        {
            list.Add(MakeGoodsView());
        }

        list[i].GameObject.SetActive(true);
        return list[i];
    }

    private FurnitureItemElement NextFurniture(int i)
    {
        while (furnitureItemElements.Count <= i)
        {
            furnitureItemElements.Add(MakeFurnitureView());
        }

        furnitureItemElements[i].GameObject.SetActive(true);
        return furnitureItemElements[i];
    }

    private GoodsItemElement NextTheme(int i) => Next(themeItemElements, i);

    /// <summary>
    /// Hides the places from the given one to the end; passing the number in use leaves exactly
    /// those visible, and 0 hides the whole list.
    /// </summary>
    private static void HideFrom<T>(List<T> list, int from)
        where T : Component
    {
        for (var i = from; i < list.Count; i++)
        {
            list[i].GameObject.SetActive(false);
        }
    }
}
