/*
 * Checks that a data folder lease creates its folder, shuts out a second lease while held, and
 * reports an unusable path. Each test works in its own temporary folder, which Dispose deletes.
 */
using Desktop.Storage;

namespace Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), $"tilegame-tests-{Guid.NewGuid():N}");

    [Fact]
    public void AFreshFolderIsMadeOwnerOnlyAndHeldAgainstASecondInstance()
    {
        var path = Path.Combine(root, "data");
        using (var first = DataFolderLease.Acquire(path))
        {
            Assert.True(Directory.Exists(path));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
            var second = Assert.Throws<DataFolderException>(() => DataFolderLease.Acquire(path));
            Assert.Contains("already running", second.Message, StringComparison.Ordinal);
        }
        // The first lease ended with its block, so the folder can be taken again.
        using var again = DataFolderLease.Acquire(path);
        Assert.Equal(Path.GetFullPath(path), again.Path);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefusedWithItsPath()
    {
        Directory.CreateDirectory(root);
        var blocker = Path.Combine(root, "a-file");
        File.WriteAllText(blocker, "not a folder");

        // A file stands where a parent folder is needed, so creation fails whatever rights the
        // test runs with.
        var error = Assert.Throws<DataFolderException>(() => DataFolderLease.Acquire(Path.Combine(blocker, "data")));
        Assert.Contains("not writable", error.Message, StringComparison.Ordinal);
        Assert.Contains(blocker, error.Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }
}
