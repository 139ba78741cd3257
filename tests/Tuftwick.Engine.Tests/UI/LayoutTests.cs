/*
 * Checks that interface rectangles land where their anchors, layout groups and fitters put them.
 * Each test builds boxes through UiFixture, calls UpdateLayout and then reads Rect and
 * LocalPosition, which are only meaningful after that pass. Rect is measured from an object's own
 * pivot and LocalPosition from its parent's, so the tests combine the two to get edges.
 * Coordinates are canvas units with y up.
 */
using System.Numerics;

namespace Tuftwick.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The size is the anchor span plus sizeDelta, and the pivot sits at the anchor point plus
    /// anchoredPosition. In the second case the span is the whole parent, so 400 - 20 = 380 and 200
    /// - 40 = 160, centred with margins of 10 and 20. In the third the pivot is the top-right
    /// corner at (390, 190), so the left bottom is (390 - 60, 190 - 30) = (330, 160).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, float, float, float> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect in the parent (x, y, w, h), parent 400 x 200 from (0,0).
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), 150, 75, 100, 50 },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), 10, 20, 380, 160 },
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -10), new(60, 30), 330, 160, 60, 30 },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 5), new(0, 40), 0, 5, 400, 40 },
        { new(0, 0), new(0, 0), new(0, 0), new(12, 7), new(30, 30), 12, 7, 30, 30 },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void Anchors_pivot_and_size_delta_place_the_rectangle_in_its_parent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 delta, float x, float y, float w, float h)
    {
        using var f = new UiFixture();
        var parent = f.Box("Parent", 0, 0, 400, 200);
        var child = f.Box("Child", 0, 0, 1, 1, parent);
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = delta;
        f.Ui.UpdateLayout();

        var r = child.Rect;
        // LocalPosition.X + r.X is the child's left edge seen from the parent's pivot; subtracting
        // parent.Rect.X moves the origin to the parent's left edge, which is how the table counts.
        var left = child.LocalPosition.X + r.X - parent.Rect.X;
        var bottom = child.LocalPosition.Y + r.Y - parent.Rect.Y;
        Assert.Equal(new Vector4(x, y, w, h), new Vector4(left, bottom, r.Width, r.Height));
    }

    [Fact]
    public void Screen_canvas_gets_side_bars_in_a_wide_window_and_more_height_in_a_tall_one()
    {
        // The scale is the smaller of 1440 / 720 = 2 and 1280 / 1280 = 1. The canvas stays 720
        // wide and the remaining 720 pixels split into two bars of 360. Canvas zero is the
        // bottom-left corner, hence window y 1280.
        using var wide = new UiFixture(1440, 1280);
        wide.Ui.UpdateLayout();
        Assert.Equal(1f, wide.Canvas.ScaleFactor);
        Assert.Equal(new Vector2(720, 1280), wide.Canvas.Size);
        Assert.Equal(new Vector2(360, 1280), wide.Ui.CanvasToScreen(Vector2.Zero));
        Assert.Same(wide.Ui, wide.App.Services.Get<IScreenMapping>());

        // Here width limits the scale: 360 / 720 = 0.5 against 960 / 1280 = 0.75. The spare height
        // goes to the canvas instead of bars: 960 / 0.5 = 1920.
        using var small = new UiFixture(360, 960);
        small.Ui.UpdateLayout();
        Assert.Equal(0.5f, small.Canvas.ScaleFactor);
        Assert.Equal(new Vector2(720, 1920), small.Canvas.Size);
    }

    [Fact]
    public void Column_with_a_fitter_stacks_children_from_the_top_and_grows_to_hold_them()
    {
        using var f = new UiFixture();
        var column = f.Box("Column", 100, 100, 300, 10);
        var layout = f.Add<LinearLayout>(column);
        // The first two values are horizontal, the third is the top and the fourth the bottom, as
        // the height and width sums below rely on.
        layout.Padding = new Padding(10, 20, 5, 15);
        layout.Spacing = 4;
        f.Add<ContentSizeFitter>(column).Vertical = FitMode.Preferred;
        var heights = new[] { 40f, 60f, 25f };
        var rows = heights.Select((h, i) =>
        {
            var row = f.Box($"Row{i}", 0, 0, 50, 50, column);
            f.Add<LayoutElement>(row).PreferredHeight = h;
            return row;
        }).ToArray();
        // An inactive child must take neither height nor spacing; if it were counted, the column
        // would be 504 taller.
        var hidden = f.Box("Hidden", 0, 0, 50, 500, column);
        using (f.App.Enter())
        {
            hidden.GameObject.SetActive(false);
        }

        f.Ui.UpdateLayout();

        Assert.Equal(5 + 40 + 4 + 60 + 4 + 25 + 15, column.Rect.Height);
        // Row tops lie 5, 49 and 113 below the column's top, each step being the previous height
        // plus the spacing of 4. The last row then ends at 138, and the bottom padding of 15 gives
        // the total of 153.
        var expectedTop = column.Rect.YMax - 5;
        for (var i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            Assert.Equal(expectedTop, r.LocalPosition.Y + r.Rect.YMax, 3);
            Assert.Equal(300 - 10 - 20, r.Rect.Width);
            Assert.Equal(heights[i], r.Rect.Height);
            expectedTop -= heights[i] + 4;
        }
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_left_and_row_shares_spare_room_by_flexibility()
    {
        using var f = new UiFixture();
        var grid = f.Box("Grid", 0, 0, 400, 400);
        var g = f.Add<GridLayout>(grid);
        g.CellSize = new Vector2(100, 50);
        g.Spacing = new Vector2(10, 20);
        g.Columns = 3;
        var cells = Enumerable.Range(0, 5).Select(i => f.Box($"Cell{i}", 0, 0, 1, 1, grid)).ToArray();

        var row = f.Box("Row", 0, 0, 300, 40);
        var r = f.Add<LinearLayout>(row);
        r.Vertical = false;
        var a = f.Box("A", 0, 0, 1, 1, row);
        var b = f.Box("B", 0, 0, 1, 1, row);
        // Both children prefer 50, so 200 of the row's 300 is spare. Shared 1 to 3, that adds 50
        // to A and 150 to B.
        var ea = f.Add<LayoutElement>(a);
        ea.PreferredWidth = 50;
        ea.FlexibleWidth = 1;
        var eb = f.Add<LayoutElement>(b);
        eb.PreferredWidth = 50;
        eb.FlexibleWidth = 3;
        f.Ui.UpdateLayout();

        // Cell 4 is row 1, column 1: 110 from the left, 70 down from the top (y up: 400 - 70 - 50).
        var c = cells[4];
        Assert.Equal(new Vector2(110, 280), new Vector2(c.LocalPosition.X + c.Rect.X - grid.Rect.X, c.LocalPosition.Y + c.Rect.Y - grid.Rect.Y));
        // Axis 1 is the vertical one. Five cells in three columns need two rows, so the height is
        // two cells and one gap, 120.
        Assert.Equal((2 * 50) + 20, g.PreferredSize(1, 400));
        Assert.Equal(50 + 50, a.Rect.Width);
        Assert.Equal(50 + 150, b.Rect.Width);
    }

    [Fact]
    public void A_window_takes_its_height_from_its_wrapped_text()
    {
        using var f = new UiFixture();
        var window = f.Box("Window", 100, 100, 300, 10);
        var column = f.Add<LinearLayout>(window);
        column.Padding = Padding.All(20);
        f.Add<ContentSizeFitter>(window).Vertical = FitMode.Preferred;
        var label = f.Add<Label>(f.Box("Text", 0, 0, 1, 1, window));
        label.FontSize = 26;
        label.Text = "Bread";
        f.Ui.UpdateLayout();
        var oneLine = window.Rect.Height;

        // With 20 of padding on each side the text has 260 units to wrap in. The window must grow
        // by more than twice the font size, so a single extra line of ordinary spacing would not
        // pass.
        label.Text = "Die Kunden stehen an der Theke Schlange und warten auf frisches Brot";
        label.Language = "de";
        f.Ui.UpdateLayout();

        Assert.True(window.Rect.Height > oneLine + (2 * 26), $"{oneLine} -> {window.Rect.Height}");
        using (f.App.Enter())
        {
            label.Refresh();
        }

        Assert.True(label.Fits);
        // The 40 is the column's top and bottom padding, so the window holds exactly the wrapped
        // text.
        Assert.Equal(label.Layout!.Height + 40, window.Rect.Height, 2);
    }

    [Fact]
    public void Moving_an_interface_object_by_its_transform_or_a_tween_survives_the_layout()
    {
        using var f = new UiFixture();
        var panel = f.Box("Panel", 100, 100, 400, 400);
        var coin = f.Box("Coin", 10, 10, 40, 40, panel);
        f.Ui.UpdateLayout();

        using (f.App.Enter())
        {
            coin.Position = new Vector3(300, 250, 0);
        }

        // A layout pass recomputes positions from anchors, so the coin stays put only if the move
        // also reached its anchored placement.
        f.Ui.UpdateLayout();
        Assert.Equal(new Vector2(300, 250), new Vector2(coin.Position.X, coin.Position.Y));

        using (f.App.Enter())
        {
            coin.LocalMoveTo(coin.LocalPosition + new Vector3(0, 100, 0), 0.5f);
        }

        // Forty steps of 1/60 s make about 0.67 s, enough for the 0.5 s tween to finish and for
        // later passes to show that its end position holds.
        for (var i = 0; i < 40; i++)
        {
            f.Step();
        }

        Assert.Equal(350, coin.Position.Y, 2);

        // A new parent keeps the world position, and anchors in the new parent from then on.
        var other = f.Box("Other", 500, 0, 200, 200);
        f.Ui.UpdateLayout();
        using (f.App.Enter())
        {
            coin.SetParent(other);
        }

        f.Ui.UpdateLayout();
        Assert.Equal(new Vector2(300, 350), new Vector2(coin.Position.X, coin.Position.Y));
        // Shifting the new parent by 10 must carry the coin from 300 to 310, which shows that it
        // is now placed relative to that parent.
        other.AnchoredPosition += new Vector2(10, 0);
        f.Ui.UpdateLayout();
        Assert.Equal(310, coin.Position.X, 2);
    }
}
