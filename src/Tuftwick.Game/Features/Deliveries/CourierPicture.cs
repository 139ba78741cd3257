using Tuftwick.Engine;

namespace Tuftwick.Game.Features.Deliveries;

/// <summary>The delivery dog's picture for a season, the main bakery's when that season has none.</summary>
public static class CourierPicture
{
    public static Sprite? Of(GameApp app, string seasonType)
    {
        var library = SpriteLibrary.Of(app);
        var name = "Man_" + seasonType + "_Dog_Idle01";
        return library.Exists("Characters", name) ? library.Get("Characters", name) : library.Get("Characters", "Man_Main_Dog_Idle01");
    }
}
