/*
 * InitEffect places and activates the puff, then ShowEffect starts a growing tween whose end calls
 * OnComplete to clear both flags and hide it.
 */
using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>The flour puff of a merge: shows at a place, plays once and frees itself for the pool.</summary>
public sealed class ParticleEffectItem : Component
{
    private SpriteRenderer? puff;

    public bool isPlay { get; private set; }

    public bool isParticlePlay { get; private set; }

    protected override void Awake()
    {
        puff = GameObject.AddComponent<SpriteRenderer>();
        puff.Sprite = SpriteLibrary.Of(App).Get("CanvasUI", "UI_FlourPuff");
    }

    public void InitEffect(Transform target)
    {
        Transform.Position = target.Position;
        GameObject.SetActive(true);
        isPlay = true;
        ShowEffect();
    }

    public void ShowEffect()
    {
        // A tween still running from an earlier play would compete over the scale and end this
        // play early through its own OnComplete.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        isParticlePlay = true;
        Transform.ScaleTo(1.3f, 0.35f).SetEase(Ease.OutQuad).OnComplete(OnComplete);
    }

    public void OnComplete()
    {
        isPlay = false;
        isParticlePlay = false;
        // ResourceManager.GetObjectFromPool hands out only inactive objects, so this makes the
        // puff available again.
        GameObject.SetActive(false);
    }
}
