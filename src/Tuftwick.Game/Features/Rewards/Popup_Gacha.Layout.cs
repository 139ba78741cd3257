/*
 * Builds the box-opening popup's visuals and runs their motion with tweens. Layout creates the
 * views once and leaves the reward and burst pieces hidden, and the play methods then reset and
 * reuse them. An opening goes from PlayDrop to PlayBurst, with StartWobble rocking the box between
 * taps; drop and burst both end by calling OnBoxReady, which hands control back to the opening
 * logic. ShowGoods or ShowFurniture has to choose the reward view, because PlayBurst moves the
 * reveal without making it visible. Motion of the box, lid, ring, confetti and reveal shares
 * boxRoot as its tween id, so one kill stops it together, while the glow spins under its own id.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>
/// The box opening's look and motion: the stage's backdrop, a glow turning behind the box, the box that drops in and
/// wobbles (anticipation), the lid that flies off in a ring of light and confetti (burst) and the reward that pops up
/// over it (reveal).
/// </summary>
public sealed partial class Popup_Gacha
{
    private const float BoxSize = 300;
    /// <summary>
    /// Pieces are made once and replayed on each burst. Twelve gives each of the six confetti
    /// pictures two pieces.
    /// </summary>
    private const int ConfettiCount = 12;

    /// <summary>The pattern tints of the main and the seasonal stage.</summary>
    private static class Theme
    {
        public static readonly SKColor PatternMain = Palette.Oat;
        public static readonly SKColor PatternSeasonal = Palette.Mint;
    }

    public RectTransform? bgParent;
    public RectTransform? doorParent;
    public List<Image> patternImages { get; } = [];
    public Image? boxImage;
    public Image? boxCapImage;
    public Image? boxTapeImage;
    public Button? boxButton;
    public Label? remainCountText;
    public Label? hintText;
    public Button? skipButton;
    public GoodsItemElement? goodsView;
    public Image? furnitureView;
    /// <summary>
    /// A child of furnitureView, so it disappears with it and never shows beside goods.
    /// </summary>
    public GameObject? newMark;
    /// <summary>
    /// Moves body, tape and lid as one, and doubles as the id of the tweens that StopBoxMotion
    /// kills.
    /// </summary>
    private RectTransform? boxRoot;
    private RectTransform? revealRoot;
    private Image? glow;
    private Image? ring;
    private readonly List<Image> confetti = [];

    protected override float PanelWidth => 720;

    protected override bool HasCloseButton => false;

    protected override bool DimCloses => false;

    /// <summary>
    /// The backdrop hangs on the popup's own Transform so it can fill the screen, while the box
    /// stage and the skip row go into the content column.
    /// </summary>
    protected override void Layout(RectTransform content)
    {
        // The frame's panel stays invisible: the stage's backdrop fills the screen instead.
        if (Panel.GameObject.GetComponent<Image>() is { } panel)
        {
            panel.Color = SKColors.Transparent;
        }

        var pattern = Kit.Fill(Transform, "Pattern", Theme.PatternMain);
        // Indexes 1, 2 and 3 stack the pattern, the illustrations and the doors in that order,
        // behind the siblings that follow them. Changing one index alone can put the flat pattern
        // over the art.
        pattern.Transform.SetSiblingIndex(1);
        patternImages.Add(pattern);
        bgParent = Kit.Rect(Transform, "Backgrounds").Stretch();
        bgParent.SetSiblingIndex(2);
        doorParent = Kit.Rect(Transform, "Doors").Stretch();
        doorParent.SetSiblingIndex(3);

        // Siblings draw in creation order: glow, box, ring, confetti, reveal, then the texts.
        // Creating them in another order would, for example, put the glow in front of the box.
        var stage = Kit.Rect(content, "Stage");
        stage.GameObject.AddComponent<LayoutElement>().PreferredHeight = 820;

        glow = Kit.Picture(stage, "Glow", "CanvasUI", "UI_Sunburst");
        glow.RectTransform.Place(0.5f, 0.5f, 0, -40, 640, 640);
        glow.Color = Palette.Butter.WithAlpha(170);
        glow.RaycastTarget = false;

        boxRoot = Kit.Rect(stage, "Box");
        // The last argument sets the pivot at the bottom centre, so squashes and wobbles act about
        // the base and the box seems to stand on a floor. The height of -120 is also where
        // PlayDrop lands; change both together.
        boxRoot.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(BoxSize, BoxSize), new Vector2(0.5f, 0));
        boxImage = Kit.Picture(boxRoot, "Body", "GachaUI", "UI_GachaBox_Main_Normal");
        boxImage.RectTransform.Stretch();
        boxImage.PreserveAspect = true;
        boxTapeImage = Kit.Picture(boxRoot, "Tape", "GachaUI", "UI_GachaBoxTape_Main_Normal");
        boxTapeImage.RectTransform.Stretch();
        boxTapeImage.PreserveAspect = true;
        boxCapImage = Kit.Picture(boxRoot, "Cap", "GachaUI", "UI_GachaBoxCap_Main_Normal");
        boxCapImage.RectTransform.Stretch();
        boxCapImage.PreserveAspect = true;
        boxButton = boxRoot.GameObject.AddComponent<Button>();
        // The tweens below drive the box's scale, so the button's own press effect is turned off.
        boxButton.PressAnimation = false;
        boxRoot.GameObject.AddComponent<Image>().Color = SKColors.Transparent;

        ring = Kit.Picture(stage, "Ring", "CanvasUI", "UI_RingBurst");
        ring.RectTransform.Place(0.5f, 0.5f, 0, 60, 420, 420);
        ring.RaycastTarget = false;
        for (var i = 0; i < ConfettiCount; i++)
        {
            // Cycles through pictures 1 to 6: piece 5 gets UI_Confetti6 and piece 6 starts again
            // at UI_Confetti1.
            var piece = Kit.Picture(stage, "Confetti" + i, "CanvasUI", "UI_Confetti" + ((i % 6) + 1));
            piece.RectTransform.Place(0.5f, 0.5f, 0, 60, 34, 34);
            piece.RaycastTarget = false;
            confetti.Add(piece);
        }

        revealRoot = Kit.Rect(stage, "Reveal");
        revealRoot.Place(0.5f, 0.5f, 0, 170, 240, 240);
        var shine = Kit.Picture(revealRoot, "Shine", "CanvasUI", "UI_Glow");
        shine.RectTransform.Stretch(-60, -60, -60, -60);
        shine.RaycastTarget = false;
        goodsView = Kit.Rect(revealRoot, "Goods").GameObject.AddComponent<GoodsItemElement>();
        goodsView.RectTransform.Stretch();
        goodsView.maxHeight = 180;
        // A fixed frame for the icon, as high as maxHeight. ShowGoods stretches the icon to this
        // frame after filling the view.
        var iconBox = Kit.Rect(goodsView.RectTransform, "IconBox");
        iconBox.Place(0.5f, 1, 0, 0, 200, 180);
        goodsView.imgIcon = Kit.Picture(iconBox, "Icon", "CanvasUI", "UI_Coin");
        goodsView.imgIcon.PreserveAspect = true;
        goodsView.imgIcon.RaycastTarget = false;
        goodsView.txtCount = Kit.TextOnColour(goodsView.RectTransform, "Count", "", Palette.Walnut, TypeScale.Title);
        goodsView.txtCount.RectTransform.Place(0.5f, 0, 0, -10, 240, 56);
        furnitureView = Kit.Picture(revealRoot, "Furniture", "CanvasUI", "UI_Item_Random");
        furnitureView.RectTransform.Stretch(10, 10, 10, 10);
        furnitureView.PreserveAspect = true;
        furnitureView.RaycastTarget = false;
        var mark = Kit.Picture(furnitureView.Transform, "New", "CanvasUI", "UI_NewMark");
        mark.RaycastTarget = false;
        newMark = mark.GameObject;
        ((RectTransform)newMark.Transform).Place(1, 1, 10, 10, 80, 48);

        remainCountText = Kit.TextOnColour(stage, "Remain", "", Palette.Walnut, TypeScale.Title);
        remainCountText.RectTransform.Place(0.5f, 0.5f, 140, -100, 120, 60);
        hintText = Shop.ShopLook.Localize(Kit.TextOnColour(stage, "Hint", "", Palette.Walnut, TypeScale.Title), Shop.ShopStrings.TapToOpen);
        hintText.RectTransform.Place(0.5f, 0, 0, 60, 600, 60);

        var skipRow = Kit.Rect(content, "SkipRow");
        skipRow.GameObject.AddComponent<LayoutElement>().PreferredHeight = Sizes.ButtonHeight;
        skipButton = Kit.FaceButton(skipRow, "Skip", ButtonLook.Primary, "");
        skipButton.RectTransform.Place(0.5f, 0.5f, 0, 0, 240, Sizes.ButtonHeight);
        Shop.ShopLook.Localize(skipButton.Caption()!, Shop.ShopStrings.Skip);
        // The views are created active, so both groups are hidden here or the placeholder coin and
        // the ring would show before the first drop.
        HideViews();
        HideBurst();
    }

    /// <summary>
    /// Creates new objects on each call and caches nothing. For the stage name Main it looks up
    /// GachaIllust_Main and Gacha_DoorPattern_Main; a missing parent or sprite leaves null in that
    /// slot of the group, and the other picture is still made.
    /// </summary>
    private BackgroundGroup CreateBackground(string stageName)
    {
        GameObject? Make(RectTransform? parent, string sprite, float height)
        {
            if (parent is null || ResourceManager.GetSpriteFromAtlas("GachaUI", sprite) is not { } art)
            {
                return null;
            }

            var image = Kit.Rect(parent, sprite).GameObject.AddComponent<Image>();
            image.Sprite = art;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.RectTransform.Place(0.5f, 0, 0, 0, 720, height);
            return image.GameObject;
        }

        return new BackgroundGroup(stageName, Make(bgParent, "GachaIllust_" + stageName, 1280), Make(doorParent, "Gacha_DoorPattern_" + stageName, 260));
    }

    /// <summary>
    /// Hides both reward views as well as their root, so that whichever is shown next never appears
    /// together with the other.
    /// </summary>
    private void HideViews()
    {
        goodsView?.GameObject.SetActive(false);
        furnitureView?.GameObject.SetActive(false);
        revealRoot?.GameObject.SetActive(false);
    }

    /// <summary>
    /// A finished burst leaves its pieces active at zero alpha, and a stopped one may leave them
    /// half faded; this clears both cases.
    /// </summary>
    private void HideBurst()
    {
        ring?.GameObject.SetActive(false);
        foreach (var piece in confetti)
        {
            piece.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The view is switched on before the callback fills it in. The icon is stretched last, so a
    /// size set by the callback does not survive.
    /// </summary>
    private void ShowGoods(Action<GoodsItemElement> fill)
    {
        HideViews();
        revealRoot?.GameObject.SetActive(true);
        goodsView?.GameObject.SetActive(true);
        if (goodsView is not null)
        {
            fill(goodsView);

            // The reveal fills its box, whatever the icon's own size.
            goodsView.imgIcon?.RectTransform.Stretch();
        }
    }

    private void ShowFurniture(int index, bool isNew)
    {
        HideViews();
        revealRoot?.GameObject.SetActive(true);
        if (furnitureView is null)
        {
            return;
        }

        furnitureView.GameObject.SetActive(true);
        var info = Model.Data.TableManager.instance._dataFurniture.GetInfo(index);
        // An index without a table row clears the sprite, so the previous reward's picture does
        // not linger.
        furnitureView.Sprite = info is null ? null : ResourceManager.GetSprite(info.GetImg());
        newMark?.SetActive(isNew);
    }

    /// <summary>The box falls in from above and lands with a squash; then it takes taps.</summary>
    private void PlayDrop()
    {
        if (boxRoot is null)
        {
            // With no box to animate, readiness is reported at once; otherwise the opening would
            // wait for a callback that never comes.
            OnBoxReady();
            return;
        }

        // Old tweens must go before the pose is reset, or they would overwrite the new position,
        // scale and lid.
        StopBoxMotion();
        HideBurst();
        HideViews();
        hintText?.GameObject.SetActive(false);
        ResetCap();
        boxRoot.AnchoredPosition = new Vector2(0, 480);
        boxRoot.LocalScale = Vector3.One;
        boxRoot.LocalRotation = 0;
        // Falls 600 units, from 480 to -120, then squashes, stretches and settles. OnBoxReady
        // comes after 0.42 + 0.08 + 0.1 + 0.08 = 0.68 seconds.
        Tweens.Sequence()
            .Append(Tweens.To(() => boxRoot.AnchoredPosition, v => boxRoot.AnchoredPosition = v, new Vector2(0, -120), 0.42f).SetEase(Ease.InQuad))
            .Append(boxRoot.ScaleTo(new Vector3(1.12f, 0.86f, 1), 0.08f).SetEase(Ease.OutQuad))
            .Append(boxRoot.ScaleTo(new Vector3(0.96f, 1.06f, 1), 0.1f).SetEase(Ease.InOutQuad))
            .Append(boxRoot.ScaleTo(Vector3.One, 0.08f))
            .AppendCallback(OnBoxReady)
            .SetId(boxRoot);
        SpinGlow();
    }

    /// <summary>The tapped box shakes, its lid flies off in a ring of light and confetti, and the reward pops up.</summary>
    private void PlayBurst(bool first)
    {
        hintText?.GameObject.SetActive(false);
        if (boxRoot is null || revealRoot is null)
        {
            OnBoxReady();
            return;
        }

        // Ends the wobble or an earlier burst. The box may be caught tilted or squashed, so its
        // rotation and scale are put back before the new tweens start.
        StopBoxMotion();
        boxRoot.LocalRotation = 0;
        boxRoot.LocalScale = Vector3.One;
        var cap = boxCapImage?.RectTransform;
        // The lid flies only on the first burst of a box. It then stays away at zero alpha until
        // ResetCap runs in the next drop.
        if (first && cap is not null)
        {
            cap.AnchoredPosition = Vector2.Zero;
            Tweens.Sequence()
                .Append(Tweens.To(() => cap.AnchoredPosition, v => cap.AnchoredPosition = v, new Vector2(60, 260), 0.35f).SetEase(Ease.OutQuad))
                .Join(cap.LocalRotateTo(-35, 0.35f))
                .Join(boxCapImage!.FadeTo(0, 0.35f))
                .SetId(boxRoot);
        }

        Tweens.Sequence()
            .Append(boxRoot.ScaleTo(new Vector3(1.1f, 0.9f, 1), 0.07f))
            .Append(boxRoot.ScaleTo(Vector3.One, 0.12f).SetEase(Ease.OutBack))
            .SetId(boxRoot);

        if (ring is not null)
        {
            ring.GameObject.SetActive(true);
            ring.Alpha = 1;
            ring.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
            ring.Transform.ScaleTo(1.6f, 0.45f).SetEase(Ease.OutQuad).SetId(boxRoot);
            ring.FadeTo(0, 0.45f).SetEase(Ease.InQuad).SetId(boxRoot);
        }

        for (var i = 0; i < confetti.Count; i++)
        {
            var piece = confetti[i];
            // Spaces the pieces evenly round a circle, 30 degrees apart for twelve, plus a random
            // offset. It uses the cosmetic random source, not the one that draws rewards.
            var angle = (i * MathF.Tau / confetti.Count) + (App.CosmeticRandom.Value * 0.4f);
            var reach = 220 + (App.CosmeticRandom.Value * 120);
            var rt = piece.RectTransform;
            piece.GameObject.SetActive(true);
            piece.Alpha = 1;
            rt.AnchoredPosition = new Vector2(0, 60);
            // The circle is centred on the burst point at height 60, and the final -80 makes the
            // pieces sag as if falling. With zero random parts, piece 3 points straight up (90
            // degrees, reach 220) and ends at (0, 200).
            var end = new Vector2(MathF.Cos(angle) * reach, 60 + (MathF.Sin(angle) * reach) - 80);
            Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, end, 0.7f).SetEase(Ease.OutCubic).SetId(boxRoot);
            rt.LocalRotateTo(App.CosmeticRandom.Range(-270f, 270f), 0.7f).SetId(boxRoot);
            piece.FadeTo(0, 0.7f).SetEase(Ease.InCubic).SetId(boxRoot);
        }

        revealRoot.LocalScale = new Vector3(0.1f, 0.1f, 1);
        revealRoot.AnchoredPosition = new Vector2(0, 40);
        // The reward overshoots to 1.18 and settles at 1. OnBoxReady follows after 0.22 + 0.14 +
        // 0.12 = 0.48 seconds, later than the lid's 0.35 but before the confetti's 0.7, so a quick
        // next burst can cut the confetti short.
        Tweens.Sequence()
            .Append(revealRoot.ScaleTo(1.18f, 0.22f).SetEase(Ease.OutQuad))
            .Join(Tweens.To(() => revealRoot.AnchoredPosition, v => revealRoot.AnchoredPosition = v, new Vector2(0, 190), 0.22f).SetEase(Ease.OutQuad))
            .Append(revealRoot.ScaleTo(1f, 0.14f).SetEase(Ease.InOutQuad))
            .AppendInterval(0.12f)
            .AppendCallback(OnBoxReady)
            .SetId(boxRoot);
    }

    /// <summary>While waiting for a tap the box rocks gently.</summary>
    private void StartWobble()
    {
        if (boxRoot is null)
        {
            return;
        }

        boxRoot.LocalRotation = 0;
        // One cycle takes 1.38 seconds, 0.9 of it at rest, and ends at the angle it began with, so
        // the endless loop has no jump. It runs until StopBoxMotion.
        Tweens.Sequence()
            .Append(boxRoot.LocalRotateTo(5, 0.12f).SetEase(Ease.InOutQuad))
            .Append(boxRoot.LocalRotateTo(-5, 0.24f).SetEase(Ease.InOutQuad))
            .Append(boxRoot.LocalRotateTo(0, 0.12f).SetEase(Ease.InOutQuad))
            .AppendInterval(0.9f)
            .SetLoops(-1)
            .SetId(boxRoot);
    }

    /// <summary>
    /// Restarted by each drop. Its separate id keeps the glow turning through bursts, when the
    /// box's tweens are killed.
    /// </summary>
    private void SpinGlow()
    {
        if (glow is null)
        {
            return;
        }

        // Without this, each new drop would add another endless spin on top of the last.
        glow.Transform.KillTweens();
        glow.Transform.LocalRotation = 0;
        // A relative full turn ends in the pose it started from, so the 12-second loop repeats
        // without a visible seam.
        glow.Transform.LocalRotateTo(-360, 12f).SetEase(Ease.Linear).SetRelative().SetLoops(-1).SetId(glow);
    }

    /// <summary>
    /// Undoes the lid's flight: offset, tilt and fade. Call it after StopBoxMotion, since a lid
    /// tween still running would move the lid away again.
    /// </summary>
    private void ResetCap()
    {
        if (boxCapImage is null)
        {
            return;
        }

        boxCapImage.RectTransform.AnchoredPosition = Vector2.Zero;
        boxCapImage.RectTransform.LocalRotation = 0;
        boxCapImage.Alpha = 1;
    }

    /// <summary>
    /// Reaches the ring, confetti and reveal too, as they carry the same id. It restores no pose;
    /// callers reset what they need.
    /// </summary>
    private void StopBoxMotion()
    {
        if (boxRoot is not null)
        {
            Tweens.KillById(boxRoot);
        }
    }

    protected override void OnDisable()
    {
        // The wobble and the glow loop forever, so they are stopped here rather than left running
        // on a hidden popup.
        StopBoxMotion();
        if (glow is not null)
        {
            Tweens.KillById(glow);
        }

        base.OnDisable();
    }
}
