/*
 * Pins down which names SafePath joins to a folder and which it refuses. Lexical cases need only a
 * scratch folder from TestRun, while the link test lays out real symbolic links on disk. Refusals
 * are checked on TryCombine, and for lexical cases on the throwing Combine as well, so the two
 * have to agree.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SafePathTests
{
    [Theory]
    [InlineData("remote_config", "remote_config")]
    [InlineData("QVXAnalytics/remote_config.json", "QVXAnalytics/remote_config.json")]
    [InlineData("a\\b.json", "a/b.json")]
    [InlineData("a/./b", "a/b")]
    [InlineData("..name", "..name")]
    public void NamesThatStayInsideBecomePathsInside(string name, string expected)
    {
        // Expected values are written with '/' and turned into the platform's separator, so a
        // backslash in a name has to act as a separator everywhere.
        using var test = new TestRun();
        var path = SafePath.Combine(test.Folder, name);
        Assert.Equal(Path.Combine(test.Folder, expected.Replace('/', Path.DirectorySeparatorChar)), path);
    }

    /// <summary>
    /// "a/../b" would still end inside, yet it is refused: a ".." segment is rejected, not
    /// resolved.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("\\server\\share")]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("a/../b")]
    [InlineData("C:\\Windows\\x")]
    [InlineData("c:relative")]
    [InlineData("a/b:stream")]
    [InlineData("bad\0name")]
    [InlineData("line\nbreak")]
    [InlineData("./")]
    public void NamesThatCouldLeaveAreRefused(string name)
    {
        using var test = new TestRun();
        Assert.False(SafePath.TryCombine(test.Folder, name, out _));
        Assert.Throws<UnsafePathException>(() => SafePath.Combine(test.Folder, name));
    }

    [Fact]
    public void LinksThatLeadOutAreRefusedAndLinksInsideAreNot()
    {
        using var test = new TestRun();
        // This folder is a sibling of the scratch folder, so disposing the run does not remove it;
        // the finally block does.
        var outside = Path.Combine(Path.GetTempPath(), "tilegame-tests", "outside-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(outside);
        try
        {
            Directory.CreateDirectory(test.PathOf("root/real"));
            Directory.CreateSymbolicLink(test.PathOf("root/out"), outside);
            Directory.CreateSymbolicLink(test.PathOf("root/in"), test.PathOf("root/real"));
            // secret.json is never created, so a link whose target is missing has to be refused
            // too.
            File.CreateSymbolicLink(test.PathOf("root/file.json"), Path.Combine(outside, "secret.json"));
            var root = test.PathOf("root");

            Assert.False(SafePath.TryCombine(root, "out/x.json", out _));
            Assert.False(SafePath.TryCombine(root, "file.json", out _));
            Assert.True(SafePath.TryCombine(root, "in/x.json", out var inside));
            // The path comes back through the link, "in" and not "real".
            Assert.Equal(Path.Combine(root, "in", "x.json"), inside);
            Assert.True(SafePath.TryCombine(root, "new/folder/x.json", out _));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("bundle_1", true)]
    [InlineData("skin.v2", true)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void APlainSegmentIsOneHarmlessName(string? name, bool plain) => Assert.Equal(plain, SafePath.IsPlainSegment(name));
}
