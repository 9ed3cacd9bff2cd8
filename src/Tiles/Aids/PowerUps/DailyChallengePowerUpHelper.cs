using Tiles.App.Config;

namespace Tiles.Aids.PowerUps;

/// <summary>Daily challenges allow power-ups unless their remote settings switch them off.</summary>
public sealed class DailyChallengePowerUpHelper : IPowerUpHelper
{
    public bool Enabled => !TileGameConfig.DailyChallengeConfig.PowerUpsDisabled;
}
