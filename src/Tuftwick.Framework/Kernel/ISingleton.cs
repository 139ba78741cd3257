namespace com.zennox.lumoras;

/// <summary>What the singleton factory calls on an instance it has just made.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
