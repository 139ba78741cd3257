using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The boutique intro: the running season's costumes, the time left, the way to the boutique, and a box that keeps it away for the day.</summary>
public sealed partial class Popup_BoutiqueSet : PopupBase
{
    private bool _isSkip;

    private bool bound;

    public bool IsSkipTicked => _isSkip;

    public void ShowPopup(int seasonalIndex)
    {
        if (!bound)
        {
            bound = true;
            _dailySkipToggle!.OnClick.AddListener(() => OnSkipCheckBoxClicked(!_isSkip));
        }

        var info = TableManager.instance._dataSeasonal.GetInfo(seasonalIndex);
        SetTitle(info.GetNameString());
        BoutiqueKit.SetPicture(_seasonalIcon!, ResourceManager.GetSprite(info.GetIcon()), 96);
        _seasonalText!.Text = BoutiqueStrings.Text(BoutiqueStrings.NewOutfits);
        _skipText!.Text = BoutiqueStrings.Text(BoutiqueStrings.SkipToday);
        _enterButton!.Caption()!.Text = BoutiqueStrings.Text(BoutiqueStrings.GoToBoutique);
        var next = UserData.instance.seasonalData.GetNextTime();
        var seconds = next == DateTime.MinValue ? 0 : (int)Math.Clamp((next - TimeHelper.GetCurrentTime()).TotalSeconds, 0, int.MaxValue);
        var time = GameUtil.ConvertTimeToSymbol(seconds, true, false, false, true);
        _remainTimeText!.Text = TableManager.instance._dataString.GetInfo(BoutiqueStrings.TimeLeft)?.GetDesFormat(time, "") ?? time;
        SetMannequins(seasonalIndex);
        OnSkipCheckBoxClicked(false);
        SetCloseCB(SetSkipPopup);
        Open();
    }

    /// <summary>One dressed form per customer of the season, in table order, standing on its feet.</summary>
    public void SetMannequins(int seasonalIndex)
    {
        var costumes = SeasonCostumes.Of(seasonalIndex, false);
        for (var i = 0; i < mannequins.Count; i++)
        {
            var image = mannequins[i];
            image.GameObject.SetActive(i < costumes.Count);
            if (i < costumes.Count)
            {
                BoutiqueKit.SetPicture(image, ResourceManager.GetSprite(costumes[i].GetMannequin()), 120);
            }
        }
    }

    public void OnSkipCheckBoxClicked(bool value)
    {
        _isSkip = value;
        _checkImage?.SetActive(value);
    }

    public void SetSkipPopup()
    {
        if (_isSkip)
        {
            UserData.instance.dailyData.SetBoutiquePopupSkip(true);
        }
    }

    private void OnEnter()
    {
        // The intro leaves the stack at once, so that the view switch is not refused for an open popup.
        ClosePopup();
        if (!Receivers.IsSeasonal)
        {
            Manager.Hud?.SetScreenCondition(UIManager.ScreenCondition.Boutique, true);
        }
    }
}
