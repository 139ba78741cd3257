using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// A season's sticker in the recipe and furniture-box collections: a button that picks the season, greyed while the
/// season is neither collected nor selected, with a dot counting its bread rewards not yet taken.
/// </summary>
public sealed class PopupItemSeasonalSticker : Component
{
    public const float Size = 96;

    public Image? stickerImage;
    public Button? stickerButton;
    public Reddot? stickerReddot;

    /// <summary>The colour of a sticker not collected or not selected.</summary>
    public SKColor greyColor = new(150, 150, 150, 255);

    private int _index = -1;
    private Action? _cb;

    /// <summary>Some bread or milk of the season is in the collection (as last looked at).</summary>
    public bool IsCollected { get; private set; }

    public int Index => _index;

    /// <summary>A sticker <paramref name="size"/> units square; the screen that holds it places it.</summary>
    public static PopupItemSeasonalSticker Build(Transform parent, string name, float size = Size)
    {
        var face = Kit.Picture(parent, name, "CanvasUI", "UI_Sticker_Main");
        face.RectTransform.Place(0.5f, 0.5f, 0, 0, size, size);
        face.PreserveAspect = true;
        var sticker = face.GameObject.AddComponent<PopupItemSeasonalSticker>();
        sticker.stickerImage = face;
        sticker.stickerButton = face.GameObject.AddComponent<Button>();
        sticker.stickerButton.OnClick.AddListener(sticker.OnClicked);
        sticker.stickerReddot = Reddot.Build(face.Transform, "Reddot");
        return sticker;
    }

    public void SetSticker(SeasonalInfo info, Action? cb, bool passCollect)
    {
        _index = info.GetIndex();
        // The collection screens size the sticker to their strip; the sticker keeps its shape within it.
        if (stickerImage is not null)
        {
            stickerImage.Sprite = ResourceManager.GetSprite(info.GetIcon());
        }

        _cb = cb;
        SetIsCollected(passCollect);
    }

    /// <summary>
    /// The sticker's colour and dot. The furniture-box screen passes <paramref name="passCollect"/> and colours by its
    /// own selection; the collection is then not looked at and <see cref="IsCollected"/> keeps its value.
    /// </summary>
    public void SetIsCollected(bool passCollect)
    {
        SetStickerColor(passCollect || CheckSeasonalCollected());
        if (IsCollected)
        {
            stickerReddot?.ShowReddot(UserData.instance.Get_BreadCollectionsRewardCount(_index));
        }
        else
        {
            stickerReddot?.KillReddot();
        }
    }

    public bool CheckSeasonalCollected()
    {
        var user = UserData.instance;
        IsCollected = TableManager.instance._dataBread.GetOrders(_index).Any(bread => user.Get_Collection(collectionType.bread, bread));
        return IsCollected;
    }

    public void SetStickerColor(bool value)
    {
        if (stickerImage is not null)
        {
            stickerImage.Color = value ? SKColors.White : greyColor;
        }
    }

    /// <summary>A negative index stands for all seasons, which selects every sticker.</summary>
    public bool IsSelectedIndex(int index) => index < 0 || index == _index;

    private void OnClicked() => _cb?.Invoke();
}
