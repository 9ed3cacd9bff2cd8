namespace Quorvex.Platform.Sdk;

/// <summary>A module that takes part in the SDK's start-up.</summary>
public interface ISDKModule
{
    bool AutoInit { get; set; }

    bool Initialized { get; }

    void DependenciesReady()
    {
    }

    Task Init();
}
