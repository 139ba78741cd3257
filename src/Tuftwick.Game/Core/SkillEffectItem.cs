using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Core;

/// <summary>The icon of a buff that just fired (double dough, instant sale), shown where it happened.</summary>
public sealed class SkillEffectItem : Component
{
    public SpriteRenderer? itemIcon { get; private set; }

    protected override void Awake() => itemIcon = GameObject.AddComponent<SpriteRenderer>();

    public void EnableEffect(BuffType buff, Vector3 position)
    {
        if (TableManager.instance._dataBuff.GetInfo((int)buff) is not { } info)
        {
            return;
        }

        itemIcon!.Sprite = SpriteLibrary.Of(App).Get(info.GetImg().Atlas, info.GetImg().Name);
        Transform.Position = position;
        GameObject.SetActive(true);
    }

    public void DisableEffect() => GameObject.SetActive(false);
}
