namespace Engine.Input;

/// <summary>Keyboard focus arrives (a text field starts taking keys).</summary>
public interface ISelectHandler
{
    void OnSelect();
}
