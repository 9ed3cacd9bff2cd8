using Quorvex.LiveOpsClient.ProgressionEvents;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>A scrapbook as a progression event.</summary>
public sealed class ScrapbookEvent : ProgressionEvent<ScrapbookEventConfig, ScrapbookEventLevelConfig>
{
    /// <summary>Makes the record this event's data, with a state built afresh from it.</summary>
    public void SetDataAndState(ProgressionEventModel<ScrapbookEventConfig, ScrapbookEventLevelConfig> model)
    {
        var state = new ProgressionEventState();
        state.Update(model);
        Data = model;
        State = state;
    }
}
