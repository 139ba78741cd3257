using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The confirmation dialog's look: a line of text over one price button.</summary>
public sealed partial class Popup_Danger
{
    public Label? popupTitle;
    public Label? popupMain;
    public ButtonCost? costButton;

    protected override void Layout(RectTransform content)
    {
        popupTitle = null;
        popupMain = Kit.Text(content, "Main", "");
        popupMain.GameObject.AddComponent<LayoutElement>().MinHeight = 120;
        var row = Kit.Rect(content, "Buttons");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        var button = Kit.FaceButton(row, "Cost", ButtonLook.Primary, "");
        button.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        costButton = button.GameObject.AddComponent<ButtonCost>();
        costButton._button = button;
        costButton.goodsText = button.Caption();
    }
}
