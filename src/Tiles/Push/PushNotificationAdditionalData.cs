namespace Tiles.Push;

/// <summary>
/// A payload pair for a notification's content, for the push service's extra data on a scheduled notification; nothing
/// reads it yet.
/// </summary>
public sealed class PushNotificationAdditionalData
{
    public string? PayloadKey { get; set; }

    public string? PayloadValue { get; set; }
}
