namespace Tuftwick.Model.Data;

/// <summary>The room editor's refresh after a test gift; the game implements it.</summary>
public interface IFurnitureRoom
{
    void RefreshPlaceableList();
}
