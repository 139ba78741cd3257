/*
 * Shows one amount from the player's data and opens a popup from its optional plus button.
 * ShowElement copies the current amount into ShownAmount and the label, so both stay as they were
 * until it is called again. UIManager moves the counter between its bar and the layer above popups
 * through SetParent.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>One goods counter of the top bar: the stage's icon and the amount in short form.</summary>
public sealed partial class TopGoodsElement : Component
{
    public Image? icon;
    public Button? shopButton;
    public Label? text;
    public goodsType goodsType;
    public Transform? iconTransform;

    /// <summary>The amount shown last, as a number (gems count both kinds).</summary>
    public int ShownAmount { get; private set; }

    public void ShowElement()
    {
        if (icon is not null)
        {
            icon.Sprite = ResourceManager.GetGoodsIcon(goodsType, -1);
        }

        var user = UserData.instance;
        ShownAmount = goodsType is goodsType.GEM or goodsType.GEM_FREE
            ? user.Get_TotalGems()
            : user.Get_Goods(goodsType, Receivers.NowSeasonalIndex, false);
        if (text is not null)
        {
            text.Text = GameUtil.ConvertNumberToShort(ShownAmount);
        }
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent, true);

    /// <summary>
    /// Falls back to the counter's own transform when no icon transform is set.
    /// </summary>
    public Transform GetIconTransform() => iconTransform ?? Transform;

    /// <summary>
    /// Until the shop tutorial is cleared a press does nothing. After that, star coins open the
    /// store info and every other type opens the shop.
    /// </summary>
    private void OnShop()
    {
        if (!UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_ShopTutorial))
        {
            return;
        }

        if (goodsType == goodsType.STARCOIN)
        {
            PopupManager.instance.ShowPopup_StoreInfo();
        }
        else
        {
            PopupManager.instance.Show_Shop(4);
        }
    }
}
