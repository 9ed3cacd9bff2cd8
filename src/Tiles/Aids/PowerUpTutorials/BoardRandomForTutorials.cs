namespace Tiles.Aids.PowerUpTutorials;

/// <summary>An unseeded uniform source for the tutorials' own picks, apart from the deal's seeded stream.</summary>
public sealed class BoardRandomForTutorials
{
    private readonly Random random = new();

    public int Range(int count) => random.Next(count);
}
