namespace Tuftwick.Engine;

/// <summary>The transform of an interface object: a rectangle anchored in its parent's rectangle.</summary>
public partial class RectTransform : Transform
{
}
