/*
 * Adds to a shop row the number of boosters held and a description with their running time, and
 * renews the number whenever the button is set.
 */
using System.Globalization;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A booster row: shows how many the player holds and how long one runs.</summary>
public sealed class ShopConsumableItemElement : ShopElement
{
    public Label? txtOwned;

    public override void Init(ShopInfo info)
    {
        base.Init(info);
        SetOwned();
        // Both settings are in seconds and are turned into minutes separately: 1800 with a
        // seasonal extra of 600 gives 30 + 10 = 40.
        var minutes = GameConfig.Const_ConsumableItem_Duration / 60;
        if (Receivers.IsSeasonal)
        {
            minutes += GameConfig.Const_ConsumableItem_AddTime / 60;
        }

        if (txtTitle is not null)
        {
            txtTitle.Text = info.GetName();
        }

        if (txtDesc is not null)
        {
            txtDesc.Text = info.GetDesc(minutes.ToString(CultureInfo.InvariantCulture), "");
        }
    }

    public override void SetButton()
    {
        base.SetButton();
        SetOwned();
    }

    /// <summary>
    /// Does nothing until Info is set, as there is no item to count before that.
    /// </summary>
    private void SetOwned()
    {
        if (txtOwned is not null && Info is { } info)
        {
            txtOwned.Text = "x" + UserData.instance.Get_ItemInventory(info._rewardIndex).ToString(CultureInfo.InvariantCulture);
        }
    }
}
