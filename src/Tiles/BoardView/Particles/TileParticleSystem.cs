/*
 * Plays and stops the particle system of one pooled effect, which TileParticleSystemPool places,
 * types and activates before it calls OnSpawned.
 */
using Engine.Particles;
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Particles;

/// <summary>One pooled particle effect of a tile: placed on the tile and played when spawned, stopped when returned.</summary>
public sealed class TileParticleSystem : Behaviour
{
    public ParticleSystem? ParticleSystemComponent { get; set; }

    public TileAnimationsSettings TileAnimationsSettings { get; set; } = TileAnimationsSettings.Default;

    public TileParticleSystemType TileParticleSystemType { get; set; }

    public void OnSpawned()
    {
        if (ParticleSystemComponent is null)
        {
            Log.Warning("Tile Particle System component for object: " + GameObject.Name + " is missing");
            return;
        }
        // The offset is turned by the effect's rotation and added to its position, so the pool
        // must set position, rotation and type afresh before each spawn; otherwise offsets would
        // pile up on reuse.
        if (TileParticleSystemType is TileParticleSystemType.MatchBlue or TileParticleSystemType.MatchOrange)
            Transform.Position += Vector3.Transform(new Vector3(0, 0, TileAnimationsSettings.MatchAnimationZOffset), Transform.Rotation);
        ParticleSystemComponent.Play();
    }

    public void OnDespawned() => ParticleSystemComponent?.Stop(clear: true);

    /// <summary>
    /// Waits in scaled game time, then stops and clears the particles; the GameObject's active flag
    /// is not touched here.
    /// </summary>
    public async Task DisableGameObjectAfterLifetimeEnds(float delayInSeconds)
    {
        await Wait.Delay(Wait.ToMilliseconds(delayInSeconds), TimeKind.Scaled, Lifetime);
        ParticleSystemComponent?.Stop(clear: true);
    }
}
