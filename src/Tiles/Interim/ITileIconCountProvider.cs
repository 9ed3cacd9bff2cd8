namespace Tiles.Interim;

/// <summary>How many tile icon pictures a game type can draw; the board's icon providers answer it.</summary>
public interface ITileIconCountProvider
{
    int IconsCount { get; }
}
