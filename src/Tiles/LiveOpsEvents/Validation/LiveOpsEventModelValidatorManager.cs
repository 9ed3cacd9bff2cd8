/*
 * Validate compares each validator's EventType with the event's and runs those that match. An
 * event without a matching validator passes silently, and an exception from one validator skips
 * the rest.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Validation;

/// <summary>Runs every validator of the event's kind, in binding order.</summary>
public sealed class LiveOpsEventModelValidatorManager(IEnumerable<ILiveOpsEventModelValidator> validators)
{
    private readonly ILiveOpsEventModelValidator[] validators = [.. validators];

    public void Validate(LiveOpsEventModel eventModel)
    {
        foreach (var validator in validators)
        {
            if (validator.EventType == eventModel.EventType)
                validator.Validate(eventModel);
        }
    }
}
