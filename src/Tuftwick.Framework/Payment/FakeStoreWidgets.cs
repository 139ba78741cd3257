using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>A text of the off-device store dialog.</summary>
public sealed class FakeStoreLabel : Component
{
    public string Text { get; set; } = "";
}

/// <summary>A button of the off-device store dialog; a press runs its handlers.</summary>
public sealed class FakeStoreButton : Component
{
    public event Action? Clicked;

    public void Press() => Clicked?.Invoke();
}
