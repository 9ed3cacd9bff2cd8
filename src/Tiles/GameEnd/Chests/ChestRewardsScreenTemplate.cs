/*
 * Builds the chest reward screen in code and connects each part to the screen component that will
 * drive it. The generic Build does the work, so that a screen derived from ChestRewardsScreen gets
 * the same layout, and it returns the component for further setup. The chest node follows a
 * two-point path up to the centre of the rays, and the chest loaded at run time hangs below that
 * node. One animator event emitter serves both the screen and the item row, which keeps their
 * steps on the same animation.
 */
using Engine.Localization;
using Engine.UI.Layout;
using Quorvex.UI.Paths;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Parts;
using Tiles.GameEnd.RewardViews;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Chests;

/// <summary>
/// The chest arrives along a curve, bursts open in a shine of rays, and its items rise into a row of cards; the coin
/// bar waits at the top for the coins to fly in.
/// </summary>
public sealed class ChestRewardsScreenTemplate : ITemplate
{
    public const string Key = "ChestRewardsScreen";

    /// <summary>
    /// The template's entry point, for the plain chest screen; the returned component is not needed
    /// here.
    /// </summary>
    public void Build(GameObject root) => Build<ChestRewardsScreen>(root);

    /// <summary>The same chest screen for a screen of its own kind, as an event's chest is.</summary>
    public static TScreen Build<TScreen>(GameObject root) where TScreen : ChestRewardsScreen, new()
    {
        var screen = GameEndParts.Screen<TScreen>(root, out var rect);
        // Switches on the coin bar and the coin flight that the screen otherwise skips.
        screen.CoinsEnabled = true;
        GameEndParts.Dim(rect);

        var rays = GameEndParts.Rays(rect, 1400, tint: new SKColor(0xFF, 0xE0, 0x90, 0xC0));
        rays.Place(Alignment.Center, new Vector2(1400, 1400), new Vector2(0, 260));
        rays.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;

        var heading = Kit.Label(rect, "A chest for you!", TextStyles.Heading with { Size = 110, MinSize = 56, AutoSize = true }, "Heading");
        // Below the result's level ribbon, which stays up behind the chest.
        heading.RectTransform.Place(Alignment.Center, new Vector2(920, 160), new Vector2(0, 580));
        // This term is only the initial one; the screen replaces it on loading to suit the event
        // or the source of the chest.
        var header = ScreenText.Term(heading, ChestRewardsScreen.ChapterHeaderTerm);
        screen.RewardsSourceLocalize = header;

        var pathStart = Kit.Node(rect, "PathStart");
        // The chest starts 1100 units below the centre and rises to 260 above it. PathFinish, the
        // rays and the chest node share that end position, so moving one means moving all three.
        pathStart.Place(Alignment.Center, new Vector2(10, 10), new Vector2(0, -1100));
        var pathFinish = Kit.Node(rect, "PathFinish");
        pathFinish.Place(Alignment.Center, new Vector2(10, 10), new Vector2(0, 260));
        var start = pathStart.GameObject.AddComponent<UIFollowPathControlPoint>();
        var finish = pathFinish.GameObject.AddComponent<UIFollowPathControlPoint>();
        // Both points are built at x 0, so the start handle's x of -300 is what swings the chest
        // out to the side on its way up.
        start.SetOutHandle(new Vector3(-300, 500, 0));
        finish.SetInHandle(new Vector3(0, -400, 0));
        screen.BackpackPathStart = start;
        screen.BackpackPathFinish = finish;
        var path = Kit.Node(rect, "Path");
        var follow = path.GameObject.AddComponent<UIFollowPath>();
        follow.ControlPoints = [start, finish];
        var chest = Kit.Node(rect, "Chest");
        chest.Place(Alignment.Center, new Vector2(480, 440), new Vector2(0, 260));
        follow.Target = chest;
        var chestView = chest.GameObject.AddComponent<ChestRewardIconWithVfxView>();
        // The loaded chest becomes a child of the node that the path moves, so it travels along
        // without being known to the path.
        chestView.ChestParentTransform = chest;
        screen.ChestRewardIconWithVfxView = chestView;
        // The chest's sparkle reaches up past its lid: the heading is drawn over it, never pierced by it.
        heading.Transform.SetAsLastSibling();
        screen.SoundEffectChestOpened = TileSoundEffectPlayer.AddTo(root, Sound.SoundFiles.LevelWon);

        var body = Kit.Label(rect, "", TextStyles.Counter with { Size = 56, MinSize = 30, AutoSize = true }, "Body");
        body.RectTransform.Place(Alignment.Center, new Vector2(900, 100), new Vector2(0, -140));
        body.GameObject.AddComponent<CanvasGroup>();
        screen.RewardsCountLocalize = ScreenText.Term(body, ChestRewardsScreen.BodyTerm);
        // Sits on the same object as the localized body text, whose item count the screen passes
        // in as a parameter.
        screen.RewardsCountLocalizationParamsManager = body.GameObject.AddComponent<LocalizationParams>();

        var row = Kit.Node(rect, "Items");
        row.Place(Alignment.Center, new Vector2(1040, 240), new Vector2(0, -340));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = Alignment.Center;
        // The layout places the cards but leaves their size alone. Four cards 190 wide with gaps
        // of 24 take 832 of the row's 1040 units.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        var container = row.GameObject.AddComponent<ItemRewardContainerView>();
        ItemRewardView? coinView = null;
        // A card is made for each known item id, because the reward itself is not known until the
        // screen loads. The coin card is remembered as the place the coins fly from.
        foreach (var id in InventoryItemIds.Ids)
        {
            var view = GameEndParts.ItemView(row, id, 190, withSlot: false);
            if (id == InventoryItemIds.Coins)
                coinView = view;
        }
        screen.ItemRewardContainerView = container;
        screen.CoinRewardView = coinView;
        // Stays null if there is no coin card; the screen then skips the flight but still updates
        // the balance.
        screen.CoinRewardRectTransform = coinView?.Transform as RectTransform;

        var bar = CoinBarParts.CoinBar(ScreenParts.Column(SteadyOverScreen.Create(rect)));
        CoinBarParts.PlaceTopCoinBar(bar);
        screen.CoinsBalanceBar = bar;
        screen.GameCoinsAnimator = CoinBarParts.FlyingCoins(rect);

        // Always built, but the screen hides it on loading when the intent asks for no collect
        // button.
        screen.CollectButton = GameEndParts.MainButton(rect, "Collect", "game_end/collect", "CollectButton", Alignment.Center, new Vector2(520, 170), new Vector2(0, -620));

        // The screen uses the emitter to notice Idle and the end of Close; the row gets the same
        // one, so both follow a single animator.
        var emitter = GameEndParts.Entrance(root, GameEndControllers.ForCurrentRun.Chest);
        screen.AnimatorEventEmitter = emitter;
        container.AnimatorEventEmitter = emitter;
        root.AddComponent<Tiles.UI.Kit.ScreenSettler>();
        return screen;
    }
}
