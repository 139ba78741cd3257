namespace com.zennox.lumoras;

/// <summary>A stored text preference; the key keeps the spelling it was first stored under.</summary>
public record struct UString(string Key, string Value);

/// <summary>A stored float preference.</summary>
public record struct UFloat(string Key, float Value);

/// <summary>A stored integer preference.</summary>
public record struct UInteger(string Key, int Value);

/// <summary>A stored bool preference.</summary>
public record struct UBoolean(string Key, bool Value);

/// <summary>A stored 2-component vector preference.</summary>
public record struct UVector2(string Key, float ValueX, float ValueY);

/// <summary>A stored 3-component vector preference.</summary>
public record struct UVector3(string Key, float ValueX, float ValueY, float ValueZ);
