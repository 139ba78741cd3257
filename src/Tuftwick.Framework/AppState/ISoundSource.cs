namespace com.zennox.lumoras;

/// <summary>An audio source whose pitch the framework can hold at 0 while the game is paused.</summary>
public interface ISoundSource
{
    float Pitch { get; set; }

    /// <summary>True once the source's object is gone; such a source is skipped.</summary>
    bool IsDestroyed { get; }
}
