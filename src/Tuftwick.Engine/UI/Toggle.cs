namespace Tuftwick.Engine;

/// <summary>An on/off control (a check box, a sound switch): a click flips it and shows the matching look.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Shown while on (the tick); hidden while off.</summary>
    public GameObject? OnLook { get; set; }

    /// <summary>Shown while off; hidden while on.</summary>
    public GameObject? OffLook { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Fired after the state changed, by a click or by <see cref="IsOn"/>.</summary>
    public UiEvent OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            ShowLook();
            OnValueChanged.Invoke(Log);
        }
    }

    /// <summary>Sets the state without firing <see cref="OnValueChanged"/> (when a screen shows a saved setting).</summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        ShowLook();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (Interactable && UiSystem.GroupsAllowInteraction(GameObject))
        {
            IsOn = !isOn;
        }
    }

    protected internal override void OnEnable() => ShowLook();

    private void ShowLook()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
