namespace Engine.UI.Widgets;

public enum SelectionState
{
    Normal,

    /// <summary>Hovered, or pressed with the finger slid off.</summary>
    Highlighted,

    Pressed,
    Selected,
    Disabled,
}
