namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>The library's own registry of shared services; the library uses no container.</summary>
public interface IServiceLocator
{
    void RegisterService<T>(T service);

    T GetService<T>();
}
