/*
 * Puts the shop table's rows into the entries that the layout code has built. SetVipElement,
 * FillPackages and SetRowElements do the filling and reuse what an earlier fill left behind.
 * _isEvent has to be set before them, because it takes part in choosing the rows for all but the
 * gems and the VIP card. Package pages are cached by row index, goods groups grow to fit their
 * rows, and consumables and boxes have a fixed number of entries. UpdateButtons and
 * UpdateAdsWatchingPackage later refresh the buttons of visible entries without giving them new
 * rows.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The shop's rows: each section's entries filled from the table at every opening.</summary>
public sealed partial class ShopManager
{
    /// <summary>
    /// Loads the offers' pictures on workers while the game starts: the first opening would otherwise read every one
    /// of them at once, in one long frame.
    /// </summary>
    private void PrewarmPictures()
    {
        var library = SpriteLibrary.Of(App);
        // ToString gives the enum member's name, or the bare number when the index matches no
        // member.
        var stage = ((SeasonalType)Receivers.NowSeasonalIndex).ToString();
        var names = new List<(string Atlas, string Name)>();
        foreach (var row in TableManager.instance._dataShop.GetInfos().Values)
        {
            names.Add(("ShopUI", row._image));
            names.Add(("GachaUI", row._image.Replace("{0}", stage, StringComparison.Ordinal)));
            names.Add(("ShopUI", "UI_Shop_Tag_" + row._tag));
        }

        // The loop proposes three names a row without checking them, so those that name no sprite
        // are dropped here. Tuples compare by value, so a tag or picture shared by several rows is
        // asked for once.
        library.Prewarm(names.Distinct().Where(n => library.Exists(n.Atlas, n.Name)).ToList());
    }

    /// <summary>
    /// Leaves the card as it was when it has not been built yet or the table has no VIP row.
    /// </summary>
    private void SetVipElement()
    {
        var vip = TableManager.instance._dataShop.GetVIPInfo();
        if (vipElement is not null && vip is not null)
        {
            vipElement.Init(vip);
        }
    }

    /// <summary>Purchasable packages first in table order, then the others; one of the purchasable ones centred.</summary>
    private void SetPackageElements()
    {
        if (carousel is null)
        {
            return;
        }

        var (purchasable, reservationPlaced) = FillPackages();
        // A purchasable reservation page takes the centre and no number is drawn. Otherwise the
        // draw is limited to the front of the list: with 3 of 5 pages purchasable, Range is given
        // 0 and 3. With none purchasable, page 0 is used.
        var centre = reservationPlaced
            ? _packageElements.FindIndex(e => e.GetInfoIndex() == (int)PackageType.Reservation)
            : purchasable > 0 ? App.Random.Range(0, purchasable) : 0;
        carousel.SetCentered(centre, false);
    }

    /// <summary>
    /// Places the package pages, the purchasable ones first; how many are purchasable and whether the reservation
    /// page is among them. Draws no number: the page centred is chosen by the opening, where the draw belongs.
    /// </summary>
    private (int Purchasable, bool ReservationPlaced) FillPackages()
    {
        if (carousel is null || packageTemplateParent is null)
        {
            return (0, false);
        }

        carousel.ResetStrip();
        // Pages of the last fill are hidden and kept under their row index, so the same row gets
        // its page back below. A page without a row has no key to be kept under, so it is
        // destroyed.
        foreach (var element in _packageElements)
        {
            if (element.Info is { } info)
            {
                element.GameObject.SetActive(false);
                _deactivatedPackageElements[info._index] = element;
            }
            else
            {
                Destroy(element.GameObject);
            }
        }

        _packageElements.Clear();
        carousel.ClearPages();
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Package, _isEvent, 0);
        packageSection?.SetActive(rows.Count > 0);
        var purchasable = 0;
        var reservationPlaced = false;
        foreach (var row in rows)
        {
            if (!row.IsActive())
            {
                continue;
            }

            // Remove finds the page and takes it out of the cache in one go, so a page in use is
            // not also held as a spare.
            if (!_deactivatedPackageElements.Remove(row._index, out var element))
            {
                element = CreatePackageElement(row);
            }

            element.GameObject.SetActive(true);
            element.Init(row);
            if (row.CanPurchase())
            {
                reservationPlaced |= row._index == (int)PackageType.Reservation;
                // The count so far is also the slot just after the last purchasable page. Rows A
                // (purchasable), B (not) and C (purchasable) go in as A, then A B, then A C B. The
                // list and the carousel must get the same index, because the centre is worked out
                // on the list and applied to the carousel.
                _packageElements.Insert(purchasable, element);
                carousel.InsertPage(purchasable, element.RectTransform);
                purchasable++;
            }
            else
            {
                _packageElements.Add(element);
                carousel.AddPage(element.RectTransform);
            }
        }

        return (purchasable, reservationPlaced);
    }

    private void SetRowElements()
    {
        SetGoodsElements();
        SetConsumableElements();
        SetBoxElements();
    }

    private void SetGoodsElements()
    {
        var shop = TableManager.instance._dataShop;
        // Gems are asked for with false on every stage, while the other groups follow _isEvent.
        FillGroup(gemGroup, shop.GetInfosByType(ShopItemType.Gem, false, 0));
        SetFreeGems();

        // Coin packages belong to the goods tab but have no group of their own, so without this no section would offer them.
        FillGroup(coinGroup, shop.GetInfosByType(ShopItemType.Coin, _isEvent, 0).Concat(shop.GetInfosByType(ShopItemType.CoinPackage, _isEvent, 0)).ToList());
        FillGroup(ticketGroup, shop.GetInfosByType(ShopItemType.Ticket, _isEvent, 0));
        // When Get_VIP is true the list is empty, which makes FillGroup hide the whole group.
        FillGroup(adBlockGroup, UserData.instance.Get_VIP() ? [] : shop.GetInfosByType(ShopItemType.AdBlock, _isEvent, 0));
    }

    private void SetFreeGems()
    {
        if (freeGemsLine is not null)
        {
            // The text is looked up again at each fill, and Prepare starts over when the text
            // version changes, so the line follows the language.
            freeGemsLine.Text = string.Format(CultureInfo.CurrentCulture, Strings.Text(ShopStrings.FreeGemsLine), FreeGemsAmount);
        }

        freeGemsButton?.SetButtonContent("x" + FreeGemsAmount.ToString(CultureInfo.InvariantCulture), SpriteLibrary.Of(App).Get("CanvasUI", "UI_AD"));
        freeGemsButton?.SetButtonEnable(true);
    }

    /// <summary>One entry per row, cloned from the group's template when short; surplus entries hide.</summary>
    private void FillGroup(EntryGroup? group, List<ShopInfo> rows)
    {
        if (group is null)
        {
            return;
        }

        group.Layout.GameObject.SetActive(false);
        // Entries are added but not removed. With 1 entry and 5 rows, 4 more are made; if 3 rows
        // come next, the last two entries hide until a longer list needs them.
        while (group.Elements.Count < rows.Count)
        {
            group.Elements.Add(group.Create());
        }

        for (var i = 0; i < group.Elements.Count; i++)
        {
            var element = group.Elements[i];
            element.GameObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                element.Init(rows[i]);
            }
        }

        group.Layout.GameObject.SetActive(rows.Count > 0);
    }

    private void SetConsumableElements()
    {
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Consumable, _isEvent, 0);
        FillFixed(consumableItemElements, rows);
    }

    private void SetBoxElements()
    {
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Box, _isEvent, 0);
        FillFixed(boxElements, rows);
    }

    /// <summary>
    /// Makes no entries, unlike FillGroup, so rows beyond those built get no place: with 4 entries
    /// and 6 rows, the last two rows are not shown.
    /// </summary>
    private static void FillFixed<T>(List<T> elements, List<ShopInfo> rows)
        where T : ShopElement
    {
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].GameObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                elements[i].Init(rows[i]);
            }
        }
    }

    public void UpdateButtons()
    {
        foreach (var group in new[] { coinGroup, ticketGroup, adBlockGroup })
        {
            foreach (var element in group?.Elements ?? [])
            {
                // A surplus entry hidden by FillGroup may still hold the row of an earlier fill,
                // so it is passed over.
                if (element.GameObject.ActiveSelf)
                {
                    element.UpdateButton();
                }
            }
        }

        foreach (var element in consumableItemElements.Cast<ShopElement>().Concat(boxElements))
        {
            if (element.GameObject.ActiveSelf)
            {
                element.UpdateButton();
            }
        }

        foreach (var panel in _dailyPanelList)
        {
            panel.module?.UpdateButtons();
        }
    }

    /// <summary>
    /// Covers the pages placed by the last FillPackages; pages kept as spares are not in this list.
    /// </summary>
    public void UpdateAdsWatchingPackage()
    {
        foreach (var element in _packageElements)
        {
            if (element.GameObject.ActiveSelf)
            {
                element.UpdateButton();
            }
        }
    }
}
