namespace com.zennox.lumoras;

/// <summary>A bus listener: the combined key and the sender's parameters. Equal when it names the same method on the same object.</summary>
public delegate void OnEvent(int key, object[] param);
