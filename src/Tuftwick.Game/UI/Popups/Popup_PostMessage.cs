/*
 * Shows a short message for a set time, with an optional button and an optional dimmed background.
 * ShowPostMessage resets the shared state and starts the CountDown coroutine; SetButton may then
 * add the button. The toast ends in one of two ways: CountDown runs out and calls closeCB, or the
 * button is pressed and OnButton calls buttonCB instead. Both hide the toast before they call
 * back.
 */
using System.Collections;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The timed toast; one exists, a new message replaces the one showing and counts its own full time.</summary>
public sealed class Popup_PostMessage : Component
{
    /// <summary>
    /// The running countdown, or null when none runs; it is kept so that a new message or a button
    /// press can stop it.
    /// </summary>
    private Routine? countDown;
    private Action? buttonCB;

    public Label? text;
    public Image? blockDim;
    public Button? button;
    public Label? buttonText;

    /// <summary>The button's look: its caption and the icon beside it.</summary>
    public ButtonBase? buttonContent;

    /// <summary>
    /// Seconds left, lowered in steps of 0.1 by CountDown.
    /// </summary>
    public float remainTime { get; private set; }

    public Action? closeCB { get; private set; }

    public bool IsShowing => GameObject.ActiveSelf;

    protected override void Awake()
    {
        RectTransform.Stretch();
        blockDim = Kit.Fill(Transform, "BlockDim", Palette.Dim);
        var toast = Kit.Picture(Transform, "Toast", "CanvasUI", "UI_Toast", sliced: true);
        toast.RectTransform.Place(0.5f, 0.5f, 0, 0, 600, 120);
        toast.RaycastTarget = false;
        text = Kit.TextOnColour(toast.Transform, "Text", "", Palette.Cocoa, TypeScale.Body);
        text.RectTransform.Stretch(30, 16, 30, 16);
        // The listener is added once here; OnButton looks up buttonCB on each press, so SetButton
        // only has to replace the field.
        button = Kit.FaceButton(Transform, "Button", ButtonLook.Primary, "", OnButton);
        button.RectTransform.Place(0.5f, 0.5f, 0, -120, Sizes.ButtonWidth, Sizes.ButtonHeight);
        buttonText = button.Caption();
        var icon = Kit.Rect(button.Transform, "Icon").Place(0, 0.5f, 20, 3, 48, 48).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.GameObject.SetActive(false);
        buttonContent = button.GameObject.AddComponent<ButtonBase>();
        buttonContent.goodsText = buttonText;
        buttonContent.goodsIcon = icon;
        // Starts hidden, after the children are built, so IsShowing is false until the first
        // message.
        GameObject.SetActive(false);
    }

    public void ShowPostMessage(float time, string content, Action? closeCB, bool blockDim, SKColor? color)
    {
        // The old countdown must stop first, or it would go on lowering the new message's
        // remainTime and close it early.
        StopCoroutine(countDown);
        countDown = null;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        this.blockDim!.GameObject.SetActive(blockDim);
        // Each message starts without a button, so SetButton has to be called after
        // ShowPostMessage, not before.
        button!.GameObject.SetActive(false);
        buttonCB = null;
        // Set on each call, so a colour given for one message does not carry over to the next.
        text!.Color = color ?? Palette.White;
        remainTime = time;
        text.Text = content;
        // Replaces the callback of a message still showing; that earlier callback is not run.
        this.closeCB = closeCB;
        countDown = StartCoroutine(CountDown());
    }

    public void SetButton(Action? buttonCB, string buttonContent, Sprite? icon)
    {
        this.buttonCB = buttonCB;
        this.buttonContent!.SetButtonContent(buttonContent, icon);

        // The caption makes room for the icon when there is one.
        buttonText!.RectTransform.Stretch(icon is null ? 20 : 74, 14, 20, 8);
        button!.GameObject.SetActive(true);
    }

    private IEnumerator CountDown()
    {
        // Time is counted in whole steps: 0.25 goes to 0.15, 0.05 and -0.05, so it takes three
        // waits, about 0.3 seconds. A time of zero or less skips the waiting.
        while (remainTime > 0)
        {
            yield return new WaitForSeconds(0.1f);
            remainTime -= 0.1f;
        }

        countDown = null;
        // The callback is copied and the state cleared before it runs, so a callback that shows
        // another message is not undone by this cleanup.
        var cb = closeCB;
        closeCB = null;
        GameObject.SetActive(false);
        cb?.Invoke();
    }

    private void OnButton()
    {
        var cb = buttonCB;
        StopCoroutine(countDown);
        countDown = null;
        // A press drops closeCB, so only the button's own action runs.
        closeCB = null;
        GameObject.SetActive(false);
        cb?.Invoke();
    }
}
