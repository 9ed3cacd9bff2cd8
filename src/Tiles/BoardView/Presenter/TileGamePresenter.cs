/*
 * Shows one level at a time. GameStarted leads to OnNewGameStarted, which recalculates positions,
 * clears the previous level, spawns and binds the views, blocks interaction and deals the tiles.
 * The end of the deal leads through SetTilesAndPlayAd to OnAfterShowPostDealAd, which lifts the
 * block and raises PostDealAdFinished. The view dictionary and the hand, flight and match lists
 * are shared state, and IsIdle is worked out from several of them. Old views must be removed
 * before a board is spawned, because tile positions serve as unique keys.
 */
using Tiles.Ads;
using Tiles.Aids.PowerUps;
using Tiles.Aids.PreGame;
using Tiles.BoardView.Geometry;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Pools;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.Geometry;
using Tiles.Core.InputBlocks;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;
using Tiles.Haptics;

namespace Tiles.BoardView.Presenter;

/// <summary>
/// Binds the level in play to its tile views: spawns one view per tile, deals them, turns the model's state
/// changes into moves, keeps the hand's order, starts matches once a triple has landed and reports every landing
/// back to the game, which decides win and loss from those reports. Taps reach the model only through here.
/// </summary>
public sealed partial class TileGamePresenter : IPostDealAd
{
    /// <summary>
    /// Reason under which SetInteractionsBlocked both sets and lifts its blocks, so the two calls
    /// have to use the same string.
    /// </summary>
    public const string TilesAnimationInProgress = "tiles_animation_in_progress";
    /// <summary>
    /// Reason for the separate AnimatedDealTiles block, which covers only the deal and ends before
    /// the after-deal flow and ad are done.
    /// </summary>
    public const string DealAnimationReason = "deal_anim";

    private readonly TileViewProvider tileViewProvider;
    private readonly ITileWorldPositionsProvider tileWorldPositionsProvider;
    private readonly MainGame mainGame;
    private readonly Blocks blocks;
    private readonly IGameModel gameModel;
    private readonly ITileGameHapticFeedback hapticFeedback;
    private readonly PreGameFlowManager preGameFlow;
    private readonly GameEvents gameEvents;
    private readonly BoosterAnimationPresenter boosterAnimationPresenter;
    private readonly MagicMatchTilesApplier magicMatchTilesApplier;
    private readonly PowerUpsProvider powerUpsProvider;
    private readonly TileGameAdManager tileGameAdManager;

    /// <summary>
    /// Keyed by tile position: adding a second view at an occupied position throws, and removal
    /// finds the view through the tile's current position.
    /// </summary>
    private readonly Dictionary<Vector4Int, BaseTileView> tileViews = [];
    private readonly List<BaseTileView> tileViewsInHand = [];
    private readonly List<BaseTileView> tileViewsToDestroy = [];
    private readonly List<BaseTileView> rearrangingTileViews = [];
    private readonly List<BaseTileView> transitioningTileViews = [];
    private readonly HashSet<BaseTileView> viewsWaitingToFly = [];
    /// <summary>
    /// The ending handler of the deal now running, or null when none is. It is kept so that a new
    /// deal can unsubscribe it.
    /// </summary>
    private Action? dealCompleted;
    private readonly List<List<BaseTileView>> matchingTileSets = [];
    /// <summary>
    /// Holds an entry for each type from the constructor on, with zero for types that have no
    /// views.
    /// </summary>
    private readonly Dictionary<char, int> tileViewCountsPerTileType = [];
    /// <summary>
    /// Reused buffer for ClearTileViews, so that tiles are removed after the walk over tileViews
    /// and not during it.
    /// </summary>
    private readonly List<Tile> scratchTiles = [];
    private readonly Action<BaseTileView> onTileRearrangedInHand;
    private IGame? activeGame;
    private int matchAnimationsPlaying;

