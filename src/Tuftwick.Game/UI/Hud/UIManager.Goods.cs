using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The goods bar: lifting counters above popups and back, and the changeable counter.</summary>
public sealed partial class UIManager
{
    private readonly Dictionary<TopGoodsElement, RectTransform> gaps = [];

    /// <summary>The root the counters live under: the main top bar, the boutique's while its HUD shows, else the room's.</summary>
    private Transform? CurrentRoot =>
        isMain ? mainHUDTopTransform
        : IsBoutiqueHudShowing ? boutiqueHUDTopTransform
        : sngManager?.sngHUDTopTransform ?? mainHUDTopTransform;

    public void MoveHUDTopBase(bool isMain)
    {
        this.isMain = isMain;
        foreach (var goods in hudTop_Goods)
        {
            PutBack(goods);
        }

        var right = isMain ? HUDTop_RightTransform
            : IsBoutiqueHudShowing ? boutiqueHUDTopRightTransform
            : sngManager?.sngHUDTopRightTransform ?? HUDTop_RightTransform;
        if (hudTop_MenuButton is not null && right is not null && hudTop_MenuButton.Transform.Parent != right)
        {
            hudTop_MenuButton.Transform.SetParent(right, false);
            hudTop_MenuButton.Transform.SetAsFirstSibling();
        }

        // The page hangs below the menu button's holder; left behind, it would open under a hidden bar.
        if (hudTop_MenuPage is not null && right is not null)
        {
            hudTop_MenuPage.Transform.KillTweens();
            hudTop_MenuPage.OnClose();
            hudTop_MenuPage.Transform.SetParent(right, false);
        }
    }

    public void MoveHUDTopGoodsToFront()
    {
        if (effectFrontTransform is null)
        {
            return;
        }

        foreach (var goods in hudTop_Goods)
        {
            goods.SetParent(effectFrontTransform);
        }
    }

    public void MoveHUDTopGoodsToFront(goodsType type, bool setOthersToRoot)
    {
        var slot = SlotOf(type);
        if (type is goodsType.TICKET or goodsType.STARCOIN or goodsType.ADBLOCK)
        {
            ChangeHUDTopGoods(type);
        }

        for (var i = 0; i < hudTop_Goods.Count; i++)
        {
            if (i == slot && effectFrontTransform is not null)
            {
                Lift(hudTop_Goods[i], effectFrontTransform);
            }
            else if (setOthersToRoot)
            {
                PutBack(hudTop_Goods[i]);
            }
        }
    }

    /// <summary>Whether a counter is lifted above the popups.</summary>
    public bool IsLifted(goodsType type)
    {
        var slot = SlotOf(type);
        return slot >= 0 && slot < hudTop_Goods.Count && effectFrontTransform is not null
            && hudTop_Goods[slot].Transform.Parent == effectFrontTransform;
    }

    public void ChangeHUDTopGoods(bool isTicket)
    {
        SetSlotShown(2, isTicket);
        SetSlotShown(3, !isTicket);
    }

    public void ChangeHUDTopGoods(goodsType type)
    {
        if (type == goodsType.ADBLOCK)
        {
            return;
        }

        SetSlotShown(2, type == goodsType.TICKET);
        SetSlotShown(3, type == goodsType.STARCOIN);
        SetSlotShown(4, false);
    }

    /// <summary>The goods type the changeable counter shows: tickets, star coins or none.</summary>
    public goodsType ChangeableShown =>
        hudTop_Goods.Count > 3 && hudTop_Goods[2].GameObject.ActiveSelf ? goodsType.TICKET
        : hudTop_Goods.Count > 3 && hudTop_Goods[3].GameObject.ActiveSelf ? goodsType.STARCOIN
        : goodsType.None;

    private void SetSlotShown(int slot, bool shown)
    {
        if (slot < hudTop_Goods.Count)
        {
            var goods = hudTop_Goods[slot];
            goods.GameObject.SetActive(shown);
            if (gaps.TryGetValue(goods, out var gap) && goods.Transform.Parent == effectFrontTransform)
            {
                gap.GameObject.SetActive(shown);
            }
        }
    }

    /// <summary>
    /// Lifts one counter where it stands. Its row would close up behind it and slide the next counter under it, so a gap
    /// of its width keeps its place until it comes back.
    /// </summary>
    private void Lift(TopGoodsElement goods, Transform front)
    {
        if (goods.Transform.Parent == front)
        {
            return;
        }

        if (goods.Transform.Parent is RectTransform row && goods.Transform is RectTransform rect)
        {
            // Places a counter switched on just now, which the row has not laid out yet.
            UiSystem.Of(App).UpdateLayout();
            if (!gaps.TryGetValue(goods, out var gap))
            {
                gap = Kit.Rect(row, "Gap");
                gaps[goods] = gap;
            }

            gap.SetParent(row, false);
            gap.SizeDelta = rect.SizeDelta;
            gap.SetSiblingIndex(rect.GetSiblingIndex());
            gap.GameObject.SetActive(goods.GameObject.ActiveSelf);
        }

        goods.SetParent(front);
    }

    private void PutBack(TopGoodsElement goods)
    {
        if (CurrentRoot is { } root && goods.Transform.Parent != root)
        {
            if (gaps.TryGetValue(goods, out var gap))
            {
                gap.GameObject.SetActive(false);
                gap.SetAsLastSibling();
            }

            goods.SetParent(root);
            goods.Transform.SetSiblingIndex(SlotOf(goods.goodsType));
        }
    }
}
