namespace Engine.Injection;

/// <summary>Started once by its container, after all installers ran, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}
