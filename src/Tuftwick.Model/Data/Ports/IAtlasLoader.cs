namespace Tuftwick.Model.Data;

/// <summary>The resource manager's load of every sprite atlas after the tables; the game implements it.</summary>
public interface IAtlasLoader
{
    void LoadAtlasAll();
}
