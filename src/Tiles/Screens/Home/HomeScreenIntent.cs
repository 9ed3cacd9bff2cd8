namespace Tiles.Screens.Home;

/// <summary>The home screen's intent: where the player came from, and a level the opener names (-1 for none; not read).</summary>
public sealed class HomeScreenIntent(string? sourceScreenName = null, int levelNumber = -1)
{
    public string? SourceScreenName { get; } = sourceScreenName;

    public int LevelNumber { get; } = levelNumber;
}
