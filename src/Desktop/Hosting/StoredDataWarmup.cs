using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Pictures;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.DailyChallenges.Screen;
using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Model;
using Tiles.Progression.Usage;

namespace Desktop.Hosting;

/// <summary>
/// Has the JSON library read, on a worker, the stored data types that the saga's later features (the daily challenge
/// and its scrapbook, races, golden tiles, their pending rewards) first save or load only once the player reaches
/// them. Reading a type's members is the library's first-use cost, paid in the frame of that first save otherwise;
/// the library keeps what it read for the whole run either way. It touches no game state.
/// </summary>
public static class StoredDataWarmup
{
    internal static readonly Type[] Types =
    [
        typeof(SimpleStorage.Wrapper<List<Reward>>),
        typeof(SimpleStorage.Wrapper<ScrapbookProgressData>),
        typeof(SimpleStorage.Wrapper<ScrapbookScreenData>),
        typeof(SimpleStorage.Wrapper<RaceRoundData>),
        typeof(SimpleStorage.Wrapper<RaceRoundParticipantData[]>),
        typeof(SimpleStorage.Wrapper<DailyChallengeLevelUsagePack>),
        typeof(Dictionary<int, LevelUsageData>),
        typeof(Dictionary<string, Dictionary<string, string>>),
        typeof(List<List<double>>),
        typeof(List<DateTime>),
        typeof(List<decimal>),
        typeof(List<DailyChallengeSegmentModel>),
        typeof(List<DailyChallengePendingReward>),
        typeof(DailyChallengeSegmentState),
        typeof(DailyChallengeSegmentModel),
        typeof(ScrapbookProgressData),
        typeof(ScrapbookScreenData),
        typeof(DailyChallengePendingReward),
        typeof(DailyChallengePendingRewardData),
        typeof(PendingRewardContainer<DailyChallengePendingReward>),
        typeof(LiveOpsEventPendingRewardAnalyticsData),
        typeof(RaceEventPendingRewardAnalyticsData),
        typeof(GoldenTileEventData),
        typeof(RaceRoundData),
        typeof(RaceRoundParticipantData),
        typeof(RaceRoundParticipantData[]),
        typeof(LiveOpsEventCustomData),
        typeof(DailyChallengeLevelUsagePack),
    ];

    /// <summary>Resolves each type's contract with the default settings the game's own reads and writes use.</summary>
    public static void Run() => Run(JsonSerializer.CreateDefault().ContractResolver);

    internal static void Run(IContractResolver resolver)
    {
        foreach (var type in Types)
            resolver.ResolveContract(type);
    }
}
