namespace Quorvex.Push;

/// <summary>An opened or received notification; the payload is empty when it carried none.</summary>
public sealed class NotificationData(string notificationId, string? categoryId, IDictionary<string, object?> payload)
{
    public string NotificationId { get; } = notificationId;

    public string? CategoryId { get; } = categoryId;

    public IDictionary<string, object?> Payload { get; } = payload;
}
