using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Tiles.Aids.Boosters.Popups;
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

        screen.LeftBadgeLayout = BadgeColumn(column, "LeftBadges", Alignment.TopLeft, new Vector2(30, -190));
        screen.RightBadgeLayout = BadgeColumn(column, "RightBadges", Alignment.TopRight, new Vector2(-30, -190));

        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.Bottom, new Vector2(1000, 220), new Vector2(0, 120));
        var buttons = bar.GameObject.AddComponent<NavigationButtons>();
        buttons.CanvasGroup = bar.GameObject.AddComponent<CanvasGroup>();
        var play = Kit.Button(bar, "Play", ButtonStyle.Green, new Vector2(560, 200), 76);
        play.RectTransform.Place(Alignment.Center, new Vector2(560, 200), Vector2.Zero);
        play.GameObject.Name = "PlayButton";
        buttons.PlayLevelButton = play;
        buttons.PlayButtonLocalize = play.Label;
        // A hard level's play button looks as it does in the booster popup: a flame inside and a red rim.
        var hard = Kit.Icon(play.Face.Transform, KitIcon.Flame, 84);
        hard.RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(30, 4));
        hard.GameObject.Name = "HardLevelMark";
        hard.GameObject.SetActive(false);
        var visuals = PopupSelectBoosterTemplate.HardLevelLook(play, hard.GameObject);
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

    /// <summary>A column of event badges down one edge of the map, the highest priority on top.</summary>
    private static LiveOpsEventSagaMapBadgeLayout BadgeColumn(Transform parent, string name, Alignment edge, Vector2 offset)
    {
        var node = Kit.Node(parent, name).Place(edge, new Vector2(240, 1100), offset);
        var layout = node.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildAlignment = edge;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        return node.GameObject.AddComponent<LiveOpsEventSagaMapBadgeLayout>();
    }

    /// <summary>The round daily-challenge button on the right: a calendar, a padlock while locked, its label and the red pip.</summary>
    private static GameObject DailyChallengeButton(Transform bar, NavigationButtons buttons)
    {
        var daily = Kit.IconButton(bar, KitIcon.Calendar, ButtonStyle.Orange, 150);
        daily.RectTransform.Place(Alignment.Right, new Vector2(150, 150), new Vector2(-20, 10));
        daily.GameObject.Name = "DailyChallengeButton";
        var padlock = Kit.Icon(daily.Face.Transform, KitIcon.Lock, 64);
        padlock.RectTransform.Place(Alignment.BottomRight, new Vector2(64, 64), new Vector2(6, -6));
        padlock.GameObject.Name = "Lock";
        var label = Kit.Label(daily.Transform, string.Empty, TextStyles.ButtonLabel(ButtonStyle.Orange, 34), "DailyChallengeLabel");
        label.RectTransform.Place(Alignment.Bottom, new Vector2(220, 56), new Vector2(0, -52));
        var view = daily.GameObject.AddComponent<DcHomeButtonView>();
        view.IsDisabledWithTint = true;
        view.FaceVisual = daily.Face.GameObject;
        view.BodyVisual = daily.Slab.GameObject;
        view.LockVisual = padlock.GameObject;
        var pip = Kit.Image(daily.Transform, "RedPip", KitArt.ForCurrentRun.Badge, ImageType.Sliced);
        pip.RectTransform.Place(Alignment.TopRight, new Vector2(48, 48), new Vector2(4, 4));
        var indicator = daily.GameObject.AddComponent<DcAvailabilityRedPipIndicator>();
        indicator.View = pip.GameObject.AddComponent<RedPipView>();
        pip.GameObject.SetActive(false);
        buttons.DailyChallengeButton = daily;
        buttons.DailyChallengeLockedLocalize = label;
        buttons.DailyChallengeButtonView = view;
        return daily.GameObject;
    }
}
