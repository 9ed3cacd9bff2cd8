/*
 * Sends each address down two routes, the notice's policy button and a click on a label's link,
 * with a launcher that records instead of opening. Web and mail addresses must arrive once per
 * route; file paths, scripts and a missing address must not arrive at all.
 */
using Engine.Links;
using Engine.Scenes;
using Engine.UI.Graphics;
using Quorvex.Notices;
using Tiles.Notices;
using Tiles.Popups;
using Tiles.Tests.App;

namespace Tiles.Tests.Services;

/// <summary>Addresses from the remote settings and from rich-text links reach the system only as web or mail links.</summary>
public sealed class RemoteLinkTests
{
    [Theory]
    [InlineData("https://tilegame.example/privacy?v=2", true)]
    [InlineData("mailto:privacy@tilegame.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData(null, false)]
    public void ViewingANoticesPolicyAndClickingALinkOpenOnlyWebAndMailAddresses(string? address, bool opens)
    {
        using var run = new PlatformRun(init: false);
        var opened = new List<Uri>();
        ExternalLinks.SetLauncher(run.Run, opened.Add);

        var notice = new NoticeEntry { Id = 1, Type = TileGameNotices.PrivacyPolicyType, Data = new() { ["url"] = address } };
        var reaction = TileGameNotices.BuildPrivacyPolicyNoticeReaction(Module.Notices, notice);
        // True stands for accepting the notice, which opens nothing; false asks for the policy.
        reaction.ResultHandler(true);
        Assert.Empty(opened);
        reaction.ResultHandler(false);
        Assert.Equal(opens ? 1 : 0, opened.Count);

        var label = new GameObject("Body").AddComponent<Label>();
        label.GameObject.AddComponent<ProcessRichTextLinkClicks>();
        label.OnLinkClicked.Invoke(address ?? string.Empty);
        // The list is not cleared between the routes, so an allowed address counts 1, then 2.
        Assert.Equal(opens ? 2 : 0, opened.Count);
    }
}
