namespace Engine.Input;

/// <summary>Typed text while the object has keyboard focus (already composed by the platform).</summary>
public interface ITextInputHandler
{
    void OnTextInput(string text);
}
