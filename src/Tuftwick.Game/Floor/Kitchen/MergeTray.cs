/*
 * Represents one kitchen tray in both its lives, as a building site and as the holder of a dough.
 * SetTray gives it its index and looks up its construction record, which decides whether it takes
 * taps. Completion and state changes are passed to the owning MergeManager, and a confirmation
 * ends in its AddTray, after which the tray only carries its dough.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>One tray of the kitchen grid: carries one dough, and is a slot that is bought, built and confirmed.</summary>
public sealed class MergeTray : ConstructableSlot, IPointerClickHandler
{
    /// <summary>Canvas units a dough stands above its tray's centre.</summary>
    public const float DoughRaise = 14;

    public Image? _image;
    public MergeDough? _dough;
    public MergeManager? owner;

    /// <summary>Whether taps reach the tray: only while it is under construction.</summary>
    public bool buttonUsable;

    public override slotType SlotType => slotType.tray;

    public override Vector2 BubblePos
    {
        get
        {
            // The owner's figure is taken as a distance from the tray, so the point follows the
            // bubble when it is pushed clear of the quest list. Without an owner the plain offset
            // is used.
            var d = owner is { } kitchen ? kitchen.TrayBubblePosition(order) - kitchen.TrayPosition(order) : MergeManager.TrayBubbleOffset;
            return Pos(d.X, d.Y);
        }
    }

    public override Vector2 BubbleEffectPos => Pos(0, 0);

    /// <summary>
    /// Adds the dot that OnConstructConfirmed takes away again, so the two must stay paired.
    /// </summary>
    protected override void OnConstructionCompleted() => owner?.AddKitchenReddot(1);

    protected override void OnConstructionStateChanged(ConstructState state) => owner?.OnUpdateTrayConstructState(state);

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

        // A negative index means empty, and the -1 is written to the stage data at this tray's
        // order, so SetTray must have run before.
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

    /// <summary>
    /// Depends on the tray's present position, so place the tray first: one at (0, 118) has its
    /// dough at (0, 132).
    /// </summary>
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
            // A drag cut off by going to the background may never get its release, so it is ended
            // here.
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

    public override void OnConstructConfirmed()
    {
        if (!buttonUsable)
        {
            return;
        }

        // Cleared before the calls below, so a second confirmation stops at the check above and
        // does not take a second dot away.
        buttonUsable = false;
        owner?.AddKitchenReddot(-1);
        owner?.AddTray(this);
    }

    private RectTransform RectTransformOf() => GameObject.RectTransform;

    private Vector2 Pos(float dx, float dy) => Transform.TransformPoint(new Vector2(dx, dy));
}
