/*
 * Checks how object pools bound in a container build, hand out, take back and drop their members.
 * Scene pools are tested with a behaviour and a pool that each record their calls, which shows how
 * the pool's hooks fall around the switching on and off of the game object. Other tests cover
 * members made by a factory, waits and tweens left over from an earlier spawn, growth and size
 * limits, factories backed by a pool, and the warning at teardown. Tests that use game objects
 * need a running runtime; the plain pool works with a container alone.
 */
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Templates;
using Engine.Tests.Support;

namespace Engine.Tests.Injection;

public sealed class PoolTests
{
    private sealed class Tile(char type)
    {
        public char Type { get; } = type;
    }

    private sealed class Settings;

    private sealed class TileView : Behaviour
    {
        public Settings? Settings { get; private set; }

        public Tile? Tile { get; set; }

        public List<string> Calls { get; } = [];

        [Inject]
        public void Inject(Settings settings) => Settings = settings;

        protected internal override void Awake() => Calls.Add("awake");

        /// <summary>
        /// A view enabled before it has a tile would record "enable:" with nothing after the colon,
        /// so "enable:t" proves that the tile was set first.
        /// </summary>
        protected internal override void OnEnable() => Calls.Add($"enable:{Tile?.Type}");

        protected internal override void OnDisable() => Calls.Add("disable");
    }

    private sealed class TileViewPool(char tileType) : Pool<Tile, TileView>
    {
        public char TileType { get; } = tileType;

        public List<string> Hooks { get; } = [];

        protected override void OnCreated(TileView item) => Hooks.Add("created");

        /// <summary>
        /// Runs on each spawn while the object is still hidden, which the recorded ActiveSelf of
        /// False shows. State set here is ready when OnEnable runs.
        /// </summary>
        protected override void Reinitialize(Tile param1, TileView item)
        {
            item.Tile = param1;
            Hooks.Add($"spawn:{item.GameObject.ActiveSelf}");
        }

        /// <summary>
        /// The object is already hidden when this runs. The hook clears the tile and the scale but
        /// leaves the position alone, which the tween test relies on.
        /// </summary>
        protected override void OnDespawned(TileView item)
        {
            Hooks.Add($"despawn:{item.GameObject.ActiveSelf}");
            item.Tile = null;
            item.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    [Fact]
    public void ScenePoolsMakeInjectedCopiesUnderTheirParentShowThemAfterTheSpawnHookAndHideAndReturnThem()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        Template.Register("tile_view", root => root.AddComponent<TileView>());
        var tilesParent = new GameObject("tiles").Transform;
        var elsewhere = new GameObject("hand").Transform;
        var container = new Container();
        container.Bind<Settings>();
        container.BindPool<TileView, TileViewPool>().WithArguments('t').FromTemplate("tile_view").UnderParent(tilesParent);
        var pool = container.Resolve<TileViewPool>();
        // BindPool also registers the pool under IPool, and both contracts give the same instance.
        Assert.Same(pool, Assert.Single(container.ResolveAll<IPool>()));

        var view = pool.Spawn(new Tile('t'));
        Assert.Equal('t', pool.TileType);
        Assert.NotNull(view.Settings);
        Assert.Same(tilesParent, view.Transform.Parent);
        Assert.Equal(["awake", "enable:t"], view.Calls);
        // Taken before the despawn because the property returns a different token afterwards: the
        // old one is cancelled, while the new one serves the next spawn.
        var lifetime = view.GameObject.Lifetime;

        // Moves and scales the view so that the return has something to undo: the pool restores
        // the parent, and OnDespawned resets the scale.
        view.Transform.SetParent(elsewhere, false);
        view.Transform.LocalScale = new System.Numerics.Vector3(2);
        pool.Despawn(view);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Same(tilesParent, view.Transform.Parent);
        Assert.True(lifetime.IsCancellationRequested);
        Assert.False(view.GameObject.Lifetime.IsCancellationRequested);

        var again = pool.Spawn(new Tile('t'));
        Assert.Same(view, again);
        Assert.Equal(System.Numerics.Vector3.One, again.Transform.LocalScale);
        // "created" appears once for two spawns, since the second reuses the member.
        Assert.Equal(["created", "spawn:False", "despawn:False", "spawn:False"], pool.Hooks);
        Assert.Equal((1, 1, 0), (pool.NumTotal, pool.NumActive, pool.NumInactive));

        // The first call returns the member as usual; the second finds it already in the pool and
        // throws, naming the pool's type.
        var error = Assert.Throws<InvalidOperationException>(() =>
        {
            pool.Despawn(again);
            pool.Despawn(again);
        });
        Assert.Equal("Tried to return an item to pool TileViewPool twice", error.Message);
    }

