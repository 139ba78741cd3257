/*
 * Creates the tutorial overlay's objects and fills the fields through which the step code drives
 * them. Build makes the canvas, attaches the popup to a stretched root and runs BuildLayout before
 * returning, so the fields are set before any step is shown. The root starts inactive and
 * ShowPopup_Tutorial activates it. Each step then turns on just the pieces it needs, and ResetStep
 * turns them off before the next.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>The tutorial overlay's look: the dialogue dim with its speaker and line, the framing dim, the hand, the skip button.</summary>
public sealed partial class Popup_Tutorial
{
    public Image? backgroundDim;
    public Button? backgroundButton;
    public RectTransform? underCharacter;
    public Image? characterImage;
    public Label? characterText;
    public PopupItemSquareDim? squareDim;
    public DragElement? dragElement;
    public Image? dinnerRollImage;
    public Image? bagleImage;
    public Button? skipButton;
    public RectTransform? tutoHandRoot;
    public Image? tutoHand;

    /// <summary>Builds the overlay on its own screen canvas, above the popups and below the loading screen.</summary>
    public static Popup_Tutorial Build(int sortingOrder)
    {
        var go = new GameObject("TutorialCanvas", ui: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var root = Kit.Rect(canvas.RectTransform, "Popup_Tutorial").Stretch();
        var popup = root.GameObject.AddComponent<Popup_Tutorial>();
        popup.BuildLayout(root);
        root.GameObject.SetActive(false);
        return popup;
    }

    private void BuildLayout(RectTransform root)
    {
        squareDim = PopupItemSquareDim.Build(root);

        backgroundDim = Kit.Fill(root, "BackgroundDim", Palette.Dim);
        // The dim doubles as the button that ends a dialogue step; ShowDialogue replaces its
        // listener for each line.
        backgroundButton = backgroundDim.GameObject.AddComponent<Button>();
        backgroundButton.PressAnimation = false;
        backgroundDim.GameObject.SetActive(false);

        // A sibling of the dim, not its child, so dialogue code must switch both on and off.
        underCharacter = Kit.Rect(root, "UnderCharacter").Place(0.5f, 0, 0, 150, 680, 420);
        // The bear is the starting sprite: ShowDialogue keeps the current one when the speaker's
        // picture is not in the atlas.
        characterImage = Kit.Picture(underCharacter, "Character", "CanvasUI", "Illust_Bear01");
        // Lets a tap on the speaker reach the dim's button; the bubble does the same.
        characterImage.RaycastTarget = false;
        characterImage.PreserveAspect = true;
        characterImage.RectTransform.Place(0, 0, 0, 0, 250, 300);
        var bubble = Kit.Picture(underCharacter, "Bubble", "CanvasUI", "UI_SpeechBubble", sliced: true);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Place(1, 0, 0, 170, 450, 240);
        characterText = Kit.Text(bubble.Transform, "Text", "");
        characterText.RectTransform.Stretch(34, 30, 34, 30);
        characterText.ShrinkToFit = true;
        underCharacter.GameObject.SetActive(false);

        // Sits on the root itself, so it is switched by Enabled; deactivating its object would
        // hide the whole overlay.
        dragElement = root.GameObject.AddComponent<DragElement>();
        dragElement.Enabled = false;

        dinnerRollImage = BreadPicture(root, "DinnerRoll");
        bagleImage = BreadPicture(root, "Bagle");

        var skip = Kit.FaceButton(root, "SkipButton", ButtonLook.Disabled, "");
        Quests.QuestLook.Localized(skip.Caption(), Strings.TutorialSkip);
        skip.RectTransform.Place(1, 1, -24, -130, 200, 76);
        skipButton = skip;
        skip.GameObject.SetActive(false);

        // The root stands where the hand points; the picture under it bobs, swipes and turns.
        tutoHandRoot = Kit.Rect(root, "TutoHand");
        // Anchored to the bottom-left corner because ToOverlay measures positions from there.
        tutoHandRoot.AnchorMin = tutoHandRoot.AnchorMax = Vector2.Zero;
        tutoHandRoot.SizeDelta = Vector2.Zero;
        tutoHand = Kit.Picture(tutoHandRoot, "Picture", "CanvasUI", "UI_TutoHand");
        tutoHand.RaycastTarget = false;
        tutoHand.RectTransform.AnchorMin = tutoHand.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        // The pivot is the spot that lands on the target: 33 units from the left and 104.5 from
        // the bottom of the 110-unit picture. Mirroring by a negative scale turns about it, so the
        // spot stays put.
        tutoHand.RectTransform.Pivot = new Vector2(0.3f, 0.95f);
        tutoHand.RectTransform.SizeDelta = new Vector2(110, 110);
        tutoHandRoot.GameObject.SetActive(false);
    }

    private static Image BreadPicture(RectTransform root, string name)
    {
        var image = Kit.Picture(root, name, "Bread", "soft-roll");
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.RectTransform.Place(0.5f, 1, 0, -230, 170, 170);
        image.GameObject.SetActive(false);
        return image;
    }
}
