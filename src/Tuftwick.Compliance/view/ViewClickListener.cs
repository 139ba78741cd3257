using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>Turns a tap on a part that is no button (the switch-account link) into an action.</summary>
public sealed class ViewClickListener : Component
{
    public Action? OnViewClicked { get; set; }

    public void FireClick() => OnViewClicked?.Invoke();
}
