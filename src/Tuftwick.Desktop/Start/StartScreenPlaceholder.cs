using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Start;

/// <summary>
/// The start screen placeholder, shown until the game's own splash scene exists: the title and one button, built from
/// the engine's interface kit, that changes colour on each click. Each click is written to the log ("Start screen
/// placeholder: click N"), which the window test reads. Escape, the back key, quits.
/// </summary>
internal sealed class StartScreenPlaceholder : Component
{
    public const string SceneName = "StartScreenPlaceholder";
    public const string ButtonName = "Start button";

    public static readonly SKColor Page = new(0xFF, 0xF4, 0xE0);

    private static readonly SKColor[] ButtonColours =
    [
        new(0xE0, 0x8E, 0x45), new(0x7F, 0xB0, 0x69), new(0x6A, 0x9F, 0xD4), new(0xD9, 0x6C, 0x8A), new(0xB3, 0x8C, 0xD9),
    ];

    private Image? button;
    private Label? buttonLabel;

    public int Clicks { get; private set; }

    /// <summary>Registers the scene and loads it; the engine's scene renderer draws it.</summary>
    public static void Start(GameApp app)
    {
        app.Scenes.Register(SceneName, _ => Build(app));
        using (app.Enter())
        {
            app.Scenes.LoadSceneNow(SceneName);
        }
    }

    protected internal override void Update()
    {
        if (App.Input.GetKeyDown(Key.Escape))
        {
            App.Quit();
        }
    }

    private static void Build(GameApp app)
    {
        SceneRenderer.Of(app).ClearColor = Page;
        var root = new GameObject("Start screen placeholder", ui: true);
        var canvas = root.AddComponent<Canvas>();
        var screen = root.AddComponent<StartScreenPlaceholder>();

        var page = new GameObject("Page", canvas.Transform, ui: true);
        page.RectTransform.Stretch();
        page.AddComponent<Image>().Color = Page;

        Text(canvas.Transform, "Title", "Tuftwick", 96, new Vector2(0, 300), new Vector2(640, 140));
        Text(canvas.Transform, "Subtitle", "start screen placeholder", 28, new Vector2(0, 210), new Vector2(640, 50));

        var go = new GameObject(ButtonName, canvas.Transform, ui: true);
        go.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 128));
        screen.button = go.AddComponent<Image>();
        screen.button.Color = ButtonColours[0];
        go.AddComponent<Button>().OnClick.AddListener(screen.Clicked);
        screen.buttonLabel = Text(go.Transform, "Label", "Clicks: 0", 44, Vector2.Zero, new Vector2(340, 110));
        screen.buttonLabel.Color = SKColors.White;
        screen.buttonLabel.RaycastTarget = false;
    }

    private static Label Text(Transform parent, string name, string text, float size, Vector2 offset, Vector2 box)
    {
        var go = new GameObject(name, parent, ui: true);
        go.RectTransform.Place(new Vector2(0.5f, 0.5f), offset, box);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Language = "en";
        label.RaycastTarget = false;
        return label;
    }

    private void Clicked()
    {
        Clicks++;
        button!.Color = ButtonColours[Clicks % ButtonColours.Length];
        buttonLabel!.Text = string.Create(CultureInfo.InvariantCulture, $"Clicks: {Clicks}");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Start screen placeholder: click {Clicks}"));
    }
}
