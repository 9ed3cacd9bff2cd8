using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The player's copy of one event: the schedule and texts of its record, and the progress made.</summary>
public sealed class ProgressionEventState : ProgressionEventSchedule
{
    public ProgressionEventState()
    {
    }

    public ProgressionEventState(int id) => Id = id;

    [JsonProperty("map_opened")]
    public bool MapOpened { get; set; }

    [JsonProperty("levels")]
    public List<LevelState>? Levels { get; set; }

    /// <summary>Internal ids of the rewards earned.</summary>
    [JsonProperty("rewards")]
    public List<string>? Rewards { get; set; }

    [JsonProperty("final_event_animation_shown")]
    public bool FinalEventAnimationShown { get; set; }

    /// <summary>Takes the record's schedule and texts; levels only grow, so progress already made is kept.</summary>
    public void Update<TConfig, TLevelConfig>(ProgressionEventModel<TConfig, TLevelConfig> data)
    {
        CopyScheduleFrom(data);
        Levels ??= [];
        var levelCount = data.Levels?.Count ?? 0;
        while (Levels.Count < levelCount)
            Levels.Add(new LevelState());
        Rewards ??= [];
    }
}
