using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Base of component singletons: one per running application, found in the scene or made on a persistent object.</summary>
public abstract class SingletonMono<T> : Component, ISingleton
    where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = AppLocal.Get<Slot>();
            if (slot.Value is null || slot.Value.IsDestroyed || slot.Value.GameObject.IsDestroyed)
            {
                slot.Value = SingletonCreator.CreateSingletonMono<T>();
            }

            return slot.Value;
        }
    }

    public virtual void OnSingletonInit()
    {
    }

    /// <summary>
    /// Forgets the stored instance when it is this one; a subclass that overrides this calls the base first. A second copy
    /// going away leaves the live one in place, so no third is made beside it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (GameApp.HasCurrent)
        {
            var slot = AppLocal.Get<Slot>();
            if (slot.Value == this)
            {
                slot.Value = null;
            }
        }
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
