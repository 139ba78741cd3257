/*
 * Builds the shop's widgets once and keeps the long scroll cheap to draw while it shows. Layout
 * makes the tabs, the viewport and the sections, and the Build methods store what they make in
 * fields that the filling code later gives rows to. Labels whose outline depends on the stage are
 * gathered in skinLabels for ApplySkin. While the shop shows, Update reports scrolling, fades out
 * blocks away from the view and makes a few label images a frame. CollectCulled has to run after
 * the rows are filled, because filling can add cards that Cull would not know of.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Shop;

/// <summary>The shop's look: tabs over one tall scroll of sections, each built from the shop entry parts.</summary>
public sealed partial class ShopManager
{
    /// <summary>The scroll's inner width: the popup frame keeps its content this wide.</summary>
    private const float Inner = 576;
    /// <summary>Short enough that the panel's ribbon stays below the goods bar, which the shop brings to the front.</summary>
    private const float ScrollHeight = 790;
    /// <summary>
    /// Built once and not added to by the fill, so this is also the largest number of consumable
    /// rows the shop can show; BoxEntries limits the boxes in the same way.
    /// </summary>
    private const int ConsumableEntries = 4;
    private const int BoxEntries = 5;
    /// <summary>
    /// Shared by the carousel and by each page put into it, so the two sizes must stay equal.
    /// </summary>
    private static readonly Vector2 PackagePage = new(520, 430);

    /// <summary>The entries of one goods group and how to make another.</summary>
    public sealed class EntryGroup(RectTransform layout, Func<ShopElement> create)
    {
        public RectTransform Layout { get; } = layout;

        /// <summary>
        /// Entry i shows row i of the last fill; entries past the last row stay in the list,
        /// inactive.
        /// </summary>
        public List<ShopElement> Elements { get; } = [];

        /// <summary>
        /// Makes a card in the group's grid but does not add it to Elements; the caller has to do
        /// that, or the card would get no row.
        /// </summary>
        public Func<ShopElement> Create { get; } = create;
    }

    public ScrollView? scrollView;
    public RectTransform? totalLayout;
    public List<Button> tabButtons { get; } = [];
    public List<Reddot> tabReddots { get; } = [];
    /// <summary>
    /// Indexed by the value of Taps, not by the order in which the sections are built.
    /// </summary>
    public List<RectTransform> tabTargets { get; } = [];
    /// <summary>
    /// Runs parallel to tabButtons and tabReddots: one index means one tab in all three.
    /// </summary>
    private readonly List<Image> tabFaces = [];
    public ShopVIPElement? vipElement;
    public GameObject? packageSection;
    public PackageCarousel? carousel;
    /// <summary>
    /// The carousel's strip. New package pages are made under it, and CollectCulled knows a page by
    /// this parent.
    /// </summary>
    private RectTransform? packageTemplateParent;
    public ShopPanelDaily? doughPanel;
    public ShopPanelDaily? furniturePanel;
    public EntryGroup? gemGroup;
    public ButtonBase? freeGemsButton;
    private Label? freeGemsLine;
    public EntryGroup? coinGroup;
    public EntryGroup? ticketGroup;
    public EntryGroup? adBlockGroup;
    public List<ShopConsumableItemElement> consumableItemElements { get; } = [];
    public List<ShopBoxElement> boxElements { get; } = [];
    /// <summary>
    /// Starts outside the range 0 to 1, so the first frame on show counts as a scroll and
    /// UpdateScroll gets the starting position.
    /// </summary>
    private float lastScroll = -1;

    /// <summary>Whether every label of the blocks culled outside the view has its text image made.</summary>
    private bool culledWarm;

    /// <summary>Labels of culled blocks made a frame: a few at a time, so that scrolling finds them ready.</summary>
    private const int WarmPerFrame = 4;

    /// <summary>The stage's look: the pattern behind the sections and the labels whose outline follows the stage.</summary>
    public Image? patternImage;
    public List<Label> skinLabels { get; } = [];

    /// <summary>Pattern and outline colours of the main bakery (0) and of a seasonal stage (1).</summary>
    public static readonly SkiaSharp.SKColor[] PatternColors = [Palette.Oat, Palette.Mint];
    public static readonly SkiaSharp.SKColor[] OutlineColors = [Palette.Walnut, Palette.TealDark];

    /// <summary>The blocks of the scroll that are left undrawn while outside the view: the scroll is long and the view short.</summary>
    private readonly List<(RectTransform Block, CanvasGroup Group)> culled = [];

    protected override string? Title => Strings.Text(ShopStrings.Title);

    protected override float PanelWidth => 700;

    protected override bool DimCloses => false;

    protected override void Layout(RectTransform content)
    {
        BuildTabs(content);
        var viewport = Kit.Rect(content, "Scroll");
        viewport.GameObject.AddComponent<LayoutElement>().PreferredHeight = ScrollHeight;
        viewport.GameObject.AddComponent<Mask>();
        // The pattern laid over this image is no raycast target, so the see-through image is what
        // remains to take a touch between the cards.
        var hit = viewport.GameObject.AddComponent<Image>();
        hit.Color = SkiaSharp.SKColors.Transparent;
        scrollView = viewport.GameObject.AddComponent<ScrollView>();
        patternImage = Kit.Fill(viewport, "Pattern", PatternColors[0]);
        patternImage.RaycastTarget = false;

        var total = ShopLook.Column(viewport, "TotalLayout", 28);
        // Both anchors share one point, so the width is Inner itself and does not stretch with the
        // viewport.
        total.AnchorMin = new Vector2(0.5f, 1);
        total.AnchorMax = new Vector2(0.5f, 1);
        total.SizeDelta = new Vector2(Inner, 100);
        total.AnchoredPosition = Vector2.Zero;
        scrollView.Content = total;
        totalLayout = total;

        // The calls run in the order the sections stand in the column, while each result goes to
        // the slot of its tab. The Package tab leads to the VIP section, which stands above the
        // packages, so BuildPackages returns no target. The five slots need Taps values from 0 to
        // 4, each used once; a slot left out would put a null into tabTargets.
        var targets = new RectTransform[5];
        targets[(int)Taps.Package] = BuildVip(total);
        BuildPackages(total);
        targets[(int)Taps.Daily] = BuildDaily(total);
        targets[(int)Taps.Goods] = BuildGoods(total);
        targets[(int)Taps.ConsumableItem] = BuildConsumables(total);
        targets[(int)Taps.Box] = BuildBoxes(total);
        tabTargets.AddRange(targets);
    }

    private void BuildTabs(RectTransform content)
    {
        var row = Kit.Rect(content, "Tabs");
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 64;
        var layout = row.GameObject.AddComponent<LinearLayout>();
        layout.Vertical = false;
        layout.Spacing = 4;
        for (var i = 0; i < ShopStrings.Tabs.Length; i++)
        {
            var face = Kit.Picture(row, "Tab" + i, "CanvasUI", "UI_Tab_Off", sliced: true);
            // The 16 is four gaps of 4, which fits five tabs: (576 - 16) / 5 = 112 each, and 5 *
            // 112 + 16 = 576. Another number of tabs or another spacing needs this figure changed
            // too.
            face.GameObject.AddComponent<LayoutElement>().PreferredWidth = (Inner - 16) / ShopStrings.Tabs.Length;
            var label = ShopLook.Localize(Kit.TextOnColour(face.Transform, "Text", "", Palette.Walnut, TypeScale.Label), ShopStrings.Tabs[i]);
            skinLabels.Add(label);
            label.RectTransform.Stretch(6, 6, 6, 6);
            tabButtons.Add(face.GameObject.AddComponent<Button>());
            tabFaces.Add(face);
            var dot = Reddot.Build(face.Transform, "Reddot");
            dot.RectTransform.Place(1, 1, 6, 6, 34, 34);
            dot.KillReddot();
            tabReddots.Add(dot);
        }
    }

    /// <summary>Pattern 1 and the seasonal outlines on a seasonal stage, pattern 0 and the main ones otherwise.</summary>
    private void ApplySkin(bool seasonal)
    {
        var look = seasonal ? 1 : 0;
        if (patternImage is not null)
        {
            patternImage.Color = PatternColors[look];
        }

        foreach (var label in skinLabels)
        {
            label.OutlineColor = OutlineColors[look];
        }
    }

    /// <summary>
    /// An index beyond the tabs built is ignored, so a call before BuildTabs does nothing.
    /// </summary>
    private void SetTabLook(int index, bool on)
    {
        if (index < tabFaces.Count)
        {
            tabFaces[index].Sprite = SpriteLibrary.Of(App).Get("CanvasUI", on ? "UI_Tab_On" : "UI_Tab_Off");
        }
    }

    /// <summary>
    /// Makes the card without any data; SetVipElement gives it its row. The section is returned
    /// because the Package tab scrolls to it.
    /// </summary>
    private RectTransform BuildVip(RectTransform total)
    {
        var section = ShopLook.Column(total, "VipSection", 12);
        vipElement = ShopLook.Card<ShopVIPElement>(section, "Vip", new Vector2(Inner, 220));
        ShopLook.Basics(vipElement, new Rect(16, 50, 150, 150));
        ShopLook.Desc(vipElement, new Vector2(180, 56), new Vector2(Inner - 200, 90));
        ShopLook.PriceButtons(vipElement, new Vector2(1, 0), new Vector2(-20, 16), 220);
        var discount = Kit.Text(vipElement.RectTransform, "Discount", "", TypeScale.Body);
        discount.RectTransform.Place(0, 0, 190, 24, 120, 50);
        vipElement.txtDiscount = discount;
        // A child of the discount label, so it moves and hides with the label, yet it can also be
        // switched off alone through strikeLine.
        var strike = Kit.Fill(discount.Transform, "Strike", Palette.JamDark);
        strike.RectTransform.Place(0.5f, 0.5f, 0, 0, 70, 4);
        vipElement.strikeLine = strike.GameObject;
        return section;
    }

    /// <summary>
    /// Builds an empty carousel: pages are made by CreatePackageElement when FillPackages meets a
    /// row that has no spare page.
    /// </summary>
    private void BuildPackages(RectTransform total)
    {
        var section = ShopLook.Column(total, "PackageSection", 12);
        skinLabels.Add(ShopLook.Heading(section, "Heading", ShopStrings.Tabs[(int)Taps.Package]));
        carousel = PackageCarousel.Build(section, "Packages", PackagePage, 40);
        carousel.Centered += _ => { };
        packageTemplateParent = carousel.Strip;
        // Kept so that FillPackages can hide the heading and the carousel together when there are
        // no package rows.
        packageSection = section.GameObject;
    }

    /// <summary>
    /// Builds the page for one row but neither fills nor places it; FillPackages does both, and has
    /// checked that the parent is there.
    /// </summary>
    private ShopPackageElement CreatePackageElement(ShopInfo row)
    {
        var parent = packageTemplateParent!;
        var name = "Package_" + row._index;
        // The class depends on the row index, and spare pages are kept under that same index, so a
        // reused page is of the right class for its row.
        ShopPackageElement page = row._index == (int)PackageType.SNSShare
            ? ShopLook.Card<ShopPackageSNSElement>(parent, name, PackagePage)
            : ShopLook.Card<ShopPackageElement>(parent, name, PackagePage);
        page.RectTransform.SizeDelta = PackagePage;
        // (520 - 200) / 2 = 160 on the left, which centres the 200 wide picture on the page.
        ShopLook.Basics(page, new Rect((PackagePage.X - 200) / 2, 54, 200, 150));
        ShopLook.Desc(page, new Vector2(20, 210), new Vector2(PackagePage.X - 40, 50));
        var slots = Kit.Rect(page.RectTransform, "Contents");
        slots.Place(0.5f, 1, 0, -266, PackagePage.X - 40, 74);
        var row0 = slots.GameObject.AddComponent<LinearLayout>();
        row0.Vertical = false;
        row0.Spacing = 8;
        row0.ChildAlignment = Alignment.MiddleCenter;
        // With both off, the row places the reward views but leaves them the size RewardView gave
        // them.
        row0.ControlChildSizeAlong = false;
        row0.ControlChildSizeAcross = false;
        for (var i = 0; i < 5; i++)
        {
            page.contentSlots.Add(RewardView(slots, "Slot" + i, 92));
        }

        ShopLook.PriceButtons(page, new Vector2(0.5f, 0), new Vector2(0, 18), 260);

        // Beside the price: a package bought in its cool-down tells when it comes back.
        page.txtCooltime = Kit.Text(page.RectTransform, "Cooltime", "", TypeScale.Label);
        page.txtCooltime.RectTransform.Place(1, 0, -12, 35, 118, 30);
        page.txtCooltime.ShrinkToFit = true;
        var tagValue = Kit.TextOnColour(page.RectTransform, "TagValue", "", Palette.JamDark, TypeScale.Body);
        tagValue.RectTransform.Place(1, 1, -16, -12, 110, 40);
        page.tagText = tagValue;
        // The label is its own tag object, so switching that object off hides the text as well.
        page.imgTagObject = tagValue.GameObject;
        return page;
    }

    /// <summary>A small reward view: the icon over its count.</summary>
    public static GoodsItemElement RewardView(Transform parent, string name, float size)
    {
        var rt = Kit.Rect(parent, name);
        rt.SizeDelta = new Vector2(size, size);
        var view = rt.GameObject.AddComponent<GoodsItemElement>();
        view.maxHeight = size - 24;
        // From 120 up, the count gets a taller strip and a larger type. At 120 the icon box is 100
        // by 80 above a strip of 40, filling the height exactly; at 92 the box is 72 by 68 and the
        // strip 28.
        var large = size >= 120;
        var countHeight = large ? 40 : 28;
        var box = Kit.Rect(rt, "IconBox");
        box.Place(0.5f, 1, 0, 0, size - 20, large ? size - countHeight : size - 24);
        view.imgIcon = Kit.Picture(box, "Icon", "CanvasUI", "UI_Coin");
        view.imgIcon.PreserveAspect = true;

        // Every reward fills the same box, so a small coin icon does not sit lost beside a large piece of furniture.
        view.fitSize = box.SizeDelta;
        view.txtCount = Kit.TextOnColour(rt, "Count", "", Palette.Cocoa, large ? TypeScale.Button : TypeScale.Label);
        view.txtCount.RectTransform.Place(0.5f, 0, 0, 0, size, countHeight);
        return view;
    }

    /// <summary>
    /// Both panels share one heading and one section, so the Daily tab leads to the dough panel,
    /// with the furniture below it.
    /// </summary>
    private RectTransform BuildDaily(RectTransform total)
    {
        var section = ShopLook.Column(total, "DailySection", 12);
        skinLabels.Add(ShopLook.Heading(section, "Heading", ShopStrings.Tabs[(int)Taps.Daily]));
        doughPanel = ShopPanelDaily.Build(section, "DoughPanel", ShopStrings.DailyDough, Inner);
        furniturePanel = ShopPanelDaily.Build(section, "FurniturePanel", ShopStrings.DailyFurniture, Inner);
        return section;
    }

    /// <summary>
    /// The order of these calls is the order on screen: the free gems stand between the gem and
    /// coin grids. FillGroup can hide each grid by itself, while the heading and the free-gems card
    /// stay.
    /// </summary>
    private RectTransform BuildGoods(RectTransform total)
    {
        var section = ShopLook.Column(total, "GoodsSection", 16);
        skinLabels.Add(ShopLook.Heading(section, "Heading", ShopStrings.Tabs[(int)Taps.Goods]));
        gemGroup = GoodsGroup(section, "Gems");
        BuildFreeGems(section);
        coinGroup = GoodsGroup(section, "Coins");
        ticketGroup = GoodsGroup(section, "Tickets");
        adBlockGroup = GoodsGroup(section, "AdSkips");
        return section;
    }

    /// <summary>The free-gems offer under the gem rows: a video of the ad manager's own, paid in gems.</summary>
    private void BuildFreeGems(RectTransform section)
    {
        var card = Kit.Picture(section, "FreeGems", "CanvasUI", "UI_Panel_Inner", sliced: true);
        card.RectTransform.SizeDelta = new Vector2(Inner, 110);
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        var icon = Kit.Picture(card.Transform, "Icon", "CanvasUI", "UI_Gem");
        icon.PreserveAspect = true;
        icon.RectTransform.Place(0, 0.5f, 20, 0, 72, 72);
        var title = ShopLook.Localize(Kit.Text(card.Transform, "Title", "", TypeScale.Body), ShopStrings.FreeGems);
        title.ShrinkToFit = true;
        title.Alignment = Alignment.MiddleLeft;
        // The text starts 16 past the icon's right edge (20 + 72 = 92) and is 236 wide, so it ends
        // at 344. The button, 200 wide and 20 from the right, starts at 356; widening either one
        // eats into the 12 between them.
        title.RectTransform.Place(0, 1, 108, -12, Inner - 340, 40);
        var line = Kit.Text(card.Transform, "Desc", "", TypeScale.Label);
        line.ShrinkToFit = true;
        line.MinFontSize = 13;
        line.Alignment = Alignment.UpperLeft;
        line.RectTransform.Place(0, 1, 108, -52, Inner - 340, 48);
        freeGemsLine = line;
        var button = ShopLook.PriceButton(card.Transform, "Watch", ButtonLook.Ad, 200);
        button.RectTransform.Place(1, 0.5f, -20, 0, 200, ShopLook.PriceHeight);
        // The callback is set once here; SetFreeGems later changes just the button's content and
        // enabled state, and fills in the line of text.
        button.SetButtonCB(GetRewardAdsGem);
        freeGemsButton = button;
    }

    private static EntryGroup GoodsGroup(RectTransform section, string name)
    {
        // Three cells take 552 of the 576 available, which leaves 24 for the gaps between them.
        var cell = new Vector2(184, 300);
        var grid = ShopLook.Grid(section, name, cell, 3);
        var group = new EntryGroup(grid, () =>
        {
            // ChildCount is read before the card is added, so the names count up as the grid
            // grows.
            var entry = ShopLook.Card<ShopGoodsElement>(grid, "Goods" + grid.ChildCount, cell);
            ShopLook.Basics(entry, new Rect(42, 68, 100, 64));

            // The amount sits under the corner tag, which would cover a long one ("800,000").
            entry.txtTitle!.RectTransform.Place(0.5f, 1f, 0, -30, cell.X - 24, 40);
            ShopLook.Desc(entry, new Vector2(8, 134), new Vector2(cell.X - 16, 70));
            ShopLook.PriceButtons(entry, new Vector2(0.5f, 0), new Vector2(0, 12), cell.X - 24);
            entry.txtCooltime = Kit.Text(entry.RectTransform, "Cooltime", "", TypeScale.Label);
            entry.txtCooltime.RectTransform.Place(0.5f, 0, 0, 76, cell.X - 20, 22);
            return entry;
        });
        // The group starts with one card; FillGroup makes the rest when it knows the number of
        // rows, or hides the grid if there are none.
        group.Elements.Add(group.Create());
        return group;
    }

    private RectTransform BuildConsumables(RectTransform total)
    {
        var section = ShopLook.Column(total, "ConsumableSection", 12);
        skinLabels.Add(ShopLook.Heading(section, "Heading", ShopStrings.Tabs[(int)Taps.ConsumableItem]));
        // Two cells take 564 of the 576 available, so the four entries stand in two rows of two.
        var cell = new Vector2(282, 300);
        var grid = ShopLook.Grid(section, "Boosters", cell, 2);
        for (var i = 0; i < ConsumableEntries; i++)
        {
            var entry = ShopLook.Card<ShopConsumableItemElement>(grid, "Booster" + i, cell);
            ShopLook.Basics(entry, new Rect(20, 54, 110, 110));
            ShopLook.Desc(entry, new Vector2(140, 60), new Vector2(cell.X - 156, 110));
            entry.txtOwned = Kit.Text(entry.RectTransform, "Owned", "", TypeScale.Body);
            entry.txtOwned.RectTransform.Place(0, 1, 20, -172, 110, 34);
            ShopLook.PriceButtons(entry, new Vector2(0.5f, 0), new Vector2(0, 16), cell.X - 40);
            consumableItemElements.Add(entry);
        }

        return section;
    }

    /// <summary>
    /// Box cards span the full width and go straight into the column, without a grid. Each is built
    /// with both of its views and its row of price buttons; FillFixed later gives it a table row.
    /// </summary>
    private RectTransform BuildBoxes(RectTransform total)
    {
        var section = ShopLook.Column(total, "BoxSection", 12);
        skinLabels.Add(ShopLook.Heading(section, "Heading", ShopStrings.Tabs[(int)Taps.Box]));
        var size = new Vector2(Inner, 280);
        for (var i = 0; i < BoxEntries; i++)
        {
            var entry = ShopLook.Card<ShopBoxElement>(section, "Box" + i, size);
            ShopLook.Basics(entry, new Rect(16, 54, 170, 150));
            var boxView = Kit.Rect(entry.RectTransform, "BoxView");
            boxView.Place(0, 1, 200, -54, size.X - 216, 130);
            entry.boxView = boxView.GameObject;
            var desc = Kit.Text(boxView, "Desc", "", TypeScale.Label);
            desc.RectTransform.Place(0, 1, 0, 0, size.X - 216, 60);
            desc.ShrinkToFit = true;
            entry.txtDesc = desc;
            entry.txtCoin = PreviewLine(boxView, "Coin", "UI_Coin", 0);
            entry.txtStarCoin = PreviewLine(boxView, "Star", "UI_Seasonal_Star", 1);
            entry.txtBooster = PreviewLine(boxView, "Booster", "UI_Boost", 2);

            var infoView = Kit.Rect(entry.RectTransform, "InfoView");
            // The same rectangle as boxView, so the two views must be shown one at a time or their
            // texts would lie over each other.
            infoView.Place(0, 1, 200, -54, size.X - 216, 130);
            var rarity = infoView.GameObject.AddComponent<LinearLayout>();
            rarity.Spacing = 2;
            // Four lines of 30 with three gaps of 2 make 126, which fits the view's 130. The
            // position in rarityLines is the rarity that PaintRarity was given.
            for (var r = 0; r < 4; r++)
            {
                var line = Kit.Text(infoView, "Rarity" + r, "", TypeScale.Label);
                Core.ResourceManager.PaintRarity(line, r);
                line.GameObject.AddComponent<LayoutElement>().PreferredHeight = 30;
                entry.rarityLines.Add(line);
            }

            entry.infoView = infoView.GameObject;
            var info = Kit.Picture(entry.RectTransform, "Info", "CanvasUI", "UI_Btn_Round");
            info.RectTransform.Place(1, 1, -14, -10, 48, 48);
            Kit.TextOnColour(info.Transform, "Text", "i", Palette.Walnut, TypeScale.Body).RectTransform.Stretch();
            entry.btnInfo = info.GameObject.AddComponent<Button>();

            var buttons = Kit.Rect(entry.RectTransform, "Prices");
            // 576 - 214 = 362, room for two buttons of 170 with a gap of 10 (350).
            buttons.Place(1, 0, -14, 14, size.X - 214, ShopLook.PriceHeight);
            var row = buttons.GameObject.AddComponent<LinearLayout>();
            row.Vertical = false;
            row.Spacing = 10;
            row.ChildAlignment = Alignment.MiddleRight;
            row.ControlChildSizeAlong = false;
            row.ControlChildSizeAcross = false;
            ShopLook.PriceButtons(entry, new Vector2(0, 0.5f), Vector2.Zero, 170);
            // PriceButtons makes the buttons on the card, so it has to run before this loop, which
            // takes all four as present. The order here is their order in the row.
            foreach (var button in new[] { entry.btnAds, entry.btnTicket, entry.btnGem, entry.btnCoin })
            {
                button!.Transform.SetParent(buttons, false);
            }

            entry.txtCooltime = Kit.Text(entry.RectTransform, "Cooltime", "", TypeScale.Label);
            entry.txtCooltime.RectTransform.Place(1, 0, -16, 82, 200, 26);
            boxElements.Add(entry);
        }

        return section;
    }

    private static Label PreviewLine(RectTransform parent, string name, string icon, int line)
    {
        var y = -66 - (line * 0);
        // The number picks a column: 0, 1 and 2 start at 0, 120 and 240. An icon with its text
        // takes 44 + 76 = 120, so the three fill the box view's 360 exactly.
        var x = line * 120;
        var pic = Kit.Picture(parent, name + "Icon", "CanvasUI", icon);
        pic.RectTransform.Place(0, 1, x, y, 40, 40);
        pic.PreserveAspect = true;
        // The text hangs on the icon, so hiding the icon's object hides both.
        var text = Kit.Text(pic.Transform, name, "", TypeScale.Label);
        text.RectTransform.Place(0, 0.5f, 44, 0, 76, 36);
        text.Alignment = Alignment.MiddleLeft;
        return text;
    }

    protected override void Update()
    {
        if (scrollView is null || !IsShowing)
        {
            return;
        }

        var position = scrollView.NormalizedPosition;
        // Changes this small are ignored, so rounding in the position does not call UpdateScroll
        // on a shop at rest.
        if (Math.Abs(position - lastScroll) > 0.0001f)
        {
            lastScroll = position;
            UpdateScroll(new Vector2(0, position));
        }

        // Not tied to the scroll test above, so blocks that move or change size for another reason
        // are judged again too.
        Cull();
        if (!culledWarm && totalLayout is not null)
        {
            // Fewer labels made than asked for means none are left: a result of 4 goes on next
            // frame, a result of 2 ends the work. Faded labels have to be included, because culled
            // blocks are exactly the ones with an alpha of 0.
            culledWarm = UiSystem.Of(App).PrewarmLabels(totalLayout, Panel.LocalScale.X, includeFaded: true, max: WarmPerFrame) < WarmPerFrame;
        }
    }

    /// <summary>Collects the blocks to cull: every entry card, the carousel and the daily panels (goods cards grow in number).</summary>
    private void CollectCulled()
    {
        // Emptied first, so that collecting again after a new fill does not list a block twice.
        culled.Clear();
        // Inactive entries are taken in as well, since a later fill may show them. Package pages
        // are left out because the carousel is culled as one block.
        var blocks = GetComponentsInChildren<ShopElement>(true).Where(e => e.Transform.Parent != carousel?.Strip).Select(e => e.RectTransform)
            .Concat(_dailyPanelList.Select(p => p.RectTransform));
        if (carousel is not null)
        {
            blocks = blocks.Append(carousel.Root);
        }

        foreach (var block in blocks)
        {
            // A group from an earlier collection is used again, so repeated calls do not pile up
            // components.
            var group = block.GameObject.GetComponent<CanvasGroup>() ?? block.GameObject.AddComponent<CanvasGroup>();
            culled.Add((block, group));
        }
    }

    /// <summary>
    /// Fades blocks instead of deactivating them, so they keep their place in the column and the
    /// scroll keeps its length.
    /// </summary>
    private void Cull()
    {
        if (scrollView is null)
        {
            return;
        }

        var view = scrollView.RectTransform;
        var margin = 120f;
        // Y grows upwards, and the band reaches 120 past the view at both ends so that a block is
        // there before it scrolls in. A view from 0 to 790 gives a band from -120 to 910: a block
        // from 900 to 1200 is shown, one that starts at 910 is not.
        var top = view.Position.Y + view.Rect.YMax + margin;
        var bottom = view.Position.Y + view.Rect.Y - margin;
        foreach (var (block, group) in culled)
        {
            var blockTop = block.Position.Y + block.Rect.YMax;
            var blockBottom = block.Position.Y + block.Rect.Y;
            var shown = blockBottom < top && blockTop > bottom;
            group.Alpha = shown ? 1 : 0;
            // Set along with the alpha, so that an unseen block's buttons do not react.
            group.Interactable = shown;
        }
    }
}
