namespace Tuftwick.Desktop.Lifecycle;

/// <summary>Receives pause and focus changes in the order a phone would deliver them.</summary>
internal interface ILifecycleTarget
{
    void SetPaused(bool paused);

    void SetFocus(bool focused);
}
