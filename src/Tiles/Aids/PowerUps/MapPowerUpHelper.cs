using Tiles.Core.GameTypes;

namespace Tiles.Aids.PowerUps;

/// <summary>The saga always allows power-ups.</summary>
public sealed class MapPowerUpHelper : IPowerUpHelper
{
    public bool Enabled => true;
}
