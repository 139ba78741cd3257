/*
 * Builds the fitting room's widgets and the form buttons of its list. Layout makes only the first
 * form and the first character button; AddMannequinButton and AddCharacterButton supply more when
 * SetMannequins and SetUnderCharacters run out. The button lists work as pools: surplus entries
 * are switched off and used again later. MannequinButton holds the pieces of one form, and
 * SetMarks switches its four marks.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>The fitting room's look: the preview in the changing room, the costume's sticker and name, the forms of the chosen character and the row of characters.</summary>
public sealed partial class Popup_FittingRoom
{
    private const float FormWidth = 120;
    private const float FormHeight = 170;

    /// <summary>
    /// Index 0 is the figure and index 1 its shadow. Both are null until Layout has run.
    /// </summary>
    public Image[] imgPreview { get; } = new Image[2];
    public Image? imgCostumeIcon;
    public Label? txtCostumeName;
    public ScrollView? mannequinScrollRect;
    /// <summary>
    /// Entry k stands for the k-th costume of the current character in table order. The order on
    /// screen differs, as SetMannequins sets it through sibling indexes only.
    /// </summary>
    public List<MannequinButton> btnMannequins { get; } = [];
    /// <summary>
    /// A single frame serves the whole list, and SetCheckerTransform moves it from form to form.
    /// </summary>
    public Image? checker;
    public ButtonCost? btnPurchase;
    public ScrollView? charactersScrollRect;
    public List<Button> characterButtons { get; } = [];
    /// <summary>
    /// Runs parallel to characterButtons: both grow together, and one index serves both as well as
    /// characterIndexes.
    /// </summary>
    public List<Reddot> characterReddots { get; } = [];

    private RectTransform? _mannequinContent;
    private RectTransform? _characterContent;
    private RectTransform? _previewRoot;

    /// <summary>Filled in when shown: the texts are read after the scene is built.</summary>
    protected override string? Title => "";

    protected override float PanelWidth => 680;

    protected override void Layout(RectTransform content)
    {
        var top = Kit.Rect(content, "Top");
        top.GameObject.AddComponent<LayoutElement>().PreferredHeight = 380;
        var room = Kit.Picture(top, "Room", "SpritesBG", "Img_FittingRoom");
        room.RectTransform.Place(0, 0.5f, 0, 0, 260, 360);
        room.RaycastTarget = false;
        // PlayChangeCloth scales this object, so the figure and its shadow, both children of the
        // room, bounce along with it.
        _previewRoot = room.RectTransform;
        // The second picture is the figure's shadow on the curtain behind it.
        imgPreview[1] = Kit.Rect(room.Transform, "Shadow").GameObject.AddComponent<Image>();
        imgPreview[1].RectTransform.Place(new Vector2(0.5f, 0), new Vector2(10, 10), new Vector2(200, 240), new Vector2(0.5f, 0));
        imgPreview[1].Color = Palette.Cocoa;
        imgPreview[1].Alpha = 0.22f;
        // Created after the shadow so that it is drawn over it.
        imgPreview[0] = Kit.Rect(room.Transform, "Preview").GameObject.AddComponent<Image>();
        imgPreview[0].RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(200, 240), new Vector2(0.5f, 0));
        foreach (var image in imgPreview)
        {
            image.RaycastTarget = false;
        }

        var side = Kit.Rect(top, "Side").Stretch(280, 0, 0, 0);
        imgCostumeIcon = Kit.Rect(side, "Sticker").GameObject.AddComponent<Image>();
        imgCostumeIcon.RectTransform.Place(0.5f, 1, 0, -30, 96, 96);
        imgCostumeIcon.PreserveAspect = true;
        txtCostumeName = Kit.Text(side, "Name", "", TypeScale.Title);
        txtCostumeName.RectTransform.Place(0.5f, 1, 0, -140, 320, 110);
        txtCostumeName.Wrap = true;
        txtCostumeName.ShrinkToFit = true;
        var buy = Kit.FaceButton(side, "Purchase", ButtonLook.Gem, "");
        buy.RectTransform.Place(0.5f, 0, 0, 20, 260, Sizes.ButtonHeight);
        // ButtonCost is put on an ordinary face button here, so its button and text have to be
        // linked by hand before SetButtonContent can be used.
        btnPurchase = buy.GameObject.AddComponent<ButtonCost>();
        btnPurchase._button = buy;
        btnPurchase.goodsText = buy.Caption();

        var forms = Kit.Picture(content, "Forms", "CanvasUI", "UI_Panel_Inner", sliced: true);
        // The heights belong together: the panel is 170 + 30 = 200, and the insets of 5 above and
        // below leave the 190 that the list is given as 170 + 20.
        forms.GameObject.AddComponent<LayoutElement>().PreferredHeight = FormHeight + 30;
        (mannequinScrollRect, _mannequinContent) = BoutiqueKit.HorizontalList(forms.Transform, "MannequinList", FormHeight + 20, 12);
        ((RectTransform)mannequinScrollRect.Transform).Stretch(10, 5, 10, 5);
        // The first form has to exist from the start: the frame below needs a parent, and
        // SetMannequins falls back on entry 0 when no listed costume is worn.
        btnMannequins.Add(MannequinButton.Build(_mannequinContent, "Mannequin0", FormWidth, FormHeight));
        checker = Kit.Picture(btnMannequins[0].Transform, "Checker", "CanvasUI", "UI_Frame_Select", sliced: true);
        // Negative insets let the frame stand out 6 units on each side of the form.
        checker.RectTransform.Stretch(-6, -6, -6, -6);
        checker.RaycastTarget = false;

        (charactersScrollRect, _characterContent) = BoutiqueKit.HorizontalList(content, "Characters", 112, 10);
        var first = Kit.Picture(_characterContent, "Character0", "CanvasUI", "UI_Btn_Round");
        first.RectTransform.SizeDelta = new Vector2(100, 100);
        // The picture lets taps through to the round button under it. SetUnderCharacters finds
        // this child by the name "Icon", so the name must stay.
        Kit.Rect(first.Transform, "Icon").Stretch(14, 14, 14, 14).GameObject.AddComponent<Image>().RaycastTarget = false;
        characterButtons.Add(first.GameObject.AddComponent<Button>());
        characterReddots.Add(Reddot.Build(first.Transform, "Reddot"));
    }

    /// <summary>
    /// Has to build the same structure as the first character button in Layout, because
    /// SetUnderCharacters treats both alike. The caller adds the results to both lists.
    /// </summary>
    private (Button Button, Reddot Dot) AddCharacterButton(int i)
    {
        var face = Kit.Picture(_characterContent!, "Character" + i, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.SizeDelta = new Vector2(100, 100);
        Kit.Rect(face.Transform, "Icon").Stretch(14, 14, 14, 14).GameObject.AddComponent<Image>().RaycastTarget = false;
        return (face.GameObject.AddComponent<Button>(), Reddot.Build(face.Transform, "Reddot"));
    }

    private MannequinButton AddMannequinButton(int k) => MannequinButton.Build(_mannequinContent!, "Mannequin" + k, FormWidth, FormHeight);
}

/// <summary>One form of the fitting room's list, with its four marks: lock cover, sale mark, special sticker, new mark.</summary>
public sealed class MannequinButton : Component
{
    public Button? button;
    public Image? picture;
    /// <summary>
    /// The form's background, which also carries the button and is tinted to show whether the
    /// costume can be had.
    /// </summary>
    public Image? face;
    public GameObject? lockCover;
    public GameObject? saleMark;
    public GameObject? specialSticker;
    public GameObject? newMark;

    /// <summary>
    /// Creates a form with its marks hidden. Later children are drawn over earlier ones, so the
    /// picture comes first, then the lock cover, then the three corner marks.
    /// </summary>
    public static MannequinButton Build(RectTransform parent, string name, float width, float height)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", "UI_Btn_Plain", sliced: true);
        face.RectTransform.SizeDelta = new Vector2(width, height);
        var m = face.GameObject.AddComponent<MannequinButton>();
        m.face = face;
        m.button = face.GameObject.AddComponent<Button>();
        m.picture = Kit.Rect(face.Transform, "Picture").GameObject.AddComponent<Image>();
        // A form of 120 by 170 gets a picture of 110 by 154. SetMannequins sets the same size
        // again, so both places have to change together.
        m.picture.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(width - 10, height - 16), new Vector2(0.5f, 0));
        m.picture.PreserveAspect = true;
        m.picture.RaycastTarget = false;
        // An alpha of 0x55, 85 of 255, covers the form by a third and leaves it recognisable. The
        // cover ignores the pointer so that a locked form can still be tapped for its preview.
        var cover = Kit.Fill(face.Transform, "Lock", new SkiaSharp.SKColor(0x2E, 0x1A, 0x22, 0x55));
        cover.RaycastTarget = false;
        Kit.Picture(cover.Transform, "Icon", "CanvasUI", "UI_Lock").RectTransform.Place(0.5f, 0.5f, 0, 0, 56, 56);
        m.lockCover = cover.GameObject;
        var sale = Kit.Picture(face.Transform, "Sale", "CanvasUI", "UI_Coin_Small");
        sale.RectTransform.Place(0, 0, 6, 6, 40, 40);
        sale.RaycastTarget = false;
        m.saleMark = sale.GameObject;
        var special = Kit.Picture(face.Transform, "Special", "CanvasUI", "UI_Sticker_Special");
        special.RectTransform.Place(1, 0, -4, 4, 44, 44);
        special.RaycastTarget = false;
        m.specialSticker = special.GameObject;
        var fresh = Kit.Picture(face.Transform, "New", "CanvasUI", "UI_NewMark");
        fresh.RectTransform.Place(0, 1, -4, 4, 56, 32);
        fresh.RaycastTarget = false;
        m.newMark = fresh.GameObject;
        m.SetMarks(false, false, false, false);
        return m;
    }

    /// <summary>
    /// The marks are independent of each other; a costume can be locked, on sale, special and new
    /// at once.
    /// </summary>
    public void SetMarks(bool locked, bool selling, bool special, bool isNew)
    {
        lockCover?.SetActive(locked);
        saleMark?.SetActive(selling);
        specialSticker?.SetActive(special);
        newMark?.SetActive(isNew);
    }
}
