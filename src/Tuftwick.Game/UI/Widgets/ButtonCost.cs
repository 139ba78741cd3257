/*
 * Shows a price on a button: the caption, the goods icon, an optional description and three tinted
 * layers. The three-argument SetButtonContent stores the goods type, fills caption and icon
 * through ButtonBase, then tints the layers by type. It does not compare the price with what the
 * player owns; the caller decides that and passes the result to SetCostTextColor.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A price button: the amount in a goods type, coloured by that type, white when the player can pay.</summary>
public sealed class ButtonCost : ButtonBase
{
    public Tuftwick.Engine.Label? costDesText;
    public Tuftwick.Engine.Image? colorActiveDark;
    public Tuftwick.Engine.Image? colorActiveLight;
    public Tuftwick.Engine.Image? colorActiveLine;
    /// <summary>
    /// Stays None until the first price is set.
    /// </summary>
    private goodsType _goodsType = goodsType.None;

    public goodsType GoodsType => _goodsType;

    /// <summary>The price of nothing in the player's language.</summary>
    public static string FreeText => TableManager.instance._dataString.GetDes(Tuftwick.Model.Data.Strings.PriceFree);

    /// <summary>The price of a video row that cannot be watched yet, in the player's language.</summary>
    public static string VideoText => TableManager.instance._dataString.GetDes(Tuftwick.Model.Data.Strings.PriceVideo);

    public void SetButtonContent(int amount, goodsType type, string? desText)
    {
        _goodsType = type;
        // Zero is shown as a word, not as a number.
        var text = amount == 0 ? FreeText : GameUtil.ConvertNumberToMinus(amount);
        SetButtonContent(text, ResourceManager.GetGoodsIcon(type, Receivers.NowSeasonalIndex));
        if (costDesText is not null)
        {
            // Only null hides the description; an empty string leaves it active but blank.
            costDesText.GameObject.SetActive(desText is not null);
            costDesText.Text = desText ?? "";
        }

        SetColorByGoodsType();
    }

    /// <summary>
    /// Shows words instead of a price: the null icon hides goodsIcon. The goods type and layer
    /// colours stay as the last price left them.
    /// </summary>
    public void SetButtonContent(string desText)
    {
        SetButtonContent(desText, null);
        costDesText?.GameObject.SetActive(false);
    }

    public void SetCostTextColor(bool value)
    {
        if (goodsText is not null)
        {
            goodsText.Color = value ? Palette.White : ResourceManager.GetPublicColor(0);
        }
    }

    private void SetColorByGoodsType()
    {
        var gem = _goodsType is goodsType.GEM or goodsType.GEM_FREE;
        // Each scheme takes three colours in a row, as dark, light and line: 3, 4, 5 for either
        // gem type and 0, 1, 2 for the others.
        var first = gem ? 3 : 0;
        if (colorActiveDark is not null)
        {
            colorActiveDark.Color = ResourceManager.GetButtonColor(first);
        }

        if (colorActiveLight is not null)
        {
            colorActiveLight.Color = ResourceManager.GetButtonColor(first + 1);
        }

        if (colorActiveLine is not null)
        {
            colorActiveLine.Color = ResourceManager.GetButtonColor(first + 2);
        }
    }
}
