namespace Tiles.Push;

/// <summary>A payload pair kept for notification content; nothing reads it yet.</summary>
public sealed class PushNotificationAdditionalData
{
    public string? PayloadKey { get; set; }

    public string? PayloadValue { get; set; }
}
