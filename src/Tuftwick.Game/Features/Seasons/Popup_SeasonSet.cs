using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season intro, shown at most once a day while a season runs: its enter button leads into the season.</summary>
public sealed partial class Popup_SeasonSet : PopupBase
{
    private bool _isInit;

    public bool IsSkip => Intro!.IsSkip;

    /// <summary>Shows the intro of <paramref name="seasonalIndex"/> (so named in the calls that open it).</summary>
    public void ShopPopup(int seasonalIndex)
    {
        if (!_isInit)
        {
            _isInit = true;
            _enterButton!.OnClick.AddListener(() =>
            {
                // The close action (the skip) runs first; the switch then finds the stack empty.
                closeCB = () =>
                {
                    SetSkipPopup();
                    GameScene.instance.ChangeScene();
                };
                OnClickClose();
            });
        }

        var info = TableManager.instance._dataSeasonal.GetInfo(seasonalIndex);
        SetTitle(Strings.Text(SeasonStrings.InfoTitleMain));
        Intro!.Fill(SeasonArt.Sticker(seasonalIndex), info.GetNameString(), Strings.Text(SeasonStrings.EnterSeason), Strings.Text(SeasonStrings.SkipToday));
        _setObject!.Sprite = SeasonArt.Illustration(seasonalIndex);
        _setObject.GameObject.SetActive(_setObject.Sprite is not null);
        closeCB = SetSkipPopup;
        Open();
    }

    public void OnSkipCheckBoxClicked(bool value) => Intro!.SetSkip(value);

    /// <summary>A ticked box keeps the intro away until the next day change.</summary>
    public void SetSkipPopup()
    {
        if (IsSkip)
        {
            UserData.instance.dailyData.SetEventPopupSkip();
        }
    }

    /// <summary>"{0} left" with the time to the period's next boundary, largest units first.</summary>
    public static string RemainText()
    {
        var seconds = SeasonPass.SecondsLeft();
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Strings.Text(SeasonStrings.RemainTime), GameUtil.ConvertTimeToSymbol(seconds, true, false, false, true), "");
    }
}
