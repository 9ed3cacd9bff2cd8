namespace Tiles.LiveOpsEvents.Model;

/// <summary>The base of each kind's data in the active goal's settings payload.</summary>
public class LiveOpsEventCustomData
{
    [JsonProperty("progression_popup")] protected bool progressionPopupEnabled;

    public bool ProgressionPopupEnabled => progressionPopupEnabled;
}
