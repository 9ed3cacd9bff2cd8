using Tiles.DailyChallenges.Pictures;

namespace Tiles.DailyChallenges.Screen;

/// <summary>The segment states the scrapbook screen last showed, all pictures flattened in order.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ScrapbookScreenData
{
    [JsonProperty("ScrapbookId")]
    public int ScrapbookId { get; set; } = -1;

    [JsonProperty("Segments")]
    public List<DailyChallengeSegmentModel> Segments { get; set; } = [];

    /// <summary>Rebuilt from the segments when the record is loaded; never stored.</summary>
    public List<DailyChallengePictureModel> PictureModels { get; } = [];
}
