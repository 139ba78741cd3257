/*
 * Builds the contents of the mail popup and publishes its two buttons for the rest of the class.
 * Both buttons are created without a click action: Awake adds the detail listener, and ShowPopup
 * rewires the reward button each time. Those calls are null-conditional, so they take effect only
 * once Layout has filled the fields.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Screens;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The letter's look: a breathing envelope over its line, the detail button and the reward button with its hopping arrow.</summary>
public sealed partial class Popup_Mail
{
    public Button? rewardButton;
    public Button? detailButton;

    /// <summary>
    /// Blank but not empty; the real caption comes from LocalizeTitle in Layout.
    /// </summary>
    protected override string? Title => " ";

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, Strings.MailTitle);
        var art = ScreenKit.Row(content, "Envelope", 150);
        var envelope = Kit.Picture(art, "Letter", "CanvasUI", "UI_Mail");
        envelope.RectTransform.Place(0.5f, 0.5f, 0, 0, 160, 128);
        envelope.RaycastTarget = false;
        var breathe = envelope.GameObject.AddComponent<TweenScale>();
        breathe.startScale = Vector3.One;
        // At its largest the letter is 128 x 1.06, about 136 units high, which still fits the
        // 150-unit row.
        breathe.endScale = new Vector3(1.06f, 1.06f, 1);
        breathe.time = 0.8f;
        breathe.loopCount = -1;
        breathe.loopType = LoopType.Yoyo;
        breathe.easeType = Ease.InOutSine;

        ScreenKit.Text(content, "Text", Strings.MailText).GameObject.AddComponent<LayoutElement>().MinHeight = 100;

        // Room for the arrow that hops over the reward button.
        ScreenKit.Row(content, "ArrowRoom", 24);
        var buttons = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight);
        detailButton = ScreenKit.TextButton(buttons, "Detail", ButtonLook.Primary, Strings.MailDetails, null, 250);
        rewardButton = ScreenKit.TextButton(buttons, "Reward", ButtonLook.Boost, Strings.MailCollect, null, 250);
        // ButtonScale looks for a Button on its own object and destroys itself if there is none,
        // so it goes on the button's object. It also switches off the button's built-in press
        // animation.
        rewardButton.GameObject.AddComponent<ButtonScale>();

        var arrow = Kit.Picture(rewardButton.Transform, "Arrow", "CanvasUI", "UI_SideArrow");
        arrow.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, 52), new Vector2(32, 48), new Vector2(0.5f, 0.5f));
        arrow.RectTransform.LocalRotation = -90;
        arrow.RaycastTarget = false;
        // The arrow is a child of the button, so without this a layout on the button could move or
        // resize it.
        arrow.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var hop = arrow.GameObject.AddComponent<TweenArrow>();
        hop.addY = -14;
    }
}
