using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Roulette;

/// <summary>
/// The roulette screen's look: the wheel with a prize picture and amount in each slot over the stage's pattern, the
/// baker who dozes beside it and wakes with sparkles while it turns, the spin button with its video icon and VIP mark,
/// the skip button and the chance and cool-down texts.
/// </summary>
public sealed partial class RouletteManager
{
    private const float WheelSize = 460;
    private const float SlotRadius = 150;
    private const float SlotPicture = 64;

    /// <summary>Pattern colours of the main bakery (0) and of a seasonal stage (1).</summary>
    public static readonly SKColor[] PatternColors = [Palette.Oat, Palette.Mint];

    public RectTransform? _rouletteAxis;
    public List<Label> _slotTexts { get; } = [];
    public List<Image> _slotImages { get; } = [];
    public Image? _imgPattern;
    public GameObject? _activeCharacter;
    public GameObject? _sleepingCharacter;
    public List<GameObject> _activeEffects { get; } = [];
    public Button? _spinButton;
    public Label? _spinButtonText;
    public GameObject? _videoIcon;
    public GameObject? _vipMark;
    public Button? _spinCompleteButton;
    public Label? _freeText;
    public RectTransform? _chanceArea;
    public Label? _chanceCountText;
    public Label? _coolTimeLabelText;

    /// <summary>Plays the spin, so that the skip can stop it.</summary>
    public AudioSource? audioSource;

    protected override void Layout(RectTransform content)
    {
        var wheelArea = Kit.Rect(content, "WheelArea");
        wheelArea.GameObject.AddComponent<LayoutElement>().PreferredHeight = WheelSize + 20;
        _imgPattern = Kit.Fill(wheelArea, "Pattern", PatternColors[0]);
        _imgPattern.RaycastTarget = false;
        _rouletteAxis = Kit.Picture(wheelArea, "Wheel", "CanvasUI", "UI_Roulette_Wheel").RectTransform;
        _rouletteAxis.Place(0.5f, 0.5f, 0, 0, WheelSize, WheelSize);
        BuildSlots(Math.Max(1, Model.Data.GameConfig.Max_RouletteItem_Count));

        Kit.Picture(wheelArea, "Pointer", "CanvasUI", "UI_Roulette_Pointer").RectTransform.Place(0.5f, 1f, 0, -10, 48, 48);
        foreach (var (x, y) in new[] { (-230f, 170f), (230f, 150f), (-210f, -150f), (220f, -170f) })
        {
            var sparkle = Kit.Picture(wheelArea, "Sparkle", "CanvasUI", "UI_Sparkle");
            sparkle.RectTransform.Place(0.5f, 0.5f, x, y, 56, 56);
            sparkle.RaycastTarget = false;
            sparkle.GameObject.SetActive(false);
            _activeEffects.Add(sparkle.GameObject);
        }

        _sleepingCharacter = Character(wheelArea, "SleepingCharacter", "Man_Main_Bear_Sleep01");
        _activeCharacter = Character(wheelArea, "ActiveCharacter", "Man_Main_Bear_Happy01");
        _activeCharacter.SetActive(false);

        _freeText = Kit.Text(content, "FreeText", "");
        _chanceArea = Kit.Rect(content, "ChanceArea");
        _chanceArea.GameObject.AddComponent<LayoutElement>().PreferredHeight = 80;
        _chanceCountText = Kit.Text(_chanceArea, "ChanceCount", "");
        _chanceCountText.RectTransform.Place(0.5f, 1f, 0, -20, 300, 40);
        _coolTimeLabelText = Kit.Text(_chanceArea, "CoolTime", "");
        _coolTimeLabelText.RectTransform.Place(0.5f, 0f, 0, 20, 500, 40);

        var buttons = Kit.Rect(content, "Buttons");
        buttons.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        _spinButton = Kit.FaceButton(buttons, "Spin", ButtonLook.Ad, "", OnSpinButtonClicked);
        _spinButton.RectTransform.Place(0.5f, 0.5f, 0, 0, Sizes.ButtonWidth, Sizes.ButtonHeight);
        _spinButtonText = _spinButton.Caption();
        _spinButtonText!.RectTransform.Stretch(70, 14, 20, 8);
        var video = Kit.Picture(_spinButton.Transform, "Video", "CanvasUI", "UI_AD");
        video.RectTransform.Place(0, 0.5f, 18, 3, 48, 48);
        video.PreserveAspect = true;
        video.RaycastTarget = false;
        _videoIcon = video.GameObject;
        var vip = Kit.Picture(_spinButton.Transform, "Vip", "ShopUI", "vip-crown");
        vip.RectTransform.Place(1, 1, 14, 22, 56, 46);
        vip.PreserveAspect = true;
        vip.RaycastTarget = false;
        _vipMark = vip.GameObject;
        _spinCompleteButton = Kit.FaceButton(buttons, "Skip", ButtonLook.Primary, ">>", OnSkip);
        _spinCompleteButton.RectTransform.Place(0.5f, 0.5f, (Sizes.ButtonWidth / 2) + 66, 0, 100, Sizes.ButtonHeight);
        audioSource = GameObject.AddComponent<AudioSource>();
    }

    private static GameObject Character(RectTransform parent, string name, string sprite)
    {
        var picture = Kit.Picture(parent, name, "Characters", sprite);
        picture.RectTransform.Place(0, 0, -6, -10, 150, 190);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return picture.GameObject;
    }

    /// <summary>
    /// One prize picture and amount per wheel slot. The play scene builds the screen before the tables are read, so the
    /// slots are laid out again once their number is known.
    /// </summary>
    private void BuildSlots(int count)
    {
        foreach (var old in _slotTexts)
        {
            Destroy(old.Transform.Parent!.GameObject);
        }

        _slotTexts.Clear();
        _slotImages.Clear();
        for (var i = 0; i < count; i++)
        {
            // Slot i sits i steps clockwise from the top, so that turning the wheel by the target angle brings it up.
            var angle = MathF.PI / 2 - (i * 2 * MathF.PI / count);
            var slot = Kit.Rect(_rouletteAxis!, "Slot" + i);
            slot.Place(0.5f, 0.5f, MathF.Cos(angle) * SlotRadius, MathF.Sin(angle) * SlotRadius, 110, 100);
            slot.LocalRotation = -(i * 360f / count);
            var picture = Kit.Rect(slot, "Picture").GameObject.AddComponent<Image>();
            picture.RectTransform.Place(0.5f, 1, 0, 0, SlotPicture, SlotPicture);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            _slotImages.Add(picture);
            var text = Kit.TextOnColour(slot, "Amount", "", Palette.Cocoa, TypeScale.Label);
            text.RectTransform.Place(0.5f, 0, 0, 0, 110, 34);
            _slotTexts.Add(text);
        }
    }

    /// <summary>Pattern 1 on a seasonal stage, pattern 0 otherwise.</summary>
    public void SetSeasonal(bool isEvent)
    {
        if (_imgPattern is not null)
        {
            _imgPattern.Color = PatternColors[isEvent ? 1 : 0];
        }
    }
}
