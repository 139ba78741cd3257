using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Collections;

/// <summary>Pieces both collection screens are built from: the side arrows and the reward button.</summary>
internal static class CollectionBlocks
{
    /// <summary>A side arrow at the left or right edge of <paramref name="row"/>; the sprite points right.</summary>
    public static Button SideArrow(RectTransform row, string name, bool left, Action onClick)
    {
        var arrow = Kit.Picture(row, name, "CanvasUI", "UI_SideArrow");
        arrow.RectTransform.Place(new Vector2(left ? 0 : 1, 0.5f), new Vector2(left ? 28 : -28, 0), new Vector2(52, 80), new Vector2(0.5f, 0.5f));
        if (left)
        {
            arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        }

        var button = arrow.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>The claim button of a collection reward: the reward's icon and amount on the primary face.</summary>
    public static ButtonCost RewardButton(RectTransform column, Action onClick)
    {
        var row = Blocks.Row(column, "Reward", Sizes.ButtonHeight);
        var button = CostButtons.Make(row, "RewardButton", ButtonLook.Primary);
        button.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        button.SetButtonCB(onClick);
        return button;
    }

    /// <summary>The reward's row takes room in the column only while its button shows.</summary>
    public static void ShowRow(ButtonCost button) => button.Transform.Parent?.GameObject.SetActive(button.GameObject.ActiveSelf);

    /// <summary>Shows <paramref name="amount"/> of the reward item <paramref name="item"/> on the button, with a plus.</summary>
    public static void ShowReward(ButtonCost button, Model.Data.ItemInfo? item, int amount)
    {
        button.SetButtonContent("+" + Model.Data.GameUtil.ConvertNumberToShort(amount), Core.ResourceManager.GetSprite(item?.GetItemIcon()));
        CostButtons.FitCaption(button);
        button.goodsText!.Color = Palette.White;
    }
}
