using Engine.Logging;
using Engine.Loop;
using Engine.Storage;

namespace Engine.Settings;

/// <summary>
/// The key-value settings of one run: ints, floats and strings (bools are the ints 1 and 0). Callers save after most
/// changes, so <see cref="Save"/> writes only when something changed, and then through a lasting write that also
/// writes the file's twin, its last good copy (<see cref="SettingsBackup"/>). A file that cannot be read is set aside
/// under a new name, never overwritten, and the store starts from that copy, or empty when it cannot be read either.
/// </summary>
public sealed class SettingsStore
{
    public const string DefaultFileName = "settings.json";

    private readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    private readonly SafeFileWriter writer;
    private readonly Logger? logger;
    private readonly SettingsBackup? backup;
    // The bytes of a load that read whole, copied to the backup once the run can hand them to its worker.
    private byte[]? loadedBytes;
    private bool savingDisabled;
    private bool saveQueued;

    /// <summary>A store kept in memory only: saves change nothing on disk.</summary>
    public SettingsStore()
    {
        writer = SafeFileWriter.Default;
    }

    private SettingsStore(string path, SafeFileWriter writer, Logger logger)
    {
        FilePath = path;
        this.writer = writer;
        this.logger = logger;
        backup = new SettingsBackup(path, writer);
    }

    /// <summary>The file behind the store, or null for a store in memory.</summary>
    public string? FilePath { get; }

    /// <summary>Whether there are changes that <see cref="Save"/> would write.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>How many times the file was written; saves without changes do not count.</summary>
    public int WriteCount { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Opens the store kept in <paramref name="path"/>; a missing file is an empty store.</summary>
    public static SettingsStore Open(string path, Logger logger, SafeFileWriter? writer = null)
    {
        var store = new SettingsStore(Path.GetFullPath(path), writer ?? SafeFileWriter.Default, logger);
        store.Load();
        return store;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Int ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Float ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.String ? value.String! : defaultValue;

    /// <summary>True only when the key holds the int 1; the default when the key holds no int.</summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the changes, if any. A failed write is logged and kept for the next save; answers whether the file is current.</summary>
    public bool Save()
    {
        // A save recorded by a frame and not yet in place, or a copy the worker still writes, would land over this one.
        if (Runtime.HasCurrent && Runtime.Current.TryGetService<FrameWrites>(out var writes))
            writes.WaitUntilPlaced();
        if (Runtime.HasCurrent && Runtime.Current.TryGetService<DiskWorker>(out var disk))
            disk.WaitUntilIdle();
        return SaveThrough(disk: null);
    }

    /// <summary>At start, once the run has its worker: the file just read whole becomes the last good copy.</summary>
    public void BackUpLoadedFile(Runtime run)
    {
        if (loadedBytes is { } bytes)
            backup?.Copy(run, bytes);
        loadedBytes = null;
    }

    /// <summary>Saves, leaving the flush to the disk to <paramref name="disk"/> when there is one.</summary>
    private bool SaveThrough(DiskWorker? disk)
    {
        if (!IsDirty)
            return true;
        if (FilePath is null)
        {
            IsDirty = false;
            return true;
        }
        if (savingDisabled)
            return false;
        try
        {
            var bytes = SettingsFile.Write(values);
            if (disk is null)
                writer.WriteWithTwin(FilePath, SettingsBackup.Suffix, bytes);
            else
            {
                writer.Write(FilePath, bytes, flushData: false, flushFolder: false);
                disk.WriteCopy(backup!.Path, bytes, writer);
                disk.Flush(FilePath);
                disk.Flush(Path.GetDirectoryName(FilePath)!);
            }
            IsDirty = false;
            WriteCount++;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger?.Write(LogLevel.Error, $"Could not save the settings to \"{FilePath}\"", exception);
            return false;
        }
    }

    /// <summary>
    /// Saves once at the end of the run's current frame, however often this is called in it; the flush to the disk
    /// is made off the loop.
    /// </summary>
    public void SaveAtFrameEnd(Runtime run)
    {
        if (saveQueued || !IsDirty)
            return;
        saveQueued = true;
        run.AtFrameEnd(() =>
        {
            saveQueued = false;
            if (IsDirty && FilePath is not null && !savingDisabled && SettingsFile.Write(values) is var bytes
                && run.Service<FrameWrites>().TryWriteAtFrameEnd(FilePath, bytes, SettingsBackup.Suffix))
            {
                IsDirty = false;
                WriteCount++;
                return;
            }
            SaveThrough(run.Service<DiskWorker>());
        });
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.TryGetValue(key, out var old) && old.SameAs(value))
            return;
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        var path = FilePath!;
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            // A stop between setting a damaged file aside and writing the copy back leaves only the copy.
            if (backup!.Exists)
                Recover(path, "", aside: null);
            return;
        }
        if (TryRead(path, out var bytes, out var reason))
        {
            loadedBytes = bytes;
            return;
        }
        if (SetAside(path, reason) is { } aside)
            Recover(path, reason, aside);
    }

    /// <summary>Reads the file whole into the store, or leaves the store empty and answers why not.</summary>
    private bool TryRead(string path, out byte[] bytes, out string reason)
    {
        bytes = [];
        reason = "";
        try
        {
            if (Directory.Exists(path))
                throw new IOException("a folder stands in its place");
            var info = new FileInfo(path);
            if (info.Length > SettingsFile.MaxBytes)
                throw new FormatException($"the file is larger than {SettingsFile.MaxBytes} bytes");
            bytes = File.ReadAllBytes(path);
            foreach (var (key, value) in SettingsFile.Read(bytes))
                values[key] = value;
            return true;
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            reason = exception.Message;
            return false;
        }
    }

    // The settings file is out of the way (or was never there): the last good copy is read and written back in its
    // place, so a stop at any moment leaves one of the two to read. A copy that cannot be read is set aside too.
    private void Recover(string path, string reason, string? aside)
    {
        var copy = backup!.Path;
        var lost = aside is null ? $"The settings file \"{path}\" is missing" : $"The settings in \"{path}\" cannot be read ({reason}); kept as \"{aside}\"";
        if (!backup.Exists)
        {
            logger?.Write(LogLevel.Error, $"{lost}, starting with none");
            return;
        }
        if (!TryRead(copy, out var bytes, out var copyReason))
        {
            string copyKept;
            try
            {
                copyKept = $"kept as \"{UnreadableFiles.SetAside(copy)}\"";
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                copyKept = $"not moved aside: {exception.Message}";
            }
            logger?.Write(LogLevel.Error, $"{lost}, starting with none: the last good copy \"{copy}\" cannot be read either ({copyReason}; {copyKept})");
            return;
        }
        logger?.Write(LogLevel.Warning, $"{lost}; restored from the last good copy \"{copy}\"");
        try
        {
            writer.Write(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The copy stays as it is; the next save writes the file.
            IsDirty = true;
            logger?.Write(LogLevel.Error, $"Could not write the restored settings back to \"{path}\"", exception);
        }
    }

    // The file is moved out of the way before anything new is written there; when even that fails, this run
    // keeps its settings in memory rather than write over what it could not read.
    private string? SetAside(string path, string reason)
    {
        try
        {
            return UnreadableFiles.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            savingDisabled = true;
            logger?.Write(LogLevel.Error, $"The settings in \"{path}\" cannot be read ({reason}) nor moved aside ({exception.Message}); this run keeps its settings in memory");
            return null;
        }
    }
}
