namespace Tiles.Interim;

/// <summary>Records with nothing won, until the player's records land.</summary>
public sealed class NoRecords : IRecords
{
    public int MaxLevelNumberWon => 0;
}
