using Engine.Loop;

namespace Quorvex.Platform.Utilities;

/// <summary>
/// The run's shared random generator, for what is left to chance without a seed of its own (a golden icon, a
/// shuffle, an ad's probability draw). Unseeded by default; a run that must play the same each time seeds it.
/// </summary>
public sealed class SharedRandom
{
    public SharedRandom()
        : this(new Random())
    {
    }

    public SharedRandom(int seed)
        : this(new Random(seed))
    {
    }

    private SharedRandom(Random generator) => Generator = generator;

    public Random Generator { get; }

    /// <summary>The current run's generator; off any run (a model built alone), the process's own.</summary>
    public static Random Current => Runtime.HasCurrent ? Runtime.Current.Service<SharedRandom>().Generator : Random.Shared;

    public int Next(int maxExclusive) => Generator.Next(maxExclusive);
}
