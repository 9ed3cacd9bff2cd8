/*
 * Turns the Used and OnCompleted events of four power-ups into blocks on the whole list. Each
 * source blocks under its own reason, "cooldown_" plus its id, so overlapping power-ups are
 * recorded separately. The constructor does all the wiring, and control then runs from those
 * events to SetBlocked.
 */
using Tiles.App.Config;
using Tiles.Core.InputBlocks;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.PowerUps;

/// <summary>While one power-up plays out, every power-up is blocked.</summary>
public sealed class GameCooldowns
{
    private const string Reason = "cooldown_";

    private readonly Blocks blocks;

    public GameCooldowns(Blocks blocks, PowerUpsProvider powerUps)
    {
        this.blocks = blocks;
        foreach (var id in new[] { PowerUpConstants.PowerUpShuffle, PowerUpConstants.PowerUpMagicMatch, PowerUpConstants.PowerUpUndo, PowerUpConstants.PowerUpExtraHandSlot })
        {
            if (powerUps.GetPowerUp(id) is not { } powerUp)
                continue;
            powerUp.Used += () => OnUsed(id);
            powerUp.OnCompleted += () => SetBlocked(id, false);
        }
    }

    private void OnUsed(string id)
    {
        // Only the start is skipped; completion still calls SetBlocked with false.
        if (id == PowerUpConstants.PowerUpMagicMatch && TileGameConfig.DisableMagicMatchCooldown)
            return;
        SetBlocked(id, true);
    }

    private void SetBlocked(string id, bool blocked)
    {
        // The list includes the source itself, so a running power-up can't be started again
        // either.
        foreach (var other in PowerUpConstants.PowerUps)
            blocks.PowerUpBlocks.GetPowerUpBlock(other)?.SetBlocked(Reason + id, blocked);
    }
}
