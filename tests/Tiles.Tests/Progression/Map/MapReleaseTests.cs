/*
 * Loads the game scene over the meta scene, waits for the unload, then forces a collection and
 * checks that weak references to the old presenter and map are dead. The test body must not hold
 * either object itself, or it would keep alive what it checks.
 */
using System.Runtime.CompilerServices;
using Tiles.App.SceneLoading;

namespace Tiles.Tests.Progression.Map;

public sealed class MapReleaseTests
{
    /// <summary>Leaving the meta scene lets its presenter and map go: nothing that lives with the app keeps them.</summary>
    [Fact]
    public void An_unloaded_meta_scene_leaves_no_presenter_or_map_behind()
    {
        using var rig = MapRig.AtLevel(won: 3, unlockShown: 4);
        var (presenter, map) = Watch(rig);
        var h = rig.Harness;
        rig.InRun(() => h.Resolve<ISceneLoader>()
            .LoadScene(SceneNames.GameScene, false, new SceneActivationContext()));
        h.Until(() => Engine.Scenes.SceneManager.ForCurrentRun.Find(SceneNames.MetaScene) is null, "the meta scene to unload", 600);
        h.StepSeconds(1);

        // The second pass collects objects that were only waiting for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(presenter.IsAlive, "the map presenter of the unloaded scene is still held");
        Assert.False(map.IsAlive, "the map of the unloaded scene is still held");
    }

    /// <summary>
    /// Kept out of line so no strong reference lingers in the test's own stack frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Presenter, WeakReference Map) Watch(MapRig rig) =>
        rig.InRun(() => (new WeakReference(rig.Presenter), new WeakReference(rig.Presenter.Map)));
}
