using Engine.Injection;
using Harness;
using Tiles.Startup;

namespace Tiles.Tests.App;

public sealed class CompositionTests
{
    private static readonly Type[] AppDebugTabs =
        [typeof(Tiles.Debug.Tabs.DebugViewShopModel), typeof(Tiles.Debug.Difficulty.DebugViewEditDdaModel), typeof(Tiles.Debug.GameFlow.DebugViewDateTimeModel), typeof(Tiles.Debug.LiveOps.DebugViewLiveOpsModel)];

    /// <summary>The tabs both scenes bind, in the menu's order.</summary>
    private static readonly Type[] SceneDebugTabs =
        [typeof(Tiles.Debug.Popups.DebugViewPopupsModel), typeof(Tiles.Debug.Tabs.DebugViewGeneralModel), typeof(Tiles.Debug.Tabs.DebugViewLevelModel), typeof(Tiles.Debug.Tabs.DebugViewAdModel), typeof(Tiles.Debug.GameFlow.DebugViewGameFlowModel)];

    /// <summary>Every container of the running app (app-wide, meta and game scenes, their sub-containers) has each binding it needs.</summary>
    [Fact]
    public void Every_container_of_the_app_validates()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        var faults = new List<string>();
        using (harness.Runtime.Enter())
        {
            faults.AddRange(((TileGameApp)harness.App).Container.Validate());
            faults.AddRange(SceneContainers().SelectMany(c => c.Validate()));
        }
        // The settings button is held until the steps after the deal have run: the first game's guided taps.
        harness.StepSeconds(3);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        harness.StepSeconds(1);

