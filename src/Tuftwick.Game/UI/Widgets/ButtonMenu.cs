/*
 * Runs a replaceable click action and shows a locked or open look. SetLockCondition compares
 * levels only when called, so it must be called again after the bread level rises.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>A bottom-bar menu button that stays locked until the main stage's bread level reaches a tutorial's level.</summary>
public class ButtonMenu : Component
{
    public Button? button;
    public GameObject? icon;
    public GameObject? lockIcon;
    public GameObject? lockArea;
    public Label? lockText;
    private Action? buttonCB;

    public bool IsLocked { get; private set; }

    protected override void Awake()
    {
        // A button assigned beforehand is kept. The listener reads buttonCB on each click, so
        // SetButtoCB replaces the action without adding a second listener.
        button ??= GameObject.GetComponent<Button>();
        button?.OnClick.AddListener(() => buttonCB?.Invoke());
    }

    public virtual void SetButtoCB(Action? cb) => buttonCB = cb;

    public virtual void SetLockCondition(int index)
    {
        // A missing tutorial entry counts as level 0. With a required level of 5, bread level 4 is
        // locked and 5 is open.
        var level = TableManager.instance._dataTutorial.GetInfo(index)?.GetConditionLevel() ?? 0;
        IsLocked = UserData.instance.Get_BreadLevel(true) < level;
        icon?.SetActive(!IsLocked);
        if (button is not null)
        {
            button.Interactable = !IsLocked;
        }

        lockIcon?.SetActive(IsLocked);
        lockArea?.SetActive(IsLocked);
        if (lockText is not null)
        {
            lockText.GameObject.SetActive(IsLocked);
            lockText.Text = "Lv" + level;
        }
    }
}
