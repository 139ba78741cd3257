using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// Our own advert in place of an ad network's video: about three seconds of the bakery, drawn with the interface kit, and
/// a close button once it has run. It answers as the phone's bridge does, by messages to the ad bridge's object.
/// </summary>
public sealed class HouseVideo : Component
{
    public const string ObjectName = "HouseVideo";

    /// <summary>Seconds of real time the clip runs before it may be closed; the game's time scale is 0 meanwhile.</summary>
    public const float Duration = 3f;

    private static readonly string[] Breads = ["chocolate-croissant", "blueberry-muffin", "butter-bun"];

    private readonly List<Transform> breads = [];
    private Action<string>? answer;
    private Transform? ribbon;
    private Label? tagline;
    private Label? countdown;
    private Image? gauge;
    private GameObject? close;
    private GameObject? thanks;
    private Func<InputEvent, bool>? backKeyFilter;
    private bool backKeyPressed;

    public float Elapsed { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>True while a clip is on screen: a second one cannot start then.</summary>
    public static bool IsPlaying(GameApp app) => app.Scenes.Find(ObjectName)?.GetComponent<HouseVideo>() is { IsDestroyed: false };

    /// <summary>Starts the clip; <paramref name="answer"/> gets the bridge's callback names in order. Null when one already plays.</summary>
    public static HouseVideo? Play(Action<string> answer)
    {
        var app = GameApp.Current;
        if (IsPlaying(app))
        {
            return null;
        }

        var root = LocalPage.Overlay(ObjectName, 32000, 255);
        var video = root.GameObject.AddComponent<HouseVideo>();
        video.answer = answer;
        video.Build(root);

        // The back key belongs to the clip while it shows: once it has run it closes it, as a phone's ad does, and it
        // never reaches the game beneath.
        video.backKeyFilter = e =>
        {
            if (e is { Kind: InputKind.KeyDown, Key: Key.Escape })
            {
                video.backKeyPressed = true;
                return true;
            }

            return false;
        };
        app.Input.AddFilter(video.backKeyFilter);
        answer("onShowSuccessCallback");
        return video;
    }

    /// <summary>The close button's action; nothing before the clip has ended.</summary>
    public void Close()
    {
        if (!Ended || IsDestroyed)
        {
            return;
        }

        Destroy(GameObject);
        var a = answer;
        answer = null;
        a?.Invoke("onADCloseCallback");
    }

    protected override void OnDestroy()
    {
        if (backKeyFilter is not null)
        {
            App.Input.RemoveFilter(backKeyFilter);
            backKeyFilter = null;
        }

        base.OnDestroy();
    }

    protected override void Update()
    {
        var back = backKeyPressed;
        backKeyPressed = false;
        if (Ended)
        {
            if (back)
            {
                Close();
            }

            return;
        }

        // Real time: the rewarded road stops the game's clock around the video.
        Elapsed = Math.Min(Duration, Elapsed + App.Time.UnscaledDeltaTime);
        Animate(Elapsed);
        if (Elapsed >= Duration)
        {
            Ended = true;
            countdown!.Text = "";
            close!.SetActive(true);
            thanks!.SetActive(true);
            answer?.Invoke("onADCompleteCallback");
        }
    }

    private void Build(RectTransform root)
    {
        var sky = LocalPage.Child(root, "Backdrop").Stretch();
        sky.GameObject.AddComponent<Image>().Color = new SKColor(0xFF, 0xE3, 0xB8);
        // The awning drawing is one two-scallop tile; six of them span the shop front.
        for (var i = 0; i < 6; i++)
        {
            LocalPage.Picture(root, "Awning" + i, "SpritesBG", "Img_Awning", new Vector2(0, 1), new Vector2(i * 120, 0), new Vector2(120, 90));
        }

        LocalPage.Picture(root, "Counter", "SpritesBG", "Img_Counter_Main", new Vector2(0.5f, 0), new Vector2(0, 240), new Vector2(640, 320));

        var ribbonRt = LocalPage.Place(root, "Ribbon", new Vector2(0.5f, 1), new Vector2(0, -200), new Vector2(600, 96));
        var ribbonImage = ribbonRt.GameObject.AddComponent<Image>();
        ribbonImage.Sprite = Sprites.Get("CanvasUI", "UI_Ribbon");
        var title = LocalPage.Text(LocalPage.Child(ribbonRt, "Inset").Stretch(40, 12, 40, 16), "Text", "Tuftwick Bakery", 44, SKColors.White);
        title.OutlineColor = LocalPage.Rose;
        ribbon = ribbonRt;

        for (var i = 0; i < Breads.Length; i++)
        {
            var bread = LocalPage.Picture(root, "Bread" + i, "BreadBig", Breads[i], new Vector2(0.5f, 0), new Vector2(((i - 1) * 185) + 40, 470), new Vector2(190, 190));
            bread.Transform.LocalScale = Vector3.Zero;
            breads.Add(bread.Transform);
        }

        var tagRt = LocalPage.Place(root, "Tagline", new Vector2(0.5f, 1), new Vector2(0, -490), new Vector2(680, 110));
        tagline = LocalPage.Text(tagRt, "Text", "Fresh from the oven,\nevery morning!", 38, LocalPage.Cocoa);
        tagline.OutlineColor = SKColors.White;
        tagline.Alpha = 0;

        var track = LocalPage.Place(root, "Gauge", new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(560, 36));
        var trackImage = track.GameObject.AddComponent<Image>();
        trackImage.Sprite = Sprites.Get("CanvasUI", "UI_Gauge_Track");
        trackImage.Type = ImageType.Sliced;
        gauge = LocalPage.Child(track, "Fill").Stretch(4, 4, 4, 4).GameObject.AddComponent<Image>();
        gauge.Sprite = Sprites.Get("CanvasUI", "UI_Gauge_Fill");
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Horizontal;
        gauge.FillAmount = 0;

        var count = LocalPage.Place(root, "Countdown", new Vector2(1, 1), new Vector2(-40, -110), new Vector2(80, 80));
        countdown = LocalPage.Text(count, "Text", "3", 40, LocalPage.Cocoa);

        var closeButton = LocalPage.Place(root, "Close", new Vector2(1, 1), new Vector2(-30, -30), new Vector2(90, 90));
        closeButton.GameObject.AddComponent<Image>().Sprite = Sprites.Get("CanvasUI", "UI_Btn_Close");
        closeButton.GameObject.AddComponent<Button>().OnClick.AddListener(Close);
        close = closeButton.GameObject;
        close.SetActive(false);

        var thanksRt = LocalPage.Place(root, "Thanks", new Vector2(0.5f, 1), new Vector2(0, -340), new Vector2(640, 70));
        LocalPage.Text(thanksRt, "Text", "Thanks for watching! Tap ✕ for your reward.", 28, LocalPage.Rose);
        thanks = thanksRt.GameObject;
        thanks.SetActive(false);
        Animate(0);
    }

    private void Animate(float t)
    {
        // Ribbon drops in over the first half second, with a little overshoot.
        var drop = Ease01(t / 0.5f);
        ribbon!.LocalScale = new Vector3(drop, drop, 1);
        for (var i = 0; i < breads.Count; i++)
        {
            var local = (t - (0.4f + i * 0.45f)) / 0.4f;
            var s = local <= 0 ? 0 : local >= 1 ? 1 + (0.04f * MathF.Sin((t - 1.6f) * 8 + i)) : Ease01(local);
            breads[i].LocalScale = new Vector3(s, s, 1);
        }

        tagline!.Alpha = Math.Clamp((t - 1.8f) / 0.5f, 0, 1);
        gauge!.FillAmount = t / Duration;
        countdown!.Text = ((int)MathF.Ceiling(Duration - t)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>0 to 1 with a back-out overshoot, so things pop rather than slide.</summary>
    private static float Ease01(float x)
    {
        x = Math.Clamp(x, 0, 1);
        const float c = 1.70158f;
        var u = x - 1;
        return 1 + ((c + 1) * u * u * u) + (c * u * u);
    }
}
