using Engine.Particles;
using Tiles.BoardView.TileViews;

namespace Tiles.Interim;

/// <summary>The match particles by type; until the match effects land none is spawned.</summary>
public class TileParticleSystemsProvider
{
    public const int MatchBlue = 1;
    public const int MatchOrange = 2;

    public virtual ParticleSystem? SpawnParticleSystem(int type, BaseTileView view) => null;

    public virtual void DespawnParticleSystem(ParticleSystem system) { }
}
