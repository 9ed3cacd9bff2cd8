namespace Engine.Loop;

/// <summary>
/// The run's random source, for what is left to chance without a seed of its own (a golden icon, a shuffle, an
/// ad's probability draw, a bot's score). Unseeded by default; a run that must play the same each time seeds it.
/// Looks and sampling draw from <see cref="Incidental"/>, a second stream from the same seed, so however many
/// frames a look runs, the main stream's draws stay where they were.
/// </summary>
public sealed class SharedRandom
{
    // Sets the incidental stream apart from the main one made from the same seed.
    private const int IncidentalSalt = 0x3C6EF372;

#pragma warning disable RS0030 // The one place that makes time-seeded generators: a run without a seed of its own.
    public SharedRandom()
        : this(new Random(), new Random())
    {
    }
#pragma warning restore RS0030

    public SharedRandom(int seed)
        : this(new Random(seed), new Random(seed ^ IncidentalSalt))
    {
    }

    private SharedRandom(Random generator, Random incidental) => (Generator, Incidental) = (generator, incidental);

    public Random Generator { get; }

    /// <summary>Draws that nothing replays: animation offsets, sparkles, telemetry sampling.</summary>
    public Random Incidental { get; }

    /// <summary>The current run's generator; off any run (a model built alone), the process's own.</summary>
    public static Random Current => Runtime.HasCurrent ? Runtime.Current.Service<SharedRandom>().Generator : OffRun.Generator;

    /// <summary>The current run's incidental stream; off any run, the process's own.</summary>
    public static Random CurrentIncidental => Runtime.HasCurrent ? Runtime.Current.Service<SharedRandom>().Incidental : OffRun.Incidental;

#pragma warning disable RS0030 // Off any run, draws may come from any thread: the process's own generator is safe there.
    private static SharedRandom OffRun { get; } = new(Random.Shared, Random.Shared);
#pragma warning restore RS0030

    public int Next(int maxExclusive) => Generator.Next(maxExclusive);
}
