/*
 * Decides when the daily doughs are offered, picks the breads and keeps the entries that show
 * them. SetElements reuses the saved list if it has one; otherwise it asks each shop row for a
 * bread at the player's level and saves the result, so the same offer returns when the shop is
 * opened again. Entries are created on demand, then hidden and refilled instead of being
 * destroyed.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The daily doughs: breads a few levels below the player's, drawn once per period.</summary>
public sealed class ShopPanelDough(ShopManager shop, ShopPanelDaily panel) : ShopDailyModule(shop, panel, ShopItemType.Dough)
{
    public List<ShopDoughElement> doughElements { get; } = [];

    public override bool IsPanelEnabled()
    {
        var user = UserData.instance;
        if (!user.othersData.isClearTutorial(GameConfig.TutorialLimit_RouletteTutorial))
        {
            return false;
        }

        // A saved list keeps the panel open whatever the level. Without one the level must exceed
        // the number of rows: with three rows, level 3 is refused and level 4 passes.
        return _panel.Saved.ItemList.Count > 0 || _dailyInfos.Count < user.Get_BreadLevel();
    }

    public override void SetElements()
    {
        base.SetElements();
        _dailyInfos = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Dough, Receivers.IsSeasonal, 0);
        // Read after the base call, which may start a new period through ResetRemainTime.
        var saved = _panel.Saved.ItemList;
        var breads = new List<int>();
        if (saved.Count == 0)
        {
            var level = UserData.instance.Get_BreadLevel();
            foreach (var row in _dailyInfos)
            {
                // A row with an unknown item, or with no bread for this level, adds nothing.
                if (TableManager.instance._dataItem.GetInfo(row._rewardIndex)?.GetBreadItem(level) is { } bread)
                {
                    breads.Add(bread.index);
                }
            }

            // An empty result is not saved, so the next call tries again.
            if (breads.Count == 0)
            {
                return;
            }

            UserData.instance.dailyData.AddShopDailyItems((int)ShopItemType.Dough, breads);
        }
        else
        {
            breads.AddRange(saved);
        }

        // Runs to the longer list so that leftover entries are reached: with two breads and three
        // entries, the pass for i = 2 hides the third.
        for (var i = 0; i < Math.Max(breads.Count, doughElements.Count); i++)
        {
            if (i >= breads.Count || i >= _dailyInfos.Count || TableManager.instance._dataBread.GetInfo(breads[i]) is not { } bread)
            {
                if (i < doughElements.Count)
                {
                    doughElements[i].GameObject.SetActive(false);
                }

                continue;
            }

            if (i >= doughElements.Count)
            {
                doughElements.Add(_panel.GetDoughElement());
            }

            var entry = doughElements[i];
            entry.GameObject.SetActive(true);
            entry.SetBreadInfo(_shopManager, bread);
            entry.Init(_dailyInfos[i]);
            entry.SetBreadElement();
        }
    }

    public override void OnReturn()
    {
        base.OnReturn();
        // Hidden entries are passed over because they may never have been given a bread.
        foreach (var entry in doughElements.Where(e => e.GameObject.ActiveSelf))
        {
            entry.CheckPurchasable();
        }
    }

    public override void ResetRemainTime()
    {
        base.ResetRemainTime();
        foreach (var entry in doughElements)
        {
            entry.OnOffDimObj(false);
        }
    }

    /// <summary>
    /// Adds only the shortfall, so a repeated call makes nothing new. The entries stay hidden until
    /// SetElements fills them.
    /// </summary>
    public override void PrepareEntries()
    {
        while (doughElements.Count < _dailyInfos.Count)
        {
            var entry = _panel.GetDoughElement();
            entry.GameObject.SetActive(false);
            doughElements.Add(entry);
        }
    }

    public override void UpdateButtons()
    {
        foreach (var entry in doughElements.Where(e => e.GameObject.ActiveSelf))
        {
            entry.UpdateButton();
        }
    }
}
