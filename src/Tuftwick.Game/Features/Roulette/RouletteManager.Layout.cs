using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Roulette;

/// <summary>The roulette screen's look: the wheel with its slots, the spin and skip buttons, the chance and cool-down texts.</summary>
public sealed partial class RouletteManager
{
    private const float WheelSize = 460;
    private const float SlotRadius = 160;

    public RectTransform? _rouletteAxis;
    public List<Label> _slotTexts { get; } = [];
    public Button? _spinButton;
    public Label? _spinButtonText;
    public Button? _spinCompleteButton;
    public Label? _freeText;
    public RectTransform? _chanceArea;
    public Label? _chanceCountText;
    public Label? _coolTimeLabelText;

    protected override void Layout(RectTransform content)
    {
        var wheelArea = Kit.Rect(content, "WheelArea");
        wheelArea.GameObject.AddComponent<LayoutElement>().PreferredHeight = WheelSize + 20;
        _rouletteAxis = Kit.Picture(wheelArea, "Wheel", "CanvasUI", "UI_Roulette_Wheel").RectTransform;
        _rouletteAxis.Place(0.5f, 0.5f, 0, 0, WheelSize, WheelSize);
        BuildSlots(Math.Max(1, Model.Data.GameConfig.Max_RouletteItem_Count));

        Kit.Picture(wheelArea, "Pointer", "CanvasUI", "UI_Roulette_Pointer").RectTransform.Place(0.5f, 1f, 0, -10, 48, 48);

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
        _spinCompleteButton = Kit.FaceButton(buttons, "Skip", ButtonLook.Primary, ">>", OnSkip);
        _spinCompleteButton.RectTransform.Place(1f, 0.5f, -70, 0, 100, Sizes.ButtonHeight);
    }

    /// <summary>
    /// One label per wheel slot. The play scene builds the screen before the tables are read, so the slots are laid out
    /// again once their number is known.
    /// </summary>
    private void BuildSlots(int count)
    {
        foreach (var old in _slotTexts)
        {
            Destroy(old.GameObject);
        }

        _slotTexts.Clear();
        for (var i = 0; i < count; i++)
        {
            // Slot i sits i steps clockwise from the top, so that turning the wheel by the target angle brings it up.
            var angle = MathF.PI / 2 - (i * 2 * MathF.PI / count);
            var slot = Kit.Text(_rouletteAxis!, "Slot" + i, "", TypeScale.Body);
            slot.RectTransform.Place(0.5f, 0.5f, MathF.Cos(angle) * SlotRadius, MathF.Sin(angle) * SlotRadius, 120, 60);
            _slotTexts.Add(slot);
        }
    }
}
