
namespace Tiles.Core.InputBlocks;

/// <summary>A named switch held by a set of reasons; blocked while any reason is held.</summary>
public sealed class CommonBlock
{
    private readonly HashSet<string> blockReasons = new(StringComparer.Ordinal);

    public event Action<bool>? BlockedStatusUpdated;

    public bool IsBlocked => blockReasons.Count > 0;

    /// <summary>What holds the block now, for a report of why input is refused.</summary>
    public IReadOnlyCollection<string> Reasons => blockReasons;

    public void Block(string reason)
    {
        blockReasons.Add(reason);
        BlockedStatusUpdated?.Invoke(true);
    }

    public void Unblock(string reason)
    {
        blockReasons.Remove(reason);
        BlockedStatusUpdated?.Invoke(IsBlocked);
    }

    public void SetBlocked(string reason, bool blocked)
    {
        if (blocked)
            Block(reason);
        else
            Unblock(reason);
    }

    /// <summary>Frees the block without telling anyone.</summary>
    public void Clear() => blockReasons.Clear();
}
