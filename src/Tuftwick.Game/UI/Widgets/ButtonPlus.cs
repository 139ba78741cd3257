/*
 * Fills the button's icon and price from a SlotInfo.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The add-a-slot button: the slot's price with its goods icon.</summary>
public sealed class ButtonPlus : Component
{
    public Image? icon;
    public Label? price;

    public void SetPlusPrice(SlotInfo? info, bool isBigIcon)
    {
        // Without slot data the button logs a warning and hides itself. A later call with data
        // does not show it again; that is left to the caller.
        if (info is null)
        {
            Log.Warning("[Error!] No SlotInfo. ");
            GameObject.SetActive(false);
            return;
        }

        var type = info.GetGoodsType();
        if (icon is not null)
        {
            // The big icon is asked for with -1 where ButtonCost passes the current seasonal
            // index.
            icon.Sprite = isBigIcon ? ResourceManager.GetGoodsIcon(type, -1) : ResourceManager.GetSmallGoodsIcon(type);
        }

        if (price is not null)
        {
            price.Text = GameUtil.ConvertNumberToShort(info.price);
        }
    }
}
