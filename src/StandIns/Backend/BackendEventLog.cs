using System.Text;
using Engine.Loop;
using Engine.Storage;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

/// <summary>
/// The event records the backend received, one JSON line each, oldest first. A batch is appended, as a server's log
/// is: the backend answers inside the game's frame, and rewriting the whole file for each batch cost the frame far
/// more than the batch. The file is cut back to the newest <paramref name="kept"/> once it holds
/// <paramref name="slack"/> more; readers see only those. Flushes to the disk are left to the run's disk worker when one is current.
/// </summary>
internal sealed class BackendEventLog(string path, int kept, int slack)
{
    private int? lines;
    private bool endsMidLine;

    public void Append(IReadOnlyList<string> records)
    {
        if (records.Count == 0)
            return;
        if (lines is null)
        {
            var existing = ReadLines();
            lines = existing.Count;
            endsMidLine = EndsMidLine();
        }
        if (lines + records.Count > kept + slack)
        {
            var newest = ReadLines().Concat(records).TakeLast(kept).ToList();
            SafeFileWriter.Default.Write(path, Encoding.UTF8.GetBytes(string.Join('\n', newest) + "\n"), flushData: false, flushFolder: false);
            lines = newest.Count;
            endsMidLine = false;
            Flush(folderToo: true);
            return;
        }
        // A batch cut short by a kill leaves a line with no end; the next one starts on a line of its own.
        var text = (endsMidLine ? "\n" : string.Empty) + string.Join('\n', records) + "\n";
        File.AppendAllText(path, text, Encoding.UTF8);
        lines += records.Count;
        endsMidLine = false;
        Flush(folderToo: lines == records.Count);
    }

    /// <summary>The newest records, as many as are kept; a line a kill cut short is left out.</summary>
    public IReadOnlyList<JObject> Read()
    {
        var found = new List<JObject>();
        foreach (var line in ReadLines().TakeLast(kept))
        {
            try
            {
                found.Add(JObject.Parse(line));
            }
            catch (Newtonsoft.Json.JsonReaderException)
            {
                // The torn end of a batch: the game sends it again, as it was never answered.
            }
        }
        return found;
    }

    private List<string> ReadLines() => File.Exists(path) ? [.. File.ReadLines(path).Where(l => l.Length > 0)] : [];

    private bool EndsMidLine()
    {
        if (!File.Exists(path))
            return false;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (stream.Length == 0)
            return false;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }

    private void Flush(bool folderToo)
    {
        if (Runtime.HasCurrent)
        {
            var disk = DiskWorker.ForCurrentRun;
            disk.Flush(path);
            if (folderToo)
                disk.Flush(Path.GetDirectoryName(path)!);
            return;
        }
        // Served on a socket, off any game's frame: flushed here.
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1))
            stream.Flush(flushToDisk: true);
        if (folderToo)
            SafeFileWriter.Default.FlushFolder(Path.GetDirectoryName(path)!);
    }
}
