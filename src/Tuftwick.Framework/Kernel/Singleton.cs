using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Base of plain-object singletons: one instance per running application, made on first use.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    // Guards creation only; the instance itself lives in the application's services.
    private static readonly Lock mLock = new();

    protected Singleton()
    {
    }

    public static T Instance
    {
        get
        {
            var slot = AppLocal.Get<Slot>();
            lock (mLock)
            {
                return slot.Value ??= SingletonCreator.CreateSingleton<T>();
            }
        }
    }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> makes a new one.</summary>
    public void Dispose()
    {
        if (GameApp.HasCurrent)
        {
            AppLocal.Get<Slot>().Value = null;
        }
    }

    public virtual void OnSingletonInit()
    {
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
