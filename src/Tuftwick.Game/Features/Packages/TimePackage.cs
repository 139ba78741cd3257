using System.Collections;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Packages;

/// <summary>The HUD's time-package button: the first live package with its countdown; a tap opens the carousel on it.</summary>
public sealed class TimePackage : Component, ITimePackageScreens
{
    public Button? _button;
    public Image? _packageIcon;
    public Label? _leftTimeText;
    private Routine? _routine;
    private int _recentSeasonal = -1;
    private bool initialized;
    private bool showing;

    private static TimePackages Rules => TimePackages.Current;

    public static TimePackage Build(RectTransform parent, string name, float x, float y)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.Place(1, 1, x, y, 88, 88);
        var button = face.GameObject.AddComponent<TimePackage>();
        button._button = face.GameObject.AddComponent<Button>();
        button._packageIcon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Gift");
        button._packageIcon.RectTransform.Stretch(12, 14, 12, 10);
        button._packageIcon.RaycastTarget = false;
        var pill = Kit.Picture(face.Transform, "Time", "CanvasUI", "UI_CounterPill", sliced: true);
        pill.RectTransform.Place(0.5f, 0, 0, -22, 112, 38);
        pill.RaycastTarget = false;
        button._leftTimeText = Kit.Text(pill.Transform, "LeftTime", "", TypeScale.Label);
        button._leftTimeText.RectTransform.Stretch(8, 4, 8, 4);
        button._leftTimeText.ShrinkToFit = true;
        face.GameObject.SetActive(false);
        return button;
    }

    /// <summary>The set-up at the interface's creation: the click, the rules' screens, the first look, the resume refresh.</summary>
    public void Initialize()
    {
        Rules.Screens = this;
        if (!initialized)
        {
            initialized = true;
            _button!.OnClick.AddListener(() =>
            {
                if (Rules.CurrentPackage != PackageType.None)
                {
                    PopupManager.instance.ShowPopup_TimePackage(Rules.CurrentPackage, null);
                }
            });
            if (GameScene.Exists)
            {
                GameScene.instance.OnResume += ShowCurrentIcon;
            }
        }

        ShowCurrentIcon(0);
        _recentSeasonal = Receivers.NowSeasonalIndex;
    }

    /// <summary>
    /// Shown again after the HUD was hidden (a theme preview): hiding stopped the countdown, so the button is taken afresh,
    /// which also keeps it away when no package is live.
    /// </summary>
    protected override void OnEnable()
    {
        if (initialized && !showing)
        {
            ShowCurrentIcon(0);
        }
    }

    protected override void OnDestroy()
    {
        if (initialized && GameScene.Exists)
        {
            GameScene.instance.OnResume -= ShowCurrentIcon;
        }
    }

    /// <summary>Picks the current package afresh and shows it (the time away is not needed: the package's own clock counts).</summary>
    public void ShowCurrentIcon(float offlineTime) => Rules.ShowCurrentIcon();

    /// <summary>The shown stage changed: the button lives in the main bakery only.</summary>
    public void OnCanvasChange()
    {
        var stage = Receivers.NowSeasonalIndex;
        if (stage == _recentSeasonal)
        {
            return;
        }

        if (stage == StageIndex.Main)
        {
            ShowCurrentIcon(0);
        }
        else
        {
            ShowButton(PackageType.None, 0);
        }

        _recentSeasonal = stage;
    }

    public int GetRemainTime() => Rules.RemainTime;

    public void ShowButton(PackageType package, int remainSeconds)
    {
        StopCoroutine(_routine);
        _routine = null;
        showing = true;
        GameObject.SetActive(package != PackageType.None);
        showing = false;
        if (package == PackageType.None)
        {
            return;
        }

        if (TableManager.instance._dataShop.GetInfo((int)package) is { } row && ResourceManager.GetSpriteFromAtlas("ShopUI", row.GetImage()) is { } art)
        {
            _packageIcon!.Sprite = art;
        }

        _routine = StartCoroutine(Countdown(remainSeconds));
    }

    // One step at once, then one a second; at the end the last text stays until the button is shown again.
    private IEnumerator Countdown(int seconds)
    {
        return GameUtil.TimerRoutine(seconds, t =>
        {
            Rules.TickSecond();
            _leftTimeText!.Text = GameUtil.ConvertTimeToSymbol(t + 1, false, false, false, false);
        }, () => _routine = null, 1);
    }

    void ITimePackageScreens.ShowPopup_TimePackage(PackageType package, Action? closeCB) => PopupManager.instance.ShowPopup_TimePackage(package, closeCB);
}
