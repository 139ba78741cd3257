/*
 * Shows one bread storage cell and moves its breads to the stand the popup was opened for. Make
 * builds the pictures once; SetDish then copies a cell's bread, amount and royal flag into fields,
 * which the drawing, the set button and the drag switch read. Those fields are only a snapshot, so
 * a tap on the set button reads the cell again and compares before anything moves. After a
 * successful move the cell is rewritten, breads pushed off the stand go back to storage, the quest
 * count rises and the popup closes.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Storage;

/// <summary>A dish of the bread storage: the cell's breads, a button that puts them on the stand, and the bread's information.</summary>
public sealed class PopupItemBreadDish : PopupItemDish
{
    /// <summary>Unit pictures a dish shows: a storage cell holds at most this many ordinary breads.</summary>
    public const int UnitCount = 4;

    /// <summary>
    /// Make creates one picture per entry, so the length of this array must stay equal to
    /// UnitCount.
    /// </summary>
    private static readonly Vector2[] UnitPlaces = [new(-34, 24), new(34, 24), new(-34, -22), new(34, -22)];

    /// <summary>
    /// The stand to fill, copied from the popup on each SetDish; -1 means no popup has been set.
    /// </summary>
    public int _targetOrder = -1;
    public int _breadAmount;
    public bool _isRoyal;
    public Button? infoButton;
    public List<Image> sprites { get; } = [];
    public GameObject? twinkle;
    public GameObject? royalMark;
    public Image? kingBread;

    public static PopupItemBreadDish Make(Transform parent, string name)
    {
        var dish = Kit.Rect(parent, name).GameObject.AddComponent<PopupItemBreadDish>();
        dish.BuildLook("UI_QuestIcon_Stand");
        var content = dish.dishContentTr!;
        foreach (var place in UnitPlaces)
        {
            var unit = Kit.Rect(content, "Bread" + dish.sprites.Count).Place(0.5f, 0.5f, place.X, place.Y, 72, 72).GameObject.AddComponent<Image>();
            unit.PreserveAspect = true;
            // The pictures ignore the pointer, so presses reach the transparent image that
            // BuildLook lays on the content.
            unit.RaycastTarget = false;
            dish.sprites.Add(unit);
        }

        dish.kingBread = Kit.Rect(content, "KingBread").Place(0.5f, 0.5f, 0, 2, 112, 112).GameObject.AddComponent<Image>();
        dish.kingBread.PreserveAspect = true;
        dish.kingBread.RaycastTarget = false;
        var royal = Kit.Picture(content, "Royal", "CanvasUI", "UI_Royal");
        royal.RectTransform.Place(0, 1, 4, -4, 40, 40);
        royal.RaycastTarget = false;
        dish.royalMark = royal.GameObject;
        var sparkle = Kit.Picture(content, "Twinkle", "CanvasUI", "UI_Sparkle");
        sparkle.RectTransform.Place(1, 0, -10, 10, 32, 32);
        sparkle.RaycastTarget = false;
        dish.twinkle = sparkle.GameObject;

        var info = Kit.Picture(dish.buttons!.Transform, "Info", "CanvasUI", "UI_Btn_Round");
        info.RectTransform.Place(0.5f, 0.5f, 52, 0, 54, 54);
        Kit.TextOnColour(info.Transform, "Text", "i", UI.Theme.Palette.TealDark, UI.Theme.TypeScale.Body).RectTransform.Stretch(4, 6, 4, 4);
        dish.infoButton = info.GameObject.AddComponent<Button>();
        // One listener for the dish's lifetime is enough, because OnClickInfo reads the bread key
        // at the time of the tap.
        dish.infoButton.OnClick.AddListener(dish.OnClickInfo);
        return dish;
    }

    public override void SetDish(int order)
    {
        BeginSetDish(order);
        _targetOrder = _inventoryPopup?.targetOrder ?? -1;
        var stage = UserData.instance.stageData;
        (_breadKey, _breadAmount, _isRoyal) = (-1, 0, false);
        // An order past the last cell leaves the empty values set above, so the dish is drawn
        // empty.
        if (order < stage.GetStorageCount())
        {
            var (index, amount, royal) = stage.GetStorageCondition(order);
            (_breadKey, _breadAmount, _isRoyal) = (index, amount, royal == 1);
        }

        // A key that the bread table doesn't know is treated as an empty cell. The fields must be
        // set by now, since the calls below read them instead of taking the amount and flag as
        // arguments.
        if (_breadKey >= 0 && _breadAmount > 0 && TableManager.instance._dataBread.GetInfo(_breadKey) is { } info)
        {
            ShowDishContent(info);
            SetSetButton(info);
            _dishContent?.SetDragEnabled(IsDishEnabled());
        }
        else
        {
            KillDishContent();
            twinkle?.SetActive(false);
            royalMark?.SetActive(false);
            _dishContent?.SetDragEnabled(false);
        }
    }

    public override bool IsDishEnabled() => _breadKey > 0 && _breadAmount > 0;

    public override void ShowDishContent(BreadInfo info)
    {
        dishContentTr?.GameObject.SetActive(true);
        var sprite = ResourceManager.GetSprite(info.GetImg(false));
        var king = info.GetIsKingBread();
        kingBread?.GameObject.SetActive(king);
        if (king && kingBread is not null)
        {
            kingBread.Sprite = sprite;
        }

        for (var i = 0; i < sprites.Count; i++)
        {
            // An ordinary bread lights one picture per unit, so an amount of 3 shows the first
            // three. A king bread hides them all and shows its single large picture whatever the
            // amount.
            var show = !king && i < _breadAmount;
            sprites[i].GameObject.SetActive(show);
            sprites[i].Sprite = sprite;
        }

        twinkle?.SetActive(_isRoyal);
        royalMark?.SetActive(_isRoyal);
    }

    public override void OnOffButtons(bool isOn)
    {
        base.OnOffButtons(isOn);
        infoButton?.GameObject.SetActive(isOn);
    }

    /// <summary>Whether this dish's bread can go on the stand as the stand is now.</summary>
    public bool CanSetToStand()
    {
        var store = Core.GameScene.Exists ? Core.GameScene.instance.storeManager : null;
        if (store?.GetStand(_targetOrder) is not { } stand || !IsDishEnabled() || TableManager.instance._dataBread.GetInfo(_breadKey) is not { } info)
        {
            return false;
        }

        // An empty stand takes any bread. A filled one takes only the same bread with the same
        // royal flag, and only while it has room: with info.amount 8 and 5 on the stand, 3 more
        // fit.
        if (stand.isEmptyStand)
        {
            return true;
        }

        return stand.breadInfo!.index == _breadKey && stand.isRoyal == _isRoyal && info.amount - stand.breadAmount > 0;
    }

    private void SetSetButton(BreadInfo info)
    {
        // Exactly one of the two faces shows: the button when the bread fits, the grey one when it
        // doesn't.
        var usable = CanSetToStand();
        deactiveSetButton?.SetActive(!usable);
        setButton?.GameObject.SetActive(usable);
        if (setButton is null)
        {
            return;
        }

        // SetDish can run many times on one dish; without clearing, one tap would run OnClickSet
        // once for each earlier call.
        setButton.OnClick.RemoveAllListeners();
        if (usable)
        {
            setButton.OnClick.AddListener(OnClickSet);
        }
    }

    /// <summary>
    /// Puts the dish's bread on the stand, reading the stand and the cell at this moment: customers go on taking from
    /// the stand while the screen is open, and a gap read when it opened would put bread there from nothing.
    /// </summary>
    private void OnClickSet()
    {
        // Ignores taps while the popup is opening or closing, so a second tap can't move breads
        // again.
        if (_inventoryPopup is not Popup_Inventory_Bread popup || popup.IsClosing || !popup.IsShowing)
        {
            return;
        }

        var stage = UserData.instance.stageData;
        var (index, amount, royal) = stage.GetStorageCondition(_dishOrder);
        var store = Core.GameScene.instance.storeManager;
        // Stops if the cell no longer holds what the dish shows or the stand can't take it, and
        // redraws instead. The royal test reads as (royal == 1) != _isRoyal.
        if (index != _breadKey || amount <= 0 || royal == 1 != _isRoyal || store is null || !CanSetToStand()
            || TableManager.instance._dataBread.GetInfo(index) is not { } info)
        {
            SetDish(_dishOrder);
            return;
        }

        var fill = store.FillStand(_targetOrder, index, _isRoyal, amount, info.amount);
        // Nothing was placed, so the cell stays as it was and the dish is redrawn from it.
        if (fill.Placed <= 0)
        {
            SetDish(_dishOrder);
            return;
        }

        // Only the placed breads leave the cell: 4 stored and 3 placed keep 1 with its key and
        // flag, while 4 placed write the empty cell (-1, 0, 0).
        var left = amount - fill.Placed;
        stage.SetStorageCondition(_dishOrder, left > 0 ? index : -1, left > 0 ? left : 0, left > 0 ? royal : 0);
        // Runs after the cell is written, so breads coming back from the stand are added to
        // storage in its updated state.
        if (fill.ReturnedAmount > 0)
        {
            stage.AddStorageCondition([(fill.ReturnedBread, fill.ReturnedAmount, fill.ReturnedRoyal ? 1 : 0)]);
        }

        // Counts the breads that reached the stand, not the amount the cell held.
        Receivers.Quests.AddQuestCount(QuestType.SetBread, index, fill.Placed);
        PopupManager.instance.ClosePopup_BreadStorage();
    }

    private void OnClickInfo()
    {
        if (_breadKey > 0)
        {
            PopupManager.instance.ShowPopup_BreadInfo(_breadKey, null, null, false, _isRoyal);
        }
    }
}
