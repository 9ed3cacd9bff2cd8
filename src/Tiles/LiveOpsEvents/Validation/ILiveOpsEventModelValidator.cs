using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Validation;

/// <summary>A kind's own check of a freshly loaded event.</summary>
public interface ILiveOpsEventModelValidator
{
    string EventType { get; }

    void Validate(LiveOpsEventModel eventModel);
}
