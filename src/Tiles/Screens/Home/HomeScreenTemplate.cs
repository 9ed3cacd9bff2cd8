using Engine.UI.Layout;
using Tiles.DailyChallenges.Entry;
using Tiles.Economy.CoinBar;
using Tiles.LiveOpsEvents.Map;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Home;

/// <summary>The home screen over the map: the coin bar, and the bar with the settings button and the big play button.</summary>
public sealed class HomeScreenTemplate : ITemplate
{
    public const string Key = "HomeScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<HomeScreen>();
        var column = ScreenParts.Column(rect);

        // The map lies under the screen; only the coin bar on top and the button bar below cover it.
        var balanceBar = CoinBarParts.CoinBar(column);
        CoinBarParts.PlaceMapCoinBar(balanceBar);
        CoinBarParts.PositionCoinBar(balanceBar, CoinBarParts.MapCoinBarPosition, showIfShopOpen: false);
        screen.BalanceBar = balanceBar;

        screen.LeftBadgeLayout = BadgeColumn(column, "LeftBadges", Alignment.TopLeft, new Vector2(BadgeEdgeInset, -190));
        screen.RightBadgeLayout = BadgeColumn(column, "RightBadges", Alignment.TopRight, new Vector2(-BadgeEdgeInset, -190));

        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.Bottom, new Vector2(1000, 220), new Vector2(0, 120));
        var buttons = bar.GameObject.AddComponent<NavigationButtons>();
        buttons.CanvasGroup = bar.GameObject.AddComponent<CanvasGroup>();
        var play = Kit.Button(bar, "Play", ButtonStyle.Green, new Vector2(560, 200), 76);
        play.RectTransform.Place(Alignment.Center, new Vector2(560, 200), Vector2.Zero);
        play.GameObject.Name = "PlayButton";
        buttons.PlayLevelButton = play;
        buttons.PlayButtonLocalize = play.Label;
        // A hard level's play button looks as it does in the booster popup: a flame inside and a red rim.
        var visuals = Kit.HardLevelLook(play, 84, 30);
        visuals.SetHardLevelVisuals(false);
        buttons.PlayLevelButtonVisuals = visuals;
        var settings = Kit.IconButton(bar, KitIcon.Settings, ButtonStyle.Blue, 150);
        settings.RectTransform.Place(Alignment.Left, new Vector2(150, 150), new Vector2(20, 0));
        settings.GameObject.Name = "SettingsButton";
        buttons.SettingsButton = settings;
        var daily = DailyChallengeButton(bar, buttons);
        // The daily-challenge button shows only while the daily challenges are on.
        buttons.UiState.Add(NavigationButtonsStates.SagaMapDcOn, play.GameObject, settings.GameObject, daily)
            .Add(NavigationButtonsStates.SagaMapDcOff, play.GameObject, settings.GameObject);
        screen.NavigationButtons = buttons;
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }

    /// <summary>How far above the screen's middle, where the map holds the player's level, the badge columns end.</summary>
    public const float BadgeClearanceAboveMiddle = 110;

    /// <summary>How far in from the column's edge the badges stand.</summary>
    public const float BadgeEdgeInset = 20;

    /// <summary>
    /// How wide a badge may stand: the map's path winds no further out than its nodes' edges at
    /// 1080 / 2 - 240 - 85 = 215 from either side, so the badges, up to 200 in, leave the nodes clear however the map scrolls.
    /// </summary>
    public const float BadgeMaxWidth = 180;

    /// <summary>
    /// A column of event badges down one edge of the map, the highest priority on top. It keeps to the screen's upper
    /// part, shrinking when its badges stand taller, so the player's level in the middle is never under a badge, and
    /// to a narrow strip at the edge, beside the path's bends, so no other level is either.
    /// </summary>
    private static LiveOpsEventSagaMapBadgeLayout BadgeColumn(Transform parent, string name, Alignment edge, Vector2 offset)
    {
        var room = Kit.Node(parent, name + "Room");
        room.AnchorMin = new Vector2(0, 0.5f);
        room.AnchorMax = new Vector2(1, 1);
        room.OffsetMin = new Vector2(0, BadgeClearanceAboveMiddle);
        room.OffsetMax = new Vector2(0, offset.Y);
        var node = Kit.Node(room, name).Place(edge, new Vector2(240, 1100), offset with { Y = 0 });
        var layout = node.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildAlignment = edge;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        node.GameObject.AddComponent<ShrinkingColumn>().MaxWidth = BadgeMaxWidth;
        return node.GameObject.AddComponent<LiveOpsEventSagaMapBadgeLayout>();
    }

    /// <summary>The place of the round daily-challenge button on the right; the bar places the scrapbook's own look or the default one.</summary>
    private static GameObject DailyChallengeButton(Transform bar, NavigationButtons buttons)
    {
        var place = Kit.Node(bar, "DailyChallengeButtonContainer").Place(Alignment.Right, new Vector2(150, 150), new Vector2(-20, 10));
        var placer = place.GameObject.AddComponent<DailyChallengeButtonInstantiator>();
        placer.DefaultButtonAddress = SagaMapDailyChallengeButtonTemplate.Key;
        buttons.DailyChallengeButtonInstantiator = placer;
        return place.GameObject;
    }
}
