/*
 * Builds a demonstration scene in code and sets it going. Start registers Build under the scene's
 * name and then loads that name, which runs Build. Build makes the world objects first, then a
 * canvas with the title and the greeting panel, and hands the canvas root to BuildList and
 * BuildControls. BuildList has to run first, because BuildControls looks up the scroll view it
 * made and gives it to the Ticker. From then on the tweens move the bread, while the Ticker's
 * routine updates the counter and the list.
 */
using System.Collections;
using System.Numerics;
using SkiaSharp;

using Tuftwick.Engine;

namespace Tuftwick.Desktop.Start;

/// <summary>
/// The engine's show piece: a tweened sprite, a composed character, a running routine, a masked scroll list, a button,
/// a gauge and wrapped, outlined text in the seven languages, on one 720 x 1280 screen. The window shows it when started
/// with TUFTWICK_START_SCREEN=sample, so that it can be set beside the headless host's picture of it; "sample-still"
/// stops the clock at its first frame, so that the two pictures can be compared pixel by pixel.
/// </summary>
internal static class SampleScene
{
    public const string SceneName = "EngineSample";

    /// <summary>Registers the scene and loads it; with <paramref name="still"/> nothing moves.</summary>
    public static void Start(GameApp app, bool still)
    {
        app.Scenes.Register(SceneName, _ => Build(app));
        // Build creates its objects without naming an app, so the load takes place inside the
        // app's Enter scope, which closes as soon as the scene is loaded.
        using (app.Enter())
        {
            app.Scenes.LoadSceneNow(SceneName);
        }

        if (still)
        {
            // Set after the load, so the scene is complete before its clock stands still.
            app.Time.TimeScale = 0;
        }
    }

    /// <summary>
    /// Each code is used twice: in the strip's object name, such as "Greeting-ko", and as the
    /// label's Language. The label needs it because Japanese and both forms of Chinese share code
    /// points that are drawn differently. The English entry also exercises the colour tag inside
    /// wrapped text.
    /// </summary>
    public static readonly (string Language, string Text)[] Greetings =
    [
        ("ko", "갓 구운 빵 냄새가 가게를 가득 채웠어요! 손님들이 줄을 서서 기다리고 있어요."),
        ("en", "The smell of fresh bread fills the shop! Customers are lining up at the <color=#FFD35C>counter</color>."),
        ("ja", "焼きたてのパンの香りがお店いっぱいに広がりました！お客さんが並んでいます。"),
        ("zh-TW", "剛出爐的麵包香氣充滿了整間店！客人們正在櫃檯前排隊。"),
        ("zh-CN", "刚出炉的面包香气充满了整间店！客人们正在柜台前排队。"),
        ("fr", "L'odeur du pain frais remplit la boutique ! Les clients font la queue au comptoir."),
        ("de", "Der Duft von frischem Brot erfüllt den Laden! Die Kunden stehen an der Theke Schlange."),
    ];

    private static readonly SKColor Teal = new(0x4D, 0xB3, 0xA5);
    private static readonly SKColor TealDark = new(0x2F, 0x87, 0x83);
    private static readonly SKColor Cocoa = new(0x5A, 0x34, 0x28);

