/*
 * A bundle id is accepted only as a single plain path segment: empty text, parent folders,
 * separators, drive prefixes and spaces are refused, while dots inside a name are allowed.
 */
using Tiles.DailyChallenges.Assets;

namespace Tiles.Tests.DailyChallenges;

public sealed class DailyChallengeBundleIdsTests
{
    [Theory]
    [InlineData("scrapbook_garden", true)]
    [InlineData("tiles-2.v3", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../settings", false)]
    [InlineData("a/b", false)]
    [InlineData("C:\\x", false)]
    [InlineData("ok name", false)]
    public void Only_one_plain_path_segment_names_a_scrapbook_bundle(string id, bool safe) => Assert.Equal(safe, DailyChallengeBundleIds.IsSafe(id));
}
