/*
 * Builds the goal-reward screen: a prize stage with its name, amount and cheer, plus a coin bar
 * and the flight that links them. Build gives the screen its item states, coin sprite, amount
 * label and flight, and the screen plays them later. The coin bar sits on a separate steady layer,
 * while the prize stands in the screen's own column.
 */
using Engine.Text;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Screens.Rewards;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>A goal's reward held up on its plate under the kind's name; coins fly from it into the bar.</summary>
public sealed class LiveOpsEventRewardsScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsEventRewardsScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<LiveOpsEventRewardsScreen>(root, out var rect);
        GameEndParts.Dim(rect);
        var column = ScreenParts.Column(rect);
        GameEndParts.Rays(column, 1100).Place(Alignment.Center, new Vector2(1100, 1100), new Vector2(0, 120));
        // The kind's name on its ribbon over the prize, and the goal's cheer in gold under its amount, as after a level.
        var ribbon = Kit.Image(column, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Center, new Vector2(820, 160), new Vector2(0, 560));
        // The ribbon is decoration, so it must not catch taps meant for what lies beneath.
        ribbon.RaycastTarget = false;
        var title = LiveOpsEventParts.KindLabel(ribbon.Transform, "{0}/default_name", TextStyles.RibbonTitle, "Title");
        title.RectTransform.Stretch(110, 110, 18, 40);
        var subtitle = Kit.Label(column, string.Empty, TextStyles.Heading with { Size = 64, MinSize = 32, Color = Palette.Gold, Outline = new TextOutline(Palette.GoldInk, 8) },
            "Subtitle");
        subtitle.RectTransform.Place(Alignment.Center, new Vector2(860, 100), new Vector2(0, -290));
        ScreenText.Term(subtitle, "liveops/goal_reached");

        var stage = Kit.Node(column, "Reward");
        // Shares its centre with the rays. It reaches from 330 down to -90, and the amount begins
        // at -170 + 75 = -95, just below it.
        stage.Place(Alignment.Center, new Vector2(420, 420), new Vector2(0, 120));
        screen.ItemsUiState = GoalRewardItems.Build(stage, out var coin);
        screen.CoinSprite = coin;
        // Coins take off from the prize itself, so moving the stage moves their start too.
        screen.FromTarget = stage;
        var amount = Kit.Label(column, "0", TextStyles.Heading with { Size = 110, MinSize = 50 }, "Amount");
        amount.RectTransform.Place(Alignment.Center, new Vector2(500, 150), new Vector2(0, -170));
        screen.RewardedItemLabel = amount;

        var bar = CoinBarParts.CoinBar(ScreenParts.Column(SteadyOverScreen.Create(rect)));
        CoinBarParts.PlaceTopCoinBar(bar);
        root.AddComponent<SceneCoinBarPlace>().Bar = bar;
        var flight = root.AddComponent<LiveOpsEventCoinsFlight>();
        // Both the bar and the animator must be set: with either missing, FlyCoins finishes at
        // once and no coins are seen.
        flight.BalanceBar = bar;
        flight.CoinsAnimator = CoinBarParts.FlyingCoins(rect);
        screen.CoinsFlight = flight;
        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
