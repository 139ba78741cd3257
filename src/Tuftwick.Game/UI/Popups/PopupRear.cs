using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>A popup that goes on working while closed: ticked every 0.1 s, told of each day change and of time away.</summary>
public abstract class PopupRear : PopupBase
{
    private bool subscribed;

    /// <summary>Runs the day change once, then follows every daily reset.</summary>
    public virtual void Initialize()
    {
        DayChangeEvent();
        if (!subscribed)
        {
            subscribed = true;
            UserData.instance.dailyData.dayChangeEvent += DayChangeEvent;
        }
    }

    public virtual void RearUpdate(float tick)
    {
    }

    public virtual void DayChangeEvent()
    {
    }

    protected override void OnDestroy()
    {
        if (subscribed && Tuftwick.Engine.GameApp.HasCurrent)
        {
            UserData.instance.dailyData.dayChangeEvent -= DayChangeEvent;
        }

        base.OnDestroy();
    }
}
