using Newtonsoft.Json;

namespace Quorvex.Push;

public interface IPushNotificationsConfig
{
    bool DisableInFocusNotifications { get; }

    bool HandleLocalNotifications { get; }
}

public interface IPushNotificationsConfigProvider
{
    IPushNotificationsConfig? GetConfig();
}

/// <summary>The settings asset "PushNotificationsConfig" among the app's resources.</summary>
public sealed class PushNotificationsConfig : IPushNotificationsConfig
{
    public const string ResourceName = "PushNotificationsConfig";

    [JsonProperty("disableInFocusNotifications")]
    public bool disableInFocusNotifications = true;

    [JsonProperty("handleLocalNotifications")]
    public bool handleLocalNotifications = true;

    /// <summary>Carried for the remote part; nothing here decides by it.</summary>
    [JsonIgnore]
    public bool DisableInFocusNotifications => disableInFocusNotifications;

    [JsonIgnore]
    public bool HandleLocalNotifications => handleLocalNotifications;
}

public sealed class ResourcesPushNotificationsConfigProvider : IPushNotificationsConfigProvider
{
    public IPushNotificationsConfig? GetConfig()
    {
        var config = Platform.Json.JSON.DeserializeFromResources<PushNotificationsConfig>(PushNotificationsConfig.ResourceName, null, optional: true);
        if (config is null)
            PushLogger.LogError("Failed to initialize. Failed to load config" + Environment.NewLine +
                "Please go to Edit -> ProjectSettings -> Quorvex -> PushNotifications and configure settings");
        return config;
    }
}
