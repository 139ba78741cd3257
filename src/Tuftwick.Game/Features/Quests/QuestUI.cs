using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Hud;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Quests;

/// <summary>The HUD's quest list: one round icon of the quest giver per active quest, with its new and complete marks.</summary>
public sealed class QuestUI : Component
{
    public const float IconSize = 84;
    public const float Spacing = 8;

    /// <summary>Where the list lies on the reference screen, in pixels from its top left: three icons down the left edge.</summary>
    public static readonly Rect ReferenceArea = new(18, 348, IconSize, 3 * (IconSize + Spacing));

    public List<QuestIcon> questButtons { get; } = [];
    public RectTransform? buttonGrid;

    /// <summary>Builds the list on the HUD, down the left side under the side buttons.</summary>
    public static QuestUI Build(RectTransform hudCanvas)
    {
        var grid = Kit.Rect(hudCanvas, "QuestList").Place(0, 1, ReferenceArea.X, -ReferenceArea.Y, ReferenceArea.Width, ReferenceArea.Height);
        var column = grid.GameObject.AddComponent<LinearLayout>();
        column.Spacing = Spacing;
        column.ControlChildSizeAlong = false;
        column.ControlChildSizeAcross = false;
        var ui = grid.GameObject.AddComponent<QuestUI>();
        ui.buttonGrid = grid;
        return ui;
    }

    public void ShowQuestUI(int index, UserQuestData questData, int questIndex)
    {
        while (questButtons.Count <= index)
        {
            questButtons.Add(QuestIcon.Build(buttonGrid!, questButtons.Count));
        }

        var icon = questButtons[index];
        icon.GameObject.SetActive(true);
        icon.SetQuestInfo(questIndex);
        icon.SetExclam(questData.CheckQuestCount(questIndex));
    }

    public void DisableLeftButtons(int index)
    {
        for (var i = index; i < questButtons.Count; i++)
        {
            questButtons[i].GameObject.SetActive(false);
        }
    }

    public void UpdateGrid() => UiSystem.Of(App).UpdateLayout();

    public Transform? GetQuestIconTransform(int quest) =>
        questButtons.FirstOrDefault(b => b.GameObject.ActiveSelf && b.questIndex == quest)?.buttonPos;
}

/// <summary>One quest of the HUD list: the giver's head, a "new" mark and the "complete" marks.</summary>
public sealed class QuestIcon : Component
{
    public Button? button;
    public Image? icon;
    public Image? exclamIcon;
    public Image? clearIcon;
    public Image? newIcon;
    public RectTransform? buttonPos;
    public int questIndex;

    public static QuestIcon Build(RectTransform parent, int order)
    {
        var face = Kit.Picture(parent, "Quest" + order, "CanvasUI", "UI_Btn_Round");
        face.RectTransform.SizeDelta = new Vector2(QuestUI.IconSize, QuestUI.IconSize);
        var item = face.GameObject.AddComponent<QuestIcon>();
        item.button = face.GameObject.AddComponent<Button>();
        item.icon = Kit.Picture(face.Transform, "Icon", "CanvasUI", "UI_Quest");
        item.icon.RectTransform.Stretch(8, 8, 8, 8);
        item.icon.PreserveAspect = true;
        item.icon.RaycastTarget = false;
        item.clearIcon = Kit.Picture(face.Transform, "Clear", "CanvasUI", "Icon_Check");
        item.clearIcon.RectTransform.Place(1, 0, 6, -6, 40, 40);
        item.clearIcon.RaycastTarget = false;
        item.exclamIcon = Kit.Picture(face.Transform, "Exclam", "CanvasUI", "UI_Sparkle");
        item.exclamIcon.RectTransform.Place(0, 1, -8, 8, 40, 40);
        item.exclamIcon.RaycastTarget = false;
        item.newIcon = Kit.Picture(face.Transform, "New", "CanvasUI", "UI_NewMark");
        item.newIcon.RectTransform.Place(1, 1, 10, 8, 52, 30);
        item.newIcon.RaycastTarget = false;
        item.buttonPos = Kit.Rect(face.Transform, "HandPos").Place(0.5f, 0.5f, 20, -10, 0, 0);
        item.exclamIcon.GameObject.SetActive(false);
        item.clearIcon.GameObject.SetActive(false);
        return item;
    }

    public int GetQuestIndex() => questIndex;

    public Transform? GetButtonPos() => buttonPos;

    public void SetQuestInfo(int _index)
    {
        if (_index > 0)
        {
            questIndex = _index;
        }

        SetIcon();
        button!.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(OnClick);
    }

    public void SetIcon()
    {
        var info = TableManager.instance._dataQuest.GetInfo(questIndex);
        var giver = info is null ? null : TableManager.instance._dataCharacter.GetInfo(info.questCharacterIndex);
        icon!.Sprite = giver is null ? null : ResourceManager.GetSprite(giver.GetAnimalIcon());
        icon.GameObject.SetActive(icon.Sprite is not null);

        // The complete marks, set after this, hide it again: the marks shown are still those of the icon's last quest.
        newIcon!.GameObject.SetActive(info?.isNew == true);
    }

    /// <summary>Shows or hides the complete marks; a quest that has just become complete says so in a toast.</summary>
    public void SetExclam(bool value)
    {
        if (value && !exclamIcon!.GameObject.ActiveSelf && PopupManager.Exists)
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, UI.Strings.Text(UI.Strings.QuestComplete), null, false);
        }

        exclamIcon!.GameObject.SetActive(value);
        clearIcon!.GameObject.SetActive(value);
        if (value)
        {
            newIcon!.GameObject.SetActive(false);
        }
    }

    private void OnClick()
    {
        PopupManager.instance.ShowPopup_Quest(questIndex);
        newIcon!.GameObject.SetActive(false);
        QuestManager.instance.questGuideHandler.CheckQuestGuide(questIndex, QuestGuidePhase.ReadQuest, true);
    }
}
