/*
 * Runs SdlLinkLauncher against a real child process and checks that the task it returns follows
 * the child's exit code. Handler writes a shell script into the test's temporary folder, the
 * launcher starts it, and the script leaves what it received in a file there for the test to read.
 * Both tests return early off Linux, where they pass without checking anything.
 */
using Desktop.Links;

namespace Desktop.Tests.Links;

/// <summary>The Linux handler program as the launcher runs it: a stand-in script that records its arguments.</summary>
public sealed class LinkLauncherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-links-").FullName;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public async Task TheLinkOpensOnlyWhenTheHandlerEndsWell(int exitCode, bool opens)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var launcher = new SdlLinkLauncher(Handler(exitCode));
        // A shell on the way would act on &, $(id), ; and the quotes, so the recorded text would
        // differ from the address.
        var address = new Uri("https://example.com/help?a=1&b=$(id);c='x'");

        var launched = launcher.Launch(address);

        if (opens)
            await launched;
        else
            await Assert.ThrowsAsync<IOException>(() => launched);
        // One argument, as given: nothing between the game and the handler reads it as a command.
        Assert.Equal(["1", address.AbsoluteUri], File.ReadAllLines(Path.Combine(folder, "args")));
    }

    [Fact]
    public async Task AHandlerThatIsMissingFailsTheLink()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var launcher = new SdlLinkLauncher(Path.Combine(folder, "no-such-handler"));
        await Assert.ThrowsAnyAsync<Exception>(() => launcher.Launch(new Uri("https://example.com")));
    }

    private string Handler(int exitCode)
    {
        var path = Path.Combine(folder, "handler");
        // Records the argument count and then the first argument, one per line, before exiting
        // with the given code.
        File.WriteAllText(path, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{Path.Combine(folder, "args")}'\nexit {exitCode}\n");
        // Without the execute bit the script could not be started as a program.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    public void Dispose() => Directory.Delete(folder, true);
}
