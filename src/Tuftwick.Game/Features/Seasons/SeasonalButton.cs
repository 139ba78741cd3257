using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// A season button (the HUD's, and the boutique screen's): the sticker of the season in play, its caption, the lock pill
/// with the time left, and the click its state gives. The state itself is <see cref="SeasonalButtonLogic"/>.
/// </summary>
public sealed class SeasonalButton : ButtonMenu
{
    public Label? buttonText;
    public Image? iconImage;
    public Button? boutiqueLockButton;
    public GameObject? boutiqueLockImage;
    public Label? boutiqueLockText;
    private string shownLockText = "";
    private bool wobbling;

    public SeasonalButtonLogic Logic { get; } = new();

    /// <summary>Builds a season button as a menu button of <paramref name="row"/> (the bottom bar): sticker, caption, and the lock pill over its top.</summary>
    public static SeasonalButton Build(RectTransform row, string name)
    {
        var face = Kit.Picture(row, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
        face.GameObject.AddComponent<Button>();
        var icon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Sticker_Main");
        icon.RectTransform.Stretch(18, 34, 18, 8);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var lockIcon = Kit.Picture(face.Transform, "LockIcon", "CanvasUI", "UI_Lock");
        lockIcon.RectTransform.Stretch(28, 40, 28, 16);
        lockIcon.PreserveAspect = true;
        lockIcon.RaycastTarget = false;
        var caption = Kit.TextOnColour(face.Transform, "Caption", "", Palette.Cocoa, TypeScale.Label);
        caption.RectTransform.Stretch(2, 8, 2, 80);
        caption.ShrinkToFit = true;
        caption.MinFontSize = 12;
        var pill = Kit.Picture(face.Transform, "LockArea", "CanvasUI", "UI_CounterPill", sliced: true);
        // As wide as the button and mostly inside its top edge, so it never reaches over a neighbour's red dot.
        var pillRect = pill.RectTransform;
        pillRect.Place(0.5f, 1, 0, 14, 0, 36);
        pillRect.AnchorMin = new Vector2(0, 1);
        pillRect.AnchorMax = new Vector2(1, 1);
        pillRect.SizeDelta = new Vector2(0, 36);
        pill.RaycastTarget = false;
        var lockText = Kit.Text(pill.Transform, "LockText", "", TypeScale.Label);
        lockText.RectTransform.Stretch(5, 2, 5, 2);
        lockText.ShrinkToFit = true;
        // One line, smaller if need be: the pill is only as wide as the button.
        lockText.Wrap = false;
        lockText.MinFontSize = 14;

        var button = face.GameObject.AddComponent<SeasonalButton>();
        button.icon = icon.GameObject;
        button.iconImage = icon;
        button.lockIcon = lockIcon.GameObject;
        button.lockArea = pill.GameObject;
        button.lockText = lockText;
        button.buttonText = caption;
        lockIcon.GameObject.SetActive(false);
        pill.GameObject.SetActive(false);
        return button;
    }

    protected override void Awake()
    {
        base.Awake();
        SetButtoCB(OnClicked);
    }

    /// <summary>
    /// The boutique bar's instance: the entrance panel that covers the button between seasons takes its clicks, shows
    /// its lock text, and its picture stands for the lock image.
    /// </summary>
    public void SetBoutiqueLock(Button lockButton, GameObject lockImage, Label lockLabel)
    {
        boutiqueLockButton?.OnClick.RemoveListener(OnClicked);
        boutiqueLockButton = lockButton;
        boutiqueLockImage = lockImage;
        boutiqueLockText = lockLabel;
        lockButton.OnClick.AddListener(OnClicked);
    }

    protected override void OnEnable()
    {
        Logic.OnShown();
        Apply();
    }

    protected override void Update()
    {
        Logic.Update(Time.DeltaTime);
        if (Logic.LockText != shownLockText)
        {
            ShowLockText();
        }
    }

    public void SetSeasonalButtonCondition(bool isExitCondition)
    {
        Logic.SetSeasonalButtonCondition(isExitCondition);
        Apply();
    }

    public void SetSeasonalPeriodCondition() => SetSeasonalButtonCondition(false);

    public void SetSeasonalExitCondition() => SetSeasonalButtonCondition(true);

    public override void SetLockCondition(int index)
    {
        Logic.SetLockCondition(index);
        Apply();
    }

    public void SetLockCondition(int index, bool update)
    {
        Logic.SetLockCondition(index, update);
        Apply();
    }

    public void SetOfflineTime(float offlineTime)
    {
        Logic.SetOfflineTime(offlineTime);
        Apply();
    }

    private void OnClicked()
    {
        var popups = PopupManager.instance;
        switch (Logic.Click)
        {
            case SeasonalButtonClick.OpenSeasonInfo when !SeasonalButtonLogic.ForeignTutorialRuns():
                popups.ShowPopup_SeasonalInfo();
                break;
            case SeasonalButtonClick.OpenSettlement:
                popups.ShowPopup_SeasonalEnd();
                break;
            case SeasonalButtonClick.PostComingSoon:
                popups.ShowPopup_PostMessage(1, Strings.Text(SeasonalButtonLogic.ComingSoonText), null, false);
                break;
        }
    }

    /// <summary>The padlock in place of the sticker and the button disabled when <paramref name="value"/>, the reverse otherwise.</summary>
    public void SetLockButton(bool value)
    {
        Logic.SetLockButton(value);
        icon?.SetActive(!value);
        lockIcon?.SetActive(value);
        if (button is not null)
        {
            button.Interactable = !value;
        }
    }

    /// <summary>The sticker shown; the icon keeps the button's own frame, which the sticker fills keeping its shape.</summary>
    public void SetButtonIcon(Sprite? iconSprite)
    {
        if (iconImage is not null)
        {
            iconImage.Sprite = iconSprite;
        }
    }

    /// <summary>Refreshes the time left on the pill (while the state counts down) and on the boutique's panel.</summary>
    public void updateRemainTimeText()
    {
        Logic.UpdateRemainTimeText();
        ShowLockText();
    }

    /// <summary>Copies the pill's text onto the boutique's entrance panel, where there is one.</summary>
    public void updateBoutiqueLockText()
    {
        if (boutiqueLockText is not null)
        {
            boutiqueLockText.Text = lockText?.Text ?? shownLockText;
        }
    }

    private void Apply()
    {
        SetLockButton(Logic.IsLocked);
        if (Logic.IconSeason > 0)
        {
            SetButtonIcon(SeasonArt.Sticker(Logic.IconSeason));
        }

        if (buttonText is not null)
        {
            buttonText.Text = Strings.Text(Logic.Caption);
        }

        lockArea?.SetActive(Logic.IsLocked || Logic.LockAreaShown);
        if (Logic.BoutiqueLockImage is { } shown)
        {
            boutiqueLockImage?.SetActive(shown);
        }

        SetWobble(Logic.IconAnimated && !Logic.IsLocked);
        ShowLockText();
    }

    private void ShowLockText()
    {
        shownLockText = Logic.LockText;
        if (lockText is not null)
        {
            lockText.Text = shownLockText;
        }

        updateBoutiqueLockText();
    }

    // The icon's idle motion: a slow sway that the exit look stops and squares.
    private void SetWobble(bool on)
    {
        if (iconImage is null || on == wobbling)
        {
            return;
        }

        wobbling = on;
        var t = iconImage.Transform;
        t.KillTweens();
        t.LocalScale = Vector3.One;
        t.LocalRotation = 0;
        if (on)
        {
            t.LocalRotateTo(-6, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
