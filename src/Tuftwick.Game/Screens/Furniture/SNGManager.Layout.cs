/*
 * Builds the furniture room's object tree in code and plays its three short effects. Build makes
 * the root, then the room area with its walls, floors, glows, celebration and furniture
 * containers, then the lock card and the bars, and hands back the component with its root switched
 * off. Siblings made later draw over earlier ones, so the order of the calls is the layering. The
 * public fields filled here are what the rest of the class works on: Init hooks the buttons up,
 * SetField and SetUIbyEditing switch the groups on and off, and Unlock and SetRecentFurniture
 * start the effects.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>
/// The room's look: wall and floor per layout with the pieces over them, the goods bar along the top, the slot,
/// reset, photo and box buttons along the bottom, the edit bar above it, and the lock card until the room opens.
/// </summary>
public sealed partial class SNGManager
{
    /// <summary>
    /// Sets how many walls, floors, furniture containers and slot buttons are built. Shown and
    /// SNGSlotButton.Price spell out slots 1 and 2 on their own, so a larger value here needs both
    /// of them changed too.
    /// </summary>
    public const int LayoutSlots = 3;
    private const float BottomBarHeight = 124;
    private const float RoundButton = 96;

    public Button? editButton;
    public Button? shareButton;
    public Button? resetButton;
    public Button? editInBoxButton;
    public Button? editDownlayerButton;
    public Button? editHorizonButton;
    public Button? editCheckButton;
    public Button? unlockButton;
    /// <summary>
    /// Carries the count of furniture ready to upgrade; SetField clears it while the room is
    /// locked.
    /// </summary>
    public Reddot? editButtonReddot;
    public Image? editButtonImage;
    public Sprite? closeBoxImage;
    public Sprite? openBoxImage;
    public GameObject? editUI;
    public RectTransform? bottomUILayout;
    public List<SNGSlotButton> slotButtons { get; } = [];
    public Label? unlockLevelText;
    public GameObject? lockObj;
    /// <summary>
    /// Holds the hint strip above the bottom bar, not anything to do with unlocking. SetField shows
    /// it once the room is open, while SetUIbyEditing hides the pill inside it, so the two switches
    /// do not undo each other.
    /// </summary>
    public GameObject? unlockObj;
    public Label? hintText;

    /// <summary>The padlock of the lock card, which springs open on unlocking.</summary>
    public Image? lockImageAnimator;
    /// <summary>
    /// The three container lists are indexed by layout slot and must stay equally long: SlotCount
    /// reads this one, and ShowFurnitureSlot uses the same index on all three.
    /// </summary>
    public List<RectTransform> furnitureContents { get; } = [];
    public List<RectTransform> floorContents { get; } = [];
    public List<RectTransform> wallContents { get; } = [];
    /// <summary>
    /// Becomes null once ShowField finds the room open, as the burst is for the first visit. Until
    /// then ChangeWallPaper and ChangeFloor take a value here as the sign that a glow may still be
    /// lit.
    /// </summary>
    public GameObject? sngOpenEffect;
    public GameObject? effectWall;
    public GameObject? effectFloor;
    public GameObject? furnitureEffect;

    /// <summary>Where the goods counters and the menu button go while the room shows.</summary>
    public Transform? sngHUDTopTransform;
    public Transform? sngHUDTopRightTransform;

    /// <summary>Builds the room, hidden, on the HUD canvas.</summary>
    public static SNGManager Build(RectTransform canvas)
    {
        var root = Kit.Rect(canvas, "SNG").Stretch();
        var room = root.GameObject.AddComponent<SNGManager>();
        Kit.Fill(root, "Back", Palette.Walnut);
        var area = Kit.Rect(root, "Room").Place(0.5f, 0.5f, 0, 0, RoomPieces.RoomSize.X, RoomPieces.RoomSize.Y);
        for (var i = 0; i < LayoutSlots; i++)
        {
            // All layouts' walls lie on the same spot, and so do their floors; ShowFurnitureSlot
            // leaves one of each active.
            room.wallContents.Add(Kit.Rect(area, "Wall" + i).Place(0.5f, 1, 0, 0, RoomPieces.RoomSize.X, RoomPieces.WallHeight));
            // The floor is moved down by exactly the wall's height, so its top edge meets the
            // wall's bottom edge.
            room.floorContents.Add(Kit.Rect(area, "Floor" + i).Place(0.5f, 1, 0, -RoomPieces.WallHeight, RoomPieces.RoomSize.X, RoomPieces.FloorHeight));
        }

        // The skirting board between the floor and the bottom bar.
        var skirting = Kit.Fill(area, "Skirting", Palette.Wood);
        skirting.RectTransform.Place(0.5f, 1, 0, -(RoomPieces.WallHeight + RoomPieces.FloorHeight), RoomPieces.RoomSize.X, 14);
        // Slot 0's container serves as the pattern, but the glow fits whichever slot is showing,
        // because the wall containers share one rectangle, as do the floor containers.
        room.effectWall = Glow(area, "EffectWall", room.wallContents[0]);
        room.effectFloor = Glow(area, "EffectFloor", room.floorContents[0]);

        // The celebration stands behind the pieces, so the first ones placed show in front of it.
        room.sngOpenEffect = OpenEffect(area);
        for (var i = 0; i < LayoutSlots; i++)
        {
            // The containers fill the whole room area, so a piece's position means the same spot
            // in whichever slot it is placed.
            room.furnitureContents.Add(Kit.Rect(area, "Furniture" + i).Stretch());
        }

        // One puff is shared by all slots. It starts in slot 0's container, and SetRecentFurniture
        // moves it into the container of the piece being set down.
        var puff = Kit.Picture(room.furnitureContents[0], "FurnitureEffect", "CanvasUI", "UI_FlourPuff");
        puff.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 120), new Vector2(0.5f, 0.5f));
        puff.RaycastTarget = false;
        room.furnitureEffect = puff.GameObject;
        puff.GameObject.SetActive(false);

        // The lock card covers the room but not the bars, so the menu and the arrows still work while it is locked.
        room.BuildLock(root);
        room.BuildTop(root);
        room.BuildBottom(root);
        room.BuildEditBar(root);
        root.GameObject.SetActive(false);
        return room;
    }

    /// <summary>
    /// Copies the container's anchor, position, size and pivot. That gives the same rectangle
    /// because both are children of the room area and the container is anchored to a point, so
    /// AnchorMin alone is enough. It stays hidden until Unlock lights it.
    /// </summary>
    private static GameObject Glow(RectTransform area, string name, RectTransform over)
    {
        var glow = Kit.Picture(area, name, "CanvasUI", "UI_Glow");
        glow.RectTransform.Place(over.AnchorMin, over.AnchoredPosition, over.SizeDelta, over.Pivot);
        glow.Color = new SkiaSharp.SKColor(0xFF, 0xFF, 0xFF, 0xB0);
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }

    /// <summary>
    /// Groups the burst and its sparkles under one parent, so PlayCelebration can scale and fade
    /// them together. None of the pictures take touches, so the pieces and buttons stay usable
    /// while it plays.
    /// </summary>
    private static GameObject OpenEffect(RectTransform area)
    {
        var effect = Kit.Rect(area, "SNGOpenEffect").Place(0.5f, 0.5f, 0, 80, 560, 560);
        var burst = Kit.Picture(effect, "Burst", "CanvasUI", "UI_Sunburst");
        burst.RectTransform.Stretch();
        burst.RaycastTarget = false;
        // Each entry is an offset from the centre and a size: the first sparkle is 70 wide, 180 to
        // the left and 140 up, which keeps it inside the 560 square.
        foreach (var (x, y, size) in new[] { (-180f, 140f, 70f), (170f, 190f, 56f), (120f, -150f, 64f), (-150f, -120f, 48f) })
        {
            var sparkle = Kit.Picture(effect, "Sparkle", "CanvasUI", "UI_Sparkle");
            sparkle.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size), new Vector2(0.5f, 0.5f));
            sparkle.RaycastTarget = false;
        }

        effect.GameObject.SetActive(false);
        return effect.GameObject;
    }

    /// <summary>
    /// Makes only empty mounting points; nothing is put into them here.
    /// </summary>
    private void BuildTop(RectTransform root)
    {
        var top = Kit.Rect(root, "Top").Place(0.5f, 1, 0, 0, 720, Sizes.TopBarHeight + 20);
        var goods = Kit.Rect(top, "Goods").Place(0, 1, 16, -28, 560, Sizes.CounterHeight);
        var layout = goods.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 12;
        // With size control off in both directions the row spaces its children but leaves them
        // their own width and height.
        layout.ControlChildSizeAlong = false;
        layout.ControlChildSizeAcross = false;
        sngHUDTopTransform = goods;
        sngHUDTopRightTransform = Kit.Rect(top, "Right").Place(1, 1, -10, -12, 84, 84);
    }

    private void BuildBottom(RectTransform root)
    {
        var bottom = Kit.Rect(root, "Bottom").Place(0.5f, 0, 0, 10, 700, BottomBarHeight);
        bottomUILayout = bottom;
        // The width is that of the buttons plus the gaps between them: 3 × 84 + 2 × 10 = 272. The
        // 10 must match the row's Spacing below.
        var slots = Kit.Rect(bottom, "Slots").Place(0, 0.5f, 0, 0, (LayoutSlots * SNGSlotButton.Size) + ((LayoutSlots - 1) * 10), SNGSlotButton.Size);
        var row = slots.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 10;
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        for (var i = 0; i < LayoutSlots; i++)
        {
            var slot = SNGSlotButton.Build(slots, i);
            // The button needs this link to switch layouts; without it a tap on an open slot does
            // nothing.
            slot.room = this;
            // A button's place in the list is its slot number, which SetSlotButtons relies on.
            slotButtons.Add(slot);
        }

        // The offsets run from the bar's right edge to each button's centre. At 300 and 190 the
        // centres are 110 apart, leaving 14 between two buttons 96 wide.
        resetButton = Round(bottom, "Reset", "UI_Trash", 1, -300);
        shareButton = Round(bottom, "Share", "UI_Photo", 1, -190);
        var edit = Kit.Picture(bottom, "Edit", "CanvasUI", "UI_Btn_Plain", sliced: true);
        edit.RectTransform.Place(1, 0.5f, 0, 0, 150, 116);
        editButtonImage = Kit.Picture(edit.Transform, "Icon", "CanvasUI", "UI_Btn_FurnitureBox1");
        editButtonImage.RectTransform.Stretch(24, 12, 24, 8);
        editButtonImage.PreserveAspect = true;
        editButtonImage.RaycastTarget = false;
        // The icon is built with the closed box, so its own sprite is kept as the one SetBoxIcon
        // goes back to.
        closeBoxImage = editButtonImage.Sprite;
        openBoxImage = SpriteLibrary.Of(root.GameObject.App).Get("CanvasUI", "UI_Btn_FurnitureBox2");
        editButton = edit.GameObject.AddComponent<Button>();
        editButtonReddot = Reddot.Build(edit.Transform, "Reddot");
        // Starts cleared; SetEditButtonReddot brings it up when there is a count to show.
        editButtonReddot.KillReddot();

        var hint = Kit.Rect(root, "Hint").Place(0.5f, 0, 0, BottomBarHeight + 24, 620, 44);
        unlockObj = hint.GameObject;
        var pill = Kit.Picture(hint, "Pill", "CanvasUI", "UI_Toast", sliced: true);
        pill.RectTransform.Stretch();
        pill.RaycastTarget = false;
        // Must stay a direct child of the pill: SetUIbyEditing hides the label's parent, so an
        // object put between them would be hidden in the pill's place.
        hintText = ScreenKit.Text(pill.Transform, "Text", FurnitureStrings.HoldToMove, TypeScale.Label);
        hintText.Color = Palette.White;
        hintText.ShrinkToFit = true;
        hintText.RectTransform.Stretch(20, 2, 20, 2);
    }

    /// <summary>
    /// The pivot is the centre, so x gives the middle of the button and not its edge. The icon lets
    /// touches through to the face, which carries the Button. The click handler is added later, in
    /// Init.
    /// </summary>
    private static Button Round(Transform parent, string name, string icon, float anchorX, float x)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.Place(new Vector2(anchorX, 0.5f), new Vector2(x, 0), new Vector2(RoundButton, RoundButton), new Vector2(0.5f, 0.5f));
        var picture = Kit.Picture(face.Transform, "Icon", "CanvasUI", icon);
        picture.RectTransform.Stretch(18, 18, 18, 18);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return face.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Lies over the same strip of screen as the hint, so SetUIbyEditing shows one or the other.
    /// The centres stand 110 apart, from -165 to 165; the outer buttons reach 213 from the middle,
    /// inside the bar's half width of 240.
    /// </summary>
    private void BuildEditBar(RectTransform root)
    {
        var bar = Kit.Picture(root, "EditBar", "CanvasUI", "UI_Panel_Inner", sliced: true);
        bar.RectTransform.Place(0.5f, 0, 0, BottomBarHeight + 20, 480, RoundButton + 24);
        editUI = bar.GameObject;
        editInBoxButton = Round(bar.Transform, "InBox", "UI_Btn_FurnitureBox1", 0.5f, -165);
        editDownlayerButton = Round(bar.Transform, "Downlayer", "UI_LayerDown", 0.5f, -55);
        editHorizonButton = Round(bar.Transform, "Horizon", "UI_Flip", 0.5f, 55);
        editCheckButton = Round(bar.Transform, "Check", "Icon_Check", 0.5f, 165);
        bar.GameObject.SetActive(false);
    }

    private void BuildLock(RectTransform root)
    {
        var cover = Kit.Fill(root, "Lock", new SkiaSharp.SKColor(0x2E, 0x1A, 0x22, 0x66));
        lockObj = cover.GameObject;
        var card = Kit.Picture(cover.Transform, "Card", "CanvasUI", "UI_Panel", sliced: true);
        card.RectTransform.Place(0.5f, 0.5f, 0, 40, 560, 600);
        var column = Kit.Rect(card.Transform, "Column").Stretch(Sizes.PopupPadding, Sizes.PopupPadding, Sizes.PopupPadding, Sizes.PopupPadding);
        var layout = column.GameObject.AddComponent<LinearLayout>();
        layout.Spacing = 14;
        layout.ChildAlignment = Alignment.MiddleCenter;
        // The padlock is centred in a row of its own, with its pivot in the middle, so PlayOpen
        // can scale it about its centre.
        var lockRow = ScreenKit.Row(column, "LockRow", 130);
        lockImageAnimator = Kit.Picture(lockRow, "Padlock", "CanvasUI", "UI_Lock");
        lockImageAnimator.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120), new Vector2(0.5f, 0.5f));
        lockImageAnimator.PreserveAspect = true;
        lockImageAnimator.RaycastTarget = false;
        var title = ScreenKit.Text(column, "Title", FurnitureStrings.RoomTitle, TypeScale.Title);
        title.ShrinkToFit = true;
        title.GameObject.AddComponent<LayoutElement>().PreferredHeight = 52;
        var pitch = ScreenKit.Text(column, "Pitch", FurnitureStrings.RoomPitch);
        pitch.Wrap = true;
        pitch.ShrinkToFit = true;
        pitch.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        // Left empty here because the level comes from a table and the language can change;
        // SetField writes the text while the room is locked.
        unlockLevelText = Kit.Text(column, "UnlockLevel", "", TypeScale.Body);
        unlockLevelText.Color = Palette.TealDark;
        unlockLevelText.ShrinkToFit = true;
        unlockLevelText.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        // No click action is passed, because Init adds Unlock as the listener.
        unlockButton = ScreenKit.CentredButton(column, "UnlockButton", ButtonLook.Primary, FurnitureStrings.Unlock, null);
    }

    /// <summary>The padlock springs open and fades; then the lock card goes with it.</summary>
    private void PlayOpen()
    {
        if (lockImageAnimator is not { } padlock)
        {
            // Without a padlock there is nothing to wait for, so the card that Unlock kept up goes
            // down at once.
            lockObj?.SetActive(isLocked);
            return;
        }

        padlock.GameObject.SetActive(true);
        // Set back to full size first, since an earlier run ends at a scale of 0.01.
        padlock.Transform.LocalScale = Vector3.One;
        // Swells to 1.25 over 0.2, then shrinks to almost nothing over 0.3, so the card goes after
        // 0.5 in all.
        Tweens.Sequence()
            .Append(padlock.Transform.ScaleTo(1.25f, 0.2f).SetEase(Ease.OutQuad))
            .Append(padlock.Transform.ScaleTo(0.01f, 0.3f).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                // The lock state is read when the animation ends, not when it starts, so the card
                // follows whatever the state is by then.
                padlock.GameObject.SetActive(false);
                lockObj?.SetActive(isLocked);
            })
            .SetId(padlock);
    }

    /// <summary>The burst grows in and fades after a moment; the object stays until the room is entered again.</summary>
    private void PlayCelebration()
    {
        if (sngOpenEffect is not { } effect)
        {
            return;
        }

        effect.SetActive(true);
        // The group is added on the first run and reused after that; it lets one alpha fade the
        // burst and the sparkles together.
        var group = effect.GetComponent<CanvasGroup>() ?? effect.AddComponent<CanvasGroup>();
        // An earlier run ends at alpha 0, so without this a second one would be invisible.
        group.Alpha = 1;
        group.BlocksRaycasts = false;
        effect.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        // Grows for 0.4, holds for 1.6 and fades for 0.6, which makes 2.6 in all before it is
        // switched off.
        Tweens.Sequence()
            .Append(effect.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutQuad))
            .AppendInterval(1.6f)
            .Append(group.FadeTo(0, 0.6f))
            .AppendCallback(() => effect.SetActive(false))
            .SetId(effect);
    }

    /// <summary>The flour puff where a piece was set down.</summary>
    private void PlayPuff()
    {
        if (furnitureEffect is not { } puff)
        {
            return;
        }

        // Only scales and hides: SetRecentFurniture has already moved the puff into place and
        // switched it on.
        puff.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Tweens.Sequence()
            .Append(puff.Transform.ScaleTo(1.1f, 0.35f).SetEase(Ease.OutQuad))
            .AppendCallback(() => puff.SetActive(false))
            .SetId(puff);
    }
}
