using Engine.Loop;
using Engine.Storage;

namespace Engine.Settings;

/// <summary>
/// The last good copy of the settings file, kept beside it ("settings.json.bak"): the bytes of a load that read
/// whole, or of a save, written on the disk worker at most once a minute. Only a settings file that cannot be read
/// is ever replaced by it, so a damaged copy never costs a good file anything.
/// </summary>
internal sealed class SettingsBackup(string filePath, SafeFileWriter writer)
{
    public const string Suffix = ".bak";

    /// <summary>Seconds of real time between two copies made by saves.</summary>
    public const double Interval = 60;

    private double? lastCopyAt;

    public string Path { get; } = filePath + Suffix;

    public bool Exists => File.Exists(Path) || Directory.Exists(Path);

    /// <summary>Copies the bytes when the last copy is a minute old or there is none; the frame only hands them over.</summary>
    public void CopyIfDue(Runtime run, byte[] bytes)
    {
        var now = run.Clock.RealSeconds;
        if (lastCopyAt is { } last && now - last < Interval)
            return;
        Copy(run, bytes);
    }

    public void Copy(Runtime run, byte[] bytes)
    {
        lastCopyAt = run.Clock.RealSeconds;
        var disk = run.Service<DiskWorker>();
        disk.WriteCopy(Path, bytes, writer);
        disk.Flush(Path);
        disk.Flush(System.IO.Path.GetDirectoryName(Path)!);
    }
}
