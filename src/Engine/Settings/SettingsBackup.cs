using Engine.Loop;
using Engine.Storage;

namespace Engine.Settings;

/// <summary>
/// The last good copy of the settings file, kept beside it ("settings.json.bak"): the twin of every save, written
/// with the same bytes in the same lasting write, and the bytes of a start's load that read whole. Only a settings
/// file that cannot be read is ever replaced by it, so a damaged copy never costs a good file anything, and a
/// damaged file costs at most the save it was damaged in.
/// </summary>
internal sealed class SettingsBackup(string filePath, SafeFileWriter writer)
{
    public const string Suffix = ".bak";

    public string Path { get; } = filePath + Suffix;

    public bool Exists => File.Exists(Path) || Directory.Exists(Path);

    /// <summary>Copies the bytes of a load on the disk worker; the frame only hands them over.</summary>
    public void Copy(Runtime run, byte[] bytes)
    {
        var disk = run.Service<DiskWorker>();
        disk.WriteCopy(Path, bytes, writer);
        disk.Flush(Path);
        disk.Flush(System.IO.Path.GetDirectoryName(Path)!);
    }
}
