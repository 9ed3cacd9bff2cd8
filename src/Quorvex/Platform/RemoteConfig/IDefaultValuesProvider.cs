namespace Quorvex.Platform.RemoteConfig;

/// <summary>The source of the defaults layer.</summary>
public interface IDefaultValuesProvider
{
    Dictionary<string, object?> LoadDefaultValues();
}
