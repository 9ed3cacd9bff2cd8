using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Chapters;

namespace Tiles.Interim;

public enum DailyChallengeStatus
{
    HasCurrentScrapbook = 0,
    NoScrapbooksOffline = 1,
    WaitingForAssets = 2,
}

public sealed record Scrapbook(int Id, string AssetBundleId)
{
    /// <summary>The picture being played; its segments' settings live in its config.</summary>
    public ScrapbookPicture? CurrentPicture { get; init; }
}

public sealed record ScrapbookPicture(TileGameSpecificChapterConfig? Config);

public sealed class DailyChallengeAsset
{
    public UIScreenTemplate? dcPopupTheme { get; init; }

    public Engine.Drawing.Sprite? GameBackgroundSprite { get; init; }
}

public interface IDailyChallengeAssetProvider
{
    DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId);
}

/// <summary>No daily-challenge bundles yet.</summary>
public sealed class NoDailyChallengeAssetProvider : IDailyChallengeAssetProvider
{
    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId) => null;
}

/// <summary>The popup that tells of a new daily challenge; its own screen lands with the daily challenges.</summary>
public sealed class NewDailyChallengeMessageScreen : UIScreenWithoutIntent;