    /// <summary>
    /// Counts the calls, so a test can tell a newly built member from a reused one.
    /// </summary>
    private sealed class MadeBy(Func<TileView> make) : IFactory<TileView>
    {
        public int Made { get; private set; }

        public TileView Create()
        {
            Made++;
            return make();
        }
    }

    [Fact]
    public void APoolFilledByAFactoryTakesItsMembersAsMadeAndWakesThemOnlyWhenSpawned()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        Template.Register("tile_view", root => root.AddComponent<TileView>());
        var tilesParent = new GameObject("tiles").Transform;
        var container = new Container();
        container.Bind<Settings>();
        // The container injects the copy and leaves it hidden. A visible copy would run OnEnable
        // before any tile was set.
        var factory = new MadeBy(() => container.InstantiateHiddenTemplate<TileView>("tile_view", tilesParent));
        container.BindPool<TileView, TileViewPool>().WithArguments('t').FromFactory(factory).UnderParent(tilesParent).WithInitialSize(1);
        var pool = container.Resolve<TileViewPool>();
        // The initial size of 1 is filled while the pool is resolved. The spawn below takes that
        // member, so the count stays at 1.
        Assert.Equal(1, factory.Made);
        var view = pool.Spawn(new Tile('t'));
        Assert.Equal((1, true, true), (factory.Made, view.Settings is not null, view.GameObject.ActiveSelf));
        Assert.Equal(["awake", "enable:t"], view.Calls);
        Assert.Same(tilesParent, view.Transform.Parent);

        // The factory makes Behaviour, which is not specific enough for a pool of TileView. The
        // binding itself throws, without a Resolve and before Create could run.
        Assert.Throws<InjectionException>(() => new Container().BindPool<TileView, TileViewPool>().FromFactory(new MadeByOther()));
    }

    private sealed class MadeByOther : IFactory<Behaviour>
    {
        public Behaviour Create() => throw new InvalidOperationException("never asked");
    }

    [Fact]
    public void ADespawnedMemberDropsItsPendingWaitsAndTweens()
    {
        using var test = new TestRun();
        Template.Register("tile_view", root => root.AddComponent<TileView>());
        var container = new Container();
        container.Bind<Settings>();
        container.BindPool<TileView, TileViewPool>().WithArguments('t').FromTemplate("tile_view").UnderParent(new GameObject("tiles").Transform);
        var pool = container.Resolve<TileViewPool>();

        var view = pool.Spawn(new Tile('t'));
        // The wait is tied to the view's lifetime token, so the despawn cancels it long before its
        // five seconds are up.
        var wait = Wait.Seconds(5, view.GameObject.Lifetime);
        var tween = view.Transform.TweenLocalPosition(new System.Numerics.Vector3(100, 0, 0), 2f).SetEase(Ease.Linear);
        test.StepSeconds(0.5f);
        var moved = view.Transform.LocalPosition.X;
        // A linear move of 100 over 2 seconds gives about 25 after half a second; the range leaves
        // room for frame timing.
        Assert.InRange(moved, 10f, 40f);
        Assert.False(wait.IsCompleted);

        pool.Despawn(view);
        test.Step(3);
        Assert.True(wait.IsCanceled, $"the wait is {wait.Status} after the despawn");
        Assert.False(tween.IsActive);
        test.StepSeconds(1f);
        // A tween still running would have added about 50 in this second.
        Assert.Equal(moved, view.Transform.LocalPosition.X);

        // The same member, spawned again, is not held back by what its last life left running.
        Assert.Same(view, pool.Spawn(new Tile('t')));
        test.StepSeconds(1f);
        Assert.Equal(moved, view.Transform.LocalPosition.X);
    }

    private sealed class Behavior
    {
        public int Phase { get; set; }
    }

