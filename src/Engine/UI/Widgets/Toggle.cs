/*
 * Keeps an on/off value and shows it by activating one of two game objects. Clicks and the
 * property go through Set, which ignores an unchanged value, updates the objects and then raises
 * the event if asked to. Either object may be missing.
 */
using Engine.Input;
using Engine.Scenes;

namespace Engine.UI.Widgets;

/// <summary>An on/off control; a click flips it.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private GameObject? onGraphic;
    private GameObject? offGraphic;

    /// <summary>Shown while on.</summary>
    public GameObject? Graphic
    {
        get => onGraphic;
        set
        {
            // Applied at once, so an object assigned late matches the current value.
            onGraphic = value;
            ShowValue();
        }
    }

    /// <summary>Shown while off (optional).</summary>
    public GameObject? OffGraphic
    {
        get => offGraphic;
        set
        {
            offGraphic = value;
            ShowValue();
        }
    }

    public UIEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Brings both objects into line again, whatever their active state was before enabling.
        ShowValue();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        // Comes before the event, so listeners find the objects already switched.
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        onGraphic?.SetActive(isOn);
        offGraphic?.SetActive(!isOn);
    }
}
