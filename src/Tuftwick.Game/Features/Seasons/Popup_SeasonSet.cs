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
    private bool _isSkip;

    public bool IsSkip => _isSkip;

    /// <summary>Shows the intro of <paramref name="seasonalIndex"/> (so named in the calls that open it).</summary>
    public void ShopPopup(int seasonalIndex)
    {
        if (!_isInit)
        {
            _isInit = true;
            _dailySkipToggle!.OnClick.AddListener(() => OnSkipCheckBoxClicked(!_isSkip));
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
        _enterButton!.Caption()!.Text = Strings.Text(SeasonStrings.EnterSeason);
        _skipText!.Text = Strings.Text(SeasonStrings.SkipToday);
        _seasonalIcon!.Sprite = SeasonArt.Sticker(seasonalIndex);
        _seasonalText!.Text = info.GetNameString();
        _remainTimeText!.Text = RemainText();
        _setObject!.Sprite = SeasonArt.Illustration(seasonalIndex);
        _setObject.GameObject.SetActive(_setObject.Sprite is not null);
        OnSkipCheckBoxClicked(false);
        closeCB = SetSkipPopup;
        Open();
    }

    public void OnSkipCheckBoxClicked(bool value)
    {
        _isSkip = value;
        _checkImage?.SetActive(value);
    }

    /// <summary>A ticked box keeps the intro away until the next day change.</summary>
    public void SetSkipPopup()
    {
        if (_isSkip)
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
