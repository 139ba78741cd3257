using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Street;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Screens.Offers;

/// <summary>The cleaning offer: the raccoon sweeps the street for a watched video.</summary>
public sealed partial class Popup_Clean : Popup_OkButton
{
    /// <summary>The cleaner's poses the offer shows: at rest and pleased.</summary>
    private static readonly string[] Poses = ["Idle01", "Happy01"];

    public override void ShowPopup(Action? okCB, Action? closeCB)
    {
        base.ShowPopup(okCB, closeCB);
        // The pictures are the cleaner's own, so they follow whatever animal sweeps this street.
        var cleaner = GameScene.Exists ? GameScene.instance.storeManager?.promotionManager?.cleanNPC : null;
        for (var i = 0; i < npcImages.Count && i < Poses.Length; i++)
        {
            npcImages[i].Sprite = cleaner?.GetSprite(Poses[i]) ?? Engine.SpriteLibrary.Of(App).Get("Characters", "Man_Main_Raccoon_" + Poses[i]);
        }

        SetTitle(TableManager.instance._dataCharacter.GetInfo(CleanNPC.CharacterIndex)?.GetNameString() ?? "");
        // The button says how long the raccoon will sweep.
        adButton?.SetButtonContent(GameUtil.ConvertTimeToSymbol((int)Model.Player.UserData.instance.stageData.Get_CleanDuration()), null);
        popupItemUnderCharacter?.SetCharacter(AnimalType.Raccoon, false);
        popupItemUnderCharacter?.SetCharacterDes(App.Random.Range(Strings.CleanerLine, Strings.CleanerLinesEnd));
    }
}
