/*
 * Builds the goods offer's widgets with blank texts and a coin as the starting icon; ShowPopup
 * then fills them from the chosen shop row, and it uses these fields without a null check, so
 * Layout has to run first.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The goods offer's look: the goods icon with the amount offered and the price button.</summary>
public sealed partial class Popup_BuyCoin
{
    public Image? _coinIcon;
    public Label? _amountText;
    public ButtonBase? _element;
    public Label? _baseGoodsPriceText;
    public Image? _priceIcon;

    protected override string? Title => "";

    protected override void Layout(RectTransform content)
    {
        var goods = Kit.Picture(content, "Goods", "CanvasUI", "UI_Panel_Inner", sliced: true);
        goods.GameObject.AddComponent<LayoutElement>().PreferredHeight = 200;
        _coinIcon = Kit.Picture(goods.Transform, "Icon", "CanvasUI", "UI_Coin");
        _coinIcon.RectTransform.Place(0.5f, 0.5f, 0, 24, 120, 120);
        // ShowPopup swaps in the icon of whichever goods is offered, so the picture keeps its
        // proportions inside the 120 by 120 box.
        _coinIcon.PreserveAspect = true;
        _amountText = Kit.Text(goods.Transform, "Amount", "", TypeScale.Title);
        _amountText.RectTransform.Place(0.5f, 0, 0, 12, 400, 50);
        var buy = Kit.FaceButton(content, "Purchase", ButtonLook.Primary, "");
        _element = buy.GameObject.AddComponent<ButtonBase>();
        _element._button = buy;
        // The button's own caption carries the price.
        _element.goodsText = buy.Caption();
        _baseGoodsPriceText = buy.Caption();
        _priceIcon = Seasons.PriceTag.Add(buy);
    }
}
