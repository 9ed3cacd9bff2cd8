/*
 * Defines the lookup of a daily challenge's popup template and background by bundle id, with an
 * implementation that finds nothing.
 */
using Quorvex.UI.Navigation;

namespace Tiles.Interim;

public sealed class DailyChallengeAsset
{
    public UIScreenTemplate? dcPopupTheme { get; init; }

    public Engine.Drawing.Sprite? GameBackgroundSprite { get; init; }
}

public interface IDailyChallengeAssetProvider
{
    /// <summary>
    /// Callers must handle null, which means there is no asset for the id.
    /// </summary>
    DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId);
}

/// <summary>No daily-challenge bundles yet.</summary>
public sealed class NoDailyChallengeAssetProvider : IDailyChallengeAssetProvider
{
    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId) => null;
}
