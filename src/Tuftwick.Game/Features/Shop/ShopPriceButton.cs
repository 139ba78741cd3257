using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Shop;

/// <summary>A shop price button: its goods icon always a fixed height beside the price, whatever the sprite's size.</summary>
public sealed class ShopPriceButton : ButtonBase
{
    public const float IconHeight = 38;

    public override void SetButtonContent(string text, Sprite? icon)
    {
        base.SetButtonContent(text, icon);
        if (icon is null || goodsIcon is null || icon.Height <= 0)
        {
            return;
        }

        var width = icon.Width * (IconHeight / icon.Height);
        goodsIcon.RectTransform.SizeDelta = new Vector2(width, IconHeight);
        if (goodsIcon.GameObject.GetComponent<LayoutElement>() is { } element)
        {
            element.MinWidth = width;
            element.PreferredWidth = width;
        }
    }
}
