/*
 * Hands out reusable merge and skill effects and registers the earn effects as services when it is
 * created. Both getters go through Take, which reuses an idle item or makes a new one.
 */
using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>Pools the merge puff and the buff effect of the floor.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    private readonly List<ParticleEffectItem> _poolParticleEffect = [];
    private readonly List<SkillEffectItem> _poolSkillEffect = [];

    public Transform? InGameEffectParent;
    public Transform? UIEffectParent;
    public Transform? UIEffectParent_Front;

    protected override void OnCreate()
    {
        base.OnCreate();
        var effects = new EarnEffects();
        // One instance is registered under both interfaces.
        App.Services.Set<Model.Data.IFlyingEffects>(effects);
        App.Services.Set<Model.Player.IEarnPopups>(effects);
    }

    public ParticleEffectItem GetMergeEffect() => Take(_poolParticleEffect, "MergeEffect");

    public SkillEffectItem GetSkillEffect() => Take(_poolSkillEffect, "SkillEffect");

    private T Take<T>(List<T> pool, string name)
        where T : Component, new()
    {
        // Inactive means free; destroyed items stay in the list but are passed over.
        var item = pool.Find(e => !e.IsDestroyed && !e.GameObject.ActiveSelf);
        if (item is null)
        {
            var go = new GameObject(name);
            if (InGameEffectParent is not null)
            {
                go.Transform.SetParent(InGameEffectParent, false);
            }

            item = go.AddComponent<T>();
            pool.Add(item);
        }

        // The item leaves inactive and the caller must activate it; until then, another call can
        // return the same one.
        item.GameObject.SetActive(false);
        return item;
    }
}
