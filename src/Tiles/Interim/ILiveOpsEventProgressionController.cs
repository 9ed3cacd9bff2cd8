namespace Tiles.Interim;

/// <summary>The rows of a kind's progression screen, until the screen lands.</summary>
public interface ILiveOpsEventProgressionController
{
    IReadOnlyList<LiveOpsEventProgressionModel> LiveOpsProgressionModels { get; }
}

/// <summary>One row of the progression screen, until the screen lands.</summary>
public sealed class LiveOpsEventProgressionModel;

/// <summary>A kind without a progression screen has no rows.</summary>
public sealed class DummyLiveOpsEventProgressionController : ILiveOpsEventProgressionController
{
    public IReadOnlyList<LiveOpsEventProgressionModel> LiveOpsProgressionModels => [];
}
