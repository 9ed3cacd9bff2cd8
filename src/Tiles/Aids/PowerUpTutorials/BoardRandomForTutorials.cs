namespace Tiles.Aids.PowerUpTutorials;

/// <summary>A uniform source for the tutorials' own picks: the run's incidental stream, apart from the deal's seeded one.</summary>
public sealed class BoardRandomForTutorials
{
    private readonly Random random = SharedRandom.CurrentIncidental;

    public int Range(int count) => random.Next(count);
}
