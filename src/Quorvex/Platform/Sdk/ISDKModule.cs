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

    /// <summary>The fixed initialisation vector of encrypted local files.</summary>
    public byte[] LocalFileEncryptionIV = [0x51, 0x76, 0x58, 0x2D, 0x69, 0x76, 0x2D, 0x74, 0x69, 0x6C, 0x65, 0x73, 0x2D, 0x30, 0x30, 0x31];

    /// <summary>The app's bundle identifier, mixed into the key.</summary>
    public string BundleIdentifier = "tilegame.desktop";
}
