namespace Engine.Injection;

/// <summary>Ticked by its container every frame in the late-update phase, in binding order.</summary>
public interface ILateTickable
{
    void LateTick();
}
