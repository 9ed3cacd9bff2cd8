/*
 * Checks which addresses may go to the system's link launcher and how a link that did not open is
 * reported. Tests go in through ExternalLinks, which works on the entered run, or through a
 * LinkOpener of their own. Recording, throwing and delayed launchers replace the system, so no
 * browser starts. NotOpened is raised for a refusal, a missing launcher and a failed launch,
 * whether it fails at once or later.
 */
using Engine.Links;
using Engine.Tests.Storage;

namespace Engine.Tests.Links;

public sealed class LinkOpenerTests
{
    /// <summary>
    /// The scheme is matched without regard to case. Besides other schemes, bare paths and
    /// addresses with no scheme, the rows refuse web addresses holding a space, a line break or
    /// user info, and a mailto with no recipient.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/a?b=c", true)]
    [InlineData("mailto:support@example.com?subject=Hi", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--flag", false)]
    [InlineData("https://user:pw@example.com", false)]
    [InlineData("mailto:", false)]
    [InlineData("", false)]
    public void OnlyHttpHttpsAndMailtoReachTheLauncher(string address, bool opens)
    {
        using var test = new TestRun();
        var launcher = new RecordingLinkLauncher();
        using (test.Run.Enter())
        {
            ExternalLinks.SetLauncher(launcher);
            Assert.Equal(opens, ExternalLinks.Open(address));
        }
        // The result of Open has to agree with what the launcher saw: a refused address must not
        // be handed over at all.
        Assert.Equal(opens ? 1 : 0, launcher.Opened.Count);
        if (!opens)
            Assert.Contains(test.Warnings, w => w.StartsWith("Link refused", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutALauncherOrWhenItFailsTheLinkIsNotOpenedAndTheGameGoesOn()
    {
        using var test = new TestRun();
        var opener = new LinkOpener();
        var told = new List<Uri?>();
        opener.NotOpened += told.Add;
        // With no launcher set, Open answers false and logs a warning instead of throwing.
        Assert.False(opener.Open("https://example.com", test.Run.Logger));
        Assert.Contains(test.Warnings, w => w.StartsWith("No way to open links", StringComparison.Ordinal));

        opener.Launcher = new ThrowingLauncher();
        test.ExpectError("Could not open");
        // The launcher's exception is caught inside Open, which logs it as an error and returns
        // false.
        Assert.False(opener.Open("https://example.com/help", test.Run.Logger));
        Assert.False(opener.Open("javascript:alert(1)", test.Run.Logger));
        // Each link that did not open is told, so the player can be; a refused one without its address.
        Assert.Equal([new Uri("https://example.com"), new Uri("https://example.com/help"), null], told);

        opener.Launcher = new RecordingLinkLauncher();
        Assert.True(opener.Open("https://example.com", test.Run.Logger));
        // The successful open raised nothing, so the count stays at the three earlier failures.
        Assert.Equal(3, told.Count);
    }

    [Fact]
    public void ALinkTheSystemFailsToOpenAfterTakingItIsToldToo()
    {
        using var test = new TestRun();
        var later = new TaskCompletionSource();
        // The launch task is still pending when Open returns, so true here means only that the
        // launcher took the link.
        var opener = new LinkOpener { Launcher = new LaterLauncher(later.Task) };
        var told = new List<Uri?>();
        opener.NotOpened += told.Add;

        using (test.Run.Enter())
            Assert.True(opener.Open("https://example.com/help", test.Run.Logger));
        test.Step();
        Assert.Empty(told);
        test.ExpectError("Could not open");
        // The task fails between two frames, and NotOpened is expected after the following Step.
        later.SetException(new IOException("no browser"));
        test.Step();
        Assert.Equal([new Uri("https://example.com/help")], told);
    }

    [Fact]
    public void AHostCanHandInADelegate()
    {
        using var test = new TestRun();
        var opened = new List<string>();
        // The run is passed in, so no Enter is needed. The delegate still sits behind the address
        // check: the ms-settings link never reaches it.
        ExternalLinks.SetLauncher(test.Run, uri => opened.Add(uri.AbsoluteUri));
        using (test.Run.Enter())
        {
            Assert.True(ExternalLinks.Open("https://example.com/help?topic=coins"));
            Assert.False(ExternalLinks.Open("ms-settings:privacy"));
        }
        Assert.Equal(["https://example.com/help?topic=coins"], opened);
    }

    private sealed class LaterLauncher(Task outcome) : ILinkLauncher
    {
        public Task Launch(Uri address) => outcome;
    }

    /// <summary>
    /// Fails in the call itself rather than through the returned task, as LaterLauncher does.
    /// </summary>
    private sealed class ThrowingLauncher : ILinkLauncher
    {
        public Task Launch(Uri address) => throw new InvalidOperationException("no browser");
    }
}
