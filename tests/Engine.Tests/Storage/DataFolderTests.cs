/*
 * Checks how the data folder is chosen, created and locked. Resolve picks the path, Prepare makes
 * the folder, and DataFolderLock holds it so that a second acquire is refused until the first lock
 * is disposed. Failures must arrive as a DataFolderException that states the real cause: "already
 * running" belongs to a held lock, not to a full disk or a path that cannot be a folder.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void TheOverrideWinsAndTheUsualFolderIsPerUser()
    {
        Assert.Equal(Path.GetFullPath("/tmp/x/data"), DataFolder.Resolve("/tmp/x/data"));
        var usual = DataFolder.Resolve(null);
        Assert.True(Path.IsPathRooted(usual));
        Assert.Equal(DataFolder.DefaultAppFolder, Path.GetFileName(usual));
    }

    [Fact]
    public void APreparedFolderIsOwnerOnly()
    {
        using var test = new TestRun();
        var folder = DataFolder.Prepare(test.PathOf("data"));
        Assert.True(Directory.Exists(folder));
        // Windows has no Unix file modes, and GetUnixFileMode throws there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void AFolderThatCannotBeMadeSaysSoInOneLine()
    {
        using var test = new TestRun();
        File.WriteAllText(test.PathOf("a-file"), "");
        // The parent "a-file" is a plain file, so no folder can be made beneath it.
        var error = Assert.Throws<DataFolderException>(() => DataFolder.Prepare(test.PathOf("a-file/data")));
        Assert.Contains("cannot be written", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedUntilTheFirstLetsGo()
    {
        using var test = new TestRun();
        var folder = DataFolder.Prepare(test.PathOf("data"));
        using (DataFolderLock.Acquire(folder))
        {
            var error = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder));
            Assert.Contains("already running", error.Message);
            // The lock belongs to one folder, so another folder can be locked while the first is
            // still held.
            using var other = DataFolderLock.Acquire(DataFolder.Prepare(test.PathOf("other")));
        }
        // The first lock was released at the end of the block above, so this one succeeds on the
        // same folder.
        using var again = DataFolderLock.Open(test.PathOf("data"));
        Assert.Equal(folder, again.Folder);
    }

    [Fact]
    public void ALockOnAFolderThatCannotBeOneSaysWhy()
    {
        using var test = new TestRun();
        File.WriteAllText(test.PathOf("a-file"), "");
        var error = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(test.PathOf("a-file")));
        Assert.DoesNotContain("already running", error.Message);
        // Acquire makes the missing folder and its parent itself, without a call to Prepare.
        using var made = DataFolderLock.Acquire(test.PathOf("new/folder"));
        Assert.True(Directory.Exists(test.PathOf("new/folder")));
    }

    /// <summary>
    /// Pairs the text expected in the message with the function that opens the lock file. The first
    /// two throw on opening; the third opens normally and fails only at the flush.
    /// </summary>
    public static TheoryData<string, Func<string, Stream>> UnusableFolders => new()
    {
        { "No space left on device", _ => throw new IOException("No space left on device", 28) },
        { "Read-only file system", _ => throw new IOException("Read-only file system", 30) },
        { "No space left on device", FullStream.Open },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AFullOrReadOnlyFolderIsNamedAsSuchAndNotAsASecondCopy(string cause, Func<string, Stream> openLock)
    {
        using var test = new TestRun();
        var folder = DataFolder.Prepare(test.PathOf("data"));
        var error = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder, openLock));
        Assert.Contains(cause, error.Message);
        Assert.Contains(folder, error.Message);
        Assert.DoesNotContain("already running", error.Message);
    }

    /// <summary>A lock file on a volume with no room left: it opens, but what is written to it never reaches the disk.</summary>
    private sealed class FullStream : MemoryStream
    {
        public static Stream Open(string path)
        {
            // Leaves a real, empty lock file behind, as a successful open would, so that the
            // failure is left to Flush.
            File.WriteAllBytes(path, []);
            return new FullStream();
        }

        public override void Flush() => throw new IOException("No space left on device", 28);
    }
}
