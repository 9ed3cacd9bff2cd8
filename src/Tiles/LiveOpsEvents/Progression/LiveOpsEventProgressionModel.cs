using Newtonsoft.Json.Linq;

namespace Tiles.LiveOpsEvents.Progression;

/// <summary>One row of an event's goal ladder: its reward and how far the goal has come.</summary>
public sealed record LiveOpsEventProgressionModel(int OrdinalNumber, string? RewardItemType, int RewardCount, int CollectedCount, int TargetCount,
    IReadOnlyDictionary<string, JToken?>? Attributes);
