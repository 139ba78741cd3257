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
    public bool IsSkipTicked => Intro!.IsSkip;

    public void ShowPopup(int seasonalIndex)
    {
        var info = TableManager.instance._dataSeasonal.GetInfo(seasonalIndex);
        SetTitle(info.GetNameString());
        Intro!.Fill(ResourceManager.GetSprite(info.GetIcon()), BoutiqueStrings.Text(BoutiqueStrings.NewOutfits), BoutiqueStrings.Text(BoutiqueStrings.GoToBoutique), BoutiqueStrings.Text(BoutiqueStrings.SkipToday));
        SetMannequins(seasonalIndex);
        SetCloseCB(SetSkipPopup);
        Open();
    }

    /// <summary>One dressed form per customer of the season, in table order, standing on its feet, the row centred in the window.</summary>
    public void SetMannequins(int seasonalIndex)
    {
        var costumes = SeasonCostumes.Of(seasonalIndex, false);
        var shown = Math.Min(costumes.Count, mannequins.Count);
        for (var i = 0; i < mannequins.Count; i++)
        {
            var image = mannequins[i];
            image.GameObject.SetActive(i < shown);
            if (i < shown)
            {
                var rt = image.RectTransform;
                rt.AnchorMin = rt.AnchorMax = new System.Numerics.Vector2((i + 0.5f) / shown, 0);
                image.Sprite = ResourceManager.GetSprite(costumes[i].GetMannequin());
                if (image.Sprite is { } sprite)
                {
                    // As tall as the window allows, but never wider than a form's share of it.
                    var width = (UI.Theme.Sizes.PopupWidth - (2 * UI.Theme.Sizes.PopupPadding)) / shown;
                    var scale = Math.Min(FormHeight / sprite.Height, width / sprite.Width);
                    rt.SizeDelta = new System.Numerics.Vector2(sprite.Width * scale, sprite.Height * scale);
                }
            }
        }
    }

    public void OnSkipCheckBoxClicked(bool value) => Intro!.SetSkip(value);

    public void SetSkipPopup()
    {
        if (IsSkipTicked)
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
