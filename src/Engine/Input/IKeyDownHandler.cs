namespace Engine.Input;

/// <summary>Keys pressed while the object has keyboard focus.</summary>
public interface IKeyDownHandler
{
    void OnKeyDown(KeyEventData eventData);
}
