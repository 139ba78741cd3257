namespace com.zennox.lumoras;

/// <summary>The bus's layers; each owns a range of <see cref="maxEventCount"/> keys.</summary>
public static class TEventLayer
{
    /// <summary>Width of one layer's key range: identifiers 0 to 65535.</summary>
    public const int maxEventCount = 65536;

    public enum LayerEnum
    {
        KERNEL_EVT = 0,
        UI_EVT = 1,
        AUDIO_EVT = 2,
        GAMEPLAY_EVT = 3,
        LUMORAS_INTERNAL = 4,
    }
}
