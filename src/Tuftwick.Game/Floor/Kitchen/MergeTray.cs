using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>One tray of the kitchen grid: carries one dough, and is a slot that is bought, built and confirmed.</summary>
public sealed class MergeTray : Component, IConstructableSlot, IPointerClickHandler
{
    /// <summary>Canvas units a dough stands above its tray's centre.</summary>
    public const float DoughRaise = 14;

    public int order;
    public Image? _image;
    public MergeDough? _dough;
    public MergeManager? owner;

    /// <summary>Whether taps reach the tray: only while it is under construction.</summary>
    public bool buttonUsable;

    private SlotConstruction? construction;

    private SlotConstruction Construction => construction ??= new SlotConstruction(slotType.tray, () => UserData.instance.stageData)
    {
        Completed = () => owner?.AddKitchenReddot(1),
        StateChanged = s => owner?.OnUpdateTrayConstructState(s),
    };

    public slotType SlotType => slotType.tray;

    public int SlotIndex => order;

    public double ConstructRemainTime
    {
        get => Construction.RemainTime;
        set => Construction.RemainTime = value;
    }

    public ConstructState ConstructState
    {
        get => Construction.State;
        set => Construction.ChangeState(value);
    }

    public Vector2 BubblePos => Pos(MergeManager.TrayBubbleOffset.X, MergeManager.TrayBubbleOffset.Y);

    public Vector2 BubbleEffectPos => Pos(0, 0);

    /// <summary>The paid finish of the construction popup; see <see cref="SlotConstruction.FinishNow"/>.</summary>
    public bool FinishNow(Func<bool> pay) => Construction.FinishNow(pay);

    public void SetTray(int index)
    {
        order = index;
        Construction.SetUp(index);
        buttonUsable = Construction.HasRecord;
        SetTheme(owner?.KitchenSeason ?? StageIndex.Main);
        GameObject.SetActive(true);
    }

    public void SetDough(int breadIndex, bool isNew)
    {
        if (_dough is null)
        {
            return;
        }

        if (breadIndex < 0)
        {
            _dough.Clear();
            UserData.instance.stageData.SetTrayCondition(order, -1);
            return;
        }

        _dough.order = order;
        _dough.HomePosition = DoughHome;
        _dough.ReturnHome();
        _dough.SetDoughInfo(breadIndex, isNew);
    }

    public Vector2 DoughHome => new(RectTransformOf().AnchoredPosition.X, RectTransformOf().AnchoredPosition.Y + DoughRaise);

    public void SetTheme(int season)
    {
        if (_image is not null)
        {
            _image.Sprite = ThemeSprite(season);
        }
    }

    /// <summary>The kitchen's tray picture of a season; the add-tray button wears it too.</summary>
    public static Sprite? ThemeSprite(int season) =>
        ResourceManager.GetSpriteFromAtlas("SpritesBG", "Img_Table_Merge" + season.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void OnResume()
    {
        if (_dough is { _isAvailable: true })
        {
            _dough.CancelDrag();
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (buttonUsable)
        {
            OnSlotClicked();
        }
    }

    public void ChangeConstructState(ConstructState state) => Construction.ChangeState(state);

    public void OnConstructComplete() => Construction.Complete();

    public void OnConstructConfirmed()
    {
        if (!buttonUsable)
        {
            return;
        }

        buttonUsable = false;
        owner?.AddKitchenReddot(-1);
        owner?.AddTray(this);
    }

    public void OnSlotClicked() => PopupManager.instance.ShowPopup_Construction(this);

    public void OnAlreadyConstructed()
    {
    }

    public void CalculateRemainTime(double endTime, double maxTime) => Construction.CalculateRemainTime(endTime, maxTime);

    public void DecreaseRemainTime() => Construction.Decrease(Time.DeltaTime);

    public void SubtractConstructTime(double seconds) => Construction.Subtract(seconds);

    private RectTransform RectTransformOf() => GameObject.RectTransform;

    private Vector2 Pos(float dx, float dy) => Transform.TransformPoint(new Vector2(dx, dy));
}
