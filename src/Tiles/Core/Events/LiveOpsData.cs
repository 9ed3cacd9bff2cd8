
namespace Tiles.Core.Events;

/// <summary>A live-ops value for the running game's analytics; integer values with no override are summed per key.</summary>
public sealed record LiveOpsData(string Key, object? Value, bool ShouldOverride);
