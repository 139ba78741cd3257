/*
 * Lists the other games from the link settings and pays gems the first time each one is opened.
 * Layout builds one row per game and fills three parallel lists, where one index stands for the
 * same game and also for its once-only reward flag. ShowPopup wires the buttons once, then
 * SetPopup refreshes their state at every opening. A click goes through GetReward, which opens the
 * link, pays, records the visit and refreshes again.
 */
using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Platform;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.SystemPages;

/// <summary>The other games of the settings, each paying a gem reward once for a visit; visited ones move to the end.</summary>
public sealed class Popup_Inhouse : PopupBase
{
    public List<GameObject> gameImages { get; } = [];
    public List<string> gameLinks { get; } = [];
    public List<ButtonBase> rewardButtons { get; } = [];
    public RectTransform? scrollRect;
    public Label? txtNothing;
    private bool isInit;

    protected override string? Title => Strings.Text(SystemStrings.OtherGames);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, SystemStrings.OtherGames);
        txtNothing = ScreenKit.Text(content, "Nothing", SystemStrings.NoOtherGames);
        txtNothing.GameObject.AddComponent<LayoutElement>().MinHeight = 100;
        scrollRect = Kit.Rect(content, "Games");
        var column = scrollRect.GameObject.AddComponent<LinearLayout>();
        column.Spacing = 12;
        scrollRect.GameObject.AddComponent<ContentSizeFitter>().Vertical = FitMode.Preferred;
        // The rows are built once, in settings order. Since the reward flags are kept by that
        // position, reordering the games in the settings would attach old flags to different
        // games.
        foreach (var game in LinkSettings.Current.OtherGames)
        {
            // Named by the rows made so far, so the first is Game0.
            var row = ScreenKit.Row(scrollRect, "Game" + gameImages.Count, 96);
            Kit.Picture(row, "Back", "CanvasUI", "UI_Btn_Plain", sliced: true).RectTransform.Stretch();
            var name = Kit.Text(row, "Name", game.Name);
            name.Alignment = Alignment.MiddleLeft;
            // The name has only the space left of the reward button, so a long one shrinks to fit.
            name.ShrinkToFit = true;
            name.RectTransform.Stretch(24, 0, 230, 0);
            var face = Kit.FaceButton(row, "Reward", ButtonLook.Gem, "");
            face.RectTransform.Place(1, 0.5f, -12, 0, 200, 80);
            var reward = face.GameObject.AddComponent<ButtonBase>();
            reward._button = face;
            reward.goodsText = face.Caption();
            var icon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Gem_Small");
            icon.RaycastTarget = false;
            icon.RectTransform.Place(0, 0.5f, 18, 4, 44, 44);
            reward.goodsIcon = icon;
            // These three adds belong together: SetPopup and GetReward use one index across the
            // lists.
            gameImages.Add(row.GameObject);
            gameLinks.Add(game.Link);
            rewardButtons.Add(reward);
        }
    }

    public void ShowPopup()
    {
        if (!isInit)
        {
            isInit = true;
            InitPopup();
        }

        // Runs at each opening, before the popup shows, so rewards already taken are disabled and
        // sorted from the start.
        SetPopup();
        Open();
    }

    public void InitPopup()
    {
        for (var i = 0; i < rewardButtons.Count; i++)
        {
            // The lambda needs its own copy. The loop variable is shared and ends at the list's
            // count, so with three games every button would ask for index 3 and GetReward would
            // refuse it.
            var index = i;
            rewardButtons[i].SetButtonCB(() => GetReward(index));
            rewardButtons[i].SetButtonContent(GameConfig.Const_Inhouse_Reward_Amount.ToString(CultureInfo.InvariantCulture), ResourceManager.GetGoodsIcon(goodsType.GEM_FREE, StageIndex.Main));
        }
    }

    public void SetPopup()
    {
        txtNothing?.GameObject.SetActive(gameImages.Count == 0);
        for (var i = 0; i < rewardButtons.Count; i++)
        {
            // The flag belongs to the list index, not to the row's place on screen.
            var taken = UserData.instance.othersData.CheckOnceRewards(i);
            rewardButtons[i].SetButtonEnable(!taken);
            if (taken)
            {
                // Only the display order changes; the lists keep theirs. With games 0 and 2 taken
                // out of three, the rows read 1, 0, 2, and repeating the call gives the same
                // order.
                gameImages[i].Transform.SetAsLastSibling();
            }
        }
    }

    public void GetReward(int index)
    {
        var user = UserData.instance;
        // Checks the flag itself as well as the range, so a repeated call cannot pay twice even if
        // the button's state is out of date.
        if (index < 0 || index >= gameLinks.Count || user.othersData.CheckOnceRewards(index))
        {
            return;
        }

        App.Platform.OpenUrl(gameLinks[index]);
        // Read before SetPopup, which may move this row to the end and the button with it.
        var p = rewardButtons[index].Transform.Position;
        user.Add_Goods(goodsType.GEM_FREE, GameConfig.Const_Inhouse_Reward_Amount, new Vector2(p.X, p.Y), StageIndex.Current, true, false, true);
        // Must come before SetPopup, which reads this flag to disable the button and move the row.
        user.othersData.SetOnceRewards(index);
        SetPopup();
    }
}
