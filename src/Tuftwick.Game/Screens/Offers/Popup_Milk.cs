/*
 * Fills the milk offer from the stage's current milk and opens a tip over it on request. SetPopup
 * must run after Layout has made the widgets.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The milk refill offer: the stage's milk, what a refill brings, and a video to pay for it.</summary>
public sealed partial class Popup_Milk : Popup_OkButton
{
    /// <summary>Fills the offer from the stage's milk; the manager then shows it.</summary>
    public void SetPopup()
    {
        var milk = TableManager.instance._dataBread.GetInfo(UserData.instance.stageData.Get_MilkIndex());
        if (milk is not null)
        {
            // The big picture is preferred; the normal one steps in when no big sprite is found.
            milkImage!.Sprite = ResourceManager.GetSprite(milk.GetBigImg()) ?? ResourceManager.GetSprite(milk.GetImg(false));
            adButton!.SetMilkButtonContent(milk);
            milkName!.Text = milk.GetNameString(false, false);
            milkPrice!.Text = milk.GetPriceString(false, true, true);
            SetTitle(milkName.Text);
        }

        popupItemUnderCharacter?.SetCharacter(AnimalType.Milkcow, false);
        // The upper bound is the start of the cleaning offer's lines, so the pick relies on the
        // milk lines standing directly before them.
        popupItemUnderCharacter?.SetCharacterDes(App.Random.Range(Strings.MilkLine, Strings.CleanerLine));
        priceIcon!.Sprite = ResourceManager.GetGoodsIcon(goodsType.COIN, Receivers.NowSeasonalIndex);
        // VIP players get no ad-block counter in the HUD.
        if (!UserData.instance.Get_VIP())
        {
            ShowHudTopGoods(goodsType.ADBLOCK, true);
        }
    }

    public override void OpenCB()
    {
        base.OpenCB();
        Features.Quests.QuestManager.RecheckGuide(QuestType.Sale);
    }

    private void OnClickInfo()
    {
        // Without a tip popup assigned, the button does nothing.
        if (milkInfoPopup is null)
        {
            return;
        }

        // The tip is added to the manager first, then shown with its own close as the first
        // callback, and its text is set last.
        Manager.AddPopup(milkInfoPopup);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UI.Strings.Text(Strings.MilkRefillTip), GameConfig.Milk_Max_MaxCount);
        milkInfoPopup.ShowTempPopup(milkInfoPopup.OnClickClose, null);
        milkInfoPopup.SetTempContent(text, UI.Strings.Text(Strings.Ok));
    }
}
