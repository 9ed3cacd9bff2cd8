namespace Tiles.BoardView.Particles;

/// <summary>The particle effects a tile view spawns on itself.</summary>
public enum TileParticleSystemType
{
    MatchBlue = 1,
    MatchOrange = 2,
}
