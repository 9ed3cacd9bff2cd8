using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.Interim;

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
