/*
 * Listens to the logger from Awake to OnDestroy, queues the newest 14 entries and rebuilds the
 * label in LateUpdate, so many writes in one frame cost one redraw.
 */
namespace Tiles.Debug.Overlays;

/// <summary>The in-app log console: the last lines of the log, errors in red, behind a button that folds it away.</summary>
public sealed class LogConsole : Behaviour, ILogSink
{
    public const int KeptLines = 14;

    private readonly Queue<LogEntry> lines = new();
    private bool dirty;

    public Label? Text { get; set; }

    public GameObject? Body { get; set; }

    public IReadOnlyCollection<LogEntry> Lines => lines;

    public void Write(in LogEntry entry)
    {
        lines.Enqueue(entry);
        while (lines.Count > KeptLines)
            lines.Dequeue();
        dirty = true;
    }

    public void ToggleBody() => Body?.SetActive(Body.ActiveSelf is false);

    protected override void Awake() => Runtime.Current.Logger.AddSink(this);

    protected override void OnDestroy() => Runtime.Current.Logger.RemoveSink(this);

    protected override void LateUpdate()
    {
        // Without a label the flag stays set, so waiting lines appear once there is one.
        if (!dirty || Text is null)
            return;
        dirty = false;
        Text.Text = string.Join("\n", lines.Select(Line));
    }

    private static string Line(LogEntry entry)
    {
        // The cut comes before the colour tags are added, so it can't split a tag.
        var text = Escape(entry.Message.Length > 160 ? entry.Message[..160] + "…" : entry.Message);
        return entry.Level >= LogLevel.Error ? "<color=#D92B4B>" + text + "</color>" : text;
    }

    /// <summary>
    /// Replacing the opening bracket keeps logged text from being read as rich-text tags.
    /// </summary>
    private static string Escape(string text) => text.Replace("<", "‹", StringComparison.Ordinal);
}
