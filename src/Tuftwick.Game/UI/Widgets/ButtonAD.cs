/*
 * Extends ButtonBase with marks that depend on the player's VIP state. Both content methods set
 * their labels and go through ShowAdOrVip, which reads that state afresh and switches the icons.
 * The marks are not updated by themselves, so content must be set again after the VIP state
 * changes.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The button of a rewarded-ad action: the ad icon for most players, the VIP icon and badge for VIP players.</summary>
public sealed class ButtonAD : ButtonBase
{
    public GameObject? ADIcon;
    public GameObject? VIPIcon;
    public GameObject? VIPButton;
    public GameObject? IconArea;
    public Image? milkIcon;
    public Label? milkDefault;
    public Label? milkService;

    /// <summary>
    /// Shows the badge only if the caller allows it and the player is VIP. A later content call
    /// shows it again for a VIP player, so call this last to keep it hidden.
    /// </summary>
    public void SetButtonEnable(bool value, bool enableVIP)
    {
        SetButtonEnable(value);
        VIPButton?.SetActive(enableVIP && UserData.instance.Get_VIP());
    }

    /// <summary>A caption with no icon, the ad or VIP mark beside it.</summary>
    public void SetButtonContent(string text) => SetButtonContent(text, null);

    /// <summary>
    /// The icon argument is not used: the base gets null, which hides goodsIcon. An empty text
    /// keeps the present caption and only refreshes the marks.
    /// </summary>
    public override void SetButtonContent(string text, Sprite? icon)
    {
        if (!string.IsNullOrEmpty(text))
        {
            base.SetButtonContent(text, null);
        }

        ShowAdOrVip();
    }

    public void SetMilkButtonContent(BreadInfo bread)
    {
        if (milkIcon is not null)
        {
            milkIcon.Sprite = Core.ResourceManager.GetSprite(bread.GetImg(false));
        }

        ShowAdOrVip();
        if (milkDefault is not null)
        {
            milkDefault.Text = "x" + GameConfig.Milk_Max_MinCount;
        }

        if (milkService is not null)
        {
            milkService.Text = "+" + UserData.instance.stageData.GetAddMilkAmount();
        }
    }

    public void OnOffIconArea(bool value) => IconArea?.SetActive(value);

    private void ShowAdOrVip()
    {
        // Exists is tested first, so instance is not read when there is no tutorial manager. This
        // also overrides an earlier OnOffIconArea call.
        IconArea?.SetActive(!(TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial));
        var vip = UserData.instance.Get_VIP();
        ADIcon?.SetActive(!vip);
        VIPIcon?.SetActive(vip);
        VIPButton?.SetActive(vip);
    }
}
