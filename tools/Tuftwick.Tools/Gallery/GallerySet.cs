using Tuftwick.Engine;

namespace Tuftwick.Tools.Gallery;

/// <summary>
/// A family of gallery screens that differ only by what they are given (a tab, an entry): declared as one table
/// instead of a class each. The gallery finds a set as it finds a screen.
/// </summary>
internal abstract class GallerySet
{
    public abstract IEnumerable<GalleryScreen> Screens { get; }
}
