using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The confirmation dialog's look: a line of text over one price button, and the speaking character when one is given.</summary>
public sealed partial class Popup_Danger
{
    public Label? popupTitle;
    public Label? popupMain;
    public ButtonCost? costButton;
    public PopupItemUnderCharacter? popupItemUnderCharacter;

    protected override void Layout(RectTransform content)
    {
        popupTitle = null;
        popupMain = Kit.Text(content, "Main", "");
        popupMain.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var row = Kit.Rect(content, "Buttons");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        costButton = CostButtons.Make(row, "Cost", ButtonLook.Primary);
        costButton.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        popupItemUnderCharacter = PopupItemUnderCharacter.Make(Transform);
    }
}