    public TileGamePresenter(IGameProcess gameProcess, IGameModel gameModel, TileViewProvider tileViewProvider, ITileWorldPositionsProvider tileWorldPositionsProvider,
        MainGame mainGame, Blocks blocks, GameEvents gameEvents, ITileGameHapticFeedback hapticFeedback, PreGameFlowManager preGameFlow,
        TileGameAdManager tileGameAdManager, BoosterAnimationPresenter boosterAnimationPresenter, MagicMatchTilesApplier magicMatchTilesApplier,
        PowerUpsProvider powerUpsProvider, [Inject(Optional = true)] LiveOpsEventTileOverlayFactory? overlayFactory = null)
    {
        this.overlayFactory = overlayFactory;
        this.gameModel = gameModel;
        this.tileViewProvider = tileViewProvider;
        this.tileWorldPositionsProvider = tileWorldPositionsProvider;
        this.mainGame = mainGame;
        this.blocks = blocks;
        this.gameEvents = gameEvents;
        this.hapticFeedback = hapticFeedback;
        this.preGameFlow = preGameFlow;
        this.tileGameAdManager = tileGameAdManager;
        this.boosterAnimationPresenter = boosterAnimationPresenter;
        this.magicMatchTilesApplier = magicMatchTilesApplier;
        this.powerUpsProvider = powerUpsProvider;
        // Seeding with zero matters because the ++ and -- on spawn and removal read the entry
        // first and would throw on a missing key.
        foreach (var type in TileType.AllTypes)
            tileViewCountsPerTileType[type] = 0;
        onTileRearrangedInHand = OnTileRearrangedInHand;

        gameProcess.GameGenerated += OnGameGenerated;
        gameProcess.GameStarted += OnNewGameStarted;
        gameProcess.GameStopped += OnGameStopped;
        gameEvents.BoardRegenerated += OnBoardRegenerated;
        gameEvents.BoardShuffling += LaunchShuffleAnimation;
        gameEvents.BoosterApplied += BoosterApplied;
        gameEvents.TutorialDisplayed += OnTutorialDisplayed;
        gameEvents.TutorialExplanationTextClosed += OnTutorialExplanationTextClosed;
        gameEvents.TutorialHidden += OnTutorialHidden;
        // A new slot re-spaces the hand, so the tiles already there move to their new places.
        gameEvents.ExtraHandSlotAddedAnimationCompleted += SetHand;
    }

    /// <summary>
    /// Raised once the board is unblocked, also when the after-deal step or the ad failed with an
    /// exception that was caught and logged.
    /// </summary>
    public event IPostDealAd.AsyncCallbackType? PostDealAdFinished;

    public event Action? MatchAnimationStarted;

    public event Action<Tile>? MatchAnimationCompleted;

    /// <summary>The view of every live tile by the tile's position.</summary>
    public IReadOnlyDictionary<Vector4Int, BaseTileView> TileViews => tileViews;

    /// <summary>The hand's views, left to right; the index is the slot.</summary>
    public IReadOnlyList<BaseTileView> TileViewsInHand => tileViewsInHand;

    /// <summary>
    /// Exposes the working dictionary itself, so a reader sees later spawns and removals without
    /// asking again.
    /// </summary>
    public IReadOnlyDictionary<char, int> TileViewCountsPerTileType => tileViewCountsPerTileType;

    /// <summary>No view is flying, waiting for its cord to break before it flies, rearranging or waiting for its match.</summary>
    public bool IsIdle => viewsWaitingToFly.Count == 0 && transitioningTileViews.Count == 0 && rearrangingTileViews.Count == 0 && matchingTileSets.Count == 0 && matchAnimationsPlaying == 0;

    /// <summary>
    /// Snaps each hand view to the slot of its list index, without animation: the view at index 2
    /// goes to hand position 2. Does nothing while there is no hand view.
    /// </summary>
    public void ResetHandTilesPositions()
    {
        if (mainGame.HandView is null)
            return;
        for (var i = 0; i < tileViewsInHand.Count; i++)
            tileViewsInHand[i].Move(TileViewMovementType.WithinHand, tileWorldPositionsProvider.GetWorldHandPosition(i), moveImmediate: true);
    }

    public Task BoosterApplied(string boosterName) => PlayBoosterAnimation(boosterName);

    public Vector3 GetTilePositionFromBoardView(Tile tile) => tileWorldPositionsProvider.GetWorldPosition(tile.Position);

    /// <summary>
    /// Searches the hand for the tile and gives the position of its slot; a tile that is not in the
    /// hand falls back to its board position.
    /// </summary>
    public Vector3 GetTilePositionFromHandView(Tile tile)
    {
        for (var i = 0; i < tileViewsInHand.Count; i++)
        {
            if (tileViewsInHand[i].Tile == tile)
                return tileWorldPositionsProvider.GetWorldHandPosition(i);
        }
        return GetTilePositionFromBoardView(tile);
    }

