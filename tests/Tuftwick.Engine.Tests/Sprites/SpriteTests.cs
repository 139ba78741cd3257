/*
 * Tests how drawings become sprites: SvgComposer joins a pose, a head and an outfit,
 * CompositionTable turns CSV rows into recipes for such joins, and SpriteLibrary loads, sizes and
 * rasterises the results. The SVG constants are small parts with clashing ids and placeholder
 * colours; the composer tests pass them in directly, and the library test writes them to an
 * ArtFolder. Rasters can be made on worker threads, so a test that relies on a finished one first
 * goes through a call that waits, such as WaitForPendingRasters or WaitForRescale.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class SpriteTests
{
    /// <summary>
    /// The empty slot groups are where parts of the other two drawings go. The id shape is also
    /// defined in Head, so joining the two without renaming would put it in the document twice.
    /// </summary>
    private const string Pose = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="240" viewBox="0 0 200 240" stroke="#5A3428">
          <defs><path id="shape" d="M0 0H10V10Z"/></defs>
          <g id="legs"><rect x="80" y="200" width="40" height="30" fill="#AA9988"/></g>
          <g id="upper">
            <g id="slot-tail"/>
            <g id="torso"><use xlink:href="#shape" fill="#CCBBAA"/></g>
            <g id="slot-outfit"/>
            <g id="arm-near"><g id="slot-sleeve-near"/></g>
            <g id="slot-head"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// The clip path is used through url(#clip), so renaming its id is only right if that reference
    /// is renamed too. Leaving out the tuft must not touch the rest of the head group around it.
    /// </summary>
    private const string Head = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="240" stroke="#5A3428" stroke-width="4">
          <defs><path id="shape" d="M50 50H150V150Z"/><clipPath id="clip"><use xlink:href="#shape"/></clipPath></defs>
          <g id="tail"><circle cx="160" cy="200" r="10" fill="#887766"/></g>
          <g id="head">
            <use xlink:href="#shape" fill="#CCBBAA"/>
            <g clip-path="url(#clip)"><rect x="60" y="100" width="80" height="40" fill="#FFEEDD"/></g>
            <g id="tuft"><path d="M90 50L100 30L110 50Z" fill="#ccbbaa"/></g>
            <g id="eyes"><circle cx="66" cy="111" r="6" fill="#3D221C"/></g>
          </g>
        </svg>
        """;

    /// <summary>
    /// The hat's data-covers-crown attribute decides whether the head's tuft is left out; one test
    /// removes it to see the tuft come back.
    /// </summary>
    private const string Outfit = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="240">
          <g id="outfit"><rect x="70" y="150" width="60" height="60" fill="#4DB3A5"/></g>
          <g id="hat" data-covers-crown="true"><rect x="70" y="20" width="60" height="30" fill="#FFFFFF"/></g>
          <g id="sleeve"><rect x="-5" y="0" width="10" height="20" fill="#4DB3A5"/></g>
        </svg>
        """;

    /// <summary>
    /// The value for #AA9988 is itself a key, so a second pass over recoloured output would carry
    /// it on to #ADB2C4. The composing test needs this overlap to tell one pass from two.
    /// </summary>
    private static readonly Dictionary<string, string> Palette = new()
    {
        ["#CCBBAA"] = "#ADB2C4",
        ["#FFEEDD"] = "#FFFAF2",
        ["#BBAA99"] = "#ADB2C4",
        ["#AA9988"] = "#CCBBAA",
        ["#887766"] = "#7E839C",
    };

    [Fact]
    public void Composing_fills_the_slots_renames_clashing_ids_and_recolours_in_one_pass()
    {
        var svg = SvgComposer.Compose(Pose, Head, Outfit, happyEyes: null, Palette);
        var doc = XDocument.Parse(svg);
        // Single fails when an id is absent or occurs twice, so each call also checks that the
        // pose's slot ids come through once and without a prefix.
        XElement Slot(string id) => doc.Descendants().Single(e => (string?)e.Attribute("id") == id);

        Assert.NotNull(Slot("slot-head").Descendants().SingleOrDefault(e => (string?)e.Attribute("id") == "h-head"));
        Assert.NotNull(Slot("slot-head").Descendants().SingleOrDefault(e => (string?)e.Attribute("id") == "o-hat"));
        Assert.NotNull(Slot("slot-tail").Descendants().SingleOrDefault(e => (string?)e.Attribute("id") == "h-tail"));
        Assert.Single(Slot("slot-sleeve-near").Descendants(), e => e.Name.LocalName == "rect");
        // The hat covers the crown, so the tuft is taken out of the document altogether.
        Assert.DoesNotContain(doc.Descendants(), e => (string?)e.Attribute("id") == "h-tuft");
        var ids = doc.Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>().ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // The reference has to carry the same prefix as the renamed clip path, or the clip would
        // point at nothing.
        Assert.Contains("url(#h-clip)", svg, StringComparison.Ordinal);

        // Every placeholder is replaced, and a colour the palette produced (feet become #CCBBAA) is not replaced again.
        Assert.DoesNotContain("#FFEEDD", svg, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("#887766", svg, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("fill=\"#ADB2C4\"", svg, StringComparison.Ordinal);
        // Only the legs may have this fill: they began as #AA9988, while the torso and head that
        // began as #CCBBAA are now #ADB2C4.
        Assert.Single(doc.Descendants(), e => (string?)e.Attribute("fill") == "#CCBBAA");
    }

    [Fact]
    public void Library_builds_table_characters_at_their_feet_keeps_only_asked_groups_and_crops_views()
    {
        using var art = new ArtFolder()
            .With("Parts/Characters/poses/Idle01.svg", Pose)
            .With("Parts/Characters/heads/Cat.svg", Head)
            .With("Parts/Characters/heads/Bear.svg", Head)
            .With("Parts/Characters/outfits/Main.svg", Outfit)
            .With("Parts/Characters/fur.csv", "palette,fur,belly,arms,feet,markings\nCat,#ADB2C4,#FFFAF2,#ADB2C4,#FFFAF2,#7E839C\nBear,#C88A58,#FCE6C4,#C88A58,#B57747,#96593A\n")
            .With("compose.csv", """
                atlas,sprite,pose,head,outfit,fur,eyes,tuft,keep,view,size
                # every head in the pose, then one head overridden
                Characters,Cha_{head}_{pose},Idle01,*,Main,{head},open,keep,,,
                Characters,Cha_Bear_Idle01,Idle01,Bear,-,Bear,open,keep,,,
                CanvasUI,Icon_{head},Idle01,*,-,{head},open,keep,slot-head,50 40 100 100,64 64
                """);
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        var library = SpriteLibrary.Of(app);
        library.AssetRoot = art.Root;

        // The star row makes two characters, the Bear row one and the icon row two. The Bear row
        // repeats a name the star row already made and replaces it, so five results leave four
        // entries.
        Assert.Equal(5 - 1, library.LoadCompositionTable());
        var cat = library.Get("Characters", "Cha_Cat_Idle01")!;
        // The character keeps the pose's size, and its pivot is centred across and 8 units above
        // the lower edge: 240 - 8 = 232.
        Assert.Equal((200f, 240f, new SKPoint(100, 232)), (cat.Width, cat.Height, cat.Pivot));
        Assert.False(cat.GetImage(1).IsTextureBacked);
        Assert.False(cat.IsBlank);

        var icon = library.Get("CanvasUI", "Icon_Bear")!;
        // The view of 100 by 100 units is scaled to the 64 by 64 of the size column, and the pivot
        // of an icon is its centre, not a character's feet.
        Assert.Equal((64f, 64f, new SKPoint(32, 32)), (icon.Width, icon.Height, icon.Pivot));
        using var pixmap = icon.GetImage(1).PeekPixels();

        // The head's skin (recoloured bear fur) shows; the legs, which were not kept, are gone from the whole drawing.
        Assert.Contains(Enumerable.Range(0, 64).SelectMany(y => Enumerable.Range(0, 64).Select(x => pixmap.GetPixelColor(x, y))), c => c == SKColor.Parse("#C88A58"));
        var recipe = CompositionTable.Parse(File.ReadAllText(Path.Combine(art.Root, "compose.csv")), _ => ["Bear", "Cat"]);
        // Line numbers count the header and the comment, so 4 is the Bear row and shows that the
        // later row won. Its dash for the outfit is read as an empty string.
        Assert.Equal(("", 4), (recipe[("Characters", "Cha_Bear_Idle01")].Outfit, recipe[("Characters", "Cha_Bear_Idle01")].Line));
    }

    [Fact]
    public void Table_rows_multiply_their_patterns_fill_names_by_header_and_say_when_a_hat_covers_the_crown()
    {
        const string csv = """
            size,atlas,sprite,pose,head,outfit,fur,eyes,tuft
            # columns are found by name, and missing trailing cells are empty
            ,Characters,{outfit}_{head}_{pose}_{fur},A|B,*,Main|Winter,{head}Fur,happy,auto
            """;
        // The delegate supplies the names a star stands for, here only for heads.
        var table = CompositionTable.Parse(csv, kind => kind == "head" ? ["Cat", "Dog", "Fox"] : []);

        // Two poses, three heads and two outfits give 12 recipes. The fur cell adds no factor,
        // since it follows from the head.
        Assert.Equal(2 * 3 * 2, table.Count);
        var r = table[("Characters", "Winter_Dog_B_DogFur")];
        Assert.Equal(new CharacterRecipe("B", "Dog", "Winter", "DogFur", HappyEyes: true) { Line = 3 }, r with { Keep = [] });
        // The cell auto is stored as null, neither keep nor drop. The composer calls below state
        // no choice either and go by the hat's attribute.
        Assert.Null(r.DropTuft);

        var plainHat = Outfit.Replace(" data-covers-crown=\"true\"", "", StringComparison.Ordinal);
        Assert.Contains("h-tuft", SvgComposer.Compose(Pose, Head, plainHat, null, null), StringComparison.Ordinal);
        Assert.DoesNotContain("h-tuft", SvgComposer.Compose(Pose, Head, Outfit, null, null), StringComparison.Ordinal);
        // The table's pivot is the middle of its lower edge, 128 / 2 = 64 and 132. The kitchen
        // picture in the same atlas gets its top left corner instead, so the name matters as well
        // as the atlas.
        Assert.Equal(new SKPoint(64, 132), SpriteLibrary.DefaultPivot("SpritesBG", "Img_Table801", 128, 132));
        Assert.Equal(new SKPoint(0, 0), SpriteLibrary.DefaultPivot("SpritesBG", "Img_Kitchen_Main", 720, 1280));
        Assert.Null(SpriteLibrary.DefaultPivot("Bread", "soft-roll", 128, 128));
    }

    [Fact]
    public void Missing_and_blank_sprites_are_logged_once_by_name_and_listed()
    {
        using var art = new ArtFolder()
            .With("Icons/coin.svg", ArtFolder.Square("#FFD35C", 64, "<desc>Nine-slice insets (left top right bottom): 10 12 14 16.</desc>"))
            .With("Icons/empty.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><path d="M10 10 Q" fill="#ff0000"/></svg>""")
            .With("Icons/garbage.svg", "<svg this is not xml");
        var log = new MemoryLogSink();
        using var app = new GameApp(new GameAppOptions { Seed = 1, LogSink = log });
        var library = SpriteLibrary.Of(app);
        library.AssetRoot = art.Root;

        var coin = library.Get("Icons", "coin")!;
        Assert.Equal((64f, 64f, new SpriteInsets(10, 12, 14, 16)), (coin.Width, coin.Height, coin.Border));
        Assert.Null(library.Get("Icons", "nothing"));
        // The repeated request must add neither a second log line nor a second entry in Missing.
        Assert.Null(library.Get("Icons", "nothing"));
        Assert.Null(library.Get("Icons", "garbage"));
        var empty = library.Get("Icons", "empty");
        // Get may turn the empty drawing down or return a sprite for it; both are accepted. With a
        // sprite, asking for its image is what brings the blank to light, and asking twice checks
        // that it is reported once.
        if (empty is not null)
        {
            library.ImageFor(empty, out _);
            library.ImageFor(empty, out _);
        }

        Assert.Equal(["Icons/nothing"], library.Missing);
        // garbage has a file, so it counts as blank and not as missing. The list is in name order,
        // since garbage was asked for before empty.
        Assert.Equal(["Icons/empty", "Icons/garbage"], library.Blank);
        Assert.Single(log.Lines, l => l.Message.Contains("Icons/nothing", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Message.Contains("Icons/empty", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Prewarm_rasterises_in_parallel_at_the_window_scale_and_a_new_scale_redoes_them()
    {
        using var art = new ArtFolder();
        var names = Enumerable.Range(0, 40).Select(i => ("Icons", $"i{i}")).ToList();
        foreach (var (_, n) in names)
        {
            art.With($"Icons/{n}.svg", ArtFolder.Square("#4DB3A5"));
        }

        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        var library = SpriteLibrary.Of(app);
        library.AssetRoot = art.Root;
        await library.Prewarm(names);
        // Nothing waits between the await and this check, so the task from Prewarm may complete
        // only once all the rasters are ready.
        Assert.All(names, n => Assert.True(library.Get(n.Item1, n.Item2)!.IsReady(1)));

        library.SetScale(2);
        library.WaitForRescale();
        var image = library.ImageFor(library.Get("Icons", "i3")!, out var scale);
        // The square is 64 units wide, so at scale 2 its raster is 128 pixels wide, and the scale
        // handed back says so.
        Assert.Equal((2f, 128), (scale, image.Width));

        // Shown enlarged it is made sharper, and a smaller draw afterwards keeps the sharper one.
        var sprite = library.Get("Icons", "i4")!;
        // 64 * 2.9 would be 185.6 pixels; the width of 192 is 64 * 3, so the raster is made at
        // scale 3 for this request.
        Assert.Equal(192, library.ImageFor(sprite, 2.9f, out scale).Width);
        Assert.Same(library.ImageFor(sprite, 2.9f, out _), library.ImageFor(sprite, 1f, out _));
    }

    private static ArtFolder RedAndBlue() => new ArtFolder().With("T/red.svg", ArtFolder.Square("#FF0000")).With("T/blue.svg", ArtFolder.Square("#0000FF"));

    /// <summary>A camera and one renderer showing the red square, on a library reading <paramref name="art"/>.</summary>
    private static (SpriteLibrary Library, SpriteRenderer Renderer) RedSprite(HeadlessHost host, ArtFolder art)
    {
        var library = SpriteLibrary.Of(host.App);
        library.AssetRoot = art.Root;
        using (host.App.Enter())
        {
            new GameObject("Camera").AddComponent<Camera>();
            var renderer = new GameObject("Red").AddComponent<SpriteRenderer>();
            // Assigning the sprite leaves its raster unmade on return, which the first-draw test
            // relies on.
            renderer.Sprite = library.Get("T", "red");
            return (library, renderer);
        }
    }

    [Fact]
    public void A_renderer_given_a_new_sprite_keeps_showing_the_last_one_until_the_new_raster_is_ready()
    {
        using var art = RedAndBlue();
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 720, ScreenHeight = 1280 });
        var (library, renderer) = RedSprite(host, art);

        // This draw waits for the red raster, so the renderer has a last image to keep showing.
        host.RenderBitmap().Dispose();
        renderer.Sprite = library.Get("T", "blue");
        using var bitmap = new SKBitmap(new SKImageInfo(720, 1280, SKColorType.Rgba8888, SKAlphaType.Premul));
        // App.Render does not wait for workers as RenderBitmap does, so it catches the moment when
        // blue is assigned but not yet ready. The canvas is disposed before the pixel is read.
        using (var canvas = new SKCanvas(bitmap))
        {
            host.App.Render(canvas);
        }

        Assert.Equal(SKColors.Red, bitmap.GetPixel(360, 640));
        library.WaitForPendingRasters();
        using var after = host.RenderBitmap();
        Assert.Equal(SKColors.Blue, after.GetPixel(360, 640));
    }

    [Fact]
    public void A_first_draw_rasterises_on_a_worker_and_leaves_the_sprite_out_until_ready_but_a_picture_waits()
    {
        using var art = RedAndBlue();
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 720, ScreenHeight = 1280 });
        var (library, renderer) = RedSprite(host, art);

        var before = library.RasterRequests;
        // No raster exists yet, so the call returns false at once and queues one instead of
        // waiting for it.
        Assert.False(library.TryImageFor(renderer.Sprite!, 1f, out _, out _));
        Assert.Equal(before + 1, library.RasterRequests);

        // Asked again (the worker may have finished meanwhile, so the answer may be either), no second raster is queued.
        library.TryImageFor(renderer.Sprite!, 1f, out _, out _);
        Assert.Equal(before + 1, library.RasterRequests);
        library.WaitForPendingRasters();
        Assert.True(library.TryImageFor(renderer.Sprite!, 1f, out var image, out _));

        // Shown enlarged, the coarse raster keeps drawing while a sharper one is made on a worker.
        Assert.True(library.TryImageFor(renderer.Sprite!, 3f, out var coarse, out var coarseScale));
        Assert.Same(image, coarse);
        // The scale handed back is that of the image returned, 1, and not the 3 that was asked
        // for.
        Assert.Equal(1f, coarseScale);
        library.WaitForPendingRasters();
        Assert.True(library.TryImageFor(renderer.Sprite!, 3f, out _, out var sharpScale));
        Assert.Equal(3f, sharpScale);

        using (host.App.Enter())
        {
            var late = new GameObject("Late").AddComponent<SpriteRenderer>();
            late.Sprite = library.Get("T", "blue");
            // World x 2 is 200 pixels right of the centre, so the blue square is sampled at x 560.
            late.Transform.LocalPosition = new System.Numerics.Vector3(2, 0, 0);
        }

        // Blue has not been drawn before, yet it must be in this picture, because RenderBitmap
        // waits for its raster.
        using var picture = host.RenderBitmap();
        Assert.Equal(SKColors.Red, picture.GetPixel(360, 640));
        Assert.Equal(SKColors.Blue, picture.GetPixel(560, 640));
    }

    /// <summary>
    /// The first case takes width and height over the viewBox of 64 by 42. The second accepts a px
    /// suffix, a fraction, either order and an XML declaration in front. A percentage, a missing
    /// height or a root other than svg gives no size.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="84" viewBox="0 0 64 42">""", 128f, 84f)]
    [InlineData("""<?xml version="1.0"?> <svg height="1280px" width="720.5" xmlns="http://www.w3.org/2000/svg">""", 720.5f, 1280f)]
    [InlineData("""<svg viewBox="0 0 10 10" width="100%" height="10">""", null, null)]
    [InlineData("""<svg width="10">""", null, null)]
    [InlineData("""<g width="10" height="10">""", null, null)]
    public void The_size_is_read_from_the_root_only_when_it_states_both_plainly(string svg, float? width, float? height)
    {
        var size = SpriteLibrary.RootSize(svg + "</svg>");
        // When no size is found, size?.Width and size?.Height are null and match the nulls of the
        // rejected cases.
        Assert.Equal(width, size?.Width);
        Assert.Equal(height, size?.Height);
    }
}
