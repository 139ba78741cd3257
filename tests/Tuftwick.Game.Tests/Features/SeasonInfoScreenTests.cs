/*
 * Exercises the season info popup and the theme preview started from the HUD, using the game held
 * by BoutiqueFixture. The tests write progress or pass ownership straight into UserData, call the
 * refresh that shows it, then advance time and inspect rows, buttons and decorations. Timing
 * matters: the first opening animates its rows until FirstOpeningWait has passed, and IsInit tells
 * whether that entrance is over. A preview swaps the floor's decorations and blocks input until it
 * is closed.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.Tests.Features.Boutique;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Features;

/// <summary>The season info screen opened from the HUD: the first opening's entrance, and the pass button once owned.</summary>
public sealed class SeasonInfoScreenTests
{
    [Fact]
    public void The_first_opening_plays_the_rows_then_scrolls_to_the_pass_level_and_later_openings_scroll_at_once()
    {
        using var f = new BoutiqueFixture();
        var hud = f.Game.Hud;
        // The level is written directly to the condition of the season tutorial, so the two HUD
        // calls after it are needed to bring the player level and the season button up to date
        // before the click.
        UserData.instance.main_StageData.breadLevel = TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_SeasonalTutorial)!.GetConditionLevel();
        hud.UpdatePlayerLevel();
        hud.SetSeasonalButton();
        var info = f.Game.Popups.popup_SeasonalInfo!;

        f.Game.Click(Tuftwick.Testing.Game.GameHost.PathOf(hud.hudSeasonalButton!.GameObject));
        f.Game.Advance(0.1);
        Assert.True(f.Game.Popups.Contains(info));
        Assert.False(info.IsInit);
        // At 0.1 seconds the entrance is still running: some active row is below full scale and
        // the list has not scrolled.
        Assert.Contains(info.PassItems, r => r.GameObject.ActiveSelf && r.Transform.LocalScale.X < 1);
        Assert.Equal(0, info.passItemContent!.AnchoredPosition.Y);

        f.Game.Advance(Popup_Seasonal_Info.FirstOpeningWait);
        Assert.True(info.IsInit);
        Assert.All(info.PassItems, r => Assert.Equal(1, r.Transform.LocalScale.X));
        // Kept as the reference for the later opening, which must end at the same position.
        var scrolled = info.passItemContent.AnchoredPosition.Y;
        Assert.True(scrolled > 0, "pass level 0 is the last row");
        // Calling the animation directly shrinks rows again even though IsInit is already true,
        // and they return to full scale after the same wait.
        info.SetSeasonalPassAnimation();
        Assert.Contains(info.PassItems, r => r.GameObject.ActiveSelf && r.Transform.LocalScale.X < 1);
        f.Game.Advance(Popup_Seasonal_Info.FirstOpeningWait);
        Assert.All(info.PassItems, r => Assert.Equal(1, r.Transform.LocalScale.X));

        f.Game.Popups.KillAllPopup();
        f.Game.Step();
        // Reset by hand, so the last assertion can only pass if the reopening scrolls the list
        // itself.
        info.passItemContent.AnchoredPosition = System.Numerics.Vector2.Zero;
        f.Click(hud.hudSeasonalButton);
        Assert.Equal(scrolled, info.passItemContent.AnchoredPosition.Y);
    }

    [Fact]
    public void Closing_before_the_wait_ends_the_first_opening_and_an_owned_pass_rests_under_the_premium_claim()
    {
        using var f = new BoutiqueFixture();
        var popups = f.Game.Popups;
        var info = popups.popup_SeasonalInfo!;
        popups.ShowPopup_SeasonalInfo();
        f.Game.Advance(0.5);
        // Closes half a second in, while the entrance is unfinished. The popup must still count as
        // initialised with its rows at full scale, or the next opening would show them shrunken.
        popups.KillAllPopup();
        f.Game.Step();
        Assert.True(info.IsInit);
        Assert.All(info.PassItems, r => Assert.Equal(1, r.Transform.LocalScale.X));

        var pass = info.premiumPassButton!.RectTransform;
        var claim = info.premiumRewardButton!.RectTransform;
        // Marks the pass as owned without a purchase; the popup learns of it through the
        // SetPopup_SeasonalInfo call that follows.
        UserData.instance.seasonalData.Set_RecentPassTicks();
        popups.SetPopup_SeasonalInfo(false);
        Assert.False(info.premiumPassButton.Interactable);
        // An anchored position is relative to anchors and pivot, so all four values must match
        // before the two buttons can be said to share a place.
        Assert.Equal((claim.AnchorMin, claim.AnchorMax, claim.Pivot, claim.AnchoredPosition), (pass.AnchorMin, pass.AnchorMax, pass.Pivot, pass.AnchoredPosition));
        Assert.True(info.premiumRewardButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_floor_wears_the_main_decorations_and_a_previewed_seasons_replace_them_until_the_preview_closes()
    {
        using var f = new BoutiqueFixture();
        var field = GameScene.instance.gameFieldManager!;
        // Holds the objects themselves from before the preview, so the later checks prove that the
        // same decorations are hidden and shown again.
        var main = new[] { field.mainMergeDeco, field.mainSaleDeco, field.mainPromotionDeco };
        Assert.All(main, d => Assert.True(d is { ActiveInHierarchy: true }));
        Assert.Null(field.seasonalSaleDeco);

        f.Game.Hud.PreviewTheme(true, BoutiqueFixture.Season);
        f.Game.Step();
        Assert.All(main, d => Assert.False(d!.ActiveSelf));
        // The enum member's name becomes part of the object name, as in Img_Deco_, then the
        // season, then _Merge.
        var season = ((SeasonalType)BoutiqueFixture.Season).ToString();
        foreach (var (deco, type) in new[] { (field.seasonalMergeDeco, "Merge"), (field.seasonalSaleDeco, "Sale"), (field.seasonalPromotionDeco, "Promotion") })
        {
            Assert.Equal($"Img_Deco_{season}_{type}", deco!.Name);
            Assert.True(deco.ActiveInHierarchy);
        }

        f.Game.Hud.ClosePreview();
        f.Game.Step();
        Assert.All(main, d => Assert.True(d!.ActiveSelf));
        // The seasonal field is null again after closing, not merely pointing at a hidden object.
        Assert.Null(field.seasonalSaleDeco);
    }

    [Fact]
    public void A_theme_preview_ends_by_a_click_on_its_close_button_and_the_season_info_comes_back()
    {
        using var f = new BoutiqueFixture();
        var popups = f.Game.Popups;
        var hud = f.Game.Hud;
        // The info popup is opened first because closing the preview must bring it back.
        popups.ShowPopup_SeasonalInfo();
        f.Game.Advance(0.5);
        hud.PreviewTheme(true, BoutiqueFixture.Season);
        f.Game.Advance(1);
        // Input is blocked during the preview, yet the close button must still take the click
        // below.
        Assert.True(popups.IsInputBlocked);
        Assert.False(hud.hudTopObj!.ActiveSelf);

        // Click fails when anything lies over the button, the held blocker included.
        f.Click(hud.closePreviewBtn!);
        Assert.False(GameScene.instance.isPreview);
        Assert.False(popups.IsInputBlocked);
        Assert.False(hud.closePreviewBtn!.GameObject.ActiveSelf);
        Assert.True(hud.hudTopObj.ActiveSelf);
        Assert.True(popups.Contains(popups.popup_SeasonalInfo!));
    }
}
