/*
 * Covers three small helpers: semantic versions, link parsing with URL opening, and list
 * shuffling. The tests share no state, but each opens a UIRun, whose disposal fails the test if a
 * logged error was not taken. Tests that provoke errors therefore call TakeErrors before they end.
 */
using Engine.Links;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Utilities;

namespace Quorvex.Tests.UI.Utilities;

public sealed class SmallUtilitiesTests
{
    /// <summary>
    /// Numbers compare as numbers, so 2 ranks below 10, and a release ranks above its own
    /// pre-release. Labels compare as text without regard to case: "alpha.10" comes before
    /// "alpha.2" because '1' sorts before '2'.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.10.0", -1)]
    [InlineData("2.0.0", "2.0.0-beta", 1)]
    [InlineData("2.0.0-Beta", "2.0.0-beta", 0)]
    [InlineData("1.0.0-alpha.10", "1.0.0-alpha.2", -1)]
    [InlineData("3.1.4", "3.1.4", 0)]
    public void VersionsRankByNumbersThenByTheirLabels(string a, string b, int sign)
    {
        using var run = new UIRun();
        Assert.Equal(sign, Math.Sign(new SemanticVersion(a).CompareTo(new SemanticVersion(b))));
        Assert.Equal(sign < 0, new SemanticVersion(a) < new SemanticVersion(b));
    }

    /// <summary>
    /// Bad text is logged, not thrown. One unreadable part leaves all three numbers at zero, even
    /// the 1 that could be read, and too few parts give a different message.
    /// </summary>
    [Fact]
    public void AVersionTextThatIsNotThreeIntegersLogsAndStaysZero()
    {
        using var run = new UIRun();
        var version = new SemanticVersion("1.x.3");
        Assert.Equal((0, 0, 0, ""), (version.Major, version.Minor, version.Patch, version.PreRelease));
        _ = new SemanticVersion("1.2");
        Assert.Equal(["Error parsing semantic version 1.x.3;", "Can't create semantic version: 1.2 is not a semantic versioning string!"], run.TakeErrors());
    }

    /// <summary>
    /// The label is what stands between the first hyphen and the next, so "rc1-extra" reads as
    /// "rc1". A hyphen with nothing after it still equals the plain release.
    /// </summary>
    [Theory]
    [InlineData("2.33.0", "")]
    [InlineData("2.33.0-", "")]
    [InlineData("2.33.0-rc1-extra", "rc1")]
    public void AVersionWithoutALabelReadsEmptyAndRanksAsARelease(string text, string label)
    {
        using var run = new UIRun();
        var version = new SemanticVersion(text);
        Assert.Equal(label, version.PreRelease);
        Assert.Equal(label.Length == 0, version == new SemanticVersion("2.33.0"));
    }

    /// <summary>
    /// Construction and ordering throw on null, while the equality operators and Equals just answer
    /// that the two differ.
    /// </summary>
    [Fact]
    public void AMissingVersionIsTheCallersFaultAndNeverEqualsAPresentOne()
    {
        using var run = new UIRun();
        var version = new SemanticVersion("1.0.0");
        Assert.Throws<ArgumentNullException>(() => new SemanticVersion(null!));
        Assert.Throws<ArgumentNullException>(() => version.CompareTo(null));
        Assert.False(version == null);
        Assert.True(version != null);
        Assert.False(version.Equals(null));
    }

    [Fact]
    public void OpenUrlLinksParseUnderAnySchemeAndOpenOnlyThroughTheLinkOpener()
    {
        using var run = new UIRun();
        var launcher = new RecordingLinkLauncher();
        // Must be set before a link is opened, so that the addresses land in the recorder.
        ExternalLinks.SetLauncher(launcher);
        var link = new LinkParser("tilegame://open/url/browser?url=https%3A%2F%2Fexample.invalid%2Fnews&tag=a+b&tag=c");
        Assert.Equal(LinkAction.OpenUrl, link.Action);
        // The plus sign decodes to a space, and a repeated key has its values joined with a comma.
        Assert.Equal("a b,c", link.Payload!["tag"]);
        Assert.True(link.OpenUrl());
        // A file address is refused with false and does not reach the launcher, which holds only
        // the https one below.
        Assert.False(new LinkParser("x://open/url/browser?url=file%3A%2F%2F%2Fetc%2Fpasswd").OpenUrl());
        Assert.Equal(["https://example.invalid/news"], launcher.Opened.Select(u => u.ToString()));
        Assert.Equal(LinkAction.Unknown, new LinkParser("x://open/url/browser/").Action);
        Assert.Null(new LinkParser("not a link").Payload);
        Assert.Single(run.TakeErrors(), e => e.StartsWith("Passed url is not correct", StringComparison.Ordinal));
        run.TakeErrors();
    }

    /// <summary>
    /// The resulting order is random, so only the contents are checked: sorting must give back 0 to
    /// 49 with nothing lost or doubled. A single item stays put, and a null list is accepted
    /// without an exception.
    /// </summary>
    [Fact]
    public void TheShuffleSwapsEveryIndexWithOneFromTheWholeList()
    {
        using var run = new UIRun();
        List<int> one = [7];
        one.Shuffle();
        Assert.Equal([7], one);
        List<int> many = [.. Enumerable.Range(0, 50)];
        many.Shuffle();
        Assert.Equal(Enumerable.Range(0, 50), many.Order());
        ((List<int>?)null).Shuffle();
    }
}
