namespace Engine.Injection;

/// <summary>Ticked by its container every frame in the update phase, in binding order.</summary>
public interface ITickable
{
    void Tick();
}
