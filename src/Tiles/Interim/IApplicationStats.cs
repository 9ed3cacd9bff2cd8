namespace Tiles.Interim;

/// <summary>The application statistics as the ads need them; until the app shell's service lands nothing is known.</summary>
public interface IApplicationStats
{
    bool FirstStartup { get; }
}
