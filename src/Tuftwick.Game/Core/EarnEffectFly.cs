using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Core;

/// <summary>A flying icon: it spreads from where goods were earned, then arcs to its counter and frees itself.</summary>
public sealed class EarnEffectFly : Component
{
    public Image? goodsIcon;

    /// <summary>Half the spread in canvas units.</summary>
    public int _randomRange = 60;

    /// <summary>Spreads and flights per second: 0.25 s to spread, 0.5 s to fly (coins arc to their counter in 500 ms).</summary>
    public float _spreadSpeed = 4;
    public float _moveSpeed = 2;
    public Ease _sepreadEase = Ease.OutQuad;
    public Ease _moveEase = Ease.InQuad;

    public static GameObject Make(Transform? parent)
    {
        var rt = Kit.Rect(parent!, "EarnEffectFly");
        rt.SizeDelta = new Vector2(56, 56);
        var fly = rt.GameObject.AddComponent<EarnEffectFly>();
        fly.goodsIcon = rt.GameObject.AddComponent<Image>();
        fly.goodsIcon.RaycastTarget = false;
        fly.goodsIcon.PreserveAspect = true;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// <summary>Flies the goods icon to the HUD counter of its type; nothing when the HUD has no counter for it.</summary>
    public void ShowEarnGoods(goodsType type, int value, Vector2 position, int seasonalIndex, Action? onConverge, Action? onDone)
    {
        var target = GameScene.Exists ? GameScene.instance.UIManager?.GetHUDTopGoodsTransform(type) : null;
        if (target is null)
        {
            return;
        }

        EffectFly(ResourceManager.GetGoodsIcon(type, seasonalIndex), position, Flat(target.Position), onConverge, () =>
        {
            onDone?.Invoke();
            GameScene.instance.UIManager?.ShowGoodsUI();
        }, 1);
    }

    public void ShowEarnItem(Sprite? icon, Vector2 position, Vector2 destination, Action? onDone, float showScale) =>
        EffectFly(icon, position, destination, null, onDone, showScale);

    /// <summary>
    /// Spreads a little from <paramref name="from"/>, then flies to <paramref name="to"/> (world points); <paramref name="onConverge"/>
    /// runs as the flight begins, <paramref name="onDone"/> on arrival. Above 1, <paramref name="showScale"/> swells the icon while it spreads.
    /// </summary>
    public void EffectFly(Sprite? sprite, Vector2 from, Vector2 to, Action? onConverge, Action? onDone, float showScale)
    {
        Tweens.KillById(this);
        Transform.KillTweens();
        GameObject.SetActive(true);
        Transform.Position = new Vector3(from, 0);
        Transform.LocalScale = Vector3.One;
        goodsIcon!.Sprite = sprite;
        goodsIcon.Color = SkiaSharp.SKColors.White;

        var random = App.CosmeticRandom;
        var spread = new Vector3(random.Range(-_randomRange, _randomRange), random.Range(-_randomRange, _randomRange), 0);
        var spreadTime = 1 / _spreadSpeed;
        var flyTime = 1 / _moveSpeed;
        var sequence = Tweens.Sequence().SetId(this)
            .AppendInterval(random.Range(0f, 0.2f))
            .Append(Transform.MoveTo(Transform.Position + spread, spreadTime).SetEase(_sepreadEase));
        if (showScale > 1)
        {
            sequence.Join(Transform.ScaleTo(showScale, spreadTime));
        }

        sequence.AppendCallback(() => onConverge?.Invoke())
            .Append(Transform.MoveTo(new Vector3(to, 0), flyTime).SetEase(_moveEase));
        if (showScale > 1)
        {
            sequence.Join(Transform.ScaleTo(1f, flyTime));
        }

        sequence.AppendCallback(() =>
        {
            GameObject.SetActive(false);
            onDone?.Invoke();
        });
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