    public static void Build(GameApp app)
    {
        var sprites = SpriteLibrary.Of(app);
        // Comes before the Get calls below, one of which fetches the composed character.
        sprites.LoadCompositionTable();

        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent<Camera>();

        var bread = new GameObject("Bread");
        bread.AddComponent<SpriteRenderer>().Sprite = sprites.Get("Bread", "chocolate-croissant");
        bread.Transform.LocalPosition = new Vector3(-2.6f, -2.0f, 0);
        // The start position is set above, so the slide runs from there to the target and back.
        // One leg lasts 0.9 s, twice the 0.45 s leg of the turn below, so the bread tilts to -12
        // degrees and returns during each slide one way.
        bread.Transform.LocalMoveTo(new Vector3(-1.4f, -2.5f, 0), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        bread.Transform.LocalRotateTo(-12, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var cat = new GameObject("Cat");
        cat.Transform.LocalPosition = new Vector3(-1.1f, -5.9f, 0);
        cat.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        cat.AddComponent<SpriteRenderer>().Sprite = sprites.Get("Characters", "Cha_Main_Cat_Idle01");

        var canvasObject = new GameObject("Canvas", ui: true);
        var canvas = canvasObject.AddComponent<Canvas>();
        var root = canvas.RectTransform;

        var title = Ui(root, "Title");
        // Place takes anchor, offset, size and pivot, with y pointing up. Anchor and pivot are
        // both at the top centre here, so the ribbon covers 24 to 96 below the canvas top, and the
        // panel at 100 just clears it.
        title.Place(new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(560, 72), new Vector2(0.5f, 1));
        var ribbon = title.GameObject.AddComponent<Image>();
        ribbon.Sprite = sprites.Get("CanvasUI", "UI_Ribbon");
        var titleText = Ui(title, "Text").Stretch(40, 8, 40, 14).GameObject.AddComponent<Label>();
        titleText.Text = "Tuftwick";
        titleText.FontSize = 40;
        titleText.Color = SKColors.White;
        titleText.OutlineColor = new SKColor(0xC5, 0x45, 0x4C);

        var panel = Ui(root, "Panel");
        // Only the width of 680 lasts. The height of 10 is a starting value that the
        // ContentSizeFitter below replaces with the height the column asks for.
        panel.Place(new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(680, 10), new Vector2(0.5f, 1));
        var panelImage = panel.GameObject.AddComponent<Image>();
        panelImage.Sprite = sprites.Get("CanvasUI", "UI_Panel");
        // Slicing keeps the corners of the frame unstretched, whatever height the greetings give
        // the panel.
        panelImage.Type = ImageType.Sliced;
        var column = panel.GameObject.AddComponent<LinearLayout>();
        column.Padding = new Padding(40, 40, 40, 44);
        column.Spacing = 8;
        panel.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        // Heights travel upwards: the wrapped label sets the height of its strip through the
        // strip's own layout, the column adds up the strips, and the fitter sizes the panel. A
        // longer text therefore needs no change to any number here.
        foreach (var (language, text) in Greetings)
        {
            var strip = Ui(panel, "Greeting-" + language);
            strip.GameObject.AddComponent<Image>().Color = Teal;
            var stripLayout = strip.GameObject.AddComponent<LinearLayout>();
            stripLayout.Padding = new Padding(12, 12, 6, 8);
            var label = Ui(strip, "Text").GameObject.AddComponent<Label>();
            label.Text = text;
            label.Language = language;
            label.FontSize = 22;
            label.Color = SKColors.White;
            label.OutlineColor = TealDark;
            label.Alignment = Alignment.MiddleLeft;
        }

        BuildList(root, sprites);
        BuildControls(root, sprites, canvasObject);
    }

    /// <summary>
    /// Returns the RectTransform rather than the object, so that Place or Stretch can be chained
    /// straight on to it.
    /// </summary>
    private static RectTransform Ui(RectTransform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    private static void BuildList(RectTransform root, SpriteLibrary sprites)
    {
        var scroll = Ui(root, "List");
        // On a canvas 720 wide this spans x 340 to 700 and y 40 to 370, right of the bake button,
        // which ends at 310, and below the name field, which starts at 390.
        scroll.Place(new Vector2(0.5f, 0), new Vector2(160, 40), new Vector2(360, 330), new Vector2(0.5f, 0));
        scroll.GameObject.AddComponent<Image>().Color = new SKColor(0xF5, 0xDF, 0xB8);
        scroll.GameObject.AddComponent<Mask>();
        var view = scroll.GameObject.AddComponent<ScrollView>();

        var content = Ui(scroll, "Content");
        // The content is pinned to the top edge of the list at full width, with its pivot there
        // too, so added height extends downwards. The zero SizeDelta adds nothing to the width,
        // and the fitter supplies the height: 12 rows of 56, 11 gaps of 8 and 20 of padding make
        // 780, of which the list shows 330.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var rows = content.GameObject.AddComponent<LinearLayout>();
        rows.Padding = Padding.All(10);
        rows.Spacing = 8;
        content.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        view.Content = content;
        for (var i = 1; i <= 12; i++)
        {
            var row = Ui(content, $"Row{i}");
            row.GameObject.AddComponent<Image>().Color = i % 2 == 0 ? new SKColor(0xFF, 0xF7, 0xE6) : new SKColor(0xA5, 0xDF, 0xCB);
            // The row has no layout of its own to measure its children, so its height is stated
            // here for the column to add up.
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
            // The coin covers x 12 to 56 of the row; the text's left inset of 68 leaves a gap of
            // 12 after it.
            var icon = Ui(row, "Coin").Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(44, 44), new Vector2(0, 0.5f));
            icon.GameObject.AddComponent<Image>().Sprite = sprites.Get("CanvasUI", "UI_Coin");
            var text = Ui(row, "Text").Stretch(68, 0, 12, 0).GameObject.AddComponent<Label>();
            text.Text = $"Bread tray {i}: <color=#C5454C>x{i * 3}</color>";
            text.FontSize = 22;
            text.Alignment = Alignment.MiddleLeft;
        }
    }

    private static void BuildControls(RectTransform root, SpriteLibrary sprites, GameObject canvasObject)
    {
        var button = Ui(root, "BakeButton").Place(new Vector2(0.5f, 0), new Vector2(-190, 40), new Vector2(280, 96), new Vector2(0.5f, 0));
        var face = button.GameObject.AddComponent<Image>();
        face.Sprite = sprites.Get("CanvasUI", "UI_Btn_Primary");
        face.Type = ImageType.Sliced;
        button.GameObject.AddComponent<Button>();
        var caption = Ui(button, "Text").Stretch(16, 14, 16, 8).GameObject.AddComponent<Label>();
        caption.Text = "Bake!";
        caption.FontSize = 32;
        caption.Color = SKColors.White;
        caption.OutlineColor = new SKColor(0x5C, 0x9E, 0x3F);

        // The left column is stacked by hand from the bottom: button 40 to 136, gauge 170 to 290,
        // counter 300 to 360. A change to one height may need the offsets above it moved.
        var gauge = Ui(root, "Gauge").Place(new Vector2(0.5f, 0), new Vector2(-250, 170), new Vector2(120, 120), new Vector2(0.5f, 0));
        var track = gauge.GameObject.AddComponent<Image>();
        track.Color = new SKColor(0xF5, 0xDF, 0xB8);
        track.Sprite = sprites.Get("CanvasUI", "UI_Gauge_Round");
        // The fill lies over the track with the same sprite, so the two outlines match. At 0.65 it
        // covers 234 of 360 degrees and leaves the track visible in the rest.
        var fill = Ui(gauge, "Fill").Stretch().GameObject.AddComponent<Image>();
        fill.Sprite = track.Sprite;
        fill.Color = new SKColor(0xF2, 0xA2, 0x3A);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0.65f;

        var counter = Ui(root, "Counter").Place(new Vector2(0.5f, 0), new Vector2(-190, 300), new Vector2(280, 60), new Vector2(0.5f, 0));
        var counterText = counter.GameObject.AddComponent<Label>();
        counterText.FontSize = 26;
        counterText.Color = Cocoa;
        var name = Ui(root, "NameField").Place(new Vector2(0.5f, 0), new Vector2(160, 390), new Vector2(360, 64), new Vector2(0.5f, 0));
        var field = name.GameObject.AddComponent<InputField>();
        field.Placeholder = "Your bakery's name";
        field.TextLabel.FontSize = 26;
        // The field is selected before the typing is queued, so that it is the one to receive it.
        // The queued events give it committed text followed by a syllable still being composed,
        // which shows both states at once.
        UiSystem.Of(canvasObject.App).Select(field);
        canvasObject.App.Input.Enqueue(new InputEvent(InputKind.Text, Text: "Mochi "));
        canvasObject.App.Input.Enqueue(new InputEvent(InputKind.Composition, Text: "빵"));

        canvasObject.AddComponent<BackKeyQuits>();
        var ticker = canvasObject.AddComponent<Ticker>();
        ticker.Target = counterText;
        ticker.List = canvasObject.GetComponentInChildren<ScrollView>();
    }

    /// <summary>Escape, the back key, leaves the sample as it leaves the game.</summary>
    private sealed class BackKeyQuits : Component
    {
        protected internal override void Update()
        {
            if (App.Input.GetKeyDown(Key.Escape))
            {
                App.Quit();
            }
        }
    }

    /// <summary>A routine that counts fresh breads four times a second and scrolls the list along.</summary>
    private sealed class Ticker : Component
    {
        /// <summary>
        /// Target and List are set from outside after the component is added. The routine reads
        /// them again on each pass and skips whichever is null, while the count goes on.
        /// </summary>
        public Label? Target { get; set; }

        public ScrollView? List { get; set; }

        public int Count { get; private set; }

        protected internal override void Start() => StartCoroutine(Count4());

        private IEnumerator Count4()
        {
            // The loop has no end of its own; the yield at the bottom hands control back to the
            // engine on each pass, and without it the first pass would never return.
            while (true)
            {
                Count++;
                if (Target is not null)
                {
                    Target.Text = $"Fresh breads: {Count}";
                }

                if (List is not null)
                {
                    // The position grows by 0.07 a pass and is capped at 1: pass 14 gives 0.98,
                    // and pass 15 would give 1.05. The list thus reaches its end about 3.5 s after
                    // the first pass and stays there while the counter runs on.
                    List.NormalizedPosition = Math.Min(1, Count * 0.07f);
                }

                yield return new WaitForSeconds(0.25f);
            }
        }
    }
}
