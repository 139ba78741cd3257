/*
 * Shows an amount that floats up and fades, for goods or for bread. Make builds an inactive
 * template with one row for each kind, and ShowEarnGoods or ShowEarnBread plays it. Both first
 * call Begin, which clears the last run and picks the row, then fill that row and call Rise. The
 * end of the fade deactivates the object instead of destroying it, so it can be played again.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Core;

/// <summary>The pop-up of earned goods or baked bread: an icon and an amount that rise and fade, then free themselves.</summary>
public sealed class EarnEffect : Component
{
    private const float RiseSeconds = 0.8f;

    public GameObject? gridMoney;
    public GameObject? gridBread;
    public Image? goodsIcon;
    public Label? goodsText;
    public Image? breadIcon;
    public Label? breadText;
    private CanvasGroup? group;

    /// <summary>The template of the pools <c>EarnMoney</c> and <c>EarnMoney_Front</c>.</summary>
    public static GameObject Make(Transform? parent)
    {
        var rt = Kit.Rect(parent!, "EarnEffect");
        rt.SizeDelta = new Vector2(220, 64);
        var effect = rt.GameObject.AddComponent<EarnEffect>();
        effect.group = rt.GameObject.AddComponent<CanvasGroup>();
        // Keeps the pop-up from catching presses meant for what lies beneath it.
        effect.group.BlocksRaycasts = false;
        (effect.gridMoney, effect.goodsIcon, effect.goodsText) = Row(rt, "Money");
        (effect.gridBread, effect.breadIcon, effect.breadText) = Row(rt, "Bread");
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// <summary>
    /// Both rows stretch over the same area, so only one may be active at a time. The icon is 56
    /// wide and the text starts at 60, which leaves a gap of 4.
    /// </summary>
    private static (GameObject, Image, Label) Row(RectTransform parent, string name)
    {
        var row = Kit.Rect(parent, name).Stretch();
        var icon = Kit.Picture(row, "Icon", "CanvasUI", "UI_Coin");
        icon.RectTransform.Place(0, 0.5f, 0, 0, 56, 56);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = Kit.TextOnColour(row, "Amount", "", Palette.Cocoa, TypeScale.Counter);
        text.RectTransform.Stretch(60, 0, 0, 0);
        text.Alignment = Alignment.MiddleLeft;
        return (row.GameObject, icon, text);
    }

    public void ShowEarnGoods(goodsType type, int value, Vector2 position, int seasonalIndex)
    {
        Begin(position, money: true);
        goodsIcon!.Sprite = ResourceManager.GetGoodsIcon(type, seasonalIndex);
        // The sign is written apart from the absolute value, and zero gets "+". Widening to long
        // first matters for int.MinValue, whose absolute value doesn't fit an int and would throw.
        goodsText!.Text = (value < 0 ? "-" : "+") + GameUtil.ConvertNumberToShort(Math.Abs((long)value));
        Rise();
    }

    public void ShowEarnBread(int breadIndex, int amount, Vector2 position)
    {
        Begin(position, money: false);
        var bread = TableManager.instance._dataBread.GetInfo(breadIndex);
        // An unknown bread clears the icon, so a reused pop-up doesn't show the one from its last
        // run.
        breadIcon!.Sprite = bread is null ? null : ResourceManager.GetSprite(bread.GetImg(false));
        breadText!.Text = "x" + amount;
        Rise();
    }

    private void Begin(Vector2 position, bool money)
    {
        // Stops a run still in progress; otherwise its movement would go on, and its fade would
        // end by hiding the new pop-up.
        Transform.KillTweens();
        group?.KillTweens();
        GameObject.SetActive(true);
        gridMoney!.SetActive(money);
        gridBread!.SetActive(!money);
        Transform.Position = new Vector3(position, 0);
        if (group is not null)
        {
            group.Alpha = 1;
        }
    }

    private void Rise()
    {
        // Counts 60 up from the current position, so Begin must have placed the object first.
        Transform.LocalMoveYTo(Transform.LocalPosition.Y + 60, RiseSeconds).SetEase(Ease.OutQuad);
        // The fade waits 0.8 × 0.4 = 0.32 s and lasts 0.8 s, so the object is hidden after about
        // 1.12 s, when the rise is already over.
        group?.FadeTo(0, RiseSeconds).SetDelay(RiseSeconds * 0.4f).OnComplete(() => GameObject.SetActive(false));
    }
}
