namespace Tuftwick.Game.UI.Popups;

/// <summary>The entries of the store and manager pages, the recipe book, the furniture room and the photo screens.</summary>
public sealed partial class PopupManager
{
    /// <summary>Makes the room and management screens (the play scene's builder calls this once).</summary>
    public void BuildRoomPopups()
    {
    }
}
