/*
 * Lists the buffs tied to one manager and splits each amount into what the manager gives and what
 * comes from elsewhere. ShowPopup fetches and sorts the buffs, then fills one PopupItemAreaBuff
 * row per buff, and opens the popup last, when the rows are ready. Rows are kept between openings
 * and reused, so a row's contents are valid only after SetBuff has run for the current manager.
 * Layout must have run before ShowPopup, since new rows are added under buffContent.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.Managers;

/// <summary>Every buff of a manager's group: the manager's share, the furniture's share and the total the player holds.</summary>
public sealed class Popup_BuffManager : PopupBase
{
    private const float RowHeight = 118;

    public Label? buffConditionText;
    public RectTransform? buffContent;
    /// <summary>
    /// Grows to the longest list shown so far and is not trimmed; a row's position here matches its
    /// place in the sorted list.
    /// </summary>
    public List<PopupItemAreaBuff> rows { get; } = [];

    protected override string? Title => Strings.Text(RoomStrings.Buffs);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, RoomStrings.Buffs);
        var head = ScreenKit.Strip(content, "Columns", 40, 0);
        foreach (var (name, index) in new[] { ("Manager", RoomStrings.Manager), ("Furniture", RoomStrings.Furniture), ("Total", RoomStrings.Total) })
        {
            var label = ScreenKit.Text(head, name, index, TypeScale.Label);
            // The width of 150 equals the step between the amount columns in
            // PopupItemAreaBuff.Amount.
            label.RectTransform.SizeDelta = new System.Numerics.Vector2(150, 40);
        }

        buffContent = Kit.Rect(content, "Buffs");
        var column = buffContent.GameObject.AddComponent<LinearLayout>();
        column.Spacing = 8;
        // Takes its height from the rows, so the list grows as rows are added.
        buffContent.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
    }

    public void ShowPopup(int order, int managerIndex, int managerLevel, Action? closeCB)
    {
        this.closeCB = closeCB;
        var tables = TableManager.instance;
        // May be null: no buff then counts as a skill, so the sort below leaves the table order
        // alone. Otherwise skills get key 0 and the rest 1, and OrderBy is stable, so with skills
        // at places 2 and 5 of six the order becomes 2, 5, 0, 1, 3, 4.
        var manager = tables._dataCharacter.GetInfo(managerIndex);
        // The manager's own skills come first; the rest keep their table order.
        var buffs = tables._dataBuff.GetInfosByNPC(managerIndex)
            .OrderBy(b => manager?.isManagerSkill(b.index) == true ? 0 : 1)
            .ToList();
        for (var i = 0; i < buffs.Count; i++)
        {
            // Reused rows may have been hidden by an earlier, shorter list, which is why each one
            // is switched on again.
            var row = i < rows.Count ? rows[i] : AddRow();
            row.GameObject.SetActive(true);
            row.SetBuff(buffs[i], manager, managerLevel);
        }

        // Hides what a longer list left behind: with five rows and three buffs, rows 3 and 4 are
        // switched off.
        for (var i = buffs.Count; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }

        Open();
    }

    private PopupItemAreaBuff AddRow()
    {
        // The count before adding is the new row's index, which keeps the object names in step
        // with the list.
        var row = PopupItemAreaBuff.Build(buffContent!, rows.Count, RowHeight);
        rows.Add(row);
        return row;
    }
}

/// <summary>One buff of the buff list: icon, manager, level, name and description, and the three amounts.</summary>
public sealed class PopupItemAreaBuff : Component
{
    public Image? buffIcon;
    public Image? managerIcon;
    public Label? buffLevelText;
    public Label? buffNameText;
    public Label? buffDesText;
    public Label? buffManagerAmountText;
    public Label? buffFurnitureAmountText;
    public Label? buffResultText;

    public static PopupItemAreaBuff Build(RectTransform parent, int i, float height)
    {
        var back = Kit.Picture(parent, "Buff" + i, "CanvasUI", "UI_Btn_Plain", sliced: true);
        back.RaycastTarget = false;
        // The column layout reads the row's height from this element.
        back.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        var row = back.GameObject.AddComponent<PopupItemAreaBuff>();
        row.buffIcon = Kit.Picture(back.Transform, "Icon", "CanvasUI", "87001");
        row.buffIcon.RectTransform.Place(0, 1, 12, -10, 64, 64);
        row.managerIcon = Kit.Picture(back.Transform, "Manager", "CanvasUI", "UI_QuestIcon_Bear");
        row.managerIcon.RectTransform.Place(0, 0, 12, 8, 36, 36);
        row.buffLevelText = Kit.Text(back.Transform, "Level", "", TypeScale.Minimum);
        row.buffLevelText.RectTransform.Place(0, 0, 46, 8, 44, 36);
        row.buffNameText = Kit.Text(back.Transform, "Name", "");
        row.buffNameText.Alignment = Alignment.MiddleLeft;
        row.buffNameText.ShrinkToFit = true;
        row.buffNameText.RectTransform.Place(0, 1, 96, -6, 440, 34);
        row.buffDesText = Kit.Text(back.Transform, "Des", "", TypeScale.Minimum);
        row.buffDesText.Alignment = Alignment.MiddleLeft;
        row.buffDesText.ShrinkToFit = true;
        row.buffDesText.RectTransform.Place(0, 1, 96, -40, 440, 30);
        row.buffManagerAmountText = Amount(back.Transform, "ManagerAmount", 0);
        row.buffFurnitureAmountText = Amount(back.Transform, "FurnitureAmount", 1);
        row.buffResultText = Amount(back.Transform, "Total", 2);
        row.buffResultText.Color = Palette.LeafLip;
        return row;
    }

    private static Label Amount(Transform parent, string name, int column)
    {
        var label = Kit.Text(parent, name, "", TypeScale.Label);
        // Columns start at 96, 246 and 396, and a width of 140 leaves 10 between neighbours.
        label.RectTransform.Place(0, 0, 96 + (column * 150), 6, 140, 36);
        return label;
    }

    public void SetBuff(BuffInfo buff, CharacterInfo? manager, int managerLevel)
    {
        var isSkill = manager?.isManagerSkill(buff.index) == true;
        // The manager counts only for its own skills; isSkill can be true only when manager is not
        // null, which makes the null-forgiving access sound.
        var managerShare = isSkill ? manager!.GetManagerBuffAmount(buff.index, managerLevel) : 0f;
        var total = UserData.instance.Get_Buff(buff.index);
        if (buffIcon is not null)
        {
            buffIcon.Sprite = ScreenKit.Sprite(buff.GetImg());
        }

        // Without a manager the row keeps the picture it already has.
        if (managerIcon is not null && manager is not null)
        {
            managerIcon.Sprite = ScreenKit.Sprite(manager.GetAnimalIcon());
        }

        // A buff that is not this manager's skill shows Lv.0, whatever level the manager has.
        buffLevelText.Show(Popup_Info_Manager.Level(isSkill ? managerLevel : 0));
        buffNameText.Show(buff.GetNameString());
        buffDesText.Show(buff.GetDesString());
        buffManagerAmountText.Show(Popup_Info_Manager.Amount(buff, managerShare));
        // The furniture share is not looked up but is the remainder of the total: a total of 12
        // with 5 from the manager shows 7. For a buff that is no skill the manager share is 0, so
        // the whole total lands here.
        buffFurnitureAmountText.Show(Popup_Info_Manager.Amount(buff, total - managerShare));
        buffResultText.Show(Popup_Info_Manager.Amount(buff, total));
    }
}
