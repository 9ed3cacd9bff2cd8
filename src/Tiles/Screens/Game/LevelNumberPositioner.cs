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

    [Inject]
    public void Inject(EconomyConfig economyConfig, IGameModel gameModel)
    {
        this.economyConfig = economyConfig;
        this.gameModel = gameModel;
    }

    protected override void Start()
    {
        var state = State(economyConfig?.CoinsConfig is { Enable: true }, gameModel?.Game?.GameModeStates.GoldenTiles.Config.IsActive == true);
        if (LevelText is not null)
            LevelText.Style = LevelText.Style with { Alignment = state == LevelNumberIndicatorPositionState.Default ? TextAlignment.Center : TextAlignment.Left };
        ((RectTransform)Transform).AnchoredPosition = state switch
        {
            LevelNumberIndicatorPositionState.CoinsAndGoldenTilesActive => CoinsAndGoldenTilesActivePosition,
            LevelNumberIndicatorPositionState.GoldenTilesActive => GoldenTilesActivePosition,
            _ => DefaultPosition,
        };
    }

    public static LevelNumberIndicatorPositionState State(bool coinsShown, bool goldenTilesActive) => (coinsShown, goldenTilesActive) switch
    {
        (true, true) => LevelNumberIndicatorPositionState.CoinsAndGoldenTilesActive,
        (_, true) => LevelNumberIndicatorPositionState.GoldenTilesActive,
        _ => LevelNumberIndicatorPositionState.Default,
    };
}
