namespace Quorvex.Analytics.Hub;

/// <summary>One event of the hub. A value: copied when passed, but the payload map is shared.</summary>
public record struct Event(
    string Name,
    string? GameType = null,
    string? ScreenName = null,
    string? ArgumentType = null,
    string? ArgumentValue = null,
    string? Subgame = null,
    IDictionary<string, object?>? Payload = null);
