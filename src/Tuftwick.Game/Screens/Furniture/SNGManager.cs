/*
 * Runs the furniture room: loads the placed pieces from the save, shows one of the layouts, and
 * handles unlocking, editing and saving. Init hooks up the buttons and builds the pieces;
 * ShowField then turns the room on and brings lock, slots and bars up to date. An edit starts and
 * ends in SetRecentFurniture, and SaveSetFurniture writes the shown layout back. The lists in
 * setFurnitures must keep the same order as the objects in their container, bottom first, while
 * the save holds them top first, so loading and saving both walk backwards.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>
/// The furniture room beside the kitchen and the store: three layouts of wallpaper, floor and placed pieces, the lock
/// until the player opens it, the slot buttons, and the edit bar for the piece in hand.
/// </summary>
public sealed partial class SNGManager : Component, IFurnitureRoom
{
    /// <summary>Per layout slot, its placed pieces in drawing order, bottom first.</summary>
    public List<List<PopupItemSetFurniture>> setFurnitures { get; } = [];

    /// <summary>
    /// Per layout slot, saved pieces whose picture this build lacks, each with its place in the saved list (top first):
    /// not shown, but kept in the save where they stood, so they draw in their old order once their picture is back.
    /// </summary>
    private readonly List<List<(int At, SetFurniture Entry)>> _unshown = [];

    /// <summary>
    /// The piece in hand, or null. isEditing must say the same, so code that clears this field
    /// directly also resets isEditing, or goes on to call SetRecentFurniture.
    /// </summary>
    public PopupItemSetFurniture? recentSetFurniture;
    public bool isEditing;
    /// <summary>
    /// A copy of the saved lock state, refreshed by SetField. Code that changes the save must call
    /// SetField before relying on it.
    /// </summary>
    public bool isLocked = true;
    public bool isInit;
    /// <summary>
    /// The slot number as saved, which may be out of range. Use Shown to index the containers.
    /// </summary>
    public int nowSlotOrder;
    public Popup_Furniture_Box? furnitureBox;

    public bool IsShowing => GameObject.ActiveSelf;

    private int SlotCount => furnitureContents.Count;

    /// <summary>
    /// Falls back to slot 0 for a number with no container: with three containers 2 stays 2, while
    /// -1 or 5 gives 0.
    /// </summary>
    private int Shown => nowSlotOrder is > 0 and < 3 && nowSlotOrder < SlotCount ? nowSlotOrder : 0;

    /// <summary>
    /// May run again: the listeners are added once, while the slot number and the pieces are read
    /// from the save each time. The pieces are added to what is there, so a repeat call expects
    /// emptied slots, as KillAll leaves them.
    /// </summary>
    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            App.Services.Set<IFurnitureRoom>(this);
            editButton?.OnClick.AddListener(OnClickEdit);
            shareButton?.OnClick.AddListener(OnClickShare);
            resetButton?.OnClick.AddListener(OnClickReset);
            editInBoxButton?.OnClick.AddListener(OnClickInbox);
            editDownlayerButton?.OnClick.AddListener(OnClickDownlayer);
            editHorizonButton?.OnClick.AddListener(OnClickHorizon);
            editCheckButton?.OnClick.AddListener(OnClickCheck);
            unlockButton?.OnClick.AddListener(Unlock);
            furnitureBox = PopupManager.instance.popup_Furniture_Box;

            // The opening level is a text made here, not one bound to the table, so it is made again in a new language.
            UserData.instance.settingsData.AddChangeLanguageEvent(SetField, false);
            if (bottomUILayout is not null && GameScene.instance.UIManager is { } hud)
            {
                // Adds to the present position, so it has to stay inside the run-once block; a
                // second pass would lift the bar again.
                bottomUILayout.AnchoredPosition += new Vector2(0, hud.safeBottom);
            }
        }

        RoomPieces.Register(App);
        nowSlotOrder = UserData.instance.furnitureData.nowSlotOrder;
        InitSetFurniture();
    }

    public void InitSetFurniture()
    {
        var furniture = UserData.instance.furnitureData;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // The lists grow as far as this slot before anything is added, so the indexing below
            // and in AddSetFurniture finds an entry.
            while (setFurnitures.Count <= slot)
            {
                setFurnitures.Add([]);
            }

            while (_unshown.Count <= slot)
            {
                _unshown.Add([]);
            }

            var saved = furniture.GetSetFurnitures(slot);
            // The save is top first and AddSetFurniture puts each piece on top, so the walk starts
            // at the end. A save of lamp, table, rug adds rug, table, lamp and leaves the lamp on
            // top.
            for (var i = saved.Count - 1; i >= 0; i--)
            {
                var entry = saved[i];
                if (AddSetFurniture(slot, entry.index, entry.positionX, entry.positionY, entry.isHorizon > 0) is null)
                {
                    // The walk goes from high places to low, so inserting at the front leaves the
                    // list in rising order: places 3 and then 1 become 1, 3. SaveSetFurniture
                    // needs that order to put them back.
                    _unshown[slot].Insert(0, (i, entry));
                }
            }
        }
    }

    /// <summary>Places a piece in a slot's container on top of the others; none when its picture is missing.</summary>
    public PopupItemSetFurniture? AddSetFurniture(int slot, int index, float x, float y, bool isHorizon)
    {
        // A slot without a container is turned down the same way as a missing picture, so callers
        // have one null to check.
        if (slot < 0 || slot >= SlotCount || ResourceManager.instance.GetFurniturePrefab(index) is not { } template)
        {
            Log.Warning($"$ furniture {index} has no picture: left out of the room");
            return null;
        }

        var go = template.Instantiate(furnitureContents[slot]);
        go.Transform.SetAsLastSibling();
        var piece = go.AddComponent<PopupItemSetFurniture>();
        piece.room = this;
        piece.SetData(index);
        // A tap picks the piece up only while no other is in hand; during an edit, taps on the
        // other pieces do nothing.
        piece.SetOnClick(() =>
        {
            if (recentSetFurniture is null)
            {
                SetRecentFurniture(piece);
            }
        });
        piece.RectTransform.AnchoredPosition = RoomPieces.Reach(new Vector2(x, y));
        // Mirroring is held in the sign of the X scale and nowhere else. OnClickHorizon flips that
        // sign and SaveSetFurniture reads it back.
        piece.Transform.LocalScale = isHorizon ? new Vector3(-1, 1, 1) : Vector3.One;
        // Needs the slot's list to exist already, so InitSetFurniture must have run. Adding at the
        // end matches the last-sibling place taken above.
        setFurnitures[slot].Add(piece);
        return piece;
    }

    /// <summary>
    /// The new piece starts at the room's centre point and goes straight into the player's hand.
    /// Nothing is written here; it enters the save when SaveSetFurniture next runs.
    /// </summary>
    public void AddNewSetFurniture(int index)
    {
        if (AddSetFurniture(Shown, index, 0, 0, false) is { } piece)
        {
            SetRecentFurniture(piece);
        }
    }

    public void ChangeWallPaper(int n)
    {
        Replace(wallContents, n);
        UserData.instance.furnitureData.SetWallpaper(n);
        // The glow points at the wall after unlocking and goes out at the first change. Once the
        // celebration object is gone, ShowField has already put both glows out.
        if (sngOpenEffect is not null)
        {
            effectWall?.SetActive(false);
        }
    }

    public void ChangeFloor(int n)
    {
        Replace(floorContents, n);
        UserData.instance.furnitureData.SetFloor(n);
        // Puts out the floor's glow alone; the wall's stays lit until the wallpaper changes or the
        // room is entered again.
        if (sngOpenEffect is not null)
        {
            effectFloor?.SetActive(false);
        }
    }

    /// <summary>
    /// Works on the shown slot's container, so nowSlotOrder must be set before a call that is meant
    /// for another slot.
    /// </summary>
    private void Replace(List<RectTransform> containers, int n)
    {
        if (Shown >= containers.Count)
        {
            return;
        }

        var container = containers[Shown];
        // The old picture goes at the frame's end; hidden now, it no longer shows under the new one.
        foreach (var child in container.Children.ToList())
        {
            Remove(child.GameObject);
        }

        // A number without a prefab leaves the container bare, since the old picture has gone by
        // now.
        ResourceManager.instance.GetFurniturePrefab(n)?.Instantiate(container);
    }

    public void ShowField()
    {
        // Comes first because SetUIbyEditing, further down, touches the HUD buttons only while the
        // room is active.
        GameObject.SetActive(true);
        var hud = GameScene.instance.UIManager;
        hud?.ShowRoomHud(true);
        furnitureBox?.SetTempFurnitureInfos();
        ShowFurnitureSlot();
        var furniture = UserData.instance.furnitureData;
        Replace(wallContents, furniture.GetWallpaper());
        Replace(floorContents, furniture.GetFloor());
        // Refreshes isLocked, which the lines below depend on.
        SetField();
        if (!isLocked && sngOpenEffect is not null)
        {
            // The first entry after unlocking drops the celebration for good. On later visits the
            // field is null and the other branch does nothing.
            Destroy(sngOpenEffect);
            sngOpenEffect = null;
            effectWall?.SetActive(false);
            effectFloor?.SetActive(false);
        }
        else
        {
            sngOpenEffect?.SetActive(false);
        }

        // PlayOpen ends with the padlock switched off, so its state is set afresh from the lock
        // here.
        lockImageAnimator?.GameObject.SetActive(isLocked);
        furnitureEffect?.SetActive(false);
        SetUIbyEditing();
        if (QuestManager.Exists)
        {
            QuestManager.instance.questGuideHandler.KillQuestGuide();
        }
    }

    public void KillField()
    {
        // Without this, a call while the room is hidden would still reset the HUD and resume the
        // quest guide that ShowField had not stopped.
        if (!IsShowing)
        {
            return;
        }

        GameObject.SetActive(false);
        var hud = GameScene.instance.UIManager;
        hud?.ShowRoomHud(false);
        if (QuestManager.Exists)
        {
            QuestManager.instance.questGuideHandler.ResumeQuestGuide();
        }
    }

    public void ShowFurnitureSlot()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var now = i == Shown;
            wallContents[i].GameObject.SetActive(now);
            floorContents[i].GameObject.SetActive(now);
            furnitureContents[i].GameObject.SetActive(now);
        }
    }

    /// <summary>
    /// Brings lock card, hint, share button and slot buttons in line with the save. It also runs
    /// when the language changes, so it must be harmless to repeat.
    /// </summary>
    public void SetField()
    {
        var user = UserData.instance;
        isLocked = user.othersData.IsSNGLocked;
        lockObj?.SetActive(isLocked);
        unlockObj?.SetActive(!isLocked);
        shareButton?.GameObject.SetActive(!isLocked);
        var level = UnlockLevel;
        if (isLocked)
        {
            unlockLevelText.Show(TableManager.instance._dataString.GetInfo(FurnitureStrings.OpensAtLevel).GetDesFormat(level.ToString(System.Globalization.CultureInfo.InvariantCulture), ""));
            editButtonReddot?.KillReddot();
        }

        // Offered only while locked and from the needed level up: with level 5 needed, 4 hides the
        // button and 5 shows it. UnlockLevel gives 0 when the tutorial row is missing.
        unlockButton?.GameObject.SetActive(isLocked && user.Get_BreadLevel(true) >= level);
        SetSlotButtons();
    }

    /// <summary>The main bread level from which the room may be unlocked: the shop tutorial's.</summary>
    public static int UnlockLevel => TableManager.instance._dataTutorial.GetInfo(GameConfig.TutorialLimit_ShopTutorial)?.GetConditionLevel() ?? 0;

    public void SetSlotButtons()
    {
        var furniture = UserData.instance.furnitureData;
        for (var i = 0; i < slotButtons.Count; i++)
        {
            // sngSlotAmount is the highest open slot. At 0, slot 0 is open, slot 1 is for sale and
            // slot 2 is hidden; at 1, slot 2 goes on sale; at 2 all three are open.
            var shown = !isLocked && i <= furniture.sngSlotAmount + 1;
            slotButtons[i].GameObject.SetActive(shown);
            slotButtons[i].SetButton(i, i <= furniture.sngSlotAmount, i == nowSlotOrder);
        }
    }

    public void Unlock()
    {
        var user = UserData.instance;
        // Asks the save and not isLocked, so a second tap cannot hand out the first furniture
        // again.
        if (!user.othersData.IsSNGLocked)
        {
            return;
        }

        user.othersData.UnlockSNG();
        user.othersData.Save_OthersData();
        SetField();
        // The padlock lives on the lock card, so the card stays until the padlock has sprung open.
        lockObj?.SetActive(true);
        PlayOpen();
        effectWall?.SetActive(true);
        effectFloor?.SetActive(true);
        PlayCelebration();
        // Has to come before the wallpaper and floor are read below, because it is what sets them.
        user.furnitureData.AddFirstUnlockFurnitures();
        // The first furniture brings slot 0's new wallpaper and floor.
        if (Shown == 0)
        {
            Replace(wallContents, user.furnitureData.WallPaperIndex);
            Replace(floorContents, user.furnitureData.FloorIndex);
        }

        furnitureBox?.SetTempFurnitureInfos();
        SetUIbyEditing();
    }

    /// <summary>
    /// Puts down the piece in hand, if there is one, and takes up the given one; null just puts
    /// down. It does not save, so callers that need that call SaveSetFurniture themselves.
    /// </summary>
    public void SetRecentFurniture(PopupItemSetFurniture? piece)
    {
        if (recentSetFurniture is { } previous)
        {
            if (furnitureEffect is not null && previous.Transform.Parent is not null)
            {
                // The parent is changed before the position, because the anchored position counts
                // from the parent.
                furnitureEffect.Transform.SetParent(previous.Transform.Parent, false);
                furnitureEffect.RectTransform.AnchoredPosition = previous.RectTransform.AnchoredPosition;
                furnitureEffect.Transform.SetAsLastSibling();
                furnitureEffect.SetActive(true);
                PlayPuff();
            }

            SoundPlayer.instance.PlaySound(SoundPlayer.SetFurniture, false);
            previous.KillArea();
        }
        else
        {
            furnitureEffect?.SetActive(false);
        }

        recentSetFurniture = piece;
        if (piece is not null)
        {
            piece.ShowArea();
            // Taking a piece up also raises it above the others, and the list below is moved to
            // match. Had the list kept its order, the next save would record a different layering
            // from the one on screen.
            piece.Transform.SetAsLastSibling();
            var list = setFurnitures[Shown];
            // A piece that is not in the shown slot's list is not found and so is not added to it.
            if (list.Remove(piece))
            {
                list.Add(piece);
            }

            // The piece just became the last sibling, so the puff is moved after it to stay in
            // front.
            furnitureEffect?.Transform.SetAsLastSibling();
        }

        isEditing = piece is not null;
        SetUIbyEditing();
    }

    public void OnClickCheck()
    {
        // Drags and mirroring change only the live object; this is where they reach the save.
        SaveSetFurniture();
        SetRecentFurniture(null);
    }

    public void OnClickInbox()
    {
        if (recentSetFurniture is not { } piece)
        {
            return;
        }

        setFurnitures[Shown].Remove(piece);
        // Cleared before the call below, so that the piece going back in the box gets no puff or
        // sound as if it were set down.
        recentSetFurniture = null;
        Remove(piece.GameObject);
        SetRecentFurniture(null);
        SaveSetFurniture();
    }

    public void OnClickDownlayer()
    {
        if (recentSetFurniture is not { } piece)
        {
            return;
        }

        // Sends the piece right to the bottom, not down one step; index 0 in the list is that same
        // place.
        piece.Transform.SetAsFirstSibling();
        var list = setFurnitures[Shown];
        list.Remove(piece);
        list.Insert(0, piece);
    }

    public void OnClickHorizon()
    {
        if (recentSetFurniture is not { } piece)
        {
            return;
        }

        var s = piece.Transform.LocalScale;
        piece.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    /// <summary>Writes the shown layout, top piece first; pieces whose picture is missing keep their saved place.</summary>
    public void SaveSetFurniture()
    {
        // The layout is read from the live objects, last to first, which gives the top-first order
        // of the save.
        var list = setFurnitures[Shown];
        var saved = new List<SetFurniture>(list.Count);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var piece = list[i];
            var p = piece.RectTransform.AnchoredPosition;
            saved.Add(new SetFurniture(piece.index, new Vector2(p.X, p.Y), piece.Transform.LocalScale.X > 0 ? 0 : 1));
        }

        if (Shown < _unshown.Count)
        {
            foreach (var (at, entry) in _unshown[Shown])
            {
                // Takes the places in rising order, so each insert leaves the earlier ones right:
                // A, B with missing X at 1 and Y at 3 becomes A, X, B, Y. If A and B have been
                // removed, the limit to the list's length gives X, Y.
                saved.Insert(Math.Min(at, saved.Count), entry);
            }
        }

        UserData.instance.furnitureData.SetSetFurnitures(saved);
    }

    public void KillFurniture(int n)
    {
        var list = setFurnitures[Shown];
        // The list is bottom first, so of several pieces with this number the lowest goes.
        var piece = list.FirstOrDefault(p => p.index == n);
        if (piece is null)
        {
            return;
        }

        list.Remove(piece);
        if (recentSetFurniture == piece)
        {
            recentSetFurniture = null;
            isEditing = false;
            SetUIbyEditing();
        }

        Remove(piece.GameObject);
        SaveSetFurniture();
    }

    /// <summary>
    /// Clears the live pieces of one slot and leaves the save alone. Slots without a container are
    /// ignored.
    /// </summary>
    public void KillSlot(int slot)
    {
        if (slot < 0 || slot >= SlotCount)
        {
            return;
        }

        if (slot < setFurnitures.Count)
        {
            foreach (var piece in setFurnitures[slot])
            {
                Remove(piece.GameObject);
            }

            // Must be asked before the list is cleared, or the piece in hand would no longer be
            // found in it and the edit bar would stay up for a removed piece.
            if (recentSetFurniture is { } selected && setFurnitures[slot].Contains(selected))
            {
                recentSetFurniture = null;
                isEditing = false;
                SetUIbyEditing();
            }

            setFurnitures[slot].Clear();
        }

        if (slot < _unshown.Count)
        {
            // Otherwise the next SaveSetFurniture would write the unshown pieces back into the
            // emptied layout.
            _unshown[slot].Clear();
        }
    }

    public void KillAll()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            KillSlot(i);
        }

        recentSetFurniture = null;
        isEditing = false;
    }

    /// <summary>
    /// Edit bar and hint take turns, and the other buttons are blocked while a piece is in hand, so
    /// the slot cannot be switched or reset in the middle of an edit. Call it after any change to
    /// isEditing or isLocked.
    /// </summary>
    public void SetUIbyEditing()
    {
        editUI?.SetActive(isEditing);
        hintText?.Transform.Parent?.GameObject.SetActive(!isEditing);
        var free = !isEditing;
        SetInteractable(resetButton, free && !isLocked);
        SetInteractable(editButton, free && !isLocked);

        // Until the room opens they do nothing, and look it.
        foreach (var button in new[] { resetButton, editButton })
        {
            if (button?.GameObject.GetComponent<Image>() is { } face)
            {
                face.Alpha = isLocked ? 0.5f : 1f;
            }
        }
        SetInteractable(shareButton, free);
        foreach (var slot in slotButtons)
        {
            slot.SetButtonInteractable(free);
        }

        // The HUD also serves other screens, so its buttons are left alone while the room is
        // hidden, for example when KillSlot ends an edit.
        if (IsShowing && GameScene.instance.UIManager is { } hud)
        {
            hud.OnOffHudMidButtons(free);
            hud.OnOffHudTopMenuButton(free);
        }
    }

    /// <summary>Hides an object at once and destroys it at the frame's end.</summary>
    private static void Remove(GameObject go)
    {
        go.SetActive(false);
        Destroy(go);
    }

    private static void SetInteractable(Button? button, bool value)
    {
        if (button is not null)
        {
            button.Interactable = value;
        }
    }

    public void SetBoxIcon(bool open)
    {
        if (editButtonImage is not null)
        {
            editButtonImage.Sprite = open ? openBoxImage : closeBoxImage;
        }
    }

    public void SetTempFurnitureInfos() => furnitureBox?.SetTempFurnitureInfos();

    void IFurnitureRoom.RefreshPlaceableList() => SetTempFurnitureInfos();

    /// <summary>
    /// Counts the player's furniture that can be upgraded now; an entry with no table row is
    /// skipped.
    /// </summary>
    public void SetEditButtonReddot()
    {
        var furniture = UserData.instance.furnitureData;
        var count = 0;
        foreach (var (index, data) in furniture.Get_Furnitures())
        {
            if (TableManager.instance._dataFurniture.GetInfo(index) is { } info && info.CanUpgrade(data))
            {
                count++;
            }
        }

        SetEditButtonReddot(count);
    }

    public void SetEditButtonReddot(int count)
    {
        if (editButtonReddot is null)
        {
            return;
        }

        if (count <= 0)
        {
            editButtonReddot.KillReddot();
        }
        else
        {
            editButtonReddot.ShowReddot(count);
        }
    }

    private void OnClickEdit()
    {
        if (isLocked)
        {
            return;
        }

        SetBoxIcon(true);
        PopupManager.instance.ShowPopup_FurnitureBox();
    }

    private void OnClickShare()
    {
        if (!isLocked)
        {
            PopupManager.instance.ShowPopup_ScreenShot();
        }
    }

    private void OnClickReset()
    {
        if (!isLocked)
        {
            PopupManager.instance.ShowPopup_ResetFurniture();
        }
    }

    /// <summary>Empties the shown layout's placed pieces (its wallpaper and floor stay) and redraws it.</summary>
    public void ResetShownLayout()
    {
        // The save and the room are emptied separately, because KillSlot does not write to the
        // save.
        UserData.instance.furnitureData.ResetFurniture();
        KillSlot(Shown);
        ShowFurnitureSlot();
    }
}
