using System.Numerics;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The confirmation dialog: the ok action runs after the dialog has closed; closing without it runs only the close action.</summary>
public sealed partial class Popup_Danger : PopupBase
{
    public void ShowPopup(Action? okCB, Action? closeCB, AnimalType type, int stringIndex)
    {
        costButton!.SetButtonCB(() =>
        {
            // The ok action replaces the close action, so it runs once the closing motion has closed the dialog.
            this.closeCB = okCB;
            OnClickClose();
        });
        this.closeCB = closeCB;

        if (popupItemUnderCharacter is { } strip)
        {
            // A dialog reused without a speaker must not keep the last one's.
            strip.GameObject.SetActive(false);
            if (type != AnimalType.None)
            {
                strip.SetCharacter(type, false);
                strip.SetCharacterDes(stringIndex);
            }
        }

        Open();
    }

    public void SetContent(string content, string? buttonContent, goodsType costType, int buttonCost)
    {
        popupMain!.Text = content;
        if (costType == goodsType.None)
        {
            costButton!.SetButtonContent(buttonContent ?? "");
        }
        else
        {
            costButton!.SetButtonContent(buttonCost, costType, null);
        }

        CostButtons.FitCaption(costButton);
    }

    public Vector2 GetOkButtonPosition()
    {
        var p = costButton!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
