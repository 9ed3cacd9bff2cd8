namespace Engine.Injection;

/// <summary>A unit of composition: binds a feature's services into the container that runs it.</summary>
public abstract class Installer
{
    private Container? container;

    /// <summary>The container the installer is running in.</summary>
    protected internal Container Container
    {
        get => container ?? throw new InvalidOperationException($"{GetType().Name} is not being installed");
        internal set => container = value;
    }

    public abstract void InstallBindings();
}
