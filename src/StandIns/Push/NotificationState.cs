using Newtonsoft.Json;
using Quorvex.Platform.Plugins;

namespace StandIns.Push;

/// <summary>What the system keeps for the app across its runs: channels, the schedule and the permission.</summary>
internal sealed class NotificationState
{
    [JsonProperty("channels")]
    public Dictionary<string, NotificationChannel> Channels { get; set; } = [];

    [JsonProperty("scheduled")]
    public List<PendingNotification> Scheduled { get; set; } = [];

    [JsonProperty("permission")]
    public NotificationPermissionState Permission { get; set; } = NotificationPermissionState.NotRequested;

    /// <summary>Shown while the app was away; displayed when it comes back.</summary>
    [JsonProperty("undisplayed")]
    public List<PendingNotification> Undisplayed { get; set; } = [];
}
