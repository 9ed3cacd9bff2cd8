using Tiles.App.Config;
using Tiles.Core.GameTypes;

namespace Tiles.Aids.PowerUps;

/// <summary>Daily challenges allow power-ups unless their remote settings switch them off.</summary>
public sealed class DailyChallengePowerUpHelper : IPowerUpHelper
{
    public bool Enabled => !TileGameConfig.DailyChallengeConfig.PowerUpsDisabled;
}
