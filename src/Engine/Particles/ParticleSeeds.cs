namespace Engine.Particles;

/// <summary>Seeds for the run's particle systems: cosmetic randomness, apart from the game's, repeatable from run to run.</summary>
public sealed class ParticleSeeds
{
    private readonly Random seeds = new(7919);

    public int Next() => seeds.Next(1, int.MaxValue);
}