    /// <summary>
    /// Order matters here. Positions come first because spawning reads the rotation and world
    /// positions, and Clear must still see the previous game in activeGame to detach its handlers.
    /// Only then is the new game stored, which the blocking in FormStartingTilesPlacement relies
    /// on.
    /// </summary>
    private void OnNewGameStarted(IGame game)
    {
        tileWorldPositionsProvider.RecalculatePositionsForBoard(game.Board);
        Clear(activeGame);
        activeGame = game;
        SpawnTileViews(game);
        // Returns while the deal or the tutorial delay is still running, so the lines below do not
        // wait for the board to open.
        FormStartingTilesPlacement();
        magicMatchTilesApplier.ApplyMagicMatchTiles(game.Board);
        mainGame.HandView?.SetSlotCount(game.Hand.MaxTilesCount);
    }

    private void OnGameStopped(IGame game) => Clear(game);

    private void Clear(IGame? game)
    {
        // Must come before the counts are zeroed, since each removal lowers its type's count. With
        // three views of a type the count goes 3 to 0 here; in the reverse order it would end at
        // -3.
        ClearTileViews(null);
        foreach (var type in TileType.AllTypes)
            tileViewCountsPerTileType[type] = 0;
        tileViewsInHand.Clear();
        tileViewsToDestroy.Clear();
        rearrangingTileViews.Clear();
        transitioningTileViews.Clear();
        viewsWaitingToFly.Clear();
        matchingTileSets.Clear();
        matchAnimationsPlaying = 0;
        mainGame.HandView?.StopAnimation();
        // Null before the first level has started, when there are no tiles to detach from.
        if (game is null)
            return;
        foreach (var layer in game.Board.Tiles)
        {
            foreach (var tile in layer.Values)
                tile.StateChanged -= OnTileStateChanged;
        }
    }

    /// <summary>
    /// A null filter removes the views of all tiles. The filter limits only which views go: the
    /// layers are emptied and the match handler is detached in either case, and SpawnTileViews sets
    /// both up again.
    /// </summary>
    private void ClearTileViews(Func<BaseTileView, bool>? filter)
    {
        mainGame.TileLayerController.ClearLayers();
        scratchTiles.Clear();
        foreach (var view in tileViews.Values)
        {
            if ((filter is null || filter(view)) && view.Tile is { } tile)
                scratchTiles.Add(tile);
        }
        foreach (var tile in scratchTiles)
            RemoveTileView(tile);
        scratchTiles.Clear();
        // Pairs with the plain += at the end of SpawnTileViews; without it a second spawn for the
        // same game would handle each match twice.
        if (activeGame is not null)
            activeGame.Hand.TilesMatched -= OnTilesMatched;
    }

    /// <summary>
    /// Takes the view out of the flight and rearranging lists as well, or IsIdle would keep waiting
    /// for a view that is gone. The hand list and match sets are left to the caller. The count
    /// stays right only if the tile's type is the one it was spawned with.
    /// </summary>
    private void RemoveTileView(Tile tile)
    {
        if (!tileViews.TryGetValue(tile.Position, out var view))
            return;
        rearrangingTileViews.Remove(view);
        transitioningTileViews.Remove(view);
        viewsWaitingToFly.Remove(view);
        tileViewProvider.Despawn(view);
        tileViewCountsPerTileType[tile.TileType]--;
        tileViews.Remove(tile.Position);
    }

    private void SpawnTileViews(IGame game)
    {
        foreach (var layer in game.Board.Tiles)
        {
            var layerViews = new Dictionary<Vector3, BaseTileView>();
            foreach (var tile in layer.Values)
            {
                // A regenerated board spawns again for tiles it kept: bind once, or every move would run twice.
                tile.StateChanged -= OnTileStateChanged;
                tile.StateChanged += OnTileStateChanged;
                tile.CollectedByDestruction -= OnTileCollectedByDestruction;
                tile.CollectedByDestruction += OnTileCollectedByDestruction;
                // A tile without a view keeps its model handlers but is left out of the
                // dictionary, the counts and the layer.
                if (tileViewProvider.Spawn(tile) is not { } view)
                    continue;
                tileViews.Add(tile.Position, view);
                tileViewCountsPerTileType[tile.TileType]++;
                view.BoardRotation = tileWorldPositionsProvider.TileRotation;
                BindViewEvents(view);
                view.SetParent(mainGame.TilesParent);
                view.EnableCollider(true);
                // Keyed by world position, so two tiles of one layer must not map to the same
                // point, or Add throws.
                layerViews.Add(tileWorldPositionsProvider.GetWorldPosition(tile.Position), view);
            }
            mainGame.TileLayerController.AddLayer(layerViews);
        }
        // Told once, after all layers, so the game gets the finished counts and not partial ones.
        game.HandleTileViewCountChanged(tileViewCountsPerTileType);
        game.Hand.TilesMatched += OnTilesMatched;
    }

