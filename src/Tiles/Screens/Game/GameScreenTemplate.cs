using Tiles.Economy.CoinBar;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Sound;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Game;

/// <summary>The frame over the board: the level number on its ribbon at the top and the settings button in the corner.</summary>
public sealed class GameScreenTemplate : ITemplate
{
    public const string Key = "GameScreen";

    private const float ShopButtonRoom = 62;

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<GameScreen>();
        var column = ScreenParts.Column(rect);

        var ribbon = Kit.Panel(column, new Vector2(420, 120), "LevelNumber");
        ribbon.Place(Alignment.Top, new Vector2(420, 120), new Vector2(0, -50));
        var level = Kit.Label(ribbon, "Level", TextStyles.Heading with { Size = 60, AutoSize = true }, "LevelNumberText");
        level.RectTransform.Stretch(20, 20, 10, 10);
        ScreenText.Term(level, "2.02/home/play_level_n");
        screen.LevelNumberLabel = level;
        // Golden tiles take the ribbon's middle: the number moves aside, and below the coin bar when that stays.
        var positioner = ribbon.GameObject.AddComponent<LevelNumberPositioner>();
        positioner.LevelText = level;
        positioner.DefaultPosition = new Vector2(0, -50);
        positioner.GoldenTilesActivePosition = new Vector2(-180, -50);
        positioner.CoinsAndGoldenTilesActivePosition = new Vector2(-120, -160);
        positioner.GoldenTilesActiveWidth = 330;

        var goldenCounter = Kit.Node(column, "GoldenTilesCounter");
        goldenCounter.Place(Alignment.Top, new Vector2(270, 96), new Vector2(0, -62));
        screen.GoldenTilesCounterFactory = goldenCounter.GameObject.AddComponent<GoldenTilesGameScreenCounterFactory>();

        var balanceBar = CoinBarParts.CoinBar(column);
        CoinBarParts.PlaceTopCoinBar(balanceBar);
        CoinBarParts.PositionCoinBar(balanceBar, balanceBar.RectTransform.AnchoredPosition, showIfShopOpen: false);
        screen.BalanceBar = balanceBar;
        var states = new GameScreenState();
        states.Add(GameScreenStates.Classic);
        screen.GameScreenStateMachine = states;
        screen.LevelNumberIndicator = ribbon.GameObject;

        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.TopRight, new Vector2(130, 130), new Vector2(-150, -45));
        var buttons = bar.GameObject.AddComponent<NavigationButtons>();
        buttons.CanvasGroup = bar.GameObject.AddComponent<CanvasGroup>();
        var settings = Kit.IconButton(bar, KitIcon.Settings, ButtonStyle.Blue, 130);
        settings.RectTransform.Place(Alignment.Center, new Vector2(130, 130), Vector2.Zero);
        settings.GameObject.Name = "SettingsButton";
        buttons.SettingsButton = settings;
        buttons.UiState.Add(NavigationButtonsStates.Game, settings.GameObject);
        screen.NavigationButtons = buttons;
        var timer = Aids.Timer.View.LevelTimerViewTemplate.Build(column);
        // Clear of the coin bar, which is wider while it shows the shop's button.
        timer.DefaultAnchoredPosition += new System.Numerics.Vector2(ShopButtonRoom, 0);
        screen.LevelTimerView = timer;
        screen.HourGlassPosition = timer.Transform.Find("Body/Clock");
        screen.PowerUpViewsContainer = Aids.PowerUps.Views.PowerUpBarTemplate.Build(column);
        screen.CoinsSound = TileSoundEffectPlayer.AddTo(root, Sound.TileSoundEffectIds.Coins);
        // No screen animator: the board's own open and close animations are the screen's.
    }
}
