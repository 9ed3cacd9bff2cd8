/*
 * Carries a daily challenge's popup template and background sprite, either possibly null.
 */
using Quorvex.UI.Navigation;

namespace Tiles.Interim;

public sealed class DailyChallengeAsset
{
    public UIScreenTemplate? dcPopupTheme { get; init; }

    public Engine.Drawing.Sprite? GameBackgroundSprite { get; init; }
}
