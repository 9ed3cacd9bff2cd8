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
        return Hash(folder);
    }

    /// <summary>The folder's names and contents as one hash, as they stand on the disk now.</summary>
    public static string Hash(string folder)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Files(folder))
        {
            sha.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file)));
            sha.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(sha.GetHashAndReset());
    }

    /// <summary>Copies the folder to <c>state-NNN</c> under <paramref name="root"/> and answers the copy's path.</summary>
    public static string Copy(string folder, string root, int index) => CopyTo(folder, Path.Combine(root, $"state-{index:D3}"));

    /// <summary>Copies the folder's files, the lock left out, to <paramref name="copy"/> and answers it.</summary>
    public static string CopyTo(string folder, string copy)
    {
        Directory.CreateDirectory(copy);
        foreach (var file in Files(folder))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>
    /// At most <paramref name="most"/> of the states, spread evenly from the first to the last, so a long run's
    /// restarts stay few while both ends are always tried.
    /// </summary>
    public static IReadOnlyList<T> Spread<T>(IReadOnlyList<T> states, int most) =>
        states.Count <= most ? states : [.. Enumerable.Range(0, most).Select(i => states[i * (states.Count - 1) / (most - 1)])];
}
