namespace Quorvex.Platform.Sdk;

/// <summary>The in-app purchase client's module.</summary>
public interface IInAppsModule
{
    void Init();
}
