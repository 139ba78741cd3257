/*
 * Checks small interface parts inside a running game: press feedback, safe-area insets, camera
 * shapes, the letter popup, reward views, localised text and buttons in scrolling lists. Tests
 * that need the pointer queue input events or click screen positions, then advance time and read
 * the resulting state. The others build a bare object, add the component and read what it set.
 * Each test gets its own game from the field below, because the test framework creates a new
 * instance of the class per test and disposes it afterwards.
 */
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Widgets;

/// <summary>The press feedback, the safe area, the camera letterboxes and the letter popup, through the pointer where there is one.</summary>
public sealed class KitPartsTests : IDisposable
{
    private readonly GameHost game = GameHost.OnClearFloor();

    private Popup_Mail Mail => game.Popups.popup_Mail!;

    /// <summary>
    /// The pointer stays down through the whole test, so the scale depends only on whether it is
    /// over the button: 0.9 on it, 1 off it, and 0.9 again on its return.
    /// </summary>
    [Fact]
    public void A_pressed_button_shrinks_lets_go_when_the_pointer_slides_off_and_shrinks_again_when_it_comes_back()
    {
        Mail.GameObject.SetActive(true);
        game.Popups.AddPopup(Mail);
        Mail.ShowPopup(null);
        // The opening motion gets half a second to finish, so the screen position read below is
        // where the button will stay.
        game.Advance(0.5);
        var button = Mail.rewardButton!;
        var press = button.GameObject.GetComponent<ButtonScale>()!;
        var ui = UiSystem.Of(game.App);
        var on = ui.ScreenCenterOf(button.GameObject);
        var off = new Vector2(on.X, on.Y + 300);

        game.Host.Enqueue(InputEvent.Move(on.X, on.Y));
        game.Host.Enqueue(InputEvent.Down(on.X, on.Y));
        game.Advance(0.2);
        Assert.True(press.IsPressed);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);