    private void BindViewEvents(BaseTileView view)
    {
        var events = view.Events;
        events.PointerDown += OnTilePointerDown;
        events.PointerUp += OnTilePointerUp;
        events.Click += OnTileClicked;
        events.MoveToHandAnimationCompleted += OnTileMoveToHandAnimationCompleted;
        events.MoveToBoardAnimationCompleted += OnTileMoveToBoardAnimationCompleted;
        events.MoveToGoldenTilesCounterAnimationCompleted += OnTileMoveToGoldenTilesCounterAnimationCompleted;
        events.MatchAnimationCompleted += OnTileMatchAnimationCompleted;
        events.MidShuffleAnimation += OnTileMidShuffleAnimation;
        events.ShuffleAnimationCompleted += OnTileShuffleAnimationCompleted;
    }

    /// <summary>
    /// Both branches end in SetTilesAndPlayAd, which lifts the block set here. A tutorial level
    /// skips the deal: its tiles are placed at once and the flow goes on after 1500 ms. Other
    /// levels reach it with no delay when the deal has ended.
    /// </summary>
    private void FormStartingTilesPlacement()
    {
        SetInteractionsBlocked(true);
        if (gameModel.IsTutorialActive)
            SetTilesAndPlayAd(1500).Forget();
        else
            AnimatedDealTiles();
    }

    private void SetInteractionsBlocked(bool blocked)
    {
        // With no active game only the navigation buttons are affected.
        activeGame?.SetBlockForTilesAndPowerUps(blocked, TilesAnimationInProgress);
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.SetBlocked(TilesAnimationInProgress, blocked);
    }

    private void AnimatedDealTiles()
    {
        var controller = mainGame.TileLayerController;
        // A level started again mid-deal drops the old deal's ending, so the new one opens the board once.
        if (dealCompleted is not null)
            controller.AnimationCompleted -= dealCompleted;
        // Runs once per deal, as it unsubscribes itself first. SetTilesAndPlayAd places the views
        // synchronously before its first await, so they are in place when the deal block is
        // lifted; the interaction block stays until the ad step ends.
        void OnDealt()
        {
            controller.AnimationCompleted -= OnDealt;
            dealCompleted = null;
            SetTilesAndPlayAd(0).Forget();
            blocks.AnimatedDealTiles.Unblock(DealAnimationReason);
        }
        dealCompleted = OnDealt;
        // Subscribed and blocked before playback starts, so that even a deal that ends at once is
        // noticed and unblocks after the block.
        controller.AnimationCompleted += OnDealt;
        blocks.AnimatedDealTiles.Block(DealAnimationReason);
        controller.PlayAnimation();
    }

    /// <summary>
    /// Cancellation is not caught, so it leaves before OnAfterShowPostDealAd; other exceptions from
    /// the flow or the ad are logged and the method carries on to it.
    /// </summary>
    private async Task SetTilesAndPlayAd(int delayMs)
    {
        SetBoardTileViewsPositions();
        if (delayMs > 0)
            await Wait.Delay(delayMs);
        try
        {
            await preGameFlow.RunAfterDeal();
            var placement = gameModel.TypeFlowHelper?.AdPlacements.GamePostDeal;
            await tileGameAdManager.ShowInterstitialAsync(placement);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A failed after-deal step or ad must not leave the board locked for the rest of the level.
            Log.Exception(e);
        }
        OnAfterShowPostDealAd();
    }

    private void OnAfterShowPostDealAd()
    {
        // Unblocks before raising the event, so listeners find this block already lifted.
        SetInteractionsBlocked(false);
        PostDealAdFinished?.Invoke();
    }

    /// <summary>Fits the board in play to the window again, after the window changed its size.</summary>
    public void RefitBoard(TileViewSettings settings)
    {
        // Refit is asked only when a level is present, and a false result leaves scales and
        // positions as they are.
        if (activeGame is null || !tileWorldPositionsProvider.Refit())
            return;
        var scale = settings.GetBoardTileScale(activeGame.Board.TileSize);
        // The scale goes to every view, including those in the hand, while the repositioning below
        // touches only tiles on the board.
        foreach (var view in tileViews.Values)
            view.SetBoardScale(scale);
        SetBoardTileViewsPositions();
    }

    private void SetBoardTileViewsPositions()
    {
        foreach (var (position, view) in tileViews)
        {
            // Skips views with no tile and tiles in any other state, so a tile that has left the
            // board is not pulled back to its old place.
            if (view.Tile is not { State: TileStates.OnBoard })
                continue;
            view.Transform.Position = tileWorldPositionsProvider.GetWorldPosition(position);
            view.Refresh();
        }
    }
}
