/*
 * Checks the character strip of popup_SNGSlotDanger, once through ShowPopup with and without a
 * speaker and once by setting a line directly, against the texts in TableManager.
 */
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Screens;

/// <summary>The speaking character under the shared confirmation: shown for a given animal, gone for none.</summary>
public sealed class UnderCharacterTests
{
    [Fact]
    public void The_confirmation_shows_the_given_speaker_and_line_and_a_later_showing_without_one_hides_it()
    {
        using var game = GameHost.Playing();
        var danger = game.Popups.popup_SNGSlotDanger!;
        game.Popups.AddPopup(danger);
        danger.ShowPopup(null, null, AnimalType.Mole, Strings.ConstructionLine);
        var strip = danger.popupItemUnderCharacter!;

        Assert.True(strip.GameObject.ActiveSelf);
        // The mole's picture and name are found separately: the sprite by its name, the name
        // through row 10017 of the character table.
        Assert.Equal("Illust_Mole01", strip.characterSprite1!.Sprite!.Name);
        Assert.Equal(TableManager.instance._dataString.GetDes(Strings.ConstructionLine), strip.text!.Text);
        Assert.Equal(TableManager.instance._dataCharacter.GetInfo(10017)!.GetNameString(), strip.nameText!.Text);

        // The same popup object is shown again, so the strip is still active from the first
        // showing and ShowPopup has to hide it.
        danger.ClosePopup();
        game.Popups.AddPopup(danger);
        danger.ShowPopup(null, null, AnimalType.None, -1);
        Assert.False(strip.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_line_from_180001_on_comes_from_the_tutorial_texts()
    {
        using var game = GameHost.Playing();
        var strip = game.Popups.popup_SNGSlotDanger!.popupItemUnderCharacter!;
        strip.SetCharacterDes(180001);
        Assert.Equal(TableManager.instance._dataTutorialString.GetDes(180001), strip.text!.Text);
        // Guards against both sides being the same error text for a missing entry.
        Assert.DoesNotContain("String Error", strip.text.Text, StringComparison.Ordinal);
    }
}