        // Only a move is sent, with no release, so the return to full size is caused by leaving
        // the button.
        game.Host.Enqueue(InputEvent.Move(off.X, off.Y));
        game.Advance(0.2);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);

        game.Host.Enqueue(InputEvent.Move(on.X, on.Y));
        game.Advance(0.2);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);

        // Hidden mid-press, it is at rest at once when shown again.
        Mail.GameObject.SetActive(false);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        // The release is sent even though the letter is hidden, so the pointer does not stay down
        // while the popups are closed.
        game.Host.Enqueue(InputEvent.Up(off.X, off.Y));
        game.Step();
        game.Popups.KillAllPopup();
    }

    /// <summary>
    /// The removal is checked one frame after the component is added.
    /// </summary>
    [Fact]
    public void A_press_feedback_on_an_object_without_a_button_removes_itself()
    {
        var go = new GameObject("Plain", ui: true);
        go.AddComponent<ButtonScale>();
        game.Step();
        Assert.Null(go.GetComponent<ButtonScale>());
    }

    [Fact]
    public void The_whole_window_is_safe_the_bars_stay_where_they_are_and_popups_fill_the_canvas()
    {
        var safe = game.Hud.GameObject.GetComponent<Qell_SafeArea>()!;
        Assert.Equal(0, game.Hud.safeTop);
        Assert.Equal(0, game.Hud.safeBottom);
        Assert.Equal(safe.rtTop!.AnchoredPosition.Y, safe.resultTopY);
        var panel = game.Popups.GameObject.GetComponent<SafeAreaPanel>()!;
        Assert.NotNull(panel);
        // Anchors from zero to one stretch the popup layer over its whole parent, so the insets do
        // not shrink it.
        Assert.Equal(Vector2.Zero, game.Popups.RectTransform.AnchorMin);
        Assert.Equal(Vector2.One, game.Popups.RectTransform.AnchorMax);
    }

    /// <summary>
    /// Ratios are height over width, and the design's is 1136 / 640 = 1.775. At 1.0 the width is 1
    /// / 1.775 = 0.563, rounded to 0.56, and x is (1 - 0.56) / 2 = 0.22. At twice the design ratio
    /// the height is 0.5 and y is 0.25.
    /// </summary>
    [Theory]
    [InlineData(1136f / 640, 0, 0, 1, 1)] // exactly the design's shape: left whole
    [InlineData(1.0f, 0.22f, 0, 0.56f, 1)] // wider: bars at the sides
    [InlineData(2 * 1136f / 640, 0, 0.25f, 1, 0.5f)] // taller: bars above and below
    public void The_letterbox_keeps_the_design_shape_to_two_decimals(float screenRatio, float x, float y, float w, float h)
    {
        var v = CameraAspectComponents.Viewport(1136f / 640, screenRatio, ViewRect.Full);
        Assert.Equal(new ViewRect(x, y, w, h), v);
    }

    /// <summary>
    /// 720 x 1280 leaves the camera at size 5. For 540 x 1280 the half height that shows 640 units
    /// across is 1280 / 540 * 640 / 2, about 758.5.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 5f, false)] // 9:16 is not narrower than the design
    [InlineData(540, 1280, 1280f / 540 * 640 * 0.5f, true)]
    public void A_screen_narrower_than_nine_by_sixteen_widens_the_camera_to_the_design_width(int width, int height, float size, bool tinted)
    {
        // The resize comes before the component is added. The camera is read straight after that
        // with no frame between, so the component has to take the screen's shape as it is added.
        game.Host.Resize(width, height);
        var go = new GameObject("Camera");
        var camera = go.AddComponent<Camera>();
        var before = camera.Background;
        go.AddComponent<CameraAspectComponents2>();
        Assert.Equal(size, camera.OrthographicSize, 2);
        Assert.Equal(tinted ? new SKColor(0, 0, 0, 26) : before, camera.Background);
    }

    [Fact]
    public void The_letter_closes_by_its_reward_button_once_and_its_detail_button_says_there_is_no_link()
    {
        var closed = 0;
        game.Popups.AddPopup(Mail);
        Mail.ShowPopup(() => closed++);
        game.Advance(0.5);

        // The detail button opens the message popup on top and must leave the letter showing.
        game.Click(GameHost.PathOf(Mail.detailButton!.GameObject));
        Assert.True(game.Popups.popup_PostMessage!.IsShowing);
        Assert.True(Mail.IsShowing);

        var p = Mail.GetRewardButtonPosition();
        Assert.Equal(Mail.rewardButton!.Transform.Position.X, p.X);
        // The button's position is kept before the first click, because the second click is sent
        // to that place on the screen while the letter is closing.
        var at = UiSystem.Of(game.App).ScreenCenterOf(Mail.rewardButton.GameObject);
        game.Click(GameHost.PathOf(Mail.rewardButton.GameObject));

        // A second click during the closing motion closes nothing more.
        game.Host.ClickScreen(at.X, at.Y);
        game.Advance(0.5);
        Assert.False(Mail.IsShowing);
        Assert.False(game.Popups.Contains(Mail));
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// With insets of 40 and 30, the top bar grows to 100 + 40 = 140 and moves up by 30, while the
    /// bottom bar grows to 100 + 30 = 130 and moves down by 40. Each bar is in one height list and
    /// in the opposite side's position list, so two bars cover all four lists.
    /// </summary>
    [Fact]
    public void A_popup_grows_and_moves_its_safe_area_rectangles_by_the_insets_once()
    {
        var safe = game.Hud.GameObject.GetComponent<Qell_SafeArea>()!;
        (safe.safeTop, safe.safeBottom) = (40, 30);
        var popup = game.Popups.Create<EdgeBars>("EdgeBars");
        var (top, bottom) = (popup.Top!, popup.Bottom!);
        popup._safeAreaTopHeight.Add(top);
        popup._safeAreaTopPosY.Add(bottom);
        popup._safeAreaBottomHeight.Add(bottom);
        popup._safeAreaBottomPosY.Add(top);
        // The popup is opened twice. If the insets were added at each opening, the top bar would
        // end at 180 instead of 140.
        for (var i = 0; i < 2; i++)
        {
            game.Popups.AddPopup(popup);
            popup.Show();
            game.Advance(0.3);
            popup.ClosePopup();
        }

        Assert.Equal(new Vector2(100, 140), top.SizeDelta);
        Assert.Equal(new Vector2(0, 30), top.AnchoredPosition);
        Assert.Equal(new Vector2(100, 130), bottom.SizeDelta);
        Assert.Equal(new Vector2(0, -40), bottom.AnchoredPosition);
    }

    [Fact]
    public void A_costume_reward_fills_the_view_height_with_no_count_and_the_reused_view_counts_and_sizes_again()
    {
        var go = new GameObject("Reward", ui: true);
        var view = go.AddComponent<GoodsItemElement>();
        view.imgIcon = new GameObject("Icon", go.Transform, ui: true).AddComponent<Image>();
        view.txtCount = new GameObject("Count", go.Transform, ui: true).AddComponent<Label>();
        // A costume is shown without a count, so the label is switched off. The next Init on the
        // same view has to switch it on again.
        view.InitCostume(191001, 1);
        var sprite = view.imgIcon.Sprite!;
        Assert.False(view.txtCount.GameObject.ActiveSelf);
        Assert.Equal(view.maxHeight, view.imgIcon.RectTransform.SizeDelta.Y, 2);
        // The height is fixed at maxHeight and the width follows the picture's own proportions, so
        // the two ratios have to agree.
        Assert.Equal(sprite.Width / sprite.Height, view.imgIcon.RectTransform.SizeDelta.X / view.maxHeight, 3);

        view.Init(GameConfig.CoinIndex, 1500, -1);
        Assert.True(view.txtCount.GameObject.ActiveSelf);
        Assert.Equal("x1500", view.txtCount.Text);

        // A box shown in the view's own size keeps it; at native size it takes the picture's.
        var size = view.imgIcon.RectTransform.SizeDelta;
        view.InitPackage(8013, 1, false, -1);
        Assert.Equal(size, view.imgIcon.RectTransform.SizeDelta);
        view.InitPackage(8013, 1, true, -1);
        Assert.Equal(new System.Numerics.Vector2(view.imgIcon.Sprite!.Width, view.imgIcon.Sprite.Height), view.imgIcon.RectTransform.SizeDelta);
    }

    [Fact]
    public void A_bound_text_follows_a_switch_to_chinese_with_its_shapes_and_a_thinner_outline_and_back()
    {
        var label = UI.Widgets.Kit.TextOnColour(game.Popups.Transform, "Bound", "", SKColors.Brown);
        label.GameObject.AddComponent<LocalizedText>().index = UI.SystemStrings.Ok;
        // The index is set after the component was added, and a frame passes before the text is
        // read. The language switches below are checked without a frame, so they have to reach the
        // label at once.
        game.Step();
        Assert.Equal(("OK", 3f), (label.Text, label.OutlineWidth));

        var settings = Model.Player.UserData.instance.settingsData;
        settings.SetLanguage((int)Language.Cn);
        Assert.Equal(("确定", "zh-CN", 2f), (label.Text, label.Language, label.OutlineWidth));
        settings.SetLanguage((int)Language.En);
        Assert.Equal(("OK", 3f), (label.Text, label.OutlineWidth));
    }

    /// <summary>
    /// SetByEditor is called directly and no frame runs, so the text comes from that call alone.
    /// </summary>
    [Fact]
    public void An_editor_preview_shows_the_entry_in_korean_whatever_the_players_language()
    {
        var label = new GameObject("Preview", ui: true).AddComponent<Label>();
        var text = label.GameObject.AddComponent<LocalizedText>();
        text.index = UI.SystemStrings.Ok;
        text.SetByEditor();
        Assert.Equal("확인", label.Text);
    }

    [Fact]
    public void A_button_in_a_list_starts_the_store_cameras_drag_and_is_off_while_the_list_scrolls()
    {
        var host = Kit.Rect(game.Popups.Transform, "ListHost").Stretch();
        var viewport = Kit.Fill(host, "Viewport", SKColors.White);
        viewport.RectTransform.Place(0.5f, 0.5f, 0, 0, 400, 300);
        viewport.GameObject.AddComponent<Mask>();
        var list = viewport.GameObject.AddComponent<ScrollView>();
        list.Viewport = viewport.RectTransform;
        // The rows are 900 high in a view of 300, which leaves the list room to scroll.
        list.Content = Kit.Rect(viewport.Transform, "Rows").Place(0.5f, 1, 0, 0, 400, 900);
        var row = Kit.Fill(list.Content, "Row", SKColors.Wheat);
        row.RectTransform.Place(0.5f, 1, 0, -10, 380, 120);
        var button = row.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        row.GameObject.AddComponent<Qell_ScrollTouch>();
        game.Step();
        var camera = game.Scene.storeManager!._fieldCameraControl!;
        var at = UiSystem.Of(game.App).ScreenCenterOf(row.GameObject);

        game.Host.Enqueue(InputEvent.Move(at.X, at.Y));
        game.Host.Enqueue(InputEvent.Down(at.X, at.Y));
        game.Step();
        // The camera's drag starts on the press itself, before the pointer has moved.
        Assert.True(camera.isDrag);
        // Six moves of 20 pixels, one per frame, carry the pointer 120 pixels, enough for the list
        // to treat it as a drag. The release below is at that same last point.
        for (var i = 1; i <= 6; i++)
        {
            game.Host.Enqueue(InputEvent.Move(at.X, at.Y - (i * 20)));
            game.Step();
        }

        Assert.True(list.IsDragging);
        Assert.False(button.Interactable);
        game.Host.Enqueue(InputEvent.Up(at.X, at.Y - 120));
        game.Step(2);
        Assert.False(camera.isDrag);
        Assert.True(button.Interactable);
        // The press began on the button, but it turned into a scroll, so it must not count as a
        // click.
        Assert.Equal(0, clicks);
    }

    public void Dispose() => game.Dispose();

    /// <summary>A popup with two 100 x 100 bars for the safe-area lists.</summary>
    private sealed class EdgeBars : PopupBase
    {
        /// <summary>
        /// Null until Layout has run. The test reads both bars right after Create, before the popup
        /// is first shown.
        /// </summary>
        public RectTransform? Top { get; private set; }

        public RectTransform? Bottom { get; private set; }

        /// <summary>
        /// Lets the test open the popup through the base class's Open.
        /// </summary>
        public void Show() => Open();

        protected override void Layout(RectTransform content)
        {
            // The bars hang from the middle of the top and bottom edges with no offset, so a
            // position read later is the inset alone.
            Top = UI.Widgets.Kit.Rect(Transform, "Top").Place(0.5f, 1, 0, 0, 100, 100);
            Bottom = UI.Widgets.Kit.Rect(Transform, "Bottom").Place(0.5f, 0, 0, 0, 100, 100);
        }
    }
}
