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

/// <summary>Marks a module class; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SDKModuleAttribute : Attribute
{
    public bool GenerateProperty { get; set; } = true;
}

/// <summary>A marker without members; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DeviceOverridesWindowItemAttribute : Attribute;

/// <summary>SDK settings; the key text is mixed into the key of encrypted local files.</summary>
public sealed class SDKSettings
{
    public string LocalFileEncryptionKey = string.Empty;
}
