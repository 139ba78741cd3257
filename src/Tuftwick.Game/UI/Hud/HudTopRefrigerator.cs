using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>The refrigerator under the top bar that doughs won elsewhere fly into; it shows only while one is on its way.</summary>
public sealed class HudTopRefrigerator : Component
{
    public RectTransform? _tr;
    public readonly List<EarnEffectFly> _flyingEffects = [];
    public float _showScale = 1.5f;

    public static HudTopRefrigerator Build(RectTransform parent)
    {
        var image = Kit.Picture(parent, "HudTopRefrigerator", "SpritesBG", "Img_Refrigerator");
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.RectTransform.Place(new Vector2(1, 1), new Vector2(-24, -120), new Vector2(64, 88), new Vector2(1, 1));
        var target = image.GameObject.AddComponent<HudTopRefrigerator>();
        target._tr = image.RectTransform;
        image.GameObject.SetActive(false);
        return target;
    }

    /// <summary>One dough icon flies from <paramref name="startPos"/> (canvas units) into the refrigerator.</summary>
    public void OnDoughEarned(Sprite? icon, Vector2 startPos)
    {
        GameObject.SetActive(true);
        if (!ResourceManager.Exists || ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null) is not { } fly)
        {
            CheckEarnedEnd(null);
            return;
        }

        _flyingEffects.Add(fly);
        var p = Transform.Position;
        fly.ShowEarnItem(icon, startPos, new Vector2(p.X, p.Y), () => CheckEarnedEnd(fly), _showScale);
    }

    /// <summary>A flight landed: the refrigerator hides once none is left on the way.</summary>
    public void CheckEarnedEnd(EarnEffectFly? effect)
    {
        if (effect is not null)
        {
            _flyingEffects.Remove(effect);
        }

        if (_flyingEffects.Count == 0)
        {
            GameObject.SetActive(false);
        }
    }
}
