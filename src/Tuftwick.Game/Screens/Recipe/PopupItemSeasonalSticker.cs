using Tuftwick.Engine;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Recipe;

/// <summary>A season sticker: coloured once a bread of its stage is collected, with a dot counting the rewards waiting there.</summary>
public sealed class PopupItemSeasonalSticker : Component
{
    private static readonly SkiaSharp.SKColor Grey = new(0x90, 0x90, 0x90);

    public Image? image;
    public Button? button;
    public Reddot? reddot;
    public int seasonalIndex;

    public bool IsCollected { get; private set; }

    public static PopupItemSeasonalSticker Build(Transform parent, string name, float size)
    {
        var image = Kit.Picture(parent, name, "CanvasUI", "UI_Sticker_Main");
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = new System.Numerics.Vector2(size, size);
        var sticker = image.GameObject.AddComponent<PopupItemSeasonalSticker>();
        sticker.image = image;
        sticker.button = image.GameObject.AddComponent<Button>();
        sticker.reddot = Reddot.Build(image.Transform, "Reddot");
        return sticker;
    }

    public void SetSticker(SeasonalInfo info, Action? cb, bool passCollect)
    {
        seasonalIndex = info.index;
        if (image is not null)
        {
            image.Sprite = ScreenKit.Sprite(info.GetIcon());
        }

        button?.OnClick.RemoveAllListeners();
        if (cb is not null)
        {
            button?.OnClick.AddListener(() => cb());
        }

        SetIsCollected(passCollect);
    }

    public void SetIsCollected(bool passCollect)
    {
        var user = UserData.instance;
        IsCollected = user.Get_Collections(collectionType.bread).Keys.Any(k => TableManager.instance._dataBread.GetInfo(k)?.seasonalIndex == seasonalIndex);
        SetStickerColor(passCollect || IsCollected);
        if (IsCollected)
        {
            reddot?.ShowReddot(user.Get_BreadCollectionsRewardCount(seasonalIndex));
        }
        else
        {
            reddot?.KillReddot();
        }
    }

    public void SetStickerColor(bool coloured)
    {
        if (image is not null)
        {
            image.Color = coloured ? SkiaSharp.SKColors.White : Grey;
        }
    }

    public bool IsSelectedIndex(int index) => index == seasonalIndex || index < 0;
}
