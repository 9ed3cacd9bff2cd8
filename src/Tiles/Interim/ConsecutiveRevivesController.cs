namespace Tiles.Interim;

/// <summary>The count of revives offered in a row, until the revive feature lands and keeps it.</summary>
public sealed class ConsecutiveRevivesController
{
    public int Value { get; set; }
}
