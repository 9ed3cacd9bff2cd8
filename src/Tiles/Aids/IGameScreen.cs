using Tiles.Aids.PowerUps.Views;
using Tiles.Core.PowerUps;

namespace Tiles.Aids;

/// <summary>
/// The screen a level is played on, as the aids see it: where the power-ups and the hourglass stand, and the coins'
/// flight to a power-up's price. The game's screen implements it; the aids find it on the navigation's stack.
/// </summary>
public interface IGameScreen
{
    PowerUpViewsContainer? PowerUpViewsContainer { get; }

    Transform? HourGlassPosition { get; }

    Task AnimateCoinsToPowerups(PowerUpTypes powerUp);
}
