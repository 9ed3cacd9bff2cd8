using Newtonsoft.Json;

namespace Quorvex.Push;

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
