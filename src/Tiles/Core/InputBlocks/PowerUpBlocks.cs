/*
 * Keeps one block for each id in PowerUpConstants.PowerUps, so that power-ups can be held back
 * singly or together. An id outside that list has no block: asking for it logs an error and
 * returns null.
 */
using Tiles.Core.PowerUps;

namespace Tiles.Core.InputBlocks;

public sealed class PowerUpBlocks
{
    private readonly Dictionary<string, CommonBlock> blocks = new(StringComparer.Ordinal);

    public PowerUpBlocks()
    {
        foreach (var id in PowerUpConstants.PowerUps)
            blocks[id] = new CommonBlock();
    }

    public bool IsAnyBlocked => blocks.Values.Any(b => b.IsBlocked);

    public CommonBlock? GetPowerUpBlock(string powerUp)
    {
        if (blocks.TryGetValue(powerUp, out var block))
            return block;
        Log.Error("There is no power up block for power up " + powerUp);
        return null;
    }

    public List<CommonBlock> GetAllBlocks() => [.. blocks.Values];

    /// <summary>
    /// The exception is skipped when unblocking too, so a reason it already holds stays. Block all
    /// and then unblock all but one, and that one remains blocked.
    /// </summary>
    public void SetPowerUpsBlocked(bool isBlocked, string reason, string? powerUpException)
    {
        foreach (var id in PowerUpConstants.PowerUps)
        {
            if (id == powerUpException || !blocks.TryGetValue(id, out var block))
                continue;
            block.SetBlocked(reason, isBlocked);
        }
    }

    /// <summary>
    /// Drops every reason, whoever set it, and raises no BlockedStatusUpdated, so listeners must
    /// read the state again themselves.
    /// </summary>
    public void Clear()
    {
        foreach (var id in PowerUpConstants.PowerUps)
            if (blocks.TryGetValue(id, out var block))
                block.Clear();
    }
}
