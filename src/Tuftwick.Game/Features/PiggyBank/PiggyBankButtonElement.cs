using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The HUD's piggy-bank button: an empty, filling or full look, the full bank's wait to move on, and a shake per deposit.</summary>
public sealed class PiggyBankButtonElement : Component
{
    public Button? btn;
    public GameObject? emptyObj;
    public GameObject? ingObj;
    public GameObject? fullObj;
    public float angle = 10;
    public float duration = 0.7f;
    public int vibrato = 5;
    private Routine? _resetTimer;
    private float _durationEach;
    private bool shakeBuilt;
    private Action? _onClick;
    private bool initializing;

    public PiggyBankLook Look { get; private set; } = PiggyBankLook.Hidden;

    /// <summary>The shake of the last deposit; null before the first one.</summary>
    public Sequence? shakeSequence { get; private set; }

    /// <summary>Builds the button at (<paramref name="x"/>, <paramref name="y"/>) from the parent's top-right corner.</summary>
    public static PiggyBankButtonElement Build(RectTransform parent, string name, float x, float y)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.Place(1, 1, x, y, 88, 88);
        var element = face.GameObject.AddComponent<PiggyBankButtonElement>();
        element.btn = face.GameObject.AddComponent<Button>();
        element.emptyObj = MakeLook(face.Transform, "Empty", null);
        element.ingObj = MakeLook(face.Transform, "Ing", "UI_Gem_Small");
        element.fullObj = MakeLook(face.Transform, "Full", "UI_Star");
        return element;
    }

    private static GameObject MakeLook(Transform face, string name, string? badge)
    {
        var root = Kit.Rect(face, name).Stretch();
        var pig = Kit.Picture(root, "Pig", "CanvasUI", "UI_Btn_PiggyBank");
        pig.RectTransform.Stretch(10, 10, 10, 10);
        pig.RaycastTarget = false;
        if (badge is not null)
        {
            var mark = Kit.Picture(root, "Badge", "CanvasUI", badge);
            mark.RectTransform.Place(1, 1, 6, 6, 38, 38);
            mark.RaycastTarget = false;
        }
        else
        {
            pig.Color = Palette.Oat;
        }

        return root.GameObject;
    }

    protected override void Start() => BuildShake();

    /// <summary>
    /// Shown again after the HUD was hidden (a theme preview): hiding stopped the full bank's countdown, so the look is
    /// taken afresh and the countdown restarted, or the bank moves on if its wait ended meanwhile.
    /// </summary>
    protected override void OnEnable()
    {
        if (_onClick is not null && !initializing)
        {
            Init(_onClick);
        }
    }

    public void Init(Action onClick)
    {
        _onClick = onClick;
        initializing = true;
        try
        {
            Show(onClick);
        }
        finally
        {
            initializing = false;
        }
    }

    private void Show(Action onClick)
    {
        btn!.OnClick.RemoveAllListeners();
        btn.OnClick.AddListener(onClick);
        Look = PiggyBankRules.Look();
        GameObject.SetActive(Look != PiggyBankLook.Hidden);
        emptyObj?.SetActive(Look == PiggyBankLook.Empty);
        ingObj?.SetActive(Look == PiggyBankLook.Filling);
        fullObj?.SetActive(Look == PiggyBankLook.Full);
        StopCoroutine(_resetTimer);
        _resetTimer = null;
        if (Look == PiggyBankLook.Full && GameObject.ActiveInHierarchy)
        {
            var seconds = Math.Max(0, (int)PiggyBankRules.SecondsToReset()) + 1;
            _resetTimer = StartCoroutine(GameUtil.TimerRoutine(seconds, null, () =>
            {
                _resetTimer = null;
                PiggyBankRules.OnResetTimeOver();
                Init(onClick);
            }, 1));
        }
    }

    /// <summary>A deposit arrived: the running shake starts again from its beginning.</summary>
    public void OnDeposit()
    {
        BuildShake();
        var t = btn!.Transform;
        t.KillTweens();
        t.LocalRotation = 0;
        var sequence = Tweens.Sequence();
        for (var i = 0; i < vibrato; i++)
        {
            sequence.Append(t.LocalRotateTo(i % 2 == 0 ? -angle : angle, _durationEach));
        }

        sequence.Append(t.LocalRotateTo(0, _durationEach));
        sequence.SetId(t);
        shakeSequence = sequence;
    }

    private void BuildShake()
    {
        if (shakeBuilt)
        {
            return;
        }

        shakeBuilt = true;
        _durationEach = duration / (vibrato + 1);
    }
}
