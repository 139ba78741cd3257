/*
 * Pictures the furniture room and the popups opened from it. The base Open plays to the store
 * view, closes what start-up opened, prepares the player's data, switches the HUD to the room and
 * only then calls Show, where each subclass opens its popup or leaves the room as it is. The data
 * goes into the shared UserData instance, so the popups read the state that Open wrote. Unlocked
 * decides which of two preparations runs.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Screens.Furniture;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Gallery.Screens;

/// <summary>The furniture room, unlocked and furnished with a few pieces, one of each kind a player meets first.</summary>
internal abstract class FurnitureRoomScreen : GameScreen
{
    public override double SettleSeconds => 1;

    /// <summary>
    /// When false, Open skips the unlocking and furnishing and only raises the bread level.
    /// </summary>
    protected virtual bool Unlocked => true;

    protected abstract void Show(PopupManager popups, SNGManager room);

    public override void Open(HeadlessHost host, string language)
    {
        Play(host, language);
        var user = UserData.instance;
        var popups = PopupManager.instance;
        popups.KillAllPopup();
        var hud = GameScene.instance.UIManager!;
        if (Unlocked)
        {
            user.othersData.UnlockSNG();
            user.furnitureData.AddFirstUnlockFurnitures();
            var tables = TableManager.instance._dataFurniture;
            // Each index must exist in the furniture table, as the lookup result is used without a
            // check.
            foreach (var index in new[] { 70058, 70057, 70063, 70306 })
            {
                user.furnitureData.Add_Furniture(tables.GetInfo(index)!, 0, 3, true);
            }

            // Written straight into the condition table rather than through Add_Furniture;
            // FurnitureCardScreen opens its card on this same piece.
            user.furnitureData.furnitureCondition[70039] = (2, 5);
            // Placed pieces use 900xx indexes, unlike the 700xx ones given to the player above,
            // and each carries its own position in the room.
            user.furnitureData.SetSetFurnitures(
            [
                new SetFurniture(90058, new Vector2(-170, -230), 0),
                new SetFurniture(90040, new Vector2(150, -170), 1),
                new SetFurniture(90063, new Vector2(-130, 250), 0),
                new SetFurniture(90057, new Vector2(190, 80), 0),
                new SetFurniture(90039, new Vector2(-10, -320), 0),
            ]);
            // Buffs and the room manager are set up after the pieces are owned and placed, so both
            // work from the finished furniture data.
            user.Set_AllBuff();
            hud.InitSNGManager();
        }
        else
        {
            // Max lifts the bread level to UnlockLevel but never lowers a higher one, so the level
            // is reached while UnlockSNG has not been called here.
            user.main_StageData.breadLevel = Math.Max(user.main_StageData.breadLevel, SNGManager.UnlockLevel);
        }

        hud.SetScreenCondition(Game.UI.Hud.UIManager.ScreenCondition.SNG, true);
        Show(popups, hud.sngManager!);
    }
}

internal sealed class FurnitureRoomLockedScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-room-locked";

    protected override bool Unlocked => false;

    protected override void Show(PopupManager popups, SNGManager room)
    {
    }
}

internal sealed class FurnitureRoomViewScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-room";

    /// <summary>
    /// Nothing to add: Open has already brought the furnished room on screen.
    /// </summary>
    protected override void Show(PopupManager popups, SNGManager room)
    {
    }
}

internal sealed class FurnitureRoomEditingScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-room-editing";

    /// <summary>
    /// Picks the last piece of the first group, so that group must not be empty; the pieces placed
    /// in Open supply it.
    /// </summary>
    protected override void Show(PopupManager popups, SNGManager room) => room.SetRecentFurniture(room.setFurnitures[0][^1]);
}

internal sealed class FurnitureBoxScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-box";

    /// <summary>
    /// The box is switched to the chair category before rows is read, so the click lands on the
    /// first chair row, and there must be at least one.
    /// </summary>
    protected override void Show(PopupManager popups, SNGManager room)
    {
        popups.ShowPopup_FurnitureBox();
        var box = popups.popup_Furniture_Box!;
        box.SetPopup((int)FurnitureCategory.Chair);
        box.rows[0].OnClickFurniture();
    }
}

internal sealed class FurnitureCardScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-card";

    protected override void Show(PopupManager popups, SNGManager room)
    {
        // The coins are set before the card opens, so it is built with 5000 in hand.
        UserData.instance.Set_Goods(goodsType.COIN, 5000, StageIndex.Main, false);
        popups.ShowPopup_FurnitureInfo(70039, null, false);
    }
}

internal sealed class FurnitureCardWallpaperScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-card-wallpaper";

    protected override void Show(PopupManager popups, SNGManager room) => popups.ShowPopup_FurnitureInfo(70037, null, false);
}

internal sealed class FurnitureBuffsScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-buffs";

    protected override void Show(PopupManager popups, SNGManager room) => popups.ShowPopup_Buff();
}

internal sealed class FurnitureNewBuffsScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-new-buffs";

    protected override void Show(PopupManager popups, SNGManager room)
    {
        // The list is filled before the popup opens; these are three of the four pieces Open gave
        // the player.
        GameScene.instance.NewFurnitureIndexes.AddRange([70058, 70057, 70063]);
        popups.ShowPopup_NewBuff();
    }
}

internal sealed class FurnitureResetScreen : FurnitureRoomScreen
{
    public override string Name => "furniture-reset";

    protected override void Show(PopupManager popups, SNGManager room) => popups.ShowPopup_ResetFurniture();
}
