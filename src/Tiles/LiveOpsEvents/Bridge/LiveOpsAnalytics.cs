/*
 * Logs when creatives and event badges are shown or tapped, adding where the player is at that
 * moment. The log methods first ask GameTypeAndSubGame, which decides from the active scene, the
 * game state and the screen stack, and then send the result with a payload through
 * TileGameAnalytics. Badge events share one payload builder, so shown and tapped events carry the
 * same fields.
 */
using Quorvex.LiveOpsClient.Creatives;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Model;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The screen analytics of creatives and of the events' badges.</summary>
public sealed partial class LiveOpsAnalytics(GameModel gameModel, NavigationContainer navigationContainer, TileGameAnalytics tileGameAnalytics,
    ISceneLoader sceneLoader)
{
    public const string SurveyScreenName = "generic";
    public const string OfferScreenName = "offer";
    public const string ActionClick = "click";
    public const string ActionClose = "close";
    public const string ActionPurchase = "purchase";
    public const string ActionAd = "ad";
    public const string Orientation = "orientation";
    public const string PositionInLayout = "position";
    public const string ConfigRefKey = "config_ref";
    public const string ScreenElement = "screen_element";
    public const string WinOptionsScreenName = "Game_End_Win_Options";

    private const string GameScene = "GameScene";
    private const string MetaScene = "MetaScene";

    /// <summary>
    /// Looked up at each use, so it follows the container's current scene navigation; it can be
    /// null.
    /// </summary>
    public Quorvex.UI.Navigation.INavigation? Navigation => navigationContainer.SceneNavigation;

    /// <summary>
    /// Creative types other than offer and generic get an empty name, and their events are still
    /// sent.
    /// </summary>
    public static string ScreenNameOf(ManifestCreativeType creativeType) => creativeType switch
    {
        ManifestCreativeType.Offer => OfferScreenName,
        ManifestCreativeType.Generic => SurveyScreenName,
        _ => string.Empty,
    };

    public void LogShowCreativePopup(ManifestCreativeType creativeType, string? configRef)
    {
        // The config reference is sent even when null, so the field is present in each creative
        // event.
        var (gameType, subGame) = GameTypeAndSubGame();
        tileGameAnalytics.LogScreenShown(ScreenNameOf(creativeType), null, null, gameType, subGame,
            new Dictionary<string, object?> { [ConfigRefKey] = configRef });
    }

    public void LogCreativePopupClick(ManifestCreativeType creativeType, string action, string? configRef)
    {
        var (gameType, subGame) = GameTypeAndSubGame();
        tileGameAnalytics.LogScreenInteraction(ScreenNameOf(creativeType), ScreenElement, action, gameType, subGame,
            new Dictionary<string, object?> { [ConfigRefKey] = configRef });
    }

    public void LogSagaMapBadgeShow(LiveOpsEventModel activeEvent, int positionInLayout, string timeRemaining)
    {
        var (gameType, subGame) = GameTypeAndSubGame();
        // Logged as the map screen being shown; the badge itself is told apart only by the
        // payload.
        tileGameAnalytics.LogScreenShown(TileGameAnalytics.MapScreenName, null, null, gameType, subGame, BadgePayload(activeEvent, positionInLayout, timeRemaining));
    }

    public void LogSagaMapBadgeInteraction(LiveOpsEventModel activeEvent, int positionInLayout, string timeRemaining)
    {
        var (gameType, subGame) = GameTypeAndSubGame();
        tileGameAnalytics.LogScreenInteraction(TileGameAnalytics.MapScreenName, null, null, gameType, subGame, BadgePayload(activeEvent, positionInLayout, timeRemaining));
    }

    /// <summary>The event badge container of the win options screen was tapped.</summary>
    public void LogSagaMapBadgeWinScreenContainerInteraction(string eventType)
    {
        // Only the sub-game is used: the game type is left out of this event. The call comes
        // before the state is read below, and in the game scene it also runs
        // MakeGameStateAnalyticsCompliant on that state.
        var (_, subGame) = GameTypeAndSubGame();
        // There may be no game state; hard_level is then "False".
        var state = gameModel.GetGameStateData();
        var payload = new Dictionary<string, object?>
        {
            ["event_name"] = TileGameAnalytics.GetEventTypeName(eventType),
            ["random_level"] = TileGameAnalytics.IsRandomLevel(state?.GameTypeFlow) ? "True" : "False",
            ["hard_level"] = state?.IsHardLevelVisuals == true ? "True" : "False",
        };
        tileGameAnalytics.LogScreenInteraction(WinOptionsScreenName, null, null, null, subGame, payload);
    }

    /// <summary>
    /// Flags and numbers are sent as text: a themed event at position 2 gives "True" and "2". The
    /// config reference is null when the event has no activity model.
    /// </summary>
    private static Dictionary<string, object?> BadgePayload(LiveOpsEventModel activeEvent, int positionInLayout, string timeRemaining) => new()
    {
        [ConfigRefKey] = activeEvent.ActiveEventActivityModel?.ConfigRef,
        [Orientation] = activeEvent.LobbyOrientation,
        ["event_name"] = TileGameAnalytics.GetEventTypeName(activeEvent.EventType),
        ["event_id"] = activeEvent.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["theming"] = activeEvent.IsThemed ? "True" : "False",
        [PositionInLayout] = positionInLayout.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["time_remaining"] = timeRemaining,
    };

    /// <summary>What the events carry as game type and sub-game, from where the player is.</summary>
    public (string? GameType, string? SubGame) GameTypeAndSubGame()
    {
        // The scene decides first: a running game is described by its state, the map scene by its
        // screen stack, and other scenes give neither value.
        switch (sceneLoader.ActiveScene)
        {
            case GameScene:
                {
                    if (gameModel.GetGameStateData() is not { } state)
                        return (null, null);
                    // The type is taken before the state is made compliant and the level type
                    // after it, so moving either line across that call could change what is
                    // logged.
                    var type = state.GameType;
                    tileGameAnalytics.MakeGameStateAnalyticsCompliant(state);
                    switch (type)
                    {
                        // Saga levels are reported with neither game type nor sub-game; only daily
                        // challenges are named, with their level type as the sub-game.
                        case GameType.SagaMap:
                            return (null, null);
                        case GameType.DailyChallenge:
                            return (GameType.DailyChallenge, state.LevelType);
                        default:
                            // A new game type must get a case above; until then it is logged as an
                            // error and its events go out without a type.
                            Log.Error("Unsupported game type for logging. GameType == " + type);
                            return (null, null);
                    }
                }
            case MetaScene:
                // A daily challenge screen anywhere in the stack counts, not just the top one.
                // Without navigation the comparison with true fails, and the type is null.
                return (Navigation?.Stack.Any(s => s is IDailyChallengeScreen) == true ? GameType.DailyChallenge : null, null);
            default:
                return (null, null);
        }
    }
}
