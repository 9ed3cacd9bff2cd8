using Engine.Loop;
using Engine.Storage;
using Newtonsoft.Json;

namespace StandIns.Backend;

/// <summary>Reads and writes the stand-ins' own state files.</summary>
internal static class StateFile
{
    /// <summary>The file's contents, or a new state when it is missing; a damaged one is kept for a look.</summary>
    public static T Load<T>(string path) where T : new()
    {
        if (!File.Exists(path))
            return new T();
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) ?? new T();
        }
        catch (JsonException)
        {
            UnreadableFiles.SetAside(path);
            return new T();
        }
    }

    /// <summary>
    /// Puts the state in place at once, so a killed run finds it; inside a run its flushes to the disk go to the run's
    /// disk worker, as the game's own saves do, since a server's work has no place in the game's frame. Served on a
    /// socket, off any frame, the file is flushed here.
    /// </summary>
    public static void Save<T>(string path, T state) => Write(path, Bytes(state));

    /// <summary>
    /// As <see cref="Save{T}"/>, unless the state reads as <paramref name="written"/>, the bytes this owner last put
    /// there: most answers leave it as it was, and the write is most of an answer's time. The bytes now in place.
    /// </summary>
    public static byte[] SaveChanged<T>(string path, T state, byte[]? written)
    {
        var bytes = Bytes(state);
        if (written is not null && bytes.AsSpan().SequenceEqual(written))
            return written;
        Write(path, bytes);
        return bytes;
    }

    private static byte[] Bytes<T>(T state) => System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(state, Formatting.Indented));

    private static void Write(string path, byte[] bytes)
    {
        if (!Runtime.HasCurrent)
        {
            SafeFileWriter.Default.Write(path, bytes);
            return;
        }
        SafeFileWriter.Default.Write(path, bytes, flushData: false, flushFolder: false);
        var disk = DiskWorker.ForCurrentRun;
        disk.Flush(Path.GetFullPath(path));
        disk.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
