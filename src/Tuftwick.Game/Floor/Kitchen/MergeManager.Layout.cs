/*
 * Builds the kitchen's objects in code and changes their pictures with the season. BuildView runs
 * once and lays down the backdrop, benches, worktable, trays layer and ovens layer, then lifts the
 * dough layer above them; creation order is drawing order, so moving a step changes what covers
 * what. MakeTray and MakeOven add single trays and ovens to those layers and therefore need
 * BuildView to have run. Pictures that are mere decoration have RaycastTarget off, because clicks
 * and dropped doughs are resolved by what the pointer hits.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Shared;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The kitchen's look: backdrop, five benches of trays, the kneading bear, gauge, refrigerator and the oven row.</summary>
public partial class MergeManager
{
    /// <summary>Design lines of the backdrop (from its top, in canvas units).</summary>
    public const float BottomBenchY = 911;
    /// <summary>
    /// Through Design, (360, 1072) becomes (0, -432): centred, 432 units below the kitchen's
    /// middle.
    /// </summary>
    public const float OvenCentreY = 1072;

    /// <summary>
    /// Null until BuildView has run, which also uses it as the sign that the view exists.
    /// </summary>
    public RectTransform? kitchenRoot;
    public RectTransform? trayContainer;
    /// <summary>
    /// Shares its origin with trayContainer, so the same coordinates mean the same spot in both.
    /// </summary>
    public RectTransform? doughLayer;
    public RectTransform? ovenContainer;
    public Image? backdrop;

    /// <summary>
    /// In building order, the topmost bench first; SetKitchenSeasonLook repaints them together.
    /// </summary>
    private readonly List<Image> benches = [];

    /// <summary>A backdrop point, from the top-left, as a position in the kitchen's centred units.</summary>
    public static Vector2 Design(float x, float y) => new(x - 360, 640 - y);

    private void BuildView()
    {
        if (kitchenRoot is not null)
        {
            return;
        }

        var go = new GameObject("Kitchen", Transform, ui: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        kitchenRoot = go.RectTransform;
        kitchenRoot.SizeDelta = new Vector2(720, 1280);
        // Without a GameScene the kitchen still gets a place, 20 units to the left.
        var at = GameScene.Exists ? GameScene.instance.mergePosition : new Vector3(-20, 0, 0);
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        // At this scale the 720 by 1280 canvas measures 7.2 by 12.8 units in its parent's space.
        go.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);

        backdrop = Kit.Picture(kitchenRoot, "Backdrop", "SpritesBG", "Img_Kitchen_Main");
        backdrop.RectTransform.Stretch();
        backdrop.RaycastTarget = false;
        // Counts down so that the bottom bench, r = 0, is made last and drawn over those behind
        // it. That one lies at Design(360, 933), 22 below the bench line; each higher r moves up
        // by one height_TrayPrefab.
        for (var r = 4; r >= 0; r--)
        {
            var bench = Kit.Picture(kitchenRoot, "Bench" + r, "SpritesBG", "Img_Bench_Main");
            bench.RectTransform.Place(0.5f, 0.5f, 0, 0, 690, 120);
            bench.RectTransform.AnchoredPosition = Design(360, BottomBenchY - (r * height_TrayPrefab) + 22);
            bench.RaycastTarget = false;
            benches.Add(bench);
        }

        // Made before the trays layer, so that trays and their bubble are drawn over the worktable
        // and refrigerator.
        BuildWorktable();
        trayContainer = Layer("Trays", Design(360, BottomBenchY));
        var add = Kit.Picture(trayContainer, "AddTray", "SpritesBG", "Img_Slot_Tray");
        add.RectTransform.Place(0.5f, 0.5f, 0, 0, 128, 84);
        addTrayImage = add;
        addTrayButton = add.GameObject;
        addTrayPrice = PriceBadge(add.Transform);
        add.GameObject.AddComponent<Button>().OnClick.AddListener(OnAddTrayClicked);
        doughLayer = Layer("Doughs", Design(360, BottomBenchY));
        trayBubble = MakeConstructBubble(trayContainer, "TrayBubble");

        ovenContainer = Layer("Ovens", Design(360, OvenCentreY));
        var addOven = Kit.Picture(ovenContainer, "AddOven", "SpritesBG", "Img_Slot_Oven");
        addOven.RectTransform.Place(0.5f, 0.5f, 0, 0, 128, 160);
        addOvenButton = addOven.GameObject;
        addOvenPrice = PriceBadge(addOven.Transform);
        addOven.GameObject.AddComponent<Button>().OnClick.AddListener(OnAddOvenClicked);
        ovenBubble = MakeConstructBubble(ovenContainer, "OvenBubble");

        // Doughs are drawn over the ovens too, so one dragged onto an oven stays in sight.
        doughLayer.SetAsLastSibling();
    }

    /// <summary>The backdrop and benches of a stage's look: the shown season's, or on the main stage its kitchen theme (put up or previewed).</summary>
    public void SetKitchenSeasonLook(int stage)
    {
        // The enum member's name becomes the end of the sprite name, so renaming a member means
        // renaming its pictures. A value without a name turns into its digits.
        var season = ((Tuftwick.Model.Data.SeasonalType)stage).ToString();
        if (backdrop is not null)
        {
            // When the atlas has no such picture the present one stays, so a season without its
            // own art keeps the last look.
            backdrop.Sprite = ResourceManager.GetSpriteFromAtlas("SpritesBG", "Img_Kitchen_" + season) ?? backdrop.Sprite;
        }

        foreach (var bench in benches)
        {
            bench.Sprite = ResourceManager.GetSpriteFromAtlas("SpritesBG", "Img_Bench_" + season) ?? bench.Sprite;
        }
    }

    /// <summary>
    /// Makes the bear, table, gauge and refrigerator and stores their parts in the fields that the
    /// dough timer and drop rules work with. Needs kitchenRoot.
    /// </summary>
    private void BuildWorktable()
    {
        var bear = Kit.Picture(kitchenRoot!, "MergeNPC", "Characters", "Man_Main_Bear_Idle01");
        bear.RectTransform.Place(0.5f, 0.5f, 0, 0, 200, 240);
        bear.RectTransform.AnchoredPosition = Design(300, 215);
        mergeNPC = bear.GameObject.AddComponent<KitchenCharacter>();
        mergeNPC.body = bear;
        // Made after the bear to cover its lower part: the bear, 240 high around 215, reaches down
        // to 335, while the table, 128 high around 320, begins at 256.
        var table = Kit.Picture(kitchenRoot!, "Worktable", "SpritesBG", "Img_Worktable");
        table.RectTransform.Place(0.5f, 0.5f, 0, 0, 320, 128);
        table.RectTransform.AnchoredPosition = Design(300, 320);
        table.RaycastTarget = false;

        var gauge = Kit.Rect(kitchenRoot!, "DoughGauge").Place(0.5f, 0.5f, 0, 0, 100, 100);
        gauge.AnchoredPosition = Design(522, 236);
        guageTime = gauge.GameObject.AddComponent<GuageTime>();
        var track = Kit.Picture(gauge, "Track", "CanvasUI", "UI_Gauge_Round");
        track.RectTransform.Stretch();
        track.RaycastTarget = false;
        // Two rings of the same size lie on one track, the boosted one on top; the icon and time
        // are made later and stay above both.
        guageTime.inGuageImage = Ring(gauge, "Fill", Palette.Leaf);
        guageTime.boostedInGuageImage = Ring(gauge, "FillBoost", Palette.Marmalade);
        var icon = Blank(gauge, "Icon");
        icon.RectTransform.Place(0.5f, 0.5f, 0, 0, 58, 58);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        guageTime.iconImage = icon;
        var text = Kit.TextOnColour(gauge, "Time", "", Palette.Cocoa, TypeScale.Label);
        text.RectTransform.Place(0.5f, 0, 0, -16, 120, 30);
        guageTime.remainTimeText = text;

        var fridge = Kit.Picture(kitchenRoot!, "Refrigerator", "SpritesBG", "Img_Refrigerator");
        fridge.RectTransform.Place(0.5f, 0.5f, 0, 0, 110, 151);
        fridge.RectTransform.AnchoredPosition = Design(640, 290);
        fridge.GameObject.AddComponent<Button>().OnClick.AddListener(OnClickRefrigerator);
        // The same object is the button to click and the drop target: IsRefrigeratorTouched
        // compares a hit with it by identity, so a hit on a child would not count.
        openRefrigeratorButton = fridge.GameObject;
        var pill = Kit.Picture(fridge.Transform, "Count", "CanvasUI", "UI_CounterPill", sliced: true);
        // On the fridge's lower door: below it the top-right tray's construction bubble rises.
        pill.RectTransform.Place(0.5f, 0, 0, 22, 88, 34);
        pill.RaycastTarget = false;
        pill.Color = Palette.Cocoa;
        refrigeratorCountImage = pill;
        refrigeratorCountText = Kit.Text(pill.Transform, "Text", "0/0", TypeScale.Label);
        refrigeratorCountText.RectTransform.Stretch();
    }

    // The round gauge fills clockwise as a tinted ring drawn over its track.
    private static Image Ring(RectTransform parent, string name, SkiaSharp.SKColor colour)
    {
        var fill = Kit.Picture(parent, name, "CanvasUI", "UI_Gauge_Round");
        fill.RectTransform.Stretch();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        // 170 of 255 is two thirds opaque, so the track's drawing still shows through the tint.
        fill.Color = colour.WithAlpha(170);
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>
    /// An image without a sprite, for pictures that are chosen later, such as the dough's or the
    /// gauge's icon.
    /// </summary>
    private static Image Blank(Transform parent, string name) => Kit.Rect(parent, name).GameObject.AddComponent<Image>();

    /// <summary>
    /// Zero in size: a layer serves as an origin for its children, whose positions are offsets from
    /// that point.
    /// </summary>
    private RectTransform Layer(string name, Vector2 at)
    {
        var layer = Kit.Rect(kitchenRoot!, name).Place(0.5f, 0.5f, 0, 0, 0, 0);
        layer.AnchoredPosition = at;
        return layer;
    }

    /// <summary>
    /// Adds ButtonPlus to the parent itself, not to the badge, so price and icon are reached from
    /// the slot's own object.
    /// </summary>
    private static ButtonPlus PriceBadge(Transform parent)
    {
        var plus = parent.GameObject.AddComponent<ButtonPlus>();
        var pill = Kit.Picture(parent, "Price", "CanvasUI", "UI_CounterPill", sliced: true);
        pill.RectTransform.Place(0.5f, 0.5f, 0, -18, 104, 34);
        pill.RaycastTarget = false;
        var coin = Kit.Picture(pill.Transform, "Icon", "CanvasUI", "UI_CounterPill");
        coin.RectTransform.Place(0, 0.5f, 16, 0, 28, 28);
        coin.RaycastTarget = false;
        plus.icon = coin;
        plus.price = Kit.Text(pill.Transform, "Amount", "", TypeScale.Label);
        // The left margin of 30 keeps the amount clear of the coin, which is 28 wide and centred
        // at 16, and so ends at 30.
        plus.price.RectTransform.Stretch(30, 0, 4, 0);
        var sign = Kit.Text(parent, "Plus", "+", TypeScale.Title);
        sign.Color = Palette.Leaf;
        sign.RectTransform.Place(0.5f, 0.5f, 0, 16, 60, 50);
        return plus;
    }

    /// <summary>
    /// The face and the completion burst are siblings, so each can be shown without the other, but
    /// the root must be active for either. Root and burst start hidden.
    /// </summary>
    private static BubbleConstruct MakeConstructBubble(RectTransform parent, string name)
    {
        var root = Kit.Rect(parent, name).Place(0.5f, 0.5f, 0, 0, ConstructBubbleSize.X, ConstructBubbleSize.Y);
        var bubble = root.GameObject.AddComponent<BubbleConstruct>();
        var face = Kit.Picture(root, "Bubble", "CanvasUI", "UI_SpeechBubble");
        face.RectTransform.Stretch();
        bubble._bubbleObject = face.GameObject;
        var icon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Construction");
        icon.RectTransform.Place(0.5f, 0.5f, 0, 8, 44, 44);
        icon.RaycastTarget = false;
        bubble._bubbleIcon = icon;
        // The time hangs below the bubble over the tray, light or dark: outlined, it reads on both.
        var text = Kit.TextOnColour(face.Transform, "Time", "", Palette.Cocoa, TypeScale.Label);
        text.RectTransform.Place(0.5f, 0, 0, -16, 110, 28);
        bubble._remainTextText = text;
        var burst = Kit.Picture(root, "Done", "CanvasUI", "UI_RingBurst");
        burst.RectTransform.Place(0.5f, 0.5f, 0, -60, 160, 160);
        burst.RaycastTarget = false;
        bubble._constructCompleteEffect = burst.GameObject;
        burst.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return bubble;
    }

    /// <summary>
    /// Makes a tray and its dough as a pair. Order, home position and the entry in trays are left
    /// to the caller, and the drop rules rely on them: they look up trays[dough.order].
    /// </summary>
    private MergeTray MakeTray()
    {
        var image = Kit.Picture(trayContainer!, "Tray", "SpritesBG", "Img_Table_Merge801");
        image.RectTransform.Place(0.5f, 0.5f, 0, 0, 128, 84);
        var tray = image.GameObject.AddComponent<MergeTray>();
        tray._image = image;
        tray.owner = this;
        // A child of the dough layer, not of the tray, so it can be dragged over other trays and
        // ovens without being covered.
        var doughImage = Blank(doughLayer!, "Dough");
        doughImage.RectTransform.Place(0.5f, 0.5f, 0, 0, 100, 80);
        doughImage.PreserveAspect = true;
        var dough = doughImage.GameObject.AddComponent<MergeDough>();
        dough.sprite = doughImage;
        dough.touchArea = doughImage;
        dough.owner = this;
        // Must follow the sprite and touchArea assignments, since the setter passes the flag on to
        // both; set earlier, it would leave the empty image visible and touchable.
        dough._isAvailable = false;
        tray._dough = dough;
        return tray;
    }

    /// <summary>
    /// The caller still has to give the oven its order and add it to ovens, or IsOvenAvailable will
    /// not accept it as a target.
    /// </summary>
    private OvenSlot MakeOven()
    {
        var root = Kit.Rect(ovenContainer!, "Oven").Place(0.5f, 0.5f, 0, 0, 128, 160);
        // First child, hence behind the oven; at 200 by 200 it shows around the 128 by 160 body.
        var glow = Kit.Picture(root, "Glow", "CanvasUI", "UI_Glow");
        glow.RectTransform.Place(0.5f, 0.5f, 0, 10, 200, 200);
        glow.RaycastTarget = false;
        var look = Kit.Picture(root, "Look", "SpritesBG", "Img_Oven_Off");
        look.RectTransform.Stretch();
        look.RaycastTarget = false;
        // An invisible image on the root catches the pointer for the whole oven. OnDoughDropped
        // looks for OvenSlot on the very object that was hit, so the hit has to land here and not
        // on a child picture.
        var hit = root.GameObject.AddComponent<Image>();
        hit.Color = SkiaSharp.SKColors.Transparent;
        var oven = root.GameObject.AddComponent<OvenSlot>();
        oven.ovenImage = look;
        oven.glow = glow;
        oven.owner = this;

        // Centred 74 above the oven's middle and 64 high, it spans 42 to 106 and so straddles the
        // top edge at 80.
        var bubbleRoot = Kit.Rect(root, "Bubble").Place(0.5f, 0.5f, 0, 74, 124, 64);
        var face = Kit.Picture(bubbleRoot, "Face", "CanvasUI", "UI_SpeechBubble");
        face.RectTransform.Stretch();
        face.RaycastTarget = false;
        var bubble = bubbleRoot.GameObject.AddComponent<BubbleOven>();
        var icon = Blank(bubbleRoot, "Icon");
        icon.RectTransform.Place(0.5f, 0.5f, -32, 6, 44, 44);
        icon.RaycastTarget = false;
        bubble.icon = icon;
        var track = Kit.Picture(bubbleRoot, "Track", "CanvasUI", "UI_Gauge_Track", sliced: true);
        track.RectTransform.Place(0.5f, 0, 0, 6, 100, 14);
        track.RaycastTarget = false;
        var fill = Kit.Picture(track.Transform, "Fill", "CanvasUI", "UI_Gauge_Fill", sliced: true);
        fill.RectTransform.Stretch(2, 2, 2, 2);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        bubble.guage = fill;
        var time = Kit.TextOnColour(bubbleRoot, "Time", "", Palette.Cocoa, TypeScale.Label);
        time.RectTransform.Place(0.5f, 0.5f, 22, 8, 70, 28);
        bubble.time = time;
        oven.bubbleOven = bubble;
        bubbleRoot.GameObject.SetActive(false);
        return oven;
    }
}