        // The meta scene is built the way the game leaves for home.
        harness.Back();
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        LoadMetaScene(harness);
        using (harness.Runtime.Enter())
            faults.AddRange(SceneContainers().SelectMany(c => c.Validate()));
        Assert.Empty(faults);
    }

    /// <summary>The app-wide services start in their binding steps' order, and the usage journals and debug tabs come in their stated order.</summary>
    [Fact]
    public void The_app_wide_start_order_and_journal_order_hold()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Step(5);
        using (harness.Runtime.Enter())
        {
            var container = ((TileGameApp)harness.App).Container;
            var started = container.ResolveAll<IInitializable>();
            var helper = started.ToList().FindIndex(i => i is Tiles.App.Platform.GameServerConfigLoadHelper);
            var haptics = started.ToList().FindIndex(i => i is Tiles.Haptics.TileGameHapticFeedback);
            Assert.InRange(helper, 0, haptics - 1);
            // The theme bundles' loader is one of the early services, started before the theme cache's processor.
            var themeLoader = started.ToList().FindIndex(i => i is Tiles.Progression.Map.Themes.ThemeAssetAssetBundleLoader);
            var themeCache = started.ToList().FindIndex(i => i is Tiles.Progression.Map.Themes.ThemeAssetCacheProcessor);
            Assert.InRange(themeLoader, haptics + 1, themeCache - 1);
            // The scrapbooks' manager starts before the map's rewards; the debug overlays after the shop and before the
            // session; the events after the stats, the session and the play-time tracker, and before the ticking.
            int Started<T>() => started.ToList().FindIndex(i => i is T);
            Assert.InRange(Started<Tiles.DailyChallenges.Scrapbooks.ScrapbookEventManager>(), themeLoader + 1, Started<Tiles.Progression.MapRewards.Rewards>() - 1);
            Assert.InRange(Started<Tiles.Debug.Overlays.DebugConsoleActivator>(), Started<Tiles.Shop.Service.TileShop>() + 1, Started<Tiles.App.Session.SessionHelper>() - 1);
            var events = Started<Tiles.LiveOpsEvents.Model.LiveOpsSavedDataMigration>();
            Assert.InRange(Started<Tiles.Progression.Stats.GameStatsProvider>(), 0, Started<Tiles.Shop.Service.TileShop>() - 1);
            Assert.InRange(events, Started<Tiles.Ads.Playtime.MistplayAnalyticsTracker>() + 1, Started<Tiles.App.Ticking.EverySecondTickable>() - 1);
            Assert.Equal(AppDebugTabs, container.ResolveAll<Tiles.Debug.Menu.IDebugViewModel>().Select(m => m.GetType()));
            Assert.Equal(
                [typeof(Tiles.Progression.Usage.LevelUsageJournalDailyChallenge), typeof(Tiles.Progression.Usage.LevelUsageJournal), typeof(Tiles.Progression.Usage.LevelUsageJournalRandom)],
                container.ResolveAll<Tiles.Progression.Usage.ILevelUsageJournal>().Select(j => j.GetType()));
        }
    }

    /// <summary>
    /// The app-wide container hands the SDK the game's analytics and ad manager, fills the support slots, lists its
    /// own overlay flows in binding order and keeps one flow helper per flow, the daily challenge's without a level number.
    /// </summary>
    [Fact]
    public void The_app_wide_container_fills_the_sdk_and_support_slots_and_keeps_its_lists()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Step(5);
        using (harness.Runtime.Enter())
        {
            var container = ((TileGameApp)harness.App).Container;
            Assert.Same(container.Resolve<Tiles.Analytics.TileGameAnalytics>(), Quorvex.Sdk.SDK.Analytics);
            Assert.Same(container.Resolve<Tiles.Ads.TileGameAdManager>(), Quorvex.Sdk.SDK.Ads);
            Assert.IsType<Tiles.Support.CustomZendeskAnalyticsDelegate>(Quorvex.Support.ZendeskManager.ZendeskAnalyticsDelegate);
            // The scene-change cover is made under the app-wide object the composition hands over.
            Assert.True(Engine.Scenes.EngineObject.IsAlive(container.Resolve<Quorvex.UI.Transitions.TransitionsContainer>()));
            Assert.Same(container.Resolve<Tiles.Support.CustomZendeskDataProvider>(), Quorvex.Support.ZendeskManager.ZendeskDataProvider);
            Assert.Equal(
                [typeof(Tiles.AppUpdates.ShowUpdatePopupFlow), typeof(Tiles.AppUpdates.RewardsAfterUpdateFlow), typeof(Tiles.LiveOpsEvents.Creatives.LiveOpsCreativesQueue)],
                container.ResolveAll<Tiles.UI.Navigation.IOverlayFlow>().Select(f => f.GetType()));

            var flows = container.Resolve<Tiles.Progression.GameTypes.GameTypeFlowHelperProvider>();
            Assert.NotNull(flows.Get(Tiles.Core.GameTypes.GameTypeFlow.SagaSequential).LevelNumberProvider);
            Assert.NotNull(flows.Get(Tiles.Core.GameTypes.GameTypeFlow.SagaRandom).LevelNumberProvider);
            Assert.Null(flows.Get(Tiles.Core.GameTypes.GameTypeFlow.DcCurrentScrapbook).LevelNumberProvider);
            Assert.Throws<KeyNotFoundException>(() => flows.Get("Tournament"));
        }
    }

    /// <summary>The game scene's start is torn down with its scene, and the meta scene starts its map before the scene's start, binds its ad helper once and its level timer with the scene's lifecycle.</summary>
    [Fact]
    public void Scene_starts_are_disposed_and_scene_helpers_bound_once()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        using (harness.Runtime.Enter())
        {
            var game = SceneContainers().Single(c => c.TryResolve<GameSceneInitializer>() is not null);
            Assert.Contains(game.ResolveAll<IDisposable>(), d => d is GameSceneInitializer);
        }
        LoadMetaScene(harness);
        using (harness.Runtime.Enter())
        {
            var meta = SceneContainers().Single(c => c.TryResolve<MetaSceneInitializer>() is not null);
            Assert.Single(meta.ResolveAll<Tiles.Ads.RewardedVideo.AdVisualsHelper>());
            // The map's level timer lives with its scene: made at start, ticked, and unhooked from the scene's events on unload.
            // The map's services start before its level starter, and both before the scene's start.
            var started = meta.ResolveAll<IInitializable>().ToList();
            int Started<T>() => started.FindIndex(i => i is T);
            Assert.InRange(Started<Tiles.Progression.Map.Presentation.ProgressionMapProvider>(), 0, Started<Tiles.Progression.Saga.MapGame>() - 1);
            Assert.InRange(Started<Tiles.Progression.Map.Camera.MapCameraPositionSetter>(), 0, Started<MetaSceneInitializer>() - 1);
            Assert.InRange(Started<Tiles.Progression.Saga.MapGame>(), 0, Started<MetaSceneInitializer>() - 1);
            // The level starter takes the map's state after the map is made and before the camera rig follows it.
            Assert.InRange(Started<Tiles.Progression.Saga.MapGame>(), Started<Tiles.Progression.Map.Presentation.ProgressionMapProvider>() + 1,
                Started<Tiles.Progression.Map.Camera.MapCameraPositionSetter>() - 1);
            var timer = Assert.IsType<Tiles.Aids.Timer.LevelTimerProcessor>(meta.Resolve<Tiles.Core.Game.ILevelTimerProcessor>());
            Assert.Contains(meta.ResolveAll<ITickable>(), t => ReferenceEquals(t, timer));
            Assert.Contains(meta.ResolveAll<IDisposable>(), d => ReferenceEquals(d, timer));
        }
    }

    /// <summary>
    /// The game scene's flows run scene flow first by order, its idle monitor starts after the steps around the deal
    /// and the event overlays after it, the events' scene services after the scene's start, each power-up tutorial gets its own unlocker, effects live under the board's
    /// parents; it shares the app's hard-level look, counts its own revives and the player's moves.
    /// </summary>
    [Fact]
    public void The_game_scene_binds_its_features_at_their_steps()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        Container game;
        using (harness.Runtime.Enter())
        {
            var app = ((TileGameApp)harness.App).Container;
            game = SceneContainers().Single(c => c.TryResolve<GameSceneInitializer>() is not null);
            Assert.Equal(
                [typeof(Tiles.Aids.Tutorial.Tutorial2), typeof(Tiles.Aids.Mechanics.GameMechanicTutorials), typeof(Tiles.Aids.PowerUpTutorials.PowerUpTutorials),
                    typeof(Tiles.LiveOpsEvents.Kinds.Race.Wiring.RaceRoundOverlayFlow), typeof(Tiles.AppUpdates.ShowUpdatePopupFlow), typeof(Tiles.AppUpdates.RewardsAfterUpdateFlow), typeof(Tiles.LiveOpsEvents.Creatives.LiveOpsCreativesQueue)],
                game.ResolveAll<Tiles.UI.Navigation.IOverlayFlow>().Select(f => f.GetType()));
            // After a deal the flows run by order; at equal orders the scene's flow goes before the app-wide one.
            Assert.Equal(
                [typeof(Tiles.Aids.Tutorial.Tutorial2), typeof(Tiles.AppUpdates.ShowUpdatePopupFlow), typeof(Tiles.Aids.Mechanics.GameMechanicTutorials),
                    typeof(Tiles.AppUpdates.RewardsAfterUpdateFlow), typeof(Tiles.Aids.PowerUpTutorials.PowerUpTutorials),
                    typeof(Tiles.LiveOpsEvents.Kinds.Race.Wiring.RaceRoundOverlayFlow), typeof(Tiles.LiveOpsEvents.Creatives.LiveOpsCreativesQueue)],
                game.Resolve<Tiles.Aids.PreGame.AfterDealFlow>().FlowSteps.Select(f => f.GetType()));
            var started = game.ResolveAll<IInitializable>().ToList();
            var boosterFlow = started.FindIndex(i => i is Tiles.Aids.PreGame.PreGameBoosterFlow);
            var inputMonitor = started.FindIndex(i => i is Tiles.Aids.PowerUps.PlayerInputMonitor);
            Assert.InRange(inputMonitor, boosterFlow + 1, started.Count - 1);
            // The event overlays register after the idle monitor and before the scene's start.
            var overlays = started.FindIndex(i => i is Tiles.BoardView.Overlays.LiveOpsEventTileOverlayFactoryInitializer);
            Assert.InRange(overlays, inputMonitor + 1, started.FindIndex(i => i is GameSceneInitializer) - 1);
            // The events' scene services start after the scene's start.
            Assert.InRange(started.FindIndex(i => i is Tiles.LiveOpsEvents.Unlocking.LiveOpsLastInteractedEventSetter),
                started.FindIndex(i => i is GameSceneInitializer) + 1, started.Count - 1);
            // The scene's debug tabs come first in their stated order, then the app-wide ones.
            Assert.Equal([typeof(Tiles.Debug.Difficulty.DebugViewDdaModel), .. SceneDebugTabs, .. AppDebugTabs],
                game.ResolveAll<Tiles.Debug.Menu.IDebugViewModel>().Select(m => m.GetType()));
            AssertUnlockers(game);
            AssertEffectParents(game);
            Assert.Same(app.Resolve<Tiles.Chapters.HardLevelVisualsHelper>(), game.Resolve<Tiles.Chapters.HardLevelVisualsHelper>());
            Assert.Null(app.TryResolve<Tiles.Aids.Revive.ConsecutiveRevivesController>());
            Assert.NotNull(game.TryResolve<Tiles.Aids.Revive.ConsecutiveRevivesController>());
        }
        harness.StepSeconds(3);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        using (harness.Runtime.Enter())
            Assert.True(game.Resolve<Tiles.Core.Tiles.IMovesCounter>().MovesCount > 0);
    }

    /// <summary>
    /// Every stack looks screens up through its own composite: the app-wide stack through the app-wide one, a scene's
    /// stack through the scene's, which asks the scene's list first. The per-skin lists hold every registered screen.
    /// </summary>
    [Fact]
    public void Screen_stacks_find_their_templates_through_the_composites()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        using (harness.Runtime.Enter())
        {
            var app = (TileGameApp)harness.App;
            var front = app.FrontNavigation.ScreenTemplateProvider;
            var scene = (Quorvex.UI.Navigation.NavigationScreen)app.Container.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation!;
            Assert.IsType<Tiles.UI.Templates.UiScreenTemplateProviderFromProviders>(front);
            Assert.IsType<Tiles.UI.Templates.UiScreenTemplateProviderFromProviders>(scene.ScreenTemplateProvider);
            Assert.NotSame(front, scene.ScreenTemplateProvider);
            Assert.Equal(Tiles.Screens.Settings.SettingsScreenTemplate.Key, front!.GetTemplateFor<Tiles.Screens.Settings.SettingsScreen>()?.Key);
            Assert.Equal(Tiles.Screens.Game.GameScreenTemplate.Key, scene.ScreenTemplateProvider!.GetTemplateFor<Tiles.Screens.Game.GameScreen>()?.Key);

            var assets = app.Container.Resolve<Tiles.Assets.IAddressablesManager>();
            string[] Listed(string name) =>
                [.. assets.LoadAsset<Tiles.UI.Templates.ScreenTemplatesContainer>("{SkinId}/" + name + ".asset")!.screenTemplates];
            Assert.Equal(ScreenTemplates.Keys.Order(), Listed("ProjectContextPrefabsContainer").Order());
            Assert.Empty(Listed("MetaPrefabsContainer").Concat(Listed("GamePrefabsContainer")).Except(ScreenTemplates.Keys));
        }
    }

    /// <summary>
    /// Each scene composes its own part of the game: the meta scene plays levels through the map and lists its map
    /// unlocks and the map's locked-chapter step before the app's flows, with no revive, after-deal steps or reminders; the game scene plays the next
    /// level in place. Both know the two game types and no other, and every consumer of a board gets a new one.
    /// The icon set and the special icons' pictures are the app's, shared by both scenes; each scene's saga type draws
    /// with its own providers over them, and only the game scene places special cells on a board.
    /// </summary>
    [Fact]
    public void Each_scene_binds_its_own_level_starter_flows_and_game_types()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        object[] appWide;
        Tiles.Core.GameTypes.GameTypeHelper gameSaga;
        using (harness.Runtime.Enter())
        {
            var game = SceneContainers().Single(c => c.TryResolve<GameSceneInitializer>() is not null);
            Assert.Equal([typeof(Tiles.Progression.Saga.SagaPlayLevelHandler)], game.ResolveAll<Tiles.Progression.Saga.IPlayLevelHandler>().Select(h => h.GetType()));
            Assert.NotSame(game.Resolve<Tiles.Core.Board.Board>(), game.Resolve<Tiles.Core.Board.Board>());
            AssertGameTypes(game);
            appWide = AppWideIcons(((TileGameApp)harness.App).Container);
            Assert.Equal(appWide, AppWideIcons(game));
            gameSaga = AssertSagaIcons(game, appWide);
            Assert.NotNull(game.TryResolve<Tiles.Core.MagicMatch.MagicMatchTilesBoardModifier>());
        }
        LoadMetaScene(harness);
        using (harness.Runtime.Enter())
        {
            var meta = SceneContainers().Single(c => c.TryResolve<MetaSceneInitializer>() is not null);
            Assert.Equal(appWide, AppWideIcons(meta));
            var metaSaga = AssertSagaIcons(meta, appWide);
            Assert.NotSame(gameSaga.TileIconProvider, metaSaga.TileIconProvider);
            Assert.NotSame(gameSaga.TileIconCountProvider, metaSaga.TileIconCountProvider);
            // The map counts the shuffle power-up without a board: nothing special is dealt there.
            Assert.NotNull(meta.Resolve<Tiles.Aids.PowerUps.PowerUpShuffle>());
            Assert.Empty(meta.ResolveAll<Tiles.Core.Connected.IBoardCellModifier>());
            Assert.Null(meta.TryResolve<Tiles.Core.MagicMatch.MagicMatchTilesBoardModifier>());
            Assert.Null(meta.TryResolve<Tiles.Core.MagicMatch.MagicMatchTilesApplier>());
            Assert.NotNull(meta.TryResolve<Tiles.BoardView.Icons.TileColorProvider>());
            // The map's scene reads bundle assets through its own provider and makes its helpers with its own factory.
            Assert.NotSame(harness.Resolve<Tiles.AssetBundles.AssetBundleObjectProvider>(), meta.Resolve<Tiles.AssetBundles.AssetBundleObjectProvider>());
            Assert.NotNull(meta.TryResolve<Tiles.Core.Rules.SimpleFactory>());
            Assert.Equal([typeof(Tiles.Progression.Saga.MapGame)], meta.ResolveAll<Tiles.Progression.Saga.IPlayLevelHandler>().Select(h => h.GetType()));
            Assert.Equal(
                [typeof(Tiles.Progression.Map.Unlock.MapLevelUnlockers), typeof(Tiles.Progression.Map.Chapters.LockedChapterView), typeof(Tiles.AppUpdates.ShowUpdatePopupFlow), typeof(Tiles.AppUpdates.RewardsAfterUpdateFlow), typeof(Tiles.LiveOpsEvents.Creatives.LiveOpsCreativesQueue)],
                meta.ResolveAll<Tiles.UI.Navigation.IOverlayFlow>().Select(f => f.GetType()));
            Assert.Equal([.. SceneDebugTabs, .. AppDebugTabs], meta.ResolveAll<Tiles.Debug.Menu.IDebugViewModel>().Select(m => m.GetType()));
            Assert.Null(meta.TryResolve<Tiles.Aids.Revive.ReviversProvider>());
            Assert.Null(meta.TryResolve<Tiles.Aids.PreGame.AfterDealFlow>());
            Assert.Null(meta.TryResolve<Tiles.Aids.Reminders.PowerUpReminders>());
            AssertGameTypes(meta);
        }
    }

    /// <summary>The app's icon set and the pictures of the transform-booster and magic-match icons, as a container sees them.</summary>
    private static object[] AppWideIcons(Container container) =>
    [
        container.Resolve<Tiles.BoardView.Icons.TileIconsProviderWithAbTest>(),
        container.Resolve<Tiles.Aids.Boosters.TileTransformBoosterIconData>(),
        container.Resolve<Tiles.Core.MagicMatch.MagicMatchTileIconData>(),
    ];

    /// <summary>
    /// The scene's saga type draws the app's set, and the special pictures for −2 and −3, through its chain and counts
    /// the set; the new-tiles overlay's own provider is visible to nobody else.
    /// </summary>
    private static Tiles.Core.GameTypes.GameTypeHelper AssertSagaIcons(Container scene, object[] appWide)
    {
        var set = ((Tiles.BoardView.Icons.TileIconsProviderWithAbTest)appWide[0]).GetIcons();
        var saga = scene.ResolveAll<Tiles.Core.GameTypes.GameTypeHelper>().Single(h => h.GameType == Tiles.Core.GameTypes.GameType.SagaMap);
        var icons = Assert.IsType<Tiles.BoardView.Icons.TileIconFromProviders>(saga.TileIconProvider);
        Assert.Equal(set.Count, Assert.IsType<Tiles.BoardView.Icons.TileIconWithOffsetProvider>(saga.TileIconCountProvider).IconsCount);
        Assert.True(set.Count > 0);
        Assert.Same(set[^1], icons.GetIcon(set.Count - 1));
        Assert.Same(((Tiles.Aids.Boosters.TileTransformBoosterIconData)appWide[1]).Icon, icons.GetIcon(-2));
        Assert.Same(((Tiles.Core.MagicMatch.MagicMatchTileIconData)appWide[2]).Icon, icons.GetIcon(-3));
        Assert.Null(icons.GetIcon(-1));
        Assert.Null(scene.TryResolve<Tiles.Core.GameTypes.ITileIconProvider>());
        Assert.Null(scene.TryResolve<Tiles.BoardView.Icons.TileIconWithOffsetProvider>());
        return saga;
    }

    /// <summary>The unlocker provider sees all four unlockers in order, each tutorial its own, any other consumer only the extra slot's.</summary>
    private static void AssertUnlockers(Container scene)
    {
        Assert.Equal(
            [typeof(Tiles.Aids.Unlocks.UnlockerMagicMatch), typeof(Tiles.Aids.Unlocks.UnlockerShuffle), typeof(Tiles.Aids.Unlocks.UnlockerUndo), typeof(Tiles.Aids.Unlocks.UnlockerExtraHandSlot)],
            scene.Resolve<Tiles.Aids.Unlocks.PowerUpsUnlockerProvider>().AllUnlockers.Select(u => u.GetType()));
        var unlockerOf = typeof(Tiles.Aids.PowerUpTutorials.BasePowerUpTutorial).GetProperty("PowerUpUnlocker", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var tutorials = scene.ResolveAll<Tiles.Aids.PowerUpTutorials.IPowerUpTutorial>();
        Assert.Equal(3, tutorials.Count);
        Assert.All(tutorials, t => Assert.Equal(t.PowerUpType, ((Tiles.Aids.Unlocks.IPowerUpUnlocker)unlockerOf.GetValue(t)!).Type));
        Assert.IsType<Tiles.Aids.Unlocks.UnlockerExtraHandSlot>(scene.Resolve<Tiles.Aids.Unlocks.PowerUpUnlocker>());
        Assert.IsType<Tiles.Aids.Unlocks.UnlockerExtraHandSlot>(scene.Resolve<Tiles.Aids.Unlocks.IPowerUpUnlocker>());
    }

    /// <summary>Match particles wait under the board's tiles, bolts under the storm's lightning container, never at the scene root.</summary>
    private static void AssertEffectParents(Container scene)
    {
        var mainGame = scene.Resolve<Tiles.BoardView.Scene.MainGame>();
        var storm = scene.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>();
        var particles = mainGame.Transform.GetComponentsInChildren<Tiles.BoardView.Particles.TileParticleSystem>(includeInactive: true);
        Assert.NotEmpty(particles);
        Assert.All(particles, p => Assert.Same(mainGame.TilesParent, p.Transform.Parent));
        Assert.Equal(2, scene.ResolveAll<Tiles.BoardView.Particles.TileParticleSystemPool>().Count);
        var bolts = scene.Resolve<Tiles.BoardView.Destruction.LightningController.Pool>();
        // Each effect pool has built one resting member while the scene loaded, under its own parent.
        Assert.Equal((1, 0), (bolts.NumInactive, bolts.NumActive));
        AssertOneResting<Tiles.BoardView.Destruction.LightningController>(storm.LightningContainer!);
        AssertOneResting<Tiles.BoardView.Destruction.TileBoosterDestructionFXController>(mainGame.OverlayParent);
        AssertOneResting<Tiles.BoardView.TransformBooster.TileBoosterTransformFXController>(mainGame.OverlayParent);
        AssertOneResting<Tiles.BoardView.MagicMatch.TileMagicMatchFXController>(mainGame.OverlayParent);
        AssertOneResting<Tiles.BoardView.Connected.ConnectedTileOverlay>(mainGame.OverviewsParent);
        var bolt = bolts.Spawn();
        Assert.Same(storm.LightningContainer, bolt.Transform.Parent);
        bolts.Despawn(bolt);
        Assert.Same(storm.LightningContainer, bolt.Transform.Parent);
    }

    private static void AssertOneResting<T>(Engine.Scenes.Transform parent) where T : Engine.Scenes.Component
    {
        var members = Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).GameObject.GetComponent<T>()).OfType<T>().ToList();
        var member = Assert.Single(members);
        Assert.False(member.GameObject.ActiveSelf, $"the resting {typeof(T).Name} is shown");
    }

    private static void AssertGameTypes(Container scene) =>
        Assert.Equal([Tiles.Core.GameTypes.GameType.SagaMap, Tiles.Core.GameTypes.GameType.DailyChallenge],
            scene.ResolveAll<Tiles.Core.GameTypes.GameTypeHelper>().Select(h => h.GameType));

    /// <summary>Builds the meta scene the way the game leaves for home, and waits for the home screen.</summary>
    private static void LoadMetaScene(AppHarness harness)
    {
        using (harness.Runtime.Enter())
        {
            var loader = harness.Resolve<Tiles.App.SceneLoading.ISceneLoader>();
            _ = loader.LoadScene(Tiles.App.SceneLoading.SceneNames.MetaScene, true, new Tiles.App.SceneLoading.SceneActivationContext());
        }
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
    }

    private static IEnumerable<Container> SceneContainers() =>
        Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
            .Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>();
}
