using Quorvex.UI.Screens;
using Tiles.Core.Layout;

namespace Tiles.Debug.Play;

/// <summary>Shows, after a debug-play deal, how many tile icons the difficulty left and how many the level had.</summary>
public sealed class DebugPlayInfoScreen : UIScreen<EmptyIntent>
{
    private IDifficultyAdjustment? difficultyAdjustment;

    public Label? Text { get; set; }

    [Inject]
    public void Inject(IDifficultyAdjustment difficultyAdjustment) => this.difficultyAdjustment = difficultyAdjustment;

    protected override void OnScreenLoading()
    {
        if (Text is null || difficultyAdjustment is null)
            return;
        Text.Text = string.Format(CultureInfo.InvariantCulture, "Icons: {0}\n", difficultyAdjustment.TileIconsCountAdjusted)
            + string.Format(CultureInfo.InvariantCulture, "Default Icons: {0}", difficultyAdjustment.TileIconsCountDefault);
    }
}
