using Tuftwick.Engine;
using Tuftwick.Game.Features.Packages;
using Tuftwick.Game.Features.PiggyBank;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The season buttons and the piggy-bank button of the HUD.</summary>
public sealed partial class UIManager
{
    /// <summary>The HUD's season button, third in the bottom bar.</summary>
    public SeasonalButton? hudSeasonalButton;

    /// <summary>The boutique screen's season button, once the boutique screen has one.</summary>
    public SeasonalButton? boutiqueSeasonalButton;

    public PiggyBankButtonElement? hudTop_PiggyBank;

    /// <summary>The time-package button, under the piggy bank on the right; the main bakery's only.</summary>
    public TimePackage? hudTop_package;

    private IEnumerable<SeasonalButton> SeasonalButtons =>
        new[] { hudSeasonalButton, boutiqueSeasonalButton }.OfType<SeasonalButton>();

    private void BuildSeasonButtons(RectTransform canvas)
    {
        var menus = (RectTransform)canvas.Find("HudBottom/Menus")!;
        hudSeasonalButton = SeasonalButton.Build(menus, "SeasonalButton");
        hudSeasonalButton.Transform.SetSiblingIndex(2);
        seasonalButton = hudSeasonalButton.button;
        MenuWidth(hudSeasonalButton.GameObject);
        hudTop_PiggyBank = PiggyBankButtonElement.Build(canvas, "PiggyBank", -12, -112);
        hudTop_PiggyBankButton = hudTop_PiggyBank.btn;
        hideUIs.Add(hudTop_PiggyBank.GameObject);
        hudTop_package = TimePackage.Build(canvas, "TimePackage", -12, -226);
        hideUIs.Add(hudTop_package.GameObject);

        // Drawn before the top bar, so that the menu page opened from it lies over them.
        var top = hudTopObj!.Transform.GetSiblingIndex();
        hudTop_package.Transform.SetSiblingIndex(top);
        hudTop_PiggyBank.Transform.SetSiblingIndex(top);
    }

    /// <summary>Both season buttons: the exit look while a seasonal stage is shown, else the period's state.</summary>
    public void SetSeasonalButton()
    {
        foreach (var button in SeasonalButtons)
        {
            button.SetSeasonalButtonCondition(Receivers.IsSeasonal);
        }
    }

    /// <summary>The season buttons' remaining time loses the time away.</summary>
    public void SetSeasonalButtonOffline(float offlineTime)
    {
        foreach (var button in SeasonalButtons)
        {
            button.SetOfflineTime(offlineTime);
        }
    }

    /// <summary>The season buttons' level locks: the HUD's from the season tutorial, the boutique's with its countdown refreshed.</summary>
    private void SetSeasonalLocks()
    {
        hudSeasonalButton?.SetLockCondition(GameConfig.TutorialLimit_SeasonalTutorial);
        boutiqueSeasonalButton?.SetLockCondition(GameConfig.TutorialLimit_SeasonalTutorial, true);
    }

    /// <summary>The piggy-bank button's look; its click opens the bank.</summary>
    public void InitPiggyBankButton() => hudTop_PiggyBank?.Init(PopupManager.instance.ShowPopup_PiggyBank);

    /// <summary>A deposit arrived: the piggy-bank button shakes from the start.</summary>
    public void OnDepositPiggyBank() => hudTop_PiggyBank?.OnDeposit();
}
