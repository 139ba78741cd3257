/*
 * Checks text from line breaking and font choice up to labels drawn on a canvas. The lower tests
 * ask an app's TextSystem for a layout, or RichText for colour spans, and inspect the result
 * directly. The label tests build boxes in a UiFixture, update the UI layout, and then either
 * refresh the label inside App.Enter or step and render whole frames. Problems such as overflowing
 * text and missing characters gather in the TextSystem and the log, where the tests expect one
 * entry however often they recur.
 */
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("en", "The smell of fresh bread fills the shop and the street outside", 220)]
    [InlineData("ko", "갓 구운 빵 냄새가 가게를 가득 채웠어요 손님들이 기다려요", 200)]
    [InlineData("ja", "焼きたてのパンの香りがお店いっぱいに広がりました。お客さんが並んでいます。", 180)]
    [InlineData("zh-CN", "刚出炉的面包香气充满了整间店，客人们正在柜台前排队。", 160)]
    public void Wrapped_lines_stay_inside_the_width_and_break_where_the_script_allows(string language, string text, float width)
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        var layout = TextSystem.Of(app).Layout(text, 24, width, language);

        Assert.True(layout.Lines.Count > 1);
        foreach (var line in layout.Lines)
        {
            // The small allowance absorbs float rounding in the summed widths.
            Assert.True(line.Width <= width + 0.01f, $"{line.Width} > {width}");
            var shown = text[line.CharStart..line.CharEnd];
            Assert.False(shown.StartsWith(' '));
            // Closing punctuation may not open a line, so a break that would fall just before it
            // has to move.
            Assert.DoesNotContain(shown[0], "。、，！？");
            // English and Korean break only at spaces, so the character just past a line's end
            // must be one. The last line is exempt because nothing follows it. The Japanese and
            // Chinese samples have no spaces and may break between characters.
            if (language is "en" or "ko" && line.CharEnd < text.Length)
            {
                Assert.Equal(' ', text[line.CharEnd]);
            }
        }

        // Nothing is lost or repeated between lines.
        Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(layout.Lines.Select(l => text[l.CharStart..l.CharEnd])).Replace(" ", "", StringComparison.Ordinal));
        Assert.Empty(layout.MissingCodePoints);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_and_explicit_breaks_are_kept()
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        var layout = TextSystem.Of(app).Layout("Supercalifragilistic\nend", 24, 80);
        // The long word needs at least two lines at this width, and the explicit break gives "end"
        // a line of its own.
        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 80.01f));
        Assert.Equal("end", "Supercalifragilistic\nend"[layout.Lines[^1].CharStart..layout.Lines[^1].CharEnd]);
    }

    [Fact]
    public void Han_characters_take_the_shapes_of_the_language_asked_for()
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        var fonts = TextSystem.Of(app).Fonts;
        // One code point stands for this character in all four languages, so only the language
        // hint can lead to a different face. Four distinct family names show that each hint has
        // its own font.
        var names = new[] { "ja", "zh-CN", "zh-TW", "ko" }.Select(l => fonts.FaceFor('直', FontSet.HintFor(l))?.FamilyName).ToList();

        Assert.All(names, Assert.NotNull);
        Assert.Equal(4, names.Distinct().Count());
        Assert.Equal("zh-CN", FontSet.HintFor("zh-Hans"));
        Assert.True(fonts.IsPreferredFamily, "the preferred family is installed here");
        // The hint matters only where shapes differ: a Latin letter stays in the primary face even
        // when Japanese is asked for.
        Assert.Same(fonts.Primary, fonts.FaceFor('a', "ja"));
    }

    [Theory]
    [InlineData("Vanillewindbeutel", 150, false)]
    [InlineData("Großer Vanillewindbeutel", 160, false)]
    [InlineData("Vanillewindbeutelmitsahnehaube", 60, true)]
    public void A_shrinking_label_takes_a_smaller_size_rather_than_cut_a_word_unless_none_keeps_it_whole(string text, float width, bool cut)
    {
        using var f = new UiFixture();
        var label = f.Add<Label>(f.Box("Box", 0, 0, width, 80));
        label.Text = text;
        label.FontSize = 32;
        label.MinFontSize = 14;
        label.ShrinkToFit = true;
        f.Ui.UpdateLayout();
        using (f.App.Enter())
        {
            label.Refresh();
        }

        // BreaksWord tells whether the layout had to split a word. In the first two cases some
        // size between 14 and 32 keeps each word whole. In the last, even 14 is too wide for 60
        // units, so a cut is accepted.
        Assert.Equal(cut, label.Layout!.BreaksWord);
        Assert.True(label.Fits || cut);
    }

    [Fact]
    public void Shrinking_label_takes_the_largest_size_that_fits_and_a_hopeless_one_is_reported_once()
    {
        using var f = new UiFixture();
        var box = f.Box("Box", 0, 0, 200, 60);
        var label = f.Add<Label>(box);
        label.Text = "Fresh bread for everyone today";
        label.FontSize = 40;
        label.MinFontSize = 12;
        label.ShrinkToFit = true;
        f.Ui.UpdateLayout();
        using (f.App.Enter())
        {
            label.Refresh();
        }

        Assert.True(label.Fits);
        // The upper bound is 39 because the text does not fit at its full size of 40, so some
        // shrinking must have happened.
        Assert.InRange(label.UsedFontSize, 12, 39);
        var fitted = label.UsedFontSize;
        // A longer text in the same box can only need the same size or a smaller one. The size is
        // searched again from FontSize, and since a fit is still found, nothing is reported as
        // overflowing.
        label.Text = label.Text + "!";
        label.FontSize = 40;
        box.SizeDelta = new System.Numerics.Vector2(200, 60);
        using (f.App.Enter())
        {
            label.Refresh();
        }

        Assert.True(label.UsedFontSize <= fitted);
        var text = TextSystem.Of(f.App);
        Assert.Empty(text.Overflows);

        label.Text = "A very long sentence that can never fit into such a tiny box at all";
        // Raising the minimum to 18 leaves no size that fits. The label then stays at that minimum
        // instead of shrinking further.
        label.MinFontSize = 18;
        using (f.App.Enter())
        {
            label.Refresh();
            // Changing the size makes the second refresh fit the text anew. It fails again, yet
            // the list, the view problems and the log must each still hold a single entry.
            label.FontSize = 39;
            label.Refresh();
        }

        Assert.False(label.Fits);
        Assert.Equal(18, label.UsedFontSize);
        var report = Assert.Single(text.Overflows);
        Assert.Contains("Box", report, StringComparison.Ordinal);
        Assert.Equal("label does not fit: " + report, Assert.Single(ViewProblems.Of(f.App)));
        Assert.Single(f.Log.Lines, l => l.Message.Contains("does not fit", StringComparison.Ordinal));
    }

    [Fact]
    public void A_label_keeps_its_image_through_a_scale_animation_and_redraws_it_sharp_once_still()
    {
        using var f = new UiFixture();
        var box = f.Box("Title", 100, 100, 300, 80);
        var label = f.Add<Label>(box);
        label.Text = "Fresh!";
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        // One frame sets the scale, steps the app and then draws. Drawing has to be part of it,
        // since the label's image is made for the canvas.
        void Frame(float scale)
        {
            box.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
        }

        Frame(1f);
        Frame(1f);
        Frame(1.04f);
        Frame(1.08f);
        // The scale still differs from the frame before (1.08 to 1.1), so this counts as motion
        // and the image stays at density 1. Only the following frames at an unchanged 1.1 let it
        // be redrawn at that density.
        Frame(1.1f);
        Assert.Equal(1f, label.ImageDensity, 3);
        Frame(1.1f);
        Frame(1.1f);
        Assert.Equal(1.1f, label.ImageDensity, 3);
    }

    [Fact]
    public void Labels_made_ahead_at_a_motions_start_are_made_at_rest_and_kept_through_it()
    {
        using var f = new UiFixture();
        var panel = f.Box("Panel", 100, 100, 400, 400);
        var shown = f.Add<Label>(f.Box("Shown", 0, 0, 300, 80, panel));
        shown.Text = "Fresh!";
        var culledBox = f.Box("Culled", 0, 100, 300, 80, panel);
        culledBox.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        var culled = f.Add<Label>(culledBox);
        culled.Text = "Later";
        panel.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
        var ui = UiSystem.Of(f.App);
        ui.UpdateLayout();

        // Only the visible label is made, because the other sits in a group with alpha 0. The
        // panel stands at 0.8 and the same 0.8 is passed as the motion's scale, so the image gets
        // the density of the panel at rest, 0.8 / 0.8 = 1.
        Assert.Equal(1, ui.PrewarmLabels(panel, 0.8f));
        Assert.Equal(1f, shown.ImageDensity, 3);
        // With faded labels included, just the hidden one is left to make. The call after it finds
        // both images ready and returns 0.
        Assert.Equal(1, ui.PrewarmLabels(panel, 0.8f, includeFaded: true, max: 4));
        Assert.Equal(0, ui.PrewarmLabels(panel, 0.8f, includeFaded: true, max: 4));

        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        // The motion overshoots to 1.04 and then rests at 1 for three frames. Density 1 suits the
        // resting scale, so even the stillness at the end gives no cause to redraw.
        foreach (var scale in new[] { 0.8f, 0.9f, 1.04f, 1f, 1f, 1f })
        {
            panel.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
            Assert.Equal(1f, shown.ImageDensity, 3);
        }

        // New text makes the old image useless, so this label counts as unmade again.
        shown.Text = "Changed";
        Assert.Equal(1, ui.PrewarmLabels(panel));
    }

    [Fact]
    public void A_character_no_font_has_is_reported_once_by_code()
    {
        using var f = new UiFixture();
        var text = TextSystem.Of(f.App);
        text.Layout("a\u0378b", 20, 500);
        text.Layout("\u0378", 20, 500);
        var line = Assert.Single(text.MissingGlyphs);
        Assert.StartsWith("U+0378", line, StringComparison.Ordinal);
        Assert.Single(f.Log.Lines, l => l.Message.Contains("U+0378", StringComparison.Ordinal));
    }

    [Fact]
    public void Colour_tags_give_spans_and_unknown_tags_stay_text()
    {
        var spans = new List<ColorSpan>();
        var plain = RichText.Parse("a<color=#FF0000>bc<color=#00FF0080>d</color>e</color>f<b>g<br>h", SKColors.Black, spans);

        Assert.Equal("abcdef<b>g\nh", plain);
        // Spans give start and length in the plain text, with the tags already removed. Closing
        // the inner colour returns to red for "e", not to black. The last span is 7 long because
        // the unknown tag stays as three characters and the line break counts as one: f, <, b, >,
        // g, newline, h.
        Assert.Equal(
            [new(0, 1, SKColors.Black), new(1, 2, new SKColor(255, 0, 0)), new(3, 1, new SKColor(0, 255, 0, 0x80)), new(4, 1, new SKColor(255, 0, 0)), new(5, 7, SKColors.Black)],
            spans);
    }

    [Fact]
    public void Outlined_label_draws_its_outline_around_the_fill_inside_its_image()
    {
        using var f = new UiFixture();
        var box = f.Box("Word", 0, 0, 200, 100);
        var label = f.Add<Label>(box);
        label.Text = "I";
        label.FontSize = 80;
        label.Color = SKColors.White;
        label.OutlineColor = new SKColor(0, 0, 255);
        label.OutlineWidth = 8;
        SceneRenderer.Of(f.App).ClearColor = SKColors.Black;

        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        f.App.Render(surface.Canvas);
        using var pixmap = surface.PeekPixels();
        // Canvas rows count from the top and UI units from the bottom, so 1280 - 50 is the row
        // through the middle of the 100-unit-high box.
        var row = Enumerable.Range(0, 200).Select(x => pixmap.GetPixelColor(x, 1280 - 50)).ToList();
        var white = row.FindIndex(c => c.Red > 240 && c.Green > 240);
        var blue = row.FindIndex(c => c.Blue > 200 && c.Red < 60);
        // FindIndex gives -1 when no pixel matches, so the tests against 0 also catch a colour
        // that was never drawn.
        Assert.True(white > 0 && blue > 0 && blue < white, $"outline at {blue}, fill at {white}");
        // The outline is 8 wide; the band of 5 to 11 leaves room for blended edge pixels that pass
        // neither colour test.
        Assert.InRange(white - blue, 5, 11);

        // A shadow 12 units down and right shows past the outline's right edge, in its own colour.
        label.Shadow = new TextShadow(new SKColor(255, 0, 0), 12, -12);
        f.App.Render(surface.Canvas);
        using var shaded = surface.PeekPixels();
        var lastBlue = Enumerable.Range(0, 200).Last(x => shaded.GetPixelColor(x, 1280 - 50) is { Blue: > 200, Red: < 60 });
        // The search starts at the outline's last blue column and covers 20 pixels, enough to
        // reach a shadow shifted 12 to the right.
        Assert.Contains(Enumerable.Range(lastBlue, 20), x => shaded.GetPixelColor(x, 1280 - 56) is { Red: > 200, Blue: < 60 });
    }
}
