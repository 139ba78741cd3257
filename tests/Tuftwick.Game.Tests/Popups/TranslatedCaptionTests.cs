/*
 * Starts the game once for each language row and compares captions in four popups with the
 * expected texts. The language is given to GameHost as it starts, and each popup is opened,
 * stepped, read and then killed before the next, so that captions are read from one dialog at a
 * time.
 */
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Popups;

/// <summary>Captions that once stayed in one language (English or Chinese) whatever language the player chose.</summary>
public sealed class TranslatedCaptionTests
{
    /// <summary>
    /// Furniture whose tier label is compared with the third text of a row.
    /// </summary>
    private const int LegendaryStove = 70062;

    [Theory]
    [InlineData("ko", "광고 보고 받기", "레전더리", "저장", "확인")]
    [InlineData("ja", "動画で受け取る", "レジェンダリー", "保存", "OK")]
    [InlineData("fr", "Voir et récupérer", "Légendaire", "Enregistrer", "OK")]
    [InlineData("de", "Per Video abholen", "Legendär", "Speichern", "OK")]
    public void Piggy_bank_claim_furniture_tier_photo_save_and_the_lone_review_button_read_in_the_players_language(
        string language, string claim, string tier, string savePhoto, string reviewButton)
    {
        using var game = GameHost.Playing(new GameHostOptions { Language = language });
        // Clears whatever start-up may have left open, so the piggy bank opens alone.
        game.Popups.KillAllPopup();
        UserData.instance.othersData.UnlockSNG();

        game.Popups.ShowPopup_PiggyBank();
        game.Step(20);
        var bank = game.Popups.popup_PiggyBank!;
        Assert.Equal(claim, bank.btnPurchase!._button!.Caption()!.Text);
        // The deactivated look is a separate object with its own label, so translating the live
        // button alone would leave this one in the wrong language.
        Assert.Equal(claim, bank.btnPurchase.deactiveButton!.Transform.Find("Text")!.GameObject.GetComponent<Label>()!.Text);
        game.Popups.KillAllPopup();

        game.Popups.ShowPopup_FurnitureInfo(LegendaryStove, null, false);
        game.Step(20);
        Assert.Equal(tier, game.Popups.popup_Furniture_Info!.tearText!.Text);
        game.Popups.KillAllPopup();

        // A blank 8 by 8 image will do, as the test reads the caption and not the picture.
        game.Popups.ShowPopup_TakePicture(SKImage.Create(new SKImageInfo(8, 8)));
        game.Step(20);
        Assert.Equal(savePhoto, game.Popups.popup_TakePicture!._saveButton!.Caption()!.Text);
        game.Popups.KillAllPopup();

        // The desktop has no review page, so the prompt says there is nothing to open and its one button agrees.
        game.Popups.ShowPopup_ReviewPopup();
        game.Step(20);
        var review = game.Popups.popup_Review!;
        Assert.False(review.btnYes!.GameObject.ActiveSelf);
        Assert.Equal(reviewButton, review.btnNo!.Caption()!.Text);
    }
}
