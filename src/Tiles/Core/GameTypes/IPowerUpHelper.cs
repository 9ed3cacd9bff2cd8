
namespace Tiles.Core.GameTypes;

/// <summary>Whether power-ups work at all in the current game type.</summary>
public interface IPowerUpHelper
{
    bool Enabled { get; }
}
