using Tiles.Core.GameTypes;

namespace Tiles.DailyChallenges.Pictures;

/// <summary>One segment as a picture cell shows it; stored by the scrapbook screen as its number.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyChallengeSegmentModel
{
    [JsonProperty("State")]
    public DailyChallengeSegmentState State { get; set; }
}
