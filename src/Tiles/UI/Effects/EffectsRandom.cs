namespace Tiles.UI.Effects;

/// <summary>
/// The random stream of the board's looks (bolts, cords, seeds, sparks). It is never the board's own random source,
/// so an effect can never change how a level is dealt or shuffled.
/// </summary>
public static class EffectsRandom
{
    /// <summary>A whole number in [min, maxExclusive).</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Stream.Next(min, maxExclusive);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)Stream.NextDouble());

    private static Random Stream => Runtime.Current.Service<State>().Random;

    /// <summary>The per-run stream; a fixed seed keeps pictures and tests repeatable.</summary>
    public sealed class State
    {
        public Random Random { get; } = new(7411);
    }
}
