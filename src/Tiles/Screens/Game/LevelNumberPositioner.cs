/*
 * Places the level ribbon once, in Start, from two facts: whether coins are enabled in the config
 * and whether golden tiles are active in the current game. State turns the two into a placement,
 * which then decides the label's alignment, the ribbon's anchored position and whether it narrows.
 * The positions and the width must be set, and Inject must have run, before Start, since nothing
 * recomputes the layout later.
 */
using Engine.Text;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;

namespace Tiles.Screens.Game;

/// <summary>Moves the level number out of the way of the golden-tiles counter, and of the coin bar beside it.</summary>
public sealed class LevelNumberPositioner : Behaviour
{
    private EconomyConfig? economyConfig;
    private IGameModel? gameModel;

    public Label? LevelText { get; set; }

    public Vector2 DefaultPosition { get; set; } = new(0, -41);

    public Vector2 GoldenTilesActivePosition { get; set; }

    public Vector2 CoinsAndGoldenTilesActivePosition { get; set; }

    /// <summary>The ribbon's width beside golden tiles, where the number sits at its left: it keeps its left edge and loses the empty rest.</summary>
    public float GoldenTilesActiveWidth { get; set; }

    [Inject]
    public void Inject(EconomyConfig economyConfig, IGameModel gameModel)
    {
        this.economyConfig = economyConfig;
        this.gameModel = gameModel;
    }

    protected override void Start()
    {
        // A missing config, model or game counts as false, so the ribbon falls back to the default
        // placement.
        var state = State(economyConfig?.CoinsConfig is { Enable: true }, gameModel?.Game?.GameModeStates.GoldenTiles.Config.IsActive == true);
        if (LevelText is not null)
            LevelText.Style = LevelText.Style with { Alignment = state == LevelNumberIndicatorPositionState.Default ? TextAlignment.Center : TextAlignment.Left };
        var rect = (RectTransform)Transform;
        var position = state switch
        {
            LevelNumberIndicatorPositionState.CoinsAndGoldenTilesActive => CoinsAndGoldenTilesActivePosition,
            LevelNumberIndicatorPositionState.GoldenTilesActive => GoldenTilesActivePosition,
            _ => DefaultPosition,
        };
        if (state != LevelNumberIndicatorPositionState.Default && GoldenTilesActiveWidth > 0 && GoldenTilesActiveWidth < rect.SizeDelta.X)
        {
            // Half the lost width is taken off X to hold the left edge: from 420 to 330 wide at X
            // -180, X becomes -225 and the left edge stays at -390.
            position.X -= (rect.SizeDelta.X - GoldenTilesActiveWidth) / 2;
            rect.SizeDelta = new Vector2(GoldenTilesActiveWidth, rect.SizeDelta.Y);
        }
        rect.AnchoredPosition = position;
    }

    /// <summary>
    /// Coins alone never move the number: (true, false) falls through to Default.
    /// </summary>
    public static LevelNumberIndicatorPositionState State(bool coinsShown, bool goldenTilesActive) => (coinsShown, goldenTilesActive) switch
    {
        (true, true) => LevelNumberIndicatorPositionState.CoinsAndGoldenTilesActive,
        (_, true) => LevelNumberIndicatorPositionState.GoldenTilesActive,
        _ => LevelNumberIndicatorPositionState.Default,
    };
}
