/*
 * Fills the influencer offer for a given animal: SetAnimal writes portrait, question and title
 * into the parts Layout made, so it must run after Layout, while ShowPopup blanks the watch
 * button's caption.
 */
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The influencer offer: for a watched video the passing celebrity brings a stream of its friends.</summary>
public sealed partial class Popup_Influencer : Popup_OkButton
{
    public void SetAnimal(AnimalType animalType)
    {
        var character = TableManager.instance._dataCharacter.GetInfo((int)animalType);
        var name = character?.GetNameString() ?? "";
        // An animal without a table record keeps the portrait already shown, and its name is empty
        // in both question and title.
        if (character is not null)
        {
            customerIcon!.Sprite = ResourceManager.GetSprite(character.GetAnimalIcon());
        }

        popupItemUnderCharacter?.SetCharacter(animalType, false);
        popupItemUnderCharacter?.SetCharacterDes(-1);
        desText!.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UI.Strings.Text(Strings.InfluencerQuestion), name);
        SetTitle(name);
    }

    public override void ShowPopup(Action? okCB, Action? closeCB)
    {
        base.ShowPopup(okCB, closeCB);
        adButton?.SetButtonContent("", null);
    }
}
