namespace Tiles.LiveOpsEvents.Progression;

/// <summary>The rows of a kind's goal ladder.</summary>
public interface ILiveOpsEventProgressionController
{
    IReadOnlyList<LiveOpsEventProgressionModel> LiveOpsProgressionModels { get; }
}

/// <summary>A kind without a goal ladder has no rows.</summary>
public sealed class DummyLiveOpsEventProgressionController : ILiveOpsEventProgressionController
{
    public IReadOnlyList<LiveOpsEventProgressionModel> LiveOpsProgressionModels => new List<LiveOpsEventProgressionModel>();
}
