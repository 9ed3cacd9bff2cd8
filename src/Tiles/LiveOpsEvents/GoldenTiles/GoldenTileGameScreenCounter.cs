/*
 * Writes the counter's text from the value passed to SetCounter and the total in the level's
 * golden-tiles config, which is taken once, at injection.
 */
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>The golden tiles collected on the level over the level's golden tiles, as "2/6".</summary>
public sealed class GoldenTileGameScreenCounter : LiveOpsEventGameScreenCounter
{
    /// <summary>
    /// Null when no game existed at injection; the total is then left blank, so a value of 2 reads
    /// "2/".
    /// </summary>
    private GoldenTilesConfig? goldenTilesConfig;

    [Inject]
    public void Inject(IGameModel gameModel) => goldenTilesConfig = gameModel.Game?.GameModeStates.GoldenTiles.Config;

    public string Text => CounterText?.Text ?? string.Empty;

    protected override void SetCounter(int value)
    {
        if (CounterText is null)
            return;
        var total = goldenTilesConfig is { } config ? config.GoldenTilesCount.ToString(CultureInfo.InvariantCulture) : string.Empty;
        CounterText.Text = value.ToString(CultureInfo.InvariantCulture) + "/" + total;
    }
}
