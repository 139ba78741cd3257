using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>Where the shipped assets lie: the art folder's parent holds Data/ and Sound/ beside it.</summary>
public sealed record GameAssets(string Root)
{
    public string Data => Path.Combine(Root, "Data");

    public string Sound => Path.Combine(Root, "Sound");

    public string Art => Path.Combine(Root, "Art");

    public static GameAssets Of(GameApp app) =>
        app.Services.GetOrAdd(() => new GameAssets(Path.GetDirectoryName(SpriteLibrary.Of(app).AssetRoot.TrimEnd('/', '\\')) ?? "."));
}
