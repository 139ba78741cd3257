using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The counter's look: a cream pill with the icon at its left end and a plus for the shop at its right.</summary>
public sealed partial class TopGoodsElement
{
    public static TopGoodsElement Build(Transform parent, goodsType type, bool withShop)
    {
        var pill = Kit.Picture(parent, "Goods_" + type, "CanvasUI", "UI_CounterPill", sliced: true);
        pill.RectTransform.SizeDelta = new System.Numerics.Vector2(Sizes.CounterWidth, Sizes.CounterHeight);
        pill.GameObject.AddComponent<LayoutElement>().PreferredWidth = Sizes.CounterWidth;
        var element = pill.GameObject.AddComponent<TopGoodsElement>();
        element.goodsType = type;
        element.icon = Kit.Picture(pill.Transform, "Icon", "CanvasUI", "UI_Coin");
        element.icon.RectTransform.Place(0, 0.5f, -14, 0, 60, 60);
        element.icon.PreserveAspect = true;
        element.iconTransform = element.icon.Transform;
        element.text = Kit.Text(pill.Transform, "Amount", "0", TypeScale.Counter);
        element.text.RectTransform.Stretch(48, 4, withShop ? 46 : 12, 4);
        // An amount is one word: a wide one shrinks rather than dropping its unit onto a second line.
        element.text.Wrap = false;
        element.text.ShrinkToFit = true;
        element.text.MinFontSize = 14;
        if (withShop)
        {
            var plus = Kit.Picture(pill.Transform, "Shop", "CanvasUI", "UI_Plus");
            plus.RectTransform.Place(1, 0.5f, -7, 0, 36, 36);
            element.shopButton = plus.GameObject.AddComponent<Button>();
            element.shopButton.OnClick.AddListener(element.OnShop);
        }

        return element;
    }
}