    private sealed class BehaviorPool : Pool<Behavior>
    {
        protected override void OnDespawned(Behavior item) => item.Phase = 0;
    }

    [Fact]
    public void PlainPoolsGrowBySettingsAndKeepNoMoreThanTheirMaximum()
    {
        var container = new Container();
        // Two members are built at once, an empty pool grows by three, and at most two idle
        // members are kept.
        container.BindPool<Behavior, BehaviorPool>().WithSettings(new PoolSettings(InitialSize: 2, MaxSize: 2, ExpandBy: 3));
        var pool = container.Resolve<BehaviorPool>();
        Assert.Equal((2, 2), (pool.NumTotal, pool.NumInactive));

        // ToList runs the query once; without it, each later pass over items would spawn three
        // more.
        var items = Enumerable.Range(0, 3).Select(_ => pool.Spawn()).ToList();
        // Two spawns empty the pool and the third adds three members: 2 + 3 = 5 in total, 3 out
        // and 2 idle.
        Assert.Equal((5, 3, 2), (pool.NumTotal, pool.NumActive, pool.NumInactive));
        items[0].Phase = 4;
        pool.Despawn(items[0]);
        Assert.Equal(0, items[0].Phase);
        // Two members are already idle, so the returned one would be a third and is dropped: the
        // total falls from 5 to 4. OnDespawned has still reset its phase.
        Assert.Equal((4, 2), (pool.NumTotal, pool.NumInactive));
        Assert.Distinct(items);
    }

    private sealed class Overlay : Behaviour, IPoolable<Transform, IPool>
    {
        public IPool? Pool { get; private set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Receives the value given to the factory and then the pool itself. The object is already
        /// active here, unlike in a pool's Reinitialize hook.
        /// </summary>
        public void OnSpawned(Transform param1, IPool param2)
        {
            Pool = param2;
            Transform.SetParent(param1, false);
            Calls.Add($"spawned:{GameObject.ActiveSelf}");
        }

        public void OnDespawned()
        {
            Pool = null;
            Calls.Add("despawned");
        }

        /// <summary>
        /// Returns the overlay to its pool. OnDespawned clears Pool, so a second Dispose before the
        /// next spawn does nothing.
        /// </summary>
        public void Dispose() => Pool?.Despawn(this);

        public sealed class Factory : Factory<Transform, Overlay>;
    }

    [Fact]
    public void APooledFactoryHandsItsValuesAndThePoolToTheMemberWhichReturnsItself()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        var overlays = new GameObject("overlays").Transform;
        var tile = new GameObject("tile").Transform;
        var container = new Container();
        container.BindFactory<Transform, Overlay, Overlay.Factory>()
            .FromPool(pool => pool.FromTemplate(root => root.AddComponent<Overlay>()).UnderParent(overlays));
        var factory = container.Resolve<Overlay.Factory>();

        var overlay = factory.Create(tile);
        Assert.Same(tile, overlay.Transform.Parent);
        overlay.Dispose();
        Assert.Same(overlays, overlay.Transform.Parent);
        // The second Create gets the returned overlay back and moves it under the tile again.
        Assert.Same(overlay, factory.Create(tile));
        Assert.Equal(["spawned:True", "despawned", "spawned:True"], overlay.Calls);
    }

    [Fact]
    public void TheCleanUpCheckWarnsOfPoolsWithMembersStillOut()
    {
        using var run = new Runtime(new ManualClock());
        var warnings = new List<string>();
        run.Logger.AddSink(new Sink(warnings));
        using var scope = run.Enter();
        var container = new Container();
        container.BindPool<Behavior, BehaviorPool>();
        // The check is bound through its interfaces, so the container runs it as a service and its
        // warning comes during Dispose.
        container.BindInterfacesTo<PoolCleanupCheck>();
        container.Start();
        container.Resolve<BehaviorPool>().Spawn();
        container.Dispose();
        // The sink ignores the log level, so this also shows that nothing else was logged.
        Assert.Equal(["BehaviorPool still has 1 spawned item(s) at teardown; were they despawned?"], warnings);
    }

    private sealed class Sink(List<string> lines) : Logging.ILogSink
    {
        public void Write(in Logging.LogEntry entry) => lines.Add(entry.Message);
    }
}
