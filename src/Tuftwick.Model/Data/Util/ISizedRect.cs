namespace Tuftwick.Model.Data;

/// <summary>An interface rectangle whose size can be set.</summary>
public interface ISizedRect
{
    (float Width, float Height) Size { get; set; }
}
