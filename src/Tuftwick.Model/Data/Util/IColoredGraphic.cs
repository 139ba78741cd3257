namespace Tuftwick.Model.Data;

/// <summary>An interface element with a colour.</summary>
public interface IColoredGraphic
{
    UiColor Color { get; set; }
}
