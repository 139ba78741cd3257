/*
 * Builds a small scene in code: sprites placed in the world, and a canvas with a ribbon, a text
 * panel and a button. Open picks the texts by language, creates the objects from parent to child
 * and then steps the host once. Ui makes each child rectangle and Label puts text on one, so the
 * layout reads as nested calls.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery;

/// <summary>
/// The engine's show piece as a gallery screen (a world with a bread and a composed cat, a panel, a ribbon, a button
/// and wrapped outlined text in the screen's language): it proves the runner while the game declares no screen.
/// </summary>
internal sealed class SampleScreen : GalleryScreen
{
    /// <summary>
    /// Keyed by exact language code, and the comparison minds case: zh-TW is found, zh-tw is not.
    /// </summary>
    private static readonly Dictionary<string, (string Greeting, string Button)> Texts = new(StringComparer.Ordinal)
    {
        ["ko"] = ("갓 구운 빵 냄새가 가게를 가득 채웠어요! 손님들이 줄을 서서 기다리고 있어요.", "굽기!"),
        ["en"] = ("The smell of fresh bread fills the shop! Customers are lining up at the counter.", "Bake!"),
        ["ja"] = ("焼きたてのパンの香りがお店いっぱいに広がりました！お客さんが並んでいます。", "焼く！"),
        ["zh-TW"] = ("剛出爐的麵包香氣充滿了整間店！客人們正在櫃檯前排隊。", "烘焙！"),
        ["zh-CN"] = ("刚出炉的面包香气充满了整间店！客人们正在柜台前排队。", "烘焙！"),
        ["fr"] = ("L'odeur du pain frais remplit la boutique ! Les clients font la queue au comptoir.", "Cuire !"),
        ["de"] = ("Der Duft von frischem Brot erfüllt den Laden! Die Kunden stehen an der Theke Schlange.", "Backen!"),
    };

    public override string Name => "engine-sample";

    public override void Open(HeadlessHost host, string language)
    {
        var sprites = SpriteLibrary.Of(host.App);
        // A language without an entry throws here, before Open has created any object.
        var (greeting, button) = Texts[language];
        _ = new GameObject("Main Camera").AddComponent<Camera>();
        var bread = new GameObject("Bread");
        bread.AddComponent<SpriteRenderer>().Sprite = sprites.Get("Bread", "chocolate-croissant");
        bread.Transform.LocalPosition = new Vector3(-1.8f, -2.2f, 0);
        // Sways between the two positions, 0.6 across and 0.3 down, so the bread's place in a
        // picture depends on the moment it is taken.
        bread.Transform.LocalMoveTo(new Vector3(-1.2f, -2.5f, 0), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var cat = new GameObject("Cat");
        cat.Transform.LocalPosition = new Vector3(1.1f, -5.4f, 0);
        cat.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        cat.AddComponent<SpriteRenderer>().Sprite = sprites.Get("Characters", "Cha_Main_Cat_Idle01");

        // The title, panel and button all hang from this rectangle, so the canvas has to exist
        // before them.
        var root = new GameObject("Canvas", ui: true).AddComponent<Canvas>().RectTransform;
        var title = Ui(root, "Title").Place(new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(560, 72), new Vector2(0.5f, 1));
        title.GameObject.AddComponent<Image>().Sprite = sprites.Get("CanvasUI", "UI_Ribbon");
        var titleText = Label(Ui(title, "Text").Stretch(40, 8, 40, 14), "Tuftwick", 40, SKColors.White);
        titleText.OutlineColor = new SKColor(0xC5, 0x45, 0x4C);

        var panel = Ui(root, "Panel").Place(new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(640, 300), new Vector2(0.5f, 1));
        var panelImage = panel.GameObject.AddComponent<Image>();
        panelImage.Sprite = sprites.Get("CanvasUI", "UI_Panel");
        // Slicing stretches the middle of the art and keeps its borders, so the corners hold their
        // shape at 640 by 300.
        panelImage.Type = ImageType.Sliced;
        // Insets of 48 on each side leave the text 544 by 204 of the panel.
        var text = Label(Ui(panel, "Greeting").Stretch(48, 48, 48, 48), greeting, 30, new SKColor(0x5A, 0x34, 0x28));
        // The greetings differ in length while the box stays fixed, so 30 is the largest size and
        // a longer text may come out smaller.
        text.ShrinkToFit = true;

        var bake = Ui(root, "BakeButton").Place(new Vector2(0.5f, 0), new Vector2(-160, 80), new Vector2(280, 96), new Vector2(0.5f, 0));
        var face = bake.GameObject.AddComponent<Image>();
        face.Sprite = sprites.Get("CanvasUI", "UI_Btn_Primary");
        face.Type = ImageType.Sliced;
        bake.GameObject.AddComponent<Button>();
        var caption = Label(Ui(bake, "Text").Stretch(16, 14, 16, 8), button, 34, SKColors.White);
        caption.OutlineColor = new SKColor(0x5C, 0x9E, 0x3F);
        // Comes last so that the step runs on the complete scene; an object added after it would
        // miss that step.
        host.Step();
    }

    /// <summary>
    /// Returns the rectangle rather than the object, so that Place or Stretch can be chained
    /// straight on.
    /// </summary>
    private static RectTransform Ui(RectTransform parent, string name) => new GameObject(name, parent, ui: true).RectTransform;

    /// <summary>
    /// Adds the text to the object that owns the rectangle, which the caller has already sized, and
    /// hands the label back for extras such as an outline.
    /// </summary>
    private static Label Label(RectTransform rt, string text, float size, SKColor color)
    {
        var label = rt.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }
}
