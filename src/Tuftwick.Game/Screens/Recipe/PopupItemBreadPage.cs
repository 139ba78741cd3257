using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Recipe;

/// <summary>One page of the recipe book: its buttons stand for the breads from a table position on.</summary>
public sealed class PopupItemBreadPage : Component
{
    public List<PopupItemBreadButton> breadButtons { get; } = [];
    public Action? popupCloseCB;

    public int GetPageAmount() => breadButtons.Count;

    public void ShowPage(int startOrder, Action? closeCB)
    {
        GameObject.SetActive(true);
        SetPages(startOrder, closeCB);
    }

    private void SetPages(int startOrder, Action? closeCB)
    {
        var tables = TableManager.instance;
        var user = UserData.instance;
        for (var k = 0; k < breadButtons.Count; k++)
        {
            var index = tables._dataBread.GetIndex(startOrder + k);
            var button = breadButtons[k];
            if (tables._dataBread.GetInfo(index) is not { } bread)
            {
                button.GameObject.SetActive(false);
                continue;
            }

            button.GameObject.SetActive(true);
            button.index = index;
            button.SetButton(bread, user.Get_Collection(collectionType.bread, index), user.Get_CollectionReward(collectionType.bread, index));
            button.SetOnClick(() => PopupManager.instance.ShowPopup_BreadInfo(index, closeCB, popupCloseCB, true, false));
        }
    }
}

/// <summary>One bread of a page: its picture, a silhouette until collected, and the new mark while its reward waits.</summary>
public sealed class PopupItemBreadButton : Component
{
    public Button? button;
    public Image? breadImage;
    public GameObject? newText;
    public int index;

    public static PopupItemBreadButton Build(Transform page, int i)
    {
        var back = Kit.Picture(page, "Bread" + i, "CanvasUI", "UI_Btn_Plain", sliced: true);
        var view = back.GameObject.AddComponent<PopupItemBreadButton>();
        view.button = back.GameObject.AddComponent<Button>();
        view.breadImage = Kit.Picture(back.Transform, "Image", "Bread", "soft-roll");
        view.breadImage.PreserveAspect = true;
        view.breadImage.RaycastTarget = false;
        view.breadImage.RectTransform.Stretch(16, 16, 16, 16);
        var mark = Kit.Picture(back.Transform, "New", "CanvasUI", "UI_NewMark");
        mark.RaycastTarget = false;
        mark.RectTransform.Place(1, 1, -4, -4, 64, 40);
        view.newText = mark.GameObject;
        return view;
    }

    /// <param name="isRewarded">Whether the collection reward was taken.</param>
    public void SetButton(BreadInfo bread, bool isColleted, bool isRewarded)
    {
        if (breadImage is not null)
        {
            breadImage.Sprite = ScreenKit.Sprite(bread.GetImg(false));
            breadImage.Silhouette = !isColleted;
            breadImage.Color = isColleted ? SkiaSharp.SKColors.White : UI.Theme.Palette.Stone;
        }

        newText?.SetActive(isColleted && !isRewarded);
    }

    public void SetOnClick(Action action)
    {
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => action());
    }
}
