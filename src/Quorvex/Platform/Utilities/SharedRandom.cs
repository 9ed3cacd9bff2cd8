namespace Quorvex.Platform.Utilities;

/// <summary>The run's shared random generator for cosmetic choices.</summary>
public sealed class SharedRandom
{
    private readonly Random random = new();

    public int Next(int maxExclusive) => random.Next(maxExclusive);
}
