using Tiles.Core.Game;

namespace Tiles.Interim;

/// <summary>The power-up tutorials' start rule, until the tutorials land: no game shows one.</summary>
public static class PowerUpTutorials
{
    public static bool ShouldShowPowerUpTutorial(GameModelData? gameModelData) => false;
}
