/*
 * Binds the particle provider and its two pools, each pool tied to one effect type and one
 * template key.
 */
using Tiles.BoardView.Scene;

namespace Tiles.BoardView.Particles;

/// <summary>The match particles: the provider, then one pool per particle type, whose effects live under the board's tiles.</summary>
public sealed class TileParticlesInstaller(MainGame mainGame) : Installer
{
    /// <summary>
    /// The enum member's name becomes part of the key, here "TileParticles_MatchBlue", so renaming
    /// the member changes the key under which the template must be registered.
    /// </summary>
    public static readonly string ParticleBlueKey = "TileParticles_" + TileParticleSystemType.MatchBlue;
    public static readonly string ParticleOrangeKey = "TileParticles_" + TileParticleSystemType.MatchOrange;

    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<TileParticleSystemsProvider>().To<TileParticleSystemsProvider>().AsSingle();
        // The argument becomes the pool's ParticleSystemType, by which TileParticleSystemsProvider
        // finds it; it must agree with the template key on the next line.
        c.BindPool<TileParticleSystem, TileParticleSystemPool>().WithArguments(TileParticleSystemType.MatchBlue)
            .WithSettings(PoolSettings.Default with { InitialSize = 3 }).FromTemplate(ParticleBlueKey).UnderParent(mainGame.TilesParent);
        c.BindPool<TileParticleSystem, TileParticleSystemPool>().WithArguments(TileParticleSystemType.MatchOrange)
            .WithSettings(PoolSettings.Default with { InitialSize = 3 }).FromTemplate(ParticleOrangeKey).UnderParent(mainGame.TilesParent);
    }
}
