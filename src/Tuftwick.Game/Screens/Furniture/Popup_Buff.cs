/*
 * Lists buffs in two popups: one for those the player holds, one for those brought by new
 * furniture. Both make their scrolling list with BuffList.Build in Layout and fill it with
 * BuffList.Fill at each showing. Fill keeps the PopupItemBuff rows in the popup's own list and
 * reuses them, so rows are added only when a showing needs more than before.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>Every buff the player holds, with its amount.</summary>
public sealed class Popup_Buff : PopupBase
{
    private const float ViewportHeight = 600;

    public Label? pageText;
    public Label? nothingText;
    public ScrollView? buffScroll;
    public RectTransform? buffContent;
    public List<PopupItemBuff> rows { get; } = [];
    /// <summary>
    /// Distance from the top of one row to the next: 96 for the row and a gap of 2, so 98.
    /// </summary>
    public float rowPitch = PopupItemBuff.Height + 2;
    public float contentWidth = 560;

    protected override string? Title => UI.Strings.Text(FurnitureStrings.Buffs);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, FurnitureStrings.Buffs);
        (buffScroll, buffContent, nothingText) = BuffList.Build(content, ViewportHeight, contentWidth);
        nothingText.Localize(FurnitureStrings.NoBuffsYet);
    }

    public void ShowPopup()
    {
        Open();
        // Buffs with an amount of zero or less are left out, so a player holding only those sees
        // the text for no buffs.
        var entries = UserData.instance.Get_AllBuff().Where(b => b.Value > 0).Select(b => (b.Key, b.Value)).ToList();
        BuffList.Fill(rows, buffContent!, entries, rowPitch, contentWidth);
        nothingText?.GameObject.SetActive(entries.Count == 0);
        if (buffScroll is not null)
        {
            // Stopped before the jump to the start, or a swipe left over from the last showing
            // could carry the list away again.
            buffScroll.Velocity = Vector2.Zero;
            buffScroll.ScrollToStart();
        }
    }
}

/// <summary>The buffs of furniture just obtained, each once; closes at once when they bring none.</summary>
public sealed class Popup_NewBuff : PopupBase
{
    private const float ViewportHeight = 510;

    public Label? txt;
    public ScrollView? buffScroll;
    public RectTransform? buffContent;
    public List<PopupItemBuff> rows { get; } = [];
    public float rowPitch = PopupItemBuff.Height + 2;
    public float contentWidth = 560;

    protected override string? Title => UI.Strings.Text(FurnitureStrings.NewBuffs);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, FurnitureStrings.NewBuffs);
        (buffScroll, buffContent, txt) = BuffList.Build(content, ViewportHeight, contentWidth);
        // The empty text stays hidden here, because this popup closes when there is nothing to
        // list.
        txt.GameObject.SetActive(false);
    }

    /// <summary>The buffs of the new furniture in first-seen order; the new-furniture list is emptied.</summary>
    public static List<int> NewBuffIndexes(IEnumerable<int> furnitureIndexes)
    {
        // Only reads the indexes; the emptying is done by ShowPopup. Pieces without a table row,
        // without a buff or with a buff index of zero or less are passed over. Pieces with buffs
        // 5, 3 and 5 give 5, 3.
        var found = new List<int>();
        foreach (var index in furnitureIndexes)
        {
            if (TableManager.instance._dataFurniture.GetInfo(index) is { } info && info.GetBuffInfo() is not null && info.buffIndex > 0 && !found.Contains(info.buffIndex))
            {
                found.Add(info.buffIndex);
            }
        }

        return found;
    }

    public void ShowPopup()
    {
        var scene = Core.GameScene.instance;
        var user = UserData.instance;
        var entries = NewBuffIndexes(scene.NewFurnitureIndexes).Select(b => (b, user.Get_Buff(b))).Where(e => e.Item2 > 0).ToList();
        // The entries are already a finished list, so clearing cannot empty them. It happens even
        // when no buff was found, so the same furniture is not looked at again next time.
        scene.NewFurnitureIndexes.Clear();
        Open();
        if (entries.Count == 0)
        {
            // The popup was opened just above and closes the ordinary way; the rows of an earlier
            // showing are not touched.
            ClosePopup();
            return;
        }

        var shown = BuffList.Fill(rows, buffContent!, entries, rowPitch, contentWidth);

        // A box seldom brings more than two or three buffs: the list is only as tall as its rows, up to the scroll height.
        if (buffScroll?.Viewport?.GameObject.GetComponent<LayoutElement>() is { } fit)
        {
            // Two rows give 2 × 98 + 16 = 212; six would give 604 and are held at 510, where the
            // list scrolls.
            fit.PreferredHeight = Math.Min(ViewportHeight, (shown * rowPitch) + 16);
        }
    }
}

/// <summary>The scrolling list both buff popups show.</summary>
internal static class BuffList
{
    public static (ScrollView, RectTransform, Label) Build(RectTransform content, float height, float width)
    {
        var viewport = Kit.Picture(content, "Viewport", "CanvasUI", "UI_Panel_Inner", sliced: true);
        viewport.Color = Palette.Oat;
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        viewport.GameObject.AddComponent<Mask>();
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        scroll.Viewport = viewport.RectTransform;
        var list = Kit.Rect(viewport.Transform, "Buffs");
        // Hung from the top centre, so the list grows downwards when Fill changes its height and
        // the first row stays in place.
        list.Place(new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(width, height), new Vector2(0.5f, 1));
        scroll.Content = list;
        // A child of the viewport and not of the list, so it neither scrolls nor mixes with the
        // rows.
        var nothing = Kit.Text(viewport.Transform, "Nothing", "");
        nothing.Wrap = true;
        nothing.RectTransform.Place(0.5f, 0.5f, 0, 0, width - 20, 120);
        return (scroll, list, nothing);
    }

    /// <summary>One row per (buff, amount), the content sized to the rows plus one pitch; returns the rows shown.</summary>
    public static int Fill(List<PopupItemBuff> rows, RectTransform content, List<(int Buff, float Amount)> entries, float pitch, float width)
    {
        // Counts the rows really drawn, not the entries, so a buff missing from the table leaves
        // no gap.
        var shown = 0;
        foreach (var (buff, amount) in entries)
        {
            if (TableManager.instance._dataBuff.GetInfo(buff) is not { } info)
            {
                continue;
            }

            var row = shown < rows.Count ? rows[shown] : Add(rows, content);
            row.GameObject.SetActive(true);
            // Rows hang from the top: at a pitch of 98 the third one sits at -196.
            row.RectTransform.Place(0.5f, 1, 0, -shown * pitch, width, PopupItemBuff.Height);
            row.SetBuff(info, amount);
            shown++;
        }

        // Hides rows left from a longer showing: after five rows, a list of two switches off rows
        // 2 to 4.
        for (var i = shown; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }

        // The extra pitch leaves space below the last row: three rows make the content 4 × 98 =
        // 392 high.
        content.SizeDelta = new Vector2(width, (shown + 1) * pitch);
        return shown;
    }

    private static PopupItemBuff Add(List<PopupItemBuff> rows, RectTransform content)
    {
        // The count is read before the row is added, so the number in its name equals its place in
        // the list.
        var row = PopupItemBuff.Build(content, rows.Count);
        rows.Add(row);
        return row;
    }
}

/// <summary>One buff row: its picture and what it does at the amount held.</summary>
public sealed class PopupItemBuff : Component
{
    public const float Height = 96;

    public Image? buffIcon;
    public Label? buffDes;

    public static PopupItemBuff Build(RectTransform parent, int i)
    {
        var back = Kit.Picture(parent, "Buff" + i, "CanvasUI", "UI_Btn_Plain", sliced: true);
        back.RaycastTarget = false;
        var row = back.GameObject.AddComponent<PopupItemBuff>();
        // This picture only holds the place until SetBuff puts in the buff's own.
        row.buffIcon = Kit.Picture(back.Transform, "Icon", "CanvasUI", "87001");
        row.buffIcon.RectTransform.Place(0, 0.5f, 14, 2, 64, 64);
        row.buffIcon.PreserveAspect = true;
        row.buffDes = Kit.Text(back.Transform, "Des", "", TypeScale.Body);
        row.buffDes.Alignment = Alignment.MiddleLeft;
        row.buffDes.ShrinkToFit = true;
        row.buffDes.RectTransform.Stretch(94, 10, 16, 10);
        return row;
    }

    public void SetBuff(BuffInfo buff, float amount)
    {
        if (buffIcon is not null)
        {
            buffIcon.Sprite = ScreenKit.Sprite(buff.GetImg());
        }

        buffDes.Show(buff.GetValueDesString(amount));
    }
}
