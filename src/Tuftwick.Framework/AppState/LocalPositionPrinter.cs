using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>A marker component that scenes may carry; it does nothing.</summary>
public sealed class LocalPositionPrinter : Component
{
}
