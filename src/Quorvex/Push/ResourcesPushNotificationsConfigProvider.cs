/*
 * Loads the push configuration from the app's resources; the load is marked optional, and a null
 * result is logged with a hint on where to set it up and then returned, so the caller must handle
 * null.
 */
namespace Quorvex.Push;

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
