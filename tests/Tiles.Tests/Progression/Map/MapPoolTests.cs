/*
 * Pins down the order in which the pool shows, hides, reparents and resets its items. A recording
 * subclass notes each hook with the item's active flag at that moment, so the list of hooks proves
 * the order as well as the calls. One marker is spawned, moved away, returned, spawned again and
 * then returned twice.
 */
using Engine.Scenes;
using Engine.Tests.Support;
using Tiles.Progression.Map;

namespace Tiles.Tests.Progression.Map;

public sealed class MapPoolTests
{
    private sealed class Marker : Behaviour;

    private sealed class RecordingPool(Func<Transform, Marker> template, Transform parent) : Pool<Marker>(template, parent)
    {
        public List<string> Hooks { get; } = [];

        protected override void Reinitialize(Marker item) => Hooks.Add($"spawn:{item.GameObject.ActiveSelf}");

        protected override void Reset(Marker item) => Hooks.Add($"reset:{item.GameObject.ActiveSelf}");
    }

    [Fact]
    public void Items_are_shown_before_the_spawn_hook_reset_while_still_shown_and_wait_under_the_parent()
    {
        using var run = new TestRun();
        var holder = new GameObject("holder").Transform;
        var made = 0;
        var pool = new RecordingPool(parent =>
        {
            made++;
            var item = new GameObject("marker").AddComponent<Marker>();
            item.Transform.SetParent(parent, worldPositionStays: false);
            return item;
        }, holder);

        var first = pool.Spawn();
        Assert.Same(holder, first.Transform.Parent);
        // Moved away first, so that finding it under the holder later proves the return reparents
        // it.
        first.Transform.SetParent(new GameObject("elsewhere").Transform, worldPositionStays: false);
        pool.Despawn(first);
        Assert.Equal((false, holder), (first.GameObject.ActiveSelf, first.Transform.Parent));

        var again = pool.Spawn();
        Assert.Same(first, again);
        Assert.True(again.GameObject.ActiveSelf);
        // The second spawn reuses the waiting item, so the template runs once.
        Assert.Equal(1, made);
        Assert.Equal(["spawn:True", "reset:True", "spawn:True"], pool.Hooks);

        pool.Despawn(again);
        var error = Assert.Throws<InvalidOperationException>(() => pool.Despawn(again));
        // The message carries the subclass's name, so renaming that class breaks this check.
        Assert.Equal("Tried to return an item to pool RecordingPool twice", error.Message);
    }
}
