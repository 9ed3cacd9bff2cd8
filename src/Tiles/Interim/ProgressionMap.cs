namespace Tiles.Interim;

/// <summary>Where the meta scene takes its map from; until the map lands it is an empty one.</summary>
public interface IProgressionMapProvider
{
    ProgressionMap GetProgressionMap();
}

/// <summary>The saga map as the level flows see it: only its locked-chapter overlay.</summary>
public sealed class ProgressionMap
{
    public LockedChapterView LockedChapterView { get; } = new();
}

/// <summary>The locked-chapter overlay; with no map it never plays its unlock, so it never blocks the player.</summary>
public sealed class LockedChapterView
{
    public bool IsBlockingPlayer => false;
}

public sealed class NoProgressionMapProvider : IProgressionMapProvider
{
    private readonly ProgressionMap map = new();

    public ProgressionMap GetProgressionMap() => map;
}
