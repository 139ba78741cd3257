/*
 * Turns requests for earn effects into pooled objects and starts them. The flying icons come from
 * one pool, while pop-ups come from a front or a normal pool. The class keeps no state of its own,
 * so one instance serves both interfaces.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>The earn pop-ups and flying icons the player state and the floor ask for, taken from the pools.</summary>
public sealed class EarnEffects : IFlyingEffects, IEarnPopups
{
    public void FlyGoods(poolKey pool, goodsType type, int value, Vector2 start, int seasonalIndex, string? sound, Action? onDone)
    {
        var fly = ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null);
        if (fly is null)
        {
            // With no icon to fly, the callback runs at once and without the sound, so the
            // caller's next step still happens.
            onDone?.Invoke();
            return;
        }

        fly.ShowEarnGoods(type, value, start, seasonalIndex, null, () =>
        {
            // Runs on arrival: the sound first, then the caller's callback; a null sound means
            // silence.
            if (sound is not null)
            {
                SoundPlayer.instance.PlaySound(sound, false);
            }

            onDone?.Invoke();
        });
    }

    public void FlyTheme(bool isStore, Action? onDone)
    {
        var hud = GameScene.Exists ? GameScene.instance.UIManager : null;
        var from = hud?.GetSeasonalButtonTransform();
        var to = hud?.GetLevelButtonTransform();
        var fly = ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null);
        // A flight needs the icon and both HUD buttons; if one is missing, only the callback runs.
        if (fly is null || from is null || to is null)
        {
            onDone?.Invoke();
            return;
        }

        fly.ShowEarnItem(ResourceManager.GetThemeIcon(isStore), Flat(from.Position), Flat(to.Position), onDone, 1);
    }

    public void PopEarnGoods(goodsType type, int value, Vector2 position, bool front)
    {
        var effect = ResourceManager.instance.GetObjectFromPool<EarnEffect>(front ? poolKey.EarnMoney_Front : poolKey.EarnMoney, null);
        // The icon follows the current stage's season; without a pooled object nothing is shown.
        effect?.ShowEarnGoods(type, value, position, StageIndex.Current);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
