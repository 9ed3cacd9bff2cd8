namespace Engine.Input;

/// <summary>Keyboard focus leaves.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
