using System.Globalization;

namespace Engine.Hosting;

/// <summary>
/// Runs the collector's young collection between frames, in the time the loop would sleep, once most of its budget
/// is used (a quarter of it): left to itself the collector stops the program in whichever frame allocates past the budget, and the
/// frames that allocate most (a screen built, a level ended) are the ones already longest. Only where the program
/// caps the young generation (<c>System.GC.Gen0MaxBudget</c>) is the budget known; elsewhere this does nothing.
/// </summary>
public sealed class YoungCollectionBetweenFrames
{
    /// <summary>
    /// The share of the young budget allocated after which the next pause between frames collects. The frames that
    /// build a screen allocate over a megabyte: at a half, one of them that came after a quiet stretch still ran
    /// out of the budget inside itself.
    /// </summary>
    public const double BudgetShare = 0.25;

    /// <summary>A collection needs about this much of the pause between frames; a shorter pause leaves it to the next.</summary>
    public const double NeededMs = 6;

    private const string BudgetSetting = "System.GC.Gen0MaxBudget";

    private readonly long threshold;
    private readonly Func<(int Collections, long Allocated)> read;
    private readonly Action collect;
    private int collectionsSeen;
    private long allocatedAtLastCollection;

    /// <param name="budgetBytes">The young generation's budget; null or zero turns this off.</param>
    /// <param name="read">The process's young collections so far and the bytes it has allocated (the runtime's own by default).</param>
    /// <param name="collect">Runs one young collection (the runtime's by default).</param>
    public YoungCollectionBetweenFrames(long? budgetBytes, Func<(int, long)>? read = null, Action? collect = null)
    {
        threshold = budgetBytes is > 0 ? (long)(budgetBytes.Value * BudgetShare) : 0;
        this.read = read ?? (() => (GC.CollectionCount(0), GC.GetTotalAllocatedBytes(precise: false)));
        this.collect = collect ?? (() => GC.Collect(0, GCCollectionMode.Forced, blocking: true));
        (collectionsSeen, allocatedAtLastCollection) = this.read();
    }

    /// <summary>The budget this program's runtime settings give the young generation, if they give one.</summary>
    public static long? ConfiguredBudget() => ParseBudget(AppContext.GetData(BudgetSetting));

    /// <summary>A budget as the runtime's settings hold it: a number, or its text in decimal or hexadecimal.</summary>
    public static long? ParseBudget(object? setting) => setting switch
    {
        long bytes => bytes,
        int bytes => bytes,
        string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes) => bytes,
        string text when text.StartsWith("0x", StringComparison.OrdinalIgnoreCase)
            && long.TryParse(text.AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bytes) => bytes,
        _ => null,
    };

    public bool IsOn => threshold > 0;

    /// <summary>How many collections ran here, between frames.</summary>
    public int Count { get; private set; }

    /// <summary>The longest pause of them (ms).</summary>
    public double LongestMs { get; private set; }

    /// <summary>Called after a frame; collects if the budget is mostly used and the pause before the next frame
    /// (<paramref name="pauseMs"/>, null where no frame is due: the harness) has room for it. True if it collected.</summary>
    public bool RunIfDue(double? pauseMs = null)
    {
        if (!IsOn)
            return false;
        var (collections, allocated) = read();
        if (collections != collectionsSeen)
        {
            // The collector ran on its own since: its budget started again about here.
            (collectionsSeen, allocatedAtLastCollection) = (collections, allocated);
            return false;
        }
        if (allocated - allocatedAtLastCollection < threshold || pauseMs < NeededMs)
            return false;
        var paused = GC.GetTotalPauseDuration();
        collect();
        LongestMs = Math.Max(LongestMs, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        Count++;
        (collectionsSeen, allocatedAtLastCollection) = read();
        return true;
    }
}
