using Tuftwick.Game.Features.Packages;
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Features.Seasons;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the season screens and the piggy bank.</summary>
public sealed partial class PopupManager
{
    public Popup_Seasonal_Info? popup_SeasonalInfo;
    public Popup_Seasonal_Pass? popup_SeasonalPass;
    public Popup_Seasonal_End? popup_SeasonalEnd;
    public Popup_PiggyBank? popup_PiggyBank;
    public Popup_VIP? popup_VIP;
    public Popup_BuyCoin? popup_BuyCoin;
    public Popup_Package? popup_Package;

    /// <summary>Makes the season and piggy-bank popups of the play scene.</summary>
    public void CreateSeasonPopups()
    {
        popup_SeasonSet = Create<Popup_SeasonSet>("Popup_SeasonSet");
        popup_SeasonalInfo = Create<Popup_Seasonal_Info>("Popup_Seasonal_Info");
        popup_SeasonalInfo.dangerPopup = Create<Popup_Danger>("Popup_SeasonalDanger");
        popup_SeasonalPass = Create<Popup_Seasonal_Pass>("Popup_Seasonal_Pass");
        popup_SeasonalEnd = Create<Popup_Seasonal_End>("Popup_Seasonal_End");
        popup_PiggyBank = Create<Popup_PiggyBank>("Popup_PiggyBank");
        popup_VIP = Create<Popup_VIP>("Popup_VIP");
        popup_BuyCoin = Create<Popup_BuyCoin>("Popup_BuyCoin");
        popup_Package = Create<Popup_Package>("Popup_Package");

        // The season tutorial points at the HUD's season button and at the info screen's enter button.
        if (Tuftwick.Game.Features.Tutorial.TutorialManager.Exists)
        {
            var tags = Tuftwick.Game.Features.Tutorial.TutorialManager.instance._objectTagDatas;
            // The HUD's button is the one in the bottom bar's menu row; the boutique bar has one of its own.
            var hudButton = App.Scenes.FindObjectsOfType<SeasonalButton>(true).FirstOrDefault(b => b.Transform.Parent?.GameObject.Name == "Menus");
            tags.Add(new() { targetTag = "SeasonButton", targetObject = hudButton?.GameObject });
            tags.Add(new() { targetTag = "SeasonEnterButton", targetObject = popup_SeasonalInfo.enterButton?.GameObject });
        }
    }

    public void ShowPopup_SeasonalInfo()
    {
        SetPopup_SeasonalInfo(false);
        if (popup_SeasonalInfo is not { } info)
        {
            return;
        }

        AddPopup(info);
        info.ShowPopup();
    }

    /// <summary>The season record re-targeted (start-up, day change) or the pass was bought: the screen follows, open or not.</summary>
    public void SetPopup_SeasonalInfo(bool ResetRewards)
    {
        if (popup_SeasonalInfo is not { } info)
        {
            return;
        }

        info.SetIndex();
        info.SetPass(ResetRewards);
        if (info.IsShowing)
        {
            info.SetPopup();
        }
    }

    public void ShowPopup_SeasonalPass()
    {
        if (popup_SeasonalPass is not { } offer)
        {
            return;
        }

        AddPopup(offer);
        offer.ShowPopup();
    }

    /// <summary>
    /// The season's payout happens now, whether or not its summary can show: the record's renewal wipes the season as
    /// soon as this returns, so a wiped season must never go unpaid, and a settled one never pays twice.
    /// </summary>
    public void ShowPopup_SeasonalEnd()
    {
        var season = Model.Player.UserData.instance.seasonalData.Get_RecentSeasonalIndex();
        if (SeasonSettlement.Settle() is not { } granted || popup_SeasonalEnd is not { } end)
        {
            return;
        }

        AddPopup(end);
        end.ShowPaid(season, granted);
    }

    /// <summary>The package carousel centred on <paramref name="type"/>; <paramref name="closeCB"/> runs when it closes.</summary>
    public void ShowPopup_TimePackage(Model.Data.PackageType type, Action? closeCB)
    {
        if (popup_Package is not { } carousel)
        {
            return;
        }

        AddPopup(carousel);
        carousel.SetCloseCB(closeCB);
        carousel.ShowPopup(type);
    }

    public void ShowPopup_PiggyBank()
    {
        if (popup_PiggyBank is not { } bank)
        {
            return;
        }

        AddPopup(bank);
        bank.ShowPopup();
    }
}
