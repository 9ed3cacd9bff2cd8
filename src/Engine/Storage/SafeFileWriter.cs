namespace Engine.Storage;

/// <summary>
/// The one way to write a file that must last: the bytes go to a file beside the target, are flushed to the disk,
/// and the aside file is renamed over the target. A reader therefore sees the old file or the new one, never a part.
/// </summary>
public sealed class SafeFileWriter
{
    /// <summary>Suffix of the file that is written before it replaces the target.</summary>
    public const string AsideSuffix = ".writing";

    private readonly Action<SafeWriteStep>? faults;

    /// <param name="faults">Called before each step; tests throw from it to cut a write at that step.</param>
    public SafeFileWriter(Action<SafeWriteStep>? faults = null) => this.faults = faults;

    /// <summary>Called after each step, with the folder as a kill at that moment would leave it; tests copy it aside.</summary>
    internal Action<SafeWriteMoment>? AfterStep { get; init; }

    /// <summary>A writer without fault hooks.</summary>
    public static SafeFileWriter Default { get; } = new();

    public void Write(string path, ReadOnlySpan<byte> data) => Write(path, data, flushData: true, flushFolder: true);

    /// <summary>
    /// The lasting write with either flush left out: a copy nothing relies on needs neither, and writes into one
    /// folder in a row need its entries flushed once, after the last (<see cref="FlushFolder"/>).
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> data, bool flushData, bool flushFolder)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new IOException($"\"{path}\" has no folder");
        var aside = full + AsideSuffix;

        Step(SafeWriteStep.CreateFolder);
        Directory.CreateDirectory(folder);
        After(SafeWriteMoment.FolderCreated);

        Step(SafeWriteStep.OpenAside);
        var done = false;
        try
        {
            using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                OwnerOnly.ApplyToFile(aside);
                After(SafeWriteMoment.AsideCreated);
                var half = data.Length / 2;
                Step(SafeWriteStep.WriteFirstHalf);
                stream.Write(data[..half]);
                After(SafeWriteMoment.FirstHalfWritten);
                Step(SafeWriteStep.WriteSecondHalf);
                stream.Write(data[half..]);
                After(SafeWriteMoment.SecondHalfWritten);
                Step(SafeWriteStep.Flush);
                stream.Flush(flushToDisk: flushData);
                After(SafeWriteMoment.Flushed);
                Step(SafeWriteStep.Close);
            }
            After(SafeWriteMoment.Closed);

            Step(SafeWriteStep.Replace);
            File.Move(aside, full, overwrite: true);
            done = true;
            After(SafeWriteMoment.Renamed);
            if (flushFolder)
                FlushFolder(folder);
        }
        finally
        {
            if (!done)
                TryDelete(aside);
        }
    }

    public void WriteText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Flushes a folder's entries, so the renames made in it last through a power cut.</summary>
    public void FlushFolder(string folder)
    {
        FolderSync.Flush(folder);
        After(SafeWriteMoment.FolderFlushed);
    }

    /// <summary>
    /// Writes the file and a twin of the same bytes beside it (the twin first). Stores whose format keeps such a twin
    /// use this, and read the twin only when the file itself cannot be read; so only the file's own bytes are
    /// flushed, and the folder once for both renames.
    /// </summary>
    public void WriteWithTwin(string path, string twinSuffix, ReadOnlySpan<byte> data)
    {
        Write(path + twinSuffix, data, flushData: false, flushFolder: false);
        Write(path, data, flushData: true, flushFolder: true);
    }

    private void Step(SafeWriteStep step) => faults?.Invoke(step);

    private void After(SafeWriteMoment moment) => AfterStep?.Invoke(moment);

    private static void TryDelete(string path)
    {
        // A leftover aside file is harmless: nothing reads it and the next write truncates it.
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (Loop.Runtime.HasCurrent)
                Logging.Log.Warning($"Could not remove \"{path}\": {exception.Message}");
        }
    }
}
