/*
 * Carries the rewards GameUpdatedScreen displays; the payout itself reads AppUpdatesFlow's saved
 * list.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.AppUpdates;

public sealed class GameUpdatedIntent
{
    public List<Reward> Rewards { get; set; } = [];
}
