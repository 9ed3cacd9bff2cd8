namespace Quorvex.Platform.Plugins;

/// <summary>A notification that opened the app or arrived while it ran.</summary>
public sealed record NotificationIntent(int Id, string? Channel, string? IntentData);
