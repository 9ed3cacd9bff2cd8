/*
 * Carries the direction in which ConnectedTileBoardModifier looks for the partner tile.
 */
namespace Tiles.Core.Connected;

/// <summary>Links the cell's tile with its neighbour on one side.</summary>
public sealed class ConnectedTileCellModifier : ICellModifier
{
    public const string TypeName = "ct";

    private char connectionDirection;

    [JsonProperty("Type")]
    public string Type => TypeName;

    [JsonProperty("Dir")]
    public char ConnectionDirection
    {
        get => connectionDirection;
        set
        {
            // A refused value leaves the previous one in place; on a new modifier that is '\0',
            // which leads to no link.
            if (!OrthogonalDirections.All.Contains(value))
            {
                Log.Error($"Direction {value} is not valid direction");
                return;
            }
            connectionDirection = value;
        }
    }
}
