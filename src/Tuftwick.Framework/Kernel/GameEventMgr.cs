using System.Globalization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The framework's synchronous event bus: listeners by (layer, identifier), called in subscription order.</summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    private const string LimitWarning = "键值超出TEventLayer的极限范围:";

    private Dictionary<int, ListenerWrap> mAllListenerMap = new(50);

    private GameEventMgr()
    {
    }

    public void InitModule()
    {
    }

    public bool Subscribe<TKey>(TKey key, OnEvent fun, TEventLayer.LayerEnum layer)
        where TKey : IConvertible
    {
        if (!TryKey(key, layer, out var k))
        {
            return false;
        }

        if (!mAllListenerMap.TryGetValue(k, out var wrap))
        {
            wrap = new ListenerWrap();
            mAllListenerMap[k] = wrap;
        }

        if (!wrap.Add(fun))
        {
            Warn("Already Register Same Event:" + NameOf(key));
            return false;
        }

        return true;
    }

    /// <summary>Removes the listener; an identifier outside the layer was never subscribed, so it is ignored without a word.</summary>
    public void Unsubscribe<TKey>(TKey key, OnEvent fun, TEventLayer.LayerEnum layer)
        where TKey : IConvertible
    {
        if (TryKey(key, layer, out var k, warn: false) && mAllListenerMap.TryGetValue(k, out var wrap))
        {
            wrap.Remove(fun);
        }
    }

    /// <summary>Calls every listener of the identifier on the layer; true when a listener list exists for it.</summary>
    public bool Send<TKey>(TKey key, TEventLayer.LayerEnum layer, params object[] param)
        where TKey : IConvertible
    {
        if (!TryKey(key, layer, out var k))
        {
            return false;
        }

        return mAllListenerMap.TryGetValue(k, out var wrap) && wrap.Fire(k, param);
    }

    /// <summary>Drops every listener list of one layer.</summary>
    public void CleanUp(TEventLayer.LayerEnum layer)
    {
        var first = (long)layer * TEventLayer.maxEventCount;
        var last = first + TEventLayer.maxEventCount - 1;
        var doomed = mAllListenerMap.Keys.Where(k => k >= first && k <= last).ToList();
        foreach (var k in doomed)
        {
            mAllListenerMap.Remove(k);
        }
    }

    public void CleanUpAll() => mAllListenerMap = new Dictionary<int, ListenerWrap>(50);

    private static void Warn(string message) => GameApp.Current.Log.Warning(message);

    private static string NameOf<TKey>(TKey key)
        where TKey : IConvertible => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A layer holds identifiers 0 to 65535; anything else would land in a neighbour's range.</summary>
    private static bool TryKey<TKey>(TKey key, TEventLayer.LayerEnum layer, out int k, bool warn = true)
        where TKey : IConvertible
    {
        long n;
        try
        {
            n = key.ToInt64(CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            // Beyond any integer (a huge unsigned value, a NaN): outside every layer too.
            n = -1;
        }

        if (n is < 0 or >= TEventLayer.maxEventCount)
        {
            if (warn)
            {
                Warn(LimitWarning + NameOf(key));
            }

            k = 0;
            return false;
        }

        k = (int)layer * TEventLayer.maxEventCount + (int)n;
        return true;
    }

    /// <summary>The listeners of one key, in subscription order.</summary>
    public sealed class ListenerWrap
    {
        private LinkedList<OnEvent>? mEventList;

        public bool Add(OnEvent listener)
        {
            mEventList ??= new LinkedList<OnEvent>();
            if (mEventList.Contains(listener))
            {
                return false;
            }

            mEventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => mEventList?.Remove(listener);

        /// <summary>Calls each listener; one that unsubscribes itself or adds another during the call leaves the walk intact.</summary>
        public bool Fire(int key, object[] param)
        {
            if (mEventList is null)
            {
                return false;
            }

            var node = mEventList.First;
            while (node is not null)
            {
                var noted = node.Next;
                node.Value(key, param);
                node = node.List is not null ? node.Next : noted;
            }

            return true;
        }
    }
}
