using System.Security.Cryptography;
using Harness;

namespace Tiles.Tests.App;

/// <summary>A player's data folder as a kill at some frame leaves it: its fingerprint, and a copy to restart from.</summary>
public static class SavedFolders
{
    public static IEnumerable<string> Files(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != Engine.Storage.DataFolderLock.FileName)
            .Order(StringComparer.Ordinal);

    /// <summary>The folder's names and contents as one hash, once the disk worker has written what it holds.</summary>
    public static string Hash(AppHarness harness, string folder)
    {
        harness.Do(() => Engine.Storage.DiskWorker.ForCurrentRun.WaitUntilIdle());
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Files(folder))
        {
            sha.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file)));
            sha.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(sha.GetHashAndReset());
    }

    /// <summary>Copies the folder to <c>state-NNN</c> under <paramref name="root"/> and answers the copy's path.</summary>
    public static string Copy(string folder, string root, int index)
    {
        var copy = Path.Combine(root, $"state-{index:D3}");
        foreach (var file in Files(folder))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
