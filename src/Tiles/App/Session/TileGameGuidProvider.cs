namespace Tiles.App.Session;

/// <summary>A new random GUID per call, as 36 lowercase characters in groups 8-4-4-4-12.</summary>
public sealed class TileGameGuidProvider : IIdProvider
{
    public string GetId() => Guid.NewGuid().ToString("D");
}
