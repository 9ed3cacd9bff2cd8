using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.Interim;

public enum DailyChallengeStatus
{
    HasCurrentScrapbook = 0,
    NoScrapbooksOffline = 1,
    WaitingForAssets = 2,
}

public sealed record Scrapbook(int Id, string AssetBundleId);

public sealed class DailyChallengeAsset
{
    public UIScreenTemplate? dcPopupTheme { get; init; }
}

public interface IDailyChallengeAssetProvider
{
    DailyChallengeAsset? GetDailyChallengeAsset(string bundleId);
}

/// <summary>The popup that tells of a new daily challenge; its own screen lands with the daily challenges.</summary>
public sealed class NewDailyChallengeMessageScreen : UIScreenWithoutIntent;
