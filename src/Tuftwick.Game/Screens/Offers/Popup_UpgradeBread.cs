/*
 * Fills the royal-bread offer in two parts. SetBread writes the question, title and pictures for
 * one bread, and ShowPopup settles the ad-block reminder from the tutorial and VIP state. Both
 * rely on the widgets that Layout builds.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The royal-bread offer: a bread fresh from the oven becomes royal, at a higher price, for a watched video.</summary>
public sealed partial class Popup_UpgradeBread : Popup_OkButton
{
    public void SetBread(BreadInfo bread)
    {
        var name = bread.GetNameString(false, false);
        // The Korean particle depends on the sound the name ends in, so the helper gets both
        // endings, 으 and none, and its answer is joined to the name before formatting.
        if (UserData.instance.settingsData.Language == Language.Kr)
        {
            name += GameUtil.GetKoreanObjectPrepositionalParticle(name, "으", "");
        }

        var isMilk = bread.GetIsMilk();
        // The two prices differ only in the first argument: false gives the price as it is, true
        // the royal one.
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UI.Strings.Text(Strings.RoyalBreadQuestion),
            name, bread.GetPriceString(false, true, isMilk), bread.GetPriceString(true, true, isMilk));
        SetContent(text, UI.Strings.Text(Strings.Upgrade));
        SetTitle(TableManager.instance._dataString.GetDes(GameConfig.String_Index_Royal));
        var king = bread.GetIsKingBread();
        var sprite = ResourceManager.GetSprite(bread.GetImg(false));
        foreach (var image in _kingBreadImages)
        {
            image.Transform.Parent!.GameObject.SetActive(king);
            image.Sprite = sprite;
        }

        // The plain and the royal picture share one sprite; the crown and sunburst from Layout
        // tell them apart.
        foreach (var image in _breadImages)
        {
            image.Sprite = sprite;
        }

        _breadImages[0].Transform.Parent!.GameObject.SetActive(!king);
        _breadImages[1].Transform.Parent!.GameObject.SetActive(!king);
        _breadImages[0].GameObject.SetActive(!king);
    }

    public override void ShowPopup(Action? okCB, Action? closeCB)
    {
        base.ShowPopup(okCB, closeCB);
        // During the tutorial the reminder is hidden, and the early return also keeps the ad-block
        // counter out of the HUD.
        if (Receivers.Tutorial.IsPlayingTutorial)
        {
            underVIP?.SetActive(false);
            return;
        }

        var vip = UserData.instance.Get_VIP();
        underVIP?.SetActive(!vip);
        if (adBlockCount is not null)
        {
            adBlockCount.Text = "x" + UserData.instance.Get_Goods(goodsType.ADBLOCK, -1, false);
        }

        if (!vip)
        {
            ShowHudTopGoods(goodsType.ADBLOCK, true);
        }
    }

    public override void SetSafeArea()
    {
        base.SetSafeArea();
        var inset = Manager.Hud?.safeBottom ?? 0;
        // The base sizes the popup first, then the bottom inset is taken off. With a centred
        // pivot, an inset of 40 cuts the height by 40 and lifts the centre by 20, so the top edge
        // stays put and the bottom rises by 40. Without a HUD the inset is 0.
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = RectTransform.SizeDelta.Y - inset };
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = RectTransform.AnchoredPosition.Y + (inset / 2) };
    }
}
