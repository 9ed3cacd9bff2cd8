namespace Tiles.DailyChallenges.Assets;

/// <summary>A scrapbook bundle's pictures, each named by the "asset_key" of the picture it shows.</summary>
public sealed class DailyChallengePictureSpritesContainer(IReadOnlyList<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    public Sprite? GetSprite(string? imageKey) => Sprites.FirstOrDefault(s => string.Equals(s.Name, imageKey, StringComparison.Ordinal));
}
