using Harness;

namespace Tiles.Tests.App;

/// <summary>
/// A kill test's scratch root and the copies it keeps there of the player's data folder, each as a kill at that moment
/// would leave it. The root goes with the test.
/// </summary>
public sealed class KillFolders : IDisposable
{
    private readonly List<string> moments = [];
    private string? lastSeen;

    public KillFolders(string prefix) => Root = Directory.CreateTempSubdirectory(prefix).FullName;

    public string Root { get; }

    /// <summary>The copies kept by <see cref="Keep"/>, in the order they were taken.</summary>
    public IReadOnlyList<string> Moments => moments;

    /// <summary>Copies the folder to <c>moment-NN-step</c>, keeps the copy among the moments and answers its path.</summary>
    public string Keep(string folder, string step)
    {
        var copy = SavedFolders.CopyTo(folder, Path.Combine(Root, $"moment-{moments.Count:D2}-{step.Replace(' ', '-')}"));
        moments.Add(copy);
        return copy;
    }

    /// <summary>Whether the folder differs from how this last looked at it, the first look included.</summary>
    public bool Changed(string folder)
    {
        var state = SavedFolders.Hash(folder);
        var changed = state != lastSeen;
        lastSeen = state;
        return changed;
    }

    /// <summary>Whether the folder differs from how this last looked at it, once the disk worker has written what it holds.</summary>
    public bool Changed(AppHarness harness, string folder)
    {
        harness.Do(() => Engine.Storage.DiskWorker.ForCurrentRun.WaitUntilIdle());
        return Changed(folder);
    }

    /// <summary>Keeps the folder when it differs from how this last looked at it.</summary>
    public void KeepIfChanged(string folder, string step)
    {
        if (Changed(folder))
            Keep(folder, step);
    }

    /// <summary>Copies the folder to <c>state-NNN</c> for a test that keeps its own list of what each state held.</summary>
    public string Copy(string folder, int index) => SavedFolders.Copy(folder, Root, index);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
