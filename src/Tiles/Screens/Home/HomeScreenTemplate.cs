using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Tiles.Aids.Boosters.Popups;
using Tiles.Economy.CoinBar;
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
        balanceBar.RectTransform.Place(Alignment.TopRight, new Vector2(330, 96), new Vector2(-36, -60));
        CoinBarParts.PositionCoinBar(balanceBar, new Vector2(-36, -60), showIfShopOpen: false);
        screen.BalanceBar = balanceBar;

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
        // The map's looks show both buttons; the daily challenges add their own when they come.
        buttons.UiState.Add(NavigationButtonsStates.SagaMapDcOn, play.GameObject, settings.GameObject)
            .Add(NavigationButtonsStates.SagaMapDcOff, play.GameObject, settings.GameObject);
        screen.NavigationButtons = buttons;
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }
}
